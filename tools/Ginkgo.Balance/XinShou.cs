using Ginkgo.Game;

namespace Ginkgo.Balance;

/// <summary>
/// A sensible new player, played headless on the real content: it keeps the automatic potions on,
/// fights in the area its route gives its level, goes to town to sell, refill and buy when its HP runs
/// low with no potion left, when its bag is full or when a while has passed, reads the books of its
/// class when it can, and wears what is better for it (see XinShou.GouWu.cs). It keeps the figures a
/// balance report needs: deaths and where, the moment of each level, kills, gold, time per area, per hour.
/// </summary>
public sealed partial class XinShou : IDisposable
{
    private const double BuChang = 0.5;

    private readonly YouXiChang g;
    private Func<int, string> quYu;
    private readonly double kaiShi;
    private string yuanQuYu = "";
    private double liKaiChengZhen;

    // The hour being counted.
    private readonly List<XiaoShiJiLu> xiaoShi = new();
    private long shiJingYan0;
    private long shiShaGuaiJingYan;
    private int shiJiSha, shiSiWang;
    private Dictionary<string, int> shiSiWangQuYu = new();
    private Dictionary<string, double> shiQuYuMiao = new();
    private readonly List<(double, int)> jinBiQuXian = new();
    private int shiJinBi0, shiMaiRu0, shiLiuXia0, shiZaWu0;

    /// <summary>Game seconds each piece was worn, by its kind and tier (its level requirement's tens).</summary>
    public Dictionary<(string LeiXing, int Jie), Dictionary<string, double>> ChuanDaiMiao { get; } = new();

    /// <summary>Bag cells sold through the junk rules.</summary>
    public int ZaWuShu { get; private set; }

    /// <param name="quYu">the fighting area for each level, by the name its exits show</param>
    /// <param name="neiRong">the content folder to play on; the game's own when null</param>
    public XinShou(string zhiYe, ulong seed, Func<int, string>? quYu = null, string? neiRong = null)
    {
        ZhiYe = zhiYe;
        Seed = seed;
        g = new YouXiChang(zhiYe, seed, contentRoot: neiRong);
        this.quYu = quYu ?? (l => l < 7 ? "村外" : l < 10 ? "银杏山谷" : "比奇城外");
        g.ZhanDou.JiShaJiangLi += (m, _) =>
        {
            JiSha++;
            shiJiSha++;
            shiShaGuaiJingYan += m.JingYan;
        };
        // The assist panel's first switch, as the player clicks it, unless the new character has it on.
        if (!S.ZiDongHeYaoPanDing)
        {
            g.Host.Click(JieDianLuJing.CaiDanAnJian);
            g.Host.Click(JieDianLuJing.CaiDanLanAnJian("辅助"));
            g.Host.Click(WaiGuaKongZhiQi.ShiLi.PanDing[0]!.Node);
            g.AnJian.GuanBiCaiDanJieMian();
        }
        // The pickup filter on, as a player tired of junk sets it: equipment no better than worn stays on the ground.
        ZaWuGuiZe.She(S, ZaWuGuiZe.KaiGuan, 1);
        KaiShiJinBi = S.JinBi;
        shiJinBi0 = S.JinBi;
        kaiShi = Now;
        shiJingYan0 = LeiJiJingYan(S);
        jinBiQuXian.Add((0, S.JinBi));
        ChengZhen();
    }

    /// <summary>
    /// A player on a route, who also knows when an area is too much for it: after two deaths in an
    /// area at its level (or one below) it fights in the area before it on the route, and goes back
    /// only two levels after those deaths.
    /// </summary>
    public XinShou(string zhiYe, ulong seed, LuXian luXian, string? neiRong = null) : this(zhiYe, seed, luXian.QuYu, neiRong)
    {
        LuXianMingZi = luXian.MingZi;
        this.quYu = l =>
        {
            string q = luXian.QuYu(l);
            for (int k = 0; k < luXian.Duan.Count && siWangShiKe.Count(d => d.QuYu == q && d.DengJi >= l - 1) >= 2; k++)
                q = luXian.QianYiGe(q);
            return q;
        };
    }

    private readonly List<(int DengJi, string QuYu)> siWangShiKe = new();

    /// <summary>Deaths in an area at this level or the one below: two mean the area is too much for now.</summary>
    public int SiWangZai(string quYu, int dengJi) => siWangShiKe.Count(d => d.QuYu == quYu && d.DengJi >= dengJi - 1);

