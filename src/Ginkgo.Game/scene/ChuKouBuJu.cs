using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>
/// The layout of an area screen: whatever set of exits an opening shows, they stand in a tight grid of
/// three columns under the heading, the ones the opening showed first and in its order, with the
/// countdown and the boss button in rows of their own beneath. The panel hangs from a fixed top edge
/// and reaches down only as far as its rows need, so the newest lines of the message log, at the
/// bottom of the log, stay in sight below it.
/// </summary>
public sealed class ChuKouBuJu : Component
{
    public const float KuanDu = 640, GaoDu = 170, LieJianJu = 680, HangJianJu = 196;
    private const float BiaoTi = 140, JianXi = 30, DaoJiShiGao = 84, BoosGao = 150, DiBianJu = 44;

    /// <summary>The screen's exit nodes (not its countdown or boss button).</summary>
    public List<Node> ChuKou = new();

    public Node? DaoJiShi;
    public Node? Boos;

    /// <summary>Canvas height of the panel's top edge.</summary>
    public float DingBian;

    /// <summary>The message log beneath the screen, which keeps its text below the screen while it is open
    /// (null where the screen's band has no log beside it).</summary>
    public XiaoXiRangWei? XiaoXi;

    protected override void OnShown() => RangXiaoXi();

    protected override void OnHidden() => XiaoXi?.HuiFu(this);

    private void RangXiaoXi()
    {
        if (Node.ActiveInHierarchy) XiaoXi?.Rang(this, Node.WorldRect.Y);
    }

    public void PaiLie(IReadOnlyList<Node> xianShiShunXu)
    {
        var pai = new List<Node>();
        foreach (var n in xianShiShunXu)
            if (n.ActiveSelf && ChuKou.Contains(n)) pai.Add(n);
        foreach (var n in ChuKou)
            if (n.ActiveSelf && !pai.Contains(n)) pai.Add(n);

        int hang = Math.Max(1, (pai.Count + 2) / 3);
        bool daoJiShi = DaoJiShi is { ActiveSelf: true }, boos = Boos is { ActiveSelf: true };
        float h = BiaoTi + JianXi + hang * HangJianJu + (daoJiShi ? DaoJiShiGao + JianXi : 0)
            + (boos ? BoosGao + JianXi : 0) + DiBianJu;
        Node.Size = new Vec2(Node.Size.X, h);
        var x = Node.WorldPosition.X;
        Node.WorldPosition = new Vec2(x, DingBian - h / 2);

        float top = h / 2;
        if (Node.Child("标题栏") is { } biaoTi) biaoTi.Position = new Vec2(0, top - 70);
        float y = top - BiaoTi - JianXi - GaoDu / 2;
        for (int k = 0; k < pai.Count; k++)
            pai[k].Position = new Vec2((k % 3 - 1) * LieJianJu, y - k / 3 * HangJianJu);
        y = top - BiaoTi - JianXi - hang * HangJianJu;
        if (daoJiShi)
        {
            DaoJiShi!.Position = new Vec2(0, y - DaoJiShiGao / 2);
            y -= DaoJiShiGao + JianXi;
        }
        if (boos) Boos!.Position = new Vec2(0, y - BoosGao / 2);
        RangXiaoXi();
    }
}
