using System.Text.Json;

namespace Ginkgo.Game;

/// <summary>The save file is not a save record (not JSON, or a known member of the wrong kind).</summary>
public sealed class CunDangGeShiYiChang : Exception
{
    /// <summary>
    /// The inner exception is set when the JSON library raised the error, and null when a reader
    /// here found a value of the wrong kind.
    /// </summary>
    public CunDangGeShiYiChang(string message, Exception? inner = null) : base(message, inner)
    {
    }
}

public static partial class CunDangWenJian
{
    /// <summary>
    /// Reads a save file. Any whitespace and member order is accepted, unknown members are ignored,
    /// missing members and members written as null stay empty (0, false, null), and a leading
    /// byte-order mark is skipped.
    /// </summary>
    /// <exception cref="CunDangGeShiYiChang">
    /// The bytes are not JSON, the top is not an object, or a known member holds a value of another
    /// kind (text where a number belongs, a fraction, a number beyond 32 bits, a key that is not an
    /// integer). Such a file is refused whole rather than loaded with holes, so that a later save
    /// cannot overwrite what it still holds.
    /// </exception>
    public static CunDangShuXing JieXi(ReadOnlySpan<byte> wenJian) => JieXi(wenJian, out _);

    /// <summary>As <see cref="JieXi(ReadOnlySpan{byte})"/>, telling also whether the file had a <c>DengJi</c> member.</summary>
    public static CunDangShuXing JieXi(ReadOnlySpan<byte> wenJian, out bool youDengJi)
    {
        youDengJi = false;
        ReadOnlySpan<byte> bom = [0xEF, 0xBB, 0xBF];
        if (wenJian.StartsWith(bom))
            wenJian = wenJian[bom.Length..];
        JsonDocument wenDang;
        try
        {
            wenDang = JsonDocument.Parse(wenJian.ToArray());
        }
        catch (JsonException e)
        {
            throw new CunDangGeShiYiChang("save file is not JSON: " + e.Message, e);
        }
        using (wenDang)
        {
            if (wenDang.RootElement.ValueKind != JsonValueKind.Object)
                throw new CunDangGeShiYiChang("save file is not a JSON object");
            var jiLu = new CunDangShuXing();
            try
            {
                var duGuo = new HashSet<string>(StringComparer.Ordinal);
                foreach (var chengYuan in wenDang.RootElement.EnumerateObject())
                {
                    if (DuChengYuan(jiLu, chengYuan.Name, chengYuan.Value) && !duGuo.Add(chengYuan.Name))
                        ChongFu(jiLu, chengYuan.Name);
                    youDengJi |= chengYuan.Name == nameof(jiLu.DengJi) && chengYuan.Value.ValueKind != JsonValueKind.Null;
                }
            }
            catch (InvalidOperationException e)
            {
                // A text escape that is no valid UTF-16 (a lone surrogate) fails only when read.
                throw new CunDangGeShiYiChang("save file holds unreadable text: " + e.Message, e);
            }
            return jiLu;
        }
    }

    /// <summary>
    /// True when <paramref name="wenJian"/> reads as a save record that is a character or an empty slot;
    /// a file that parses but is neither (see <see cref="CunDangJiaoYan.JuJueYuanYin"/>) is damaged.
    /// </summary>
    public static bool ShiYouXiao(ReadOnlySpan<byte> wenJian, out CunDangShuXing? jiLu) =>
        ShiYouXiao(wenJian, out jiLu, out _);

    /// <summary>As <see cref="ShiYouXiao(ReadOnlySpan{byte}, out CunDangShuXing?)"/>, with the reason a file is refused.</summary>
    public static bool ShiYouXiao(ReadOnlySpan<byte> wenJian, out CunDangShuXing? jiLu, out string? yuanYin)
    {
        try
        {
            // yuanYin ends up null exactly when the answer is true. Empty input is no JSON, so it
            // takes the catch below and gives false with a reason.
            jiLu = JieXi(wenJian, out bool youDengJi);
            yuanYin = CunDangJiaoYan.JuJueYuanYin(jiLu, youDengJi);
            if (yuanYin == null)
                return true;
        }
        catch (CunDangGeShiYiChang e)
        {
            yuanYin = e.Message;
        }
        catch (Exception e) when (e is InsufficientExecutionStackException or OutOfMemoryException or ArgumentException)
        {
            // Nesting past the reader's depth limit, or a file too large to hold: it is no save of ours.
            yuanYin = e.GetType().Name + ": " + e.Message;
        }
        // Reached by a caught failure and also by a record that parsed but was refused; clearing
        // it keeps a caller from using a refused record.
        jiLu = null;
        return false;
    }

