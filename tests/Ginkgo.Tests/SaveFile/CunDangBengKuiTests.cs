/*
 * Tests that saves survive a sudden end of the process. Eight groups run side by side, each with
 * its own data folder, and each repeats YiCi, which starts a child and kills it, then JianCha,
 * which reads both slots. The number a child prints after a save links the two: it is the least
 * that the files must hold. Save numbers keep rising within a folder, and the DengJi of a record
 * carries its number.
 */
using System.Diagnostics;
using Ginkgo.Game;
using Ginkgo.SaveCrash;
using Xunit;
using Xunit.Abstractions;

namespace Ginkgo.Tests.SaveFile;

/// <summary>
/// A child process saves both slots in a loop and is killed (SIGKILL on Unix) at random moments.
/// After every kill each slot file must read normally and hold the newest save the child had
/// confirmed, or the one it was writing.
/// </summary>
public class CunDangBengKuiTests
{
    private const int BingXing = 8;
    private const int MeiZuCiShu = 30; // 240 kills in all

    private readonly ITestOutputHelper shuChu;

    public CunDangBengKuiTests(ITestOutputHelper shuChu) => this.shuChu = shuChu;

    /// <summary>
    /// Shared by all groups at once, so it is changed only through Interlocked, which needs plain
    /// fields to take by reference.
    /// </summary>
    private sealed class TongJi
    {
        public int ShaSi;
        public int LinShiWenJian;
        public int QueBeiFen;
        public int XinJiLuYiLuoPan;
    }

    [Fact]
    public async Task Killed_while_saving_every_slot_file_still_holds_the_last_or_the_previous_save()
    {
        var tongJi = new TongJi();
        var miaoBiao = Stopwatch.StartNew();
        // Waits for all groups, and a failed check inside any of them comes out here and fails the
        // test.
        await Task.WhenAll(Enumerable.Range(0, BingXing).Select(z => Task.Run(() => YiZu(z, tongJi))));
        miaoBiao.Stop();

        Assert.Equal(BingXing * MeiZuCiShu, tongJi.ShaSi);
        shuChu.WriteLine(
            $"{tongJi.ShaSi} kills in {miaoBiao.Elapsed.TotalSeconds:F1} s; killed with a temporary file present: " +
            $"{tongJi.LinShiWenJian}, with no backup: {tongJi.QueBeiFen}; unconfirmed save already landed: {tongJi.XinJiLuYiLuoPan}");
    }

    private void YiZu(int zuHao, TongJi tongJi)
    {
        using var muLu = new LinShiShuJuMuLu();
        // A fixed seed for each group repeats the same delays from run to run, though the exact
        // moment of a kill still depends on the machine.
        var suiJi = new Random(1000 + zuHao);
        int kaiShi = 1;
        for (int ci = 0; ci < MeiZuCiShu; ci++)
        {
            int zuiHouQueRen = YiCi(muLu.LuJing, kaiShi, suiJi.Next(0, 25));
            Interlocked.Increment(ref tongJi.ShaSi);
            JianCha(muLu.LuJing, zuiHouQueRen, tongJi);
            // The child may have written one save more than it confirmed, so that number is
            // skipped too. With 7 confirmed the files may hold 8, and the next child starts at 9.
            kaiShi = zuiHouQueRen + 2;
        }
    }

    // Runs one child until its first confirmed save, lets it go on for a while, kills it, and
    // returns the newest save number it confirmed.
    private static int YiCi(string shuJuMuLu, int kaiShi, int haoMiao)
    {
        using var jinCheng = new Process { StartInfo = QiDong(shuJuMuLu, kaiShi) };
        int zuiHou = 0;
        using var diYiCi = new ManualResetEventSlim(false);
        jinCheng.OutputDataReceived += (_, e) =>
        {
            // Skips the null that marks the end of the output and any line that is not a number.
            if (e.Data is { Length: > 0 } hang && int.TryParse(hang, out int n))
            {
                // The handler runs on another thread than the one that returns the value, hence
                // the Volatile access.
                Volatile.Write(ref zuiHou, Math.Max(Volatile.Read(ref zuiHou), n));
                diYiCi.Set();
            }
        };
        jinCheng.Start();
        jinCheng.BeginOutputReadLine();
        try
        {
            if (!diYiCi.Wait(TimeSpan.FromSeconds(20)))
                throw new Xunit.Sdk.XunitException("the save child confirmed nothing: " + jinCheng.StandardError.ReadToEnd());
            // Lets the child go on for 0 to 24 ms, so that kills fall at different points of a
            // save.
            Thread.Sleep(haoMiao);
        }
        finally
        {
            jinCheng.Kill();
            jinCheng.WaitForExit(); // also drains the confirmations still in the pipe
        }
        return Volatile.Read(ref zuiHou);
    }

