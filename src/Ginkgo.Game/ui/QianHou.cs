using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>What kind of thing a screen layer is, for the order in which open layers are drawn.</summary>
public enum CengCi
{
    /// <summary>A panel: bag, equipment, shop, quest, the NPC dialogue, ….</summary>
    MianBan = 0,

    /// <summary>A notice: over every panel, never over a dialog's question.</summary>
    TongZhi = 1,

    /// <summary>A dialog that asks (a quantity, the exit): over everything else.</summary>
    DuiHua = 2,
}

/// <summary>
/// The one rule for what is in front: dialogs above notices above panels, and within a kind the one
/// opened last in front, so a panel opened over another is never hidden behind it and a notice never
/// covers a question being asked.
/// </summary>
public static class QianHouGuiZe
{
    /// <summary>The layers in drawing order, back to front; xuHao is the order in which they were opened.</summary>
    public static List<T> PaiXu<T>(IEnumerable<(T XiangMu, CengCi Ceng, long XuHao)> ceng) =>
        ceng.OrderBy(c => c.Ceng).ThenBy(c => c.XuHao).Select(c => c.XiangMu).ToList();
}

/// <summary>
/// Puts its node where <see cref="QianHouGuiZe"/> says among its siblings each time it shows. Only the
/// siblings that carry one are reordered, into the places they held, so the layers without one (the
/// game screen, the drag layers, the title) keep their places.
/// </summary>
public sealed class QianHou : Component
{
    public CengCi Ceng;

    private static long _jiShu;
    private long _xuHao;

    public QianHou() { }

    public QianHou(CengCi ceng) => Ceng = ceng;

    protected override void OnShown() => DaoQianMian();

    /// <summary>Counts the node as opened now and puts it in its place among its siblings.</summary>
    public void DaoQianMian()
    {
        _xuHao = Interlocked.Increment(ref _jiShu);
        if (Node.Parent is { } parent) PaiLie(parent);
    }

    /// <summary>Reorders the layers among the children of parent.</summary>
    public static void PaiLie(Node parent)
    {
        var children = parent.Children.ToArray();
        var ceng = new List<(Node, CengCi, long)>();
        foreach (var c in children)
            if (c.Get<QianHou>() is { } q) ceng.Add((c, q.Ceng, q._xuHao));
        var order = QianHouGuiZe.PaiXu(ceng);
        int k = 0;
        for (int i = 0; i < children.Length; i++)
        {
            var n = children[i].Get<QianHou>() != null ? order[k++] : children[i];
            if (n.SiblingIndex != i) n.SiblingIndex = i;
        }
    }
}
