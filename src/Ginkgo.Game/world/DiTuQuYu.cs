using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>The nodes of one area screen, handed over by the scene builder.</summary>
public sealed class QuYuPingMu
{
    public required Node JieMian;
    /// <summary>The exit countdown; only on screens where some exit waits for the timer.</summary>
    public Node? DaoJiShi;
    /// <summary>The boss button; only on screens of an area that calls a boss.</summary>
    public Node? Boos;
    /// <summary>Exit nodes by destination.</summary>
    public readonly Dictionary<string, Node> ChuKou = new();
}

/// <summary>
/// The areas of one map controller as its city file describes them, with the nodes the scene built
/// for them, and what entering an area and opening its screen do. The map controllers keep their
/// named handlers as entry points into this.
/// </summary>
public sealed class DiTuQuYu
{
    public ChengShiShuJu ShuJu = new();

    /// <summary>The map's main view, the holder of its screens and its people.</summary>
    public Node ZhuJieMian = null!;

    /// <summary>Screens by name, in the order of the file.</summary>
    public readonly Dictionary<string, QuYuPingMu> PingMu = new();

    /// <summary>The panel of people and shops of each town and house, by area name.</summary>
    public readonly Dictionary<string, Node> RenWu = new();

    /// <summary>The population step of the map, with the area's coefficient.</summary>
    public Action<float> RenShu = _ => { };

    /// <summary>The other map's main view, hidden whenever an area of this map is entered (none until the
    /// scene builder sets it).</summary>
    public Func<Node?> LingYiZhuJieMian = () => null;

    public QuYuShuJu Qu(string mingZi) =>
        ShuJu.ZhaoQuYu(mingZi) ?? throw new InvalidOperationException($"{ShuJu.ChengShi} 没有区域 {mingZi}");

    public Node? ChuKou(string jieMian, string muDi) =>
        PingMu.TryGetValue(jieMian, out var p) && p.ChuKou.TryGetValue(muDi, out var n) ? n : null;

    /// <summary>The content the pictures come from, set by the scene builder.</summary>
    public ContentStore NeiRong = null!;

    /// <summary>Standing backdrop or walking texture of an area.</summary>
    private Picture? TuPian(QuYuShuJu q) => q.TuPian.Length == 0 ? null : NeiRong.Picture(q.TuPian);

    /// <summary>
    /// A town (HP and MP refilled) or a house: the battle ends, the character stands on the area's
    /// backdrop and the area's people show.
    /// </summary>
    public void JinRuZhanLi(QuYuShuJu q)
    {
        RenShu(q.XiShu);
        bool chengZhen = q.Lei == WeiZhiBiao.LeiXing.ChengZhen;
        QuYuJinRu.ZhanLi(chengZhen ? 6 : 5, TuPian(q), ShuJu.ShengFen, ShuJu.ChengShi, q.DiTu, q.QuYu);
        GuanBiJieMian();
        ZhuJieMian.Show();
        if (RenWu.TryGetValue(q.MingZi, out var people)) people.Show();
        if (!chengZhen) return;
        var s = ZongKongZhiQi.ShiLi.ShuJu;
        s.GaiBianDangQianHP(9999);
        s.GaiBianDangQianMP(9999);
    }

    /// <summary>A fighting area: its settings go into the battle, which starts or goes on with them.</summary>
    public void JinRuZhanDou(QuYuShuJu q)
    {
        var zhanDou = ZhanDouKongZhiQi.ShiLi;
        RenShu(q.XiShu);
        if (q.GuanDianPu)
        {
            ShangDianKongZhiQi.ShiLi.ShangDianJieMian.Hide();
            ShangDianKongZhiQi.ShiLi.CangKuJieMian.Hide();
        }
        QuYuJinRu.ZouDong(q, TuPian(q), ShuJu.ShengFen, ShuJu.ChengShi);
        GuanBiJieMian();
        // The settings go in before the start: a battle places its first wave at once.
        q.XieRu(zhanDou);
        ZhuJieMian.Show();
        q.KaiZhan(zhanDou, ZongKongZhiQi.ShiLi.ShuJu);
    }

    /// <summary>Hides the other map's main view and this map's screens, exits, countdowns, boss buttons and people.</summary>
    public void GuanBiJieMian()
    {
        LingYiZhuJieMian()?.Hide();
        ZhuJieMian.Hide();
        foreach (var p in PingMu.Values)
        {
            p.JieMian.Hide();
            p.DaoJiShi?.Hide();
            p.Boos?.Hide();
            foreach (var n in p.ChuKou.Values) n.Hide();
        }
        foreach (var n in RenWu.Values) n.Hide();
    }

