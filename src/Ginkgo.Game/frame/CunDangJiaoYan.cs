using System.Globalization;

namespace Ginkgo.Game;

/// <summary>One member a loaded record held out of range, and what was done about it.</summary>
/// <param name="ChengYuan">The member's name in the file (e.g. <c>DengJi</c>).</param>
/// <param name="XiangQing">What was wrong and what it became, for the debug log.</param>
public sealed record CunDangXiuZheng(string ChengYuan, string XiangQing);

/// <summary>
/// The step between reading a save record and using it: every member is checked against what the game
/// can hold. A file that holds no character at all (and is not the blank record of an empty slot) is
/// refused whole; a character with members out of range is repaired member by member, each repair named.
/// </summary>
/// <remarks>
/// What is refused and what is repaired: a record that says nothing about who it is (no level, a class
/// the game does not know, or a level of 0 or less that still carries a name, items or skills) cannot be
/// told apart from garbage, so it is treated as a damaged file and kept aside. Anything else is a
/// character the player played, and losing all of it for one bad number would be worse than the number:
/// levels and counts are clamped, unknown items and skills dropped, misplaced items moved back into the
/// bag, a character in a known city but no known map or area goes to that city's town, one in an
/// unknown city to the village. Companions are held within what the game can hold, and a member given
/// twice is a repair too.
/// </remarks>
public static partial class CunDangJiaoYan
{
    public static readonly string[] ZhiYe = ["战士", "法师", "道士"];

    /// <summary>
    /// The highest level the levelling table reaches: the last level whose experience step (50 × L²)
    /// still fits in an int. Every class's attribute formulas stay far inside their range up to here;
    /// past 46,000 or so their 32-bit squares wrap negative.
    /// </summary>
    public static readonly int ZuiGaoDengJi = (int)Math.Sqrt(int.MaxValue / 50.0);

    /// <summary>
    /// Beyond anything the reward table rolls on an item (its largest bonus is 7), either way: a small
    /// negative bonus is harmless, and the attribute sums stay far from their limits.
    /// </summary>
    public const int JiaChengShangXian = 10;

    public const int RiLiNianShangXian = 7999;

    /// <summary>
    /// Play time counts 65 s steps by adding one: half the int range is two thousand years of play, and
    /// leaves the counter (and the boss timers read against it) room to grow without wrapping negative.
    /// </summary>
    public const int YouXiShiJianShangXian = int.MaxValue / 2;

    /// <summary>The most play time taken as it is; a counter beyond it goes back to <see cref="YouXiShiJianShangXian"/>.</summary>
    public const int YouXiShiJianJieShou = int.MaxValue / 4 * 3;

    /// <summary>Potion choices index a short list of names; anything past this is no choice at all.</summary>
    public const int YaoPinXuanXiangShangXian = 31;

    public const string MoRenMingZi = "无名";

    /// <summary>
    /// Why the record is no character and no empty slot (the file is then damaged), or null when it is
    /// one of the two. <paramref name="youDengJi"/> says whether the file had a <c>DengJi</c> member.
    /// </summary>
    public static string? JuJueYuanYin(CunDangShuXing j, bool youDengJi)
    {
        if (!youDengJi)
            return "the file has no DengJi";
        if (Array.IndexOf(ZhiYe, j.ZhiYe) < 0)
            return $"the class \"{j.ZhiYe}\" is none of the three";
        if (j.DengJi > 0)
            return null;
        if (!string.IsNullOrEmpty(j.MingZi))
            return $"level {j.DengJi} with the name \"{j.MingZi}\"";
        if (YouWuPin(j.WanJiaBeiBao) || YouWuPin(j.CangKuWuPin))
            return $"level {j.DengJi} with items";
        if (j.JiNengXueXi is { Count: > 0 })
            return $"level {j.DengJi} with learned skills";
        return null;
    }

    private static bool YouWuPin(List<WanJiaBeiBaoWuPin?>? geZi) => geZi != null && geZi.Any(g => g != null);

    /// <summary>True for the record of an empty slot (level 0 or less).</summary>
    public static bool ShiKongCunDang(CunDangShuXing j) => j.DengJi <= 0;

