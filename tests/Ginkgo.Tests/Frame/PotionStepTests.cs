using Ginkgo.Engine;
using Ginkgo.Game;
using Xunit;

namespace Ginkgo.Tests.Frame;

/// <summary>The one-second step of the master clock: hit points and magic points over time.</summary>
public class PotionStepTests
{
    private static YouXi InGame()
    {
        var g = new YouXi();
        g.JinRu();
        g.Host.Advance(2);
        var s = g.ShuJu;
        s.HP = s.MP = 1000;
        s.DangQianHP = s.DangQianMP = 100;
        return g;
    }

    private static Node Anchor(YouXi g) => g.Host.Node(JieDianLuJing.RenWuPiaoZi);

    // until − now, in seconds: whether the potion still works at this step.
    [Theory]
    [InlineData(10, 0.0, true)]
    [InlineData(10, 5.0, true)]
    [InlineData(10, -0.001, false)]
    [InlineData(0, 50.0, false)]
    [InlineData(-5, 50.0, false)]
    public void Hit_points_over_time(int heYaoHP, double until, bool heals)
    {
        using var g = InGame();
        var s = g.ShuJu;
        s.HeYaoHP = heYaoHP;
        s.HeYaoJiShiHP = (float)(g.Scene.Scheduler.NowSeconds + until);
        s.HeYaoMP = 0;

        g.Zong.JiaXueLan();

        Assert.Equal(heals ? 100 + heYaoHP : 100, s.DangQianHP);
        Assert.Equal(100, s.DangQianMP);
        var numbers = Anchor(g).Children;
        if (!heals)
        {
            Assert.Empty(numbers);
            return;
        }
        var label = Assert.Single(numbers).Require<Label>();
        Assert.Equal("+ " + heYaoHP, label.Text);
        Assert.Equal(new Rgba(0, 0.6f, 0, 1), label.Colour);
    }

    [Fact]
    public void Magic_points_over_time_show_in_their_own_colour()
    {
        using var g = InGame();
        var s = g.ShuJu;
        s.HeYaoMP = 7;
        s.HeYaoJiShiMP = g.Scene.Now;
        g.Zong.JiaXueLan();
        Assert.Equal(107, s.DangQianMP);
        var label = Assert.Single(Anchor(g).Children).Require<Label>();
        Assert.Equal("+ 7", label.Text);
        Assert.Equal(new Rgba(0, 0.6f, 1, 1), label.Colour);
    }

    [Fact]
    public void The_clock_heals_each_second_until_the_potion_time_has_passed()
    {
        using var g = InGame();
        var s = g.ShuJu;
        s.HeYaoHP = 5;
        // The next step is 1 s away (the clock started at a whole second); the potion covers two steps.
        s.HeYaoJiShiHP = g.Scene.Now + 2.5f;
        g.Host.Advance(1);
        Assert.Equal(105, s.DangQianHP);
        g.Host.Advance(1);
        Assert.Equal(110, s.DangQianHP);
        g.Host.Advance(1);
        Assert.Equal(110, s.DangQianHP);
        // Floating numbers remove themselves.
        g.Host.Advance(2);
        Assert.Empty(Anchor(g).Children);
    }
}
