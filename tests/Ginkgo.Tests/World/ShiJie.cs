using Ginkgo.Engine;
using Ginkgo.Game;
using Ginkgo.Tests.Frame;

namespace Ginkgo.Tests.World;

/// <summary>
/// A game entered with a character on the headless host with the real content, and the moves a world
/// test makes: press the action button, wait for the area timer, press an exit by its destination.
/// </summary>
internal sealed class ShiJie : IDisposable
{
    /// <param name="zhunBei">prepares the slot's save record before the game is entered (a saved place, items)</param>
    public ShiJie(string zhiYe = "战士", ulong seed = 1, Action<CunDangShuXing>? zhunBei = null)
    {
        G = new YouXi(seed: seed);
        G.ChuangJian(0, zhiYe: zhiYe, touFa: 1, zhunBei: zhunBei);
        G.JinRuZai(0, 2);
    }

    public YouXi G { get; }
    public HeadlessHost Host => G.Host;
    public ShuXing S => ZongKongZhiQi.ShiLi.ShuJu;
    public ZongKongZhiQi Zong => ZongKongZhiQi.ShiLi;
    public AnJianKongZhiQi AnJian => AnJianKongZhiQi.ShiLi;
    public BiQiChengDiTu Cheng => BiQiChengDiTu.ShiLi;
    public YinXingCunDiTu Cun => YinXingCunDiTu.ShiLi;
    public ZhanDouKongZhiQi ZhanDou => ZhanDouKongZhiQi.ShiLi;
    public DiTuXinXi XinXi => DiTuXinXi.ShiLi;

    /// <summary>So many hit points that no monster of any area ends a test by killing the character.</summary>
    public void BuSi()
    {
        S.HP = 10_000_000;
        S.DangQianHP = S.HP;
    }

    public int T
    {
        get => Zong.ChangJingJiShi;
        set => Zong.ChangJingJiShi = value;
    }

    public (string ChengShi, string DiTu, string QuYu) WeiZhi => (S.ChengShiMingZi, S.DiTuMingZi, S.QuYuMingZi);

    /// <summary>Presses the action button as the player would.</summary>
    public void XingDong() => Host.Click(JieDianLuJing.XingDongAnJian);

    public bool GanLuXianShi => AnJian.GanLuAJ!.ActiveInHierarchy;
    public float GanLuJinDu => AnJian.GanLuAJ!.Child("进度")!.Get<Image>()!.FillAmount;

    /// <summary>Lets the game run, in small steps, until the area timer reads <paramref name="t"/>.</summary>
    public void DengDao(int t)
    {
        for (int i = 0; i < 100_000 && T < t; i++) Host.Advance(0.05);
        if (T != t) throw new InvalidOperationException($"区域计时 {T}, 不是 {t}");
    }

    /// <summary>The exit nodes shown now, by the destination on their label.</summary>
    public List<string> ChuKou()
    {
        var list = new List<string>();
        foreach (var n in Host.Scene.Root.DescendantsAndSelf())
            if (n.ActiveInHierarchy && n.Name.StartsWith("去", StringComparison.Ordinal) && n.Get<Button>() != null)
                list.Add(n.Child("文字")!.Get<Label>()!.PlainText);
        return list;
    }

    /// <summary>Presses the shown exit that leads to <paramref name="muDi"/>.</summary>
    public void Qu(string muDi)
    {
        foreach (var n in Host.Scene.Root.DescendantsAndSelf())
            if (n.ActiveInHierarchy && n.Name == "去" + muDi && n.Get<Button>() != null)
            {
                Host.Click(n);
                return;
            }
        throw new InvalidOperationException($"没有显示去 {muDi} 的出口; 显示的有: {string.Join(", ", ChuKou())}");
    }

    /// <summary>Presses the one shown shop button of this name; the shop controller it opened.</summary>
    public ShangDianKongZhiQi DaKaiDian(string anNiu)
    {
        Host.Click(Host.Scene.Root.DescendantsAndSelf().Single(n => n.Name == anNiu && n.ActiveInHierarchy));
        return ShangDianKongZhiQi.ShiLi;
    }

    /// <summary>Presses the action button until the current area's screen is open, waiting out the travel.</summary>
    public void DaKai()
    {
        for (int i = 0; i < 200; i++)
        {
            if (JieMianKaiZhe) return;
            if (!GanLuXianShi) XingDong();
            if (JieMianKaiZhe) return;
            Host.Advance(0.25);
        }
        throw new InvalidOperationException("区域界面打不开");
    }

    /// <summary>Whether the screen of the current area is open.</summary>
    public bool JieMianKaiZhe =>
        Cun.AnJianJieMian!.ActiveInHierarchy || Cheng.JieMian.Skip(1).Any(j => j is { ActiveInHierarchy: true } && j != Cheng.JieMian[2]);

    /// <summary>Waits until the area timer reaches <paramref name="t"/>, then opens the screen with what it reveals by then.</summary>
    public void DaKaiZai(int t)
    {
        DengDao(t);
        GuanBi();
        DaKai();
    }

    /// <summary>Closes the area screen if it is open.</summary>
    public void GuanBi()
    {
        if (JieMianKaiZhe && T >= 6) XingDong();
    }

    /// <summary>Walks to a destination: opens the screen, waits until its exit shows, and takes it.</summary>
    public void ZouDao(string muDi, int maxT = 40)
    {
        for (int t = Math.Max(T, 0); t <= maxT; t++)
        {
            if (T < t) DengDao(t);
            if (!JieMianKaiZhe) DaKai();
            if (ChuKou().Contains(muDi))
            {
                Qu(muDi);
                return;
            }
            GuanBi();
        }
        throw new InvalidOperationException($"{maxT} 秒内没有去 {muDi} 的出口");
    }

    public void Dispose() => G.Dispose();
}
