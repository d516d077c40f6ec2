/*
 * Follows the battle's short-lived effects step by step on the clock of a ZhanChang: floating
 * numbers, dodge marks, skill frames, the fire wall, the shield and the grey-out. Each is created
 * through the battle or placed in the scene, then advanced to just before and just after its end,
 * where its node must be destroyed by the widget itself. Some read their end time at creation, so
 * the values they depend on are set first. The second class compares the quick copy of the
 * battle's templates with the general clone, field by field.
 */
using Ginkgo.Engine;
using Ginkgo.Game;
using Xunit;

namespace Ginkgo.Tests.Combat;

/// <summary>The battle's self-running widgets: their texts, their steps and when they go.</summary>
public class TeXiaoTests
{
    private static Node Number(ZhanChang c, int value, int anchor = 0)
    {
        c.Fang(0);
        c.Z.PuTongShuZi(anchor, value);
        // New marks are appended, so the last child is the one just made.
        return c.Z.DiaoXueBeiJing[anchor]!.Children[^1];
    }

    [Fact]
    public void A_floating_number_grows_rises_fades_and_is_gone_after_thirty_steps()
    {
        using var c = new ZhanChang();
        var n = Number(c, 15);
        var label = n.Get<Label>()!;
        var widget = n.Get<DiaoXueTeXiao>()!;
        Assert.Equal("- 15", label.Text);
        Assert.Equal(new Rgba(0.8f, 0, 0, 1), label.Colour);
        Assert.InRange(widget.suiji, 1, 3);
        Assert.Equal(new Vec2(0.5f, 0.5f), n.Scale);
        int s = widget.suiji;
        // At step a the offset is s × (a + s) × 0.133 across and (a + 2s) × 2 × 0.66 up, with a =
        // 0 here. For s = 2 it goes from (0.532, 5.28) to (4.788, 26.4) at step 16.
        Assert.Equal(new Vec2(s * s * 0.133f, 2 * s * 2 * 0.66f), n.Position);

        // The extra millisecond puts the clock just past the step, so rounding cannot leave the
        // last one undone.
        c.Host.Advance(16 * DiaoXueTeXiao.JianGe + 0.001);   // step a = 16
        Assert.Equal(0.66f, n.Scale.X, 4);
        Assert.Equal(1 - 0.066f, label.Colour.A, 4);
        Assert.Equal(new Vec2(s * (16 + s) * 0.133f, (16 + 2 * s) * 2 * 0.66f), n.Position);
        c.Host.Advance(13 * DiaoXueTeXiao.JianGe);            // a = 29, the last step
        Assert.False(n.IsDestroyed);
        c.Host.Advance(DiaoXueTeXiao.JianGe);
        Assert.True(n.IsDestroyed);
    }

    [Fact]
    public void A_companions_blow_drifts_the_other_way()
    {
        using var c = new ZhanChang();
        c.Fang(0);
        // The third argument turns the sideways drift round; a number without it moves to the
        // right.
        c.Z.PuTongShuZi(0, 7, -1);
        var n = c.Z.DiaoXueBeiJing[0]!.Children[^1];
        Assert.True(n.Position.X < 0);
    }

    [Fact]
    public void A_hidden_number_is_gone_at_once()
    {
        using var c = new ZhanChang();
        var n = Number(c, 3);
        n.Hide();
        // No time is advanced: hiding alone must destroy the node, not the next step.
        Assert.True(n.IsDestroyed);
    }

    [Fact]
    public void No_number_is_made_under_an_anchor_that_is_not_shown()
    {
        using var c = new ZhanChang();
        // With the screen hidden the anchors are not shown, and neither a number nor a dodge mark
        // may be left waiting under them.
        c.YinCangHuaMian();
        c.Z.PuTongShuZi(0, 3);
        c.Z.ShanBi(0);
        Assert.Empty(c.Z.DiaoXueBeiJing[0]!.Children);
    }

