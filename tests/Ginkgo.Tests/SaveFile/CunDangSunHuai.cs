/*
 * Makes broken save files for tests out of a good one. SunHuai chains one to three damages, each
 * applied to the bytes the last one left, and returns the result with a text naming them. YiCi
 * handles byte-level damage itself and sends the rest to JieGou, which edits the parsed record as
 * a JSON tree, using the flat list of values that QuanBu builds. Each choice is drawn from the
 * GameRandom passed in, so adding, dropping or reordering a draw changes what an existing seed
 * produces.
 */
using System.Text;
using System.Text.Json.Nodes;
using Ginkgo.Engine;

namespace Ginkgo.Tests.SaveFile;

/// <summary>
/// Damages a save file the ways a hostile user, a broken disk or a careless editor would: byte flips,
/// truncations, members deleted or duplicated, values of the wrong kind, extreme numbers, negative
/// counts, huge arrays, deep nesting, invalid UTF-8, byte-order marks, NUL bytes, unknown ids and places.
/// One seeded random decides everything, so a case is made again from its number.
/// </summary>
internal static class CunDangSunHuai
{
    /// <summary>
    /// These strings are also the switch labels in YiCi and JieGou. A name with no case in either
    /// would only get the record parsed and written again. SunHuai picks by index, so reordering or
    /// inserting names changes the damage a seed gives.
    /// </summary>
    public static readonly string[] ZhongLei =
    [
        "byte flips", "truncation", "member deleted", "member duplicated", "wrong kind", "extreme number",
        "negative count", "huge array", "deep nesting", "invalid UTF-8", "byte-order mark", "NUL bytes",
        "unknown item id", "unknown skill id", "unknown place", "unknown class or gender", "level ≤ 0", "empty or bare",
        "companion kind", "companion level", "companion experience", "pet arrays", "nested member duplicated",
    ];

    /// <summary>
    /// Held as long because some entries lie beyond int. The cast in (long)int.MaxValue + 1 makes
    /// the sum 2147483648; as an int constant it would not compile.
    /// </summary>
    private static readonly long[] JiDuan =
    [
        int.MaxValue, int.MinValue, -1, 0, 46341, 46321, 113505, 6554, (long)int.MaxValue + 1, long.MaxValue, 99999999999,
    ];

    /// <summary>The damaged bytes of <paramref name="yuan"/> and what was done to them.</summary>
    public static (byte[] WenJian, string MiaoShu) SunHuai(byte[] yuan, GameRandom r)
    {
        int ci = r.Range(1, 4); // one to three damages in a row
        // The caller's array is never written to, but it can come back as the result itself, when
        // no damage could be applied.
        var wenJian = yuan;
        var miaoShu = new List<string>();
        for (int i = 0; i < ci; i++)
        {
            string lei = ZhongLei[r.Range(0, ZhongLei.Length)];
            // Order matters: after a truncation, a structural damage usually finds nothing it can
            // parse and leaves the bytes alone. The text then reads like "truncation (at 57) +
            // member deleted (not JSON any more)".
            wenJian = YiCi(wenJian, lei, r, out var xiang);
            miaoShu.Add(lei + (xiang.Length > 0 ? " (" + xiang + ")" : ""));
        }
        return (wenJian, string.Join(" + ", miaoShu));
    }

