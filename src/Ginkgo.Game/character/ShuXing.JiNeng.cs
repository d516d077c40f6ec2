namespace Ginkgo.Game;

/// <summary>
/// The record's skills: learning, experience and the switches. The rules live in
/// <see cref="JiNengGuiZe"/> (skills/); these are the record's names for them.
/// </summary>
public partial class ShuXing
{
    public const int JiNengZuiGaoDengJi = 4;

    /// <summary>Learns a skill at level <paramref name="DengJi"/> and switches it on; a skill already known gains 100 experience instead.</summary>
    public bool XueXiJiNeng(int bianHao, int DengJi) => JiNengGuiZe.XueXi(this, bianHao, DengJi);

    /// <summary>Adds experience to a learnt skill; false at level 4 ("技能等级已满!") or for a skill not learnt. Every gain is saved.</summary>
    public bool JiNengJingYanZengJia(int bianhao, int jingyan) => JiNengGuiZe.JingYanZengJia(this, bianhao, jingyan);

    /// <summary>Switches a skill of the character's class on: its switch becomes the level + 1.</summary>
    public void JingNengPanDingGengXin(int bianhao) => JiNengGuiZe.KaiQi(this, bianhao);

    /// <summary>Switches a skill of the character's class off (−1).</summary>
    public void JingNengPanDingGuanBi(int bianhao) => JiNengGuiZe.GuanBi(this, bianhao);

    /// <summary>The switch of a skill for the character's class, or null when the class has none for it.</summary>
    public int? JiNengKaiGuan(int bianhao) => JiNengGuiZe.KaiGuanZhi(this, bianhao);
}
