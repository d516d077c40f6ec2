namespace Ginkgo.Game;

/// <summary>
/// The taoist's summoned creatures: two places, filled by the skeleton skill (20205) and the divine
/// beast skill (20211, a white tiger at skill level 4). A creature keeps the level it was called with;
/// its numbers follow its kind, its level and the taoist's Tao power. A place (1 or 2) is weizhi 0 or 1
/// where the bars and name plates count from 0.
/// </summary>
public static class ZhaoHuanGuiZe
{
    /// <summary>The numbers of a summon of kind k and level n beside a taoist of maximum Tao power d.</summary>
    public readonly record struct ZhaoHuanShouShuZhi(int HP, int GongSu, int HuiFuHP, int ZuiDaGongJi,
        int ZuiDaFangYu, int ZuiXiaoGongJi, float GongJiJianGe);

    public static ZhaoHuanShouShuZhi JiSuan(int k, int n, int d)
    {
        int hp = ShuXing.BaoHe(k * 10L * ((long)n * (n + 5) + 10));
        int gongSu = (int)((0.5 + 0.5 * k) * n);
        int huiFu = (int)(k * (n + 2) * 5 + 0.02 * hp);
        int zuiDa = (int)(k * 10 + (0.07 * n + 0.1 * k) * d);
        int fangYu = (int)(k * (3 * n + 8) + (0.02 * n + 0.05 * k) * d);
        float chengJi = 0.05f * gongSu;
        return new(hp, gongSu, huiFu, zuiDa, fangYu, zuiDa / 2, 1.5f - chengJi);
    }

    /// <summary>Calls a skeleton; the place filled (1 or 2), or 0 without the skill.</summary>
    public static int KuLou(ShuXing s)
    {
        if (!s.JiNengXueXi.TryGetValue(ShuXing.KuLouJiNeng, out int l)) return 0;
        int w = CaoWei(s);
        Tian(s, w, ShuXing.KuLou, l + 1, l + 4);
        return w;
    }

    /// <summary>Calls a divine beast, or a white tiger at skill level 4; the place filled, or 0 without the skill.</summary>
    public static int ShenShou(ShuXing s)
    {
        if (!s.JiNengXueXi.TryGetValue(ShuXing.ShenShouJiNeng, out int l)) return 0;
        int w = CaoWei(s);
        if (l < 4)
        {
            Tian(s, w, ShuXing.ShenShou, l + 1, l + 4);
        }
        else
        {
            // The tiger's level cap reads as its level when it takes an empty first place; nothing uses it.
            bool kongYi = w == 1 && s.ZhaoHuanShouBianHao1 == -1;
            Tian(s, w, ShuXing.BaiHu, l, kongYi ? l : l + 4);
        }
        return w;
    }

    /// <summary>
    /// The place a new summon takes: the first empty one; with both taken, place 1, place 2, place 1, …
    /// in turn. Without the second place only place 1 is used.
    /// </summary>
    public static int CaoWei(ShuXing s)
    {
        if (s.ZhaoHuanShouBianHao1 == -1) return 1;
        if (!s.ShuangBeiJiNeng) return 1;
        if (s.ZhaoHuanShouBianHao2 == -1) return 2;
        if (s.zhaohuanshouweizhipanding == 1)
        {
            s.zhaohuanshouweizhipanding = 2;
            return 1;
        }
        s.zhaohuanshouweizhipanding = 1;
        return 2;
    }

    private static void Tian(ShuXing s, int w, int zhongLei, int dengJi, int zuiDaDengJi)
    {
        if (w == 1)
        {
            s.ZhaoHuanShouBianHao1 = zhongLei;
            s.ZhaoHuanShouDengJi1 = dengJi;
            s.ZhaoHuanShouZuiDaDengJi1 = zuiDaDengJi;
        }
        else
        {
            s.ZhaoHuanShouBianHao2 = zhongLei;
            s.ZhaoHuanShouDengJi2 = dengJi;
            s.ZhaoHuanShouZuiDaDengJi2 = zuiDaDengJi;
        }
        ShuXingGengXin(s);
        if (w == 1)
        {
            s.ZhaoHuanShouDangQianJingYan1 = 0;
            s.ZhaoHuanShouDangQianHP1 = s.ZhaoHuanShouHP1;
        }
        else
        {
            s.ZhaoHuanShouDangQianJingYan2 = 0;
            s.ZhaoHuanShouDangQianHP2 = s.ZhaoHuanShouHP2;
        }
        ShuXing.ZhaoHuanShouXueTiaoLianDong(1, w - 1);
    }