    private static ProcessStartInfo QiDong(string shuJuMuLu, int kaiShi)
    {
        string muLu = AppContext.BaseDirectory;
        // Prefers the program's own executable; without it the dll is run by the dotnet host, and
        // its path must then come before the child's own arguments.
        string zhuJi = Path.Combine(muLu, OperatingSystem.IsWindows() ? "Ginkgo.SaveCrash.exe" : "Ginkgo.SaveCrash");
        var xinXi = File.Exists(zhuJi)
            ? new ProcessStartInfo(zhuJi)
            : new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
            {
                ArgumentList = { Path.Combine(muLu, "Ginkgo.SaveCrash.dll") },
            };
        xinXi.ArgumentList.Add(shuJuMuLu);
        xinXi.ArgumentList.Add(kaiShi.ToString(System.Globalization.CultureInfo.InvariantCulture));
        xinXi.RedirectStandardOutput = true;
        xinXi.RedirectStandardError = true;
        xinXi.UseShellExecute = false;
        return xinXi;
    }

    /// <summary>
    /// Checks both slots against the same confirmed number, so a confirmation has to mean that both
    /// files are written.
    /// </summary>
    private static void JianCha(string shuJuMuLu, int zuiHouQueRen, TongJi tongJi)
    {
        var cangKu = new CunDangCangKu(shuJuMuLu);
        foreach (int cunDang in new[] { 0, 1 })
        {
            if (File.Exists(cangKu.CunDangLuJing(cunDang) + ".tmp"))
                Interlocked.Increment(ref tongJi.LinShiWenJian);

            // Backup and slot file are read before DuQu, so the checks below judge the bytes the
            // kill left behind, whatever the reading does to the folder.
            byte[] beiFenQian = File.Exists(cangKu.BeiFenLuJing(cunDang)) ? File.ReadAllBytes(cangKu.BeiFenLuJing(cunDang)) : [];
            byte[] wenJian = File.ReadAllBytes(cangKu.CunDangLuJing(cunDang));
            var jieGuo = cangKu.DuQu(cunDang);
            Assert.Equal(CunDangDuQuQingKuang.ZhengChang, jieGuo.QingKuang);

            int n = jieGuo.JiLu!.DengJi;
            Assert.True(n == zuiHouQueRen || n == zuiHouQueRen + 1,
                $"slot {cunDang} holds save {n}, the child had confirmed {zuiHouQueRen}");
            // A readable file is not enough: its bytes must equal those of save n for this slot,
            // which rules out a mix of two saves.
            Assert.Equal(BengKuiJiLu.WenJian(cunDang, n), wenJian);
            if (n == zuiHouQueRen + 1)
                Interlocked.Increment(ref tongJi.XinJiLuYiLuoPan);

            // Only the very first save of a folder has no backup beside it.
            if (beiFenQian.Length == 0)
            {
                Interlocked.Increment(ref tongJi.QueBeiFen);
                Assert.Equal(1, n);
            }
            else
            {
                // A backup that exists must be valid itself and no newer than the slot file; the
                // same number is allowed.
                Assert.True(CunDangWenJian.ShiYouXiao(beiFenQian, out var beiFen), $"slot {cunDang} has a damaged backup");
                Assert.True(beiFen!.DengJi <= n, $"slot {cunDang}: backup {beiFen.DengJi} is newer than {n}");
            }
        }
    }
}
