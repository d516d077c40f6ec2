/*
 * Compares the path constants with the built scene in two steps: a node is found at each path, and
 * the controllers hold those very nodes. Paths gathers the constants by reflection, so a new one
 * is covered without a change here, while paths made by methods need their arguments listed by
 * hand. The second test is needed because a path can exist while a controller refers to another
 * node; Assert.Same compares identity.
 */
using System.Reflection;
using Ginkgo.Game;
using Xunit;

namespace Ginkgo.Tests.Frame;

/// <summary>Every node path the game relies on exists in a freshly built scene.</summary>
public class JieDianLuJingTests
{
    private static IEnumerable<(string Name, string Path)> Paths()
    {
        // IsLiteral keeps const fields only and the type test keeps strings, so the cast cannot
        // fail; a static readonly path would be passed over.
        foreach (var f in typeof(JieDianLuJing).GetFields(BindingFlags.Public | BindingFlags.Static))
            if (f.IsLiteral && f.FieldType == typeof(string))
                yield return (f.Name, (string)f.GetRawConstantValue()!);
        foreach (var name in new[] { "背包", "装备", "技能", "状态", "任务", "组队", "行会", "辅助", "设置" })
            yield return ("CaiDanLanAnJian", JieDianLuJing.CaiDanLanAnJian(name));
        for (int i = 0; i < ZhanDouKongZhiQi.WeiZhiShu; i++)
            yield return ("GuaiWu", JieDianLuJing.GuaiWu(i));
        // Each constant gives two paths, for n = 0 and n = 1. Nothing is filtered here, so a
        // public static field that is not a const string would throw.
        foreach (var f in typeof(JieDianLuJing.ChuangJianKongJian).GetFields(BindingFlags.Public | BindingFlags.Static))
            for (int n = 0; n < 2; n++)
                yield return ("ChuangJian." + f.Name, JieDianLuJing.ChuangJian(n, (string)f.GetRawConstantValue()!));
    }

    [Fact]
    public void Every_path_exists()
    {
        using var g = new YouXi();
        // Gathered in full before asserting, so one failure lists every missing path with its
        // constant's name.
        var missing = Paths().Where(p => g.Scene.Find(p.Path) == null).Select(p => $"{p.Name}: {p.Path}").ToList();
        // Guards the check itself: if reflection found no constants, the list of missing paths
        // could be empty too and prove nothing.
        Assert.Contains(Paths(), p => p.Path == JieDianLuJing.JieMianWeiZhiJieMian);
        Assert.Empty(missing);
    }

    [Fact]
    public void Controllers_hold_the_nodes_at_those_paths()
    {
        using var g = new YouXi();
        var s = g.Scene;
        Assert.Same(s.Find(JieDianLuJing.XiaoXiText), XiaoXiKongZhiQi.ShiLi.XiaoXiText!.Node);
        Assert.Same(s.Find(JieDianLuJing.TiShi), TiShiKongZhiQi.ShiLi.TiShiJieDian);
        Assert.Same(s.Find(JieDianLuJing.TuiChuQueRen), AnJianKongZhiQi.ShiLi.TuiChuYouXiQueRenJieMian);
        Assert.Same(s.Find(JieDianLuJing.CaiDanLan), AnJianKongZhiQi.ShiLi.CanDanAnJianLan);
        Assert.Same(s.Find(JieDianLuJing.GanLu), AnJianKongZhiQi.ShiLi.GanLuAJ);
        Assert.Same(s.Find(JieDianLuJing.BeiBaoJieMian), AnJianKongZhiQi.ShiLi.BeiBaoJieMian);
        Assert.Same(s.Find(JieDianLuJing.ShangDianJieMian), ShangDianKongZhiQi.ShiLi.ShangDianJieMian);
        Assert.Same(s.Find(JieDianLuJing.RenWuPiaoZi), ZhanDouKongZhiQi.ShiLi.DiaoXueBeiJing[ZhanDouKongZhiQi.RenWuMaoDian]);
        Assert.Same(s.Find(JieDianLuJing.DiaoXueZuJian), ZhanDouKongZhiQi.ShiLi.DiaoXueZuJian);
        for (int i = 0; i < ZhanDouKongZhiQi.WeiZhiShu; i++)
            Assert.Same(s.Find(JieDianLuJing.GuaiWu(i)), ZhanDouKongZhiQi.ShiLi.GuaiWuBeiJing[i]);
        Assert.All(ZhanDouKongZhiQi.ShiLi.DiaoXueBeiJing, Assert.NotNull);
        // These entries can be compared only before a slot is entered: starting the game destroys
        // the title screen and removes the node at [2].
        Assert.Same(s.Find(JieDianLuJing.KaiShiJieMian), CeShi.ShiLi.KaiShiJieMian[1]);
        Assert.Same(s.Find(JieDianLuJing.KaiShiDongHua), CeShi.ShiLi.KaiShiJieMian[0]);
        Assert.Same(s.Find(JieDianLuJing.GuoChang), CeShi.ShiLi.KaiShiJieMian[2]);
    }
}
