using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>
/// Small builders for the scene content: panels, buttons, labels, bars and cells in the game's look.
/// Screens are built from these so that a screen's code reads as its layout.
/// </summary>
public static class ZuJian
{
    /// <summary>A node at a position relative to its parent's centre.</summary>
    public static Node JieDian(Node parent, string name, float x, float y, float w, float h) =>
        parent.AddChild(new Node(name) { Position = new Vec2(x, y), Size = new Vec2(w, h) });

    /// <summary>A node placed by its canvas centre.</summary>
    public static Node HuaBuJieDian(Node parent, string name, float canvasX, float canvasY, float w, float h)
    {
        var n = parent.AddChild(new Node(name) { Size = new Vec2(w, h) });
        n.WorldPosition = new Vec2(canvasX, canvasY);
        return n;
    }

    /// <summary>
    /// A menu panel filling its place: heading, dragged by its body, and a 关闭 button in its upper
    /// right corner that does not start a drag.
    /// </summary>
    public static Node CaiDanKuang(Node place, string heading, float w, float h, Action close, float closeSize = YangShi.XiaoZiHao)
    {
        var panel = MianBan(place, "面板", 0, 0, w, h, heading);
        panel.Add(new ChuangKouTuoDong());
        var button = AnNiu(panel, "关闭", "关闭", w / 2 - 150, h / 2 - 70, 220, 110, close, closeSize);
        button.Node.Add(new FangZhiTuoDong());
        return panel;
    }

    public static Node MianBan(Node parent, string name, float x, float y, float w, float h, string? heading = null)
    {
        var n = JieDian(parent, name, x, y, w, h);
        n.Add(new Image(YangShi.MianBanDi) { BorderColour = YangShi.QingTong, BorderWidth = YangShi.BianKuangKuan });
        if (heading != null)
        {
            var head = JieDian(n, "标题栏", 0, h / 2 - 70, w - 2 * YangShi.BianKuangKuan, 128);
            head.Add(new Image(YangShi.BiaoTiLan) { HitTarget = false });
            var t = JieDian(head, "标题", 0, 0, w - 60, 120);
            t.Add(new Label(heading, YangShi.BiaoTiZiHao) { Colour = YangShi.JinSe, Align = TextAlign.Centre, Wrap = false });
        }
        return n;
    }

    public static Label WenZi(Node parent, string name, string text, float x, float y, float w, float h,
        float size = YangShi.ZhengWenZiHao, TextAlign align = TextAlign.Left, Rgba? colour = null)
    {
        var n = JieDian(parent, name, x, y, w, h);
        return n.Add(new Label(text, size) { Align = align, Colour = colour ?? YangShi.ZhengWen });
    }

    public static Button AnNiu(Node parent, string name, string caption, float x, float y, float w = 360, float h = 150,
        Action? onClick = null, float size = YangShi.ZhengWenZiHao)
    {
        var n = JieDian(parent, name, x, y, w, h);
        n.Add(new Image(YangShi.AnNiuMian) { BorderColour = YangShi.QingTong, BorderWidth = YangShi.BianKuangKuan });
        var t = JieDian(n, "文字", 0, 0, w - 20, h - 10);
        t.Add(new Label(caption, size) { Colour = YangShi.JinSe, Align = TextAlign.Centre, Wrap = false });
        var b = n.Add(new Button());
        if (onClick != null) b.Clicked += onClick;
        return b;
    }

    /// <summary>A bar: a background and a fill image whose fill amount shows the fraction.</summary>
    public static Image Tiao(Node parent, string name, float x, float y, float w, float h, Rgba fill, Rgba back)
    {
        var n = JieDian(parent, name, x, y, w, h);
        n.Add(new Image(back) { HitTarget = false });
        var f = JieDian(n, "填充", 0, 0, w, h);
        return f.Add(new Image(fill) { HitTarget = false });
    }

    public static Image TuPian(Node parent, string name, string picture, float x, float y, float w, float h)
    {
        var n = JieDian(parent, name, x, y, w, h);
        var scene = parent.Scene ?? throw new InvalidOperationException("父节点不在场景中");
        return n.Add(new Image(scene.Content.Picture(picture)) { KeepAspect = true });
    }

    /// <summary>An empty named node: a place where other code builds, or an anchor. Hidden unless asked.</summary>
    public static Node KongJieDian(Node parent, string name, float x, float y, float w = 0, float h = 0, bool shown = false)
    {
        var n = JieDian(parent, name, x, y, w, h);
        n.SetActive(shown);
        return n;
    }

    /// <summary>A plain coloured rectangle that lets the pointer through (backdrops, dividers).</summary>
    public static Image SeKuai(Node parent, string name, Rgba colour, float x, float y, float w, float h) =>
        JieDian(parent, name, x, y, w, h).Add(new Image(colour) { HitTarget = false });

    /// <summary>
    /// An image that shows nothing until it gets a picture (figures, monsters, portraits): a picture-less
    /// image would otherwise draw as a filled rectangle of its tint.
    /// </summary>
    public static Image TuPianWei(Node parent, string name, float x, float y, float w, float h) =>
        JieDian(parent, name, x, y, w, h).Add(new Image { Tint = Rgba.Clear, KeepAspect = true, HitTarget = false });

    /// <summary>Gives a picture slot its picture (shown) or takes it away (nothing drawn).</summary>
    public static void XianShiTuPian(Image image, Picture? picture)
    {
        image.Picture = picture;
        image.Tint = picture is { Exists: true } ? Rgba.White : Rgba.Clear;
    }

    /// <summary>A label over the battle view or a bar: outlined so that it reads on any backdrop.</summary>
    public static Label MiaoBianWenZi(Node parent, string name, string text, float x, float y, float w, float h,
        float size = YangShi.XiaoZiHao, TextAlign align = TextAlign.Centre, Rgba? colour = null)
    {
        var l = WenZi(parent, name, text, x, y, w, h, size, align, colour);
        l.Outline = true;
        l.Wrap = false;
        return l;
    }
}
