using System.Text;
using Ginkgo.Game;
using Ginkgo.Tests.Frame;
using Xunit;

namespace Ginkgo.Tests.SaveFile;

/// <summary>
/// A disk that fails, at start, during play and at quit: a read-only data folder, a full disk (writes
/// that throw what a full disk throws) and a slot folder replaced by a file. The player is told, the
/// old file survives, the game keeps running, and writes resume once the fault is gone.
/// </summary>
public sealed class CiPanGuZhangTests : IDisposable
{
    private readonly LinShiShuJuMuLu muLu = new();
    private readonly GuZhang guZhang = new();

    public CiPanGuZhangTests() => CunDangCangKu.GuZhangMoNi = guZhang.MoNi;

    public void Dispose()
    {
        CunDangCangKu.GuZhangMoNi = null;
        guZhang.Kind = null;
        muLu.Dispose();
    }

    /// <summary>The fault the disk shows now; the writer thread reads it too.</summary>
    private sealed class GuZhang
    {
        private volatile string? _kind;
        public string? Kind { get => _kind; set => _kind = value; }

        public Exception? MoNi(string caoZuo, string luJing) => Kind switch
        {
            "read-only" => new UnauthorizedAccessException($"Access to the path '{luJing}' is denied."),
            // A full disk takes the new file's name but none of its bytes.
            "full disk" when caoZuo is "write" or "copy" => new IOException($"No space left on device : '{luJing}'", 28),
            _ => null,
        };
    }

    private string SlotDir(int n) => Path.Combine(muLu.LuJing, "Saves", n.ToString());
    private string SlotFile(int n) => Path.Combine(SlotDir(n), CunDangCangKu.WenJianMing);

    // Slot n's folder becomes a file of that name (the folder itself kept aside for later).
    private void MuLuHuanChengWenJian(int n)
    {
        if (Directory.Exists(SlotDir(n))) Directory.Move(SlotDir(n), SlotDir(n) + ".away");
        File.WriteAllText(SlotDir(n), "not a folder");
    }

    private void MuLuHuiLai(int n)
    {
        File.Delete(SlotDir(n));
        if (Directory.Exists(SlotDir(n) + ".away")) Directory.Move(SlotDir(n) + ".away", SlotDir(n));
    }

    private void ShiXiao(string kind, int n = 0)
    {
        if (kind == "slot folder is a file") MuLuHuanChengWenJian(n);
        else guZhang.Kind = kind;
    }

    private void HuiFu(string kind, int n = 0)
    {
        if (kind == "slot folder is a file") MuLuHuiLai(n);
        else guZhang.Kind = null;
    }

    private static string YuanYin(string kind) => kind switch
    {
        "read-only" => "存档文件夹不允许写入",
        "full disk" => "磁盘已满",
        _ => "存档文件夹的位置被一个同名文件占用",
    };

    private static readonly byte[] JiaoLao = CunDangWenJian.XieChu(CunDangFanWei.WanGuo("道士"));

    private static byte[] ErHao()
    {
        var j = CunDangFanWei.WanGuo("法师");
        j.MingZi = "二号";
        return CunDangWenJian.XieChu(j);
    }

    private string[] QuanBuWenJian() =>
        Directory.GetFileSystemEntries(Path.Combine(muLu.LuJing, "Saves"), "*", SearchOption.AllDirectories)
            .Select(p => Path.GetRelativePath(muLu.LuJing, p) + (File.Exists(p) ? ":" + new FileInfo(p).Length : "/"))
            .Order(StringComparer.Ordinal).ToArray();

