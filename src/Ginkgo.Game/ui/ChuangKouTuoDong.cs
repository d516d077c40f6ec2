using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>
/// Makes a panel draggable: while dragged it follows the pointer above everything else, carried under
/// "主镜头", and on release it goes back under its own parent where it was dropped.
/// </summary>
public class ChuangKouTuoDong : Behaviour, IDragHandler
{
    public Node? TuoDongShiFuWuTi;
    public Node? ChuShiFuWuTi;

    protected override void OnShown()
    {
        base.OnShown();
        TuoDongShiFuWuTi ??= Scene.Find(JieDianLuJing.ZhuJingTou);
    }

    public void OnDragBegin(PointerEvent e)
    {
        TuoDongShiFuWuTi ??= Scene.Find(JieDianLuJing.ZhuJingTou);
        ChuShiFuWuTi = Node.Parent;
    }

    public void OnDragMove(PointerEvent e)
    {
        Node.WorldPosition = ZaiHuaBuNei(e.Position);
        if (TuoDongShiFuWuTi != null && Node.Parent != TuoDongShiFuWuTi)
            Node.SetParent(TuoDongShiFuWuTi, keepWorldPosition: true);
    }

    public void OnDragEnd(PointerEvent e)
    {
        if (ChuShiFuWuTi is { IsDestroyed: false } && Node.Parent != ChuShiFuWuTi)
            Node.SetParent(ChuShiFuWuTi, keepWorldPosition: true);
    }

    // The panel stays whole on the canvas, so its header and close button can always be reached again.
    private Vec2 ZaiHuaBuNei(Vec2 p)
    {
        var huaBu = Scene.Root.WorldRect;
        var chi = Node.WorldRect;
        float bx = Math.Abs(chi.W) / 2, by = Math.Abs(chi.H) / 2;
        float x = huaBu.W >= 2 * bx ? Math.Clamp(p.X, huaBu.X + bx, huaBu.Right - bx) : huaBu.Centre.X;
        float y = huaBu.H >= 2 * by ? Math.Clamp(p.Y, huaBu.Y + by, huaBu.Top - by) : huaBu.Centre.Y;
        return new Vec2(x, y);
    }
}
