using System.Globalization;

namespace Ginkgo.Game;

/// <summary>
/// How the status display writes its numbers: large money and experience shrink to 万, 百万 or 亿
/// with two decimals taken from the single-precision quotient, and the largest go to scientific form.
/// </summary>
public static class ZhuangTaiGeShi
{
    private static readonly CultureInfo Ci = CultureInfo.InvariantCulture;

    public static string PuTong(int v) => v.ToString(Ci);

    /// <summary>Gold and ingots: 9999, 1.00万, 1.00百万, 1.000000E+008.</summary>
    public static string JinQian(int v)
    {
        if (v < 10000) return PuTong(v);
        if (v < 1000000) return LiangWei(v, 10000f) + "万";
        if (v < 100000000) return LiangWei(v, 1000000f) + "百万";
        return KeXue(v);
    }

    /// <summary>Experience: 9999, 1.00万 up to 10000.00万, then 1.00亿, then scientific form.</summary>
    public static string JingYan(int v)
    {
        if (v < 10000) return PuTong(v);
        if (v < 100000000) return LiangWei(v, 10000f) + "万";
        if (v < 1000000000) return LiangWei(v, 100000000f) + "亿";
        return KeXue(v);
    }

    // The value goes to single precision first, so 99999999 reads as 100000000.
    private static string LiangWei(int v, float chuShu) => ((float)v / chuShu).ToString("F2", Ci);

    private static string KeXue(int v) => v.ToString("E", Ci);

    private static readonly string[] JiQiaoCi = { "平平无奇", "登堂入室", "行家里手", "举世无双" };
    private static readonly string[] JiaShiCi = { "平民百姓", "显赫家世", "贵族世家", "皇室帝王" };
    private static readonly string[] MingYunCi = { "凡夫俗子", "天相吉人", "超凡造化", "齐天洪福" };

    /// <summary>The rank words; null for a value outside 0 to 3, which leaves the label as it was.</summary>
    public static string? JiQiao(int v) => Ci4(JiQiaoCi, v);
    public static string? JiaShi(int v) => Ci4(JiaShiCi, v);
    public static string? MingYun(int v) => Ci4(MingYunCi, v);

    private static string? Ci4(string[] ci, int v) => v is >= 0 and <= 3 ? ci[v] : null;
}
