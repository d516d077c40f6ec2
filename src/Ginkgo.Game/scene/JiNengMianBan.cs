using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>
/// The skill panel (技能) in its place of the panel layer: a heading with a close button, the list of
/// learnt skills a page at a time, and the hidden cell template the skill controller clones for each
/// skill — icon, name, level, description, attribute text and the experience bar towards the next level.
/// </summary>
public static class JiNengMianBan
{
    public const float KuanDu = 1980;
    public const float GaoDu = 1880;
    public const float GeZiKuan = 1860;

    /// <summary>Readable lines: name and level, introduction, the attributes over two lines, experience.</summary>
    public const float GeZiGao = 370;
    public const float GeZiJianJu = 380;

    /// <summary>Cells on one page; longer lists turn in pages.</summary>
    public const int MeiYeShu = 4;

    /// <summary>
    /// The panel rises this far above its place, so that its lower edge stays above the menu bar row
    /// and the menu, use and action buttons at the bottom of the screen.
    /// </summary>
    public const float ShangYi = 100;

    public static readonly Rgba GeZiMian = Rgba.Hex("#1f1812");

    public static void GouJian(Node place, KongZhiQiZu k)
    {
        var jiNeng = k.JiNeng;
        var panel = ZuJian.MianBan(place, "面板", 0, ShangYi, KuanDu, GaoDu, "技能");
        var header = panel.Child("标题栏")!;
        ZuJian.AnNiu(header, "关闭", "关闭", KuanDu / 2 - 140, 0, 220, 100, () => place.Hide(), YangShi.XiaoZiHao);

        float top = GaoDu / 2 - 140 - 30 - GeZiGao / 2;
        var list = ZuJian.JieDian(panel, "技能栏", 0, top, GeZiKuan, GeZiGao);
        jiNeng.JiNengLan = list;
        jiNeng.GeZiJianJu = GeZiJianJu;
        var fenYe = list.Add(new JiNengFenYe { MeiYe = MeiYeShu, JianJu = GeZiJianJu });
        FanYeLan(panel, fenYe);
        panel.Add(new GunLunFanYe { FenYe = fenYe });

        var empty = ZuJian.WenZi(panel, "空", "尚未学会任何技能。阅读技能书即可学会。", 0, top, GeZiKuan - 80, 80,
            YangShi.ZhengWenZiHao, TextAlign.Centre, YangShi.DanSe);
        jiNeng.KongTiShi = empty.Node;

        var shelf = ZuJian.KongJieDian(panel, "模板", 0, 0);
        jiNeng.JiNengMuBan = GeZi(shelf);
    }

    // The page row along the bottom edge, shown only while the list is longer than a page.
    private static void FanYeLan(Node panel, JiNengFenYe fenYe)
    {
        var row = ZuJian.KongJieDian(panel, "翻页", 0, -GaoDu / 2 + 40 + 65, GeZiKuan, 130);
        fenYe.ShangYiYe = ZuJian.AnNiu(row, "上一页", "上一页", -GeZiKuan / 2 + 180, 0, 360, 130, () => fenYe.FanYe(-1), YangShi.XiaoZiHao);
        fenYe.XiaYiYe = ZuJian.AnNiu(row, "下一页", "下一页", GeZiKuan / 2 - 180, 0, 360, 130, () => fenYe.FanYe(1), YangShi.XiaoZiHao);
        fenYe.YeMaText = ZuJian.WenZi(row, "页码", "", 0, 0, 400, 70, YangShi.XiaoZiHao, TextAlign.Centre, YangShi.DanSe);
        fenYe.FanYeHang = row;
    }

    private static Node GeZi(Node shelf)
    {
        var cell = ZuJian.JieDian(shelf, "技能格子", 0, 0, GeZiKuan, GeZiGao);
        cell.Add(new Image(GeZiMian) { BorderColour = YangShi.FenGeXian, BorderWidth = 4, HitTarget = false });

        var iconTile = ZuJian.JieDian(cell, "图标框", -GeZiKuan / 2 + 110, 0, 180, 180);
        iconTile.Add(new Image(YangShi.MianBanDi) { BorderColour = YangShi.QingTong, BorderWidth = 4, HitTarget = false });
        ZuJian.TuPianWei(cell, "图标", -GeZiKuan / 2 + 110, 0, 168, 168);
        iconTile.Add(new Image(Rgba.Clear));
        iconTile.Add(new HangXuanTing { Hang = new[] { "名字", "等级", "简介", "属性描述" } });

        float textLeft = -GeZiKuan / 2 + 230;
        float textWidth = GeZiKuan - 230 - 40;
        float textX = textLeft + textWidth / 2;
        ZuJian.WenZi(cell, "名字", "", textLeft + 300, 138, 600, 86, YangShi.ZhengWenZiHao, colour: YangShi.JinSe).Wrap = false;
        ZuJian.WenZi(cell, "等级标", "等级", GeZiKuan / 2 - 190, 138, 140, 76, YangShi.XiaoZiHao, TextAlign.Right, YangShi.DanSe);
        ZuJian.WenZi(cell, "等级", "", GeZiKuan / 2 - 70, 138, 90, 86, YangShi.ZhengWenZiHao, TextAlign.Left, YangShi.JinSe).Wrap = false;
        ZuJian.WenZi(cell, "简介", "", textX, 62, textWidth, 76, YangShi.XiaoZiHao).Wrap = false;
        // The attribute text is the longest line; it wraps onto a second line instead of running out.
        ZuJian.WenZi(cell, "属性描述", "", textX, -52, textWidth, 152, YangShi.XiaoZiHao, colour: YangShi.DanSe).VerticalCentre = false;

        var box = ZuJian.JieDian(cell, "经验框", textX, -158, textWidth, 24);
        box.Add(new Image(YangShi.JingYanDi) { HitTarget = false });
        ZuJian.JieDian(box, "进度条", 0, 0, textWidth, 24).Add(new Image(YangShi.JingYanTiao) { HitTarget = false, FillAmount = 0 });
        return cell;
    }
}
