using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>
/// Lets the message log step aside for a screen that opens over part of it: the log's text keeps to
/// the room below a screen over its upper part and above a panel over its lower part, so its newest
/// lines stay in sight whole and no line is cut in half by a screen's edge. Sits on the log's text
/// node; each screen that made room gives it back.
/// </summary>
public sealed class XiaoXiRangWei : Component
{
    public const float JianXi = 16;

    private Vec2 _weiZhi, _chiCun;
    private bool _jiZhu;
    private object? _xiaShui;
    private float _xia;

    // Everything over the log's upper part (an area screen, the bag, a shop), each with its lower edge.
    private readonly List<(object Shui, float Shang)> _shangShui = new();

    /// <summary>Keeps the text below the canvas height <paramref name="shang"/> for <paramref name="shui"/>.</summary>
    public void Rang(object shui, float shang)
    {
        JiZhu();
        int i = _shangShui.FindIndex(e => ReferenceEquals(e.Shui, shui));
        if (i >= 0) _shangShui[i] = (shui, shang);
        else _shangShui.Add((shui, shang));
        BuJu();
    }

    /// <summary>Keeps the text above the canvas height <paramref name="xia"/> for <paramref name="shui"/>.</summary>
    public void RangXia(object shui, float xia)
    {
        JiZhu();
        _xiaShui = shui;
        _xia = xia;
        BuJu();
    }

    /// <summary>Gives back the room <paramref name="shui"/> took, if it took any.</summary>
    public void HuiFu(object shui)
    {
        int removed = _shangShui.RemoveAll(e => ReferenceEquals(e.Shui, shui));
        if (removed == 0 && _xiaShui != shui) return;
        if (_xiaShui == shui) _xiaShui = null;
        BuJu();
        if (_shangShui.Count == 0 && _xiaShui == null) _jiZhu = false;
    }

    // The log's own place, remembered while any screen holds part of it.
    private void JiZhu()
    {
        if (_jiZhu) return;
        _weiZhi = Node.Position;
        _chiCun = Node.Size;
        _jiZhu = true;
    }

    private void BuJu()
    {
        Node.Position = _weiZhi;
        Node.Size = _chiCun;
        RangKai();
        Node.Get<XiaoXiLieBiao>()?.BuJu();
    }

    private void RangKai()
    {
        if (_shangShui.Count == 0 && _xiaShui == null) return;
        var quan = Node.WorldRect;
        float ding = quan.Top;
        foreach (var (_, shang) in _shangShui) ding = Math.Min(ding, shang - JianXi);
        float di = _xiaShui != null ? Math.Max(quan.Y, _xia + JianXi) : quan.Y;
        float gao = Math.Max(0, ding - di);
        Node.Size = new Vec2(quan.W, gao);
        Node.WorldPosition = new Vec2(quan.Centre.X, di + gao / 2);
    }
}