    /// <summary>
    /// Repairs a character record in place and names every repair; nothing for a record within range.
    /// An empty slot's record is left alone (creating a character there starts from the blank record).
    /// </summary>
    public static List<CunDangXiuZheng> XiuZheng(CunDangShuXing j, CunDangMuLu muLu)
    {
        var x = new List<CunDangXiuZheng>();
        if (ShiKongCunDang(j))
            return x;
        void Ji(string chengYuan, string xiangQing) => x.Add(new CunDangXiuZheng(chengYuan, xiangQing));

        // The reader kept the last of each; which one the player meant cannot be known, so the file is
        // repaired like any other: kept aside, written back with each member once, and told.
        if (j.ChongFuChengYuan is { } chongFu)
        {
            foreach (var ming in chongFu.Distinct())
                Ji(ming, "given more than once; the last one read is kept");
            j.ChongFuChengYuan = null;
        }
        if (j.DuQuGaiBian is { } gaiBian)
        {
            foreach (var (ming, xiangQing) in gaiBian)
                Ji(ming, xiangQing);
            j.DuQuGaiBian = null;
        }

        if (j.DengJi > ZuiGaoDengJi)
        {
            Ji(nameof(j.DengJi), $"level {j.DengJi} held at {ZuiGaoDengJi}");
            j.DengJi = ZuiGaoDengJi;
        }
        if (j.XingBie is not ("男" or "女"))
        {
            string xin = j.TouFa is 3 or 4 or 5 ? "女" : "男";
            Ji(nameof(j.XingBie), $"gender \"{j.XingBie}\" became {xin}");
            j.XingBie = xin;
        }
        // Six hair pictures exist; creation picks the one of the class and gender.
        if (j.TouFa is < 0 or > 5)
        {
            int touFa = CeShi.TouFaHao(j.ZhiYe, j.XingBie);
            Ji(nameof(j.TouFa), $"hair {j.TouFa} became {touFa}, the one of its class and gender");
            j.TouFa = touFa;
        }
        if (string.IsNullOrEmpty(j.MingZi))
        {
            Ji(nameof(j.MingZi), $"an empty name became {MoRenMingZi}");
            j.MingZi = MoRenMingZi;
        }
        else if (MingZiGuiZe.TaiChang(j.MingZi))
        {
            // Whole characters as long as the name still fits its width.
            var zi = new StringInfo(j.MingZi);
            int n = 0;
            while (n < zi.LengthInTextElements && !MingZiGuiZe.TaiChang(zi.SubstringByTextElements(0, n + 1))) n++;
            Ji(nameof(j.MingZi), $"a name {MingZiGuiZe.KuanDu(j.MingZi)} wide cut to {n} characters");
            j.MingZi = n > 0 ? zi.SubstringByTextElements(0, n) : MoRenMingZi;
        }

        int buChang = ShuXing.ShengJiJingYan(j.DengJi);
        j.DangQianJingYan = FanWei(j.DangQianJingYan, 0, buChang - 1, nameof(j.DangQianJingYan), Ji);
        j.JinBi = FanWei(j.JinBi, 0, int.MaxValue, nameof(j.JinBi), Ji);
        j.YuanBao = FanWei(j.YuanBao, 0, int.MaxValue, nameof(j.YuanBao), Ji);

        XiuZhengWuPin(j, muLu, Ji);
        XiuZhengJiNeng(j, muLu, Ji);
        XiuZhengRiLi(j, Ji);
        XiuZhengWeiZhi(j, Ji);
        XiuZhengRenWu(j, Ji);
        XiuZhengZaWu(j, Ji);
        XiuZhengHuoBan(j, muLu, Ji);
        return x;
    }

    private static int FanWei(int zhi, int xia, int shang, string chengYuan, Action<string, string> ji)
    {
        if (zhi >= xia && zhi <= shang)
            return zhi;
        int xin = Math.Clamp(zhi, xia, shang);
        ji(chengYuan, $"{zhi} held at {xin} (range {xia} to {shang})");
        return xin;
    }

    // Each array entry within its range; the array itself may be short or absent (the conversion fills it).
    private static void ShuZuFanWei(int[]? shuZu, int xia, int shang, string chengYuan, Action<string, string> ji)
    {
        if (shuZu == null)
            return;
        for (int i = 0; i < shuZu.Length; i++)
            shuZu[i] = FanWei(shuZu[i], xia, shang, chengYuan + "[" + i + "]", ji);
    }

