using FontStashSharp;
using Ginkgo.Engine;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Ginkgo.Desktop;

/// <summary>
/// Draws the scene into the letterboxed canvas: every shown node in drawing order, each control within
/// its canvas rectangle. One sprite batch scaled by a matrix does all of it; the sampler switches to
/// wrapping only for scrolling picture widgets.
/// </summary>
public sealed class Renderer
{
    public static readonly Color BarColour = new(0x17, 0x12, 0x0d);

    private static readonly float CanvasH = Engine.Scene.CanvasSize.Y;
    private static readonly Rgba OutlineColour = Rgba.Hex("#0b0806");
    private static readonly Rgba PlaceholderFill = Rgba.Hex("#3a2d1f").WithAlpha(0.6f);
    private static readonly Rgba PlaceholderEdge = Rgba.Hex("#5a4630");

    private readonly GraphicsDevice _device;
    private readonly SpriteBatch _batch;
    private readonly TextureCache _textures;
    private readonly TextRenderer _text;
    private Letterbox _box;
    private Matrix _matrix;
    private SamplerState? _sampler;

    public Renderer(GraphicsDevice device, TextureCache textures, TextRenderer text)
    {
        _device = device;
        _batch = new SpriteBatch(device);
        _textures = textures;
        _text = text;
    }

    /// <summary>Draws one frame. The caret shows after the focused field's text while caretOn.</summary>
    public void Draw(Engine.Scene scene, Letterbox box, bool caretOn)
    {
        _box = box;
        var pp = _device.PresentationParameters;
        _device.Viewport = new Viewport(0, 0, pp.BackBufferWidth, pp.BackBufferHeight);
        _device.Clear(BarColour);
        _device.Viewport = new Viewport(box.X, box.Y, box.Width, box.Height);
        _matrix = Matrix.CreateScale(box.Scale, box.Scale, 1);
        _sampler = null;

        var pressed = scene.Pointer.PressedNode;
        var caretLabel = caretOn ? scene.Focus is { Node.ActiveInHierarchy: true } f ? f.TextLabel : null : null;
        DrawTree(scene.Root, pressed, caretLabel);
        DrawTree(scene.Overlay, pressed, caretLabel);
        if (_sampler != null) _batch.End();
    }

    // Parents before children, in sibling order; a hidden subtree is skipped whole, and the walk
    // allocates nothing, since it runs every frame.
    private void DrawTree(Node node, Node? pressed, Label? caretLabel)
    {
        if (!node.ActiveInHierarchy) return;
        var rect = node.WorldRect;
        var components = node.Components;
        for (int k = 0; k < components.Count; k++)
        {
            switch (components[k])
            {
                case Image img:
                    DrawImage(img, rect, pressed == node && node.Get<Button>() != null);
                    break;
                case PictureWidget pw:
                    DrawWidget(pw, rect);
                    break;
                case Label label:
                    DrawLabel(label, rect, node.WorldScale, label == caretLabel);
                    break;
            }
        }
        var children = node.Children;
        for (int i = 0; i < children.Count; i++)
            DrawTree(children[i], pressed, caretLabel);
    }

    private void Begin(SamplerState sampler)
    {
        if (_sampler == sampler) return;
        if (_sampler != null) _batch.End();
        _batch.Begin(SpriteSortMode.Deferred, BlendState.AlphaBlend, sampler, DepthStencilState.None,
            RasterizerState.CullNone, null, _matrix);
        _sampler = sampler;
    }

    /// <summary>Colour for premultiplied-alpha blending.</summary>
    public static Color ToColor(Rgba c)
    {
        float a = Math.Clamp(c.A, 0, 1);
        return new Color(Math.Clamp(c.R, 0, 1) * a, Math.Clamp(c.G, 0, 1) * a, Math.Clamp(c.B, 0, 1) * a, a);
    }

    private static Rgba Darker(Rgba c) => new(c.R * 0.72f, c.G * 0.72f, c.B * 0.72f, c.A);

    private static Rgba Desaturate(Rgba c)
    {
        float y = c.R * 0.299f + c.G * 0.587f + c.B * 0.114f;
        return new Rgba(y, y, y, c.A);
    }

    private static RectF Normalise(RectF r, out SpriteEffects flip)
    {
        flip = SpriteEffects.None;
        if (r.W < 0)
        {
            flip |= SpriteEffects.FlipHorizontally;
            r = r with { X = r.X + r.W, W = -r.W };
        }
        if (r.H < 0)
        {
            flip |= SpriteEffects.FlipVertically;
            r = r with { Y = r.Y + r.H, H = -r.H };
        }
        return r;
    }

