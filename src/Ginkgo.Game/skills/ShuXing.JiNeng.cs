namespace Ginkgo.Game;

/// <summary>
/// Learning skills, skill experience and the skill switches. A skill has a level 0 to 4; reading its
/// book again adds 100 experience, and (level + 1) × 100 experience take it one level up, the excess
/// being lost. A switch holds −1 while its skill is off, otherwise the skill level + 1, which the
/// battle loops read as the skill's strength.
/// </summary>
public partial class ShuXing
{
    public const int JiNengZuiGaoDengJi = 4;

    /// <summary>
    /// Learns a skill at level <paramref name="DengJi"/> and switches it on; a skill already known gains
    /// 100 experience instead.
    /// </summary>
    /// <remarks>
    /// The book that taught it is already gone from the bag (and that change saved), so the new skill is
    /// saved at once too: a crash before the next autosave must not lose the book and the skill both.
    /// </remarks>
    public bool XueXiJiNeng(int bianHao, int DengJi)
    {
        if (JiNengXueXi.ContainsKey(bianHao)) return JiNengJingYanZengJia(bianHao, 100);
        JiNengXueXi[bianHao] = DengJi;
        JiNengJingYan[bianHao] = 0;
        JiNengKongZhiQi.YouShiLi?.JiNengGengXin();
        XiaoXiKongZhiQi.YouShiLi?.TianJiaXiaoXi("已学会新技能!");
        // The notice names the skill, so the player knows which book did what.
        if (JiNengKongZhiQi.YouShiLi?.YongBianHaoZhaoJiNeng(bianHao) is { } jn)
            TiShiKongZhiQi.YouShiLi?.JinXianShi("已学会新技能: " + jn.MingZi);
        ShengYin.Bo(ShengYin.XueHuiJiNeng);
        JingNengPanDingGengXin(bianHao);
        AnJianKongZhiQi.YouShiLi?.XinJiNengAnNiu(bianHao);
        CunDangQingQiu(CunDangXuHao);
        return true;
    }

    /// <summary>
    /// Adds experience to a learnt skill. Reaching (level + 1) × 100 raises the level with the experience
    /// back at 0; a skill at level 4 takes no more ("技能等级已满!", false). Every gain is saved.
    /// </summary>
    public bool JiNengJingYanZengJia(int bianhao, int jingyan)
    {
        // Only a learnt skill has experience; the callers never ask for another.
        if (!JiNengXueXi.TryGetValue(bianhao, out int l)) return false;
        if (l > JiNengZuiGaoDengJi - 1)
        {
            XiaoXiKongZhiQi.YouShiLi?.TianJiaXiaoXi("技能等级已满!");
            return false;
        }
        if (!JiNengJingYan.TryGetValue(bianhao, out int you))
        {
            JiNengJingYan[bianhao] = jingyan;
            JingYanZengJiaXianShi(jingyan);
        }
        else if ((long)you + jingyan >= (l + 1) * 100L)
        {
            JiNengJingYan[bianhao] = 0;
            JiNengXueXi[bianhao] = l + 1;
            JiNengKongZhiQi.YouShiLi?.JiNengGengXin();
            XiaoXiKongZhiQi.YouShiLi?.TianJiaXiaoXi("技能升级!");
            JingNengPanDingGengXin(bianhao);
        }
        else
        {
            JiNengJingYan[bianhao] = you + jingyan;
            JingYanZengJiaXianShi(jingyan);
        }
        CunDangQingQiu(CunDangXuHao);
        return true;
    }

    private static void JingYanZengJiaXianShi(int jingyan)
    {
        JiNengKongZhiQi.YouShiLi?.JiNengJingYanGengXin();
        XiaoXiKongZhiQi.YouShiLi?.TianJiaXiaoXi("技能经验+" + jingyan);
    }

    /// <summary>Switches a skill of the character's class on: its switch becomes the level + 1.</summary>
    public void JingNengPanDingGengXin(int bianhao)
    {
        if (!JiNengXueXi.TryGetValue(bianhao, out int l)) return;
        KaiGuanFuZhi(bianhao, l + 1);
    }

    /// <summary>Switches a skill of the character's class off (−1).</summary>
    public void JingNengPanDingGuanBi(int bianhao) => KaiGuanFuZhi(bianhao, -1);

    /// <summary>The switch of a skill for the character's class, or null when the class has none for it.</summary>
    public int? JiNengKaiGuan(int bianhao) => KaiGuan(ZhiYe, bianhao) is { } k ? k.Get(this) : null;

    private void KaiGuanFuZhi(int bianhao, int zhi) => KaiGuan(ZhiYe, bianhao)?.Set(this, zhi);

    private readonly record struct KaiGuanZiDuan(Func<ShuXing, int> Get, Action<ShuXing, int> Set);

    // The switch table: which field of which class a skill id turns on and off.
    private static KaiGuanZiDuan? KaiGuan(string zhiYe, int bianhao) => (zhiYe, bianhao) switch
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