    private static void XiuZhengRiLi(CunDangShuXing j, Action<string, string> ji)
    {
        if (j.YouXiShiJian is < 0 or > YouXiShiJianJieShou)
        {
            int xin = j.YouXiShiJian < 0 ? 0 : YouXiShiJianShangXian;
            ji(nameof(j.YouXiShiJian), $"play time {j.YouXiShiJian} set to {xin} (taken up to {YouXiShiJianJieShou})");
            j.YouXiShiJian = xin;
        }
        j.NianJiShi = FanWei(j.NianJiShi, 0, int.MaxValue, nameof(j.NianJiShi), ji);
        j.YueJiShi = FanWei(j.YueJiShi, 0, int.MaxValue, nameof(j.YueJiShi), ji);
        j.RiJiShi = FanWei(j.RiJiShi, 0, ShuXing.MeiRiJiShi - 1, nameof(j.RiJiShi), ji);
        j.Nian = FanWei(j.Nian, 0, RiLiNianShangXian, nameof(j.Nian), ji);
        j.Yue = FanWei(j.Yue, 0, 11, nameof(j.Yue), ji);
        // Day 0 only before the calendar starts (the first of January of year 0 is day 1 after it).
        int diYiTian = j.Nian == 0 && j.Yue == 0 ? 0 : 1;
        j.Ri = FanWei(j.Ri, diYiTian, ShuXing.YueTianShu(j.Yue), nameof(j.Ri), ji);
        ShuZuFanWei(j.BoosPanDing, 0, 1, nameof(j.BoosPanDing), ji);
        ShuZuFanWei(j.BoosJiShi, 0, int.MaxValue, nameof(j.BoosJiShi), ji);
        ShuZuFanWei(j.YaoPinWeiZhi, 0, YaoPinXuanXiangShangXian, nameof(j.YaoPinWeiZhi), ji);
    }

    // The quest line's [steps done, count]: absent in older files (the conversion then decides by level);
    // steps done beyond the line's end mean the line is done.
    private static void XiuZhengRenWu(CunDangShuXing j, Action<string, string> ji)
    {
        if (j.RenWuJinDu is not { } r) return;
        if (r.Length > 0) r[0] = FanWei(r[0], 0, ShuXing.RenWuQuanBuWanCheng, nameof(j.RenWuJinDu) + "[0]", ji);
        if (r.Length > 1) r[1] = FanWei(r[1], 0, int.MaxValue, nameof(j.RenWuJinDu) + "[1]", ji);
    }

    // The pickup filter: two switches, a lowest level, a kinds mask, then the kept item ids.
    private static void XiuZhengZaWu(CunDangShuXing j, Action<string, string> ji)
    {
        if (j.ZaWuSheZhi is not { } z) return;
        string m = nameof(j.ZaWuSheZhi);
        for (int i = 0; i < z.Length; i++)
            z[i] = i switch
            {
                ZaWuGuiZe.KaiGuan or ZaWuGuiZe.BiShenShangCha => FanWei(z[i], 0, 1, $"{m}[{i}]", ji),
                ZaWuGuiZe.ZuiDiDengJi => FanWei(z[i], 0, ZaWuGuiZe.DengJiXuanXiang[^1], $"{m}[{i}]", ji),
                ZaWuGuiZe.ZhongLei => FanWei(z[i], 0, 15, $"{m}[{i}]", ji),
                _ => FanWei(z[i], 0, int.MaxValue, $"{m}[{i}]", ji),
            };
    }

    private static void XiuZhengWeiZhi(CunDangShuXing j, Action<string, string> ji)
    {
        // Absent texts are an older file's, and the conversion gives them the village defaults.
        if (j.ShengFenMingZi == null && j.ChengShiMingZi == null && j.DiTuMingZi == null && j.QuYuMingZi == null)
            return;
        string shengFen = j.ShengFenMingZi ?? BiQiChengDiTu.ShengFen;
        string chengShi = j.ChengShiMingZi ?? YinXingCunDiTu.ChengShi;
        string diTu = j.DiTuMingZi ?? "村内";
        string quYu = j.QuYuMingZi ?? "安全区";
        string weiZhi = $"{shengFen}/{chengShi}/{diTu}/{quYu}";
        if (WeiZhiBiao.Zhao(chengShi, diTu, quYu) != null)
        {
            if (shengFen == BiQiChengDiTu.ShengFen) return;
            ji("ShengFenMingZi", $"the province of {weiZhi} became {BiQiChengDiTu.ShengFen}");
            j.ShengFenMingZi = BiQiChengDiTu.ShengFen;
            return;
        }
        // A known city with its map or area missing or unknown goes to that city's town (the area named
        // after the city); only a city the game does not know sends the character to the village.
        var chengZhen = WeiZhiBiao.QuanBu.FirstOrDefault(h => h.ChengShi == chengShi && h.MingZi == chengShi);
        if (chengZhen != null)
            ji("ShengFenMingZi", $"the place {weiZhi} is incomplete; moved to the town of {chengShi}");
        else
            ji("ShengFenMingZi", $"the place {weiZhi} is unknown; moved to the village");
        chengZhen ??= WeiZhiBiao.QuanBu.First(h => h.ChengShi == YinXingCunDiTu.ChengShi && h.MingZi == YinXingCunDiTu.ChengShi);
        j.ShengFenMingZi = BiQiChengDiTu.ShengFen;
        j.ChengShiMingZi = chengZhen.ChengShi;
        j.DiTuMingZi = chengZhen.DiTu;
        j.QuYuMingZi = chengZhen.QuYu;
    }
}
