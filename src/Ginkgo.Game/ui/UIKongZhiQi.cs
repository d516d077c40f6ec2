using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>
/// The status display: name, class, money, level, experience, HP and MP and the attribute ranges in the
/// portrait area, the main panel and the status panel, plus the nodes of the character's figure. Every
/// label is optional; a label the scene leaves out is skipped.
/// </summary>
public partial class UIKongZhiQi : Danli<UIKongZhiQi>
{
    public ShuXing? shuJu;

    // Looks of the figure (pictures only), by hair number and by gender.
    public WuPin[] TouFa = [];
    public WuPin[] XingBieChuShiXingXiang = [];
    public Image[] TouFaZhanLi = new Image[3];

    /// <summary>The weapon layer of the status panel's figure, over its body and hair as in battle.</summary>
    public Image ZhuangTaiWuQi = null!;
    public RenWuZhenDongHuaUI[] TouFaXingZou = new RenWuZhenDongHuaUI[1];
    public Node[] XingZouZhanLi = new Node[2];

    public Label BeiBaoShengYuFuZhongText = null!;

    // Status panel.
    public Label? ZhuangTaiMingYunText, ZhuangTaiJiaShiText, ZhuangTaiJiQiaoText;
    public Label? ZhuangTaiXingYunText, ZhuangTaiFuZhongText, ZhuangTaiChuanDaiText, ZhuangTaiWanLiText;
    public Label? ZhuangTaiMinJieText, ZhuangTaiZhunQueText, ZhuangTaiGongSuText;
    public Label? ZhuangTaiDangQianJingYanText, ZhuangTaiShengJiJingYanText, ZhuangTaiDangQianHPText, ZhuangTaiDangQianMPText;

    // Portrait area.
    public Label? TouXiangDengJiText, TouXiangHPText, TouXiangMPText, TouXiangMingZiText;

    public Label? ZhuangTaiMingZiText, ZhiYeText, JinBiText, YuanBaoText;

    // Main panel.
    public Label? DengJiText, DangQianJingYanText, SJJingYanText, DangQianHPText, HPText, DangQianMPText, MPText;
    public Label? GongJiText, MoFaText, DaoLiText, FangYuText, MoYuText;
}
