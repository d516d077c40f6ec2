/*
 * Checks how colour tags in a text become runs with an optional colour, including texts whose tags
 * are cut off at either end. The theories send a text through Markup.Parse and Render, which
 * writes the runs back as one string, so a single comparison covers both wording and colours. The
 * facts read the runs directly, and the last one passes typed text through InputField.EscapeMarkup
 * first.
 */
using Ginkgo.Engine;
using Xunit;

namespace Ginkgo.Tests.Engine;

public class MarkupTests
{
    // Runs written as "{#RRGGBB:text}" for coloured ones and bare text for the label's own colour.
    private static string Render(string? text) => string.Concat(Markup.Parse(text).Select(r =>
        r.Colour is { } c ? $"{{#{Hex(c.R)}{Hex(c.G)}{Hex(c.B)}:{r.Text}}}" : r.Text));

    /// <summary>
    /// Rounds before the cast, because a cast alone truncates and a product just under 4 would
    /// print 03 instead of 04.
    /// </summary>
    private static string Hex(float v) => ((int)MathF.Round(v * 255)).ToString("X2");

    /// <summary>
    /// Colours nest: 丁 returns to red once the tag around 丙 closes. An unclosed tag colours up to
    /// the end, and a surplus closing tag vanishes.
    /// </summary>
    [Theory]
    [InlineData("普通的一行", "普通的一行")]
    [InlineData("<color=red>红字</color>", "{#FF0000:红字}")]
    [InlineData("获得<color=#AC0000>屠龙</color>!", "获得{#AC0000:屠龙}!")]
    [InlineData("<color=#ac0000>小写</color>", "{#AC0000:小写}")]
    [InlineData("<color=\"yellow\">引号</color>", "{#FFEB04:引号}")]
    [InlineData("<color=#0F0>短</color>", "{#00FF00:短}")]
    [InlineData("甲<color=red>乙<color=#00FF00>丙</color>丁</color>戊", "甲{#FF0000:乙}{#00FF00:丙}{#FF0000:丁}戊")]
    [InlineData("<color=red>没有结束", "{#FF0000:没有结束}")]
    [InlineData("</color>多出的结束", "多出的结束")]
    [InlineData("<color=red></color>", "")]
    public void Colour_tags_colour_their_text(string text, string expected) => Assert.Equal(expected, Render(text));

    // The log drops its oldest half, which can cut a tag anywhere.
    [Theory]
    [InlineData("or=red>击中</color> 怪物", "击中 怪物")]
    [InlineData("=#AC0000>暴击</color>", "暴击")]
    [InlineData("AC0000>暴击</color>", "暴击")]
    [InlineData("/color>\n[08:00:01] 下一行", "\n[08:00:01] 下一行")]
    [InlineData("color>后面", "后面")]
    [InlineData(">后面", ">后面")]
    [InlineData("lor>x</color><color=red>y</color>", "x{#FF0000:y}")]
    [InlineData("ed>x<color=red>y</color>", "ed>x{#FF0000:y}")]  // the closing tag belongs to the later opening one
    [InlineData("1>0 是对的", "1>0 是对的")]
    [InlineData("好>x</color>", "好>x")]
    public void The_rest_of_a_tag_cut_at_the_start_is_dropped(string text, string expected) =>
        Assert.Equal(expected, Render(text));

    /// <summary>
    /// A tail goes only if it could still grow into a known tag, a lone &lt; included; 乙 cannot
    /// follow &lt; in one, so that text stays.
    /// </summary>
    [Theory]
    [InlineData("甲<colo", "甲")]
    [InlineData("甲<color=#AC00", "甲")]
    [InlineData("<color=red>甲</col", "{#FF0000:甲}")]
    [InlineData("甲<", "甲")]
    [InlineData("甲<乙", "甲<乙")]
    public void A_half_tag_at_the_end_is_dropped(string text, string expected) => Assert.Equal(expected, Render(text));

    /// <summary>
    /// An unreadable colour leaves its opening tag as text, yet the closing tag after it is still
    /// removed.
    /// </summary>
    [Theory]
    [InlineData("<b>粗</b>", "<b>粗</b>")]
    [InlineData("<size=40>大</size>", "<size=40>大</size>")]
    [InlineData("<color=nosuch>x</color>", "<color=nosuch>x")]
    [InlineData("<color=#GG0000>x", "<color=#GG0000>x")]
    [InlineData("a < b > c", "a < b > c")]
    public void Anything_that_is_not_a_known_tag_is_shown_as_it_is(string text, string expected) =>
        Assert.Equal(expected, Render(text));

    [Fact]
    public void No_text_is_no_runs()
    {
        Assert.Empty(Markup.Parse(null));
        Assert.Empty(Markup.Parse(""));
        Assert.Equal("", Markup.Plain(null));
    }

    [Fact]
    public void Every_cut_of_a_log_renders_the_text_that_is_left_without_mark_up()
    {
        const string log = "[08:00:00] 获得<color=#AC0000>屠龙</color>\n[08:00:01] <color=red>背包已满!</color>";
        for (int cut = 0; cut <= log.Length; cut++)
        {
            var runs = Markup.Parse(log[cut..]);
            var plain = string.Concat(runs.Select(r => r.Text));
            Assert.DoesNotContain("color", plain);
            // A cut just before the > of a tag leaves a bare >, which is kept as ordinary text, so
            // leading ones are allowed here.
            Assert.DoesNotContain(">", plain.TrimStart('>'));
            if (cut <= log.IndexOf("屠龙")) Assert.Contains("屠龙", plain);
            if (cut <= log.IndexOf("背包已满!")) Assert.EndsWith("背包已满!", plain);
            // Up to this cut the second opening tag is whole, so the last run must still be red.
            if (cut <= log.IndexOf("<color=red>")) Assert.Equal(new Rgba(1, 0, 0), runs[^1].Colour);
        }
    }

    [Fact]
    public void Typed_text_is_shown_literally()
    {
        var shown = InputField.EscapeMarkup("<color=red>假</color>");
        var runs = Markup.Parse(shown);
        Assert.All(runs, r => Assert.Null(r.Colour));
        // Escaping may add zero-width spaces only; without them the typed text must come back
        // unchanged.
        Assert.Equal("<color=red>假</color>", string.Concat(runs.Select(r => r.Text)).Replace("\u200B", ""));
    }
}
