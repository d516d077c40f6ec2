/*
 * Drives the two character slots of the title screen through selecting, deleting, cancelling and
 * entering, and checks buttons, figures, records and save files after the clicks. Slots are
 * numbered 0 and 1 in code, while the node paths end in 1 and 2, so XuanZeAnJian2 belongs to slot
 * 1. Deleting takes three clicks in order: select, delete, confirm. The file test plays and quits
 * two games on one directory before a third reads it; the others create their characters directly.
 */
using Ginkgo.Engine;
using Ginkgo.Game;
using Ginkgo.Tests.Frame;
using Xunit;

namespace Ginkgo.Tests.Title;

/// <summary>Selecting, entering and deleting slots on the title screen.</summary>
public class XuanZeShanChuTests
{
    /// <summary>
    /// Single throws unless the slot holds exactly one figure, so a lookup also proves that no
    /// second figure was left behind. Look the figure up again after a step that may change it.
    /// </summary>
    private static Node RenWu(YouXi g, int n) =>
        g.Host.Node(n == 0 ? JieDianLuJing.JueSeRenWu1 : JieDianLuJing.JueSeRenWu2).Children.Single();

    [Fact]
    public void Selecting_one_slot_greys_the_other_and_restores_its_own()
    {
        using var g = new YouXi();
        g.ChuangJian(0, "甲", "战士", "男");
        g.ChuangJian(1, "乙", "道士", "女");
        var h = g.Host;

        h.Click(JieDianLuJing.XuanZeAnJian2);
        Assert.True(h.IsShown(JieDianLuJing.XuanZhong2));
        Assert.True(h.IsShown(JieDianLuJing.JinRuAnJian2));
        Assert.False(h.IsShown(JieDianLuJing.XuanZeAnJian2));
        // Slot 0 was not selected, so nothing of it changes.
        Assert.True(h.IsShown(JieDianLuJing.XuanZeAnJian1));
        // 站立 in the name is the standing figure and 行走 the walking one, followed by class and
        // gender.
        Assert.Equal("站立战士男", RenWu(g, 0).Name);
        h.Advance(1);
        // Its colour back, the chosen figure walks.
        Assert.Equal("行走道士女", RenWu(g, 1).Name);
        Assert.NotNull(RenWu(g, 1).Get<RenWuZhenDongHuaUI>());

        h.Click(JieDianLuJing.XuanZeAnJian1);
        Assert.True(h.IsShown(JieDianLuJing.XuanZhong1));
        Assert.True(h.IsShown(JieDianLuJing.JinRuAnJian1));
        Assert.False(h.IsShown(JieDianLuJing.XuanZhong2));
        Assert.False(h.IsShown(JieDianLuJing.JinRuAnJian2));
        Assert.True(h.IsShown(JieDianLuJing.XuanZeAnJian2));
        // Kept in a variable so that the same node is examined before and after time passes.
        var grey = RenWu(g, 1);
        Assert.Equal("站立道士女", grey.Name);
        Assert.True(grey.Get<ShiHuaTeXiao>()!.shihua);
        h.Advance(1);
        // One second is enough for the greying to run its bar down to zero.
        Assert.Equal(0f, grey.Get<ShiHuaTeXiao>()!.jindutiao!.FillAmount);
        Assert.Equal("行走战士男", RenWu(g, 0).Name);
        Assert.Equal("乙 1级", h.Text(JieDianLuJing.JueSeMingZi2));
    }

    [Fact]
    public void Selecting_next_to_an_empty_slot_leaves_its_create_button()
    {
        // Slot 0 stays empty, so greying the slot that was not chosen has no figure to work on
        // there.
        using var g = new YouXi();
        g.ChuangJian(1, "乙");
        g.Host.Click(JieDianLuJing.XuanZeAnJian2);
        Assert.True(g.Host.IsShown(JieDianLuJing.ChuangJianAnJian1));
        Assert.True(g.Host.IsShown(JieDianLuJing.JinRuAnJian2));
    }

