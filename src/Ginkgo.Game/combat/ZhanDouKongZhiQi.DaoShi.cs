namespace Ginkgo.Game;

/// <summary>
/// The taoist's attack loop and heal task. On each attack the taoist heals the first hurt one of
/// itself and its two summons, else poisons an unpoisoned target, else throws the soul-fire
/// talisman, else strikes; the summons heal themselves and strike on their own intervals. A heal lasts
/// for a while: the heal task gives its hit points once a second.
/// </summary>
public partial class ZhanDouKongZhiQi
{
    /// <summary>What a taoist's action turned into.</summary>
    public enum DaoShiChuShou
    {
        Wu,
        ShanBi,
        ZhiLiao,
        ShiDu,
        HuoFu,
        PuTong,
    }

    // Effects of the taoist's list.
    public const int DaoShiShiFa = 0, ZhiLiaoXiao = 1, HuoFuXiao = 2, ShiDuXiao = 3;

    /// <summary>Below this share of the maximum a hurt one is healed.</summary>
    public const double ZhiLiaoXian = 0.9;

    public IEnumerator<float> DaoShiGongJi()
    {
        shuJu = ZongKongZhiQi.ShiLi.ShuJu;
        while (true)
        {
            if (!shuJu.ZhanDouPanDing)
            {
                ZhaoHuanShouZiShi(null);
                yield break;
            }
            DaoShiBu();
            yield return BuChang;
        }
    }

    /// <summary>One step of the taoist: at most one action, then each summon whose interval has passed.</summary>
    public DaoShiChuShou DaoShiBu()
    {
        int t = XuanZeMuBiao(out _, out _);
        if (t < 0)
        {
            ZhaoHuanShouZiShi(JiNengKongZhiQi.ZiShi.XingZou);
            return DaoShiChuShou.Wu;
        }
        float now = Scene.Now;
        var chuShou = DaoShiChuShou.Wu;
        if (GongJiJianGeDao(now)) chuShou = DaoShiXingDong(t, now);
        ZhaoHuanShouGongJi(t, now);
        return chuShou;
    }

    private DaoShiChuShou DaoShiXingDong(int t, float now)
    {
        RenWujiShi = now;
        var random = Scene.Random;
        var m = i[t]!;
        int minJie = m.MinJie;
        int z = shuJu.ZhunQue;
        if (!ZhanDouGongShi.MingZhong(z, minJie, random, 1))
        {
            PuTongGongJiTeXiao(t);
            ShanBi(t);
            return DaoShiChuShou.ShanBi;
        }

        int h = random.Range(1, 10);
        bool lucky = ZhanDouGongShi.XingYun(h, shuJu.XingYun);
        float s = shuJu.ShangHaiPanDing ? 1.2f : 1f;
        float p = ShiDuPanDing[t] >= now ? 1.2f : 1f;
        int d = m.FangYu;

        if (ZhiLiao(now)) return DaoShiChuShou.ZhiLiao;

        var chuShou = DaoShiGongJiFa(t, lucky, s, p, d, now);
        if (DaiMaBiJieZhi())
        {
            bool maBi = ZhanDouGongShi.MaBi(z, minJie, random, h == 1);
            if (maBi) MaBi(t);
        }
        return chuShou;
    }

    /// <summary>
    /// The heal, when switched on and 7 MP are there: the first of the taoist, summon 1 and summon 2
    /// that is below nine tenths and not under a heal already. It lasts as many seconds as it is strong.
    /// </summary>
    private bool ZhiLiao(float now)
    {
        int L = shuJu.ZhiLiaoPanDing;
        if (L == -1 || shuJu.DangQianMP < 7) return false;
        int k = ZhiLiaoDuiXiang(now);
        if (k < 0) return false;
        int qiangDu = ZhanDouGongShi.ZhiLiao(L, shuJu.ZuiDaDaoLi);
        shuJu.GaiBianDangQianMP(-7);
        zhiliaojishi[k] = now + qiangDu;
        FangTeXiao(DaoShiTeXiao(DaoShiShiFa), ShiFaDian(0));
        FangTeXiao(DaoShiTeXiao(ZhiLiaoXiao), ShiFaDian(k));
        if (k > 0) shuJu.ZhaoHuanShouHpGengXin(k - 1, qiangDu);
        return true;
    }

    /// <summary>Who is healed now: 0 the taoist, 1 and 2 the summons; −1 nobody.</summary>
    public int ZhiLiaoDuiXiang(float now)
    {
        var s = shuJu;
        if ((double)s.DangQianHP / s.HP < ZhiLiaoXian && now > zhiliaojishi[0]) return 0;
        if (s.ZhaoHuanShouBianHao1 != -1 && (double)s.ZhaoHuanShouDangQianHP1 / s.ZhaoHuanShouHP1 < ZhiLiaoXian
            && now > zhiliaojishi[1]) return 1;
        if (s.ZhaoHuanShouBianHao2 != -1 && (double)s.ZhaoHuanShouDangQianHP2 / s.ZhaoHuanShouHP2 < ZhiLiaoXian
            && now > zhiliaojishi[2]) return 2;
        return -1;
    }

