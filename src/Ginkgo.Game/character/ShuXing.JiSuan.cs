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

        var zb = ZhuangBeiCeng();
        var jn = JiNengCeng();
        HP = HeJi(SJHP, zb.HP, jn.HP);
        MP = HeJi(SJMP, zb.MP, jn.MP);
        ZuiDaGongJi = HeJi(SJZuiDaGongJi, zb.ZuiDaGongJi, jn.ZuiDaGongJi);
        ZuiDaMoFa = HeJi(SJZuiDaMoFa, zb.ZuiDaMoFa, jn.ZuiDaMoFa);
        ZuiDaDaoLi = HeJi(SJZuiDaDaoLi, zb.ZuiDaDaoLi, jn.ZuiDaDaoLi);
        ZuiDaFangYu = HeJi(SJZuiDaFangYu, zb.ZuiDaFangYu, jn.ZuiDaFangYu);
        ZuiDaMoYu = HeJi(SJZuiDaMoYu, zb.ZuiDaMoYu, jn.ZuiDaMoYu);
        ZuiXiaoGongJi = HeJi(SJZuiXiaoGongJi, zb.ZuiXiaoGongJi, jn.ZuiXiaoGongJi);
        ZuiXiaoMoFa = HeJi(SJZuiXiaoMoFa, zb.ZuiXiaoMoFa, jn.ZuiXiaoMoFa);
        ZuiXiaoDaoLi = HeJi(SJZuiXiaoDaoLi, zb.ZuiXiaoDaoLi, jn.ZuiXiaoDaoLi);
        ZuiXiaoFangYu = HeJi(SJZuiXiaoFangYu, zb.ZuiXiaoFangYu, jn.ZuiXiaoFangYu);
        ZuiXiaoMoYu = HeJi(SJZuiXiaoMoYu, zb.ZuiXiaoMoYu, jn.ZuiXiaoMoYu);
        XingYun = HeJi(SJXingYun, zb.XingYun, jn.XingYun);
        ZhunQue = HeJi(SJZhunQue, zb.ZhunQue, jn.ZhunQue);
        MinJie = HeJi(SJMinJie, zb.MinJie, jn.MinJie);
        GongSu = HeJi(SJGongSu, zb.GongSu, jn.GongSu);
        FuZhong = HeJi(SJFuZhong, zb.FuZhong, jn.FuZhong);
        WanLi = HeJi(SJWanLi, zb.WanLi, jn.WanLi);
        ChuanDai = HeJi(SJChuanDai, zb.ChuanDai, jn.ChuanDai);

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

    // Layers can carry any values; a sum past the ends of int holds there instead of wrapping.
    private static int HeJi(int a, int b, int c) => BaoHe((long)a + b + c);

    internal static int BaoHe(long v) => v > int.MaxValue ? int.MaxValue : v < int.MinValue ? int.MinValue : (int)v;
}