    [Theory]
    [InlineData("read-only", false)]
    [InlineData("read-only", true)]
    [InlineData("full disk", true)]
    [InlineData("slot folder is a file", false)]
    public void At_start_the_title_opens_the_damaged_slot_says_why_and_the_other_slot_plays(string kind, bool youBeiFen)
    {
        CunDangFanWei.FangRu(muLu.LuJing, 1, ErHao());
        if (kind == "slot folder is a file")
        {
            MuLuHuanChengWenJian(0);
        }
        else
        {
            CunDangFanWei.FangRu(muLu.LuJing, 0, JiaoLao[..(JiaoLao.Length / 2)]);
            if (youBeiFen) CunDangFanWei.FangRu(muLu.LuJing, 0, JiaoLao, CunDangCangKu.WenJianMing + CunDangCangKu.BeiFenHouZhui);
            guZhang.Kind = kind;
        }
        var qian = QuanBuWenJian();

        using var g = new YouXi(dataDir: muLu.LuJing);

        string tiShi = g.Host.Text(JieDianLuJing.CunDangTiShiNeiRong);
        Assert.StartsWith("存档一需要修复, 但" + YuanYin(kind) + ", 文件保持原样。", tiShi);
        // Nothing on disk moved: no repair half done, no empty temporary file.
        Assert.Equal(qian, QuanBuWenJian());
        Assert.Equal(youBeiFen, CunDangFanWei.XianShiJueSe(g, 0));
        if (youBeiFen) Assert.Contains("已读出备份中的角色", tiShi);

        g.Host.Click(JieDianLuJing.CunDangTiShiZhiDao);
        g.JinRuZai(1, 5);
        Assert.Equal("二号", g.ShuJu.MingZi);
        g.Host.Advance(60);
        DengLuoPan(g);
        // A folder-wide fault fails the other slot's saves too, and says so; a fault of slot 0's alone does not.
        bool quanBu = kind != "slot folder is a file";
        Assert.Equal(quanBu, g.Host.IsShown(JieDianLuJing.CunDangShiBai));
        g.CeShi.GengXin.CunDang(1);
        Assert.Equal(quanBu ? ErHao() : CunDangWenJian.XieChu(Ji(g.ShuJu)), g.WenJian(1));
    }

    [Fact]
    public void A_first_run_on_a_folder_that_cannot_be_written_says_so_and_still_shows_the_title()
    {
        guZhang.Kind = "read-only";
        using var g = new YouXi(dataDir: muLu.LuJing);
        string tiShi = g.Host.Text(JieDianLuJing.CunDangTiShiNeiRong);
        Assert.Contains("存档一无法写入: 存档文件夹不允许写入。", tiShi);
        Assert.Contains("存档二无法写入: 存档文件夹不允许写入。", tiShi);
        Assert.True(g.Host.IsShown(JieDianLuJing.ChuangJianAnJian1));
        Assert.Contains(g.Scene.Log.Recent, l => l.StartsWith("save of slot 0 failed: UnauthorizedAccessException"));
    }

    // The background writer has finished, and a frame has passed for the game to look at the outcome.
    private static void DengLuoPan(YouXi g)
    {
        g.CeShi.DengDaiCunDang();
        g.Host.Advance(0.05);
    }

    private static CunDangShuXing Ji(ShuXing s)
    {
        var r = new CunDangShuXing();
        r.ShuJuZhuanHuan(s);
        return r;
    }

    // A character entered from a healthy folder, its file written once.
    private YouXi JinRuJianKang()
    {
        CunDangFanWei.FangRu(muLu.LuJing, 0, JiaoLao);
        var g = new YouXi(dataDir: muLu.LuJing);
        g.JinRuZai(0, 5);
        g.CeShi.GengXin.CunDang(0);
        g.CeShi.DengDaiCunDang();
        return g;
    }

