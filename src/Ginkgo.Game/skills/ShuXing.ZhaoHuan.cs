namespace Ginkgo.Game;

/// <summary>
/// The taoist's summoned creatures: two places, filled by the skeleton skill (20205) and the divine
/// beast skill (20211, a white tiger at skill level 4). A creature keeps the level it was called with;
/// its numbers follow its kind, its level and the taoist's Tao power.
/// </summary>
public partial class ShuXing
{
    public const int KuLouJiNeng = 20205;
    public const int ShenShouJiNeng = 20211;

    /// <summary>Summon kinds: the skeleton, the divine beast and the white tiger.</summary>
    public const int KuLou = 1, ShenShou = 2, BaiHu = 3;

    /// <summary>Calls a skeleton; the place filled (1 or 2), or 0 without the skill.</summary>
    public int ZhaoHuanKuLou()
    {
        if (!JiNengXueXi.TryGetValue(KuLouJiNeng, out int l)) return 0;
        int w = ZhaoHuanShouCaoWei();
        TianZhaoHuanShou(w, KuLou, l + 1, l + 4);
        return w;
    }

    /// <summary>Calls a divine beast, or a white tiger at skill level 4; the place filled, or 0 without the skill.</summary>
    public int ZhaoHuanShenShou()
    {
        if (!JiNengXueXi.TryGetValue(ShenShouJiNeng, out int l)) return 0;
        int w = ZhaoHuanShouCaoWei();
        if (l < 4)
        {
            TianZhaoHuanShou(w, ShenShou, l + 1, l + 4);
        }
        else
        {
            // The tiger's level cap reads as its level when it takes an empty first place; nothing uses it.
            bool kongYi = w == 1 && ZhaoHuanShouBianHao1 == -1;
            TianZhaoHuanShou(w, BaiHu, l, kongYi ? l : l + 4);
        }
        return w;
    }

    /// <summary>
    /// The place a new summon takes: the first empty one; with both taken, place 1, place 2, place 1, …
    /// in turn. Without the second place only place 1 is used.
    /// </summary>
    public int ZhaoHuanShouCaoWei()
    {
        if (ZhaoHuanShouBianHao1 == -1) return 1;
        if (!ShuangBeiJiNeng) return 1;
        if (ZhaoHuanShouBianHao2 == -1) return 2;
        if (zhaohuanshouweizhipanding == 1)
        {
            zhaohuanshouweizhipanding = 2;
            return 1;
        }
        zhaohuanshouweizhipanding = 1;
        return 2;
    }

    private void TianZhaoHuanShou(int w, int zhongLei, int dengJi, int zuiDaDengJi)
    {
        if (w == 1)
        {
            ZhaoHuanShouBianHao1 = zhongLei;
            ZhaoHuanShouDengJi1 = dengJi;
            ZhaoHuanShouZuiDaDengJi1 = zuiDaDengJi;
        }
        else
        {
            ZhaoHuanShouBianHao2 = zhongLei;
            ZhaoHuanShouDengJi2 = dengJi;
            ZhaoHuanShouZuiDaDengJi2 = zuiDaDengJi;
        }
        ZhaoHuanShouShuXingGengXin();
        if (w == 1)
        {
            ZhaoHuanShouDangQianJingYan1 = 0;
            ZhaoHuanShouDangQianHP1 = ZhaoHuanShouHP1;
        }
        else
        {
            ZhaoHuanShouDangQianJingYan2 = 0;
            ZhaoHuanShouDangQianHP2 = ZhaoHuanShouHP2;
        }
        JinDuTiao.YouShiLi?.ZhaoHuanShou(1, w - 1);
    }

    /// <summary>The numbers of a summon of kind k and level n beside a taoist of maximum Tao power d.</summary>
    public readonly record struct ZhaoHuanShouShuZhi(int HP, int GongSu, int HuiFuHP, int ZuiDaGongJi,
        int ZuiDaFangYu, int ZuiXiaoGongJi, float GongJiJianGe);

    public static ZhaoHuanShouShuZhi ZhaoHuanShouJiSuan(int k, int n, int d)
    {
        int hp = BaoHe(k * 10L * ((long)n * (n + 5) + 10));
        int gongSu = (int)((0.5 + 0.5 * k) * n);
        int huiFu = (int)(k * (n + 2) * 5 + 0.02 * hp);
        int zuiDa = (int)(k * 10 + (0.07 * n + 0.1 * k) * d);
        int fangYu = (int)(k * (3 * n + 8) + (0.02 * n + 0.05 * k) * d);
        float chengJi = 0.05f * gongSu;
        return new(hp, gongSu, huiFu, zuiDa, fangYu, zuiDa / 2, 1.5f - chengJi);
    }

    /// <summary>
    /// Recomputes both summon places from their kind and level and the taoist's Tao power, and dresses
    /// their name plates by level. Current hit points are left as they are.
    /// </summary>
    public void ZhaoHuanShouShuXingGengXin()
    {
        zhaoHuanShouGongJiJianGe ??= new float[2];
        if (ZhaoHuanShouBianHao1 != -1)
        {
            var z = ZhaoHuanShouJiSuan(ZhaoHuanShouBianHao1, ZhaoHuanShouDengJi1, ZuiDaDaoLi);
            ZhaoHuanShouHP1 = z.HP;
            ZhaoHuanShouGongSu1 = z.GongSu;
            ZhaoHuanShouHuiFuHP1 = z.HuiFuHP;
            ZhaoHuanShouZuiDaGongJi1 = z.ZuiDaGongJi;
            ZhaoHuanShouZuiDaFangYu1 = z.ZuiDaFangYu;
            ZhaoHuanShouZuiXiaoGongJi1 = z.ZuiXiaoGongJi;
            zhaoHuanShouGongJiJianGe[0] = z.GongJiJianGe;
            JiNengKongZhiQi.YouShiLi?.ZhaoHuanShouMingPai(0, ZhaoHuanShouDengJi1);
        }
        if (ZhaoHuanShouBianHao2 != -1)
        {
            var z = ZhaoHuanShouJiSuan(ZhaoHuanShouBianHao2, ZhaoHuanShouDengJi2, ZuiDaDaoLi);
            ZhaoHuanShouHP2 = z.HP;
            ZhaoHuanShouGongSu2 = z.GongSu;
            ZhaoHuanShouHuiFuHP2 = z.HuiFuHP;
            ZhaoHuanShouZuiDaGongJi2 = z.ZuiDaGongJi;
            ZhaoHuanShouZuiDaFangYu2 = z.ZuiDaFangYu;
            ZhaoHuanShouZuiXiaoGongJi2 = z.ZuiXiaoGongJi;
            zhaoHuanShouGongJiJianGe[1] = z.GongJiJianGe;
            JiNengKongZhiQi.YouShiLi?.ZhaoHuanShouMingPai(1, ZhaoHuanShouDengJi2);
        }
    }
}
