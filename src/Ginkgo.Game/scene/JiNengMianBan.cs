using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>
/// The skill panel (技能) in its place of the panel layer: a heading with a close button, the list of
/// learnt skills a page at a time, and the hidden cell template the skill controller clones for each
/// skill — icon, name, level, description, attribute text and the experience bar towards the next level.
/// </summary>
public static class JiNengMianBan
{
    public const float Width = 1980;
    public const float Height = 1880;
    public const float CellWidth = 1860;

    /// <summary>Readable lines: name and level, introduction, the attributes over two lines, experience.</summary>
    public const float CellHeight = 370;
    public const float CellPitch = 380;

    /// <summary>Cells on one page; longer lists turn in pages.</summary>
    public const int PerPage = 4;

    /// <summary>
    /// The panel rises this far above its place, so that its lower edge stays above the menu bar row
    /// and the menu, use and action buttons at the bottom of the screen.
    /// </summary>
    public const float Rise = 100;

    public static readonly Rgba CellFace = Rgba.Hex("#1f1812");

    public static void Build(Node place, KongZhiQiZu k)
    {
        var jiNeng = k.JiNeng;
        var panel = Ui.Panel(place, "面板", 0, Rise, Width, Height, "技能");
        var header = panel.Child("标题栏")!;
        Ui.Button(header, "关闭", "关闭", Width / 2 - 140, 0, 220, 100, () => place.Hide(), Theme.SmallSize);

        float top = Height / 2 - 140 - 30 - CellHeight / 2;
        var list = Ui.Node(panel, "技能栏", 0, top, CellWidth, CellHeight);
        jiNeng.JiNengLan = list;
        jiNeng.GeZiJianJu = CellPitch;
        var fenYe = list.Add(new JiNengFenYe { MeiYe = PerPage, JianJu = CellPitch });
        Pages(panel, fenYe);
        panel.Add(new GunLunFanYe { FenYe = fenYe });

        var empty = Ui.Text(panel, "空", "尚未学会任何技能。阅读技能书即可学会。", 0, top, CellWidth - 80, 80,
            Theme.BodySize, TextAlign.Centre, Theme.Muted);
        jiNeng.KongTiShi = empty.Node;

        var shelf = Ui.Container(panel, "模板", 0, 0);
        jiNeng.JiNengMuBan = Cell(shelf);
    }

    // The page row along the bottom edge, shown only while the list is longer than a page.
    private static void Pages(Node panel, JiNengFenYe fenYe)
    {
        var row = Ui.Container(panel, "翻页", 0, -Height / 2 + 40 + 65, CellWidth, 130);
        fenYe.ShangYiYe = Ui.Button(row, "上一页", "上一页", -CellWidth / 2 + 180, 0, 360, 130, () => fenYe.FanYe(-1), Theme.SmallSize);
        fenYe.XiaYiYe = Ui.Button(row, "下一页", "下一页", CellWidth / 2 - 180, 0, 360, 130, () => fenYe.FanYe(1), Theme.SmallSize);
        fenYe.YeMaText = Ui.Text(row, "页码", "", 0, 0, 400, 70, Theme.SmallSize, TextAlign.Centre, Theme.Muted);
        fenYe.FanYeHang = row;
    }

    private static Node Cell(Node shelf)
    {
        var cell = Ui.Node(shelf, "技能格子", 0, 0, CellWidth, CellHeight);
        cell.Add(new Image(CellFace) { BorderColour = Theme.Divider, BorderWidth = 4, HitTarget = false });

        var iconTile = Ui.Node(cell, "图标框", -CellWidth / 2 + 110, 0, 180, 180);
        iconTile.Add(new Image(Theme.Panel) { BorderColour = Theme.Bronze, BorderWidth = 4, HitTarget = false });
        Ui.PictureSlot(cell, "图标", -CellWidth / 2 + 110, 0, 168, 168);

        float textLeft = -CellWidth / 2 + 230;
        float textWidth = CellWidth - 230 - 40;
        float textX = textLeft + textWidth / 2;
        Ui.Text(cell, "名字", "", textLeft + 300, 138, 600, 86, Theme.BodySize, colour: Theme.Gold).Wrap = false;
        Ui.Text(cell, "等级标", "等级", CellWidth / 2 - 190, 138, 140, 76, Theme.SmallSize, TextAlign.Right, Theme.Muted);
        Ui.Text(cell, "等级", "", CellWidth / 2 - 70, 138, 90, 86, Theme.BodySize, TextAlign.Left, Theme.Gold).Wrap = false;
        Ui.Text(cell, "简介", "", textX, 62, textWidth, 76, Theme.SmallSize).Wrap = false;
        // The attribute text is the longest line; it wraps onto a second line instead of running out.
        Ui.Text(cell, "属性描述", "", textX, -52, textWidth, 152, Theme.SmallSize, colour: Theme.Muted).VerticalCentre = false;

        var box = Ui.Node(cell, "经验框", textX, -158, textWidth, 24);
        box.Add(new Image(Theme.ExpBack) { HitTarget = false });
        Ui.Node(box, "进度条", 0, 0, textWidth, 24).Add(new Image(Theme.ExpFill) { HitTarget = false, FillAmount = 0 });
        return cell;
    }
}