    [Theory]
    [InlineData("read-only")]
    [InlineData("full disk")]
    [InlineData("slot folder is a file")]
    public void During_play_a_failed_save_is_told_until_a_write_lands_again(string kind)
    {
        using var g = JinRuJianKang();
        var hao = g.WenJian(0);
        Assert.False(g.Host.IsShown(JieDianLuJing.CunDangShiBai));

        ShiXiao(kind);
        g.ShuJu.GaiBianJinBi(777);
        g.Host.Advance(61);

        DengLuoPan(g);
        Assert.True(g.Host.IsShown(JieDianLuJing.CunDangShiBai));
        Assert.Equal("存档失败: " + YuanYin(kind) + ", 进度未保存", g.Host.Text(JieDianLuJing.CunDangShiBaiNeiRong));
        Assert.Contains(g.Scene.Log.Recent, l => l.StartsWith("save of slot 0 failed: "));
        g.Host.BackKey();
        Assert.Equal("存档失败, 现在退出会丢失未保存的进度", g.Host.Text(JieDianLuJing.TuiChuQueRen + "/面板/说明"));
        g.Host.Click(JieDianLuJing.TuiChuQuXiao);
        // The game plays on; the notice stays through the next failed autosave.
        g.Host.Advance(61);
        DengLuoPan(g);
        Assert.True(g.Zong.ZaiYouXiZhong);
        Assert.True(g.Host.IsShown(JieDianLuJing.CunDangShiBai));

        HuiFu(kind);
        // The old file survived the failures whole, and no temporary file lies about.
        Assert.Equal(hao, File.ReadAllBytes(SlotFile(0)));
        Assert.DoesNotContain(Directory.GetFiles(SlotDir(0)), f => f.EndsWith(".tmp"));

        g.Host.Advance(61);
        DengLuoPan(g);
        Assert.False(g.Host.IsShown(JieDianLuJing.CunDangShiBai));
        g.CeShi.GengXin.CunDang(0);
        Assert.Equal(CunDangWenJian.XieChu(Ji(g.ShuJu)), g.WenJian(0));
        g.Host.BackKey();
        Assert.Equal(CeShi.TuiChuShuoMing, g.Host.Text(JieDianLuJing.TuiChuQueRen + "/面板/说明"));
    }

    [Theory]
    [InlineData("read-only")]
    [InlineData("full disk")]
    [InlineData("slot folder is a file")]
    public void A_quit_whose_save_fails_ends_non_zero_and_keeps_the_old_file(string kind)
    {
        byte[] hao;
        using (var g = JinRuJianKang())
        {
            hao = g.WenJian(0);
            g.ShuJu.GaiBianJinBi(777);
            ShiXiao(kind);
            g.Host.Quit();
            Assert.Equal(CeShi.TuiChuShiBaiMa, g.Scene.Lifecycle.ExitCode);
            Assert.Contains(g.Scene.Log.Recent, l => l.StartsWith("退出时存档失败: " + YuanYin(kind) + ", 进度未保存"));
        }
        HuiFu(kind);
        Assert.Equal(hao, File.ReadAllBytes(SlotFile(0)));

        // With the fault gone the next run reads the old file and writes again.
        using var again = new YouXi(dataDir: muLu.LuJing);
        Assert.False(again.Host.IsShown(JieDianLuJing.CunDangTiShi));
        again.JinRuZai(0, 5);
        again.ShuJu.GaiBianJinBi(5);
        again.Host.Quit();
        Assert.Equal(0, again.Scene.Lifecycle.ExitCode);
        Assert.Equal(CunDangWenJian.XieChu(Ji(again.ShuJu)), File.ReadAllBytes(SlotFile(0)));
    }

    [Fact]
    public void A_save_asked_for_after_the_quit_lands_before_the_process_can_end_and_is_judged_too()
    {
        using var g = JinRuJianKang();
        g.Host.Quit();
        g.ShuJu.GaiBianJinBi(321);
        g.CeShi.GengXin.CunDang(0);
        // On disk at once, with no writer left running behind it.
        Assert.Equal(CunDangWenJian.XieChu(Ji(g.ShuJu)), File.ReadAllBytes(SlotFile(0)));
        Assert.Equal(0, g.Scene.Lifecycle.ExitCode);

        guZhang.Kind = "full disk";
        g.ShuJu.GaiBianJinBi(1);
        g.CeShi.GengXin.CunDang(0);
        Assert.Equal(CeShi.TuiChuShiBaiMa, g.Scene.Lifecycle.ExitCode);
        Assert.DoesNotContain(Directory.GetFiles(SlotDir(0)), f => f.EndsWith(".tmp"));
    }

    [Fact]
    public void A_quit_whose_save_lands_ends_with_zero()
    {
        using var g = JinRuJianKang();
        g.Host.Quit();
        Assert.Equal(0, g.Scene.Lifecycle.ExitCode);
    }
}
