namespace Ginkgo.Game;

/// <summary>
/// Learning skills, skill experience and the skill switches. A skill has a level 0 to 4; reading its
/// book again adds 100 experience, and (level + 1) × 100 experience take it one level up, the excess
/// being lost. A switch holds −1 while its skill is off, otherwise the skill level + 1, which the
/// battle loops read as the skill's strength.
/// </summary>
public static class JiNengGuiZe
{
    /// <summary>What one gain of skill experience did.</summary>
    public enum JingYanJieGuo { WeiXue, YiMan, ShengJi, ZengJia }

    /// <summary>
    /// Learns a skill at level <paramref name="dengJi"/> and switches it on; a skill already known gains
    /// 100 experience instead.
    /// </summary>
    /// <remarks>
    /// The book that taught it is already gone from the bag (and that change saved), so the new skill is
    /// saved at once too: a crash before the next autosave must not lose the book and the skill both.
    /// </remarks>
    public static bool XueXi(ShuXing s, int bianHao, int dengJi)
    {
        if (s.JiNengXueXi.ContainsKey(bianHao)) return JingYanZengJia(s, bianHao, 100);
        s.JiNengXueXi[bianHao] = dengJi;
        s.JiNengJingYan[bianHao] = 0;
        ShuXing.JiNengLieBiaoLianDong();
        ShuXing.TianJiaXiaoXiLianDong("已学会新技能!");
        ShuXing.XueHuiJiNengTiShiLianDong(bianHao);
        ShuXing.ShengYinLianDong(ShengYin.XueHuiJiNeng);
        KaiQi(s, bianHao);
        ShuXing.XinJiNengAnNiuLianDong(bianHao);
        s.CunDangLianDong();
        return true;
    }

    /// <summary>
    /// The experience rule over the two skill tables alone: a skill not learnt takes nothing; at level 4
    /// it is full; reaching (level + 1) × 100 raises the level with the experience back at 0; else the
    /// gain is added (a learnt skill without an experience entry starts it at the gain, whatever its size).
    /// </summary>
    public static JingYanJieGuo JingYan(Dictionary<int, int> xueXi, Dictionary<int, int> jingYan, int bianHao, int zengJia)
    {
        if (!xueXi.TryGetValue(bianHao, out int l)) return JingYanJieGuo.WeiXue;
        if (l > ShuXing.JiNengZuiGaoDengJi - 1) return JingYanJieGuo.YiMan;
        if (!jingYan.TryGetValue(bianHao, out int you))
        {
            jingYan[bianHao] = zengJia;
            return JingYanJieGuo.ZengJia;
        }
        if ((long)you + zengJia >= (l + 1) * 100L)
        {
            jingYan[bianHao] = 0;
            xueXi[bianHao] = l + 1;
            return JingYanJieGuo.ShengJi;
        }
        jingYan[bianHao] = you + zengJia;
        return JingYanJieGuo.ZengJia;
    }

    /// <summary>
    /// Adds experience to a learnt skill by <see cref="JingYan"/>, telling the player; a skill at level 4
    /// takes no more ("技能等级已满!", false). Every gain is saved.
    /// </summary>
    public static bool JingYanZengJia(ShuXing s, int bianHao, int zengJia)
    {
        switch (JingYan(s.JiNengXueXi, s.JiNengJingYan, bianHao, zengJia))
        {
            // Only a learnt skill has experience; the callers never ask for another.
            case JingYanJieGuo.WeiXue:
                return false;
            case JingYanJieGuo.YiMan:
                ShuXing.TianJiaXiaoXiLianDong("技能等级已满!");
                return false;
            case JingYanJieGuo.ShengJi:
                ShuXing.JiNengLieBiaoLianDong();
                ShuXing.TianJiaXiaoXiLianDong("技能升级!");
                KaiQi(s, bianHao);
                break;
            default:
                ShuXing.JiNengJingYanLianDong();
                ShuXing.TianJiaXiaoXiLianDong("技能经验+" + zengJia);
                break;
        }
        s.CunDangLianDong();
        return true;
    }

    /// <summary>Switches a learnt skill of the character's class on: its switch becomes the level + 1.</summary>
    public static void KaiQi(ShuXing s, int bianHao)
    {
        if (!s.JiNengXueXi.TryGetValue(bianHao, out int l)) return;
        KaiGuan(s.ZhiYe, bianHao)?.Xie(s, l + 1);
    }

    /// <summary>Switches a skill of the character's class off (−1).</summary>
    public static void GuanBi(ShuXing s, int bianHao) => KaiGuan(s.ZhiYe, bianHao)?.Xie(s, -1);

    /// <summary>The switch of a skill for the character's class, or null when the class has none for it.</summary>
    public static int? KaiGuanZhi(ShuXing s, int bianHao) => KaiGuan(s.ZhiYe, bianHao) is { } k ? k.Du(s) : null;

    private readonly record struct KaiGuanZiDuan(Func<ShuXing, int> Du, Action<ShuXing, int> Xie);

    // The switch table: which field of which class a skill id turns on and off.
    private static KaiGuanZiDuan? KaiGuan(string zhiYe, int bianHao) => (zhiYe, bianHao) switch
    {
        ("战士", 20002) => new(s => s.GongShaPanDing, (s, v) => s.GongShaPanDing = v),
        ("战士", 20003) => new(s => s.CiShaPanDing, (s, v) => s.CiShaPanDing = v),
        ("战士", 20004) => new(s => s.BanYuePanDing, (s, v) => s.BanYuePanDing = v),
        ("战士", 20006) => new(s => s.LieHuoPanDing, (s, v) => s.LieHuoPanDing = v),
        ("法师", 20101) => new(s => s.HuoQiuPanDing, (s, v) => s.HuoQiuPanDing = v),
        ("法师", 20105) => new(s => s.LeiDianPanDing, (s, v) => s.LeiDianPanDing = v),
        ("法师", 20108) => new(s => s.BaoLiePanDing, (s, v) => s.BaoLiePanDing = v),
        ("法师", 20109) => new(s => s.HuoQiangPanDing, (s, v) => s.HuoQiangPanDing = v),
        ("法师", 20110) => new(s => s.JiGuangPanDing, (s, v) => s.JiGuangPanDing = v),
        ("法师", 20111) => new(s => s.DiYuPanDing, (s, v) => s.DiYuPanDing = v),
        ("法师", 20112) => new(s => s.MoFaDunPanDing, (s, v) => s.MoFaDunPanDing = v),
        ("法师", 20113) => new(s => s.BingPaoPanDing, (s, v) => s.BingPaoPanDing = v),
        ("道士", 20201) => new(s => s.ZhiLiaoPanDing, (s, v) => s.ZhiLiaoPanDing = v),
        ("道士", 20203) => new(s => s.ShiDuPanDing, (s, v) => s.ShiDuPanDing = v),
        ("道士", 20204) => new(s => s.HuoFuPanDing, (s, v) => s.HuoFuPanDing = v),
        _ => null,
    };
}
