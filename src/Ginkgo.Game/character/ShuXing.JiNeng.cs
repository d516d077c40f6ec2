namespace Ginkgo.Game;

/// <summary>
/// Learning skills and gaining skill experience, as reading a skill book needs them: the record's
/// two skill maps, the skill switches, the log lines and the save. The skill panel and the skill
/// layer of the attributes belong to the skill controller and join in with it.
/// </summary>
public partial class ShuXing
{
    public const int JiNengZuiGaoDengJi = 4;

    /// <summary>Learns a skill at a level; a skill already known gains 100 experience instead.</summary>
    public bool XueXiJiNeng(int bianHao, int DengJi)
    {
        if (JiNengXueXi.ContainsKey(bianHao)) return JiNengJingYanZengJia(bianHao, 100);
        JiNengXueXi[bianHao] = DengJi;
        JiNengJingYan[bianHao] = 0;
        XiaoXiKongZhiQi.YouShiLi?.TianJiaXiaoXi("已学会新技能!");
        JingNengPanDingGengXin(bianHao);
        return true;
    }

    /// <summary>Adds skill experience to a learnt skill; a full bar raises the level and loses the excess.</summary>
    public bool JiNengJingYanZengJia(int bianhao, int jingyan)
    {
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
            XiaoXiKongZhiQi.YouShiLi?.TianJiaXiaoXi("技能升级!");
            JingNengPanDingGengXin(bianhao);
        }
        else
        {
            JiNengJingYan[bianhao] = you + jingyan;
            JingYanZengJiaXianShi(jingyan);
        }
        CeShi.YouShiLi?.CunDang(CunDangXuHao);
        return true;
    }

    private static void JingYanZengJiaXianShi(int jingyan)
    {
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

    private void KaiGuanFuZhi(int bianhao, int zhi)
    {
        switch (ZhiYe, bianhao)
        {
            case ("战士", 20002): GongShaPanDing = zhi; break;
            case ("战士", 20003): CiShaPanDing = zhi; break;
            case ("战士", 20004): BanYuePanDing = zhi; break;
            case ("战士", 20006): LieHuoPanDing = zhi; break;
            case ("法师", 20101): HuoQiuPanDing = zhi; break;
            case ("法师", 20105): LeiDianPanDing = zhi; break;
            case ("法师", 20108): BaoLiePanDing = zhi; break;
            case ("法师", 20109): HuoQiangPanDing = zhi; break;
            case ("法师", 20110): JiGuangPanDing = zhi; break;
            case ("法师", 20111): DiYuPanDing = zhi; break;
            case ("法师", 20112): MoFaDunPanDing = zhi; break;
            case ("法师", 20113): BingPaoPanDing = zhi; break;
            case ("道士", 20201): ZhiLiaoPanDing = zhi; break;
            case ("道士", 20203): ShiDuPanDing = zhi; break;
            case ("道士", 20204): HuoFuPanDing = zhi; break;
        }
    }
}
