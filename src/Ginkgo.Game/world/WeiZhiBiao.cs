namespace Ginkgo.Game;

/// <summary>
/// Every area of the world: its city, map and area, its kind, the handler that moves the character
/// there and the screen handler the action button calls there.
/// </summary>
public static class WeiZhiBiao
{
    public enum LeiXing { ChengZhen, FangZi, ZhanDou }

    /// <param name="MingZi">the name an exit to this area shows</param>
    /// <param name="JinRu">the area handler</param>
    /// <param name="JieMian">the screen handler</param>
    public sealed record Hang(string ChengShi, string DiTu, string QuYu, LeiXing LeiXing, string MingZi, Action JinRu, Action JieMian);

    /// <summary>Maps with one area each: they are found by the map alone.</summary>
    public static readonly HashSet<string> DanQuYu = new() { "村内", "村外", "银杏农场", "城内", "城外" };

    private static YinXingCunDiTu Cun => YinXingCunDiTu.ShiLi;
    private static BiQiChengDiTu Cheng => BiQiChengDiTu.ShiLi;

    public static readonly Hang[] QuanBu =
    {
        new("银杏村", "村内", "安全区", LeiXing.ChengZhen, "银杏村", () => Cun.YinXingCunGN(), () => Cun.CunNeiJieMian()),
        new("银杏村", "村外", "野外", LeiXing.ZhanDou, "村外", () => Cun.CunWaiYeWaiGN(), () => Cun.YeWaiJieMian()),
        new("银杏村", "银杏农场", "农场", LeiXing.ZhanDou, "银杏农场", () => Cun.YinXingNongChangGN(), () => Cun.YinXingNongChangJieMian()),
        new("银杏村", "银杏山谷", "山谷", LeiXing.ZhanDou, "银杏山谷", () => Cun.YinXingShanGuGN(), () => Cun.YinXingShanGuJieMian()),
        new("银杏村", "银杏山谷", "高级武士之家", LeiXing.FangZi, "高级武士之家", () => Cun.GaoJiWuShiZhiJiaGN(), () => Cun.GaoJiWuShiZhiJiaJieMian()),
        new("银杏村", "银杏山谷", "高级道士之家", LeiXing.FangZi, "高级道士之家", () => Cun.GaoJiDaoShiZhiJiaGN(), () => Cun.GaoJiWuShiZhiJiaJieMian()),
        new("银杏村", "银杏山谷", "高级魔法师之家", LeiXing.FangZi, "高级魔法师之家", () => Cun.GaoJiMoFaShiZhiJiaGN(), () => Cun.GaoJiWuShiZhiJiaJieMian()),
        new("比奇城", "城内", "安全区", LeiXing.ChengZhen, "比奇城", () => Cheng.BiQiChengGongNneg(), () => Cheng.BiQiChengJieMian()),
        new("比奇城", "城外", "野外", LeiXing.ZhanDou, "比奇城外", () => Cheng.BiQiYeWaiGongNneg(), () => Cheng.BiQiYeWaiJieMian()),
        new("比奇城", "连接通道", "一", LeiXing.ZhanDou, "连接通道一", () => Cheng.LianJieTongDaoGongNneg(), () => Cheng.LianJieTongDaoJieMian()),
        new("比奇城", "连接通道", "二", LeiXing.ZhanDou, "连接通道二", () => Cheng.LianJieTongDao2GongNneg(), () => Cheng.LianJieTongDao2JieMian()),
        new("比奇城", "连接通道", "三", LeiXing.ZhanDou, "连接通道三", () => Cheng.LianJieTongDao3GongNneg(), () => Cheng.LianJieTongDao3JieMian()),
        new("比奇城", "连接通道", "四", LeiXing.ZhanDou, "连接通道四", () => Cheng.LianJieTongDao4GongNneg(), () => Cheng.LianJieTongDao4JieMian()),
        new("比奇城", "天然洞穴", "一", LeiXing.ZhanDou, "天然洞穴一", () => Cheng.TianRanDongXueGongNneg(), () => Cheng.TianRanDongXueJieMian()),
        new("比奇城", "天然洞穴", "二", LeiXing.ZhanDou, "天然洞穴二", () => Cheng.TianRanDongXue2GongNneg(), () => Cheng.TianRanDongXue2JieMian()),
        new("比奇城", "沃玛天然洞穴", "一", LeiXing.ZhanDou, "沃玛天然洞穴一", () => Cheng.WoMaTianRanDongXueGongNneg(), () => Cheng.WoMaTianRanDongXueJieMian()),
        new("比奇城", "沃玛天然洞穴", "二", LeiXing.ZhanDou, "沃玛天然洞穴二", () => Cheng.WoMaTianRanDongXue2GongNneg(), () => Cheng.WoMaTianRanDongXue2JieMian()),
        new("比奇城", "兽人古墓", "一", LeiXing.ZhanDou, "兽人古墓一", () => Cheng.ShouRenGuMuGongNneg(), () => Cheng.ShouRenGuMuJieMian()),
        new("比奇城", "兽人古墓", "二", LeiXing.ZhanDou, "兽人古墓二", () => Cheng.ShouRenGuMu2GongNneg(), () => Cheng.ShouRenGuMu2JieMian()),
        new("比奇城", "兽人古墓", "三", LeiXing.ZhanDou, "兽人古墓三", () => Cheng.ShouRenGuMu3GongNneg(), () => Cheng.ShouRenGuMu3JieMian()),
        new("比奇城", "比奇矿区", "废矿入口", LeiXing.ZhanDou, "废矿入口", () => Cheng.FeiKuangRuKouGongNneg(), () => Cheng.FeiKuangRuKouJieMian()),
        new("比奇城", "比奇矿区", "废矿区A1", LeiXing.ZhanDou, "废矿区A1", () => Cheng.KuangQuA1GongNneg(), () => Cheng.KuangQuA1JieMian()),
        new("比奇城", "比奇矿区", "废矿区B1", LeiXing.ZhanDou, "废矿区B1", () => Cheng.KuangQuB1GongNneg(), () => Cheng.KuangQuB1JieMian()),
        new("比奇城", "比奇矿区", "废矿区B2", LeiXing.ZhanDou, "废矿区B2", () => Cheng.KuangQuB2GongNneg(), () => Cheng.KuangQuB2JieMian()),
        new("比奇城", "比奇矿区", "废矿区C1", LeiXing.ZhanDou, "废矿区C1", () => Cheng.KuangQuC1GongNneg(), () => Cheng.KuangQuC1JieMian()),
        new("比奇城", "比奇矿区", "废矿区南部", LeiXing.ZhanDou, "废矿区南部", () => Cheng.KuangQuNanBuGongNneg(), () => Cheng.KuangQuNanBuJieMian()),
        new("比奇城", "比奇矿区", "废矿区东部", LeiXing.ZhanDou, "废矿区东部", () => Cheng.KuangQuDongBuGongNneg(), () => Cheng.KuangQuDongBuJieMian()),
        new("比奇城", "比奇矿区", "矿物回收站", LeiXing.ZhanDou, "矿物回收站", () => Cheng.KuangQuHuiShouZhanGongNneg(), () => Cheng.KuangQuHuiShouZhanJieMian()),
        new("比奇城", "比奇矿区", "废矿区一", LeiXing.ZhanDou, "废矿区一", () => Cheng.KuangQuYiGongNneg(), () => Cheng.KuangQuYiJieMian()),
        new("比奇城", "比奇矿区", "桥", LeiXing.ZhanDou, "桥", () => Cheng.KuangQuQiaoGongNneg(), () => Cheng.KuangQuQiaoJieMian()),
        new("比奇城", "比奇矿区", "桥二", LeiXing.ZhanDou, "桥二", () => Cheng.KuangQuQiao2GongNneg(), () => Cheng.KuangQuQiao2JieMian()),
        new("比奇城", "比奇矿区", "桥三", LeiXing.ZhanDou, "桥三", () => Cheng.KuangQuQiao3GongNneg(), () => Cheng.KuangQuQiao3JieMian()),
        new("比奇城", "比奇矿区", "尸王殿", LeiXing.ZhanDou, "尸王殿", () => Cheng.KuangQuShiWangDianGongNneg(), () => Cheng.KuangQuShiWangDianJieMian()),
    };

    /// <summary>The row of a location: city and map, and the area where the map has several; null when none.</summary>
    public static Hang? Zhao(string chengShi, string diTu, string quYu)
    {
        foreach (var h in QuanBu)
            if (h.ChengShi == chengShi && h.DiTu == diTu && (DanQuYu.Contains(diTu) || h.QuYu == quYu))
                return h;
        return null;
    }

    /// <summary>The row of the area of this name, as exits show it.</summary>
    public static Hang AnMingZi(string mingZi) => QuanBu.Single(h => h.MingZi == mingZi);
}
