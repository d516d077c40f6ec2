/*
 * Enters the taoist house, the warrior house and the village in turn within one world, counting
 * the active nodes that show the tiger picture after each step. The search spans the whole scene
 * tree, so a tiger left behind under any parent would still be counted.
 */
using Ginkgo.Engine;
using Ginkgo.Game;
using Xunit;
using static Ginkgo.Tests.JuXing;

namespace Ginkgo.Tests.World;

/// <summary>The taoist master's house shows the two white tigers he speaks of.</summary>
public class DaoShiZhiJiaTests
{
    private static List<Node> Tigers(ShiJie g) => g.Host.Scene.Root.DescendantsAndSelf()
        .Where(n => n.ActiveInHierarchy && n.Get<Image>()?.Picture?.Name == "召唤/baihu/站立").ToList();

    [Fact]
    public void Two_white_tigers_stand_in_the_battle_view_of_the_taoist_house_and_leave_with_it()
    {
        using var g = new ShiJie("道士");
        // None may be there before the visit, otherwise the two found below could not be credited
        // to entering the house.
        Assert.Empty(Tigers(g));
        g.Cun.GaoJiDaoShiZhiJiaGN();
        var tigers = Tigers(g);
        Assert.Equal(2, tigers.Count);

        var view = g.Host.Node(JieDianLuJing.ZhanDouHuaMian).WorldRect;
        var people = Zheng(g.Cun.GaoJiDaoShiZhiJiaNPC!.WorldRect);
        var hero = g.Host.Node(JieDianLuJing.RenWu).WorldRect;
        foreach (var t in tigers)
        {
            var r = Zheng(t.WorldRect);
            Assert.True(r.X >= view.X && r.Right <= view.Right && r.Y >= view.Y && r.Top <= view.Top, $"白虎 {r} 出了战斗画面 {view}");
            Assert.False(Overlap(r, people), $"白虎 {r} 压着人物栏 {people}");
            Assert.False(Overlap(r, hero), $"白虎 {r} 压着角色 {hero}");
            // A negative world X scale means the picture is mirrored; that is how facing the
            // visitor is read.
            Assert.True(t.WorldScale.X < 0, "白虎应面向来访的角色");
        }

        g.Cun.GaoJiWuShiZhiJiaGN();
        Assert.Empty(Tigers(g));
        g.Cun.YinXingCunGN();
        Assert.Empty(Tigers(g));
    }
}
