namespace Ginkgo.Engine;

/// <summary>
/// The game's uniform random numbers: seedable and the same on every platform and runtime
/// (xoshiro128** seeded through SplitMix64), so a seeded test sees the same rolls everywhere.
/// </summary>
public sealed class GameRandom
{
    private uint _s0, _s1, _s2, _s3;

    public GameRandom(ulong seed)
    {
        Reseed(seed);
    }

    public GameRandom() : this((ulong)Environment.TickCount64 ^ (ulong)DateTime.UtcNow.Ticks) { }

    public void Reseed(ulong seed)
    {
        ulong x = seed;
        ulong Next()
        {
            x += 0x9E3779B97F4A7C15UL;
            ulong z = x;
            z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
            z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
            return z ^ (z >> 31);
        }
        ulong a = Next(), b = Next();
        _s0 = (uint)a; _s1 = (uint)(a >> 32); _s2 = (uint)b; _s3 = (uint)(b >> 32);
        if ((_s0 | _s1 | _s2 | _s3) == 0) _s0 = 1;
    }

    public uint NextUInt()
    {
        uint result = RotL(_s1 * 5, 7) * 9;
        uint t = _s1 << 9;
        _s2 ^= _s0; _s3 ^= _s1; _s1 ^= _s2; _s0 ^= _s3;
        _s2 ^= t;
        _s3 = RotL(_s3, 11);
        return result;
    }

    private static uint RotL(uint x, int k) => (x << k) | (x >> (32 - k));

    /// <summary>
    /// Random(a, b): a ≤ r &lt; b, and a when a = b. When the larger bound comes first (a &gt; b) the range
    /// is mirrored: b &lt; r ≤ a, so the first bound can be returned and the second cannot, as in the
    /// ordinary case.
    /// </summary>
    public int Range(int a, int b)
    {
        if (a == b) return a;
        if (a < b) return a + (int)Below((ulong)((long)b - a));
        return a - (int)Below((ulong)((long)a - b));
    }

    /// <summary>A uniform number in [0, 1).</summary>
    public double NextDouble() => (NextUInt() >> 8) * (1.0 / (1 << 24)) + (NextUInt() >> 8) * (1.0 / (1L << 48));

    /// <summary>A uniform float a ≤ r ≤ b.</summary>
    public float Range(float a, float b) => a + (float)NextDouble() * (b - a);

    // Unbiased integer below n (n ≥ 1) by rejection.
    private ulong Below(ulong n)
    {
        if (n <= uint.MaxValue)
        {
            uint bound = (uint)n;
            uint threshold = (uint)(-(int)bound) % bound;
            while (true)
            {
                ulong m = (ulong)NextUInt() * bound;
                if ((uint)m >= threshold) return m >> 32;
            }
        }
        while (true)
        {
            ulong r = ((ulong)NextUInt() << 32) | NextUInt();
            ulong v = r % n;
            if (r - v <= ulong.MaxValue - n + 1) return v;
        }
    }
}
