using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>
/// The bottom band of the game screen (y 0–1500): the experience bar along its top edge, the message
/// log, and the row of the menu, use and action buttons with the travel progress over the last.
/// </summary>
public static class DiLan
{
    public static void GouJian(Node game, KongZhiQiZu k)
    {
        var band = ZuJian.HuaBuJieDian(game, "底栏", 1080, 750, 2160, 1500);
        band.Add(new Image(YangShi.MianBanDi) { HitTarget = false });

        JingYan(band, k);
        XiaoXi(band, k.XiaoXi);
        AnNiuZu(band, k.AnJian);
    }

    private static void JingYan(Node band, KongZhiQiZu k)
    {
        var row = ZuJian.JieDian(band, "经验", 0, 720, 2160, 60);
        k.JinDuTiao.JingYanTiao = ZuJian.Tiao(row, "条", 0, 0, 2160, 60, YangShi.JingYanTiao, YangShi.JingYanDi);
        // Far enough in that a bag or shop over the row covers the caption whole, not half a character.
        ZuJian.MiaoBianWenZi(row, "标", "经验", -880, 0, 160, 60, YangShi.XiaoZiHao, TextAlign.Left);
        k.UI.DangQianJingYanText = ZuJian.MiaoBianWenZi(row, "当前", "", -215, 0, 400, 60, YangShi.XiaoZiHao, TextAlign.Right);
        ZuJian.MiaoBianWenZi(row, "分隔", "/", 0, 0, 40, 60, YangShi.XiaoZiHao);
        k.UI.SJJingYanText = ZuJian.MiaoBianWenZi(row, "升级", "", 215, 0, 400, 60, YangShi.XiaoZiHao, TextAlign.Left);
    }

    // The log fills the band above the buttons: one label per kept line, newest at the bottom. The
    // view catches the pointer so the wheel and a drag scroll it; "最新" follows the newest line again.
    private static void XiaoXi(Node band, XiaoXiKongZhiQi xiaoXi)
    {
        var panel = ZuJian.JieDian(band, "消息栏", 0, 120, 2100, 1100);
        panel.Add(new Image(YangShi.XiaoXiDi) { BorderColour = YangShi.FenGeXian, BorderWidth = 4, HitTarget = false });
        var text = ZuJian.JieDian(panel, "文字", 0, 0, 2030, 1050);
        text.Add(new Image(Rgba.Clear));
        var lines = ZuJian.JieDian(text, "行", 0, 0, 2030, 1050);
        var view = text.Add(new XiaoXiLieBiao { HangJieDian = lines });
        var latest = ZuJian.AnNiu(text, "最新", "最新 ↓", 0, 0, 300, 120, view.ZuiXin, YangShi.ZhengWenZiHao).Node;
        latest.Hide();
        view.ZuiXinAnJian = latest;
        xiaoXi.XiaoXiText = view;
        text.Add(new XiaoXiRangWei());
    }

    private static void AnNiuZu(Node band, AnJianKongZhiQi anJian)
    {
        anJian.CaiDanAnJian = ZuJian.AnNiu(band, "菜单", "菜单", -850, -580, 380, 210, anJian.CaiDanAnDong, 64).Node;
        anJian.ShiYongAnJian = ZuJian.AnNiu(band, "使用", "使用", -430, -580, 380, 210, null, 64).Node;
        anJian.XingDongAnJian = ZuJian.AnNiu(band, "行动", "行动", 510, -580, 1000, 230, anJian.XingDongDianJi, 84).Node;
        anJian.XingDongAnJian.Add(new XuanTingWenZi(AnJianKongZhiQi.AnJianTiShi("行动")));

        // The travel progress: shown when the action button is pressed before the area timer allows.
        var travel = ZuJian.KongJieDian(band, "赶路", 510, -430, 1000, 64);
        travel.Add(new Image(YangShi.JingYanDi) { HitTarget = false });
        var fill = ZuJian.JieDian(travel, "进度", 0, 0, 1000, 64).Add(new Image(YangShi.JinSe) { HitTarget = false, FillAmount = 0 });
        ZuJian.MiaoBianWenZi(travel, "文字", "赶路中…", 0, 0, 600, 62, YangShi.XiaoZiHao);
        travel.Add(new GanLuAnJian { jindu = fill });
        anJian.GanLuAJ = travel;

        // The use panel of each class opens above the use button (filled with the travel work).
        anJian.ZhanShiShiYong = ZuJian.KongJieDian(band, "战士使用", -430, -50, 1200, 520);
        anJian.DaoShiShiYong = ZuJian.KongJieDian(band, "道士使用", -430, -50, 1200, 520);
        anJian.FaShiShiYong = ZuJian.KongJieDian(band, "法师使用", -430, -50, 1200, 520);
    }
}
