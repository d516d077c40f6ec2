using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>
/// The status display: name, class, money, level, experience, HP and MP and the attribute ranges in the
/// portrait area, the main panel and the status panel, plus the nodes of the character's figure. The
/// scene builds every label (the wiring test checks it).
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
    public Label ZhuangTaiMingYunText = null!, ZhuangTaiJiaShiText = null!, ZhuangTaiJiQiaoText = null!;
    public Label ZhuangTaiXingYunText = null!, ZhuangTaiFuZhongText = null!, ZhuangTaiChuanDaiText = null!, ZhuangTaiWanLiText = null!;
    public Label ZhuangTaiMinJieText = null!, ZhuangTaiZhunQueText = null!, ZhuangTaiGongSuText = null!;
    public Label ZhuangTaiDangQianJingYanText = null!, ZhuangTaiShengJiJingYanText = null!;
    public Label ZhuangTaiDangQianHPText = null!, ZhuangTaiDangQianMPText = null!;

    // Portrait area.
    public Label TouXiangDengJiText = null!, TouXiangHPText = null!, TouXiangMPText = null!, TouXiangMingZiText = null!;

    public Label ZhuangTaiMingZiText = null!, ZhiYeText = null!, JinBiText = null!, YuanBaoText = null!;

    // Main panel.
    public Label DengJiText = null!, DangQianJingYanText = null!, SJJingYanText = null!;
    public Label DangQianHPText = null!, HPText = null!, DangQianMPText = null!, MPText = null!;
    public Label GongJiText = null!, MoFaText = null!, DaoLiText = null!, FangYuText = null!, MoYuText = null!;
}
