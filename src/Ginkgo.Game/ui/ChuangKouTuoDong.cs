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
        TuoDongShiFuWuTi ??= Scene.Find(ScenePaths.ZhuJingTou);
    }

    public void OnDragBegin(PointerEvent e)
    {
        TuoDongShiFuWuTi ??= Scene.Find(ScenePaths.ZhuJingTou);
        ChuShiFuWuTi = Node.Parent;
    }

    public void OnDragMove(PointerEvent e)
    {
        Node.WorldPosition = e.Position;
        if (TuoDongShiFuWuTi != null && Node.Parent != TuoDongShiFuWuTi)
            Node.SetParent(TuoDongShiFuWuTi, keepWorldPosition: true);
    }

    public void OnDragEnd(PointerEvent e)
    {
        if (ChuShiFuWuTi is { IsDestroyed: false } && Node.Parent != ChuShiFuWuTi)
            Node.SetParent(ChuShiFuWuTi, keepWorldPosition: true);
    }
}
