/*
 * Holds the plain values for positions, colours and rectangles, whose operators and helpers return
 * new values and leave their operands unchanged. Colour text goes through TryParseHex, which Hex
 * wraps for callers that prefer an exception to a false result. RectF stores a corner and a size
 * and works out its far edges and centre on each read. Constructors check no ranges, so a colour
 * component above 1 or a negative width is kept as given.
 */
namespace Ginkgo.Engine;

/// <summary>A point or extent in layout units (canvas origin bottom-left, y up).</summary>
public readonly record struct Vec2(float X, float Y)
{
    public static readonly Vec2 Zero = new(0, 0);
    public static readonly Vec2 One = new(1, 1);
    public static Vec2 operator +(Vec2 a, Vec2 b) => new(a.X + b.X, a.Y + b.Y);
    public static Vec2 operator -(Vec2 a, Vec2 b) => new(a.X - b.X, a.Y - b.Y);
    public static Vec2 operator *(Vec2 a, Vec2 b) => new(a.X * b.X, a.Y * b.Y);
    public static Vec2 operator *(Vec2 a, float k) => new(a.X * k, a.Y * k);
    /// <summary>
    /// Divides per component; a zero divisor gives infinity or NaN, not an exception.
    /// </summary>
    public static Vec2 operator /(Vec2 a, Vec2 b) => new(a.X / b.X, a.Y / b.Y);
    public float Length => MathF.Sqrt(X * X + Y * Y);
    public override string ToString() => $"({X}, {Y})";
}

/// <summary>A colour with components in 0..1.</summary>
public readonly record struct Rgba(float R, float G, float B, float A = 1f)
{
    public static readonly Rgba White = new(1, 1, 1);
    public static readonly Rgba Black = new(0, 0, 0);
    public static readonly Rgba Clear = new(0, 0, 0, 0);

    /// <summary>Parses "#RRGGBB" or "#RRGGBBAA" (also "#RGB"); returns false for anything else.</summary>
    public static bool TryParseHex(ReadOnlySpan<char> s, out Rgba colour)
    {
        // Set before any check, so a failed parse leaves opaque white.
        colour = White;
        if (s.Length == 0 || s[0] != '#') return false;
        s = s[1..];
        static int Hex(char c) => c switch
        {
            >= '0' and <= '9' => c - '0',
            >= 'a' and <= 'f' => c - 'a' + 10,
            >= 'A' and <= 'F' => c - 'A' + 10,
            _ => -1,
        };
        // Rejecting bad digits here keeps Hex's -1 out of the sums below.
        foreach (var c in s) if (Hex(c) < 0) return false;
        switch (s.Length)
        {
            case 3:
                // Times 17 doubles the digit: "8" gives 136, the same as "88".
                colour = new Rgba(Hex(s[0]) * 17 / 255f, Hex(s[1]) * 17 / 255f, Hex(s[2]) * 17 / 255f);
                return true;
            case 6:
            case 8:
                float r = (Hex(s[0]) * 16 + Hex(s[1])) / 255f;
                float g = (Hex(s[2]) * 16 + Hex(s[3])) / 255f;
                float b = (Hex(s[4]) * 16 + Hex(s[5])) / 255f;
                float a = s.Length == 8 ? (Hex(s[6]) * 16 + Hex(s[7])) / 255f : 1f;
                colour = new Rgba(r, g, b, a);
                return true;
            default:
                return false;
        }
    }

    public static Rgba Hex(string s) =>
        TryParseHex(s, out var c) ? c : throw new FormatException($"不是颜色: {s}");

    public Rgba WithAlpha(float a) => new(R, G, B, a);
    /// <summary>
    /// Alpha is multiplied too, so two half-transparent colours give 0.25.
    /// </summary>
    public static Rgba operator *(Rgba a, Rgba b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);
}

/// <summary>An axis-aligned rectangle in layout units, by its lower-left corner.</summary>
public readonly record struct RectF(float X, float Y, float W, float H)
{
    public float Right => X + W;
    public float Top => Y + H;
    public Vec2 Centre => new(X + W / 2, Y + H / 2);
    /// <summary>
    /// All four edges count as inside, so touching rectangles both contain a point on their shared
    /// edge.
    /// </summary>
    public bool Contains(Vec2 p) => p.X >= X && p.X <= X + W && p.Y >= Y && p.Y <= Y + H;
    public static RectF FromCentre(Vec2 c, Vec2 size) => new(c.X - size.X / 2, c.Y - size.Y / 2, size.X, size.Y);
}