    private DaoShiChuShou DaoShiGongJiFa(int t, bool lucky, float s, float p, int d, float now)
    {
        var random = Scene.Random;
        int L = shuJu.ShiDuPanDing;
        if (ShiDuPanDing[t] < now && L != -1 && shuJu.DangQianMP >= 4)
        {
            shuJu.GaiBianDangQianMP(-4);
            FangTeXiao(DaoShiTeXiao(DaoShiShiFa), ShiFaDian(0));
            TeXiaoZaiWeiZhi(DaoShiJiNengTeXiao, ShiDuXiao, t);
            ShiDuPanDing[t] = now + 10 + 5 * L + (0.2f + 0.1f * L) * shuJu.ZuiDaDaoLi;
            return DaoShiChuShou.ShiDu;
        }

        L = shuJu.HuoFuPanDing;
        if (L != -1 && shuJu.DangQianMP >= 2 * L + 3)
        {
            shuJu.GaiBianDangQianMP(-(2 * L + 3));
            FangTeXiao(DaoShiTeXiao(DaoShiShiFa), ShiFaDian(0));
            TeXiaoZaiWeiZhi(DaoShiJiNengTeXiao, HuoFuXiao, t);
            int b = lucky ? shuJu.ZuiDaDaoLi : random.Range(shuJu.ZuiXiaoDaoLi, shuJu.ZuiDaDaoLi);
            int shangHai = ZhanDouGongShi.HuoFu(s, p, b, L, d);
            KouXue(t, shangHai);
            ShangHaiShuZi(t, shangHai, lucky);
            return DaoShiChuShou.HuoFu;
        }

        PuTongGongJiTeXiao(t);
        int r = lucky ? shuJu.ZuiDaGongJi : random.Range(shuJu.ZuiXiaoGongJi, shuJu.ZuiDaGongJi);
        int puTong = ZhanDouGongShi.DaoShiPuTong(s, p, r, d);
        KouXue(t, puTong);
        ShangHaiShuZi(t, puTong, lucky);
        return DaoShiChuShou.PuTong;
    }

    private Engine.Node? DaoShiTeXiao(int k) => k < DaoShiJiNengTeXiao.Length ? DaoShiJiNengTeXiao[k] : null;

    /// <summary>Summons whose interval has passed heal themselves and strike the target, without a hit test.</summary>
    private void ZhaoHuanShouGongJi(int t, float now)
    {
        var jianGe = shuJu.zhaoHuanShouGongJiJianGe;
        var random = Scene.Random;
        for (int j = 0; j < 2; j++)
        {
            bool you = j == 0 ? shuJu.ZhaoHuanShouBianHao1 != -1 : shuJu.ZhaoHuanShouBianHao2 != -1;
            if (!you) continue;
            JiNengKongZhiQi.ShiLi.ZhaoHuanShouZiShi(j, JiNengKongZhiQi.ZiShi.ZhanDou);
            if (jianGe == null || now - ZhaoHuanShoujiShi[j] < jianGe[j]) continue;
            int huiFu = j == 0 ? shuJu.ZhaoHuanShouHuiFuHP1 : shuJu.ZhaoHuanShouHuiFuHP2;
            shuJu.ZhaoHuanShouHpGengXin(j, huiFu);
            ZhiLiaoShuZi(ZhaoHuanShouMaoDian1 + j, huiFu);
            int zuiDa = j == 0 ? shuJu.ZhaoHuanShouZuiDaGongJi1 : shuJu.ZhaoHuanShouZuiDaGongJi2;
            int zuiXiao = j == 0 ? shuJu.ZhaoHuanShouZuiXiaoGongJi1 : shuJu.ZhaoHuanShouZuiXiaoGongJi2;
            int shangHai = random.Range(zuiDa, zuiXiao) - i[t]!.FangYu;
            KouXue(t, shangHai);
            PuTongShuZi(t, shangHai, -1);
            ZhaoHuanShoujiShi[j] = now;
        }
    }

    /// <summary>Every summon that is there takes a pose; null hides walking and fighting (the battle is over).</summary>
    private void ZhaoHuanShouZiShi(JiNengKongZhiQi.ZiShi? ziShi)
    {
        var jiNeng = JiNengKongZhiQi.YouShiLi;
        if (jiNeng == null) return;
        for (int j = 0; j < 2; j++)
        {
            bool you = j == 0 ? shuJu.ZhaoHuanShouBianHao1 != -1 : shuJu.ZhaoHuanShouBianHao2 != -1;
            if (!you) continue;
            if (ziShi is { } z) jiNeng.ZhaoHuanShouZiShi(j, z);
            else jiNeng.ZhaoHuanShouJieShu(j);
        }
    }

    /// <summary>
    /// The heal task: once a second, everyone under a heal gains 2 × the heal switch + 12 hit points.
    /// A summon place that is empty now takes nothing and shows no number.
    /// </summary>
    public IEnumerator<float> DaoShiJiaXue()
    {
        shuJu = ZongKongZhiQi.ShiLi.ShuJu;
        while (true)
        {
            if (!shuJu.ZhanDouPanDing) yield break;
            DaoShiJiaXueBu();
            yield return 1f;
        }
    }

    public void DaoShiJiaXueBu()
    {
        float now = Scene.Now;
        int a = 2 * shuJu.ZhiLiaoPanDing + 12;
        if (now <= zhiliaojishi[0])
        {
            shuJu.GaiBianDangQianHP(a);
            ZhiLiaoShuZi(RenWuMaoDian, a);
        }
        if (now <= zhiliaojishi[1] && shuJu.ZhaoHuanShouBianHao1 != -1)
        {
            shuJu.ZhaoHuanShouHpGengXin(0, a);
            ZhiLiaoShuZi(ZhaoHuanShouMaoDian1, a);
        }
        if (now <= zhiliaojishi[2] && shuJu.ZhaoHuanShouBianHao2 != -1)
        {
            shuJu.ZhaoHuanShouHpGengXin(1, a);
            ZhiLiaoShuZi(ZhaoHuanShouMaoDian2, a);
        }
    }
}