    /// <summary>Gives the player another rule for where it fights at each level (the quest follower's).</summary>
    public void HuanQuYu(Func<int, string> quYu) => this.quYu = quYu;

    /// <summary>Runs at the end of every town visit, after the shopping (the quest follower's errands).</summary>
    public Action? ChengZhenHou { get; set; }

    /// <summary>The game itself, for players built on this one.</summary>
    public YouXiChang Chang => g;

    public string ZhiYe { get; }
    public ulong Seed { get; }
    public string LuXianMingZi { get; } = "";
    public ShuXing S => g.S;
    public double Now => g.Host.Scene.Now;
    /// <summary>Game seconds played since the character was made.</summary>
    public double YouXiMiao => Now - kaiShi;
    public int KaiShiJinBi { get; }
    public int SiWang { get; private set; }
    public int JiSha { get; private set; }
    public double ZhanDouMiao { get; private set; }
    /// <summary>Seconds in a field with no living monster: the spawner's waits between waves.</summary>
    public double KongXianMiao { get; private set; }
    public int MaiRu { get; private set; }
    public int MaiChu { get; private set; }
    /// <summary>Game seconds at which each level was reached.</summary>
    public SortedDictionary<int, double> DengJiShiJian { get; } = new() { [1] = 0 };
    /// <summary>Deaths by the level the character had.</summary>
    public SortedDictionary<int, int> SiWangDengJi { get; } = new();
    public List<string> JiLu { get; } = new();
    /// <summary>The finished hours.</summary>
    public IReadOnlyList<XiaoShiJiLu> XiaoShi => xiaoShi;

    /// <summary>All the experience a character has earned: every level's step below its level, and its bar.</summary>
    public static long LeiJiJingYan(ShuXing s)
    {
        long he = s.DangQianJingYan;
        for (int l = 1; l < s.DengJi; l++) he += ShuXing.ShengJiJingYan(l);
        return he;
    }

    public WanJiaJieGuo JieGuo() =>
        new(ZhiYe, Seed, xiaoShi.ToList(), new Dictionary<int, double>(DengJiShiJian), jinBiQuXian.ToList(), LuXianMingZi)
        {
            ChuanDai = ChuanDaiMiao.ToDictionary(e => e.Key, e => new Dictionary<string, double>(e.Value)),
        };

    /// <summary>Plays on for so many game seconds, or until the level is reached.</summary>
    public void Wan(double miao, int dengJi = int.MaxValue)
    {
        double jieShu = Now + miao;
        while (Now < jieShu - 1e-6 && S.DengJi < dengJi)
        {
            var yao = quYu(S.DengJi);
            if (!ZaiZhanDou || yao != yuanQuYu)
            {
                if (ZaiZhanDou) ChengZhen();
                if (!QuZhanDou(yao)) continue;
            }
            if (!Deng(1)) continue;
            ZhaoHuan();
            XuanYao();
            bool meiYao = HpYaoZaiBao == 0 && S.DangQianHP < S.HP * 0.4;
            // A caster out of MP potions goes back at once: the automatic lists, finding their MP potion
            // missing, hold back the HP potions as well.
            bool meiLan = YongMoFa && LanYaoZaiBao == 0;
            if (meiYao || meiLan || BeiBaoMan || Now - liKaiChengZhen > 300) ChengZhen();
        }
    }

    private bool ZaiZhanDou => S.ZhanDouPanDing;

    private bool BeiBaoMan => S.WanJiaBeiBao.Take(40).All(e => e != null);

    /// <summary>The area the character stands in, by the name its exits show.</summary>
    private string DangQianQuYu =>
        WeiZhiBiao.Zhao(S.ChengShiMingZi, S.DiTuMingZi, S.QuYuMingZi)?.MingZi ?? S.DiTuMingZi;

