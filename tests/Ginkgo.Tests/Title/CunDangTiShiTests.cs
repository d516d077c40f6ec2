/*
 * Prepares a data directory, starts the game on it and reads the notice the title screen then
 * shows. Slot files and crash reports must be in place before YouXi is constructed, because the
 * notice comes from what the start finds. xUnit makes a new instance of the class for each test,
 * so every test has its own _dir, and Dispose removes it afterwards.
 */
using Ginkgo.Engine;
using Ginkgo.Game;
using Ginkgo.Tests.Frame;
using Xunit;

namespace Ginkgo.Tests.Title;

/// <summary>The title screen tells the player what reading a slot file had to repair.</summary>
public class CunDangTiShiTests : IDisposable
{
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "ginkgo-notice-" + Guid.NewGuid().ToString("N"));

    /// <summary>
    /// Creates the slot's folder as a side effect, but not the file. A folder without its file is
    /// what the game reports as a lost save.
    /// </summary>
    private string WenJian(int n, string name = "PlayerData.save")
    {
        var folder = Path.Combine(_dir, "Saves", n.ToString());
        Directory.CreateDirectory(folder);
        return Path.Combine(folder, name);
    }

    /// <summary>
    /// Not even the slot folders exist here, which sets a first run apart from a lost file.
    /// </summary>
    [Fact]
    public void Nothing_to_tell_on_a_first_run()
    {
        using var g = new YouXi(dataDir: _dir);
        Assert.False(g.Host.IsShown(JieDianLuJing.CunDangTiShi));
    }

    [Fact]
    public void A_damaged_file_without_backup_is_reported_as_set_aside_and_emptied()
    {
        // The JSON breaks off inside a string, so it can't be parsed, and no backup is placed
        // beside it.
        File.WriteAllText(WenJian(1), "{\"MingZi\": \"断");
        using var g = new YouXi(dataDir: _dir);
        Assert.True(g.Host.IsShown(JieDianLuJing.CunDangTiShi));
        var text = g.Host.Text(JieDianLuJing.CunDangTiShiNeiRong);
        // Only the two ends of the text are compared, because the name of the file set aside goes
        // on after "damaged-" with a part the test can't know.
        Assert.StartsWith("存档二的存档文件已损坏, 备份也无法使用。损坏的文件已改名保留: PlayerData.save.damaged-", text);
        Assert.EndsWith("这个存档已清空。", text);
        Assert.DoesNotContain("存档一", text);
        Assert.True(g.Host.IsShown(JieDianLuJing.ChuangJianAnJian2));

        g.Host.Click(JieDianLuJing.CunDangTiShiZhiDao);
        Assert.False(g.Host.IsShown(JieDianLuJing.CunDangTiShi));
    }

    [Fact]
    public void A_damaged_file_with_a_good_backup_is_reported_as_recovered()
    {
        // The backup is made with the game's own writer, so it is valid. Level 7 can come only
        // from it, as the main file is not JSON.
        var jiLu = new CunDangShuXing();
        jiLu.ShuJuZhuanHuan(new ShuXing("旧友", "道士", "男", 1) { DengJi = 7 });
        File.WriteAllBytes(WenJian(0, "PlayerData.save.bak"), CunDangWenJian.XieChu(jiLu));
        File.WriteAllText(WenJian(0), "not json");
        using var g = new YouXi(dataDir: _dir);
        var text = g.Host.Text(JieDianLuJing.CunDangTiShiNeiRong);
        Assert.StartsWith("存档一的存档文件损坏或丢失, 已用备份恢复。损坏的文件已改名保留: PlayerData.save.damaged-", text);
        Assert.EndsWith("最后一次保存的进度可能丢失。", text);
        Assert.Equal("旧友 7级", g.Host.Text(JieDianLuJing.JueSeMingZi1));
    }

    [Fact]
    public void A_lost_file_is_reported()
    {
        // Called only for the folder it creates; the returned path is not needed.
        WenJian(0);
        using var g = new YouXi(dataDir: _dir);
        Assert.Equal("存档一的存档文件丢失, 也没有可用的备份, 这个存档已清空。", g.Host.Text(JieDianLuJing.CunDangTiShiNeiRong));
    }

    [Fact]
    public void An_error_that_ended_the_last_run_is_told_once_with_its_reports_path()
    {
        var report = CrashReports.Write(_dir, new InvalidOperationException("x"), [], DateTime.Now);
        using (var g = new YouXi(dataDir: _dir))
        {
            Assert.True(g.Host.IsShown(JieDianLuJing.CunDangTiShi));
            var text = g.Host.Text(JieDianLuJing.CunDangTiShiNeiRong);
            Assert.StartsWith("上次游戏因错误而退出。错误报告已保存在:\n" + report + "\n", text);
        }
        // The second start uses the same directory, where the first has already told of the
        // report, so the notice must stay hidden.
        using var again = new YouXi(dataDir: _dir);
        Assert.False(again.Host.IsShown(JieDianLuJing.CunDangTiShi));
    }

    [Fact]
    public void The_error_report_is_told_beside_what_the_slots_had_to_repair()
    {
        WenJian(0);
        CrashReports.Write(_dir, new InvalidOperationException("x"), [], DateTime.Now);
        using var g = new YouXi(dataDir: _dir);
        var text = g.Host.Text(JieDianLuJing.CunDangTiShiNeiRong);
        // The order is fixed: the slots' messages first, then a blank line, then the error report.
        Assert.StartsWith("存档一的存档文件丢失", text);
        Assert.Contains("\n\n上次游戏因错误而退出。", text);
    }

    public void Dispose()
    {
        // Directory.Delete throws if the directory is missing, so its existence is checked first.
        if (Directory.Exists(_dir)) Directory.Delete(_dir, recursive: true);
    }
}