    private void FillRect(RectF r, Rgba colour)
    {
        if (r.W <= 0 || r.H <= 0 || colour.A <= 0) return;
        Begin(SamplerState.LinearClamp);
        _batch.Draw(_textures.White, new Vector2(r.X, CanvasH - r.Top), null, ToColor(colour), 0, Vector2.Zero,
            new Vector2(r.W, r.H), SpriteEffects.None, 0);
    }

    private void DrawTexture(Texture2D tex, RectF dest, Rectangle src, Rgba colour, SpriteEffects flip, SamplerState sampler)
    {
        if (dest.W <= 0 || dest.H <= 0 || src.Width == 0 || src.Height == 0 || colour.A <= 0) return;
        Begin(sampler);
        _batch.Draw(tex, new Vector2(dest.X, CanvasH - dest.Top), src, ToColor(colour), 0, Vector2.Zero,
            new Vector2(dest.W / src.Width, dest.H / src.Height), flip, 0);
    }

    private void DrawBorder(RectF r, float width, Rgba colour)
    {
        if (width <= 0 || colour.A <= 0) return;
        width = Math.Min(width, Math.Min(r.W, r.H) / 2);
        FillRect(new RectF(r.X, r.Top - width, r.W, width), colour);
        FillRect(new RectF(r.X, r.Y, r.W, width), colour);
        FillRect(new RectF(r.X, r.Y + width, width, r.H - 2 * width), colour);
        FillRect(new RectF(r.Right - width, r.Y + width, width, r.H - 2 * width), colour);
    }

    private void DrawPlaceholder(RectF r, Rgba tint)
    {
        FillRect(r, PlaceholderFill * tint);
        DrawBorder(r, Math.Max(2 / _box.Scale, Math.Min(r.W, r.H) * 0.04f), PlaceholderEdge * tint);
    }

    private void DrawImage(Image img, RectF rect, bool pressed)
    {
        rect = Normalise(rect, out var flip);
        var tint = img.Tint;
        if (img.Grey) tint = Desaturate(tint);
        if (pressed) tint = Darker(tint);
        float fill = Math.Clamp(img.FillAmount, 0, 1);

        if (img.Picture == null)
        {
            FillRect(Crop(rect, img.Fill, fill), tint);
        }
        else if (_textures.Get(img.Picture, img.Grey) is { } tex)
        {
            var dest = img.KeepAspect ? FitAspect(rect, tex.Width, tex.Height) : rect;
            var src = new Rectangle(0, 0, tex.Width, tex.Height);
            if (fill < 1)
            {
                dest = Crop(dest, img.Fill, fill);
                src = img.Fill == FillDirection.LeftToRight
                    ? (flip & SpriteEffects.FlipHorizontally) != 0
                        ? new Rectangle(tex.Width - (int)MathF.Round(tex.Width * fill), 0, (int)MathF.Round(tex.Width * fill), tex.Height)
                        : new Rectangle(0, 0, (int)MathF.Round(tex.Width * fill), tex.Height)
                    : new Rectangle(0, tex.Height - (int)MathF.Round(tex.Height * fill), tex.Width, (int)MathF.Round(tex.Height * fill));
            }
            DrawTexture(tex, dest, src, tint, flip, SamplerState.LinearClamp);
        }
        else
        {
            DrawPlaceholder(rect, img.Tint);
        }

        if (img.BorderWidth > 0)
        {
            var border = pressed ? Darker(img.BorderColour) : img.BorderColour;
            DrawBorder(rect, img.BorderWidth * Math.Abs(img.Node.WorldScale.X), border);
        }
    }

    private static RectF Crop(RectF r, FillDirection dir, float fill) => dir == FillDirection.LeftToRight
        ? r with { W = r.W * fill }
        : r with { H = r.H * fill };

    private static RectF FitAspect(RectF r, int w, int h)
    {
        if (w <= 0 || h <= 0) return r;
        float k = Math.Min(r.W / w, r.H / h);
        var size = new Vec2(w * k, h * k);
        return RectF.FromCentre(r.Centre, size);
    }

