using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>
/// The city's screens. Which exit leads where is the city map of the README ("比奇城 map"): every
/// area can be reached from 城外 and leads back towards it, except 尸王殿, which is left by a scroll
/// or by death.
/// </summary>
public static partial class QuYuJieMian
{
    // Destination of each exit node, by index; [0] of every array is its countdown.
    public static readonly string?[] BiQiYeWaiMuDi =
        { null, "比奇城", "银杏山谷", "兽人古墓一", "天然洞穴一", "连接通道一", "废矿入口", null };

    public static readonly string?[] LianJieTongDaoMuDi =
        { null, "连接通道一", "比奇城外", "连接通道二", "连接通道三", "沃玛天然洞穴二", "废矿入口" };

    public static readonly string?[] TianRanDongXueMuDi =
        { null, "比奇城外", "天然洞穴一", "天然洞穴二", "沃玛天然洞穴一", "沃玛天然洞穴二", "连接通道四" };

    public static readonly string?[] BanShouRenGuMuMuDi =
        { null, "比奇城外", "兽人古墓一", "兽人古墓二", "兽人古墓三", "连接通道二", "废矿入口" };

    public static readonly string?[] FeiKuangRuKouMuDi =
    {
        null, "比奇城外", "废矿入口", "废矿区A1", "废矿区B1", "废矿区南部", "废矿区东部", "矿物回收站", "桥",
        "废矿区C1", "废矿区一", "桥三", "废矿区B2", "桥二", "尸王殿", "尸王殿",
    };

    private static void BiQi(Node band, KongZhiQiZu k)
    {
        var c = k.BiQiCheng;
        c.DiTu = DiTuZiYuan.DuQu(band.Scene!.Content, "比奇城");
        c.DianPuMingZi = new[] { "比奇药店", "比奇武器店", "比奇服装店", "比奇杂货铺", "比奇首饰店", "比奇书店", "比奇仓库" };

        var main = ZhuJieMian(band, "比奇城主界面");
        c.JieMian[0] = main;

        var town = PingMu(main, "城内界面", "比奇城");
        // The town screen only toggles: its exit is always there.
        ChuKou(town, "比奇城外").Show();
        town.Require<ChuKouBuJu>().PaiLie([]);
        c.JieMian[1] = town;

        c.JieMian[2] = ChengZhenMianBan(main, "城内人物", "比奇城", new (string, Action)[]
        {
            (c.DianPuMingZi[0], c.YaoDianGN), (c.DianPuMingZi[1], c.WuQiDianGN), (c.DianPuMingZi[2], c.YiFuDianGN),
            (c.DianPuMingZi[3], c.ZaHuoPuGN), (c.DianPuMingZi[4], c.ShouShiDianGN), (c.DianPuMingZi[5], c.ShuDianGN),
            (c.DianPuMingZi[6], c.CangKuGN), ("比奇老兵", c.BiQiLaoBing),
        });

        c.JieMian[3] = ZuJieMian(main, "城外界面", "比奇城外", BiQiYeWaiMuDi, c.BiQiYeWaiAnJian);
        c.JieMian[4] = ZuJieMian(main, "通道界面", "连接通道", LianJieTongDaoMuDi, c.LianJieTongDaoAnJian);
        c.JieMian[5] = ZuJieMian(main, "洞穴界面", "洞穴", TianRanDongXueMuDi, c.TianRanDongXueAnJian);
        c.JieMian[6] = ZuJieMian(main, "古墓界面", "兽人古墓", BanShouRenGuMuMuDi, c.BanShouRenGuMuAnJian);
        c.JieMian[7] = ZuJieMian(main, "矿区界面", "比奇矿区", FeiKuangRuKouMuDi, c.FeiKuangRuKouAnJian);
        c.JiShaBoosAnJian[0] = BoosAnNiu(c.JieMian[5]!, c.JiShaBoosGongNeng);
        c.JiShaBoosAnJian[1] = BoosAnNiu(c.JieMian[6]!, c.JiShaBoosGongNeng);
        c.JiShaBoosAnJian[2] = BoosAnNiu(c.JieMian[7]!, c.JiShaBoosGongNeng);
    }

    /// <summary>A screen shared by a group of areas: its countdown at [0] and its exits by destination.</summary>
    private static Node ZuJieMian(Node main, string name, string heading, string?[] muDi, Node?[] anJian)
    {
        var screen = PingMu(main, name, heading);
        anJian[0] = DaoJiShi(screen);
        for (int i = 1; i < muDi.Length; i++)
            if (muDi[i] is { } m) anJian[i] = ChuKou(screen, m);
        return screen;
    }
}
