using Ginkgo.Game;
using Ginkgo.Tests.Frame;
using Xunit;
using Xunit.Abstractions;

namespace Ginkgo.Tests.Soak;

/// <summary>
/// The long soak: each class left fighting for ten game hours. It takes minutes of real time, so it
/// runs only when GINKGO_SOAK=1 is set (GINKGO_SOAK_HOURS changes the hours); otherwise it is reported
/// skipped. The hourly figures go to the test output, and to the file GINKGO_SOAK_OUT names.
/// </summary>
public class ChangWanTests(ITestOutputHelper output)
{
    [SkippableTheory]
    [InlineData("战士", 21, false)]
    [InlineData("法师", 22, false)]
    [InlineData("道士", 23, false)]
    [InlineData("战士", 31, true)]
    [InlineData("法师", 32, true)]
    [InlineData("道士", 33, true)]
    public void Ten_hours_of_play_leave_nothing_piling_up_and_the_battle_going(string zhiYe, ulong seed, bool guaJi)
    {
        Skip.IfNot(Environment.GetEnvironmentVariable("GINKGO_SOAK") == "1", "长时间测试: 设 GINKGO_SOAK=1 才运行");
        double hours = double.TryParse(Environment.GetEnvironmentVariable("GINKGO_SOAK_HOURS"), out var h) ? h : 10;

        var p = new ChangWan(zhiYe, seed);
        var fenBu0 = p.FenBu();
        bool disposed = false;
        var copy = Path.Combine(Path.GetTempPath(), "ginkgo-soak-" + Guid.NewGuid().ToString("N"));
        try
        {
            if (guaJi) p.GuaJi(hours);
            else p.Wan(hours);
            var lines = p.BiaoGe.Select(x => x.ToString())
                .Prepend($"{zhiYe} seed {seed} {(guaJi ? "天然洞穴二" : "游走")}, max attack loops {p.ZuiDuoXunHuan}, boss calls {p.BossJiao}")
                .ToList();
            var fenBu = p.FenBu();
            lines.AddRange(fenBu.Where(kv => Math.Abs(kv.Value - fenBu0.GetValueOrDefault(kv.Key)) > 5)
                .Select(kv => $"  {kv.Key}: {fenBu0.GetValueOrDefault(kv.Key)} → {kv.Value}"));
            lines.AddRange(p.YouLingLuJing.Take(12).Select(l => "  ghost " + l));
            lines.AddRange(p.Host.Scene.Log.Recent.TakeLast(5).Select(l => "  debug " + l));
            foreach (var l in lines) output.WriteLine(l);
            if (Environment.GetEnvironmentVariable("GINKGO_SOAK_OUT") is { Length: > 0 } file) File.AppendAllLines(file, lines);

            Assert.Equal(1, p.ZuiDuoXunHuan);
            var rows = p.BiaoGe.Skip(1).ToList();
            foreach (var r in rows)
                if (r.FightMinutes >= 20) Assert.True(r.Kills > 0, $"hour {r.Hour}: {r.FightMinutes:0} minutes of fighting, no kill");
            // Past the first hours nothing may keep growing: the last hour is no bigger than the top of the first half.
            var early = rows.Take(Math.Max(1, rows.Count / 2)).ToList();
            var last = rows[^1];
            Assert.True(last.Nodes <= early.Max(r => r.Nodes) + 50, $"nodes {early.Max(r => r.Nodes)} → {last.Nodes}");
            Assert.True(last.Pending <= early.Max(r => r.Pending) + 20, $"pending {early.Max(r => r.Pending)} → {last.Pending}");
            Assert.InRange(last.Log, 0, XiaoXiKongZhiQi.ZuiDaChangDu);
            Assert.True(last.Managed <= early.Max(r => r.Managed) * 1.5, $"memory {early.Max(r => r.Managed)} → {last.Managed}");

            // Quit, then start again on a copy of the data folder: the slot reads back as the game left it.
            var live = CunDangWenJian.XieChu(Ji(p.S));
            p.Host.Quit();
            CeShi.ShiLi.GuanBiCunDang();
            var saved = p.G.G.WenJian(0);
            Assert.Equal(live, saved);
            CopyDir(p.Host.DataDir, copy);
            p.Dispose();
            disposed = true;
            using var again = new YouXi(dataDir: copy);
            Assert.Equal(saved, CunDangWenJian.XieChu(again.CeShi.cundang[0]));
        }
        finally
        {
            if (!disposed) p.Dispose();
            try { Directory.Delete(copy, true); } catch (IOException) { }
        }
    }

    private static CunDangShuXing Ji(ShuXing s)
    {
        var r = new CunDangShuXing();
        r.ShuJuZhuanHuan(s);
        return r;
    }

    private static void CopyDir(string from, string to)
    {
        foreach (var f in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(to, Path.GetRelativePath(from, f));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(f, target);
        }
    }
}
