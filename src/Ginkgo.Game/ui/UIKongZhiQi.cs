using System.Globalization;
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
    public Image?[] TouFaZhanLi = new Image?[3];
    public RenWuZhenDongHuaUI?[] TouFaXingZou = new RenWuZhenDongHuaUI?[1];
    public Node?[] XingZouZhanLi = new Node?[2];

    public Label? BeiBaoShengYuFuZhongText;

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

    /// <summary>Rewrites the display from the live record.</summary>
    /// <remarks>
    /// For the status-display work: this minimal form writes plain numbers into the labels the frame
    /// builds, so a game in play shows its character; the number formats and the status panel go here.
    /// </remarks>
    public void GengXinUI()
    {
        var s = shuJu = ZongKongZhiQi.ShiLi.ShuJu;
        Xie(TouXiangMingZiText, s.MingZi);
        Xie(ZhuangTaiMingZiText, s.MingZi);
        Xie(ZhiYeText, "职业:" + s.ZhiYe);
        Xie(JinBiText, Shu(s.JinBi));
        Xie(YuanBaoText, Shu(s.YuanBao));
        Xie(DangQianJingYanText, Shu(s.DangQianJingYan));
        Xie(SJJingYanText, Shu(s.SJJingYan));
        Xie(DangQianHPText, Shu(s.DangQianHP));
        Xie(DangQianMPText, Shu(s.DangQianMP));
        Xie(DengJiText, Shu(s.DengJi));
        Xie(TouXiangDengJiText, Shu(s.DengJi));
        Xie(HPText, Shu(s.HP));
        Xie(TouXiangHPText, Shu(s.HP));
        Xie(MPText, Shu(s.MP));
        Xie(TouXiangMPText, Shu(s.MP));
        var tiao = JinDuTiao.YouShiLi;
        tiao?.JingYanTiaoKongZhi(s.DangQianJingYan / (float)s.SJJingYan);
        tiao?.HPTiaoKongZhi(s.DangQianHP / (float)s.HP);
        tiao?.MPTiaoKongZhi(s.DangQianMP / (float)s.MP);
    }

    private static string Shu(int v) => v.ToString(CultureInfo.InvariantCulture);

    private static void Xie(Label? label, string text)
    {
        if (label != null) label.Text = text;
    }
}
