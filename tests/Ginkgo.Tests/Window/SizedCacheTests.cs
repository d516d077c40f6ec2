using Ginkgo.Desktop;
using Xunit;

namespace Ginkgo.Tests.Window;

/// <summary>
/// The text layout cache's rule: bounded by bytes, it keeps what was used in the current frame and
/// lets go of what no longer shows, so a log that keeps writing lines cannot grow it without end.
/// </summary>
public sealed class SizedCacheTests
{
    [Fact]
    public void Going_over_the_budget_drops_what_was_not_used_this_frame_and_keeps_what_was()
    {
        var cache = new SizedCache<string, int>(maxBytes: 300, keepFrames: 1000);
        cache.Add("old", 1, 100);
        cache.BeginFrame();
        cache.Add("shown", 2, 100);
        cache.Add("also shown", 3, 100);

        cache.Add("new", 4, 100);

        Assert.False(cache.TryGet("old", out _));
        Assert.True(cache.TryGet("shown", out var v) && v == 2);
        Assert.True(cache.TryGet("new", out _));
        Assert.Equal(300, cache.Bytes);
    }

    [Fact]
    public void What_is_all_shown_stays_even_past_the_budget()
    {
        var cache = new SizedCache<int, int>(maxBytes: 100, keepFrames: 1000);
        for (int i = 0; i < 5; i++) cache.Add(i, i, 60);
        Assert.Equal(5, cache.Count);
        Assert.Equal(300, cache.Bytes);
    }

    [Fact]
    public void An_entry_unused_for_the_keeping_time_is_dropped_and_one_in_use_is_not()
    {
        var cache = new SizedCache<string, int>(maxBytes: 1 << 20, keepFrames: 10);
        cache.Add("scrolled away", 1, 50);
        cache.Add("on screen", 2, 50);
        for (int frame = 0; frame < 25; frame++)
        {
            cache.BeginFrame();
            Assert.True(cache.TryGet("on screen", out _));
        }
        Assert.False(cache.TryGet("scrolled away", out _));
        Assert.Equal(1, cache.Count);
        Assert.Equal(50, cache.Bytes);
    }

    [Fact]
    public void Adding_a_key_again_counts_its_bytes_once()
    {
        var cache = new SizedCache<string, int>(maxBytes: 1000, keepFrames: 10);
        cache.Add("a", 1, 100);
        cache.Add("a", 2, 40);
        Assert.Equal(40, cache.Bytes);
        Assert.True(cache.TryGet("a", out var v) && v == 2);
    }
}
