/*
 * Runs the warrior's side of a battle as a task that attempts one blow per tick. ZhanShiBu picks a
 * target, checks the attack interval, rolls hit, luck and damage, then passes them to
 * ZhanShiJiNeng, which applies the first skill that qualifies or else a plain blow. ZhanShiGongJi
 * must set shuJu before the first step, since both methods read it. RenWujiShi and LieHuojiShi
 * carry the times of the last swing and the last LieHuo from one step to the next.
 */
namespace Ginkgo.Game;

/// <summary>The warrior's attack loop: target, interval, hit, luck, four skills in order, the paralysis ring.</summary>
public partial class ZhanDouKongZhiQi
{
    public const int LieHuoLengQue = 7;

    public IEnumerator<float> ZhanShiGongJi()
    {
        shuJu = ZongKongZhiQi.ShiLi.ShuJu;
        while (true)
        {
            if (!shuJu.ZhanDouPanDing) yield break;
            ZhanShiBu();
            yield return BuChang;
        }
    }

    /// <summary>What a warrior's blow turned into, for the tests and the effects.</summary>
    public enum ZhanShiChuShou
    {
        /// <summary>
        /// No blow was made: there was no target, or the attack interval had not run out.
        /// </summary>
        Wu,
        ShanBi,
        LieHuo,
        BanYue,
        CiSha,
        GongSha,
        PuTong,
    }

    /// <summary>One step of the warrior: at most one blow.</summary>
    public ZhanShiChuShou ZhanShiBu()
    {
        float now = Scene.Now;
        int t = XuanZeMuBiao(out int qianPai, out int houPai);
        if (t < 0) return ZhanShiChuShou.Wu;
        if (!GongJiJianGeDao(now)) return ZhanShiChuShou.Wu;

        var random = Scene.Random;
        var m = i[t]!;
        int minJie = m.MinJie;
        int zhunQue = shuJu.ZhunQue;
        bool hit = ZhanDouGongShi.MingZhong(zhunQue, minJie, random, 0);
        if (!hit)
        {
            // A miss restarts the interval too, and returns before any skill, mana cost or
            // paralysis roll.
            RenWujiShi = now;
            PuTongGongJiTeXiao(t);
            ShanBi(t);
            return ZhanShiChuShou.ShanBi;
        }

        int b = random.Range(0, 9);
        bool lucky = ZhanDouGongShi.XingYun(b, shuJu.XingYun);
        float c = ZhanDouGongShi.BeiLv(shuJu.ShangHaiPanDing);
        int d = m.FangYu;
        RenWujiShi = now;
        // A lucky blow takes the maximum attack outright, without a draw.
        int roll = lucky ? shuJu.ZuiDaGongJi : random.Range(shuJu.ZuiXiaoGongJi, shuJu.ZuiDaGongJi);
        var chuShou = ZhanShiJiNeng(t, qianPai, houPai, lucky, c, roll, d, now);

        if (DaiMaBiJieZhi())
        {
            // Rolled for the chosen target alone, even when the skill struck others; the luck draw
            // b is reused, its 0 passed on as a flag.
            bool maBi = ZhanDouGongShi.MaBi(zhunQue, minJie, random, b == 0);
            if (maBi) MaBi(t);
        }
        return chuShou;
    }

    // The first skill whose switch and conditions allow it, else the plain blow.
    private ZhanShiChuShou ZhanShiJiNeng(int t, int qianPai, int houPai, bool lucky, float c, int roll, int d, float now)
    {
        var random = Scene.Random;
        int L = shuJu.LieHuoPanDing;
        // Level 3 needs and costs 7 * 3 - 7 = 14 mana, level 1 none; the cooldown must be
        // exceeded, not just reached.
        if (L >= 0 && now - LieHuojiShi > LieHuoLengQue && shuJu.DangQianMP >= 7 * L - 7)
        {
            LieHuojiShi = now;
            shuJu.GaiBianDangQianMP(7 - 7 * L);
            TeXiaoZaiWeiZhi(ZhanShiJiNengTeXiao, 3, t);
            int shangHai = ZhanDouGongShi.LieHuo(c, roll, L, d);
            KouXue(t, shangHai);
            ShangHaiShuZi(t, shangHai, lucky);
            return ZhanShiChuShou.LieHuo;
        }

        L = shuJu.BanYuePanDing;
        if (L >= 0 && shuJu.DangQianMP >= 3 * L - 3 && (qianPai >= 2 || (qianPai == 0 && houPai >= 2)))
        {
            shuJu.GaiBianDangQianMP(3 - 3 * L);
            int shangHai = ZhanDouGongShi.BanYue(c, roll, L, d);
            TeXiaoZaiWeiZhi(ZhanShiJiNengTeXiao, 2, t <= 2 ? 0 : 3);
            // Target 4 gives 3, so the living among positions 3 to 5 each take the same damage,
            // worked out once from the target's defence.
            int kaiShi = t <= 2 ? 0 : 3;
            for (int k = kaiShi; k < kaiShi + 3; k++)
            {
                if (GuaiWuHp[k] < 1) continue;
                KouXue(k, shangHai);
                XingYunShuZi(k, shangHai);
            }
            return ZhanShiChuShou.BanYue;
        }

        L = shuJu.CiShaPanDing;
        // Below level 1 no number is drawn; level 5 strikes on a draw of 5 or less.
        if (L >= 1 && L >= random.Range(1, 24))
        {
            int shangHai = ZhanDouGongShi.CiSha(c, roll);
            // The boss has no one behind it: the thrust strikes it alone.
            int p = t == BoosWeiZhi ? -1 : t <= 2 ? t + 3 : t - 3;
            // With target 4, p is 1 and the effect sits there, at the front; the target still
            // takes its damage first.
            TeXiaoZaiWeiZhi(ZhanShiJiNengTeXiao, 1, t <= 2 || p < 0 ? t : p);
            KouXue(t, shangHai);
            if (lucky) TeXiaoZaiWeiZhi(ZhanShiJiNengTeXiao, 1, t);
            ShangHaiShuZi(t, shangHai, lucky);
            if (p >= 0 && GuaiWuHp[p] >= 1)
            {
                KouXue(p, shangHai);
                XingYunShuZi(p, shangHai);
            }
            return ZhanShiChuShou.CiSha;
        }

        L = shuJu.GongShaPanDing;
        if (L >= 1 && L >= random.Range(1, 12))
        {
            int shangHai = ZhanDouGongShi.GongSha(c, roll, L, d);
            KouXue(t, shangHai);
            ShangHaiShuZi(t, shangHai, lucky);
            TeXiaoZaiWeiZhi(ZhanShiJiNengTeXiao, 0, t);
            return ZhanShiChuShou.GongSha;
        }

        int puTong = ZhanDouGongShi.ZhanShiPuTong(c, roll, d);
        KouXue(t, puTong);
        ShangHaiShuZi(t, puTong, lucky);
        PuTongGongJiTeXiao(t);
        return ZhanShiChuShou.PuTong;
    }
}
