using Ginkgo.Game;
using Xunit;

namespace Ginkgo.Tests.Frame;

public class MessageLogTests
{
    [Fact]
    public void Each_line_starts_with_a_line_break_and_the_local_time()
    {
        using var g = new YouXi(localStart: new DateTime(2026, 3, 4, 13, 5, 9));
        var log = XiaoXiKongZhiQi.ShiLi;
        Assert.Equal("\n[13:05:09]获得了100枚金币", log.TianJiaXiaoXi("获得了100枚金币"));
        g.Host.Advance(3600 * 11 + 60 * 54 + 51);
        // Past midnight: a 24-hour clock, two digits each; an empty message is a line of its stamp alone.
        Assert.Equal("\n[13:05:09]获得了100枚金币\n[01:00:00]", log.TianJiaXiaoXi(""));
        Assert.Equal(log.DangQianText, log.XiaoXiText!.QuanBuWenZi);
    }

    [Fact]
    public void Colour_markup_is_kept_and_rendered_by_the_label()
    {
        using var g = new YouXi();
        var log = XiaoXiKongZhiQi.ShiLi;
        log.TianJiaXiaoXi("获得: <color=red>木剑</color> ×1");
        var line = log.XiaoXiText!.Hang[^1];
        Assert.EndsWith("获得: <color=red>木剑</color> ×1", line.Text);
        Assert.EndsWith("获得: 木剑 ×1", line.PlainText);
    }

    // (length before, message length, length after): the stamp is 10 and the line break 1.
    [Theory]
    [InlineData(9990, 20, 5011)]
    [InlineData(9968, 20, 9999)]
    [InlineData(9969, 20, 5000)]
    [InlineData(9970, 20, 5001)]
    [InlineData(0, 9989, 5000)]
    public void The_oldest_half_is_cut_once_the_log_reaches_10000(int before, int message, int after)
    {
        using var g = new YouXi();
        var log = XiaoXiKongZhiQi.ShiLi;
        log.DangQianText = new string('旧', before);
        var text = new string('新', message);
        var whole = log.DangQianText + "\n[08:00:00]" + text;

        var result = log.TianJiaXiaoXi(text);

        Assert.Equal(after, result.Length);
        Assert.Equal(whole[^after..], result);
        Assert.Same(result, log.DangQianText);
    }

    [Fact]
    public void Lengths_count_utf16_code_units_so_the_cut_may_split_a_pair()
    {
        using var g = new YouXi();
        var log = XiaoXiKongZhiQi.ShiLi;
        // 4995 pairs (9990 units); the line makes 10023 units and the cut removes 5011: mid-pair.
        log.DangQianText = string.Concat(Enumerable.Repeat("😀", 4995));
        var result = log.TianJiaXiaoXi(new string('新', 22));
        Assert.Equal(5012, result.Length);
        Assert.True(char.IsLowSurrogate(result[0]));
    }

    [Fact]
    public void Without_a_label_messages_are_still_collected()
    {
        using var g = new YouXi();
        var log = XiaoXiKongZhiQi.ShiLi;
        var label = log.XiaoXiText!;
        log.XiaoXiText = null;
        log.TianJiaXiaoXi("一");
        Assert.Equal("\n[08:00:00]一\n[08:00:00]二", log.TianJiaXiaoXi("二"));
        Assert.Equal("", label.QuanBuWenZi);

        log.XiaoXiText = label;
        log.ShuaXinXiaoXi();
        Assert.Equal(log.DangQianText, label.QuanBuWenZi);
    }

    [Fact]
    public void Lines_the_game_writes_make_the_same_log_and_screen_as_lines_added_one_by_one()
    {
        using var g = new YouXi();
        var log = XiaoXiKongZhiQi.ShiLi;
        // The log kept the plain way: the whole text grown and cut as one string.
        string expected = "";
        for (int i = 0; i < 900; i++)
        {
            var line = $"获得了{i % 9 + 1}枚金币, 第{i}行" + new string('金', i % 13);
            expected += "\n[08:00:00]" + line;
            if (expected.Length >= XiaoXiKongZhiQi.ZuiDaChangDu) expected = expected[(expected.Length / 2)..];
            log.XieRuXiaoXi(line);
            if (i == 400)
            {
                // The text replaced behind the screen's back: the next line shows it whole again.
                log.DangQianText = expected = "换过的";
            }
        }
        Assert.Equal(expected, log.DangQianText);
        Assert.Equal(expected, log.XiaoXiText!.QuanBuWenZi);
    }
}
