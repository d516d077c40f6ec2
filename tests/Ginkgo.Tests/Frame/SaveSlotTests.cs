/*
 * Checks the slot files through the whole game: creation on a first run, reading on a later one,
 * damage, clearing and entering. Tests that need files from before the start make their own data
 * directory, pass it to YouXi and delete it in a finally block. Files are compared byte for byte
 * with what the save writer makes of a blank record, and WenJian waits for pending saves before it
 * reads.
 */
using Ginkgo.Game;
using Xunit;

namespace Ginkgo.Tests.Frame;

/// <summary>The slot files as the title screen and the game entry use them.</summary>
public class SaveSlotTests
{
    [Fact]
    public void A_first_run_creates_both_slot_files_with_the_blank_record()
    {
        using var g = new YouXi();
        var blank = YouXi.KongBaiWenJian();
        Assert.Equal(blank, g.WenJian(0));
        Assert.Equal(blank, g.WenJian(1));
        Assert.Equal(new[] { "0", "1" }, Directory.GetDirectories(Path.Combine(g.Host.DataDir, "Saves")).Select(Path.GetFileName).Order());
        // Level 0 is how an empty slot shows in memory; a created character starts at 1.
        Assert.All(g.CeShi.cundang, r => Assert.Equal(0, r.DengJi));
        Assert.Equal(g.Host.DataDir + "/Saves/", g.CeShi.LuJing);
    }

    [Fact]
    public void A_later_run_reads_the_slots_without_rewriting_them()
    {
        // Both runs must share this directory, so it is named here; the random part keeps parallel
        // or repeated runs apart.
        var dir = Path.Combine(Path.GetTempPath(), "ginkgo-frame-" + Guid.NewGuid().ToString("N"));
        try
        {
            using (var first = new YouXi(dataDir: dir))
            {
                // Only slot 1 gets a character, so the second run has one occupied and one empty
                // slot to tell apart.
                first.JinRu(1, "青松");
                first.Host.Quit();
            }
            // Taken before the second start, because the save counter below sees only writes made
            // after it is attached. The time stamp covers what happens during the start itself.
            var before = File.GetLastWriteTimeUtc(Path.Combine(dir, "Saves", "1", "PlayerData.save"));
            using var second = new YouXi(dataDir: dir);
            var saves = second.JiShuLuoPan();
            Assert.Equal("青松", second.CeShi.cundang[1].MingZi);
            Assert.Equal(1, second.CeShi.cundang[1].DengJi);
            Assert.Equal(0, second.CeShi.cundang[0].DengJi);
            Assert.Equal("青松 1级", second.Host.Text(JieDianLuJing.JueSeMingZi2));
            Assert.True(second.Host.IsShown(JieDianLuJing.XuanZeAnJian2));
            Assert.False(second.Host.IsShown(JieDianLuJing.XuanZeAnJian1));
            // Calling the counter first waits for pending saves, so a late write would still be
            // counted and would also show in the time stamp.
            Assert.Equal(0, saves());
            Assert.Equal(before, File.GetLastWriteTimeUtc(Path.Combine(dir, "Saves", "1", "PlayerData.save")));
        }
        finally
        {
            Directory.Delete(dir, recursive: true);
        }
    }

    [Fact]
    public void A_damaged_slot_without_backup_is_kept_aside_and_starts_blank()
    {
        var dir = Path.Combine(Path.GetTempPath(), "ginkgo-frame-" + Guid.NewGuid().ToString("N"));
        try
        {
            Directory.CreateDirectory(Path.Combine(dir, "Saves", "0"));
            // The text breaks off inside a string, so it cannot be parsed, and no backup lies
            // beside it to fall back on.
            File.WriteAllText(Path.Combine(dir, "Saves", "0", "PlayerData.save"), "{\"MingZi\": \"断");
            using var g = new YouXi(dataDir: dir);
            Assert.Equal(CunDangDuQuQingKuang.SunHuaiYiGeLi, g.CeShi.DuQuJieGuo[0]!.QingKuang);
            Assert.Equal(YouXi.KongBaiWenJian(), g.WenJian(0));
            // The damaged text must survive unchanged in exactly one file set aside, while the
            // slot's own file is already blank again.
            var aside = Assert.Single(g.CeShi.DuQuJieGuo[0]!.GeLiWenJian);
            Assert.Equal("{\"MingZi\": \"断", File.ReadAllText(aside));
            // Slot 1 had no file at all, which is reported as a missing save and not as a damaged
            // one.
            Assert.Equal(CunDangDuQuQingKuang.MeiYouCunDang, g.CeShi.DuQuJieGuo[1]!.QingKuang);
        }
        finally
        {
            Directory.Delete(dir, recursive: true);
        }
    }

    [Fact]
    public void Clearing_a_slot_writes_the_blank_record_and_leaves_the_other_slot_alone()
    {
        using var g = new YouXi();
        g.ChuangJian(0, "甲");
        g.ChuangJian(1, "乙");
        // Both characters reach the disk as a game in slot 1 would write them.
        g.CeShi.cundang[0].DengJi = 3;
        // ChuangJian fills the records in memory only, so both are written here; otherwise the
        // file of slot 0 would be blank before the clearing.
        g.CeShi.CangKu.XieRu(0, g.CeShi.cundang[0]);
        g.CeShi.CangKu.XieRu(1, g.CeShi.cundang[1]);
        var other = g.WenJian(1);

        g.CeShi.ShanChuCunDang(0);

        Assert.Equal(YouXi.KongBaiWenJian(), g.WenJian(0));
        Assert.Equal(0, g.CeShi.cundang[0].DengJi);
        Assert.Equal(other, g.WenJian(1));
        Assert.True(g.Host.IsShown(JieDianLuJing.ChuangJianAnJian1));
        Assert.True(g.Host.IsShown(JieDianLuJing.XuanZeAnJian2));
    }

    [Fact]
    public void Entering_a_slot_hands_its_record_to_the_game_and_the_title_is_gone()
    {
        using var g = new YouXi();
        g.JinRu(1, "落英");
        // The same object, not a copy: the title's record and the one the game holds are one.
        Assert.Same(g.CeShi.cundang[1], g.Zong.CunDangShuJu);
        Assert.Equal(1, g.ShuJu.CunDangXuHao);
        Assert.Equal("落英", g.ShuJu.MingZi);
        Assert.Equal(1, g.ShuJu.DengJi);
        Assert.Null(g.Scene.Find(JieDianLuJing.KaiShiJieMian));
        Assert.Equal("落英", g.Host.Text(JieDianLuJing.MingZi));
        Assert.Equal("银杏村", g.Host.Text(JieDianLuJing.ChengShiMingZi));

        // The start animation plays over a cover, then the game screen takes over.
        Assert.True(g.Host.IsShown(JieDianLuJing.KaiShiDongHua));
        // Two seconds are enough for the animation and the cover to remove their nodes, so Find
        // returns null for both.
        g.Host.Advance(2);
        Assert.Null(g.Scene.Find(JieDianLuJing.KaiShiDongHua));
        Assert.Null(g.Scene.Find(JieDianLuJing.GuoChang));
        g.Host.Click(JieDianLuJing.CaiDanAnJian);
        Assert.True(g.Host.IsShown(JieDianLuJing.CaiDanLan));
    }
}
