namespace Ginkgo.Game;

/// <summary>
/// The monsters' side of the battle: each ready monster strikes the character or a companion, hops, and
/// takes the damage over time that the mage's fire wall or the taoist's poison left on it.
/// </summary>
public partial class ZhanDouKongZhiQi
{
    public const int ZhaoHuanShouMaoDian1 = 8;
    public const int ZhaoHuanShouMaoDian2 = 9;
    public const int BaoBaoMaoDian0 = 10;

    /// <summary>Alive, in a running battle, and its own attack interval has passed.</summary>
    public bool ZhunBeiHao(int k, float now) =>
        GuaiWuHp[k] >= 1 && shuJu.ZhanDouPanDing && now - GuaiWujiShi[k] >= i[k]!.GongSu;

    public IEnumerator<float> ZhanShiGuaiWuGongJi() => GuaiWuXunHuan(ZhanShiGuaiWuBu);

    public IEnumerator<float> FaShiGuaiWuGongJi() => GuaiWuXunHuan(FaShiGuaiWuBu);

    public IEnumerator<float> DaoShiGuaiWuGongJi() => GuaiWuXunHuan(DaoShiGuaiWuBu);

    private IEnumerator<float> GuaiWuXunHuan(Action bu)
    {
        shuJu = ZongKongZhiQi.ShiLi.ShuJu;
        while (true)
        {
            if (!shuJu.ZhanDouPanDing) yield break;
            bu();
            yield return BuChang;
        }
    }

    /// <summary>The boss if it stands and is ready; else the lowest ready position 0 to 5; −1 for none.</summary>
    private int ZuiDiZhunBei(float now, int cong = 0, int dao = 5)
    {
        for (int k = cong; k <= dao; k++)
            if (ZhunBeiHao(k, now)) return k;
        return -1;
    }

    /// <summary>Warrior side: the boss, or else the lowest ready monster, strikes the character.</summary>
    public void ZhanShiGuaiWuBu()
    {
        float now = Scene.Now;
        int k = GuaiWuHp[BoosWeiZhi] >= 1 ? (ZhunBeiHao(BoosWeiZhi, now) ? BoosWeiZhi : -1) : ZuiDiZhunBei(now);
        if (k < 0) return;
        GongJiRenWu(k, now);
        GuaiWuXingDong(k);
    }

    /// <summary>Mage side: with pets the monsters go for them, spread over the pets; the fire wall burns attackers.</summary>
    public void FaShiGuaiWuBu()
    {
        float now = Scene.Now;
        var baoBao = shuJu.BaoBaoBianHao;
        bool youBaoBao = baoBao != null && baoBao.Any(id => id != -1);
        bool boss = GuaiWuHp[BoosWeiZhi] >= 1;
        if (!youBaoBao)
        {
            int k = boss ? (ZhunBeiHao(BoosWeiZhi, now) ? BoosWeiZhi : -1) : ZuiDiZhunBei(now);
            if (k < 0) return;
            GongJiRenWu(k, now);
            GuaiWuXingDong(k);
            HuoQiangShangHai(k, now);
            return;
        }
        if (boss)
        {
            if (!ZhunBeiHao(BoosWeiZhi, now)) return;
            int p = Array.FindIndex(baoBao!, id => id != -1);
            GongJiBaoBao(BoosWeiZhi, p, now);
            GuaiWuXingDong(BoosWeiZhi);
            HuoQiangShangHai(BoosWeiZhi, now);
            return;
        }
        int zhiZhen = 0;
        for (int k = 0; k <= 5; k++)
        {
            if (!ZhunBeiHao(k, now)) continue;
            int p = -1;
            for (int s = zhiZhen; s < baoBao!.Length; s++)
            {
                if (baoBao[s] == -1) continue;
                p = s;
                break;
            }
            if (p >= 0)
            {
                zhiZhen = p + 1 > 4 ? 0 : p + 1;
                GongJiBaoBao(k, p, now);
            }
            else
            {
                // No pet from the pointer on: the turn is spent on nobody.
                GuaiWujiShi[k] = now;
            }
            GuaiWuXingDong(k);
            HuoQiangShangHai(k, now);
        }
    }

    /// <summary>Taoist side: the summons draw the blows (front row at summon 1, back row at summon 2); poison ticks on attackers.</summary>
    public void DaoShiGuaiWuBu()
    {
        float now = Scene.Now;
        bool you1 = shuJu.ZhaoHuanShouBianHao1 != -1;
        bool you2 = shuJu.ZhaoHuanShouBianHao2 != -1;
        if (GuaiWuHp[BoosWeiZhi] >= 1)
        {
            if (!ZhunBeiHao(BoosWeiZhi, now)) return;
            if (you1) GongJiZhaoHuanShou(BoosWeiZhi, 0, now);
            else if (you2) GongJiZhaoHuanShou(BoosWeiZhi, 1, now);
            else GongJiRenWu(BoosWeiZhi, now);
            GuaiWuXingDong(BoosWeiZhi);
            ShiDuShangHai(BoosWeiZhi, now);
            return;
        }
        if (you1 && you2)
        {
            int qian = ZuiDiZhunBei(now, 0, 2);
            if (qian >= 0)
            {
                GongJiZhaoHuanShou(qian, 0, now);
                GuaiWuXingDong(qian);
                ShiDuShangHai(qian, now);
            }
            int hou = ZuiDiZhunBei(now, 3, 5);
            if (hou >= 0)
            {
                GongJiZhaoHuanShou(hou, 1, now);
                GuaiWuXingDong(hou);
                ShiDuShangHai(hou, now);
            }
            return;
        }
        int k = ZuiDiZhunBei(now);
        if (k < 0) return;
        if (you1) GongJiZhaoHuanShou(k, 0, now);
        else if (you2) GongJiZhaoHuanShou(k, 1, now);
        else GongJiRenWu(k, now);
        GuaiWuXingDong(k);
        ShiDuShangHai(k, now);
    }

