using Ginkgo.Engine;
using Ginkgo.Game;
using Ginkgo.Tests.Frame;
using K = Ginkgo.Game.ScenePaths.ChuangJianKongJian;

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
        host.Click(ScenePaths.ChuangJianAnJian1);
        host.Click(ScenePaths.ChuangJian(0, "/面板/职业行/" + zhiYe));
        host.Type(ScenePaths.ChuangJian(0, K.MingZi), "新手");
        host.Click(ScenePaths.ChuangJian(0, K.QueDing));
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
        {
            int l0 = S.DengJi;
            G.Host.Advance(0.5);
            for (int l = l0 + 1; l <= S.DengJi; l++) DengJiShiJian[l] = Miao;
            if (!S.ZhanDouPanDing)
            {
                SiWang++;
                SiYin.Add($"{Miao / 60:0.0}分 等级 {S.DengJi}");
                QuCunWai();
            }
        }
    }

    private void QuCunWai()
    {
        G.Host.Click(ScenePaths.XingDongAnJian);
        foreach (var n in G.Host.Scene.Root.DescendantsAndSelf())
            if (n.ActiveInHierarchy && n.Name == "去村外" && n.Get<Button>() != null)
            {
                G.Host.Click(n);
                return;
            }
        throw new InvalidOperationException("没有显示去 村外 的出口");
    }

    public void Dispose() => G.Dispose();
}
