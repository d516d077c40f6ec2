using System.Diagnostics;
using System.Globalization;
using Ginkgo.Game;
using Ginkgo.Tests.Frame;
using Xunit;

namespace Ginkgo.Tests.LiXian;

/// <summary>
/// A child process takes the time away and is killed (SIGKILL on Unix) while playing it: the slot must
/// be exactly as before, the same time offered again, and once played through, not offered a second time.
/// </summary>
public class LiXianBengKuiTests
{
    [Fact]
    public void Killed_during_the_away_hours_the_slot_is_as_before_and_the_same_time_is_offered_again_but_never_twice()
    {
        using var chang = new LiXianChang();
        using var dir = chang.FuZhi(daiBiaoJi: true);
        string muLu = Path.Combine(dir.Path, "Saves", "0");
        var jiLu = File.ReadAllBytes(Path.Combine(muLu, CunDangCangKu.WenJianMing));
        var biaoJi = File.ReadAllBytes(Path.Combine(muLu, LiXianBiaoJi.WenJianMing));
        var liKai = TimeSpan.FromHours(1);

        double played = ShaDiaoZai(dir.Path, chang.BiaoJi.ShiJian + liKai - TimeSpan.FromSeconds(1), 120);
        Assert.InRange(played, 120, 3599);
        Assert.Equal(jiLu, File.ReadAllBytes(Path.Combine(muLu, CunDangCangKu.WenJianMing)));
        Assert.Equal(biaoJi, File.ReadAllBytes(Path.Combine(muLu, LiXianBiaoJi.WenJianMing)));

        // Started again at the same moment: the same hour is offered, played once, and then gone.
        byte[] buShang;
        using (var g = chang.KaiShi(liKai, dir.Path))
        {
            YouXi.XuanZeJinRu(g.Host, 0);
            Assert.Equal(3600, LiXianKongZhiQi.ShiLi.XunWenMiao);
            buShang = LiXianChang.BuShangDaoDi(g);
            g.Host.Quit();
        }
        Assert.Equal(System.Text.Encoding.UTF8.GetString(chang.ChunBoFang(3600)), System.Text.Encoding.UTF8.GetString(buShang));
        using (var g = chang.KaiShi(liKai + TimeSpan.FromSeconds(20), dir.Path))
        {
            YouXi.XuanZeJinRu(g.Host, 0);
            Assert.False(g.Host.IsShown(JieDianLuJing.LiXianXunWen));
        }
    }

    // Runs the child until it has played at least the given game seconds and stopped there, kills it, and returns what it had played.
    private static double ShaDiaoZai(string shuJuMuLu, DateTime qiShi, double miao)
    {
        using var p = new Process { StartInfo = QiDong(shuJuMuLu, qiShi, miao) };
        double played = 0;
        string? first = null;
        using var gou = new ManualResetEventSlim(false);
        p.OutputDataReceived += (_, e) =>
        {
            if (e.Data is not { Length: > 0 } hang) return;
            first ??= hang;
            if (hang.StartsWith("played ", StringComparison.Ordinal))
                Volatile.Write(ref played, double.Parse(hang[7..], CultureInfo.InvariantCulture));
            else if (hang is "waiting" or "none" or "done") gou.Set();
        };
        p.Start();
        p.BeginOutputReadLine();
        try
        {
            if (!gou.Wait(TimeSpan.FromSeconds(60)))
                throw new Xunit.Sdk.XunitException("the child played nothing: " + first + p.StandardError.ReadToEnd());
            Assert.StartsWith("offered 3600", first);
        }
        finally
        {
            p.Kill();
            p.WaitForExit();
        }
        return Volatile.Read(ref played);
    }

    private static ProcessStartInfo QiDong(string shuJuMuLu, DateTime qiShi, double tingZai)
    {
        string muLu = AppContext.BaseDirectory;
        string zhuJi = Path.Combine(muLu, OperatingSystem.IsWindows() ? "Ginkgo.SaveCrash.exe" : "Ginkgo.SaveCrash");
        var xinXi = File.Exists(zhuJi)
            ? new ProcessStartInfo(zhuJi)
            : new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
            {
                ArgumentList = { Path.Combine(muLu, "Ginkgo.SaveCrash.dll") },
            };
        xinXi.ArgumentList.Add("away");
        xinXi.ArgumentList.Add(shuJuMuLu);
        xinXi.ArgumentList.Add(DateTime.SpecifyKind(qiShi, DateTimeKind.Unspecified).ToString("O", CultureInfo.InvariantCulture));
        xinXi.ArgumentList.Add(tingZai.ToString(CultureInfo.InvariantCulture));
        xinXi.RedirectStandardOutput = true;
        xinXi.RedirectStandardError = true;
        xinXi.UseShellExecute = false;
        return xinXi;
    }
}