    /// <summary>A monster's blow at the character: accuracy against agility, then attack against a defence roll.</summary>
    public void GongJiRenWu(int k, float now)
    {
        GuaiWujiShi[k] = now;
        var m = i[k]!;
        var random = Scene.Random;
        int z = m.ZhunQue;
        int g = shuJu.MinJie;
        bool hit = ZhanDouGongShi.MingZhong(z, g, random, 1);
        if (!hit)
        {
            ShanBi(RenWuMaoDian);
            return;
        }
        int d = random.Range(shuJu.ZuiXiaoFangYu, shuJu.ZuiDaFangYu + 1);
        int a = random.Range(m.ZuiXiaoGongJi, m.ZuiDaGongJi + 1);
        ShengYin.Bo(ShengYin.ShouShang);
        PuTongShuZi(RenWuMaoDian, ZhanDouGongShi.GuaiWuShangHai(a, d));
        shuJu.ShangHaiLaiYuan = m.MingZi;
        shuJu.GaiBianDangQianHP(-ZhanDouGongShi.GuaiWuShangHai(a, d));
    }

    /// <summary>A blow at summon slot 0 (summon 1) or 1 (summon 2); companions are never missed.</summary>
    public void GongJiZhaoHuanShou(int k, int weiZhi, float now)
    {
        int f = weiZhi == 0 ? shuJu.ZhaoHuanShouZuiDaFangYu1 : shuJu.ZhaoHuanShouZuiDaFangYu2;
        int shangHai = GongJiHuoBan(k, f);
        PuTongShuZi(weiZhi == 0 ? ZhaoHuanShouMaoDian1 : ZhaoHuanShouMaoDian2, -shangHai);
        shuJu.ZhaoHuanShouHpGengXin(weiZhi, shangHai);
        GuaiWujiShi[k] = now;
    }

    /// <summary>A blow at pet slot p.</summary>
    public void GongJiBaoBao(int k, int p, float now)
    {
        int shangHai = GongJiHuoBan(k, shuJu.BaoBaoZuiDaFangYu![p]);
        PuTongShuZi(BaoBaoMaoDian0 + p, -shangHai);
        shuJu.BaoBaoHpGengXin(p, shangHai);
        GuaiWujiShi[k] = now;
    }

    // Defence roll d in [F/2, F), attack roll a in [min, max]; the companion's change d − a.
    private int GongJiHuoBan(int k, int f)
    {
        var m = i[k]!;
        var random = Scene.Random;
        int d = random.Range(f / 2, f);
        int a = random.Range(m.ZuiXiaoGongJi, m.ZuiDaGongJi + 1);
        return -ZhanDouGongShi.GuaiWuShangHai(a, d);
    }

    /// <summary>The fire wall burns a monster on its own attack turns while it lasts.</summary>
    public void HuoQiangShangHai(int k, float now)
    {
        if (HuoQiangJiShi[k] < now) return;
        int shangHai = ZhanDouGongShi.HuoQiang(shuJu.HuoQiangPanDing, shuJu.ZuiDaMoFa);
        KouXue(k, shangHai);
        PuTongShuZi(k, shangHai);
    }

    /// <summary>The poison eats a monster on its own attack turns while it lasts.</summary>
    public void ShiDuShangHai(int k, float now)
    {
        if (ShiDuPanDing[k] < now) return;
        int L = shuJu.ShiDuPanDing;
        int shangHai = ZhanDouGongShi.ShiDu(L, shuJu.ZuiDaDaoLi);
        KouXue(k, shangHai);
        PuTongShuZi(k, shangHai);
    }

    /// <summary>The short hop of an attacking monster; it runs on its own, past the end of the battle.</summary>
    public void GuaiWuXingDong(int weizhi)
    {
        Scene.Scheduler.Start(TiaoDong(GuaiWuWeiZhi[weizhi].Node, GuaiWuYuanWei[weizhi]));
    }

    public const float TiaoDongBu = 0.02f;
    public const float TiaoDongGaoDu = 15f;

    private static readonly int[] TiaoDongGao = [1, 2, 3, 2, 1, 0];

    private static IEnumerator<float> TiaoDong(Engine.Node node, Engine.Vec2 yuanWei)
    {
        // Up in three steps and down again; the rest place is fixed, so overlapping hops never drift.
        foreach (int h in TiaoDongGao)
        {
            node.Position = new Engine.Vec2(yuanWei.X, yuanWei.Y + TiaoDongGaoDu * h);
            yield return TiaoDongBu;
        }
    }
}
