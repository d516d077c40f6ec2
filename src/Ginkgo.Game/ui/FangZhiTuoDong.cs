using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>
/// Put on a control inside a draggable panel: it takes the drag of its control and does nothing with
/// it, so dragging there neither moves the panel nor reaches any other drag handler.
/// </summary>
public class FangZhiTuoDong : Behaviour, IDragHandler
{
    public void OnDragBegin(PointerEvent e)
    {
    }

    public void OnDragMove(PointerEvent e)
    {
    }

    public void OnDragEnd(PointerEvent e)
    {
    }
}
