using Ginkgo.Engine;
using Ginkgo.Game;
using Ginkgo.Tests.Frame;
using K = Ginkgo.Game.JieDianLuJing.ChuangJianKongJian;

namespace Ginkgo.Tests.Balance;

/// <summary>
/// The newest of new players, played headless on the real content: it creates a character of a class
/// on the title screen with everything left as the game sets it, enters, presses 行动 and the exit to
/// 村外, and then only waits. After a death (the game carries it to town) it walks out the same way.
/// </summary>
internal sealed class LanXinShou : IDisposable
{
    public LanXinShou(string zhiYe, ulong seed)
    {
        G = new YouXi(seed: seed);
        var host = G.Host;
        host.Advance(1);
        host.Click(JieDianLuJing.ChuangJianAnJian1);
        host.Click(JieDianLuJing.ChuangJian(0, "/面板/职业行/" + zhiYe));
        host.Type(JieDianLuJing.ChuangJian(0, K.MingZi), "新手");
        host.Click(JieDianLuJing.ChuangJian(0, K.QueDing));
        YouXi.XuanZeJinRu(host, 0);
        host.Advance(2);
        kaiShi = host.Scene.Now;
        QuCunWai();
    }

    public YouXi G { get; }
    public ShuXing S => ZongKongZhiQi.ShiLi.ShuJu;
    public int SiWang { get; private set; }
    public List<string> SiYin { get; } = new();

    /// <summary>Play seconds since entering at which each level was reached.</summary>
    public SortedDictionary<int, double> DengJiShiJian { get; } = new() { [1] = 0 };

    private readonly double kaiShi;

    public double Miao => G.Host.Scene.Now - kaiShi;

    /// <summary>Waits up to <paramref name="miao"/> play seconds, or until the level is reached.</summary>
    public void Deng(double miao, int dengJi = int.MaxValue)
    {
        double jieShu = Miao + miao;
        while (Miao < jieShu && S.DengJi < dengJi)
            if (!BanMiao()) QuCunWai();
    }

    /// <summary>Half a second of play; false when the character died in it (the game has carried it to town).</summary>
    public bool BanMiao()
    {
        int l0 = S.DengJi;
        bool zhanDou = S.ZhanDouPanDing;
        G.Host.Advance(0.5);
        for (int l = l0 + 1; l <= S.DengJi; l++) DengJiShiJian[l] = Miao;
        if (!zhanDou || S.ZhanDouPanDing || S.ChengShiMingZi is not ("银杏村" or "比奇城") || S.DiTuMingZi is not ("村内" or "城内"))
            return true;
        SiWang++;
        SiYin.Add($"{Miao / 60:0.0}分 等级 {S.DengJi}");
        return false;
    }

    /// <summary>
    /// Takes the exit to <paramref name="muDi"/> as the player does: opens the area's screen with 行动
    /// and waits until that exit shows. False when a death came first.
    /// </summary>
    public bool Qu(string muDi)
    {
        for (int i = 0; i < 600; i++)
        {
            if (ChuKou("去" + muDi) is { } n)
            {
                G.Host.Click(n);
                return true;
            }
            if (ChuKou(null) == null && G.Host.IsShown(JieDianLuJing.XingDongAnJian)) G.Host.Click(JieDianLuJing.XingDongAnJian);
            if (!BanMiao()) return false;
        }
        throw new InvalidOperationException($"五分钟里没有出现去 {muDi} 的出口");
    }

    private Node? ChuKou(string? name)
    {
        foreach (var n in G.Host.Scene.Root.DescendantsAndSelf())
            if (n.ActiveInHierarchy && n.Get<Button>() != null && (name == null ? n.Name.StartsWith('去') : n.Name == name))
                return n;
        return null;
    }

    public void QuCunWai()
    {
        if (!Qu("村外")) QuCunWai();
    }

    public void Dispose() => G.Dispose();
}
