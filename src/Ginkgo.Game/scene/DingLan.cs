/*
 * Builds the band in one pass and hands its changeable parts to the controllers in k: GouJian lays
 * out the nodes, and its helpers either return labels and bars for it to store or write them into
 * k's objects themselves. The value labels start empty, and those stored references are the way to
 * fill them. Positions are offsets from the parent's centre with y upwards. The node names are
 * also path segments in JieDianLuJing ("生命/条", "金币/数"), so a rename here has to be made there too.
 */
using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>
/// The top band of the game screen (y 3400–3840): portrait with level, name and class, HP and MP bars
/// with their numbers, gold and ingots, and the map information panel on the right.
/// </summary>
public static class DingLan
{
    public static void GouJian(Node game, KongZhiQiZu k)
    {
        // Centre 3620 and height 440 give y 3400 to 3840. Children count from that centre, so the
        // band's own area is x -1080 to 1080 and y -220 to 220.
        var band = ZuJian.HuaBuJieDian(game, "顶栏", 1080, 3620, 2160, 440);
        band.Add(new Image(YangShi.MianBanDi) { BorderColour = YangShi.QingTong, BorderWidth = YangShi.BianKuangKuan });

        // Portrait, with the level on a badge at its lower right.
        var frame = ZuJian.JieDian(band, "头像", -870, 0, 340, 340);
        frame.Add(new Image(YangShi.BiaoTiLan) { BorderColour = YangShi.QingTong, BorderWidth = YangShi.BianKuangKuan, HitTarget = false });
        var portrait = ZuJian.TuPianWei(frame, "图", 0, 0, 300, 300);
        // Writes into an existing array, so touxiangweizhi must already have at least one element
        // when the band is built.
        k.CeShi.touxiangweizhi[0] = portrait;
        var badge = ZuJian.JieDian(frame, "等级", 130, -140, 150, 84);
        badge.Add(new Image(YangShi.AnNiuMian) { BorderColour = YangShi.QingTong, BorderWidth = 4, HitTarget = false });
        k.UI.TouXiangDengJiText = ZuJian.WenZi(badge, "数", "", 0, 0, 140, 76, 56, TextAlign.Centre, YangShi.JinSe);

        var ui = k.UI;
        ui.TouXiangMingZiText = ZuJian.WenZi(band, "名字", "", -180, 150, 860, 96, 66, TextAlign.Left, YangShi.JinSe);
        ui.TouXiangMingZiText.Bold = true;
        ui.ZhiYeText = ZuJian.WenZi(band, "职业", "", -180, 78, 860, 64, YangShi.XiaoZiHao, TextAlign.Left, YangShi.DanSe);

        // The band is the portrait area: its maxima are the portrait's HP and MP labels.
        (k.JinDuTiao.HPXueTiao, ui.DangQianHPText, ui.TouXiangHPText) =
            ShuZhiHang(band, "生命", "生命", -180, -10, YangShi.HpTiao, YangShi.HpDi);
        (k.JinDuTiao.MPXueTiao, ui.DangQianMPText, ui.TouXiangMPText) =
            ShuZhiHang(band, "魔法", "魔法", -180, -92, YangShi.MpTiao, YangShi.MpDi);

        // Each box is 400 wide, so the two cover x -595 to -195 and -160 to 240, both left of the
        // divider at 290.
        ui.JinBiText = HuoBi(band, "金币", "图标/金币1", -395, -172);
        ui.YuanBaoText = HuoBi(band, "元宝", "图标/元宝1", 40, -172);

        ZuJian.SeKuai(band, "分隔", YangShi.FenGeXian, 290, 0, 6, 360);
        DiTuXinXiLan(band, k.DiTuXinXi);
        CunDangShiBai(band, k.CeShi);
    }

    // A failed save's lasting notice, a red strip just under the band; it stays until a save lands again.
    private static void CunDangShiBai(Node band, CeShi ce)
    {
        // Centre -280 and height 120 put the strip at y -340 to -220, so its top edge meets the
        // band's lower edge. It is a child of the band and therefore goes wherever the band goes.
        var strip = ZuJian.JieDian(band, "存档失败", 0, -280, 2160, 120);
        strip.Add(new Image(YangShi.HpDi) { BorderColour = YangShi.HpTiao, BorderWidth = YangShi.BianKuangKuan, HitTarget = false });
        ce.CunDangShiBaiText = ZuJian.WenZi(strip, "内容", "", 0, 0, 2060, 100, YangShi.ZhengWenZiHao, TextAlign.Centre, YangShi.ZhengWen);
        // Hidden until needed. Showing the notice takes both references kept in ce: the label for
        // its words and the strip node for its visibility.
        strip.Hide();
        ce.CunDangShiBaiJieMian = strip;
    }

