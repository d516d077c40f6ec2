using System.Text.Json.Serialization;

namespace Ginkgo.Game;

/// <summary>The class a skill belongs to, as the skill assets name it.</summary>
[JsonConverter(typeof(JsonStringEnumConverter<ZhiYe>))]
public enum ZhiYe
{
    战士 = 0,
    法师 = 1,
    道士 = 2,
}

/// <summary>
/// A skill definition, authored as a data asset of the content folder "技能" and shared read-only by
/// the skill catalogue. Most values are descriptive: the game reads the id, the texts, the icon and,
/// for the accuracy skills, <see cref="ZhunQue"/>. The icon is the name of a picture (null: none).
/// </summary>
public sealed class JiNeng
{
    [JsonInclude] public int BianHao;
    [JsonInclude] public string MingZi = "";
    [JsonInclude] public string MiaoShu = "";
    [JsonInclude] public string ShuXingJieShao = "";
    [JsonInclude] public int DengJiYaoQiu;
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
    /// <summary>Accuracy per skill level; only the four accuracy skills use it.</summary>
    [JsonInclude] public int ZhunQue;
    [JsonInclude] public int MinJie;
    [JsonInclude] public int GongSu;
    [JsonInclude] public int FuZhongZengJia;
    [JsonInclude] public int WanLiZengJia;
    [JsonInclude] public int ChuanDaiZengJia;
    [JsonInclude] public string? TuBiao;
    [JsonInclude] public ZhiYe ZhiYe;
}
