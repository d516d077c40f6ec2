using Ginkgo.Engine;
using Ginkgo.Game;
using Ginkgo.Tests.World;

namespace Ginkgo.Tests.Soak;

/// <summary>
/// A player who leaves the game fighting for hours: a character of level 25 with its class's skills,
/// automatic potions on, who starts in 比奇城 and goes round and round — out to the fields by the
/// action button and the exits, on into a passage, a cave or a tomb, across to the village valley and
/// back, now and then into 尸王殿 to die, with the bag, a shop and the warehouse opened and closed in
/// town. Every game hour it writes down what could pile up or stop.
/// </summary>
internal sealed class ChangWan : IDisposable
{
    private static readonly Dictionary<string, int[]> JiNeng = new()
    {
        ["战士"] = [20001, 20002, 20003, 20004, 20006],
        ["法师"] = [20100, 20101, 20105, 20106, 20108, 20109, 20110, 20111, 20112, 20113],
        ["道士"] = [20201, 20202, 20203, 20204, 20205, 20211],
    };

    /// <summary>The iterator of each class's attack loop, as the scheduler's queue names it.</summary>
    public static readonly Dictionary<string, string> GongJiXunHuan = new()
    {
        ["战士"] = "ZhanShiGongJi",
        ["法师"] = "FaShiGongJi",
        ["道士"] = "DaoShiGongJi",
    };

    private readonly double _kaiShi;
    private double _xiaYiXiaoShi;
    private int _jiShaQian;
    private int _lun;

    public ChangWan(string zhiYe, ulong seed)
    {
        ZhiYe = zhiYe;
        G = new ShiJie(zhiYe, seed, r =>
        {
            r.DengJi = 25;
            r.ChengShiMingZi = "比奇城";
            r.DiTuMingZi = "城内";
            r.QuYuMingZi = "安全区";
        });
        foreach (var id in JiNeng[zhiYe])
        {
            S.JiNengXueXi[id] = 2;
            S.JiNengJingYan[id] = 0;
            S.JingNengPanDingGengXin(id);
        }
        JiNengKongZhiQi.ShiLi.JiNengGengXin();
        // The assist panel's first switch, as the player clicks it.
        Host.Click(JieDianLuJing.CaiDanAnJian);
        Host.Click(JieDianLuJing.CaiDanLanAnJian("辅助"));
        Host.Click(WaiGuaKongZhiQi.ShiLi.PanDing[0]!.Node);
        G.AnJian.GuanBiCaiDanJieMian();
        BuYao();
        _kaiShi = Now;
        _xiaYiXiaoShi = _kaiShi + 3600;
        JiLu(0);
    }

    public string ZhiYe { get; }
    public ShiJie G { get; }
    public HeadlessHost Host => G.Host;
    public ShuXing S => G.S;
    public double Now => Host.Scene.Now;
    public ZhanDouKongZhiQi Z => G.ZhanDou;
    public int SiWang { get; private set; }

    /// <summary>Figures at each whole game hour, the first at the start.</summary>
    public List<XiaoShi> BiaoGe { get; } = new();

    /// <summary>The most copies of the class's attack loop seen waiting at once, by a look every second.</summary>
    public int ZuiDuoXunHuan { get; private set; }

    /// <summary>Game seconds spent with the battle flag up (and a fighting area's timer), by hour.</summary>
    public double ZhanDouMiao;

    public readonly record struct XiaoShi(int Hour, int Nodes, int Ghosts, int Overlay, int Pending, int Battle, int Loops, int Log, int Bag,
        string Companions, long Managed, long SaveBytes, int Kills, double FightMinutes, int Deaths, int Level, string TopTasks)
    {
        public override string ToString() =>
            $"h{Hour,2} nodes {Nodes,5}+{Overlay} ghosts {Ghosts,2} pending {Pending,3} battle {Battle} loops {Loops} log {Log,5} bag {Bag,2} " +
            $"comp {Companions} mem {Managed / 1024,6}K save {SaveBytes,6} kills {Kills,4} fight {FightMinutes,4:0}m deaths {Deaths,2} " +
            $"lv {Level} | {TopTasks}";
    }

