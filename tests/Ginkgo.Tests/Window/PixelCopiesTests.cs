using Ginkgo.Desktop;
using Xunit;

namespace Ginkgo.Tests.Window;

/// <summary>The halved copies of large pictures and the opacity test read at load.</summary>
public sealed class PixelCopiesTests
{
    [Theory]
    [InlineData(1f, 0)]
    [InlineData(0.6f, 0)]
    [InlineData(0.5f, 1)] // a 1080 px picture drawn at 540 px takes the 540 px copy
    [InlineData(0.3f, 1)] // never a copy smaller than drawn
    [InlineData(0.25f, 2)]
    [InlineData(0.001f, PixelCopies.MaxLevel)]
    public void A_picture_is_drawn_from_the_smallest_copy_no_smaller_than_drawn(float shrink, int level)
    {
        Assert.Equal(level, PixelCopies.LevelFor(shrink));
    }

    [Fact]
    public void Halving_averages_each_two_by_two_block_and_leaves_out_an_odd_column()
    {
        // 3 × 2 pixels, RGBA; the third column has no partner and goes.
        byte[] src =
        {
            0, 10, 255, 255,   100, 20, 255, 255,   9, 9, 9, 9,
            50, 30, 0, 255,    50, 41, 1, 0,        9, 9, 9, 9,
        };
        int w = 3, h = 2;
        var dst = PixelCopies.Halve(src, ref w, ref h);
        Assert.Equal((1, 1), (w, h));
        // Rounded to nearest: (0+100+50+50)/4 = 50, (10+20+30+41)/4 = 25.25, (255+255+0+1)/4 = 127.75, (255*3)/4 = 191.25
        Assert.Equal(new byte[] { 50, 25, 128, 191 }, dst);
    }

    [Fact]
    public void Only_a_picture_with_every_pixel_fully_opaque_counts_as_opaque()
    {
        Assert.True(PixelCopies.AllOpaque(new byte[] { 1, 2, 3, 255, 0, 0, 0, 255 }));
        Assert.False(PixelCopies.AllOpaque(new byte[] { 1, 2, 3, 255, 0, 0, 0, 254 }));
    }

    [Fact]
    public void The_border_repeats_each_edge_pixel_and_the_corners()
    {
        // 2 × 1 pixels: A then B; padded to 4 × 3, every row reads A A B B.
        byte[] a = { 1, 2, 3, 4 }, b = { 5, 6, 7, 8 };
        var padded = PixelCopies.Pad(a.Concat(b).ToArray(), 2, 1);
        var row = a.Concat(a).Concat(b).Concat(b).ToArray();
        Assert.Equal(row.Concat(row).Concat(row).ToArray(), padded);
    }

    [Fact]
    public void Packed_pictures_never_overlap_and_stay_on_their_page()
    {
        var packer = new ShelfPacker(100);
        var placed = new List<(int Page, int X, int Y, int W, int H)>();
        var sizes = new[] { (60, 30), (50, 50), (30, 80), (100, 10), (45, 45), (45, 45), (45, 45), (70, 70) };
        foreach (var (w, h) in sizes)
        {
            Assert.True(packer.Place(w, h, out int page, out int x, out int y));
            Assert.True(x >= 0 && y >= 0 && x + w <= 100 && y + h <= 100, $"{w}x{h} at {x},{y} leaves the page");
            foreach (var p in placed.Where(p => p.Page == page))
                Assert.False(x < p.X + p.W && p.X < x + w && y < p.Y + p.H && p.Y < y + h, $"{w}x{h} at {x},{y} overlaps {p}");
            placed.Add((page, x, y, w, h));
        }
        Assert.True(packer.Pages > 1);
        Assert.False(packer.Place(101, 5, out _, out _, out _));
    }
}