    /// <summary>
    /// Recomputes both summon places from their kind and level and the taoist's Tao power, and dresses
    /// their name plates by level. Current hit points are left as they are.
    /// </summary>
    public static void ShuXingGengXin(ShuXing s)
    {
        s.zhaoHuanShouGongJiJianGe ??= new float[2];
        if (s.ZhaoHuanShouBianHao1 != -1)
        {
            var z = JiSuan(s.ZhaoHuanShouBianHao1, s.ZhaoHuanShouDengJi1, s.ZuiDaDaoLi);
            s.ZhaoHuanShouHP1 = z.HP;
            s.ZhaoHuanShouGongSu1 = z.GongSu;
            s.ZhaoHuanShouHuiFuHP1 = z.HuiFuHP;
            s.ZhaoHuanShouZuiDaGongJi1 = z.ZuiDaGongJi;
            s.ZhaoHuanShouZuiDaFangYu1 = z.ZuiDaFangYu;
            s.ZhaoHuanShouZuiXiaoGongJi1 = z.ZuiXiaoGongJi;
            s.zhaoHuanShouGongJiJianGe[0] = z.GongJiJianGe;
            ShuXing.ZhaoHuanShouMingPaiLianDong(0, s.ZhaoHuanShouDengJi1);
        }
        if (s.ZhaoHuanShouBianHao2 != -1)
        {
            var z = JiSuan(s.ZhaoHuanShouBianHao2, s.ZhaoHuanShouDengJi2, s.ZuiDaDaoLi);
            s.ZhaoHuanShouHP2 = z.HP;
            s.ZhaoHuanShouGongSu2 = z.GongSu;
            s.ZhaoHuanShouHuiFuHP2 = z.HuiFuHP;
            s.ZhaoHuanShouZuiDaGongJi2 = z.ZuiDaGongJi;
            s.ZhaoHuanShouZuiDaFangYu2 = z.ZuiDaFangYu;
            s.ZhaoHuanShouZuiXiaoGongJi2 = z.ZuiXiaoGongJi;
            s.zhaoHuanShouGongJiJianGe[1] = z.GongJiJianGe;
            ShuXing.ZhaoHuanShouMingPaiLianDong(1, s.ZhaoHuanShouDengJi2);
        }
    }

    /// <summary>
    /// The hit points of a companion after a change of hp: up to its maximum, or null when they would
    /// fall to 0 or below and it is gone. Counted in long, so a large heal never wraps.
    /// </summary>
    public static int? XinHp(int dangQian, int zuiDa, int hp)
    {
        long xin = (long)dangQian + hp;
        return xin <= 0 ? null : (int)Math.Min(xin, zuiDa);
    }

    /// <summary>
    /// Summon place weizhi (0: place 1, else place 2) gains or loses hit points; a summon that falls
    /// to 0 is gone, its hit points keeping their last value, as nothing reads them any more.
    /// </summary>
    public static void HpGengXin(ShuXing s, int weizhi, int hp)
    {
        if (weizhi == 0)
        {
            if (XinHp(s.ZhaoHuanShouDangQianHP1, s.ZhaoHuanShouHP1, hp) is not { } xin)
            {
                s.ZhaoHuanShouBianHao1 = -1;
                ShuXing.ZhaoHuanShouYinCangLianDong(0);
                return;
            }
            s.ZhaoHuanShouDangQianHP1 = xin;
            ShuXing.ZhaoHuanShouXueTiaoLianDong(xin / (float)s.ZhaoHuanShouHP1, 0);
        }
        else
        {
            if (XinHp(s.ZhaoHuanShouDangQianHP2, s.ZhaoHuanShouHP2, hp) is not { } xin)
            {
                s.ZhaoHuanShouBianHao2 = -1;
                ShuXing.ZhaoHuanShouYinCangLianDong(1);
                return;
            }
            s.ZhaoHuanShouDangQianHP2 = xin;
            ShuXing.ZhaoHuanShouXueTiaoLianDong(xin / (float)s.ZhaoHuanShouHP2, 1);
        }
    }
}
