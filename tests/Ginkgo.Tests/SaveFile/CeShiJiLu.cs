/*
 * Supplies the save tests with a richly filled character and with ways to compare two of them.
 * ManJiLu builds the live record, CunDang copies it into a save record, and BaoCunZiDuan lays the
 * saved fields out in a fixed order, using GeZi, WuPin and KaiGuan to turn containers and items
 * into plain text. Nothing is shared between calls, so a test may change the record it gets.
 */
using Ginkgo.Game;

namespace Ginkgo.Tests.SaveFile;

/// <summary>
/// A played character with something in every saved field the live record keeps, except twelve skill
/// switches left at 0 on purpose (a switch saved as 0 comes back off). The companions are never taken
/// from the live record; <see cref="CunDangChengYuanTests"/> fills every member, those included.
/// </summary>
internal static class CeShiJiLu
{
    /// <summary>
    /// Holds what a text format has to escape or may split: quotes, a backslash, a line break, a
    /// tab, U+2028, angle brackets, and two characters that each take two UTF-16 units.
    /// </summary>
    public const string GuaiMingZi = "银杏\"侠\"\\客\n\t𠀀😀\u2028<&>";

    /// <summary>
    /// The numbers include both ends of int and several negatives, so a step that narrows or clamps
    /// them shows up.
    /// </summary>
    public static ShuXing ManJiLu(int dengJi = 37)
    {
        var s = new ShuXing(GuaiMingZi, "道士", "女", 4)
        {
            DengJi = dengJi,
            DangQianJingYan = 123456,
            JinBi = int.MaxValue,
            YuanBao = -5,
            YouXiShiJian = 999,
            NianJiShi = 12,
            YueJiShi = 3,
            RiJiShi = 47,
            Nian = 3,
            Yue = 11,
            Ri = 31,
            ZiDongHeYaoPanDing = true,
            ShangHaiPanDing = true,
            GongSuPanDing = true,
            ShengFenMingZi = "比奇省",
            ChengShiMingZi = "比奇城",
            DiTuMingZi = "骷髅洞",
            QuYuMingZi = "二层",
            GongShaPanDing = -1,
            ZhiLiaoPanDing = 4,
            ShiDuPanDing = 2,
            HuoFuPanDing = int.MinValue,
        };
        s.YaoPinWeiZhi = [1, 2, 3, 4, 5, 6, 7, 8];
        s.BoosPanDing = [1, 0, 1, 0, 2, 0, 0, 0, 0, 1];
        s.BoosJiShi = [10, 20, 30, 40, 50, 60, 70, 80, 90, -100];
        // Places are set by index, so the constructor must already have made at least 98. Those
        // between stay null, and the gaps must survive too.
        s.WanJiaBeiBao[0] = new WanJiaBeiBaoWuPin(3, new WanJiaWuPin(bianHao: 200));
        // Seventeen different numbers, so two stats swapped on the way cannot go unnoticed.
        s.WanJiaBeiBao[3] = new WanJiaBeiBaoWuPin(1, new WanJiaWuPin(
            1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13, 14, 15, 16, 17));
        s.WanJiaBeiBao[39] = new WanJiaBeiBaoWuPin(99, new WanJiaWuPin(bianHao: 21, xingYun: -2));
        s.WanJiaBeiBao[80] = new WanJiaBeiBaoWuPin(1, new WanJiaWuPin(bianHao: 5001, qiangHua: 3, zuiDaGongJi: 1));
        s.WanJiaBeiBao[97] = new WanJiaBeiBaoWuPin(1, new WanJiaWuPin(bianHao: 6002, fuZhong: 7));
        // Fills every fourth place with its own values: place 4 holds 5 of item 104 with minJie 4.
        for (int i = 0; i < ShuXing.CangKuGeShu; i += 4)
            s.CangKuWuPin[i] = new WanJiaBeiBaoWuPin(i + 1, new WanJiaWuPin(bianHao: 100 + i, minJie: i));
        s.JiNengXueXi[20202] = 3;
        s.JiNengXueXi[20201] = 1;
        // A negative key with the value 0: an entry that is present but zero must not be dropped.
        s.JiNengXueXi[-7] = 0;
        s.JiNengJingYan[20202] = 150;
        s.JiNengJingYan[20201] = 0;
        return s;
    }

    /// <summary>
    /// The record being filled is the receiver and the source is the argument.
    /// </summary>
    public static CunDangShuXing CunDang(ShuXing s)
    {
        var c = new CunDangShuXing();
        c.ShuJuZhuanHuan(s);
        return c;
    }

    /// <summary>Every saved field of the live record, in a form that compares by value.</summary>
    public static object[] BaoCunZiDuan(ShuXing s) =>
    [
        s.MingZi, s.ZhiYe, s.XingBie, s.TouFa, s.DengJi, s.DangQianJingYan, s.JinBi, s.YuanBao,
        GeZi(s.WanJiaBeiBao), GeZi(s.CangKuWuPin),
        string.Join(";", s.JiNengXueXi), string.Join(";", s.JiNengJingYan),
        string.Join(",", s.BoosPanDing), string.Join(",", s.BoosJiShi),
        s.YouXiShiJian, s.NianJiShi, s.YueJiShi, s.RiJiShi, s.Nian, s.Yue, s.Ri,
        s.ZiDongHeYaoPanDing, s.ShangHaiPanDing, s.GongSuPanDing, string.Join(",", s.YaoPinWeiZhi),
        s.ShengFenMingZi, s.ChengShiMingZi, s.DiTuMingZi, s.QuYuMingZi,
        string.Join(",", KaiGuan(s)),
    ];

    /// <summary>
    /// Gives the raw numbers, not on or off, so 4 and 2 stay distinct. A switch missing from this
    /// list is not compared.
    /// </summary>
    public static int[] KaiGuan(ShuXing s) =>
    [
        s.GongShaPanDing, s.BanYuePanDing, s.CiShaPanDing, s.LieHuoPanDing, s.ShiZiHouPanDing,
        s.HuoQiuPanDing, s.LeiDianPanDing, s.BaoLiePanDing, s.HuoQiangPanDing, s.JiGuangPanDing,
        s.DiYuPanDing, s.MoFaDunPanDing, s.BingPaoPanDing, s.ZhiLiaoPanDing, s.ShiDuPanDing,
        s.HuoFuPanDing,
    ];

    /// <summary>
    /// The count comes first and an empty place is a dash: an empty place followed by two of an
    /// item starts "2:-|2x", then the item's numbers.
    /// </summary>
    public static string GeZi(List<WanJiaBeiBaoWuPin?> geZi) =>
        geZi.Count + ":" + string.Join("|", geZi.Select(t => t == null ? "-" : t.ShuLiang + "x" + WuPin(t.WuPin)));

    /// <summary>
    /// The numbers carry no names, so only their position tells which stat differs.
    /// </summary>
    public static string WuPin(WanJiaWuPin w) => string.Join(",",
        w.BianHao, w.QiangHua, w.ZuiDaGongJi, w.ZuiXiaoGongJi, w.ZuiDaMoFa, w.ZuiXiaoMoFa,
        w.ZuiDaDaoLi, w.ZuiXiaoDaoLi, w.ZuiDaFangYu, w.ZuiXiaoFangYu, w.ZuiDaMoYu, w.ZuiXiaoMoYu,
        w.XingYun, w.ZhunQue, w.MinJie, w.GongSu, w.FuZhong);
}
