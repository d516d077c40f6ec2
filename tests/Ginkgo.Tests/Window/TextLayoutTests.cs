using Ginkgo.Desktop;
using Ginkgo.Engine;
using Xunit;

namespace Ginkgo.Tests.Window;

/// <summary>
/// The window's own line breaking, measured with a fixed-width stand-in font: every character is 10
/// wide, so a width of 50 holds five.
/// </summary>
public sealed class TextLayoutTests
{
    private static float Measure(string s) => new System.Globalization.StringInfo(s).LengthInTextElements * 10f;

    private static List<string> Lines(string markup, float width = 50, bool wrap = true) =>
        TextLayout.Build(Markup.Parse(markup), Measure, width, wrap).Lines
            .Select(l => string.Concat(l.Pieces.Select(p => p.Text))).ToList();

    [Theory]
    [InlineData("银杏村欢迎你勇士", "银杏村欢迎|你勇士")]
    [InlineData("hello world again", "hello|world|again")]
    [InlineData("生命值100点", "生命值|100点")] // a number stays whole
    [InlineData("一二三四五，六", "一二三四|五，六")] // the comma never starts a line: its character goes along
    [InlineData("一二三四《五六》", "一二三四|《五六》")] // an opening mark never ends a line
    [InlineData("甲乙\n丙", "甲乙|丙")]
    [InlineData("", "")]
    [InlineData("abcdefghijk", "abcde|fghij|k")] // a word wider than the line is cut
    [InlineData("ab 银杏树下", "ab 银杏|树下")]
    public void Lines_break_between_chinese_characters_and_at_spaces(string text, string expected)
    {
        Assert.Equal(expected.Split('|'), Lines(text));
    }

    [Fact]
    public void Colours_follow_their_words_across_a_line_break()
    {
        var layout = TextLayout.Build(Markup.Parse("你获得<color=red>一千金币</color>了"), Measure, 50, true);
        var pieces = layout.Lines.SelectMany((l, i) => l.Pieces.Select(p => (Line: i, p.Text, p.Colour, p.X))).ToList();
        var red = new Rgba(1, 0, 0);
        Assert.Equal(new[]
        {
            (0, "你获得", (Rgba?)null, 0f),
            (0, "一千", red, 30f),
            (1, "金币", red, 0f),
            (1, "了", null, 20f),
        }, pieces.Select(p => (p.Line, p.Text, p.Colour, p.X)));
    }

    [Fact]
    public void Spaces_that_end_a_wrapped_line_do_not_count_for_its_width()
    {
        var layout = TextLayout.Build(Markup.Parse("abc   defgh"), Measure, 50, true);
        Assert.Equal(new[] { 30f, 50f }, layout.Lines.Select(l => l.Width));
    }

    [Fact]
    public void The_zero_width_space_that_escapes_typed_markup_is_not_drawn()
    {
        var typed = InputField.EscapeMarkup("<color=red>x</color>");
        Assert.Equal(new[] { "<color=red>x</color>" }, Lines(typed, width: 1000));
    }

    [Fact]
    public void Without_wrapping_only_line_feeds_break()
    {
        Assert.Equal(new[] { "银杏村欢迎你勇士", "好" }, Lines("银杏村欢迎你勇士\n好", wrap: false));
    }

    [Fact]
    public void A_character_outside_the_basic_plane_stays_whole()
    {
        Assert.Equal(new[] { "𠀀𠀁𠀂𠀃𠀄", "𠀅" }, Lines("𠀀𠀁𠀂𠀃𠀄𠀅"));
    }
}
