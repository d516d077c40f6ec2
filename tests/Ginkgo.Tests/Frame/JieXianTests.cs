using System.Collections;
using System.Reflection;
using Ginkgo.Engine;
using Ginkgo.Game;
using Xunit;

namespace Ginkgo.Tests.Frame;

/// <summary>
/// Wiring fails loudly: on the title screen and after entering the game, every scene reference every
/// controller holds (a node, a control, or an array or list of them) is filled, apart from the few
/// listed below with the reason each may be empty. A node the scene forgot to build shows here instead of as a silent no-op in play.
/// </summary>
public class JieXianTests
{
    // Controller.field (an element as field[i]) that is empty after entering, and why.
    private static readonly Dictionary<string, string> KeYiKong = new()
    {
        ["CeShi.KaiShiJieMian[1]"] = "the title screen is destroyed when the game starts",
        ["CeShi.KaiShiJieMian[2]"] = "the node removed when the game screen starts",
        ["JinDuTiao.BOOSXueTiao"] = "a boss bar no rule uses",
        ["DiTuXinXi.DengJiPaiMingText"] = "the level ranking, which no rule writes",
    };

    // Nodes and controls; a controller's cached reference to another controller is not the scene's.
    private static bool ShiChangJing(Type t) =>
        typeof(Node).IsAssignableFrom(t) || typeof(Component).IsAssignableFrom(t) && !ShiKongZhiQi(t);

    private static bool ShiKongZhiQi(Type t)
    {
        for (var b = t; b != null; b = b.BaseType)
            if (b.IsGenericType && b.GetGenericTypeDefinition() == typeof(Danli<>)) return true;
        return false;
    }

    private static IEnumerable<string> KongYinYong(Component kongZhiQi)
    {
        var type = kongZhiQi.GetType();
        for (var t = type; t != null && t != typeof(Component); t = t.BaseType)
        {
            // The fields the scene builders fill are public; private ones are the controller's own state.
            foreach (var f in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.DeclaredOnly))
            {
                if (f.Name.Contains('<')) continue;
                string name = $"{type.Name}.{f.Name}";
                var ft = f.FieldType;
                if (ShiChangJing(ft))
                {
                    if (f.GetValue(kongZhiQi) == null) yield return name;
                }
                else if (ft.IsArray && ShiChangJing(ft.GetElementType()!) || ft.IsGenericType && typeof(IList).IsAssignableFrom(ft) && ShiChangJing(ft.GetGenericArguments()[0]))
                {
                    if (f.GetValue(kongZhiQi) is not IList list)
                    {
                        yield return name;
                        continue;
                    }
                    for (int i = 0; i < list.Count; i++)
                        if (list[i] == null) yield return $"{name}[{i}]";
                }
            }
        }
    }

    [Theory]
    [InlineData("战士")]
    [InlineData("法师")]
    [InlineData("道士")]
    public void Every_scene_reference_of_every_controller_is_filled_after_entering(string zhiYe)
    {
        using var g = new YouXi();
        g.ChuangJian(0, zhiYe: zhiYe);
        g.JinRuZai(0, 3);
        var kongZhiQi = g.Scene.Find("控制器")!.Children.SelectMany(n => n.Components).ToList();
        Assert.True(kongZhiQi.Count >= 19);
        var kong = kongZhiQi.SelectMany(KongYinYong).Where(n => !KeYiKong.ContainsKey(n)).ToList();
        Assert.True(kong.Count == 0, "没有接上的场景引用:\n" + string.Join("\n", kong));
    }

    // The title screen's handlers use the same references (slot buttons, the status labels it fills on
    // entering), and the builders fill them all before it shows: none may wait for the game to start.
    [Fact]
    public void Every_scene_reference_of_every_controller_is_filled_on_the_title_screen_already()
    {
        using var g = new YouXi();
        var kongZhiQi = g.Scene.Find("控制器")!.Children.SelectMany(n => n.Components).ToList();
        var kong = kongZhiQi.SelectMany(KongYinYong).Where(n => !KeYiKong.ContainsKey(n)).ToList();
        Assert.True(kong.Count == 0, "标题界面时没有接上的场景引用:\n" + string.Join("\n", kong));
    }

    [Fact]
    public void The_portrait_area_shows_the_maxima_and_the_status_panel_the_second_portrait()
    {
        using var g = new YouXi();
        g.ChuangJian(0, touFa: 1, dengJi: 12);
        g.JinRuZai(0, 3);
        var ui = UIKongZhiQi.ShiLi;
        Assert.Equal(g.ShuJu.HP.ToString(), ui.TouXiangHPText!.PlainText);
        Assert.Equal(g.ShuJu.MP.ToString(), ui.TouXiangMPText!.PlainText);
        Assert.Equal(g.ShuJu.HP.ToString(), ui.HPText!.PlainText);
        Assert.NotSame(ui.TouXiangHPText, ui.HPText);
        var touXiang = g.CeShi.touxiangweizhi;
        Assert.NotNull(touXiang[0]!.Picture);
        Assert.Same(touXiang[0]!.Picture, touXiang[1]!.Picture);
    }
}
