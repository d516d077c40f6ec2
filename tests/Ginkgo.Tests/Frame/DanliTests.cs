/*
 * Checks that a controller type keeps one registered instance per game: a second one added to the
 * scene is destroyed with its node, and the first stays behind ShiLi. Each test builds a whole
 * game with new YouXi(), which registers the controllers, and then reads the static accessors.
 * Those statics belong to the thread that built the game, so they must be read on that thread.
 * YouShiLi serves where the answer may be null, ShiLi where an instance is expected.
 */
using Ginkgo.Engine;
using Ginkgo.Game;
using Xunit;

namespace Ginkgo.Tests.Frame;

public class DanliTests
{
    [Fact]
    public void A_second_controller_removes_its_node_and_the_first_stays_registered()
    {
        using var g = new YouXi();
        var first = XiaoXiKongZhiQi.ShiLi;
        var node = g.Scene.Root.AddChild(new Node("第二个"));
        var label = node.AddChild(new Node("标签")).Add(new XiaoXiLieBiao());
        // The label is set before Add runs, so the newcomer is wired and differs from the first
        // only in coming second.
        var second = node.Add(new XiaoXiKongZhiQi { XiaoXiText = label });

        Assert.True(node.IsDestroyed);
        Assert.Null(g.Scene.Root.Child("第二个"));
        Assert.Same(first, XiaoXiKongZhiQi.ShiLi);
        Assert.NotSame(second, XiaoXiKongZhiQi.ShiLi);
    }

    [Fact]
    public void A_second_master_controller_does_none_of_the_creation_work()
    {
        using var g = new YouXi();
        var first = g.Zong;
        var record = first.ShuJu;
        // Taken before the second controller is added, so a write made by its creation would show
        // in count().
        var count = g.JiShuLuoPan();

        var node = g.Scene.Root.AddChild(new Node("第二个总控"));
        var second = node.Add(new ZongKongZhiQi());

        Assert.True(node.IsDestroyed);
        Assert.Same(first, ZongKongZhiQi.ShiLi);
        Assert.Same(record, first.ShuJu);
        // The record is filled by the creation work, so null shows that the second controller
        // stopped before reaching it.
        Assert.Null(second.ShuJu);
        // It neither read the slots again nor listens to the back key: one panel, shown by the first.
        Assert.Equal(0, count());
        g.Host.BackKey();
        Assert.True(g.Host.IsShown(JieDianLuJing.TuiChuQueRen));
    }

    [Fact]
    public void Every_controller_is_registered_once_the_scene_is_built()
    {
        using var g = new YouXi();
        Assert.NotNull(CeShi.YouShiLi);
        Assert.NotNull(CunDangKongZhiQi.YouShiLi);
        Assert.NotNull(XiaoXiKongZhiQi.YouShiLi);
        Assert.NotNull(AnJianKongZhiQi.YouShiLi);
        Assert.NotNull(UIKongZhiQi.YouShiLi);
        Assert.NotNull(JinDuTiao.YouShiLi);
        Assert.NotNull(WuPinKongZhiQi.YouShiLi);
        Assert.NotNull(ZhuangBeiKongZhiQi.YouShiLi);
        Assert.NotNull(ShangDianKongZhiQi.YouShiLi);
        Assert.NotNull(WaiGuaKongZhiQi.YouShiLi);
        Assert.NotNull(JiNengKongZhiQi.YouShiLi);
        Assert.NotNull(ZhanDouKongZhiQi.YouShiLi);
        Assert.NotNull(DiTuKongZhiQi.YouShiLi);
        Assert.NotNull(DiTuXinXi.YouShiLi);
        Assert.NotNull(BiQiChengDiTu.YouShiLi);
        Assert.NotNull(YinXingCunDiTu.YouShiLi);
        Assert.NotNull(ZongKongZhiQi.YouShiLi);
        // The master controller registered last: its node is the last of the controllers.
        Assert.Equal(nameof(ZongKongZhiQi), g.Scene.Find(JieDianLuJing.KongZhiQi)!.Children[^1].Name);
    }

    [Fact]
    public void A_new_scene_starts_clean_and_each_thread_has_its_own_game()
    {
        XiaoXiKongZhiQi firstGame;
        // Disposed before the next game is built; only the reference is kept, to tell the two
        // controllers apart.
        using (var a = new YouXi())
            firstGame = XiaoXiKongZhiQi.ShiLi;
        using var b = new YouXi();
        var secondGame = XiaoXiKongZhiQi.ShiLi;
        Assert.NotSame(firstGame, secondGame);
        Assert.Same(b.Scene, secondGame.Scene);

        XiaoXiKongZhiQi? seenElsewhere = null;
        XiaoXiKongZhiQi? builtElsewhere = null;
        var t = new Thread(() =>
        {
            // Read before this thread builds a game of its own. The game b is still alive on the
            // test's thread, yet nothing of it may be seen here.
            seenElsewhere = XiaoXiKongZhiQi.YouShiLi;
            using var c = new YouXi();
            builtElsewhere = XiaoXiKongZhiQi.ShiLi;
        });
        t.Start();
        // Both locals are written on the other thread, so they may be read only once it has ended.
        t.Join();

        Assert.Null(seenElsewhere);
        Assert.NotNull(builtElsewhere);
        // Building and disposing c on the other thread must leave this thread's registration
        // alone.
        Assert.Same(secondGame, XiaoXiKongZhiQi.ShiLi);
    }
}
