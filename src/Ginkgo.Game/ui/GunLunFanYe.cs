using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>
/// The mouse wheel over a paged list turns its pages: up (away from the player) the page before, down
/// the page after. Sits on the panel, whose face catches the pointer over the whole list.
/// </summary>
public sealed class GunLunFanYe : Component, IScrollHandler
{
    public JiNengFenYe? FenYe;

    public void OnScroll(PointerEvent e, float notches)
    {
        if (FenYe == null || notches == 0) return;
        FenYe.FanYe(notches > 0 ? -1 : 1);
    }
}
