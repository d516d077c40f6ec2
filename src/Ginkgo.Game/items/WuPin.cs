using System.Text.Json.Serialization;

namespace Ginkgo.Game;

/// <summary>
/// An item definition, authored as a data asset of the content folder "物品" and shared read-only
/// by the catalogue. Picture fields hold the name of a picture in the content folder (null: none).
/// Every field carries [JsonInclude] so that an asset loads whatever options the loader uses.
/// </summary>
public sealed class WuPin
{
    [JsonInclude] public int BianHao;
    [JsonInclude] public string MingZi = "";
    [JsonInclude] public string JianJie = "";
    [JsonInclude] public string ShuXingMiaoShu = "";
    [JsonInclude] public string? TuBiao;
    [JsonInclude] public WuPinGongNeng GongNeng;
    [JsonInclude] public WuPinLeiXing LeiXing;
    [JsonInclude] public ShiYongZhiYe ZhiYe;
    [JsonInclude] public ShiYongXingBie XingBie;
    [JsonInclude] public int DieJia;
    [JsonInclude] public string? ZhuangBeiTuBiao;
    [JsonInclude] public int ZhongLiang;
    [JsonInclude] public int JiaGe;
    [JsonInclude] public int DengJiYaoQiu;
    /// <summary>Wearing: minimum maximum attack. For a skill book: the id of the skill it teaches.</summary>
    [JsonInclude] public int GongJiLiYaoQiu;
    [JsonInclude] public int DaoLiYaoQiu;
    [JsonInclude] public int FaLiYaoQiu;
    [JsonInclude] public int HP;
    [JsonInclude] public int MP;
    [JsonInclude] public int ZuiDaGongJi;
    [JsonInclude] public int ZuiXiaoGongJi;
    [JsonInclude] public int ZuiDaMoFa;
    [JsonInclude] public int ZuiXiaoMoFa;
    [JsonInclude] public int ZuiDaDaoLi;
    [JsonInclude] public int ZuiXiaoDaoLi;
    [JsonInclude] public int ZuiDaFangYu;
    [JsonInclude] public int ZuiXiaoFangYu;
    [JsonInclude] public int ZuiDaMoYu;
    [JsonInclude] public int ZuiXiaoMoYu;
    [JsonInclude] public int XingYun;
    [JsonInclude] public int ZhunQue;
    [JsonInclude] public int MinJie;
    [JsonInclude] public int GongSu;
    [JsonInclude] public int FuZhongZengJia;
    [JsonInclude] public int WanLiZengJia;
    [JsonInclude] public string? ZhanLi;
    [JsonInclude] public string? XingZou1;
    [JsonInclude] public string? XingZou2;
    [JsonInclude] public string? XingZou3;
    [JsonInclude] public string? XingZou4;
    [JsonInclude] public string? XingZou5;
    [JsonInclude] public string? XingZou6;
    [JsonInclude] public int ChuanDaiZengJia;
    [JsonInclude] public string? ZhanShi;
}