    private static byte[] YiCi(byte[] w, string lei, GameRandom r, out string xiang)
    {
        xiang = "";
        switch (lei)
        {
            case "byte flips":
            {
                var b = (byte[])w.Clone();
                int n = r.Range(1, 9);
                // XOR with 1 to 255 changes the byte on each hit, where 0 would leave it alone. A
                // position can be drawn twice, so n is the number of hits and fewer bytes may
                // differ. The length test keeps an empty file from being indexed.
                for (int i = 0; i < n && b.Length > 0; i++) b[r.Range(0, b.Length)] ^= (byte)r.Range(1, 256);
                xiang = n + " bytes";
                return b;
            }
            case "truncation":
            {
                // The cut falls between 0 and Length - 1, so a file that is not empty loses at
                // least its last byte.
                int at = w.Length == 0 ? 0 : r.Range(0, w.Length);
                xiang = "at " + at;
                return w[..at];
            }
            case "invalid UTF-8":
                return ChaRu(w, r, HuaiUtf8[r.Range(0, HuaiUtf8.Length)]);
            case "byte-order mark":
                return r.Range(0, 3) switch
                {
                    0 => [0xEF, 0xBB, 0xBF, .. w],
                    1 => [0xEF, 0xBB, 0xBF, 0xEF, 0xBB, 0xBF, .. w],
                    _ => [0xFF, 0xFE, .. w],
                };
            case "NUL bytes":
                // A new array is all zeros, so this inserts one to four NUL bytes in a row.
                return ChaRu(w, r, new byte[r.Range(1, 5)]);
            case "empty or bare":
                // The input is ignored here: the whole file is replaced, which also wipes out
                // earlier damage.
                return r.Range(0, 5) switch
                {
                    0 => [],
                    1 => "{}"u8.ToArray(),
                    2 => "[]"u8.ToArray(),
                    3 => "null"u8.ToArray(),
                    _ => "{\"DengJi\": 1}"u8.ToArray(),
                };
            case "deep nesting":
            {
                // Half the cases sit around System.Text.Json's default depth limit of 64. The
                // outer object counts as one level, so 63 arrays still parse and 64 do not. The
                // other half go far past it, from 1000 to 99999.
                int shen = r.Range(0, 2) == 0 ? r.Range(60, 70) : r.Range(1000, 100_000);
                var s = new StringBuilder();
                s.Append("{\"DengJi\": 12, \"ZhiYe\": \"战士\", \"WeiZhi\": ");
                for (int i = 0; i < shen; i++) s.Append('[');
                for (int i = 0; i < shen; i++) s.Append(']');
                s.Append('}');
                xiang = shen + " deep";
                return Encoding.UTF8.GetBytes(s.ToString());
            }
        }
        // The rest change the record's structure; a file that no longer parses is left as it is.
        // (A name given twice by an earlier damage fails only once the object is walked.)
        JsonObject o;
        try
        {
            // A bare null parses to a null node and an array root fails AsObject; both end in the
            // catch below, like text that does not parse.
            o = JsonNode.Parse(w)?.AsObject() ?? throw new InvalidOperationException();
            xiang = JieGou(o, lei, r);
        }
        catch (Exception)
        {
            xiang = "not JSON any more";
            // Edits JieGou had already made to the tree are dropped with it, because only the
            // untouched bytes go back.
            return w;
        }
        // An empty detail means no nested object was found and no marker was set, so the record is
        // just written out at the end.
        if (lei == "nested member duplicated" && xiang.Length > 0)
        {
            // Marked with a name no record has, then renamed in the text to the name it copies.
            var text = o.ToJsonString();
            // Takes the name after the last dot: "WanJiaBeiBao[3].WuPin.BianHao" gives "BianHao".
            // This relies on member names having no dot of their own.
            var ming = xiang[(xiang.LastIndexOf('.') + 1)..];
            return Encoding.UTF8.GetBytes(text.Replace("\"" + ChongFuBiaoJi + "\"", "\"" + ming + "\""));
        }
        if (lei == "member duplicated")
        {
            // JSON objects cannot hold a name twice, so the copy goes in as text.
            var text = o.ToJsonString();
            // With a plain first value the copy lands right behind the first member: copying B in
            // {"A":1,"B":2} gives {"A":1,"B":2,"B":2}. An object with a single plain number has no
            // comma and stays as it is.
            int at = text.IndexOf(',');
            var keys = o.Select(kv => kv.Key).ToList();
            if (at > 0 && keys.Count > 0)
            {
                var k = keys[r.Range(0, keys.Count)];
                string zhi = o[k]?.ToJsonString() ?? "null";
                text = text[..at] + ",\"" + k + "\":" + zhi + text[at..];
                xiang = k;
            }
            return Encoding.UTF8.GetBytes(text);
        }
        // Reached even when JieGou found nothing to change. The bytes can still differ from the
        // input, since the writer drops whitespace and escapes non-ASCII text.
        return Encoding.UTF8.GetBytes(o.ToJsonString());
    }

