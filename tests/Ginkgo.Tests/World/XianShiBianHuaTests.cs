using Ginkgo.Game;
using Xunit;

namespace Ginkgo.Tests.World;

/// <summary>
/// What the game screen changes while the player only watches: the window draws when the scene's count
/// of changes moves, so a character standing in the village must leave it still, and what a player
/// would see arrive must move it.
/// </summary>
public class XianShiBianHuaTests
{
    [Fact]
    public void A_character_standing_in_the_village_leaves_the_screen_still_until_something_shows()
    {
        using var g = new ShiJie();
        // Past the first tick of the top band's countdown, which then ticks every twenty seconds.
        g.Host.Advance(9);
        Assert.Equal("银杏村", g.WeiZhi.ChengShi);
        long still = g.Host.Scene.Changes;
        g.Host.Advance(15);
        Assert.Equal(still, g.Host.Scene.Changes);

        XiaoXiKongZhiQi.ShiLi.XieRuXiaoXi("获得了3枚金币");
        g.Host.Advance(0.1);
        Assert.NotEqual(still, g.Host.Scene.Changes);
    }

    [Fact]
    public void A_fight_changes_the_screen_as_it_goes()
    {
        using var g = new ShiJie();
        g.BuSi();
        g.Cun.CunWaiYeWaiGN();
        g.Host.Advance(3);
        long before = g.Host.Scene.Changes;
        g.Host.Advance(1);
        Assert.NotEqual(before, g.Host.Scene.Changes);
    }
}