    [Fact]
    public void The_dodge_mark_turns_blue_fades_and_goes_after_thirty_steps()
    {
        using var c = new ZhanChang();
        c.Z.ShanBi(7);
        var n = c.Z.DiaoXueBeiJing[7]!.Children[^1];
        var label = n.Get<Label>()!;
        Assert.Equal("闪避", label.Text);
        c.Host.Advance(16 * 0.02 + 0.001);
        Assert.Equal(ShanBiTeXiao.LanSe.WithAlpha(1 - 0.066f), label.Colour);
        c.Host.Advance(13 * 0.02);
        Assert.False(n.IsDestroyed);
        c.Host.Advance(0.02);
        Assert.True(n.IsDestroyed);
    }

    [Fact]
    public void A_skill_effect_plays_its_frames_once_at_the_pace_of_the_attack_interval()
    {
        using var c = new ZhanChang();
        c.S.gongJiJianGe = 1.5f;                 // min(1.5, 1) / 10: a frame every 0.1 s
        c.Fang(2);
        var effect = c.Z.TeXiaoZaiWeiZhi(c.Z.ZhanShiJiNengTeXiao, 1, 2)!;
        var widget = effect.Get<JiNengZhenDongHuaUI>()!;
        int frames = widget.SpriteArray.Length;
        Assert.True(frames >= 2, "the effect has its frames");
        var shown = new List<int>();
        // The limit of 100 steps ends the loop if the effect never goes. Sampling every 0.033 s is
        // finer than the 0.1 s frame, so no frame is missed.
        for (int step = 0; step < 100 && !effect.IsDestroyed; step++)
        {
            shown.Add(widget.frameIndex);
            c.Host.Advance(0.033);
        }
        Assert.True(effect.IsDestroyed);
        // Distinct keeps the order of first sight, so this checks the sequence of the frames as
        // well as their number.
        Assert.Equal(Enumerable.Range(0, frames), shown.Distinct());
        // Frame k is due 0.1 × (k − 1) s after the start; the wrap back to frame 0 ends the pass.
        Assert.InRange(shown.Count * 0.033, 0.1 * (frames - 1), 0.1 * (frames - 1) + 0.04);
    }

    [Fact]
    public void A_fire_wall_burns_on_for_eight_seconds_a_level_unless_the_battle_ends()
    {
        using var c = new ZhanChang("法师");
        c.S.HuoQiangPanDing = 1;
        c.S.ZuiDaMoFa = 4;                       // 8 + 2 = 10 s
        // The wall burns only while this flag is set, so it has to be true before the wall is
        // made.
        c.S.ZhanDouPanDing = true;
        c.Fang(0);
        var wall = c.Z.TeXiaoZaiWeiZhi(c.Z.FaShiJiNengTeXiao, 4, 0)!;
        c.Host.Advance(9.9);
        Assert.False(wall.IsDestroyed);
        c.Host.Advance(0.15);
        Assert.True(wall.IsDestroyed);

        var second = c.Z.TeXiaoZaiWeiZhi(c.Z.FaShiJiNengTeXiao, 4, 0)!;
        c.Host.Advance(1);
        c.S.ZhanDouPanDing = false;
        // Ten seconds were due, but the wall must notice the cleared flag within 0.06 s.
        c.Host.Advance(0.06);
        Assert.True(second.IsDestroyed);
    }

    [Fact]
    public void The_shield_lasts_until_the_shields_time_taken_when_it_appeared()
    {
        using var c = new ZhanChang("法师");
        // The end time must be set before the effect is placed, because the shield takes it over
        // when it appears. The checks fall at 3.9 s, still there, and at 4.1 s, gone.
        c.Z.MoFaDunJiShi = c.Now + 4;
        var shield = c.Z.FangTeXiao(c.Z.FaShiJiNengTeXiao[5], c.Z.ShiFaWeiZhi[3])!;
        var widget = shield.Get<MoFaDunZhenDongHuaUI>()!;
        c.Host.Advance(1.5);
        Assert.Equal(1, widget.jilu);            // the cast frames are done
        c.Host.Advance(2.4);
        Assert.False(shield.IsDestroyed);
        c.Host.Advance(0.2);
        Assert.True(shield.IsDestroyed);
    }