    /// <summary>
    /// Must hold only characters the JSON writer leaves unescaped, or the search for the quoted
    /// name in YiCi would miss it.
    /// </summary>
    private const string ChongFuBiaoJi = "ZZ_CHONG_FU_ZZ";

    /// <summary>
    /// Shared by the companion cases and the pet arrays. All of them fit in int, so they test the
    /// range of the value rather than its parsing.
    /// </summary>
    private static readonly long[] HuoBanZhi = [-5, -1, 0, 1, 2, 3, 4, 7, 99, 9999, 999999, 99999999, int.MaxValue, int.MinValue];

    private static readonly byte[][] HuaiUtf8 = [[0xC3, 0x28], [0xFF], [0xED, 0xA0, 0x80], [0xF8, 0x88, 0x80, 0x80, 0x80], [0x80]];

    private static byte[] ChaRu(byte[] w, GameRandom r, byte[] zhi)
    {
        // The bytes go in front of an existing byte, never after the last one; an empty file
        // becomes just the inserted bytes.
        int at = w.Length == 0 ? 0 : r.Range(0, w.Length);
        return [.. w[..at], .. zhi, .. w[at..]];
    }

    // Every value inside the record with a way to replace it.
    private static List<(string Lu, JsonNode? Zhi, Action<JsonNode?> Huan)> QuanBu(JsonObject o)
    {
        var all = new List<(string, JsonNode?, Action<JsonNode?>)>();
        void Zou(JsonNode? n, string lu, Action<JsonNode?> huan)
        {
            // Nulls are listed too, so an empty slot can be replaced. A parent comes before its
            // children, and the root itself is not in the list.
            all.Add((lu, n, huan));
            if (n is JsonObject obj)
                foreach (var k in obj.Select(kv => kv.Key).ToList())
                    Zou(obj[k], lu + "." + k, v => obj[k] = v);
            else if (n is JsonArray arr)
                for (int i = 0; i < arr.Count; i++)
                {
                    // The loop variable of a for is shared by all the lambdas. Without this copy
                    // each setter would use the final i, which is arr.Count, and miss its element.
                    int j = i;
                    Zou(arr[i], lu + "[" + i + "]", v => arr[j] = v);
                }
        }
        foreach (var k in o.Select(kv => kv.Key).ToList())
            Zou(o[k], k, v => o[k] = v);
        return all;
    }

