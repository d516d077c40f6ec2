namespace Ginkgo.Game;

public partial class ShuXing
{
    /// <summary>
    /// Recomputes the level layer from the class and level, adds the equipment and skill layers into
    /// the totals, and derives the attack interval. Current HP and MP are left alone.
    /// </summary>
    public void ZhenShiShuXingJiSuan()
    {
        if (ZhiYe == "道士") DaoShiShengJiShuXing();
        else if (ZhiYe == "战士") ZhanShiShengJiShuXing();
        else if (ZhiYe == "法师") FaShiShengJiShuXing();

        // Layers can carry any values; the sum is taken in long and held at the ends of int only
        // once, as it is written to the totals.
        var he = DengJiCeng() + ZhuangBeiCeng + JiNengCeng();
        HP = BaoHe(he.HP);
        MP = BaoHe(he.MP);
        ZuiDaGongJi = BaoHe(he.ZuiDaGongJi);
        ZuiDaMoFa = BaoHe(he.ZuiDaMoFa);
        ZuiDaDaoLi = BaoHe(he.ZuiDaDaoLi);
        ZuiDaFangYu = BaoHe(he.ZuiDaFangYu);
        ZuiDaMoYu = BaoHe(he.ZuiDaMoYu);
        ZuiXiaoGongJi = BaoHe(he.ZuiXiaoGongJi);
        ZuiXiaoMoFa = BaoHe(he.ZuiXiaoMoFa);
        ZuiXiaoDaoLi = BaoHe(he.ZuiXiaoDaoLi);
        ZuiXiaoFangYu = BaoHe(he.ZuiXiaoFangYu);
        ZuiXiaoMoYu = BaoHe(he.ZuiXiaoMoYu);
        XingYun = BaoHe(he.XingYun);
        ZhunQue = BaoHe(he.ZhunQue);
        MinJie = BaoHe(he.MinJie);
        GongSu = BaoHe(he.GongSu);
        FuZhong = BaoHe(he.FuZhong);
        WanLi = BaoHe(he.WanLi);
        ChuanDai = BaoHe(he.ChuanDai);

        // Single precision, product rounded before the sum; not limited, so 30 speed gives 0.
        float chengJi = 0.05f * GongSu;
        gongJiJianGe = 1.5f - chengJi;
    }

    public void DaoShiShengJiShuXing()
    {
        int l = DengJi;
        SJZhunQue = 5;
        SJMinJie = 15;
        SJZuiXiaoGongJi = l / 8 + 1;
        SJZuiDaGongJi = l / 7 + 1;
        SJZuiXiaoDaoLi = l / 8 + 1;
        SJZuiDaDaoLi = l / 7 + 1;
        SJZuiXiaoMoYu = l / 10;
        SJZuiDaMoYu = l / 5;
        SJJingYan = ShengJiJingYan(l);
        SJHP = unchecked(l * ((l / 3 + 5) / 2) + 14);
        SJMP = JieDuan(PingFang(l, 1) * 0.3 + 13);
        SJFuZhong = JieDuan(PingFang(l, 1) * 0.3 + 200);
        SJWanLi = JieDuan(12 + PingFang(l, 1) * 0.025);
        SJChuanDai = JieDuan(15 + PingFang(l, 1) * 0.02);
        ZhaoHuanShouShuXingGengXinLianDong();
    }

    public void ZhanShiShengJiShuXing()
    {
        int l = DengJi;
        SJZhunQue = 5;
        SJMinJie = 15;
        SJZuiXiaoGongJi = l / 6 + 1;
        SJZuiDaGongJi = l / 5 + 1;
        SJZuiDaFangYu = l / 7;
        SJJingYan = ShengJiJingYan(l);
        SJHP = JieDuan(PingFang(l, 7) * 0.305);
        SJMP = JieDuan(PingFang(l, 100) * 0.014 - 128);
        SJFuZhong = JieDuan(200 + PingFang(l, 1) * 0.3);
        SJWanLi = JieDuan(12 + PingFang(l, 1) * 0.08);
        SJChuanDai = JieDuan(15 + PingFang(l, 1) * 0.05);
    }

    public void FaShiShengJiShuXing()
    {
        int l = DengJi;
        SJZhunQue = 5;
        SJMinJie = 15;
        SJZuiXiaoGongJi = l / 8 + 1;
        SJZuiDaGongJi = l / 7 + 1;
        SJZuiXiaoMoFa = l / 8 + 1;
        SJZuiDaMoFa = l / 7 + 1;
        SJJingYan = ShengJiJingYan(l);
        SJHP = JieDuan(PingFang(l, 20) * 0.065 - 13);
        SJMP = JieDuan(2 + PingFang(l, 5) * 0.45);
        SJFuZhong = JieDuan(200 + PingFang(l, 1) * 0.3);
        SJWanLi = JieDuan(12 + PingFang(l, 1) * 0.012);
        SJChuanDai = JieDuan(15 + PingFang(l, 1) * 0.011);
        BaoBaoShuXingGengXinLianDong();
    }

    /// <summary>50 × L², held at the largest int where it would no longer fit (far beyond any real level).</summary>
    public static int ShengJiJingYan(int dengJi) => BaoHe(50L * dengJi * dengJi);

    // The square is taken in 32 bits, as the level formulas have always been computed.
    private static double PingFang(int l, int k)
    {
        int a = unchecked(l + k);
        return unchecked(a * a);
    }

    // Toward zero; values out of range hold at the ends of int.
    private static int JieDuan(double v) => (int)v;

    /// <summary>The level layer, as the class's level formulas left it.</summary>
    public ShuXingCeng DengJiCeng() => new(
        SJHP, SJMP,
        SJZuiDaGongJi, SJZuiDaMoFa, SJZuiDaDaoLi, SJZuiDaFangYu, SJZuiDaMoYu,
        SJZuiXiaoGongJi, SJZuiXiaoMoFa, SJZuiXiaoDaoLi, SJZuiXiaoFangYu, SJZuiXiaoMoYu,
        SJXingYun, SJZhunQue, SJMinJie, SJGongSu, SJFuZhong, SJWanLi, SJChuanDai);

    internal static int BaoHe(long v) => v > int.MaxValue ? int.MaxValue : v < int.MinValue ? int.MinValue : (int)v;
}
