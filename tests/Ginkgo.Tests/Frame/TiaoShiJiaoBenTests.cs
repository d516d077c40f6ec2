/*
 * Runs a script file of player steps against a fresh game and checks that it ends on the game
 * screen with the scripted character.
 */
using Ginkgo.Game;
using Xunit;

namespace Ginkgo.Tests.Frame;

/// <summary>The developer's script of player actions that takes the pictures of the screens.</summary>
public class TiaoShiJiaoBenTests
{
    [Fact]
    public void The_enter_step_reaches_the_game_screen_as_a_player_would()
    {
        using var g = new YouXi();
        var file = Path.Combine(g.Host.DataDir, "steps.txt");
        File.WriteAllLines(file, new[] { "wait 1", "enter 1 画师 道士 女 3", "wait 3", "gold 77" });
        TiaoShiJiaoBen.KaiShi(g.Scene, file);
        // The two waits add up to 4 s, which leaves 2 s for the steps themselves.
        g.Host.Advance(6);

        Assert.True(g.Host.IsShown(JieDianLuJing.YouXiJieMian));
        Assert.True(g.Scene.Find(JieDianLuJing.KaiShiJieMian) is not { ActiveInHierarchy: true });
        Assert.Equal(("画师", "道士", "女", 3, 77), (g.ShuJu.MingZi, g.ShuJu.ZhiYe, g.ShuJu.XingBie, g.ShuJu.DengJi, g.ShuJu.JinBi));
        // A failed step is written to the log, so the log is searched as well as the final state.
        Assert.DoesNotContain(g.Scene.Log.Recent, l => l.StartsWith("调试步骤失败", StringComparison.Ordinal));
    }
}
