using System.Collections.Concurrent;
using System.Diagnostics;
using Ginkgo.Engine;
using Ginkgo.Game;
using Ginkgo.Tests.Frame;
using Ginkgo.Tests.Soak;
using Xunit;
using Xunit.Abstractions;

namespace Ginkgo.Tests.SaveFile;

/// <summary>
/// The fuzz run: played saves of every class, damaged in thousands of ways; each damaged file is laid
/// into slot 0 beside a healthy slot 1, the title screen opens, the slot is entered if it shows a
/// character and played for 60 s of game time, then the game quits. Counted: cases, crashes (an
/// exception out of the game), hangs (a case over its time), files lost (a file that was not played
/// and is nowhere in the slot folder afterwards, or a healthy slot 1 harmed), records entered with
/// a member out of range, and silent repairs (a record entered as clean, no notice shown, that holds a
/// value other than the file's: a member given twice read as one of its copies, a value quietly
/// changed or dropped). Runs only with GINKGO_FUZZ=1 (GINKGO_FUZZ_CASES, default 10,000;
/// GINKGO_FUZZ_SEED; GINKGO_FUZZ_THREADS; GINKGO_FUZZ_OUT names a file for the report).
/// </summary>
public class CunDangMoHuTests(ITestOutputHelper output)
{
    private static int Env(string name, int moRen) =>
        int.TryParse(Environment.GetEnvironmentVariable(name), out int v) ? v : moRen;

    private sealed class BaoGao
    {
        public int AnLi, BengKui, KaSi, DiuShi, FanWeiWai, JinRu, XiuZheng, JuJue, HuiFu, AnXiu, WuFaBi;
        public readonly ConcurrentQueue<string> LieZi = new();
        public readonly ConcurrentDictionary<string, int> ZhongLei = new();

        public void Ji(string lei, string hang)
        {
            if (LieZi.Count < 60) LieZi.Enqueue(lei + ": " + hang);
        }
    }

    [SkippableFact]
    public void Damaged_played_saves_never_crash_hang_lose_a_file_or_play_out_of_range()
    {
        Skip.IfNot(Environment.GetEnvironmentVariable("GINKGO_FUZZ") == "1", "模糊测试: 设 GINKGO_FUZZ=1 才运行");
        int anLiShu = Env("GINKGO_FUZZ_CASES", 10_000);
        ulong seed = (ulong)Env("GINKGO_FUZZ_SEED", 20251225);
        int xianCheng = Env("GINKGO_FUZZ_THREADS", 4);
        var zhong = Stopwatch.StartNew();

        var wanGuo = WanGuoCunDang();
        output.WriteLine($"played saves: {string.Join(", ", wanGuo.Select(w => $"{w.ZhiYe} lv {CunDangWenJian.JieXi(w.WenJian).DengJi} {w.WenJian.Length} B"))} in {zhong.Elapsed.TotalSeconds:0} s");

        var b = new BaoGao();
        int xiaYi = -1;
        var xian = new List<Thread>();
        for (int t = 0; t < xianCheng; t++)
        {
            var th = new Thread(() =>
            {
                while (true)
                {
                    int i = Interlocked.Increment(ref xiaYi);
                    if (i >= anLiShu) return;
                    YiGe(i, seed, wanGuo, b);
                }
            }, 16 * 1024 * 1024);
            th.IsBackground = true;
            th.Name = "fuzz " + t;
            th.Start();
            xian.Add(th);
        }
        foreach (var th in xian) th.Join();

        var lines = new List<string>
        {
            $"fuzz seed {seed}: cases {b.AnLi}, crashes {b.BengKui}, hangs {b.KaSi}, files lost {b.DiuShi}, " +
            $"records entered out of range {b.FanWeiWai}, silent repairs {b.AnXiu}; entered {b.JinRu} (repaired {b.XiuZheng}; " +
            $"clean but not strict JSON, so not compared {b.WuFaBi}), refused as damaged {b.JuJue}, " +
            $"restored from the backup {b.HuiFu}; {zhong.Elapsed.TotalMinutes:0.0} min on {xianCheng} threads",
            "damages: " + string.Join(", ", b.ZhongLei.OrderBy(kv => kv.Key, StringComparer.Ordinal).Select(kv => $"{kv.Key} {kv.Value}")),
        };
        lines.AddRange(b.LieZi);
        foreach (var l in lines) output.WriteLine(l);
        if (Environment.GetEnvironmentVariable("GINKGO_FUZZ_OUT") is { Length: > 0 } file) File.AppendAllLines(file, lines);

        Assert.Equal(anLiShu, b.AnLi);
        Assert.Equal((0, 0, 0, 0, 0), (b.BengKui, b.KaSi, b.DiuShi, b.FanWeiWai, b.AnXiu));
    }