    [Fact]
    public void Deleting_slot_one_leaves_slot_zeros_file_untouched()
    {
        var dir = Path.Combine(Path.GetTempPath(), "ginkgo-title-" + Guid.NewGuid().ToString("N"));
        try
        {
            // Two earlier runs, one character each, written by play.
            for (int n = 0; n < 2; n++)
            {
                // Disposed at the end of each pass, so the next game opens the directory only
                // after this one is closed. The second run starts with slot 0 already filled.
                using var run = new YouXi(dataDir: dir);
                run.JinRu(n, n == 0 ? "甲" : "乙");
                run.Host.Quit();
            }
            using var g = new YouXi(dataDir: dir);
            // Taken after start-up and before the deletion, so a difference later can only come
            // from the clicks between.
            var before = g.WenJian(0);
            // Shows that slot 1 was really loaded; without it, the emptiness checked below would
            // prove nothing.
            Assert.Equal("乙 1级", g.Host.Text(JieDianLuJing.JueSeMingZi2));

            g.Host.Click(JieDianLuJing.XuanZeAnJian2);
            g.Host.Click(JieDianLuJing.ShanChuAnJian2);
            Assert.True(g.Host.IsShown(JieDianLuJing.ShanChuQueRen2));
            g.Host.Click(JieDianLuJing.ShanChuQueDing2);

            Assert.Equal(before, g.WenJian(0));
            // Deleting does not remove the file: it leaves one with the content of a blank record.
            Assert.Equal(YouXi.KongBaiWenJian(), g.WenJian(1));
            Assert.False(g.Host.IsShown(JieDianLuJing.ShanChuQueRen2));
            Assert.True(g.Host.IsShown(JieDianLuJing.ChuangJianAnJian2));
            Assert.Equal("甲", g.CeShi.cundang[0].MingZi);
            Assert.Equal("甲 1级", g.Host.Text(JieDianLuJing.JueSeMingZi1));
            Assert.True(g.Host.IsShown(JieDianLuJing.XuanZeAnJian1));
        }
        finally
        {
            // The game is scoped to the try block, so it is disposed before its directory is
            // deleted.
            Directory.Delete(dir, recursive: true);
        }
    }

    [Fact]
    public void Deletion_empties_the_name_field_and_the_slot_can_be_created_again()
    {
        using var g = new YouXi();
        var h = g.Host;
        h.Click(JieDianLuJing.ChuangJianAnJian1);
        // Typed through the panel, so that the name field really holds text for the deletion to
        // clear.
        h.Type(JieDianLuJing.ChuangJian(0, JieDianLuJing.ChuangJianKongJian.MingZi), "旧名");
        h.Click(JieDianLuJing.ChuangJian(0, JieDianLuJing.ChuangJianKongJian.QueDing));
        h.Click(JieDianLuJing.XuanZeAnJian1);
        h.Click(JieDianLuJing.ShanChuAnJian1);
        h.Click(JieDianLuJing.ShanChuQueDing1);

        Assert.Equal("", AnJianKongZhiQi.ShiLi.JueSeXingMing[0]!.Text);
        // Level 0 marks an empty slot; a newly created character has level 1.
        Assert.Equal(0, g.CeShi.cundang[0].DengJi);
        Assert.False(h.IsShown(JieDianLuJing.XuanZhong1));
        h.Click(JieDianLuJing.ChuangJianAnJian1);
        Assert.True(h.IsShown(JieDianLuJing.ChuangJianMianBan1));
    }

    [Fact]
    public void Cancelling_keeps_the_character()
    {
        using var g = new YouXi();
        g.ChuangJian(0, "甲");
        g.Host.Click(JieDianLuJing.XuanZeAnJian1);
        g.Host.Click(JieDianLuJing.ShanChuAnJian1);
        g.Host.Click(JieDianLuJing.ShanChuQuXiao1);
        Assert.False(g.Host.IsShown(JieDianLuJing.ShanChuQueRen1));
        Assert.Equal(1, g.CeShi.cundang[0].DengJi);
        Assert.True(g.Host.IsShown(JieDianLuJing.JinRuAnJian1));
    }

    [Fact]
    public void Entering_shows_the_portrait_and_starts_the_game()
    {
        using var g = new YouXi();
        g.ChuangJian(0, "甲", "法师", "女", touFa: 3);
        YouXi.XuanZeJinRu(g.Host, 0);
        Assert.Null(g.Scene.Find(JieDianLuJing.KaiShiJieMian));
        // The portrait follows class and gender; the hair number 3 given above has no part in its
        // name.
        Assert.Equal("头像/法师女", g.CeShi.touxiangweizhi[0]!.Picture!.Name);
        Assert.Equal("甲", g.Host.Text(JieDianLuJing.MingZi));
        Assert.NotNull(g.Zong.TimerRenWu);
    }
}
