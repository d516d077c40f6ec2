namespace Ginkgo.Game;

/// <summary>
/// The mage's attack loop: on each attack the first affordable spell of a fixed list (shield, fire
/// wall, four spells on many monsters, two on one) or a plain blow; beside it the lured pets heal
/// themselves and strike the mage's target on their own intervals, even while the mage waits.
/// </summary>
public partial class ZhanDouKongZhiQi
{
    /// <summary>What a mage's action turned into.</summary>
    public enum FaShiChuShou
    {
        Wu,
        ShanBi,
        MoFaDun,
        HuoQiang,
        BingPao,
        DiYu,
        BaoLie,
        JiGuang,
        LeiDian,
        HuoQiu,
        PuTong,
    }

    // Effects of the mage's list: the cast at the caster, then one per spell.
    public const int FaShiShiFa = 0, HuoQiuXiao = 1, LeiDianXiao = 2, BaoLieXiao = 3, HuoQiangXiao = 4,
        MoFaDunXiao = 5, DiYuXiao = 6, BingPaoXiao = 7, JiGuangXiao = 8;

    public IEnumerator<float> FaShiGongJi()
    {
        shuJu = ZongKongZhiQi.ShiLi.ShuJu;
        while (true)
        {
            if (!shuJu.ZhanDouPanDing)
            {
                BaoBaoZiShi(null);
                yield break;
            }
            FaShiBu();
            yield return BuChang;
        }
    }

    /// <summary>One step of the mage: at most one action, then the pets whose interval has passed.</summary>
    public FaShiChuShou FaShiBu()
    {
        int a = XuanZeMuBiao(out int qian, out int hou);
        if (a < 0)
        {
            BaoBaoZiShi(JiNengKongZhiQi.ZiShi.XingZou);
            return FaShiChuShou.Wu;
        }
        BaoBaoZiShi(JiNengKongZhiQi.ZiShi.ZhanDou);
        float now = Scene.Now;
        var chuShou = FaShiChuShou.Wu;
        if (GongJiJianGeDao(now)) chuShou = FaShiXingDong(a, qian, hou, now);
        BaoBaoGongJi(a, now);
        return chuShou;
    }

    private FaShiChuShou FaShiXingDong(int a, int qian, int hou, float now)
    {
        RenWujiShi = now;
        var random = Scene.Random;
        var m = i[a]!;
        int minJie = m.MinJie;
        int z = shuJu.ZhunQue;
        if (!ZhanDouGongShi.MingZhong(z, minJie, random, 1))
        {
            PuTongGongJiTeXiao(a);
            ShanBi(a);
            return FaShiChuShou.ShanBi;
        }

        int h = random.Range(1, 10);
        bool lucky = ZhanDouGongShi.XingYun(h, shuJu.XingYun);
        float c = ZhanDouGongShi.BeiLv(shuJu.ShangHaiPanDing);
        int d = m.FangYu;
        // The larger bound first: the maximum can come, the minimum cannot (unless they are equal).
        int b = lucky ? shuJu.ZuiDaMoFa : random.Range(shuJu.ZuiDaMoFa, shuJu.ZuiXiaoMoFa);

        var chuShou = FaShiFaShu(a, qian, hou, lucky, c, d, b, now);
        if (chuShou is FaShiChuShou.MoFaDun or FaShiChuShou.HuoQiang) return chuShou;

        if (DaiMaBiJieZhi())
        {
            bool maBi = ZhanDouGongShi.MaBi(z, minJie, random, h == 1);
            if (maBi) MaBi(a);
        }
        return chuShou;
    }

