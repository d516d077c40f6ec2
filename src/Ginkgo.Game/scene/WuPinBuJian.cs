using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>The pieces the item screens are made of: cells, item nodes, details panes, small buttons.</summary>
public static class WuPinBuJian
{
    public static readonly Rgba GeZiMian = Rgba.Hex("#1f1812");
    public static readonly Rgba GeZiBian = Rgba.Hex("#5a4630");
    public static readonly Rgba XiangQingDi = Rgba.Hex("#231b13");
    /// <summary>The count badge's text: a number the player needs, so at the floor.</summary>
    public const float ShuLiangZiHao = YangShi.XiaoZiHao;

    /// <summary>The dark plate under a count, so it reads on any icon and never sits on the cell's frame.</summary>
    public static readonly Rgba ShuLiangDi = new(0.07f, 0.05f, 0.03f, 0.88f);

    /// <summary>Room for the name at the left of a details pane's first line (the longest item name).</summary>
    public const float XiangQingMingZiKuan = 360;

    /// <summary>An empty cell: a dark tile with a thin bronze-brown edge, tagged as a drop target.</summary>
    public static Node GeZi(Node parent, string name, float x, float y, float w, float h, string tag)
    {
        var n = ZuJian.JieDian(parent, name, x, y, w, h);
        n.Tag = tag;
        n.Add(new Image(GeZiMian) { BorderColour = GeZiBian, BorderWidth = 4 });
        return n;
    }

    /// <summary>
    /// An item node: no picture of its own, an icon that catches the pointer and fills the cell, and a
    /// stack's count on a dark badge in the lower right corner, inside the frame. A cell is too small for
    /// a readable name, so the name ("名字", kept hidden for the code that fills it) shows in the details
    /// pane when the item is tapped.
    /// </summary>
    public static Node WuPinJieDian(Node parent, string name, float size, string tag, bool count = true)
    {
        var n = ZuJian.JieDian(parent, name, 0, 0, size, size);
        n.Tag = tag;
        var icon = ZuJian.JieDian(n, "图标", 0, size * 0.03f, size * 0.8f, size * 0.8f);
        icon.Add(new Image { KeepAspect = true });
        var label = ZuJian.MiaoBianWenZi(n, "名字", "", 0, 0, size, 60, YangShi.XiaoZiHao);
        label.Node.Hide();
        if (count)
        {
            float bw = Math.Min(size - 16, 118), bh = 62;
            var badge = ZuJian.JieDian(n, "数量", size / 2 - 8 - bw / 2, -size / 2 + 8 + bh / 2, bw, bh);
            badge.Add(new Image(ShuLiangDi) { HitTarget = false });
            badge.Add(new Label("", ShuLiangZiHao) { Colour = YangShi.JinSe, Align = TextAlign.Right, Wrap = false, Bold = true });
        }
        return n;
    }

    /// <summary>A panel with a heading and a close button in its header bar.</summary>
    public static Node KeGuanMianBan(Node place, string name, float w, float h, string heading, Action close, float dy = 0)
    {
        var p = ZuJian.MianBan(place, name, 0, dy, w, h, heading);
        p.Tag = "";
        var header = p.Child("标题栏")!;
        XiaoAnNiu(header, "关闭", "关闭", w / 2 - 140, 0, 220, 100, close);
        return p;
    }

    public static Button XiaoAnNiu(Node parent, string name, string caption, float x, float y, float w, float h, Action? onClick) =>
        ZuJian.AnNiu(parent, name, caption, x, y, w, h, onClick, YangShi.XiaoZiHao);

    /// <summary>Height of a details pane: three lines of text at the floor size.</summary>
    public const float XiangQingGao = 250;

    /// <summary>A details pane: a dark well with the introduction on top and the attribute line below.</summary>
    public static (Node Lan, Label JianJie, Label ShuXingHang) XiangQingLan(Node parent, string name, float x, float y, float w, float h)
    {
        var pane = ZuJian.JieDian(parent, name, x, y, w, h);
        pane.Add(new Image(XiangQingDi) { BorderColour = GeZiBian, BorderWidth = 4, HitTarget = false });
        // The name at the top left, the introduction beside it (two lines), the attributes along the bottom.
        float line = YangShi.XiaoZiHao * 1.45f, textW = w - 50, top = h / 2 - 12;
        var title = ZuJian.WenZi(pane, "名称", "", -textW / 2 + XiangQingMingZiKuan / 2, top - line / 2, XiangQingMingZiKuan, line, YangShi.XiaoZiHao, colour: YangShi.JinSe);
        title.Bold = true;
        title.Wrap = false;
        var intro = ZuJian.WenZi(pane, "简介", "", XiangQingMingZiKuan / 2, top - line, textW - XiangQingMingZiKuan, 2 * line, YangShi.XiaoZiHao);
        intro.VerticalCentre = false;
        var attributes = ZuJian.WenZi(pane, "属性", "", 0, -h / 2 + 12 + line / 2, textW, line, YangShi.XiaoZiHao, colour: YangShi.JinSe);
        attributes.Wrap = false;
        pane.Hide();
        return (pane, intro, attributes);
    }

    /// <summary>A hidden node under which templates wait to be cloned.</summary>
    public static Node MuBanJia(Node parent, string name)
    {
        var shelf = parent.AddChild(new Node(name));
        shelf.Hide();
        return shelf;
    }
}