    /// <summary>
    /// Stays in 天然洞穴二 for so many game hours, as a player who walks away from the game: the cave's
    /// screen opened now and then and its boss called whenever it is ready, the bag left open for an
    /// hour at a time. A death walks back.
    /// </summary>
    public void GuaJi(double hours)
    {
        double jieShu = _kaiShi + hours * 3600;
        while (Now < jieShu)
        {
            _lun++;
            ChengZhen();
            ZouDao("比奇城外");
            ZouDao("天然洞穴一");
            ZouDao("天然洞穴二");
            while (Now < jieShu && S.ZhanDouPanDing)
            {
                bool bao = (int)((Now - _kaiShi) / 3600) % 2 == 1;
                if (bao != Host.IsShown(JieDianLuJing.BeiBaoJieMian))
                {
                    if (bao)
                    {
                        Host.Click(JieDianLuJing.CaiDanAnJian);
                        Host.Click(JieDianLuJing.CaiDanLanAnJian("背包"));
                    }
                    else Host.Click(JieDianLuJing.BeiBaoJieMian + "/面板/标题栏/关闭");
                }
                Da(5 * 60);
                if (!S.ZhanDouPanDing) break;
                if (Host.IsShown(JieDianLuJing.BeiBaoJieMian)) Host.Click(JieDianLuJing.BeiBaoJieMian + "/面板/标题栏/关闭");
                if (!G.JieMianKaiZhe) DaKai();
                if (G.Cheng.JiShaBoosAnJian[0] is { ActiveInHierarchy: true } boss)
                {
                    Host.Click(boss);
                    BossJiao++;
                    _bossShi = Now;
                }
                else if (Now - _bossShi > 40 * 60)
                {
                    // The boss comes once a visit: out to the first cave and back in for the next.
                    ZouDao("天然洞穴一");
                    ZouDao("天然洞穴二");
                    _bossShi = Now;
                    continue;
                }
                G.GuanBi();
            }
            if (Host.IsShown(JieDianLuJing.BeiBaoJieMian)) Host.Click(JieDianLuJing.BeiBaoJieMian + "/面板/标题栏/关闭");
        }
    }

    private double _bossShi;

    // A death ends the round where it happens: the character stands in a town, and the rest of the
    // round's walk (exits of the field it died in) no longer exists. The next round starts in town.
    private bool _siZheLun;

    /// <summary>How often the boss button was pressed.</summary>
    public int BossJiao { get; private set; }

    /// <summary>Plays on for so many game hours.</summary>
    public void Wan(double hours)
    {
        double jieShu = _kaiShi + hours * 3600;
        while (Now < jieShu)
        {
            _lun++;
            ChengZhen();
            switch (_lun % 5)
            {
                case 0:
                    SiYiCi();
                    break;
                case 1:
                case 3:
                    ZouDao("比奇城外");
                    Da(12 * 60);
                    ZouDao(_lun % 10 == 1 ? "连接通道一" : "天然洞穴一");
                    Da(10 * 60);
                    HuiCheng();
                    break;
                case 2:
                    ZouDao("比奇城外");
                    Da(8 * 60);
                    ZouDao("兽人古墓一");
                    Da(8 * 60);
                    ZouDao("比奇城外");
                    Da(4 * 60);
                    ZouDao("比奇城");
                    break;
                case 4:
                    ZouDao("比奇城外");
                    Da(5 * 60);
                    ZouDao("银杏山谷");
                    Da(5 * 60);
                    ZouDao("村外");
                    Da(3 * 60);
                    ZouDao("银杏村");
                    Deng(20);
                    ZouDao("村外");
                    Da(3 * 60);
                    ZouDao("银杏山谷");
                    Da(3 * 60);
                    ZouDao("比奇城外", maxT: 40);
                    Da(5 * 60);
                    HuiCheng();
                    break;
            }
        }
    }

    /// <summary>Fights on where it stands, calling its companions back when they fall.</summary>
    private void Da(double miao)
    {
        double jieShu = Now + miao;
        while (Now < jieShu)
        {
            if (_siZheLun || !S.ZhanDouPanDing) return;
            HuoBan();
            Deng(10);
        }
    }