    private void DrawWidget(PictureWidget pw, RectF rect)
    {
        rect = Normalise(rect, out var flip);
        if (pw.Picture == null)
        {
            FillRect(rect, pw.Tint);
            return;
        }
        if (_textures.Get(pw.Picture) is not { } tex)
        {
            DrawPlaceholder(rect, pw.Tint);
            return;
        }
        // Texture rectangles count y up from the picture's bottom edge; texture rows count down.
        var uv = pw.UvRect;
        var src = new Rectangle(
            (int)MathF.Round(uv.X * tex.Width),
            (int)MathF.Round((1 - uv.Y - uv.H) * tex.Height),
            Math.Max(1, (int)MathF.Round(uv.W * tex.Width)),
            Math.Max(1, (int)MathF.Round(uv.H * tex.Height)));
        DrawTexture(tex, rect, src, pw.Tint, flip, SamplerState.LinearWrap);
    }

    private void DrawLabel(Label label, RectF rect, Vec2 worldScale, bool caret)
    {
        rect = Normalise(rect, out _);
        float s = _box.Scale;
        float nodeScale = Math.Abs(worldScale.Y);
        float wantPx = label.FontSize * nodeScale * s;
        // Unscaled text is rasterised at its exact pixel size. Scaled text (a popping number, say) is
        // drawn from the nearest of a few fixed sizes, so an animation does not fill the glyph atlas
        // with a new size every frame.
        int px = nodeScale == 1 ? Math.Max(1, (int)MathF.Round(wantPx)) : TextRenderer.NearestRasterSize(wantPx);
        float k = nodeScale == 1 ? 1 : wantPx / px;
        float widthPx = rect.W * s;
        // A label without a width (a size never set) shows its text on one line rather than a column.
        var layout = _text.Layout(label.Text, label.Bold, px, widthPx / k, label.Wrap && widthPx >= 1);
        var font = _text.Font(label.Bold, px);
        float lineH = font.LineHeight * k;
        float heightPx = rect.H * s;

        int first = 0;
        int count = layout.Lines.Count;
        if (label.ShowEnd && count * lineH > heightPx)
        {
            int fit = Math.Max(1, (int)MathF.Floor(heightPx / lineH));
            first = count - fit;
            count = fit;
        }
        float blockH = count * lineH;
        float topPx = (CanvasH - rect.Top) * s;
        if (label.VerticalCentre || (label.ShowEnd && first > 0))
            topPx += label.VerticalCentre ? (heightPx - blockH) / 2 : heightPx - blockH;
        float leftPx = rect.X * s;

        var baseColour = label.Colour * label.Tint;
        float outline = label.Outline ? Math.Max(1, MathF.Round(px / 18f)) : 0;
        var scale = new Vector2(k / s, k / s);
        Begin(SamplerState.LinearClamp);
        for (int i = 0; i < count; i++)
        {
            var line = layout.Lines[first + i];
            float x0 = leftPx + AlignOffset(label.Align, widthPx, line.Width * k);
            float y = MathF.Round(topPx + i * lineH);
            foreach (var piece in line.Pieces)
            {
                var colour = piece.Colour is { } c ? c.WithAlpha(c.A * label.Tint.A * label.Colour.A) : baseColour;
                float x = MathF.Round(x0 + piece.X * k);
                if (outline > 0)
                {
                    var oc = ToColor(OutlineColour.WithAlpha(colour.A * 0.9f));
                    for (int dx = -1; dx <= 1; dx++)
                        for (int dy = -1; dy <= 1; dy++)
                            if (dx != 0 || dy != 0)
                                font.DrawText(_batch, piece.Text, new Vector2((x + dx * outline) / s, (y + dy * outline) / s), oc, scale: scale);
                }
                font.DrawText(_batch, piece.Text, new Vector2(x / s, y / s), ToColor(colour), scale: scale);
            }
        }

        if (caret)
        {
            var last = count > 0 ? layout.Lines[first + count - 1] : null;
            float lineW = (last?.Width ?? 0) * k;
            float cx = leftPx + AlignOffset(label.Align, widthPx, lineW) + lineW + Math.Max(1, px / 20f);
            float cy = topPx + Math.Max(0, count - 1) * lineH + lineH * 0.12f;
            float cw = Math.Max(2, MathF.Round(px / 14f));
            var caretRect = new RectF(MathF.Round(cx) / s, CanvasH - (cy + lineH * 0.76f) / s, cw / s, lineH * 0.76f / s);
            FillRect(caretRect, baseColour);
        }
    }

    private static float AlignOffset(TextAlign align, float width, float lineWidth) => align switch
    {
        TextAlign.Centre => (width - lineWidth) / 2,
        TextAlign.Right => width - lineWidth,
        _ => 0,
    };
}
