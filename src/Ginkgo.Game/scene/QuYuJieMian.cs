using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>
/// The area screens of both map controllers, their town people and shop buttons, and the map picture
/// sets. The screens open over the message log; the town buttons stand in the battle view, where a
/// town has no monsters.
/// </summary>
public static partial class QuYuJieMian
{
    /// <summary>Centre, size (at its largest) and top edge of an area screen, in canvas units.</summary>
    public static readonly Vec2 JieMianZhongXin = new(1080, 900);
    public static readonly Vec2 JieMianChiCun = new(2100, 1040);
    public const float JieMianDingBian = 1416;

    /// <summary>Centre and width of the column of town buttons.</summary>
    public const float ChengZhenX = 1730, ChengZhenDingY = 3250, ChengZhenKuan = 660;

    public static readonly Rgba BoosYanSe = Rgba.Hex("#7a2a1e");

    public static void GouJian(Node game, KongZhiQiZu k)
    {
        var band = game.Child("底栏") ?? throw new InvalidOperationException("游戏界面缺少底栏");
        BiQi(band, k);
        YinXing(band, k);
        ShiYongMianBan.GouJian(band, k.AnJian);
        // The menu bar, the use panels and the travel progress open over the area screens.
        foreach (var name in new[] { "战士使用", "道士使用", "法师使用", "赶路", "菜单栏" })
            band.Child(name)?.SetAsLastSibling();
    }

    /// <summary>A hidden full-canvas holder, so that its children are placed by canvas coordinates.</summary>
    private static Node ZhuJieMian(Node band, string name)
    {
        var n = ZuJian.HuaBuJieDian(band, name, Scene.CanvasSize.X / 2, Scene.CanvasSize.Y / 2, Scene.CanvasSize.X, Scene.CanvasSize.Y);
        n.Hide();
        return n;
    }

    private static Vec2 JuBu(Node holder, float canvasX, float canvasY) =>
        new Vec2(canvasX, canvasY) - holder.WorldPosition;

    /// <summary>An area screen: a panel with its heading and its exit layout, hidden.</summary>
    private static Node PingMu(Node holder, string name, string heading)
    {
        var at = JuBu(holder, JieMianZhongXin.X, JieMianZhongXin.Y);
        var panel = ZuJian.MianBan(holder, name, at.X, at.Y, JieMianChiCun.X, JieMianChiCun.Y, heading);
        panel.Add(new ChuKouBuJu { DingBian = JieMianDingBian, XiaoXi = holder.Parent?.Find("消息栏/文字")?.Get<XiaoXiRangWei>() });
        panel.Hide();
        return panel;
    }

    /// <summary>An exit labelled by its destination, wired to the destination's area handler.</summary>
    private static Node ChuKou(Node screen, string muDi, Action jinRu)
    {
        var b = ZuJian.AnNiu(screen, "去" + muDi, muDi, 0, 0, ChuKouBuJu.KuanDu, ChuKouBuJu.GaoDu, jinRu);
        b.Node.Hide();
        screen.Require<ChuKouBuJu>().ChuKou.Add(b.Node);
        return b.Node;
    }

    /// <summary>
    /// The screens of one map as its city file lists them: each with a countdown where some exit waits
    /// for the timer, one exit per destination its areas lead to, and a boss button where an area calls
    /// a boss. Exits enter the destination by name through <paramref name="jinRu"/>.
    /// </summary>
    private static void PingMuZu(Node main, DiTuQuYu m, Func<string, Action> jinRu, Action zhaoHuan)
    {
        foreach (var jm in m.ShuJu.JieMian)
        {
            var quYu = m.ShuJu.QuYu.Where(q => q.JieMian == jm.MingZi).ToArray();
            var screen = PingMu(main, jm.MingZi, jm.BiaoTi);
            var p = new QuYuPingMu { JieMian = screen };
            if (quYu.Any(q => q.ChuKou.Any(c => c.Miao > 0 || c.SuiJi != null))) p.DaoJiShi = DaoJiShi(screen);
            foreach (var c in quYu.SelectMany(q => q.ChuKou))
                if (!p.ChuKou.ContainsKey(c.Qu)) p.ChuKou[c.Qu] = ChuKou(screen, c.Qu, jinRu(c.Qu));
            if (quYu.Any(q => q.ZhaoHuan)) p.Boos = BoosAnNiu(screen, zhaoHuan);
            m.PingMu[jm.MingZi] = p;
        }
        foreach (var q in m.ShuJu.QuYu.Where(q => q.RenWu.Length > 0))
            m.RenWu[q.MingZi] = ChengZhenMianBan(main, q.MingZi + "人物", q.MingZi,
                q.RenWu.Select(r => (r, m.AnNiu(r))).ToArray());
    }

    /// <summary>What an exit to this destination does: the area handler of whichever map has the area.</summary>
    private static Func<string, Action> JinRuQu(KongZhiQiZu k) => muDi => () =>
    {
        if (k.YinXingCun.QuYuBiao.ShuJu.ZhaoQuYu(muDi) != null) k.YinXingCun.JinRu(muDi);
        else k.BiQiCheng.JinRu(muDi);
    };

    /// <summary>The exit countdown of a screen: a bar that fills as the next exit comes near.</summary>
    private static Node DaoJiShi(Node screen)
    {
        var n = ZuJian.KongJieDian(screen, "探路", 0, -300, 1500, 84);
        n.Add(new Image(YangShi.JingYanDi) { BorderColour = YangShi.FenGeXian, BorderWidth = 4, HitTarget = false });
        var fill = ZuJian.JieDian(n, "进度", 0, 0, 1480, 64).Add(new Image(YangShi.JingYanTiao) { HitTarget = false, FillAmount = 0 });
        ZuJian.MiaoBianWenZi(n, "文字", "前方道路探索中", 0, 0, 900, 70, YangShi.XiaoZiHao);
        n.Add(new ChangJingGanLuAnJian { jindu = fill });
        screen.Require<ChuKouBuJu>().DaoJiShi = n;
        return n;
    }

    /// <summary>The button that calls the boss of the area, shown while one is ready.</summary>
    private static Node BoosAnNiu(Node screen, Action onClick)
    {
        var b = ZuJian.AnNiu(screen, "召唤首领", "召唤首领", 0, -432, 640, 150, onClick);
        b.Node.Get<Image>()!.Tint = BoosYanSe;
        b.Node.Hide();
        screen.Require<ChuKouBuJu>().Boos = b.Node;
        return b.Node;
    }

    /// <summary>A column panel of town buttons (people and shops) on the right of the battle view.</summary>
    private static Node ChengZhenMianBan(Node holder, string name, string heading, (string MingZi, Action DianJi)[] anNiu)
    {
        float h = 180 + anNiu.Length * 176;
        var at = JuBu(holder, ChengZhenX, ChengZhenDingY - h / 2);
        var panel = ZuJian.MianBan(holder, name, at.X, at.Y, ChengZhenKuan, h, heading);
        for (int i = 0; i < anNiu.Length; i++)
            ZuJian.AnNiu(panel, anNiu[i].MingZi, anNiu[i].MingZi, 0, h / 2 - 210 - i * 176, ChengZhenKuan - 80, 150, anNiu[i].DianJi);
        panel.Hide();
        return panel;
    }
}