    // The list in its order; the first spell whose switch, conditions and MP allow it is cast.
    private FaShiChuShou FaShiFaShu(int a, int qian, int hou, bool lucky, float c, int d, int b, float now)
    {
        var random = Scene.Random;
        bool boss = a == BoosWeiZhi;

        int L = shuJu.MoFaDunPanDing;
        if (L != -1 && MoFaDunJiShi <= now && HuaMP(30 * L - 10))
        {
            MoFaDunJiShi = now + 30 * L + 2 * shuJu.ZuiDaMoFa;
            FangTeXiao(FaShiTeXiao(MoFaDunXiao), ShiFaDian(3));
            return FaShiChuShou.MoFaDun;
        }

        L = shuJu.HuoQiangPanDing;
        if (L != -1)
        {
            int k = boss ? BoosWeiZhi : HuoQiangWeiZhi(now);
            if (k >= 0 && HuaMP(25 * L - 5))
            {
                HuoQiangJiShi[k] = now + 3 * L + 0.5f * shuJu.ZuiDaMoFa;
                TeXiaoZaiWeiZhi(FaShiJiNengTeXiao, HuoQiangXiao, k);
                return FaShiChuShou.HuoQiang;
            }
        }

        L = shuJu.BingPaoPanDing;
        if (L != -1 && !boss && qian + hou >= 4 && HuaMP(30 * L - 18))
        {
            int shangHai = ZhanDouGongShi.BingPao(c, b, L, d);
            TeXiaoZaiWeiZhi(FaShiJiNengTeXiao, BingPaoXiao, 0);
            for (int k = 0; k <= 5; k++) QunTiShangHai(k, shangHai);
            return FaShiChuShou.BingPao;
        }

        L = shuJu.DiYuPanDing;
        if (L != -1 && (qian >= 2 || (qian == 0 && hou >= 2 && !boss)) && HuaMP(20 * L + 15))
        {
            int shangHai = ZhanDouGongShi.DiYu(c, b, random.Range(10 * L, 30 * L), d);
            int kaiShi = a <= 2 ? 0 : 3;
            TeXiaoZaiWeiZhi(FaShiJiNengTeXiao, DiYuXiao, kaiShi);
            for (int k = kaiShi; k < kaiShi + 3; k++) QunTiShangHai(k, shangHai);
            return FaShiChuShou.DiYu;
        }

        L = shuJu.BaoLiePanDing;
        if (L != -1 && !boss && (qian >= 2 || hou >= 2) && HuaMP(10 * L + 5))
        {
            int shangHai = ZhanDouGongShi.BaoLie(c, b, L, d);
            bool qianPai = a <= 2;
            TeXiaoZaiWeiZhi(FaShiJiNengTeXiao, BaoLieXiao, qianPai ? 0 : 3);
            int[] weiZhi = qianPai ? [0, 1, 2, 3] : [0, 3, 4, 5];
            foreach (int k in weiZhi) QunTiShangHai(k, shangHai);
            return FaShiChuShou.BaoLie;
        }

        L = shuJu.JiGuangPanDing;
        if (L != -1 && !boss && a <= 2 && GuaiWuHp[a + 3] >= 1 && HuaMP(10 * L + 20))
        {
            int shangHai = ZhanDouGongShi.JiGuang(c, b, L, d);
            TeXiaoZaiWeiZhi(FaShiJiNengTeXiao, JiGuangXiao, a);
            KouXue(a, shangHai);
            ShangHaiShuZi(a, shangHai, lucky);
            KouXue(a + 3, shangHai);
            XingYunShuZi(a + 3, shangHai);
            return FaShiChuShou.JiGuang;
        }

        L = shuJu.LeiDianPanDing;
        if (L != -1 && HuaMP(6 * L + 6))
        {
            int shangHai = ZhanDouGongShi.LeiDian(c, b, random.Range(10 * L, 10 * L + 20), d);
            TeXiaoZaiWeiZhi(FaShiJiNengTeXiao, LeiDianXiao, a);
            KouXue(a, shangHai);
            ShangHaiShuZi(a, shangHai, lucky);
            return FaShiChuShou.LeiDian;
        }

        L = shuJu.HuoQiuPanDing;
        if (L != -1 && HuaMP(L + 3))
        {
            int shangHai = ZhanDouGongShi.HuoQiu(c, b, L, d);
            TeXiaoZaiWeiZhi(FaShiJiNengTeXiao, HuoQiuXiao, a);
            KouXue(a, shangHai);
            ShangHaiShuZi(a, shangHai, lucky);
            return FaShiChuShou.HuoQiu;
        }

        int r = lucky ? shuJu.ZuiDaGongJi : random.Range(shuJu.ZuiXiaoGongJi, shuJu.ZuiDaGongJi);
        int puTong = ZhanDouGongShi.FaShiPuTong(c, r, d);
        KouXue(a, puTong);
        ShangHaiShuZi(a, puTong, lucky);
        PuTongGongJiTeXiao(a);
        return FaShiChuShou.PuTong;
    }

    /// <summary>The lowest living position 0 to 5 that no fire wall burns now, or −1.</summary>
    private int HuoQiangWeiZhi(float now)
    {
        for (int k = 0; k <= 5; k++)
            if (GuaiWuHp[k] >= 1 && HuoQiangJiShi[k] <= now) return k;
        return -1;
    }

    // A spell needs its MP and spends it, and shows its cast at the mage.
    private bool HuaMP(int mp)
    {
        if (shuJu.DangQianMP < mp) return false;
        shuJu.GaiBianDangQianMP(-mp);
        FangTeXiao(FaShiTeXiao(FaShiShiFa), ShiFaDian(0));
        return true;
    }

    private void QunTiShangHai(int k, int shangHai)
    {
        if (GuaiWuHp[k] < 1) return;
        KouXue(k, shangHai);
        XingYunShuZi(k, shangHai);
    }

    private Engine.Node? FaShiTeXiao(int k) => k < FaShiJiNengTeXiao.Length ? FaShiJiNengTeXiao[k] : null;

    private Engine.Node? ShiFaDian(int k) => k < ShiFaWeiZhi.Length ? ShiFaWeiZhi[k] : null;

    /// <summary>Pets whose interval has passed heal themselves and strike the target, without a hit test.</summary>
    private void BaoBaoGongJi(int a, float now)
    {
        var baoBao = shuJu.BaoBaoBianHao;
        var jianGe = shuJu.baoBaoGongJiJianGe;
        if (baoBao == null || jianGe == null) return;
        var random = Scene.Random;
        for (int p = 0; p < baoBao.Length; p++)
        {
            if (baoBao[p] == -1 || now - FaShiBaoBaoJiShi[p] < jianGe[p]) continue;
            int huiFu = shuJu.BaoBaoHuiFuHP![p];
            shuJu.BaoBaoHpGengXin(p, huiFu);
            ZhiLiaoShuZi(BaoBaoMaoDian0 + p, huiFu);
            int shangHai = random.Range(shuJu.BaoBaoZuiDaGongJi![p], shuJu.BaoBaoZuiXiaoGongJi![p]) - i[a]!.FangYu;
            KouXue(a, shangHai);
            PuTongShuZi(a, shangHai, -1);
            FaShiBaoBaoJiShi[p] = now;
        }
    }

    /// <summary>Every pet that is there takes a pose; null hides walking and fighting (the battle is over).</summary>
    private void BaoBaoZiShi(JiNengKongZhiQi.ZiShi? ziShi)
    {
        var baoBao = shuJu.BaoBaoBianHao;
        var jiNeng = JiNengKongZhiQi.YouShiLi;
        if (baoBao == null || jiNeng == null) return;
        for (int p = 0; p < baoBao.Length; p++)
        {
            if (baoBao[p] == -1) continue;
            if (ziShi is { } z) jiNeng.BaoBaoZiShi(p, z);
            else jiNeng.BaoBaoJieShu(p);
        }
    }
}
