using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>Something a resting mouse pointer may explain: an item, a skill, a slot, a figure, a button.</summary>
public interface IXuanTing
{
    /// <summary>The tooltip's text (mark-up allowed), or null when there is nothing to say now.</summary>
    string? XuanTingWenZi();
}

/// <summary>A tooltip given by the builder: a fixed line (a button's name and key) or a function of the moment.</summary>
public sealed class XuanTingWenZi : Component, IXuanTing
{
    private readonly Func<string?> _wenZi;

    public XuanTingWenZi(string wenZi) => _wenZi = () => wenZi;
    public XuanTingWenZi(Func<string?> wenZi) => _wenZi = wenZi;

    string? IXuanTing.XuanTingWenZi() => _wenZi();
}

/// <summary>
/// Where a tooltip goes: beside the pointer, never over it nor over the arrow drawn below and to the right
/// of its tip, and wholly on the canvas. Above and to the right first; to the left where the right edge
/// is too near, below where the top is.
/// </summary>
public static class XuanTingWeiZhi
{
    /// <summary>The space kept clear around the pointer's tip, in canvas units.</summary>
    public const float JianGe = 40;

    /// <summary>How far the arrow of a mouse pointer reaches below and to the right of its tip at the smallest window.</summary>
    public const float JianTouKuan = 120, JianTouGao = 180;

    /// <summary>The part of the canvas the pointer itself covers.</summary>
    public static RectF ZhiZhenQu(Vec2 p) => new(p.X - JianGe, p.Y - JianTouGao, JianTouKuan + JianGe, JianTouGao + JianGe);

    /// <summary>The tooltip's rectangle for a pointer at <paramref name="p"/>.</summary>
    public static RectF FangZhi(Vec2 p, Vec2 daXiao, Vec2 huaBu)
    {
        float w = Math.Min(daXiao.X, huaBu.X), h = Math.Min(daXiao.Y, huaBu.Y);
        var zhiZhen = ZhiZhenQu(p);
        // Beside the pointer where it fits, else the nearer edge of the canvas.
        float x = zhiZhen.Right + w <= huaBu.X ? zhiZhen.Right
            : zhiZhen.X - w >= 0 ? zhiZhen.X - w
            : Math.Clamp(p.X - w / 2, 0, huaBu.X - w);
        bool pangBian = x >= zhiZhen.Right || x + w <= zhiZhen.X;
        float y;
        if (zhiZhen.Top + h <= huaBu.Y) y = zhiZhen.Top;
        else if (zhiZhen.Y - h >= 0) y = zhiZhen.Y - h;
        else y = Math.Clamp(p.Y - h / 2, 0, huaBu.Y - h);
        // Beside the pointer the tooltip may rise to the top edge rather than go below it.
        if (pangBian && y + h > huaBu.Y) y = huaBu.Y - h;
        return new RectF(x, y, w, h);
    }
}

/// <summary>
/// The mouse's tooltip: when the pointer rests over something that explains itself (<see cref="IXuanTing"/>)
/// for <see cref="YanChi"/> seconds, its text shows in a box beside the pointer; a move off it, a press or
/// its node hiding takes the box away. A press leaves no tooltip behind until the pointer moves again
/// without a button, so a tap on a touch screen, which never hovers, shows none.
/// </summary>
public sealed class XuanTingKongZhiQi : Danli<XuanTingKongZhiQi>
{
    public const float YanChi = 0.5f;
    public const float ZuiKuan = 1300, NeiBian = 40;
    public const float ZiHao = YangShi.ZhengWenZiHao;

    /// <summary>The box, its backdrop and its text (scene/XuanTingBuJu).</summary>
    public Node JieDian = null!;
    public Label WenZi = null!;

    private Vec2 _weiZhi = new(float.NaN, float.NaN);
    private float _jingZhiCong;
    private bool _anGuo;
    private long _anXiaShu;
    private IXuanTing? _dangQian;
    private Node? _dangQianJieDian;

    /// <summary>The tooltip's text while it shows, else null.</summary>
    public string? DangQian => JieDian.ActiveSelf ? WenZi.PlainText : null;

    protected override void ChuangJian() => Scene.Lifecycle.FrameTick += MeiZhen;

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        Scene.Lifecycle.FrameTick -= MeiZhen;
    }

    private void MeiZhen()
    {
        var pointer = Scene.Pointer;
        float now = Scene.Now;
        if (pointer.IsDown || pointer.Presses != _anXiaShu)
        {
            // A press (or a tap within the frame) ends the tooltip and allows none where it happened.
            _anXiaShu = pointer.Presses;
            _anGuo = true;
            _weiZhi = pointer.Position;
            YinCang();
            return;
        }
        if (pointer.Position != _weiZhi)
        {
            // A move with no button down is a mouse's: hovering counts again.
            _anGuo = false;
            _weiZhi = pointer.Position;
            _jingZhiCong = now;
            if (JieDian.ActiveSelf && ZhaoTiShi(pointer.HitTest(_weiZhi)).Node != _dangQianJieDian) YinCang();
            return;
        }
        if (_anGuo) return;
        if (JieDian.ActiveSelf)
        {
            if (_dangQianJieDian is not { ActiveInHierarchy: true }) YinCang();
            return;
        }
        if (now - _jingZhiCong < YanChi - 1e-4f) return;
        var (node, tip) = ZhaoTiShi(pointer.HitTest(_weiZhi));
        if (tip?.XuanTingWenZi() is not { Length: > 0 } text) return;
        _dangQian = tip;
        _dangQianJieDian = node;
        XianShi(text, _weiZhi);
    }

    private static (Node? Node, IXuanTing? Tip) ZhaoTiShi(Node? hit)
    {
        for (var n = hit; n != null; n = n.Parent)
            foreach (var c in n.Components)
                if (c is IXuanTing t) return (n, t);
        return (null, null);
    }

    /// <summary>Shows the text in the box beside the pointer at <paramref name="p"/>.</summary>
    public void XianShi(string text, Vec2 p)
    {
        WenZi.Text = text;
        var size = DaXiao(Markup.Plain(text));
        var rect = XuanTingWeiZhi.FangZhi(p, size, Scene.CanvasSize);
        JieDian.Size = new Vec2(rect.W, rect.H);
        JieDian.WorldPosition = rect.Centre;
        WenZi.Node.Size = new Vec2(rect.W - 2 * NeiBian, rect.H - 2 * NeiBian);
        JieDian.Show();
        JieDian.SetAsLastSibling();
    }

    public void YinCang()
    {
        _dangQian = null;
        _dangQianJieDian = null;
        if (JieDian.ActiveSelf) JieDian.Hide();
    }

    /// <summary>The box for a text: as wide as its longest line up to <see cref="ZuiKuan"/>, one row per wrapped line.</summary>
    public static Vec2 DaXiao(string plain)
    {
        float inner = ZuiKuan - 2 * NeiBian;
        float widest = 0;
        int rows = 0;
        foreach (var line in plain.Split('\n'))
        {
            float w = TiShiKongZhiQi.GuJiKuanDu(line, ZiHao);
            widest = Math.Max(widest, Math.Min(w, inner));
            rows += Math.Max(1, (int)Math.Ceiling(w / inner));
        }
        return new Vec2(widest + 2 * NeiBian, rows * ZiHao * 1.5f + 2 * NeiBian);
    }
}