    /// <summary>Lets the game run; false when the character died meanwhile (it then shops in town).</summary>
    private bool Deng(double miao)
    {
        for (double t = 0; t < miao; t += BuChang)
        {
            int dengJi = S.DengJi;
            string zai = DangQianQuYu;
            g.Host.Advance(BuChang);
            ZhanDouMiao += BuChang;
            shiQuYuMiao[zai] = shiQuYuMiao.GetValueOrDefault(zai) + BuChang;
            for (int c = 80; c < S.WanJiaBeiBao.Count; c++)
                if (S.WanJiaBeiBao[c] is { } chuan && Ding(chuan.WuPin.BianHao) is { } cd)
                {
                    var jian = (cd.LeiXing.ToString(), cd.DengJiYaoQiu / 10);
                    if (!ChuanDaiMiao.TryGetValue(jian, out var ming)) ChuanDaiMiao[jian] = ming = new();
                    ming[cd.MingZi] = ming.GetValueOrDefault(cd.MingZi) + BuChang;
                }
            if (!g.ZhanDou.GuaiWuHp.Any(hp => hp >= 1)) KongXianMiao += BuChang;
            for (int l = dengJi + 1; l <= S.DengJi; l++) DengJiShiJian[l] = YouXiMiao;
            bool si = !S.ZhanDouPanDing;
            if (si)
            {
                SiWang++;
                shiSiWang++;
                shiSiWangQuYu[zai] = shiSiWangQuYu.GetValueOrDefault(zai) + 1;
                siWangShiKe.Add((S.DengJi, zai));
                SiWangDengJi[S.DengJi] = SiWangDengJi.GetValueOrDefault(S.DengJi) + 1;
                JiLu.Add($"{Fen(YouXiMiao)} 死于 {zai}, 等级 {S.DengJi}");
            }
            ShiJian();
            if (si)
            {
                yuanQuYu = "";
                ChengZhen();
                return false;
            }
        }
        return true;
    }

    /// <summary>The minute's gold and, at each whole hour, the hour's record.</summary>
    private void ShiJian()
    {
        double t = YouXiMiao;
        if (t >= (jinBiQuXian.Count) * 60 - 1e-6) jinBiQuXian.Add((t, S.JinBi));
        if (t < (xiaoShi.Count + 1) * 3600 - 1e-6) return;
        long jingYan = LeiJiJingYan(S);
        xiaoShi.Add(new XiaoShiJiLu
        {
            XiaoShi = xiaoShi.Count + 1,
            DengJi = S.DengJi,
            JingYan = jingYan - shiJingYan0,
            ShaGuaiJingYan = shiShaGuaiJingYan,
            JiSha = shiJiSha,
            JinBi = S.JinBi,
            SiWang = shiSiWang,
            SiWangQuYu = shiSiWangQuYu,
            ZuiHaoZhuangBei = ZuiHaoZhuangBei(),
            QuYuMiao = shiQuYuMiao,
            JinBiHuaFei = MaiRu - shiMaiRu0,
            JinBiDeDao = S.JinBi - shiJinBi0 + (MaiRu - shiMaiRu0),
            GuoLuLiuXia = g.ZhanDou.LiuXiaShu - shiLiuXia0,
            ZaWuChuShou = ZaWuShu - shiZaWu0,
        });
        shiJinBi0 = S.JinBi;
        shiMaiRu0 = MaiRu;
        shiLiuXia0 = g.ZhanDou.LiuXiaShu;
        shiZaWu0 = ZaWuShu;
        shiJingYan0 = jingYan;
        shiShaGuaiJingYan = 0;
        shiJiSha = shiSiWang = 0;
        shiSiWangQuYu = new();
        shiQuYuMiao = new();
    }

    /// <summary>A taoist who knows the skeleton calls one whenever it has none, through its use panel.</summary>
    private void ZhaoHuan()
    {
        if (ZhiYe != "道士" || !S.JiNengXueXi.ContainsKey(ShuXing.KuLouJiNeng) || S.ZhaoHuanShouBianHao1 != -1) return;
        if (Now < zhaoHuanShi + 10 || g.AnJian.KuLou is not { } anNiu || g.AnJian.DaoShiShiYong is not { } mianBan) return;
        zhaoHuanShi = Now;
        try
        {
            if (!mianBan.ActiveSelf) g.Host.Click(JieDianLuJing.ShiYongAnJian);
            if (anNiu.ActiveInHierarchy) g.Host.Click(anNiu);
            if (mianBan.ActiveSelf) g.Host.Click(JieDianLuJing.ShiYongAnJian);
        }
        catch (InvalidOperationException)
        {
            // Something covers the buttons for now (a notice, a panel); the next try comes in ten seconds.
        }
    }

    private double zhaoHuanShi = double.NegativeInfinity;

    private static string Fen(double miao) => $"{miao / 60:0.0}分";

    public void Dispose() => g.Dispose();
}
