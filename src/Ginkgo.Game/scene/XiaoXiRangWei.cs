using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>
/// Lets the message log step aside for a screen that opens over its upper part: the log's text keeps
/// to the room below that screen, so its newest lines stay in sight whole and no line is cut in half
/// by the screen's lower edge. Sits on the log's text node; the screen that made room gives it back.
/// </summary>
public sealed class XiaoXiRangWei : Component
{
    public const float JianXi = 16;

    private Vec2 _weiZhi, _chiCun;
    private object? _zhanYong;

    /// <summary>Keeps the text below the canvas height <paramref name="shang"/> for <paramref name="shui"/>.</summary>
    public void Rang(object shui, float shang)
    {
        if (_zhanYong == null)
        {
            _weiZhi = Node.Position;
            _chiCun = Node.Size;
        }
        _zhanYong = shui;
        Node.Position = _weiZhi;
        Node.Size = _chiCun;
        var quan = Node.WorldRect;
        float ding = Math.Min(quan.Top, shang - JianXi);
        float gao = Math.Max(0, ding - quan.Y);
        Node.Size = new Vec2(quan.W, gao);
        Node.WorldPosition = new Vec2(quan.Centre.X, quan.Y + gao / 2);
    }

    /// <summary>Gives the whole log back, if <paramref name="shui"/> is the one that took its room.</summary>
    public void HuiFu(object shui)
    {
        if (_zhanYong != shui) return;
        _zhanYong = null;
        Node.Position = _weiZhi;
        Node.Size = _chiCun;
    }
}
