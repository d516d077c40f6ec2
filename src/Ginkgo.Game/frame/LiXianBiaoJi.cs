using System.Globalization;
using System.Security.Cryptography;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Ginkgo.Game;

/// <summary>
/// The away mark: a small file beside a slot's record ("PlayerData.away"), written by the save writer
/// right after each record it lands, that says when that record was saved and how many seconds of away
/// time it still has owing (time the window lay paused, not yet played or passed up).
/// </summary>
/// <remarks>
/// It is a file of its own so that the record keeps its members and its bytes. The mark names the
/// record it belongs to by a hash of the record's bytes: a record restored from its backup, repaired
/// at start, or written without a mark (on the title screen, or by an older game) finds no mark of its
/// own and gets no away time. So a crash between the record and its mark can lose a little away time
/// but never grant any twice.
/// </remarks>
public sealed record LiXianBiaoJi(DateTime ShiJian, long QianKuan, string JiaoYan)
{
    public const string WenJianMing = "PlayerData.away";

    /// <summary>The mark's bytes for a record saved at <paramref name="shiJian"/> (universal time).</summary>
    public static byte[] ZuoChu(byte[] jiLu, DateTime shiJian, long qianKuan)
    {
        var o = new JsonObject
        {
            ["ShiJian"] = shiJian.ToUniversalTime().ToString("O", CultureInfo.InvariantCulture),
            ["QianKuan"] = Math.Max(0, qianKuan),
            ["JiaoYan"] = HaXi(jiLu),
        };
        return System.Text.Encoding.UTF8.GetBytes(o.ToJsonString() + "\n");
    }

    /// <summary>The hash that ties a mark to its record's bytes.</summary>
    public static string HaXi(byte[] jiLu) => Convert.ToHexStringLower(SHA256.HashData(jiLu));

    /// <summary>The mark of a slot folder, or null when there is none or it cannot be read.</summary>
    public static LiXianBiaoJi? Du(string muLu)
    {
        try
        {
            var path = Path.Combine(muLu, WenJianMing);
            if (!File.Exists(path)) return null;
            return JieXi(File.ReadAllText(path));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>A mark from its text; null for anything that is not one (a damaged mark grants nothing).</summary>
    public static LiXianBiaoJi? JieXi(string text)
    {
        try
        {
            if (JsonNode.Parse(text) is not JsonObject o) return null;
            if (o["ShiJian"]?.GetValue<string>() is not { } t || o["JiaoYan"]?.GetValue<string>() is not { } h) return null;
            if (!DateTime.TryParse(t, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var shiJian)) return null;
            long qian = o["QianKuan"]?.GetValue<long>() ?? 0;
            return new LiXianBiaoJi(shiJian.ToUniversalTime(), Math.Max(0, qian), h);
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or FormatException)
        {
            return null;
        }
    }

    /// <summary>
    /// Seconds away for the record <paramref name="jiLu"/> at <paramref name="xianZai"/>: none for
    /// another record's mark or a clock set back before the save; otherwise the time since the save and
    /// the time owing, held to <paramref name="shangXian"/>.
    /// </summary>
    public long LiKaiMiao(byte[] jiLu, DateTime xianZai, long shangXian)
    {
        if (shangXian <= 0 || JiaoYan != HaXi(jiLu)) return 0;
        var cha = xianZai.ToUniversalTime() - ShiJian;
        if (cha < TimeSpan.Zero) return 0;
        double miao = Math.Floor(cha.TotalSeconds) + QianKuan;
        return (long)Math.Min(miao, shangXian);
    }
}
