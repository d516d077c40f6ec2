using Ginkgo.Engine;
using Ginkgo.Game;
using Xunit;
using static Ginkgo.Tests.JuXing;

namespace Ginkgo.Tests.World;

/// <summary>The mage master's house shows the two blade guards he speaks of.</summary>
public class MoFaShiZhiJiaTests
{
    // A guard is a node whose shown layers are the guard's look, every one of them a picture that exists.
    private static List<Node> Guards(ShiJie g) => g.Host.Scene.Root.DescendantsAndSelf()
        .Where(n => n.ActiveInHierarchy && n.Children.Count == QuYuJieMian.DaoWeiTuCeng.Length
            && n.Children.Select(c => c.Get<Image>()?.Picture?.Name).SequenceEqual(QuYuJieMian.DaoWeiTuCeng))
        .ToList();

    [Fact]
    public void Two_blade_guards_stand_in_the_battle_view_of_the_mage_house_facing_the_visitor_and_leave_with_it()
    {
        using var g = new ShiJie("法师");
        Assert.Empty(Guards(g));
        g.Cun.GaoJiMoFaShiZhiJiaGN();
        var guards = Guards(g);
        Assert.Equal(2, guards.Count);

        var view = g.Host.Node(JieDianLuJing.ZhanDouHuaMian).WorldRect;
        var people = Zheng(g.Cun.GaoJMoFaShiZhiJiaNPC!.WorldRect);
        var hero = g.Host.Node(JieDianLuJing.RenWu).WorldRect;
        foreach (var guard in guards)
        {
            Assert.All(guard.Children, c => Assert.True(c.Get<Image>()!.Picture!.Exists, c.Get<Image>()!.Picture!.Name));
            var r = Zheng(guard.WorldRect);
            Assert.True(r.X >= view.X && r.Right <= view.Right && r.Y >= view.Y && r.Top <= view.Top, $"刀卫 {r} 出了战斗画面 {view}");
            Assert.False(Overlap(r, people), $"刀卫 {r} 压着人物栏 {people}");
            Assert.False(Overlap(r, hero), $"刀卫 {r} 压着角色 {hero}");
            Assert.True(guard.WorldScale.X < 0, "刀卫应面向来访的角色");
        }
        // The nearer guard stands lower on the rug, larger, and is drawn over the farther one.
        Assert.True(guards[1].WorldRect.Y < guards[0].WorldRect.Y && Math.Abs(guards[1].WorldRect.H) > Math.Abs(guards[0].WorldRect.H));
        Assert.True(guards[1].SiblingIndex > guards[0].SiblingIndex);

        g.Cun.GaoJiDaoShiZhiJiaGN();
        Assert.Empty(Guards(g));
        g.Cun.YinXingCunGN();
        Assert.Empty(Guards(g));
    }
}
