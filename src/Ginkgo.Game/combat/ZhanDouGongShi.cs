using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>
/// The numbers of a fight, apart from who strikes whom and what it shows: hit, luck, paralysis, the
/// damage of each class's blows and spells and of the monsters' blows, gold and drops. Inputs in,
/// numbers out. A test that hands in a roll sees the value the loop would; where a test is drawn only
/// when the figures leave it open (hit, paralysis), the random comes in and is drawn as the loop draws it.
/// </summary>
/// <remarks>
/// The kinds of arithmetic are part of the numbers: some formulas take the multiplier in single
/// precision and the rest in double, and every result is cut toward 0 as it becomes an int. The
/// parameters keep those kinds, so a value computed here is the loop's to the bit.
/// </remarks>
public static class ZhanDouGongShi
{
    /// <summary>
    /// Accuracy against agility: sure when the accuracy reaches it, else hit when a roll from
    /// <paramref name="xiaXian"/> (0 for the warrior, 1 for everyone else) below the agility falls under the accuracy.
    /// </summary>
    public static bool MingZhong(int zhunQue, int minJie, GameRandom suiJi, int xiaXian) =>
        zhunQue >= minJie || suiJi.Range(xiaXian, minJie) < zhunQue;

    /// <summary>A lucky blow: the luck roll at or below luck + 1. A lucky blow strikes with the top of the range.</summary>
    public static bool XingYun(int roll, int xingYun) => roll <= xingYun + 1;

    /// <summary>The damage switch multiplies every blow by 1.2.</summary>
    public static float BeiLv(bool shangHaiPanDing) => shangHaiPanDing ? 1.2f : 1f;

    /// <summary>
    /// The paralysis ring takes hold: with accuracy above agility when a roll 1 to accuracy reaches the
    /// agility, otherwise only on the luck roll's lowest value (<paramref name="zuiDiYunQi"/>).
    /// </summary>
    public static bool MaBi(int zhunQue, int minJie, GameRandom suiJi, bool zuiDiYunQi) =>
        zhunQue - minJie >= 1 ? suiJi.Range(1, zhunQue) >= minJie : zuiDiYunQi;

    // The warrior: roll is the attack roll, c the multiplier, d the monster's defence, L the skill level.

    public static int ZhanShiPuTong(float c, int roll, int d) => (int)(c * roll - d);

    public static int LieHuo(float c, int roll, int L, int d) => (int)(c * roll * (1 + 0.4f * L) - d);

    public static int BanYue(float c, int roll, int L, int d) => (int)(c * roll * (L + 7) / 10 - d);

    /// <summary>The thrust pierces defence: the roll alone.</summary>
    public static int CiSha(float c, int roll) => (int)(c * roll);

    public static int GongSha(float c, int roll, int L, int d) => (int)(c * roll + 2 * L - d);

    // The mage: b the magic roll, r the attack roll, in double where the spells are.

    public static int FaShiPuTong(float c, int r, int d) => (int)(c * (r - d));

    public static int BingPao(float c, int b, int L, int d) => (int)((16 * L + 1.2 * b - d) * c);

    /// <summary>The hell fire, with its own roll from 10 L to 30 L.</summary>
    public static int DiYu(float c, int b, int roll, int d) => (int)((roll + 1.2 * b - d) * c);

    public static int BaoLie(float c, int b, int L, int d) => (int)(c * (b + 7 * L - d));

    public static int JiGuang(float c, int b, int L, int d) => (int)((14 * L + 1.2 * b - d) * c);

    /// <summary>The lightning, with its own roll from 10 L to 10 L + 20.</summary>
    public static int LeiDian(float c, int b, int roll, int d) => (int)((roll + 1.2 * b - d) * c);

    public static int HuoQiu(float c, int b, int L, int d) => (int)(c * (b + 2 * L + 6 - d));

    /// <summary>The fire wall burns by its level and the magic's top, each monster turn while it lasts.</summary>
    public static int HuoQiang(int L, int zuiDaMoFa) => (int)(2.0 * L + 0.5 * zuiDaMoFa);

    // The taoist: s the multiplier, p the taoist's own factor, b the spirit roll, r the attack roll.

    public static int DaoShiPuTong(float s, float p, int r, int d) => (int)(p * s * (r - d));

    public static int HuoFu(float s, float p, int b, int L, int d) => (int)((6 + (1 + 0.1 * L) * b + 2 * L - d) * s * p);

    /// <summary>The poison eats by its level and the spirit's top, each monster turn while it lasts.</summary>
    public static int ShiDu(int L, int zuiDaDaoLi) => (int)(2 + 0.02 * (zuiDaDaoLi * L) + L);

    /// <summary>The heal's strength: as many points as seconds it lasts.</summary>
    public static int ZhiLiao(int L, int zuiDaDaoLi) => (int)(20 * L + 0.5f * zuiDaDaoLi);

    /// <summary>A monster's blow: its attack roll less the defence roll; the target's HP changes by the negative.</summary>
    public static int GuaiWuShangHai(int gongJi, int fangYu) => gongJi - fangYu;

    /// <summary>Gold of a kill: 50 % to 140 % of the base by the roll 5 to 14, times the coefficient.</summary>
    public static int JinBiShu(int jinBi, int roll, int xishu) => (int)((float)(jinBi * roll) * 0.1f * xishu);

    /// <summary>
    /// One drop roll: with n = rate / coefficient the item drops when Random(1, n) is 1, so 1 in (n − 1);
    /// a rate at or below the coefficient (n of 1 or less) always drops.
    /// </summary>
    public static bool DiaoLuo(int baoLv, int xishu, GameRandom random)
    {
        int n = baoLv / xishu;
        if (n <= 1) return true;
        return random.Range(1, n) == 1;
    }
}
