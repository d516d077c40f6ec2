using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>
/// The message log on screen: one label per kept line, stacked in the log's well with the newest at the
/// bottom. A new line lays out only itself; the others just move. The wheel and a drag scroll back
/// through the kept lines; while the player reads older lines, new ones arrive without moving the view,
/// and the "最新" button (or scrolling back to the end) follows the newest lines again. Only lines that
/// fit whole are shown, so none is cut by the well's edge or drawn over the screen above.
/// </summary>
/// <remarks>
/// The game has no font metrics, so a line's height comes from an estimate of its width: a wide (CJK)
/// character one em, any other half an em and a little; a line wider than the well takes as many rows
/// as that estimate says. The estimate errs wide, so a wrapped line gets its room.
/// </remarks>
public sealed class XiaoXiLieBiao : Behaviour, IDragHandler, IScrollHandler
{
    /// <summary>Rows per line of text: the font's own line height (1.448 em) with a little room.</summary>
    public const float HangJu = 1.5f;

    /// <summary>Lines the wheel moves per notch.</summary>
    public const int GunDongHang = 3;

    public float ZiHao = YangShi.XiaoXiZiHao;

    /// <summary>The node the line labels live under (fills the view).</summary>
    public Node? HangJieDian;

    /// <summary>The "最新" button, shown while the player reads older lines.</summary>
    public Node? ZuiXinAnJian;

    private readonly List<Label> _hang = new();
    private readonly List<float> _gao = new();
    private float _zongGao;
    private float _tuoDongQi, _tuoDongY;

    /// <summary>How far the view is scrolled back from the newest line, in canvas units; 0 follows.</summary>
    public float PianYi { get; private set; }

    /// <summary>True while the view follows the newest line.</summary>
    public bool GenSui => PianYi <= 0;

    /// <summary>The kept lines as shown, oldest first.</summary>
    public IReadOnlyList<Label> Hang => _hang;

    /// <summary>The kept lines' text, joined as the log holds it.</summary>
    public string QuanBuWenZi =>
        string.Concat(_hang.Select((l, i) => (i == 0 && _shouHangBuQuan ? "" : "\n") + l.Text));

    // The oldest kept line lost its start (and its line break) to the log's cut.
    private bool _shouHangBuQuan;

    /// <summary>The lines shown now (fitting whole in the view), oldest first.</summary>
    public IEnumerable<Label> XianShiHang => _hang.Where(l => l.Node.ActiveSelf);

    /// <summary>Adds the newest line. A reader scrolled back keeps the same lines in view.</summary>
    public void TianJia(string hang)
    {
        if (_hang.Count == 0) _shouHangBuQuan = false;
        var label = XinHang(hang);
        _hang.Add(label);
        float h = GaoDu(hang);
        _gao.Add(h);
        _zongGao += h;
        if (!GenSui) PianYi += h;
        BuJu();
    }

    /// <summary>
    /// Shows the whole kept text again, reusing the labels from the newest end, so after the log's cut
    /// every line that stayed keeps its label and text.
    /// </summary>
    public void ChongJian(string quanBu)
    {
        var lines = FenHang(quanBu);
        _shouHangBuQuan = quanBu.Length > 0 && quanBu[0] != '\n';
        int keep = Math.Min(lines.Count, _hang.Count);
        int drop = _hang.Count - keep;
        for (int i = 0; i < drop; i++) _hang[i].Node.Destroy();
        _hang.RemoveRange(0, drop);
        for (int i = 0; i < lines.Count - keep; i++) _hang.Insert(i, XinHang(""));
        _gao.Clear();
        _zongGao = 0;
        for (int i = 0; i < lines.Count; i++)
        {
            if (_hang[i].Text != lines[i]) _hang[i].Text = lines[i];
            float h = GaoDu(lines[i]);
            _gao.Add(h);
            _zongGao += h;
        }
        BuJu();
    }

    /// <summary>Back to following the newest line.</summary>
    public void ZuiXin()
    {
        PianYi = 0;
        BuJu();
    }

    /// <summary>Scrolls back (positive) or forward by canvas units, within the kept lines.</summary>
    public void GunDong(float danWei)
    {
        PianYi += danWei;
        BuJu();
    }

    public void OnScroll(PointerEvent e, float notches) => GunDong(notches * GunDongHang * ZiHao * HangJu);

    public void OnDragBegin(PointerEvent e)
    {
        _tuoDongQi = PianYi;
        _tuoDongY = e.Position.Y;
    }

    // Content follows the finger: pulling it down brings older lines in from the top.
    public void OnDragMove(PointerEvent e)
    {
        PianYi = _tuoDongQi + (_tuoDongY - e.Position.Y);
        BuJu();
    }

    public void OnDragEnd(PointerEvent e) => OnDragMove(e);

    /// <summary>Places the lines for the view's size now (the log's room changes when screens open over it).</summary>
    public void BuJu()
    {
        var view = Node.Size;
        if (HangJieDian != null) HangJieDian.Size = view;
        PianYi = Math.Clamp(PianYi, 0, Math.Max(0, _zongGao - view.Y));
        // Fewer lines than room: they start at the top, as a fresh log reads.
        float bottom = _zongGao < view.Y ? view.Y / 2 - _zongGao : -view.Y / 2 - PianYi;
        const float slack = 0.5f;
        for (int i = _hang.Count - 1; i >= 0; i--)
        {
            var n = _hang[i].Node;
            float h = _gao[i];
            bool fits = bottom >= -view.Y / 2 - slack && bottom + h <= view.Y / 2 + slack;
            if (fits)
            {
                n.Size = new Vec2(view.X, h);
                n.Position = new Vec2(0, bottom + h / 2);
            }
            n.SetActive(fits);
            bottom += h;
        }
        if (ZuiXinAnJian != null)
        {
            ZuiXinAnJian.SetActive(!GenSui);
            var s = ZuiXinAnJian.Size;
            ZuiXinAnJian.Position = new Vec2(view.X / 2 - s.X / 2, -view.Y / 2 + s.Y / 2);
        }
    }

    private Label XinHang(string text)
    {
        var parent = HangJieDian ?? Node;
        var n = parent.AddChild(new Node("行"));
        n.Hide();
        return n.Add(new Label(text, ZiHao) { VerticalCentre = false, Colour = YangShi.ZhengWen });
    }

    private float GaoDu(string text)
    {
        float room = Math.Max(1, Node.Size.X * 0.96f);
        // A line with no mark-up and no break, as the game's own lines are, is measured as it is.
        if (text.AsSpan().IndexOfAny('<', '>', '\n') < 0)
            return Math.Max(1, (int)MathF.Ceiling(TiShiKongZhiQi.GuJiKuanDu(text, ZiHao) / room)) * ZiHao * HangJu;
        int rows = 0;
        foreach (var part in Markup.Plain(text).Split('\n'))
            rows += Math.Max(1, (int)MathF.Ceiling(TiShiKongZhiQi.GuJiKuanDu(part, ZiHao) / room));
        return rows * ZiHao * HangJu;
    }

    private static List<string> FenHang(string quanBu)
    {
        var lines = new List<string>(quanBu.Split('\n'));
        if (lines.Count > 0 && lines[0].Length == 0) lines.RemoveAt(0);
        return lines;
    }
}
