/*
 * Checks the number ranges of GameRandom: which bounds can come up, how evenly small ranges are
 * hit, and that a seed fixes the whole sequence. Range properties are tested by drawing many times
 * and examining the results. Seeds are constants, so a failure repeats on every run.
 */
using Ginkgo.Engine;
using Xunit;

namespace Ginkgo.Tests.Engine;

public class GameRandomTests
{
    [Theory]
    [InlineData(0, 2)]
    [InlineData(-3, 3)]
    [InlineData(1, 101)]
    [InlineData(-100, -90)]
    [InlineData(0, int.MaxValue)]
    [InlineData(int.MinValue, 0)]
    [InlineData(int.MinValue, int.MaxValue)]
    [InlineData(int.MaxValue - 1, int.MaxValue)]
    public void Random_a_b_lies_in_a_up_to_but_not_including_b(int a, int b)
    {
        var random = new GameRandom(42);
        // Held as long because the widest row spans more than an int can hold; the casts before
        // each subtraction below serve the same end.
        long min = long.MaxValue, max = long.MinValue;
        for (int i = 0; i < 20_000; i++)
        {
            int r = random.Range(a, b);
            Assert.InRange(r, a, b - 1);
            min = Math.Min(min, r);
            max = Math.Max(max, r);
        }
        // In a narrow range 20,000 draws should reach both ends. For -3 and 3 the smallest must be
        // -3 and the largest 2.
        if ((long)b - a <= 100)
        {
            Assert.Equal(a, min);
            Assert.Equal(b - 1, max);
        }
        else
        {
            // Wide ranges: the draws spread over most of the range.
            Assert.True((max - min) > ((long)b - a) * 0.99);
        }
    }

    [Theory]
    [InlineData(5)]
    [InlineData(0)]
    [InlineData(int.MinValue)]
    [InlineData(int.MaxValue)]
    public void Random_a_a_is_a(int a)
    {
        var random = new GameRandom(1);
        for (int i = 0; i < 100; i++) Assert.Equal(a, random.Range(a, a));
    }

    // The larger bound first mirrors the range: the first bound can come, the second cannot.
    [Theory]
    [InlineData(3, 0)]
    [InlineData(10, -10)]
    [InlineData(int.MaxValue, int.MinValue)]
    public void With_the_larger_bound_first_the_result_lies_above_b_up_to_and_including_a(int a, int b)
    {
        var random = new GameRandom(9);
        var seen = new HashSet<int>();
        for (int i = 0; i < 20_000; i++)
        {
            int r = random.Range(a, b);
            Assert.InRange(r, b + 1, a);
            seen.Add(r);
        }
        // Counts distinct results to show that none is skipped: for 3 and 0 they are 1, 2 and 3,
        // which is 3 - 0 values.
        if ((long)a - b <= 100) Assert.Equal((int)((long)a - b), seen.Count);
    }

    [Fact]
    public void Small_ranges_are_uniform()
    {
        var random = new GameRandom(2026);
        var counts = new int[6];
        const int draws = 60_000;
        for (int i = 0; i < draws; i++) counts[random.Range(0, 6)]++;
        // Each of the six values is expected 10,000 times and may stray by five per cent, from
        // 9,500 to 10,500.
        Assert.All(counts, c => Assert.InRange(c, draws / 6 * 0.95, draws / 6 * 1.05));
    }

    [Fact]
    public void The_same_seed_gives_the_same_rolls_and_another_seed_others()
    {
        var a = new GameRandom(123);
        var b = new GameRandom(123);
        var c = new GameRandom(124);
        var rollsA = Enumerable.Range(0, 200).Select(_ => a.Range(0, 1000)).ToList();
        var rollsB = Enumerable.Range(0, 200).Select(_ => b.Range(0, 1000)).ToList();
        var rollsC = Enumerable.Range(0, 200).Select(_ => c.Range(0, 1000)).ToList();
        Assert.Equal(rollsA, rollsB);
        Assert.NotEqual(rollsA, rollsC);

        // By now 200 numbers have been drawn from this generator, so matching the first list shows
        // that Reseed starts the sequence over.
        a.Reseed(123);
        Assert.Equal(rollsA, Enumerable.Range(0, 200).Select(_ => a.Range(0, 1000)));
    }

    [Fact]
    public void Fractions_lie_in_zero_to_one_and_float_ranges_between_their_bounds()
    {
        var random = new GameRandom(5);
        for (int i = 0; i < 20_000; i++)
        {
            // BitDecrement gives the largest double below 1, so a result of exactly 1.0 fails. The
            // float range allows both of its bounds.
            Assert.InRange(random.NextDouble(), 0.0, Math.BitDecrement(1.0));
            Assert.InRange(random.Range(0.6f, 1.2f), 0.6f, 1.2f);
        }
    }
}
