using Ginkgo.Engine;
using Ginkgo.Game;
using Ginkgo.Tests.Frame;
using Xunit;

namespace Ginkgo.Tests.Title;

/// <summary>Selecting, entering and deleting slots on the title screen.</summary>
public class XuanZeShanChuTests
{
    private static Node RenWu(YouXi g, int n) =>
        g.Host.Node(n == 0 ? ScenePaths.JueSeRenWu1 : ScenePaths.JueSeRenWu2).Children.Single();

    [Fact]
    public void Selecting_one_slot_greys_the_other_and_restores_its_own()
    {
        using var g = new YouXi();
        g.ChuangJian(0, "甲", "战士", "男");
        g.ChuangJian(1, "乙", "道士", "女");
        var h = g.Host;

        h.Click(ScenePaths.XuanZeAnJian2);
        Assert.True(h.IsShown(ScenePaths.XuanZhong2));
        Assert.True(h.IsShown(ScenePaths.JinRuAnJian2));
        Assert.False(h.IsShown(ScenePaths.XuanZeAnJian2));
        // Slot 0 was not selected, so nothing of it changes.
        Assert.True(h.IsShown(ScenePaths.XuanZeAnJian1));
        Assert.Equal("站立战士男", RenWu(g, 0).Name);
        h.Advance(1);
        // Its colour back, the chosen figure walks.
        Assert.Equal("行走道士女", RenWu(g, 1).Name);
        Assert.NotNull(RenWu(g, 1).Get<RenWuZhenDongHuaUI>());

        h.Click(ScenePaths.XuanZeAnJian1);
        Assert.True(h.IsShown(ScenePaths.XuanZhong1));
        Assert.True(h.IsShown(ScenePaths.JinRuAnJian1));
        Assert.False(h.IsShown(ScenePaths.XuanZhong2));
        Assert.False(h.IsShown(ScenePaths.JinRuAnJian2));
        Assert.True(h.IsShown(ScenePaths.XuanZeAnJian2));
        var grey = RenWu(g, 1);
        Assert.Equal("站立道士女", grey.Name);
        Assert.True(grey.Get<ShiHuaTeXiao>()!.shihua);
        h.Advance(1);
        Assert.Equal(0f, grey.Get<ShiHuaTeXiao>()!.jindutiao!.FillAmount);
        Assert.Equal("行走战士男", RenWu(g, 0).Name);
        Assert.Equal("乙 1级", h.Text(ScenePaths.JueSeMingZi2));
    }

    [Fact]
    public void Selecting_next_to_an_empty_slot_leaves_its_create_button()
    {
        using var g = new YouXi();
        g.ChuangJian(1, "乙");
        g.Host.Click(ScenePaths.XuanZeAnJian2);
        Assert.True(g.Host.IsShown(ScenePaths.ChuangJianAnJian1));
        Assert.True(g.Host.IsShown(ScenePaths.JinRuAnJian2));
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
                using var run = new YouXi(dataDir: dir);
                run.JinRu(n, n == 0 ? "甲" : "乙");
                run.Host.Quit();
            }
            using var g = new YouXi(dataDir: dir);
            var before = g.WenJian(0);
            Assert.Equal("乙 1级", g.Host.Text(ScenePaths.JueSeMingZi2));

            g.Host.Click(ScenePaths.XuanZeAnJian2);
            g.Host.Click(ScenePaths.ShanChuAnJian2);
            Assert.True(g.Host.IsShown(ScenePaths.ShanChuQueRen2));
            g.Host.Click(ScenePaths.ShanChuQueDing2);

            Assert.Equal(before, g.WenJian(0));
            Assert.Equal(YouXi.KongBaiWenJian(), g.WenJian(1));
            Assert.False(g.Host.IsShown(ScenePaths.ShanChuQueRen2));
            Assert.True(g.Host.IsShown(ScenePaths.ChuangJianAnJian2));
            Assert.Equal("甲", g.CeShi.cundang[0].MingZi);
            Assert.Equal("甲 1级", g.Host.Text(ScenePaths.JueSeMingZi1));
            Assert.True(g.Host.IsShown(ScenePaths.XuanZeAnJian1));
        }
        finally
        {
            Directory.Delete(dir, recursive: true);
        }
    }

    [Fact]
    public void Deletion_empties_the_name_field_and_the_slot_can_be_created_again()
    {
        using var g = new YouXi();
        var h = g.Host;
        h.Click(ScenePaths.ChuangJianAnJian1);
        h.Type(ScenePaths.ChuangJian(0, ScenePaths.ChuangJianKongJian.MingZi), "旧名");
        h.Click(ScenePaths.ChuangJian(0, ScenePaths.ChuangJianKongJian.QueDing));
        h.Click(ScenePaths.XuanZeAnJian1);
        h.Click(ScenePaths.ShanChuAnJian1);
        h.Click(ScenePaths.ShanChuQueDing1);

        Assert.Equal("", AnJianKongZhiQi.ShiLi.JueSeXingMing[0]!.Text);
        Assert.Equal(0, g.CeShi.cundang[0].DengJi);
        Assert.False(h.IsShown(ScenePaths.XuanZhong1));
        h.Click(ScenePaths.ChuangJianAnJian1);
        Assert.True(h.IsShown(ScenePaths.ChuangJianMianBan1));
    }

    [Fact]
    public void Cancelling_keeps_the_character()
    {
        using var g = new YouXi();
        g.ChuangJian(0, "甲");
        g.Host.Click(ScenePaths.XuanZeAnJian1);
        g.Host.Click(ScenePaths.ShanChuAnJian1);
        g.Host.Click(ScenePaths.ShanChuQuXiao1);
        Assert.False(g.Host.IsShown(ScenePaths.ShanChuQueRen1));
        Assert.Equal(1, g.CeShi.cundang[0].DengJi);
        Assert.True(g.Host.IsShown(ScenePaths.JinRuAnJian1));
    }

    [Fact]
    public void Entering_shows_the_portrait_and_starts_the_game()
    {
        using var g = new YouXi();
        g.ChuangJian(0, "甲", "法师", "女", touFa: 3);
        YouXi.XuanZeJinRu(g.Host, 0);
        Assert.Null(g.Scene.Find(ScenePaths.KaiShiJieMian));
        Assert.Equal("头像/法师女", g.CeShi.touxiangweizhi[0]!.Picture!.Name);
        Assert.Equal("甲", g.Host.Text(ScenePaths.MingZi));
        Assert.NotNull(g.Zong.TimerRenWu);
    }
}
