using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>Entering the town and the 25 fighting areas of the city.</summary>
public partial class BiQiChengDiTu
{
    /// <summary>The groups of areas that share a screen, each with its closing operation.</summary>
    public enum QuYuZu { YeWai, TongDao, DongXue, GuMu, KuangQu }

    public static readonly YeWaiSheZhi BiQiYeWai = new("城外", "野外", 0.05f, 0, 2, 1, 4, 2, 8, -1);
    public static readonly YeWaiSheZhi LianJieTongDao = new("连接通道", "一", 0.015f, 4, null, 1, 7, 8, 14, -1);
    public static readonly YeWaiSheZhi LianJieTongDao2 = new("连接通道", "二", 0.01f, 4, null, 1, 7, 8, 17, -1);
    public static readonly YeWaiSheZhi LianJieTongDao3 = new("连接通道", "三", 0.01f, 4, null, 1, 7, 10, 20, -1);
    public static readonly YeWaiSheZhi LianJieTongDao4 = new("连接通道", "四", 0.015f, 4, null, 1, 7, 13, 20, -1);
    // The caves, the big caves and the tombs each scroll a texture of their own (5, 6, 7) rather than
    // sharing the passages' one: the look gives caves and tombs colours of their own.
    public static readonly YeWaiSheZhi TianRanDongXue = new("天然洞穴", "一", 0.0045f, 5, null, null, null, 8, 13, -1);
    public static readonly YeWaiSheZhi TianRanDongXue2 = new("天然洞穴", "二", 0.0035f, 5, 2, 1, 3, 9, 14, 1);
    public static readonly YeWaiSheZhi WoMaTianRanDongXue = new("沃玛天然洞穴", "一", 0.0012f, 6, 9, 1, 5, 8, 14, -1);
    public static readonly YeWaiSheZhi WoMaTianRanDongXue2 = new("沃玛天然洞穴", "二", 0.0008f, 6, 9, 3, 7, 8, 14, -1);
    public static readonly YeWaiSheZhi ShouRenGuMu = new("兽人古墓", "一", 0.06f, 7, 2, 1, 4, 8, 12, -1);
    public static readonly YeWaiSheZhi ShouRenGuMu2 = new("兽人古墓", "二", 0.05f, 7, 2, 1, 7, 8, 14, -1);
    public static readonly YeWaiSheZhi ShouRenGuMu3 = new("兽人古墓", "三", 4f, 7, 2, 3, 7, 10, 14, 2);
    public static readonly YeWaiSheZhi FeiKuangRuKou = new("比奇矿区", "废矿入口", 0.02f, 2, 2, null, null, 14, 17, -1);
    public static readonly YeWaiSheZhi KuangQuA1 = new("比奇矿区", "废矿区A1", 0.04f, 2, 2, 1, 3, 14, 20, -1);
    public static readonly YeWaiSheZhi KuangQuB1 = new("比奇矿区", "废矿区B1", 0.04f, 2, 2, 1, 3, 14, 20, -1);
    public static readonly YeWaiSheZhi KuangQuB2 = new("比奇矿区", "废矿区B2", 0.04f, 2, 2, 3, 6, 14, 20, 4);
    public static readonly YeWaiSheZhi KuangQuC1 = new("比奇矿区", "废矿区C1", 0.04f, 2, 2, 2, 5, 14, 20, -1);
    public static readonly YeWaiSheZhi KuangQuNanBu = new("比奇矿区", "废矿区南部", 0.08f, 2, 2, 1, 4, 14, 20, -1);
    public static readonly YeWaiSheZhi KuangQuDongBu = new("比奇矿区", "废矿区东部", 0.109f, 2, 2, 1, 4, 14, 20, -1);
    public static readonly YeWaiSheZhi KuangQuHuiShouZhan = new("比奇矿区", "矿物回收站", 0.05f, 2, 2, 1, 7, 14, 20, -1);
    public static readonly YeWaiSheZhi KuangQuYi = new("比奇矿区", "废矿区一", 0.05f, 2, null, 3, 7, 14, 20, -1);
    public static readonly YeWaiSheZhi KuangQuQiao = new("比奇矿区", "桥", 0.01f, 2, 9, 1, 2, 14, 18, -1);
    public static readonly YeWaiSheZhi KuangQuQiao2 = new("比奇矿区", "桥二", 0.01f, 2, 9, 1, 2, 14, 18, 3);
    public static readonly YeWaiSheZhi KuangQuQiao3 = new("比奇矿区", "桥三", 0.01f, 2, 9, 1, 2, 14, 18, -1);
    public static readonly YeWaiSheZhi KuangQuShiWangDian = new("比奇矿区", "尸王殿", 0.001f, 2, 360, 3, 7, 20, 21, -1);

    /// <summary>The town (城内): battle over, standing, HP and MP refilled.</summary>
    public void BiQiChengGongNneg()
    {
        var s = ZongKongZhiQi.ShiLi.ShuJu;
        ChuShiHua();
        diturenshugengxin(0.15f);
        QuYuJinRu.ZhanLi(6, DiTuZiYuan.Qu(DiTu.ChengNei, 2), ChengShi, "城内", "安全区");
        GuanBiJieMian();
        JieMian[0]?.Show();
        JieMian[1]?.Hide();
        JieMian[2]?.Show();
        s.GaiBianDangQianHP(9999);
        s.GaiBianDangQianMP(9999);
    }