    // A member the record knows given more than once: the last one read stands, and the check tells.
    private static void ChongFu(CunDangShuXing j, string mingZi) => (j.ChongFuChengYuan ??= []).Add(mingZi);

    // What the next save would write differently from the file: a repair, told like any other.
    private static void GaiBian(CunDangShuXing j, string mingZi, string xiangQing) => (j.DuQuGaiBian ??= []).Add((mingZi, xiangQing));

    // False for a member the record does not know (ignored).
    private static bool DuChengYuan(CunDangShuXing j, string mingZi, JsonElement z)
    {
        if (!CunDangShuXing.AnMingZi.TryGetValue(mingZi, out var c)) return false;
        c.Du(j, z);
        return true;
    }

    /// <summary>
    /// Builds the exception and leaves the throw to the caller, so that it also fits in switch
    /// expressions. It names the kind, not the value: 1.5 for DengJi reads "should be a 32-bit
    /// integer, not Number".
    /// </summary>
    private static CunDangGeShiYiChang CuoWu(string mingZi, JsonElement z, string yingShi) =>
        new($"member \"{mingZi}\" should be {yingShi}, not {z.ValueKind}");

    private static int DuZhengShu(JsonElement z, string mingZi)
    {
        if (z.ValueKind == JsonValueKind.Null)
            return 0;
        if (z.ValueKind == JsonValueKind.Number && z.TryGetInt32(out int zhi))
            return zhi;
        throw CuoWu(mingZi, z, "a 32-bit integer");
    }

    private static bool DuBuEr(JsonElement z, string mingZi) => z.ValueKind switch
    {
        JsonValueKind.True => true,
        JsonValueKind.False or JsonValueKind.Null => false,
        _ => throw CuoWu(mingZi, z, "true or false"),
    };

    private static string? DuWenBen(JsonElement z, string mingZi) => z.ValueKind switch
    {
        JsonValueKind.String => z.GetString(),
        JsonValueKind.Null => null,
        _ => throw CuoWu(mingZi, z, "text"),
    };

    private static int[]? DuZhengShuShuZu(JsonElement z, string mingZi)
    {
        if (z.ValueKind == JsonValueKind.Null)
            return null;
        if (z.ValueKind != JsonValueKind.Array)
            throw CuoWu(mingZi, z, "an array");
        var shuZu = new int[z.GetArrayLength()];
        int i = 0;
        foreach (var yuanSu in z.EnumerateArray())
        {
            if (yuanSu.ValueKind != JsonValueKind.Number || !yuanSu.TryGetInt32(out shuZu[i]))
                throw CuoWu(mingZi, yuanSu, "an array of 32-bit integers");
            i++;
        }
        return shuZu;
    }

    private static Dictionary<int, int>? DuBiao(JsonElement z, string mingZi, CunDangShuXing j)
    {
        if (z.ValueKind == JsonValueKind.Null)
            return null;
        if (z.ValueKind != JsonValueKind.Object)
            throw CuoWu(mingZi, z, "an object");
        var biao = new Dictionary<int, int>();
        foreach (var xiang in z.EnumerateObject())
        {
            if (!int.TryParse(xiang.Name, System.Globalization.NumberStyles.AllowLeadingSign,
                    System.Globalization.CultureInfo.InvariantCulture, out int jian))
                throw new CunDangGeShiYiChang($"member \"{mingZi}\" has the key \"{xiang.Name}\", which is not an integer");
            if (xiang.Value.ValueKind != JsonValueKind.Number || !xiang.Value.TryGetInt32(out int zhi))
                throw CuoWu(mingZi, xiang.Value, "a map of 32-bit integers");
            if (!biao.TryAdd(jian, zhi))
            {
                biao[jian] = zhi;
                ChongFu(j, mingZi + "[" + jian + "]");
            }
        }
        return biao;
    }