    private void HuoBan()
    {
        var j = JiNengKongZhiQi.ShiLi;
        if (ZhiYe == "道士")
        {
            if (S.ZhaoHuanShouBianHao1 == -1) j.ZhaoHuanKuLou();
            if (S.ZhaoHuanShouBianHao2 == -1) j.ZhaoHuanShenShou();
        }
        else if (ZhiYe == "法师" && S.BaoBaoBianHao != null && S.YouHuoGuaiWu() != null && S.BaoBaoBianHao.Take(4).Contains(-1))
        {
            j.YouHuoZhiGuang();
        }
    }

    /// <summary>Lets the game run in one-second steps, watching for a death and the hour.</summary>
    private void Deng(double miao)
    {
        for (double t = 0; t < miao; t += 1)
        {
            bool zhan = S.ZhanDouPanDing;
            Host.Advance(1);
            if (zhan) ZhanDouMiao += 1;
            if (zhan && !S.ZhanDouPanDing && S.DiTuMingZi is "城内" or "村内")
            {
                SiWang++;
                _siZheLun = true;
            }
            var loops = RenWuJiShu.AnMingZi(Host.Scene.Scheduler).GetValueOrDefault(GongJiXunHuan[ZhiYe]);
            ZuiDuoXunHuan = Math.Max(ZuiDuoXunHuan, loops);
            while (Now >= _xiaYiXiaoShi)
            {
                JiLu((int)Math.Round((_xiaYiXiaoShi - _kaiShi) / 3600));
                _xiaYiXiaoShi += 3600;
            }
        }
    }

    /// <summary>Walks by the action button and the exits; a death on the way leaves it in town.</summary>
    private void ZouDao(string muDi, int maxT = 40)
    {
        // A death on the way has already carried the character to its town.
        if (_siZheLun) return;
        if (S.DiTuMingZi is "城内" or "村内" && muDi is not ("比奇城外" or "村外")) return;
        for (int n = 0; n <= maxT; n++)
        {
            if (n > 0) Deng(1);
            if (_siZheLun) return;
            if (!G.JieMianKaiZhe) DaKai();
            if (_siZheLun) return;
            if (G.ChuKou().Contains(muDi))
            {
                G.Qu(muDi);
                Deng(1);
                return;
            }
            G.GuanBi();
        }
        throw new InvalidOperationException($"{maxT} 秒内没有去 {muDi} 的出口 (在 {S.DiTuMingZi} {S.QuYuMingZi})");
    }

    private void DaKai()
    {
        for (int i = 0; i < 60; i++)
        {
            if (G.JieMianKaiZhe) return;
            if (!G.GanLuXianShi) G.XingDong();
            if (G.JieMianKaiZhe) return;
            Deng(1);
        }
        throw new InvalidOperationException($"区域界面打不开 (在 {S.DiTuMingZi} {S.QuYuMingZi}, 计时 {G.T})");
    }

    private void HuiCheng()
    {
        if (S.DiTuMingZi == "城内") return;
        G.GuanBi();
        G.Cheng.BiQiChengGongNneg();
        Deng(1);
    }

    /// <summary>Into 尸王殿 with a sliver of HP and no potions to drink, until the dead walk back to town.</summary>
    private void SiYiCi()
    {
        G.Cheng.KuangQuShiWangDianGongNneg();
        bool heYao = S.ZiDongHeYaoPanDing;
        S.ZiDongHeYaoPanDing = false;
        S.DangQianHP = 1;
        for (int i = 0; i < 600 && S.ZhanDouPanDing; i++) Deng(1);
        S.ZiDongHeYaoPanDing = heYao;
        if (S.ZhanDouPanDing) HuiCheng();
    }

