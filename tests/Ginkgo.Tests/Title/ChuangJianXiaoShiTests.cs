/*
 * Checks three unrelated details, each in a game of its own. Two tests work the first slot's
 * creation panel through g.Host: one leaves it with Esc and reopens it, the other starts a second
 * game on the same data directory to see what was kept. The third skips the title screen, puts a
 * node straight into the scene and calls PiaoZiFenDao.NeiHuaBu on it.
 */
using Ginkgo.Engine;
using Ginkgo.Game;
using Ginkgo.Tests.Frame;
using Xunit;

namespace Ginkgo.Tests.Title;

/// <summary>Small things of creation and the battle view: a panel left with Esc starts clean, a made character stays, marks stay on the canvas.</summary>
public class ChuangJianXiaoShiTests
{
    private static string P(string control) => JieDianLuJing.ChuangJian(0, control);

    [Fact]
    public void The_creation_panel_left_with_Esc_comes_back_with_no_name_no_red_and_the_length_rule()
    {
        using var g = new YouXi();
        g.Host.Click(JieDianLuJing.ChuangJianAnJian1);
        g.Host.Click(P(JieDianLuJing.ChuangJianKongJian.FaShi));
        // A name of spaces only is refused, which sets both the red tint and a hint. Without that
        // there would be nothing for Esc to clear.
        g.Host.Type(P(JieDianLuJing.ChuangJianKongJian.MingZi), "  ");
        g.Host.Click(P(JieDianLuJing.ChuangJianKongJian.QueDing));
        // The same field object is read again after reopening, so the test relies on the panel
        // keeping its nodes and not building new ones.
        var field = g.Host.Get<InputField>(P(JieDianLuJing.ChuangJianKongJian.MingZi));
        Assert.Equal(CeShi.MingZiHong, field.Node.Get<Image>()!.Tint);
        Assert.NotEqual(CeShi.MingZiTiShiMoRen, g.Host.Text(P(JieDianLuJing.ChuangJianKongJian.TiShi)));

        g.Host.Esc();
        g.Host.Click(JieDianLuJing.ChuangJianAnJian1);
        Assert.Equal("", field.Text);
        Assert.Equal(ChuangJianMianBan.MingZiDiSe, field.Node.Get<Image>()!.Tint);
        Assert.Equal(CeShi.MingZiTiShiMoRen, g.Host.Text(P(JieDianLuJing.ChuangJianKongJian.TiShi)));
        Assert.Equal("战士", g.CeShi.ZhiYe[0]);
    }

    [Fact]
    public void A_character_created_and_not_entered_is_there_at_the_next_start()
    {
        var dir = Path.Combine(Path.GetTempPath(), "ginkgo-made-" + Guid.NewGuid().ToString("N"));
        try
        {
            using (var g = new YouXi(dataDir: dir))
            {
                g.Host.Click(JieDianLuJing.ChuangJianAnJian1);
                g.Host.Type(P(JieDianLuJing.ChuangJianKongJian.MingZi), "留下客");
                g.Host.Click(P(JieDianLuJing.ChuangJianKongJian.QueDing));
                // The game is disposed right after this, so the write is awaited first; the second
                // game can learn of the character only from the directory.
                g.CeShi.DengDaiCunDang();
            }
            using var again = new YouXi(dataDir: dir);
            Assert.Equal("留下客", again.CeShi.cundang[0].MingZi);
            Assert.Equal(1, again.CeShi.cundang[0].DengJi);
            Assert.Contains("留下客", again.Host.Text(JieDianLuJing.JueSeMingZi1));
        }
        finally
        {
            // The second game is disposed at the end of the try block, before this runs. A failed
            // clean-up is ignored so that it can't hide the test's own result.
            try { Directory.Delete(dir, recursive: true); } catch (IOException) { }
        }
    }

    [Theory]
    // anchor x, y on the canvas: the corners and edges of the battle view's reach
    [InlineData(5, 1900)]
    [InlineData(2155, 1900)]
    [InlineData(1080, 3835)]
    [InlineData(2155, 3835)]
    [InlineData(1080, 1920)]
    public void A_floating_number_near_an_edge_is_moved_back_inside_the_canvas(float x, float y)
    {
        using var g = new YouXi();
        var root = g.Host.Scene.Root;
        var mark = root.AddChild(new Node("标记") { Size = new Vec2(40, 40) });
        mark.WorldPosition = new Vec2(x, y);
        var text = mark.AddChild(new Node("字") { Size = new Vec2(40, 40) });
        var label = text.Add(new Label("- 12345", 60));
        PiaoZiFenDao.NeiHuaBu(mark);
        // The bounds come from the text, not from the 40 by 40 node. With a height of 72 the
        // centre may lie no lower than 3840 - 36 = 3804, so a mark at 3835 has to move up. The
        // 0.01 allows for float rounding.
        float w = TiShiKongZhiQi.GuJiKuanDu(label.Text, 60), h = 72;
        var c = mark.WorldRect.Centre;
        Assert.True(c.X - w / 2 >= -0.01f && c.X + w / 2 <= 2160.01f, $"x {c.X}");
        Assert.True(c.Y - h / 2 >= -0.01f && c.Y + h / 2 <= 3840.01f, $"y {c.Y}");
        // A mark that already fits must not move at all.
        if (x == 1080 && y == 1920) Assert.Equal(new Vec2(x, y), c);
    }
}
