using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>
/// Small builders for the scene content: panels, buttons, labels, bars and cells in the game's look.
/// Screens are built from these so that a screen's code reads as its layout.
/// </summary>
public static class Ui
{
    /// <summary>A node at a position relative to its parent's centre.</summary>
    public static Node Node(Node parent, string name, float x, float y, float w, float h) =>
        parent.AddChild(new Node(name) { Position = new Vec2(x, y), Size = new Vec2(w, h) });

    /// <summary>A node placed by its canvas centre.</summary>
    public static Node NodeAt(Node parent, string name, float canvasX, float canvasY, float w, float h)
    {
        var n = parent.AddChild(new Node(name) { Size = new Vec2(w, h) });
        n.WorldPosition = new Vec2(canvasX, canvasY);
        return n;
    }

    /// <summary>
    /// A menu panel filling its place: heading, dragged by its body, and a 关闭 button in its upper
    /// right corner that does not start a drag.
    /// </summary>
    public static Node MenuPanel(Node place, string heading, float w, float h, Action close, float closeSize = Theme.SmallSize)
    {
        var panel = Panel(place, "面板", 0, 0, w, h, heading);
        panel.Add(new ChuangKouTuoDong());
        var button = Button(panel, "关闭", "关闭", w / 2 - 150, h / 2 - 70, 220, 110, close, closeSize);
        button.Node.Add(new FangZhiTuoDong());
        return panel;
    }

    public static Node Panel(Node parent, string name, float x, float y, float w, float h, string? heading = null)
    {
        var n = Node(parent, name, x, y, w, h);
        n.Add(new Image(Theme.Panel) { BorderColour = Theme.Bronze, BorderWidth = Theme.BorderWidth });
        if (heading != null)
        {
            var head = Node(n, "标题栏", 0, h / 2 - 70, w - 2 * Theme.BorderWidth, 128);
            head.Add(new Image(Theme.PanelHeader) { HitTarget = false });
            var t = Node(head, "标题", 0, 0, w - 60, 120);
            t.Add(new Label(heading, Theme.HeadingSize) { Colour = Theme.Gold, Align = TextAlign.Centre, Wrap = false });
        }
        return n;
    }

    public static Label Text(Node parent, string name, string text, float x, float y, float w, float h,
        float size = Theme.BodySize, TextAlign align = TextAlign.Left, Rgba? colour = null)
    {
        var n = Node(parent, name, x, y, w, h);
        return n.Add(new Label(text, size) { Align = align, Colour = colour ?? Theme.Body });
    }

    public static Button Button(Node parent, string name, string caption, float x, float y, float w = 360, float h = 150,
        Action? onClick = null, float size = Theme.BodySize)
    {
        var n = Node(parent, name, x, y, w, h);
        n.Add(new Image(Theme.ButtonFace) { BorderColour = Theme.Bronze, BorderWidth = Theme.BorderWidth });
        var t = Node(n, "文字", 0, 0, w - 20, h - 10);
        t.Add(new Label(caption, size) { Colour = Theme.Gold, Align = TextAlign.Centre, Wrap = false });
        var b = n.Add(new Button());
        if (onClick != null) b.Clicked += onClick;
        return b;
    }

    /// <summary>A bar: a background and a fill image whose fill amount shows the fraction.</summary>
    public static Image Bar(Node parent, string name, float x, float y, float w, float h, Rgba fill, Rgba back)
    {
        var n = Node(parent, name, x, y, w, h);
        n.Add(new Image(back) { HitTarget = false });
        var f = Node(n, "填充", 0, 0, w, h);
        return f.Add(new Image(fill) { HitTarget = false });
    }

    public static Image Picture(Node parent, string name, string picture, float x, float y, float w, float h)
    {
        var n = Node(parent, name, x, y, w, h);
        var scene = parent.Scene ?? throw new InvalidOperationException("父节点不在场景中");
        return n.Add(new Image(scene.Content.Picture(picture)) { KeepAspect = true });
    }

    /// <summary>An empty named node: a place where other code builds, or an anchor. Hidden unless asked.</summary>
    public static Node Container(Node parent, string name, float x, float y, float w = 0, float h = 0, bool shown = false)
    {
        var n = Node(parent, name, x, y, w, h);
        n.SetActive(shown);
        return n;
    }

    /// <summary>A plain coloured rectangle that lets the pointer through (backdrops, dividers).</summary>
    public static Image Fill(Node parent, string name, Rgba colour, float x, float y, float w, float h) =>
        Node(parent, name, x, y, w, h).Add(new Image(colour) { HitTarget = false });

    /// <summary>
    /// An image that shows nothing until it gets a picture (figures, monsters, portraits): a picture-less
    /// image would otherwise draw as a filled rectangle of its tint.
    /// </summary>
    public static Image PictureSlot(Node parent, string name, float x, float y, float w, float h) =>
        Node(parent, name, x, y, w, h).Add(new Image { Tint = Rgba.Clear, KeepAspect = true, HitTarget = false });

    /// <summary>Gives a picture slot its picture (shown) or takes it away (nothing drawn).</summary>
    public static void ShowPicture(Image image, Picture? picture)
    {
        image.Picture = picture;
        image.Tint = picture is { Exists: true } ? Rgba.White : Rgba.Clear;
    }

    /// <summary>A label over the battle view or a bar: outlined so that it reads on any backdrop.</summary>
    public static Label OutlinedText(Node parent, string name, string text, float x, float y, float w, float h,
        float size = Theme.SmallSize, TextAlign align = TextAlign.Centre, Rgba? colour = null)
    {
        var l = Text(parent, name, text, x, y, w, h, size, align, colour);
        l.Outline = true;
        l.Wrap = false;
        return l;
    }
}
