using Ginkgo.Engine;

namespace Ginkgo.Desktop;

/// <summary>
/// Where the canvas sits in the window: the largest uniform scale that fits, centred, with bars on
/// the two remaining sides. Window pixels have y down; the canvas has y up.
/// </summary>
public readonly record struct Letterbox(int X, int Y, int Width, int Height, float Scale)
{
    public static Letterbox Fit(int windowWidth, int windowHeight)
    {
        var canvas = Engine.Scene.CanvasSize;
        windowWidth = Math.Max(1, windowWidth);
        windowHeight = Math.Max(1, windowHeight);
        float s = Math.Min(windowWidth / canvas.X, windowHeight / canvas.Y);
        int w = Math.Clamp((int)MathF.Round(canvas.X * s), 1, windowWidth);
        int h = Math.Clamp((int)MathF.Round(canvas.Y * s), 1, windowHeight);
        return new Letterbox((windowWidth - w) / 2, (windowHeight - h) / 2, w, h, s);
    }

    /// <summary>A window pixel position as a canvas position (outside the canvas when over a bar).</summary>
    public Vec2 ToCanvas(float windowX, float windowY) =>
        new((windowX - X) / Scale, Engine.Scene.CanvasSize.Y - (windowY - Y) / Scale);
}