    /// <summary>
    /// Opens or closes the area's screen. An opening shows the exits due at once, then the chance exits
    /// whose drawn second has come, then stage by stage the exits of each threshold passed; at the first
    /// threshold still ahead, its countdown.
    /// </summary>
    /// <summary>
    /// Set while an open screen opens again where it stands (its countdown reached a threshold): the
    /// screen stays, shows what is due now and lays it out, instead of the toggle's closing.
    /// </summary>
    [ThreadStatic] public static bool ZaiKai;

    public void DaKai(QuYuShuJu q, GameRandom random)
    {
        if (!PingMu.TryGetValue(q.JieMian, out var p)) return;
        var jm = p.JieMian;
        if (jm.ActiveSelf && !ZaiKai)
        {
            jm.Hide();
            return;
        }
        var k = new QuYuJieMianKaiQi(jm, p.DaoJiShi);
        // A boss screen offers its boss button exactly while a boss is ready in this area.
        if (q.ZhaoHuan) p.Boos?.SetActive(ZhanDouKongZhiQi.ShiLi.JiShaBOOS[0]);
        var liKe = new List<Node?>();
        var jieDuan = new List<(int MenXian, List<Node?> ChuKou)>();
        foreach (var c in q.ChuKou)
        {
            var n = p.ChuKou.GetValueOrDefault(c.Qu);
            if (c.SuiJi is { Length: 2 } suiJi)
            {
                if (QuYuJieMianKaiQi.T >= random.Range(suiJi[0], suiJi[1]))
                {
                    liKe.Add(n);
                    // The map draws a hidden way once it has shown.
                    AnJianKongZhiQi.YouShiLi?.DiTuFaXianLu(q.MingZi, c.Qu);
                }
            }
            else if (c.Miao <= 0)
            {
                liKe.Add(n);
            }
            else
            {
                int i = jieDuan.FindIndex(j => j.MenXian == c.Miao);
                if (i < 0) jieDuan.Add((c.Miao, new List<Node?> { n }));
                else jieDuan[i].ChuKou.Add(n);
            }
        }
        jieDuan.Sort((a, b) => a.MenXian.CompareTo(b.MenXian));
        k.JieDuan(liKe, jieDuan.Select(j => (j.MenXian, j.ChuKou.ToArray())).ToArray());
        k.Wan();
    }

    /// <summary>The boss button: the spawner calls the boss at its next step, and every boss button goes.</summary>
    public void ZhaoHuanBoos()
    {
        ZhanDouKongZhiQi.ShiLi.JiShaBOOS[1] = true;
        foreach (var p in PingMu.Values) p.Boos?.Hide();
    }

    /// <summary>Opens a shop of this map by name, by its kind's operation; the warehouse by its own.</summary>
    public void DaKaiDianPu(string mingZi)
    {
        var d = ShuJu.ZhaoDianPu(mingZi);
        if (d == null) return;
        var shop = ShangDianKongZhiQi.ShiLi;
        switch (d.LeiXing)
        {
            case "药店": shop.YaoDian(d.WuPin, d.MingZi); break;
            case "武器店": shop.WuQiShangDian(d.WuPin, d.MingZi); break;
            case "服装店": shop.YiFuShangDian(d.WuPin, d.MingZi); break;
            case "杂货铺": shop.ZaHuoPu(d.WuPin, d.MingZi); break;
            case "首饰店": shop.ShouShiDian(d.WuPin, d.MingZi); break;
            case "书店": shop.ShuDian(d.WuPin, d.MingZi); break;
            case DianPuShuJu.CangKu: shop.CangKu(d.MingZi); break;
        }
    }

    /// <summary>A person's words in the dialogue box; a person with nothing to say does nothing.</summary>
    public void ShuoHua(string mingZi)
    {
        if (ShuJu.ZhaoRenWu(mingZi)?.HuaYu is { } huaYu) AnJianKongZhiQi.ShiLi.NPCDuiHuaKuang(huaYu);
    }

    /// <summary>What the button of a town's or house's name does: open the shop, or let the person speak.</summary>
    public Action AnNiu(string mingZi) =>
        ShuJu.ZhaoDianPu(mingZi) != null ? () => DaKaiDianPu(mingZi) : () => ShuoHua(mingZi);
}
