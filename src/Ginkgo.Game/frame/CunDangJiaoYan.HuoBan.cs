namespace Ginkgo.Game;

public static partial class CunDangJiaoYan
{
    /// <summary>The mage's pet places; the pet arrays of a file hold one entry each, or are absent.</summary>
    public const int BaoBaoGeShu = 5;

    /// <summary>
    /// The highest level any companion can hold: the level cap a summon or pet is called with at the
    /// top skill level (skill level + 4); companions never grow past it.
    /// </summary>
    public const int HuoBanZuiGaoDengJi = ShuXing.JiNengZuiGaoDengJi + 4;

    /// <summary>Companion experience stays below the step a character of the companions' top level needs.</summary>
    public static int HuoBanJingYanShangXian => ShuXing.ShengJiJingYan(HuoBanZuiGaoDengJi) - 1;

    // The summon and pet members come back empty on entering (companions are not saved), but a file's
    // own values are written back with it: held to what the game can hold, so nothing outside its range
    // goes round again. A summon place holds −1 (none), 0 (never filled, as the game writes it) or a kind.
    private static void XiuZhengHuoBan(CunDangShuXing j, CunDangMuLu muLu, Action<string, string> ji)
    {
        j.ZhaoHuanShouBianHao1 = ZhaoHuanShou(j.ZhaoHuanShouBianHao1, nameof(j.ZhaoHuanShouBianHao1), ji);
        j.ZhaoHuanShouBianHao2 = ZhaoHuanShou(j.ZhaoHuanShouBianHao2, nameof(j.ZhaoHuanShouBianHao2), ji);
        j.ZhaoHuanShouDengJi1 = FanWei(j.ZhaoHuanShouDengJi1, 0, HuoBanZuiGaoDengJi, nameof(j.ZhaoHuanShouDengJi1), ji);
        j.ZhaoHuanShouDengJi2 = FanWei(j.ZhaoHuanShouDengJi2, 0, HuoBanZuiGaoDengJi, nameof(j.ZhaoHuanShouDengJi2), ji);
        j.ZhaoHuanShouDangQianJingYan1 = FanWei(j.ZhaoHuanShouDangQianJingYan1, 0, HuoBanJingYanShangXian,
            nameof(j.ZhaoHuanShouDangQianJingYan1), ji);
        j.ZhaoHuanShouDangQianJingYan2 = FanWei(j.ZhaoHuanShouDangQianJingYan2, 0, HuoBanJingYanShangXian,
            nameof(j.ZhaoHuanShouDangQianJingYan2), ji);

        j.BaoBaoBianHao = BaoBaoShuZu(j.BaoBaoBianHao, -1, nameof(j.BaoBaoBianHao), ji);
        j.BaoBaoDengJi = BaoBaoShuZu(j.BaoBaoDengJi, 0, nameof(j.BaoBaoDengJi), ji);
        j.BaoBaoDangQianJingYan = BaoBaoShuZu(j.BaoBaoDangQianJingYan, 0, nameof(j.BaoBaoDangQianJingYan), ji);
        if (j.BaoBaoBianHao != null)
        {
            // A pet is a copy of a monster: −1 is an empty place, any other id must be a monster that exists.
            for (int i = 0; i < j.BaoBaoBianHao.Length; i++)
            {
                int id = j.BaoBaoBianHao[i];
                bool you = id == -1 || (muLu.GuaiWu != null ? muLu.GuaiWu.Contains(id) : id > 0);
                if (you) continue;
                ji(nameof(j.BaoBaoBianHao) + "[" + i + "]", $"unknown pet {id} set to an empty place");
                j.BaoBaoBianHao[i] = -1;
            }
        }
        ShuZuFanWei(j.BaoBaoDengJi, 0, HuoBanZuiGaoDengJi, nameof(j.BaoBaoDengJi), ji);
        ShuZuFanWei(j.BaoBaoDangQianJingYan, 0, HuoBanJingYanShangXian, nameof(j.BaoBaoDangQianJingYan), ji);
    }

    private static int ZhaoHuanShou(int zhongLei, string chengYuan, Action<string, string> ji)
    {
        if (zhongLei is -1 or 0 or ShuXing.KuLou or ShuXing.ShenShou or ShuXing.BaiHu)
            return zhongLei;
        ji(chengYuan, $"unknown summon kind {zhongLei} set to none");
        return 0;
    }

    // One entry per pet place: a longer array is cut (its extra entries named), a shorter one filled.
    private static int[]? BaoBaoShuZu(int[]? shuZu, int kong, string chengYuan, Action<string, string> ji)
    {
        if (shuZu == null || shuZu.Length == BaoBaoGeShu)
            return shuZu;
        ji(chengYuan, $"{shuZu.Length} entries where the pet places are {BaoBaoGeShu}");
        var xin = new int[BaoBaoGeShu];
        Array.Fill(xin, kong);
        Array.Copy(shuZu, xin, Math.Min(shuZu.Length, BaoBaoGeShu));
        return xin;
    }
}