    private sealed record WanGuo(string ZhiYe, byte[] WenJian);

    // Characters of each class played for half an hour of game time round the city's fields, raised to level 28.
    private static List<WanGuo> WanGuoCunDang()
    {
        var jieGuo = new List<WanGuo>();
        foreach (var (zhiYe, seed) in new[] { ("战士", 41UL), ("法师", 42UL), ("道士", 43UL) })
        {
            using var p = new ChangWan(zhiYe, seed);
            p.Wan(0.5);
            while (p.S.DengJi < 28) p.S.GaiBianDangQianJingYan(p.S.SJJingYan - p.S.DangQianJingYan);
            var jiLu = new CunDangShuXing();
            jiLu.ShuJuZhuanHuan(p.S);
            jieGuo.Add(new WanGuo(zhiYe, CunDangWenJian.XieChu(jiLu)));
        }
        return jieGuo;
    }

    private const double AnLiShangXianMiao = 120;

    private void YiGe(int i, ulong seed, List<WanGuo> wanGuo, BaoGao b)
    {
        var r = new GameRandom(seed * 1_000_003UL + (ulong)i);
        var yuan = wanGuo[r.Range(0, wanGuo.Count)];
        var (wenJian, miaoShu) = CunDangSunHuai.SunHuai(yuan.WenJian, r);
        foreach (var lei in miaoShu.Split(" + ")) b.ZhongLei.AddOrUpdate(lei.Split(" (")[0], 1, (_, n) => n + 1);
        bool youBeiFen = r.Range(0, 3) == 0;
        var ta = wanGuo[(wanGuo.IndexOf(yuan) + 1) % wanGuo.Count].WenJian;
        string ming = $"case {i} [{miaoShu}]";

        var dir = Path.Combine(Path.GetTempPath(), "ginkgo-fuzz-" + Guid.NewGuid().ToString("N"));
        try
        {
            CunDangFanWei.FangRu(dir, 0, wenJian);
            if (youBeiFen) CunDangFanWei.FangRu(dir, 0, yuan.WenJian, CunDangCangKu.WenJianMing + CunDangCangKu.BeiFenHouZhui);
            CunDangFanWei.FangRu(dir, 1, ta);

            // The case runs on a thread of its own, so that one that never ends is seen as a hang.
            string? cuo = null, wai = null;
            string jieGuo = "";
            var th = new Thread(() =>
            {
                try
                {
                    (jieGuo, wai) = WanYiGe(dir, wenJian.Length == 0 ? null : wenJian, yuan.WenJian, youBeiFen);
                }
                catch (Exception e)
                {
                    cuo = e.GetType().Name + ": " + e.Message.Split('\n')[0] + " @ " + e.StackTrace?.Split('\n').FirstOrDefault(l => l.Contains("Ginkgo.Game"))?.Trim();
                }
            }, 16 * 1024 * 1024);
            th.IsBackground = true;
            th.Start();
            if (!th.Join(TimeSpan.FromSeconds(AnLiShangXianMiao)))
            {
                Interlocked.Increment(ref b.KaSi);
                b.Ji("hang", ming);
                return;
            }
            if (cuo != null)
            {
                Interlocked.Increment(ref b.BengKui);
                b.Ji("crash", ming + ": " + cuo);
                return;
            }
            switch (jieGuo)
            {
                case "lost":
                    Interlocked.Increment(ref b.DiuShi);
                    b.Ji("lost", ming + ": " + wai);
                    break;
                case "refused":
                    Interlocked.Increment(ref b.JuJue);
                    break;
                case "restored":
                    Interlocked.Increment(ref b.HuiFu);
                    Interlocked.Increment(ref b.JinRu);
                    break;
                case "silent":
                    Interlocked.Increment(ref b.AnXiu);
                    Interlocked.Increment(ref b.JinRu);
                    b.Ji("silent repair", ming + ": " + wai);
                    wai = null;
                    break;
                default:
                    Interlocked.Increment(ref b.JinRu);
                    if (jieGuo == "repaired") Interlocked.Increment(ref b.XiuZheng);
                    if (jieGuo == "not compared") Interlocked.Increment(ref b.WuFaBi);
                    break;
            }
            if (wai != null && jieGuo != "lost")
            {
                Interlocked.Increment(ref b.FanWeiWai);
                b.Ji("out of range", ming + ": " + wai);
            }
        }
        finally
        {
            Interlocked.Increment(ref b.AnLi);
            try { Directory.Delete(dir, true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
        }
    }

    // One case in one game: what happened to slot 0, and what was out of range (or lost) if anything.
    private static (string JieGuo, string? Wai) WanYiGe(string dir, byte[]? wenJian, byte[] yuan, bool youBeiFen)
    {
        string jieGuo;
        using (var g = new YouXi(dataDir: dir))
        {
            // The healthy slot next door reads as it was, whatever slot 0 holds.
            if (g.CeShi.DuQuJieGuo[1]?.QingKuang != CunDangDuQuQingKuang.ZhengChang)
                return ("lost", "slot 1 read as " + g.CeShi.DuQuJieGuo[1]?.QingKuang);
            var du = g.CeShi.DuQuJieGuo[0]!;
            bool tiShi = g.Host.IsShown(JieDianLuJing.CunDangTiShi);
            if (tiShi) g.Host.Click(JieDianLuJing.CunDangTiShiZhiDao);
            bool jueSe = CunDangFanWei.XianShiJueSe(g, 0);
            jieGuo = !jueSe ? "refused"
                : du.QingKuang == CunDangDuQuQingKuang.CongBeiFenHuiFu ? "restored"
                : g.CeShi.XiuZhengXiang[0].Count > 0 ? "repaired" : "entered";
            // A record entered as clean, with no notice, holds what its file says: every value the file has.
            string? anXiu = null;
            bool buBi = false;
            if (jieGuo == "entered" && wenJian != null)
            {
                var bie = AnXiu(wenJian);
                buBi = bie == null;
                if (bie is { Length: > 0 } && !tiShi) anXiu = bie;
            }
            // What was not played must lie in the folder byte for byte (a repaired file is kept aside too).
            if (wenJian != null && jieGuo != "entered" && !ZaiMuLu(dir, wenJian))
                return ("lost", "the damaged file is gone");
            if (youBeiFen && !ZaiMuLu(dir, yuan))
                return ("lost", "the good backup is gone");
            if (jueSe)
            {
                g.JinRuZai(0, 60);
                var wai = CunDangFanWei.FanWeiWai(g.ShuJu, g.CeShi.MuLu);
                g.Host.Quit();
                if (anXiu != null) return ("silent", anXiu);
                if (wai.Count > 0) return (jieGuo, string.Join("; ", wai.Take(4)));
            }
            else
            {
                g.Host.Quit();
            }
            if (buBi) jieGuo = "not compared";
        }
        // The next start reads slot 0 without crashing, and slot 1 still as it was.
        using var again = new YouXi(dataDir: dir);
        if (again.CeShi.DuQuJieGuo[1]?.QingKuang != CunDangDuQuQingKuang.ZhengChang)
            return ("lost", "slot 1 harmed after the run");
        return (jieGuo, null);
    }

    /// <summary>
    /// Where the record as the game reads it differs from the file: the first value the file holds that
    /// the record, written out again, does not ("" when none); null when the file is not strict JSON (a
    /// byte-order mark, bytes that are not UTF-8), which only the game's own reader reads.
    /// </summary>
    private static string? AnXiu(byte[] wenJian)
    {
        System.Text.Json.Nodes.JsonNode? wen, du;
        try
        {
            using (var doc = System.Text.Json.JsonDocument.Parse(wenJian))
                if (LiangCi(doc.RootElement) is { } ming) return ming + " given twice";
            wen = System.Text.Json.Nodes.JsonNode.Parse(wenJian);
            du = System.Text.Json.Nodes.JsonNode.Parse(CunDangWenJian.XieChu(CunDangWenJian.JieXi(wenJian)));
        }
        catch (Exception e) when (e is System.Text.Json.JsonException or ArgumentException or InvalidOperationException or FormatException)
        {
            return null;
        }
        return BuTong(wen, du, "") ?? "";
    }

    // A name given twice in one object anywhere in the file; the game must have told it as a repair.
    private static string? LiangCi(System.Text.Json.JsonElement e)
    {
        if (e.ValueKind == System.Text.Json.JsonValueKind.Object)
        {
            var ming = new HashSet<string>();
            foreach (var p in e.EnumerateObject())
            {
                if (!ming.Add(p.Name)) return p.Name;
                if (LiangCi(p.Value) is { } li) return p.Name + "." + li;
            }
        }
        else if (e.ValueKind == System.Text.Json.JsonValueKind.Array)
        {
            foreach (var x in e.EnumerateArray())
                if (LiangCi(x) is { } li) return li;
        }
        return null;
    }

    // The first place where the file holds a value the record does not: members the file lacks are the
    // record's own defaults, as for a save written before the member existed.
    private static string? BuTong(System.Text.Json.Nodes.JsonNode? wen, System.Text.Json.Nodes.JsonNode? du, string lu)
    {
        switch (wen)
        {
            case System.Text.Json.Nodes.JsonObject wo:
                if (du is not System.Text.Json.Nodes.JsonObject dobj) return lu + " is no longer an object";
                foreach (var (k, v) in wo)
                {
                    if (!dobj.ContainsKey(k)) return lu + "." + k + " dropped";
                    if (BuTong(v, dobj[k], lu + "." + k) is { } b) return b;
                }
                return null;
            case System.Text.Json.Nodes.JsonArray wa:
                if (du is not System.Text.Json.Nodes.JsonArray da || da.Count != wa.Count) return lu + " has another length";
                for (int i = 0; i < wa.Count; i++)
                    if (BuTong(wa[i], da[i], lu + "[" + i + "]") is { } b) return b;
                return null;
            case null:
                return du == null ? null : lu + " null read as " + du.ToJsonString();
            default:
                if (System.Text.Json.Nodes.JsonNode.DeepEquals(wen, du)) return null;
                if (wen is System.Text.Json.Nodes.JsonValue wv && du is System.Text.Json.Nodes.JsonValue dv
                    && wv.TryGetValue<double>(out var x) && dv.TryGetValue<double>(out var y) && x == y) return null;
                return $"{lu} {wen.ToJsonString()} read as {du?.ToJsonString() ?? "null"}";
        }
    }

    private static bool ZaiMuLu(string dir, byte[] wenJian) =>
        Directory.GetFiles(Path.Combine(dir, "Saves", "0")).Any(f => File.ReadAllBytes(f).AsSpan().SequenceEqual(wenJian));
}
