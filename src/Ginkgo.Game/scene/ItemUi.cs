using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>The pieces the item screens are made of: cells, item nodes, details panes, small buttons.</summary>
public static class ItemUi
{
    public static readonly Rgba CellFace = Rgba.Hex("#1f1812");
    public static readonly Rgba CellBorder = Rgba.Hex("#5a4630");
    public static readonly Rgba PaneFace = Rgba.Hex("#231b13");
    public const float NameSize = 32;
    public const float CountSize = 38;

    /// <summary>An empty cell: a dark tile with a thin bronze-brown edge, tagged as a drop target.</summary>
    public static Node Cell(Node parent, string name, float x, float y, float w, float h, string tag)
    {
        var n = Ui.Node(parent, name, x, y, w, h);
        n.Tag = tag;
        n.Add(new Image(CellFace) { BorderColour = CellBorder, BorderWidth = 4 });
        return n;
    }

    /// <summary>
    /// An item node: no picture of its own, an icon that catches the pointer, the name along the bottom
    /// and the count in the upper right corner.
    /// </summary>
    public static Node ItemNode(Node parent, string name, float size, string tag, bool count = true)
    {
        var n = Ui.Node(parent, name, 0, 0, size, size);
        n.Tag = tag;
        var icon = Ui.Node(n, "图标", 0, size * 0.08f, size * 0.72f, size * 0.72f);
        icon.Add(new Image { KeepAspect = true });
        var label = Ui.OutlinedText(n, "名字", "", 0, -size * 0.39f, size, NameSize + 6, NameSize);
        label.Colour = Theme.Body;
        if (count)
        {
            var c = Ui.OutlinedText(n, "数量", "", size * 0.1f, size * 0.38f, size * 0.76f, CountSize + 6, CountSize, TextAlign.Right);
            c.Colour = Theme.Gold;
        }
        return n;
    }

    /// <summary>A panel with a heading and a close button in its header bar.</summary>
    public static Node Panel(Node place, string name, float w, float h, string heading, Action close, float dy = 0)
    {
        var p = Ui.Panel(place, name, 0, dy, w, h, heading);
        p.Tag = "";
        var header = p.Child("标题栏")!;
        SmallButton(header, "关闭", "关闭", w / 2 - 140, 0, 220, 100, close);
        return p;
    }

    public static Button SmallButton(Node parent, string name, string caption, float x, float y, float w, float h, Action? onClick) =>
        Ui.Button(parent, name, caption, x, y, w, h, onClick, Theme.SmallSize);

    /// <summary>A details pane: a dark well with the introduction on top and the attribute line below.</summary>
    public static (Node Pane, Label Intro, Label Attributes) DetailsPane(Node parent, string name, float x, float y, float w, float h)
    {
        var pane = Ui.Node(parent, name, x, y, w, h);
        pane.Add(new Image(PaneFace) { BorderColour = CellBorder, BorderWidth = 4, HitTarget = false });
        var intro = Ui.Text(pane, "简介", "", 0, h / 4, w - 50, h / 2 - 10, Theme.SmallSize);
        var attributes = Ui.Text(pane, "属性", "", 0, -h / 4, w - 50, h / 2 - 10, Theme.SmallSize, colour: Theme.Gold);
        pane.Hide();
        return (pane, intro, attributes);
    }

    /// <summary>A hidden node under which templates wait to be cloned.</summary>
    public static Node TemplateShelf(Node parent, string name)
    {
        var shelf = parent.AddChild(new Node(name));
        shelf.Hide();
        return shelf;
    }
}