    /// <summary>In town: the bag, a shop and the warehouse opened and closed, drops sold, potions bought.</summary>
    private void ChengZhen()
    {
        _siZheLun = false;
        // The plate that tells of a death lies over the town until tapped, as a player would tap it.
        if (Host.IsShown(JieDianLuJing.SiWangTongZhi)) Host.Click(JieDianLuJing.SiWangTongZhi);
        if (S.ChengShiMingZi != "比奇城" || S.DiTuMingZi != "城内")
        {
            G.GuanBi();
            G.Cheng.BiQiChengGongNneg();
        }
        Deng(1);
        Host.Click(JieDianLuJing.CaiDanAnJian);
        Host.Click(JieDianLuJing.CaiDanLanAnJian("背包"));
        Deng(1);
        Host.Click(JieDianLuJing.BeiBaoJieMian + "/面板/标题栏/关闭");
        if (_lun % 2 == 0)
        {
            var dian = G.DaKaiDian(_lun % 4 == 0 ? "比奇药店" : "比奇仓库");
            Deng(1);
            Host.Click(JieDianLuJing.CaiDanAnJian);
            Host.Click(JieDianLuJing.CaiDanLanAnJian("背包"));
            Deng(1);
            var mianBan = dian.ShangDianJieMian!.ActiveInHierarchy ? JieDianLuJing.ShangDianJieMian : JieDianLuJing.CangKuJieMian;
            Host.Click(mianBan + "/面板/标题栏/关闭");
            if (Host.IsShown(JieDianLuJing.BeiBaoJieMian)) Host.Click(JieDianLuJing.BeiBaoJieMian + "/面板/标题栏/关闭");
        }
        // The other panels of the menu bar, each opened and closed by its own close button.
        var caiDan = new[] { "技能", "状态", "辅助", "装备", "任务", "设置" };
        var ming = caiDan[_lun % caiDan.Length];
        Host.Click(JieDianLuJing.CaiDanAnJian);
        Host.Click(JieDianLuJing.CaiDanLanAnJian(ming));
        Deng(1);
        if (ming == "辅助") Host.Choose(WaiGuaKongZhiQi.ShiLi.YaoPinXuanXiang[0]!.Node.Path, 1);
        GuanBiMianBan();
        // The use panel, opened and closed by its button; the app paused and resumed.
        Host.Click(JieDianLuJing.ShiYongAnJian);
        Deng(1);
        Host.Click(JieDianLuJing.ShiYongAnJian);
        Host.Pause();
        Host.Resume();
        // The back key's exit question, answered no; the old soldier's word, and its close button.
        Host.BackKey();
        Host.Click(JieDianLuJing.TuiChuQuXiao);
        if (_lun % 3 == 0)
        {
            G.DaKaiDian("比奇老兵");
            Host.Click(JieDianLuJing.NPCDuiHuaKuang + "/面板/标题栏/关闭");
        }
        MaiChu();
        BuYao();
    }

    /// <summary>Presses the close button of every panel shown in the panel layer.</summary>
    private void GuanBiMianBan()
    {
        for (int n = 0; n < 10; n++)
        {
            var guanBi = Host.Node(JieDianLuJing.JieMianWeiZhi).DescendantsAndSelf()
                .FirstOrDefault(x => x.Name == "关闭" && x.ActiveInHierarchy && x.Get<Button>() != null);
            if (guanBi == null) return;
            Host.Click(guanBi);
        }
        throw new InvalidOperationException("面板关不上: " + string.Join(", ",
            Host.Node(JieDianLuJing.JieMianWeiZhi).Children.Where(c => c.ActiveSelf).Select(c => c.Name)));
    }

    /// <summary>Paths of a few effects found lying hidden, by hour.</summary>
    public List<string> YouLingLuJing { get; } = new();

    /// <summary>
    /// Effects left lying under a hidden node: a floating number, a dodge mark or an animated effect
    /// that no longer plays. Templates on their shelves are not counted.
    /// </summary>
    public IEnumerable<Node> YouLing()
    {
        var muBan = new HashSet<Node>();
        var z = Z;
        foreach (var n in new[] { z.DiaoXueZuJian, z.XingYunZuJian, z.ShanBiZuJian, z.PuTongGongJi }
                     .Concat(z.ZhanShiJiNengTeXiao).Concat(z.DaoShiJiNengTeXiao).Concat(z.FaShiJiNengTeXiao))
            if (n != null) muBan.Add(n);
        return Host.Scene.Root.DescendantsAndSelf().Where(n => !n.ActiveInHierarchy && !muBan.Contains(n)
            && n.Components.Any(c => c is JiNengZhenDongHuaUI or HuoQiangZhenDongHuaUI or DiaoXueTeXiao or ShanBiTeXiao or MoFaDunZhenDongHuaUI));
    }

