using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>
/// The bottom band of the game screen (y 0–1500): the experience bar along its top edge, the message
/// log, and the row of the menu, use and action buttons with the travel progress over the last.
/// </summary>
public static class DiLan
{
    public static void Build(Node game, KongZhiQiZu k)
    {
        var band = Ui.NodeAt(game, "底栏", 1080, 750, 2160, 1500);
        band.Add(new Image(Theme.Panel) { HitTarget = false });

        Experience(band, k);
        Log(band, k.XiaoXi);
        Buttons(band, k.AnJian);
    }

    private static void Experience(Node band, KongZhiQiZu k)
    {
        var row = Ui.Node(band, "经验", 0, 720, 2160, 60);
        k.JinDuTiao.JingYanTiao = Ui.Bar(row, "条", 0, 0, 2160, 60, Theme.ExpFill, Theme.ExpBack);
        // Far enough in that a bag or shop over the row covers the caption whole, not half a character.
        Ui.OutlinedText(row, "标", "经验", -880, 0, 160, 60, Theme.SmallSize, TextAlign.Left);
        k.UI.DangQianJingYanText = Ui.OutlinedText(row, "当前", "", -215, 0, 400, 60, Theme.SmallSize, TextAlign.Right);
        Ui.OutlinedText(row, "分隔", "/", 0, 0, 40, 60, Theme.SmallSize);
        k.UI.SJJingYanText = Ui.OutlinedText(row, "升级", "", 215, 0, 400, 60, Theme.SmallSize, TextAlign.Left);
    }

    // The log fills the band above the buttons: one label per kept line, newest at the bottom. The
    // view catches the pointer so the wheel and a drag scroll it; "最新" follows the newest line again.
    private static void Log(Node band, XiaoXiKongZhiQi xiaoXi)
    {
        var panel = Ui.Node(band, "消息栏", 0, 120, 2100, 1100);
        panel.Add(new Image(Theme.LogWell) { BorderColour = Theme.Divider, BorderWidth = 4, HitTarget = false });
        var text = Ui.Node(panel, "文字", 0, 0, 2030, 1050);
        text.Add(new Image(Rgba.Clear));
        var lines = Ui.Node(text, "行", 0, 0, 2030, 1050);
        var view = text.Add(new XiaoXiLieBiao { HangJieDian = lines });
        var latest = Ui.Button(text, "最新", "最新 ↓", 0, 0, 300, 120, view.ZuiXin, Theme.BodySize).Node;
        latest.Hide();
        view.ZuiXinAnJian = latest;
        xiaoXi.XiaoXiText = view;
        text.Add(new XiaoXiRangWei());
    }

    private static void Buttons(Node band, AnJianKongZhiQi anJian)
    {
        anJian.CaiDanAnJian = Ui.Button(band, "菜单", "菜单", -850, -580, 380, 210, anJian.CaiDanAnDong, 64).Node;
        anJian.ShiYongAnJian = Ui.Button(band, "使用", "使用", -430, -580, 380, 210, null, 64).Node;
        anJian.XingDongAnJian = Ui.Button(band, "行动", "行动", 510, -580, 1000, 230, anJian.XingDongDianJi, 84).Node;

        // The travel progress: shown when the action button is pressed before the area timer allows.
        var travel = Ui.Container(band, "赶路", 510, -430, 1000, 64);
        travel.Add(new Image(Theme.ExpBack) { HitTarget = false });
        var fill = Ui.Node(travel, "进度", 0, 0, 1000, 64).Add(new Image(Theme.Gold) { HitTarget = false, FillAmount = 0 });
        Ui.OutlinedText(travel, "文字", "赶路中…", 0, 0, 600, 62, Theme.SmallSize);
        travel.Add(new GanLuAnJian { jindu = fill });
        anJian.GanLuAJ = travel;

        // The use panel of each class opens above the use button (filled with the travel work).
        anJian.ZhanShiShiYong = Ui.Container(band, "战士使用", -430, -50, 1200, 520);
        anJian.DaoShiShiYong = Ui.Container(band, "道士使用", -430, -50, 1200, 520);
        anJian.FaShiShiYong = Ui.Container(band, "法师使用", -430, -50, 1200, 520);
    }
}
