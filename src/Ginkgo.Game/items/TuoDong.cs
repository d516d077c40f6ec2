using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>
/// What every draggable item node shares: it leaves its cell for the drag layer while carried, lets the
/// pointer see what lies beneath it, and can be sent back to its cell.
/// </summary>
public abstract class TuoDong : Component, IDragHandler
{
    /// <summary>The drag layer; found by path when the node is created.</summary>
    public Node? TuoDongShiFuWuTi;

    /// <summary>The origin cell, remembered when the drag begins.</summary>
    public Node? ChuShiFuWuTi;

    public ShuXing? shuju;

    /// <summary>The path of the drag layer: bag, warehouse and equipment items use the one above the panels.</summary>
    protected virtual string TuoDongCengLuJing => JieDianLuJing.JieMianWeiZhiJieMian;

    protected override void OnCreated()
    {
        TuoDongShiFuWuTi = Node.Scene?.Find(TuoDongCengLuJing);
    }

    protected ShuXing JiLu => shuju ??= ZongKongZhiQi.ShiLi.ShuJu;

    public virtual void OnDragBegin(PointerEvent e)
    {
        ChuShiFuWuTi = Node.Parent;
        Node.Hittable = false;
    }

    public void OnDragMove(PointerEvent e)
    {
        var ceng = TuoDongShiFuWuTi ?? Node.Scene?.Find(TuoDongCengLuJing);
        if (ceng != null && Node.Parent != ceng) Node.SetParent(ceng);
        Node.WorldPosition = e.Position;
    }

    public abstract void OnDragEnd(PointerEvent e);

    /// <summary>Back under the origin cell, hittable again. A node the action already rebuilt away stays gone.</summary>
    protected virtual void HuiDao()
    {
        if (Node.IsDestroyed || ChuShiFuWuTi == null || ChuShiFuWuTi.IsDestroyed)
        {
            if (!Node.IsDestroyed && ChuShiFuWuTi?.IsDestroyed == true) Node.Destroy();
            return;
        }
        Node.SetParent(ChuShiFuWuTi, keepWorldPosition: false);
        Node.Position = Vec2.Zero;
        Node.Hittable = true;
    }

    /// <summary>The tag that names a drop target: the element's own, else its parent's.</summary>
    protected static bool BiaoQianShi(Node? jiZhong, string biaoQian) =>
        jiZhong != null && (jiZhong.Tag == biaoQian || jiZhong.Parent?.Tag == biaoQian);

    /// <summary>The bag cell a release lands on: the cell itself, or the cell of a bag item hit.</summary>
    protected static Node? BeiBaoGeZi(Node? jiZhong)
    {
        if (jiZhong == null) return null;
        if (jiZhong.Tag == WuPinKongZhiQi.BeiBaoGeZiBiaoQian) return jiZhong;
        if (jiZhong.Parent is { Tag: WuPinKongZhiQi.ShiYongWuPinBiaoQian or WuPinKongZhiQi.ZhuangBeiWuPinBiaoQian } wuPin)
            return wuPin.Parent;
        return null;
    }

    /// <summary>The bag slot of a bag cell node, or −1.</summary>
    protected static int BeiBaoWeiZhi(Node? geZi)
    {
        if (geZi == null) return -1;
        int i = Array.IndexOf(WuPinKongZhiQi.ShiLi.WuPinBeiBaoGeZi, geZi);
        return i >= 0 ? i : geZi.SiblingIndex;
    }
}