    /// <summary>Nodes under each node two levels below the scene's top, for finding where a pile grows.</summary>
    public Dictionary<string, int> FenBu()
    {
        var d = new Dictionary<string, int>();
        foreach (var a in Host.Scene.Root.Children)
            foreach (var b in a.Children)
                foreach (var c in b.Children)
                    d[c.Path] = c.DescendantsAndSelf().Count();
        return d;
    }

    /// <summary>Sells every drop, keeping the potions.</summary>
    private void MaiChu()
    {
        for (int i = 0; i < 40; i++)
            if (S.WanJiaBeiBao[i] is { } e && e.WuPin.BianHao is not (2 or 12))
                S.JianShaoBeiBaoWuPin(e.WuPin, i, e.ShuLiang);
    }

    /// <summary>Forty of each strong potion, and the lists set to drink them.</summary>
    private void BuYao()
    {
        var w = WaiGuaKongZhiQi.ShiLi;
        for (int k = 0; k < 8; k++)
            if (w.YaoPinXuanXiang[k] is { } d && d.Value != 1) d.Value = 1;
        foreach (var id in new[] { 2, 12 })
        {
            int you = S.WanJiaBeiBao.Take(40).Where(e => e?.WuPin.BianHao == id).Sum(e => e!.ShuLiang);
            if (you < 40) S.ShangDianZhuanYongGaiBianBeiBao(new WanJiaWuPin(bianHao: id), 40 - you);
        }
    }

    private void JiLu(int hour)
    {
        var scene = Host.Scene;
        int nodes = scene.Root.DescendantsAndSelf().Count();
        int overlay = scene.Overlay.DescendantsAndSelf().Count();
        var tasks = RenWuJiShu.AnMingZi(scene.Scheduler);
        string top = string.Join(" ", tasks.OrderByDescending(kv => kv.Value).Take(6).Select(kv => $"{kv.Key}:{kv.Value}"));
        int bag = S.WanJiaBeiBao.Take(40).Count(e => e != null);
        var ghostList = YouLing().ToList();
        int ghosts = ghostList.Count;
        foreach (var n in ghostList.Take(3)) YouLingLuJing.Add($"h{hour} {n.Path} [{string.Join(",", n.Components.Select(c => c.GetType().Name))}] self {n.ActiveSelf}");
        int pets = S.BaoBaoBianHao?.Count(b => b != -1) ?? 0;
        string comp = ZhiYe switch
        {
            "道士" => $"summons {(S.ZhaoHuanShouBianHao1 != -1 ? 1 : 0) + (S.ZhaoHuanShouBianHao2 != -1 ? 1 : 0)}",
            "法师" => $"pets {pets}",
            _ => "-",
        };
        CeShi.ShiLi.DengDaiCunDang();
        long save = new FileInfo(G.G.WenJianLuJing(0)).Length;
        // The headless host writes down every sound for the tests to read; that list is the harness's,
        // not the game's, and over hundreds of hours it alone would look like a leak.
        Host.Sound.Clear();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        long mem = GC.GetTotalMemory(true);
        int kills = Z.JiShaShu - _jiShaQian;
        _jiShaQian = Z.JiShaShu;
        BiaoGe.Add(new XiaoShi(hour, nodes, ghosts, overlay, scene.Scheduler.PendingCount, Z.ZhanDouRenWuShu,
            tasks.GetValueOrDefault(GongJiXunHuan[ZhiYe]), XiaoXiKongZhiQi.ShiLi.DangQianText.Length, bag, comp, mem, save, kills,
            ZhanDouMiao / 60, SiWang, S.DengJi, top));
        ZhanDouMiao = 0;
    }

    public void Dispose() => G.Dispose();
}
