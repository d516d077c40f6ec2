using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>
/// A panel place over the message log (bag, shop, skills, …): while it shows, the log keeps its lines
/// below the panel's lower edge, so the newest lines stay whole in sight instead of half under the
/// panel. It follows the panel when it moves (paired with another, or dragged) and gives the room back
/// when it hides. Sits on the place node; the panels are its children.
/// </summary>
public sealed class MianBanRangWei : Component
{
    // Found in the tree when first needed; null in a scene without the message log.
    private XiaoXiRangWei? _xiaoXi;
    private Lifecycle? _zhouQi;
    private float _di = float.NaN;

    protected override void OnShown()
    {
        _xiaoXi ??= Scene.Root.Find(JieDianLuJing.XiaoXiText)?.Get<XiaoXiRangWei>();
        if (_zhouQi == null)
        {
            _zhouQi = Scene.Lifecycle;
            _zhouQi.FrameTick += GenSui;
        }
        _di = float.NaN;
        GenSui();
    }

    protected override void OnHidden()
    {
        TingZhi();
        _xiaoXi?.HuiFu(this);
    }

    protected override void OnDestroyed() => TingZhi();

    private void TingZhi()
    {
        if (_zhouQi != null) _zhouQi.FrameTick -= GenSui;
        _zhouQi = null;
    }

    // The lowest edge of the shown panels under the place; the log is told only when it changed.
    private void GenSui()
    {
        if (_xiaoXi == null || !Node.ActiveInHierarchy) return;
        float di = float.PositiveInfinity;
        var children = Node.Children;
        for (int i = 0; i < children.Count; i++)
            if (children[i].ActiveSelf && children[i].Size.Y > 0)
                di = Math.Min(di, children[i].WorldRect.Y);
        if (di == _di) return;
        _di = di;
        if (float.IsPositiveInfinity(di)) _xiaoXi.HuiFu(this);
        else _xiaoXi.Rang(this, di);
    }
}