    /// <summary>
    /// Edits o in place and returns the detail for the description, "" when there is none. For a
    /// nested duplicate the detail must end in ".name", because YiCi reads the name back from it.
    /// </summary>
    private static string JieGou(JsonObject o, string lei, GameRandom r)
    {
        var all = QuanBu(o);
        // Only numbers that fit in long pass; 1.5, strings and nulls do not.
        var shuZi = all.Where(x => x.Zhi is JsonValue v && v.TryGetValue<long>(out _)).ToList();
        switch (lei)
        {
            case "member deleted":
            {
                var you = all.Where(x => x.Lu.Contains('.') || !x.Lu.Contains('[')).ToList();
                var keys = o.Select(kv => kv.Key).ToList();
                if (keys.Count == 0) return "";
                // Half the time a top-level member goes, otherwise a member of some object further
                // down. Empty objects are filtered out there, so the key draw has something to
                // pick.
                if (r.Range(0, 2) == 0)
                {
                    var k = keys[r.Range(0, keys.Count)];
                    o.Remove(k);
                    return k;
                }
                var obj = all.Where(x => x.Zhi is JsonObject { Count: > 0 }).Select(x => (x.Lu, (JsonObject)x.Zhi!)).ToList();
                if (obj.Count == 0) return "";
                var (lu, sel) = obj[r.Range(0, obj.Count)];
                var kk = sel.Select(kv => kv.Key).ToList()[r.Range(0, sel.Count)];
                sel.Remove(kk);
                return lu + "." + kk;
            }
            case "member duplicated":
                // The tree stays as it is; YiCi adds the copy to the written text.
                return "";
            case "wrong kind":
            {
                // On an empty object there is nothing to index. The exception reaches the catch in
                // YiCi, which returns the bytes unchanged.
                var (lu, _, huan) = all[r.Range(0, all.Count)];
                // The new value is not compared with the old one, so a string may by chance be
                // replaced by another string.
                JsonNode?[] zhong = ["文本", true, null, new JsonArray(1, 2), new JsonObject { ["a"] = 1 }, 1.5, JsonValue.Create("")];
                var v = zhong[r.Range(0, zhong.Length)];
                huan(v?.DeepClone());
                return lu;
            }
            case "extreme number":
            {
                if (shuZi.Count == 0) return "";
                var (lu, _, huan) = shuZi[r.Range(0, shuZi.Count)];
                long v = JiDuan[r.Range(0, JiDuan.Length)];
                huan(JsonValue.Create(v));
                return lu + " = " + v;
            }
            case "negative count":
            {
                // The leading dot means a count inside another object, such as
                // "WanJiaBeiBao[0].ShuLiang"; the other names match only at the top level.
                var ge = shuZi.Where(x => x.Lu.EndsWith(".ShuLiang") || x.Lu is "JinBi" or "YuanBao" or "DangQianJingYan" or "YouXiShiJian").ToList();
                if (ge.Count == 0) return "";
                var (lu, _, huan) = ge[r.Range(0, ge.Count)];
                int v = -r.Range(1, 100_000);
                huan(JsonValue.Create(v));
                return lu + " = " + v;
            }
            case "huge array":
            {
                string[] ming = ["WanJiaBeiBao", "CangKuWuPin", "BoosPanDing", "YaoPinWeiZhi", "JiNengXueXi"];
                var m = ming[r.Range(0, ming.Length)];
                int n = r.Range(0, 2) == 0 ? r.Range(100, 1000) : r.Range(10_000, 200_000);
                if (m == "JiNengXueXi")
                {
                    // This member is a map from id to number, so its oversized form is an object
                    // with keys 20000, 20001 and so on, not an array.
                    var biao = new JsonObject();
                    for (int i = 0; i < n; i++) biao[(20000 + i).ToString()] = r.Range(-5, 10);
                    o[m] = biao;
                }
                else if (m is "WanJiaBeiBao" or "CangKuWuPin")
                {
                    var arr = new JsonArray();
                    // Slots 0, 7, 14 and so on hold an item and the rest are null, so 100 slots
                    // carry 15 items.
                    for (int i = 0; i < n; i++)
                        arr.Add(i % 7 == 0 ? new JsonObject { ["ShuLiang"] = 1, ["WuPin"] = new JsonObject { ["BianHao"] = 2 } } : null);
                    o[m] = arr;
                }
                else
                {
                    var arr = new JsonArray();
                    for (int i = 0; i < n; i++) arr.Add(r.Range(-3, 3));
                    o[m] = arr;
                }
                return m + " × " + n;
            }
            case "unknown item id":
            {
                var id = shuZi.Where(x => x.Lu.EndsWith(".WuPin.BianHao")).ToList();
                int v = r.Range(0, 2) == 0 ? r.Range(-1000, 100_000) : r.Range(int.MinValue, int.MaxValue);
                if (id.Count == 0)
                {
                    // With no item id to change, a random bag slot is overwritten with a new item
                    // carrying the drawn id.
                    if (o["WanJiaBeiBao"] is JsonArray bao && bao.Count > 0)
                        bao[r.Range(0, bao.Count)] = new JsonObject { ["ShuLiang"] = 1, ["WuPin"] = new JsonObject { ["BianHao"] = v } };
                    return "new " + v;
                }
                var (lu, _, huan) = id[r.Range(0, id.Count)];
                huan(JsonValue.Create(v));
                return lu + " = " + v;
            }
            case "unknown skill id":
            {
                if (o["JiNengXueXi"] is not JsonObject xue) return "";
                int id = r.Range(-100, 99999);
                xue[id.ToString()] = r.Range(-2, 8);
                // The experience id is drawn separately, so the two maps usually end up naming
                // different skills.
                if (o["JiNengJingYan"] is JsonObject jy) jy[r.Range(-100, 99999).ToString()] = r.Range(-500, 5000);
                return id.ToString();
            }
            case "unknown place":
            {
                string[] ming = ["ShengFenMingZi", "ChengShiMingZi", "DiTuMingZi", "QuYuMingZi"];
                string[] zhi = ["长安城", "", " ", "村内\n", "比奇城", "银杏村", "城内", "安全区", "野外", "\u0000", "沃玛天然洞穴", "一"];
                var m = ming[r.Range(0, ming.Length)];
                var v = zhi[r.Range(0, zhi.Length)];
                // Only one of the four names changes, so even a real place name can end up at the
                // wrong level or under a parent that does not match.
                o[m] = v;
                return m + " = " + v;
            }
            case "unknown class or gender":
            {
                string[] zhi = ["刺客", "", "战士 ", "法师\u0000", "道士", "男", "女", "其他"];
                var m = r.Range(0, 2) == 0 ? "ZhiYe" : "XingBie";
                // Both members draw from the same list, so a gender can land in the class and a
                // class in the gender.
                o[m] = zhi[r.Range(0, zhi.Length)];
                return m;
            }
            case "companion kind":
            case "companion level":
            case "companion experience":
            {
                // The suffix is 1 or 2 and is added to whichever name the switch picks, as in
                // "ZhaoHuanShouDengJi2".
                string ming = lei switch
                {
                    "companion kind" => "ZhaoHuanShouBianHao",
                    "companion level" => "ZhaoHuanShouDengJi",
                    _ => "ZhaoHuanShouDangQianJingYan",
                } + r.Range(1, 3);
                long v = HuoBanZhi[r.Range(0, HuoBanZhi.Length)];
                o[ming] = v;
                return ming + " = " + v;
            }
            case "pet arrays":
            {
                string[] ming = ["BaoBaoBianHao", "BaoBaoDengJi", "BaoBaoDangQianJingYan"];
                var m = ming[r.Range(0, ming.Length)];
                // One time in three the length is anything from 0 to 12, otherwise 5. Only one of
                // the arrays is replaced, so their lengths can stop matching.
                int n = r.Range(0, 3) == 0 ? r.Range(0, 13) : 5;
                var arr = new JsonArray();
                for (int i = 0; i < n; i++)
                    arr.Add(r.Range(0, 2) == 0 ? HuoBanZhi[r.Range(0, HuoBanZhi.Length)] : r.Range(-1, 200));
                o[m] = arr;
                return m + " × " + n;
            }
            case "nested member duplicated":
            {
                // A member given twice inside a bag slot, an owned item or a skill map.
                var obj = all.Where(x => x.Lu.Contains('.') || x.Lu.Contains('['))
                    .Where(x => x.Zhi is JsonObject { Count: > 0 }).Select(x => (x.Lu, (JsonObject)x.Zhi!)).ToList();
                // Its path has neither a dot nor a bracket, so the filter above leaves it out and
                // it is added by hand.
                if (o["JiNengXueXi"] is JsonObject { Count: > 0 } xue) obj.Add(("JiNengXueXi", xue));
                if (obj.Count == 0) return "";
                var (lu, sel) = obj[r.Range(0, obj.Count)];
                var k = sel.Select(kv => kv.Key).ToList()[r.Range(0, sel.Count)];
                // The copy says something else than the first, half the time: which one wins must not matter unseen.
                sel[ChongFuBiaoJi] = r.Range(0, 2) == 0 || sel[k] is not JsonValue ? sel[k]?.DeepClone() : JsonValue.Create(r.Range(-5, 50));
                return lu + "." + k;
            }
            case "level ≤ 0":
            {
                // Zero gets half the cases to itself; the rest run from -1 to -999.
                int v = r.Range(0, 2) == 0 ? 0 : -r.Range(1, 1000);
                o["DengJi"] = v;
                return v.ToString();
            }
        }
        return "";
    }
}