    public void BiQiYeWaiGongNneg() => JinRu(BiQiYeWai, QuYuZu.YeWai);
    public void LianJieTongDaoGongNneg() => JinRu(LianJieTongDao, QuYuZu.TongDao);
    public void LianJieTongDao2GongNneg() => JinRu(LianJieTongDao2, QuYuZu.TongDao);
    public void LianJieTongDao3GongNneg() => JinRu(LianJieTongDao3, QuYuZu.TongDao);
    public void LianJieTongDao4GongNneg() => JinRu(LianJieTongDao4, QuYuZu.TongDao);
    public void TianRanDongXueGongNneg() => JinRu(TianRanDongXue, QuYuZu.DongXue);
    public void TianRanDongXue2GongNneg() => JinRu(TianRanDongXue2, QuYuZu.DongXue);
    public void WoMaTianRanDongXueGongNneg() => JinRu(WoMaTianRanDongXue, QuYuZu.DongXue);
    public void WoMaTianRanDongXue2GongNneg() => JinRu(WoMaTianRanDongXue2, QuYuZu.DongXue);
    public void ShouRenGuMuGongNneg() => JinRu(ShouRenGuMu, QuYuZu.GuMu);
    public void ShouRenGuMu2GongNneg() => JinRu(ShouRenGuMu2, QuYuZu.GuMu);
    public void ShouRenGuMu3GongNneg() => JinRu(ShouRenGuMu3, QuYuZu.GuMu);
    public void FeiKuangRuKouGongNneg() => JinRu(FeiKuangRuKou, QuYuZu.KuangQu);
    public void KuangQuA1GongNneg() => JinRu(KuangQuA1, QuYuZu.KuangQu);
    public void KuangQuB1GongNneg() => JinRu(KuangQuB1, QuYuZu.KuangQu);
    public void KuangQuB2GongNneg() => JinRu(KuangQuB2, QuYuZu.KuangQu);
    public void KuangQuC1GongNneg() => JinRu(KuangQuC1, QuYuZu.KuangQu);
    public void KuangQuNanBuGongNneg() => JinRu(KuangQuNanBu, QuYuZu.KuangQu);
    public void KuangQuDongBuGongNneg() => JinRu(KuangQuDongBu, QuYuZu.KuangQu);
    public void KuangQuHuiShouZhanGongNneg() => JinRu(KuangQuHuiShouZhan, QuYuZu.KuangQu);
    public void KuangQuYiGongNneg() => JinRu(KuangQuYi, QuYuZu.KuangQu);
    public void KuangQuQiaoGongNneg() => JinRu(KuangQuQiao, QuYuZu.KuangQu);
    public void KuangQuQiao2GongNneg() => JinRu(KuangQuQiao2, QuYuZu.KuangQu);
    public void KuangQuQiao3GongNneg() => JinRu(KuangQuQiao3, QuYuZu.KuangQu);
    public void KuangQuShiWangDianGongNneg() => JinRu(KuangQuShiWangDian, QuYuZu.KuangQu);

    /// <summary>Entering a fighting area of the city with its row of settings.</summary>
    private void JinRu(YeWaiSheZhi q, QuYuZu zu)
    {
        var zhanDou = ZhanDouKongZhiQi.ShiLi;
        diturenshugengxin(q.XiShu);
        ShangDianKongZhiQi.ShiLi.ShangDianJieMian?.Hide();
        ShangDianKongZhiQi.ShiLi.CangKuJieMian?.Hide();
        QuYuJinRu.ZouDong(q, DiTuZiYuan.Qu(DiTu.YeWai, q.BeiJing), ChengShi, true);
        GuanBiJieMian();
        switch (zu)
        {
            case QuYuZu.YeWai: GuanBiYeWai(); break;
            case QuYuZu.TongDao: GuanBiTongDao(); break;
            case QuYuZu.DongXue: GuanBiDongXue(); break;
            case QuYuZu.GuMu: GuanBiGuMu(); break;
            case QuYuZu.KuangQu: GuanBiKuangQu(); break;
        }
        // The settings go in before the start: a battle places its first wave at once.
        q.XieRu(zhanDou);
        JieMian[0]?.Show();
        q.KaiZhan(zhanDou, ZongKongZhiQi.ShiLi.ShuJu);
    }

    /// <summary>Hides the village's main view and every screen of this map.</summary>
    public void GuanBiJieMian()
    {
        YinXingCunDiTu.YouShiLi?.YinXingCunJieMian?.Hide();
        foreach (var n in JieMian) n?.Hide();
    }

    public void GuanBiYeWai() => YinCang(BiQiYeWaiAnJian);
    public void GuanBiTongDao() => YinCang(LianJieTongDaoAnJian);

    public void GuanBiDongXue()
    {
        YinCang(TianRanDongXueAnJian);
        JiShaBoosAnJian[0]?.Hide();
    }

    public void GuanBiGuMu()
    {
        YinCang(BanShouRenGuMuAnJian);
        JiShaBoosAnJian[1]?.Hide();
    }

    public void GuanBiKuangQu()
    {
        YinCang(FeiKuangRuKouAnJian);
        JiShaBoosAnJian[2]?.Hide();
    }

    private static void YinCang(Node?[] jieDian)
    {
        foreach (var n in jieDian) n?.Hide();
    }
}