    [Fact]
    public void The_grey_out_drains_the_colour_and_the_recovery_leaves_its_effect()
    {
        using var c = new ZhanChang();
        var root = c.Scene.Root.AddChild(new Node("测试人物"));
        var layer = root.AddChild(new Node("彩色")).Add(new Image());
        var sparkle = new Node("光") { };
        // The template's parent is inactive, and only a copy made on recovery may appear directly
        // under root.
        root.AddChild(new Node("模板")).SetActive(false);
        root.Child("模板")!.AddChild(sparkle);
        var holder = root.AddChild(new Node("灰化"));
        var grey = holder.Add(new ShiHuaTeXiao { jindutiao = layer, texiao = sparkle });

        grey.ShiHuaKaiShi();
        Assert.Equal(1f, layer.FillAmount);
        c.Host.Advance(10 * ShiHuaTeXiao.JianGe + 0.001);
        Assert.Equal(1 - 10 * ShiHuaTeXiao.BuChang, layer.FillAmount, 4);
        c.Host.Advance(1);
        // The fill stops at 0 and does not run below it, however long the clock goes on.
        Assert.Equal(0f, layer.FillAmount);

        grey.HuiFuShiHua();
        c.Host.Advance(1);
        Assert.Equal(1f, layer.FillAmount);
        // Once the colour is back the effect removes its own node, while the copied sparkle stays
        // behind under the parent.
        Assert.True(holder.IsDestroyed);
        Assert.NotNull(root.Child("光"));
    }
}

/// <summary>The quick copies of the battle's templates match what the scene's general clone makes.</summary>
public class KuaiSuKeLongTests
{
    [Theory]
    [InlineData("掉血")]
    [InlineData("幸运")]
    [InlineData("闪避")]
    [InlineData("特效/击中")]
    [InlineData("特效/刺击")]
    public void A_quick_copy_has_every_field_of_the_general_clone(string path)
    {
        using var c = new ZhanChang();
        var muBan = c.Host.Node(JieDianLuJing.MuBan + "/" + path);
        var holder = c.Scene.Root.AddChild(new Node("放置"));
        holder.Hide();   // neither copy starts its animation here
        var general = muBan.CloneUnder(holder);
        var quick = KuaiSuKeLong.KeLong(muBan, holder);
        Assert.NotSame(muBan, quick);
        Assert.Equal((general.Name, general.Position, general.Size, general.Scale, general.ActiveSelf),
            (quick.Name, quick.Position, quick.Size, quick.Scale, quick.ActiveSelf));
        // Types must match in order too, because the loop below pairs the components by index.
        Assert.Equal(general.Components.Select(x => x.GetType()), quick.Components.Select(x => x.GetType()));
        for (int k = 0; k < general.Components.Count; k++)
        {
            var g = general.Components[k];
            var q = quick.Components[k];
            // Reflection picks up fields added to a component later, so a quick copy that forgets
            // one fails here. GetFields does not return private fields declared in a base class.
            foreach (var f in g.GetType().GetFields(System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.NonPublic))
            {
                object? gv = f.GetValue(g), qv = f.GetValue(q);
                // A reference to a component of the clone must point to the copy's own component
                // at the same index, and one to the clone's root to the copy's root; other nodes
                // are shared. Collections are compared by element, since two separate arrays with
                // equal contents are fine.
                if (gv is Component gc) Assert.Same(quick.Components[general.Components.ToList().IndexOf(gc)], qv);
                else if (gv is Node gn) Assert.Same(gn == general ? quick : gn, qv);
                else if (gv is System.Collections.IEnumerable ge && gv is not string) Assert.Equal(ge.Cast<object>(), ((System.Collections.IEnumerable)qv!).Cast<object>());
                else Assert.Equal(gv, qv);
            }
        }
    }
}