    // "生命  [bar with current / max]"
    private static (Image Tiao, Label DangQian, Label ZuiDa) ShuZhiHang(Node band, string name, string caption,
        float x, float y, Rgba fill, Rgba back)
    {
        var row = ZuJian.JieDian(band, name, x, y, 860, 72);
        ZuJian.WenZi(row, "标", caption, -370, 0, 120, 64, YangShi.XiaoZiHao, TextAlign.Left, YangShi.DanSe);
        var bar = ZuJian.Tiao(row, "条", 60, 0, 740, 66, fill, back);
        // The current value is right-aligned and ends at x 45, the maximum is left-aligned from x
        // 75, and the slash sits between them at 60, the bar's centre. Longer numbers thus grow
        // away from the slash instead of pushing it aside.
        var current = ZuJian.MiaoBianWenZi(row, "当前", "", -135, 0, 360, 66, YangShi.XiaoZiHao, TextAlign.Right);
        ZuJian.MiaoBianWenZi(row, "分隔", "/", 60, 0, 40, 66, YangShi.XiaoZiHao);
        var max = ZuJian.MiaoBianWenZi(row, "最大", "", 255, 0, 360, 66, YangShi.XiaoZiHao, TextAlign.Left);
        return (bar, current, max);
    }

    private static Label HuoBi(Node band, string name, string icon, float x, float y)
    {
        var box = ZuJian.JieDian(band, name, x, y, 400, 72);
        var pic = ZuJian.TuPianWei(box, "图标", -165, 0, 64, 64);
        // The picture comes from the scene's content store, so the band must already hang in a
        // scene when this runs.
        ZuJian.XianShiTuPian(pic, band.Scene!.Content.Picture(icon));
        ZuJian.WenZi(box, "标", name, -70, 0, 120, 64, YangShi.XiaoZiHao, TextAlign.Left, YangShi.DanSe).Wrap = false;
        return ZuJian.WenZi(box, "数", "", 110, 0, 220, 64, YangShi.XiaoZiHao, TextAlign.Left, YangShi.JinSe);
    }

    private static void DiTuXinXiLan(Node band, DiTuXinXi info)
    {
        var panel = ZuJian.JieDian(band, "地图信息", 680, 0, 740, 420);
        // Where the character is opens the map of where it could be.
        panel.Add(new Image(Rgba.Clear));
        // ShiLi is read at the click and not while building, so the controller instance need not
        // exist yet when the panel is made.
        panel.Add(new Button()).Clicked += () => AnJianKongZhiQi.ShiLi.DiTuAnDong();
        panel.Add(new XuanTingWenZi(AnJianKongZhiQi.AnJianTiShi("地图")));
        info.ChengShiMingZiText = ZuJian.WenZi(panel, "城市", "", 0, 150, 700, 90, 66, TextAlign.Left, YangShi.JinSe);
        info.DiTuMingZiText = ZuJian.WenZi(panel, "地图", "", -175, 76, 350, 64, YangShi.XiaoZiHao);
        info.QuYuMingZiText = ZuJian.WenZi(panel, "区域", "", 175, 76, 350, 64, YangShi.XiaoZiHao);
        info.RiQiText = ZuJian.WenZi(panel, "日期", "", 0, 4, 700, 64, YangShi.XiaoZiHao, TextAlign.Left, YangShi.DanSe);
        ZuJian.WenZi(panel, "在线标", "在线人数", -230, -72, 240, 64, YangShi.XiaoZiHao, TextAlign.Left, YangShi.DanSe);
        info.ZaiXianRenShuText = ZuJian.WenZi(panel, "在线", "", 120, -72, 460, 64, YangShi.XiaoZiHao, TextAlign.Left, YangShi.ZhengWen);
        ZuJian.WenZi(panel, "人数标", "本图人数", -230, -148, 240, 64, YangShi.XiaoZiHao, TextAlign.Left, YangShi.DanSe);
        info.DiTuRenShuText = ZuJian.WenZi(panel, "人数", "", 120, -148, 460, 64, YangShi.XiaoZiHao, TextAlign.Left, YangShi.ZhengWen);
    }
}
