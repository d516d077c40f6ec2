using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>
/// The layout of an area screen's exits: whatever set of them is shown, they stand in a tight grid of
/// three columns under the heading, the ones the last opening showed first and in its order.
/// </summary>
public sealed class ChuKouBuJu : Component
{
    public const float KuanDu = 640, GaoDu = 170, LieJianJu = 680, HangJianJu = 196, DingBu = 250;

    /// <summary>The screen's exit nodes (not its countdown or boss button).</summary>
    public List<Node> ChuKou = new();

    public void PaiLie(IReadOnlyList<Node> xianShiShunXu)
    {
        var pai = new List<Node>();
        foreach (var n in xianShiShunXu)
            if (n.ActiveSelf && ChuKou.Contains(n)) pai.Add(n);
        foreach (var n in ChuKou)
            if (n.ActiveSelf && !pai.Contains(n)) pai.Add(n);
        for (int k = 0; k < pai.Count; k++)
            pai[k].Position = new Vec2((k % 3 - 1) * LieJianJu, DingBu - k / 3 * HangJianJu);
    }
}
