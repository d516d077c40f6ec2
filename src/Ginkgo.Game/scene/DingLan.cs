using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>
/// The top band of the game screen (y 3400–3840): portrait with level, name and class, HP and MP bars
/// with their numbers, gold and ingots, and the map information panel on the right.
/// </summary>
public static class DingLan
{
    public static void Build(Node game, KongZhiQiZu k)
    {
        var band = Ui.NodeAt(game, "顶栏", 1080, 3620, 2160, 440);
        band.Add(new Image(Theme.Panel) { BorderColour = Theme.Bronze, BorderWidth = Theme.BorderWidth });

        // Portrait, with the level on a badge at its lower right.
        var frame = Ui.Node(band, "头像", -870, 0, 340, 340);
        frame.Add(new Image(Theme.PanelHeader) { BorderColour = Theme.Bronze, BorderWidth = Theme.BorderWidth, HitTarget = false });
        var portrait = Ui.PictureSlot(frame, "图", 0, 0, 300, 300);
        k.CeShi.touxiangweizhi[0] = portrait;
        var badge = Ui.Node(frame, "等级", 130, -140, 150, 84);
        badge.Add(new Image(Theme.ButtonFace) { BorderColour = Theme.Bronze, BorderWidth = 4, HitTarget = false });
        k.UI.TouXiangDengJiText = Ui.Text(badge, "数", "", 0, 0, 140, 76, 56, TextAlign.Centre, Theme.Gold);

        var ui = k.UI;
        ui.TouXiangMingZiText = Ui.Text(band, "名字", "", -180, 150, 860, 96, 66, TextAlign.Left, Theme.Gold);
        ui.TouXiangMingZiText.Bold = true;
        ui.ZhiYeText = Ui.Text(band, "职业", "", -180, 78, 860, 64, Theme.SmallSize, TextAlign.Left, Theme.Muted);

        // The band is the portrait area: its maxima are the portrait's HP and MP labels.
        (k.JinDuTiao.HPXueTiao, ui.DangQianHPText, ui.TouXiangHPText) =
            StatRow(band, "生命", "生命", -180, -10, Theme.HpFill, Theme.HpBack);
        (k.JinDuTiao.MPXueTiao, ui.DangQianMPText, ui.TouXiangMPText) =
            StatRow(band, "魔法", "魔法", -180, -92, Theme.MpFill, Theme.MpBack);

        ui.JinBiText = Money(band, "金币", "图标/金币1", -395, -172);
        ui.YuanBaoText = Money(band, "元宝", "图标/元宝1", 40, -172);

        Ui.Fill(band, "分隔", Theme.Divider, 290, 0, 6, 360);
        MapInfo(band, k.DiTuXinXi);
        CunDangShiBai(band, k.CeShi);
    }

    // A failed save's lasting notice, a red strip just under the band; it stays until a save lands again.
    private static void CunDangShiBai(Node band, CeShi ce)
    {
        var strip = Ui.Node(band, "存档失败", 0, -280, 2160, 120);
        strip.Add(new Image(Theme.HpBack) { BorderColour = Theme.HpFill, BorderWidth = Theme.BorderWidth, HitTarget = false });
        ce.CunDangShiBaiText = Ui.Text(strip, "内容", "", 0, 0, 2060, 100, Theme.BodySize, TextAlign.Centre, Theme.Body);
        strip.Hide();
        ce.CunDangShiBaiJieMian = strip;
    }

    // "生命  [bar with current / max]"
    private static (Image Fill, Label Current, Label Max) StatRow(Node band, string name, string caption,
        float x, float y, Rgba fill, Rgba back)
    {
        var row = Ui.Node(band, name, x, y, 860, 72);
        Ui.Text(row, "标", caption, -370, 0, 120, 64, Theme.SmallSize, TextAlign.Left, Theme.Muted);
        var bar = Ui.Bar(row, "条", 60, 0, 740, 66, fill, back);
        var current = Ui.OutlinedText(row, "当前", "", -135, 0, 360, 66, Theme.SmallSize, TextAlign.Right);
        Ui.OutlinedText(row, "分隔", "/", 60, 0, 40, 66, Theme.SmallSize);
        var max = Ui.OutlinedText(row, "最大", "", 255, 0, 360, 66, Theme.SmallSize, TextAlign.Left);
        return (bar, current, max);
    }

    private static Label Money(Node band, string name, string icon, float x, float y)
    {
        var box = Ui.Node(band, name, x, y, 400, 72);
        var pic = Ui.PictureSlot(box, "图标", -165, 0, 64, 64);
        Ui.ShowPicture(pic, band.Scene!.Content.Picture(icon));
        Ui.Text(box, "标", name, -70, 0, 120, 64, Theme.SmallSize, TextAlign.Left, Theme.Muted).Wrap = false;
        return Ui.Text(box, "数", "", 110, 0, 220, 64, Theme.SmallSize, TextAlign.Left, Theme.Gold);
    }

    private static void MapInfo(Node band, DiTuXinXi info)
    {
        var panel = Ui.Node(band, "地图信息", 680, 0, 740, 420);
        info.ChengShiMingZiText = Ui.Text(panel, "城市", "", 0, 150, 700, 90, 66, TextAlign.Left, Theme.Gold);
        info.DiTuMingZiText = Ui.Text(panel, "地图", "", -175, 76, 350, 64, Theme.SmallSize);
        info.QuYuMingZiText = Ui.Text(panel, "区域", "", 175, 76, 350, 64, Theme.SmallSize);
        info.RiQiText = Ui.Text(panel, "日期", "", 0, 4, 700, 64, Theme.SmallSize, TextAlign.Left, Theme.Muted);
        Ui.Text(panel, "在线标", "在线人数", -230, -72, 240, 64, Theme.SmallSize, TextAlign.Left, Theme.Muted);
        info.ZaiXianRenShuText = Ui.Text(panel, "在线", "", 120, -72, 460, 64, Theme.SmallSize, TextAlign.Left, Theme.Body);
        Ui.Text(panel, "人数标", "本图人数", -230, -148, 240, 64, Theme.SmallSize, TextAlign.Left, Theme.Muted);
        info.DiTuRenShuText = Ui.Text(panel, "人数", "", 120, -148, 460, 64, Theme.SmallSize, TextAlign.Left, Theme.Body);
    }
}