    private static List<WanJiaBeiBaoWuPin?>? DuGeZi(JsonElement z, string mingZi, CunDangShuXing j)
    {
        if (z.ValueKind == JsonValueKind.Null)
            return null;
        if (z.ValueKind != JsonValueKind.Array)
            throw CuoWu(mingZi, z, "an array");
        var geZi = new List<WanJiaBeiBaoWuPin?>(z.GetArrayLength());
        foreach (var yuanSu in z.EnumerateArray())
            geZi.Add(TiaoMu(yuanSu, mingZi + "[" + geZi.Count + "]", j));
        return geZi;
    }

    // A slot entry; one without an owned item is an empty slot (nothing could use it).
    private static WanJiaBeiBaoWuPin? TiaoMu(JsonElement z, string mingZi, CunDangShuXing j)
    {
        if (z.ValueKind == JsonValueKind.Null)
            return null;
        if (z.ValueKind != JsonValueKind.Object)
            throw CuoWu(mingZi, z, "an array of slot entries");
        int? shuLiang = null;
        WanJiaWuPin? wuPin = null;
        bool youWuPin = false;
        foreach (var xiang in z.EnumerateObject())
        {
            if (xiang.Name == nameof(WanJiaBeiBaoWuPin.ShuLiang))
            {
                if (shuLiang != null) ChongFu(j, mingZi + ".ShuLiang");
                shuLiang = DuZhengShu(xiang.Value, mingZi + ".ShuLiang");
            }
            else if (xiang.Name == nameof(WanJiaBeiBaoWuPin.WuPin))
            {
                if (youWuPin) ChongFu(j, mingZi + ".WuPin");
                youWuPin = true;
                wuPin = YongYouWuPin(xiang.Value, mingZi + ".WuPin", j);
            }
        }
        // Any entry with something in it but no item: the slot is empty from now on, and the player told.
        if (wuPin == null && z.EnumerateObject().Any()) GaiBian(j, mingZi, "a slot entry without its item, emptied");
        return wuPin == null ? null : new WanJiaBeiBaoWuPin(shuLiang ?? 0, wuPin);
    }

    private static WanJiaWuPin? YongYouWuPin(JsonElement z, string mingZi, CunDangShuXing j)
    {
        if (z.ValueKind == JsonValueKind.Null)
            return null;
        if (z.ValueKind != JsonValueKind.Object)
            throw CuoWu(mingZi, z, "an object");
        Span<int> f = stackalloc int[17];
        int duGuo = 0;
        foreach (var xiang in z.EnumerateObject())
        {
            int i = Array.IndexOf(WuPinZiDuan, xiang.Name);
            if (i < 0)
            {
                GaiBian(j, mingZi + "." + xiang.Name, "a member of an owned item the game does not know, dropped");
                continue;
            }
            if (xiang.Value.ValueKind == JsonValueKind.Null) GaiBian(j, mingZi + "." + xiang.Name, "null read as 0");
            if ((duGuo & (1 << i)) != 0) ChongFu(j, mingZi + "." + xiang.Name);
            duGuo |= 1 << i;
            f[i] = DuZhengShu(xiang.Value, mingZi + "." + xiang.Name);
        }
        return new WanJiaWuPin(f[0], f[1], f[2], f[3], f[4], f[5], f[6], f[7], f[8],
            f[9], f[10], f[11], f[12], f[13], f[14], f[15], f[16]);
    }

    // The owned item's members in declaration order, matching the constructor's parameters.
    private static readonly string[] WuPinZiDuan =
    [
        nameof(WanJiaWuPin.BianHao), nameof(WanJiaWuPin.QiangHua),
        nameof(WanJiaWuPin.ZuiDaGongJi), nameof(WanJiaWuPin.ZuiXiaoGongJi),
        nameof(WanJiaWuPin.ZuiDaMoFa), nameof(WanJiaWuPin.ZuiXiaoMoFa),
        nameof(WanJiaWuPin.ZuiDaDaoLi), nameof(WanJiaWuPin.ZuiXiaoDaoLi),
        nameof(WanJiaWuPin.ZuiDaFangYu), nameof(WanJiaWuPin.ZuiXiaoFangYu),
        nameof(WanJiaWuPin.ZuiDaMoYu), nameof(WanJiaWuPin.ZuiXiaoMoYu),
        nameof(WanJiaWuPin.XingYun), nameof(WanJiaWuPin.ZhunQue),
        nameof(WanJiaWuPin.MinJie), nameof(WanJiaWuPin.GongSu),
        nameof(WanJiaWuPin.FuZhong),
    ];
}
