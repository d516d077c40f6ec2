using FontStashSharp;
using Ginkgo.Engine;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Ginkgo.Desktop;

/// <summary>
/// Draws the scene into the letterboxed canvas: every shown node in drawing order, each control within
/// its canvas rectangle. One sprite batch scaled by a matrix does all of it; the sampler switches to
/// wrapping only for scrolling picture widgets.
/// <para>
/// Only what shows is drawn. The frame is first walked from the top down (children last-first, the
/// overlay before the root) to list what to draw: anything outside the canvas, or wholly under an
/// opaque picture or fill already listed above it, is left out. The list is then drawn bottom up, in
/// the usual order, so what is drawn looks exactly as before. The opaque pictures at the bottom are
/// drawn without blending, which gives the same pixels for less work.
/// </para>
/// </summary>
public sealed partial class Renderer
{
    public static readonly Color BarColour = new(0x17, 0x12, 0x0d);

    private static readonly float CanvasH = Engine.Scene.CanvasSize.Y;
    private static readonly Rgba PlaceholderFill = Rgba.Hex("#3a2d1f").WithAlpha(0.6f);
    private static readonly Rgba PlaceholderEdge = Rgba.Hex("#5a4630");

    private readonly GraphicsDevice _device;
    private readonly SpriteBatch _batch;
    private readonly TextureCache _textures;
    private readonly TextRenderer _text;
    private readonly CoverSet _covers = new(new RectF(0, 0, Engine.Scene.CanvasSize.X, Engine.Scene.CanvasSize.Y));
    private Item[] _items = new Item[256];
    private RectF[] _pieces = new RectF[64];
    private int _pieceCount;
    private int _itemCount;
    private Letterbox _box;
    private Matrix _matrix;
    private SamplerState? _sampler;
    private BlendState? _blend;
    private Node? _pressed;
    private Label? _caretLabel;

    public Renderer(GraphicsDevice device, TextureCache textures, TextRenderer text)
    {
        _device = device;
        _batch = new SpriteBatch(device);
        _textures = textures;
        _text = text;
        (_white, _whiteTexel) = text.ShareAtlasWithWhite(device);
    }

    private readonly Texture2D _white;
    private readonly Rectangle _whiteTexel;

    /// <summary>What the last frame drew, for the benchmark.</summary>
    public FrameStats Stats;

    private enum Kind : byte { Image, Widget, Label }

    /// <summary>One control to draw, with what the top-down walk already worked out for it.</summary>
    private struct Item
    {
        public Kind Kind;
        public Component Control;
        public RectF Rect;
        public SpriteEffects Flip;
        public bool Pressed;
        /// <summary>Every pixel it draws is opaque, so it may be drawn without blending.</summary>
        public bool Opaque;
        public TexturePart? Texture;
        public LabelPlace Text;
        /// <summary>For a plain fill partly under covers: the uncovered parts to fill, in _pieces; -1 fills it whole.</summary>
        public int PieceStart, PieceCount;
    }

    /// <summary>Draws one frame. The caret shows after the focused field's text while caretOn.</summary>
    public void Draw(Engine.Scene scene, Letterbox box, bool caretOn)
    {
        _box = box;
        Stats = default;
        long alloc0 = GC.GetAllocatedBytesForCurrentThread();
        _text.BeginFrame();
        var pp = _device.PresentationParameters;
        _device.Viewport = new Viewport(0, 0, pp.BackBufferWidth, pp.BackBufferHeight);
        _device.Clear(BarColour);
        _device.Viewport = new Viewport(box.X, box.Y, box.Width, box.Height);
        _matrix = Matrix.CreateScale(box.Scale, box.Scale, 1);
        _sampler = null;
        _blend = null;

        _pressed = scene.Pointer.PressedNode;
        _caretLabel = caretOn ? scene.Focus is { Node.ActiveInHierarchy: true } f ? f.TextLabel : null : null;
        _covers.Clear();
        _itemCount = 0;
        _pieceCount = 0;
        Collect(scene.Overlay);
        Collect(scene.Root);

        bool bottom = true;
        for (int i = _itemCount - 1; i >= 0; i--)
        {
            ref var item = ref _items[i];
            // The opaque run at the bottom of the frame replaces what is below it outright.
            bottom &= item.Opaque;
            var blend = bottom ? BlendState.Opaque : BlendState.AlphaBlend;
            switch (item.Kind)
            {
                case Kind.Image:
                    DrawImage((Image)item.Control, ref item, blend);
                    break;
                case Kind.Widget:
                    DrawWidget((PictureWidget)item.Control, ref item, blend);
                    break;
                case Kind.Label:
                    DrawLabel((Label)item.Control, ref item.Text, blend);
                    break;
            }
            item = default;
        }
        if (_sampler != null) _batch.End();
        _pressed = null;
        _caretLabel = null;
        Stats.Allocated = GC.GetAllocatedBytesForCurrentThread() - alloc0;
    }

    // Top down: children last-first, then the node's own controls last-first. A hidden subtree is
    // skipped whole, and the walk allocates nothing, since it runs every frame.
    private void Collect(Node node)
    {
        if (!node.ActiveInHierarchy || _covers.All) return;
        var children = node.Children;
        for (int i = children.Count - 1; i >= 0; i--)
            Collect(children[i]);
        var components = node.Components;
        for (int k = components.Count - 1; k >= 0 && !_covers.All; k--)
        {
            switch (components[k])
            {
                case Image img:
                    CollectImage(img, node);
                    break;
                case PictureWidget pw:
                    CollectWidget(pw, node);
                    break;
                case Label label:
                    CollectLabel(label, node);
                    break;
            }
        }
    }

    private ref Item Add(Kind kind, Component control)
    {
        if (_itemCount == _items.Length) Array.Resize(ref _items, _items.Length * 2);
        ref var item = ref _items[_itemCount++];
        item = default;
        item.Kind = kind;
        item.Control = control;
        item.PieceCount = -1;
        return ref item;
    }

    private void CollectImage(Image img, Node node)
    {
        var rect = Normalise(node.WorldRect, out var flip);
        // Everything an image draws (fill, picture, border) lies inside its rectangle.
        if (_covers.Hides(rect)) return;
        float fill = Math.Clamp(img.FillAmount, 0, 1);
        TexturePart? tex = null;
        RectF? opaque = null;
        int pieceStart = 0, pieceCount = -1;
        if (img.Picture == null)
        {
            var filled = Crop(rect, img.Fill, fill);
            if (img.Tint.A >= 1 && fill > 0) opaque = filled;
            // A plain fill partly under covers (the root's colour between bands and a map) fills only
            // what shows: the same colour on the same pixels.
            if (_pieces.Length - _pieceCount < 32) Array.Resize(ref _pieces, _pieces.Length * 2);
            var free = _pieces.AsSpan(_pieceCount, 32);
            int n = _covers.Uncovered(filled, free);
            if (n == 0 && img.BorderWidth <= 0) return;
            if (n >= 0 && !(n == 1 && free[0] == filled))
            {
                pieceStart = _pieceCount;
                pieceCount = n;
                _pieceCount += n;
            }
        }
        else if (img.Picture.Exists)
        {
            var dest = img.KeepAspect ? FitAspect(rect, img.Picture.Width, img.Picture.Height) : rect;
            tex = _textures.Get(img.Picture, img.Grey, Shrink(dest.W, dest.H, img.Picture.Width, img.Picture.Height));
            if (tex != null && img.Tint.A >= 1 && fill > 0 && _textures.IsOpaque(img.Picture))
                opaque = fill < 1 ? Crop(dest, img.Fill, fill) : dest;
        }
        ref var item = ref Add(Kind.Image, img);
        item.Rect = rect;
        item.Flip = flip;
        item.Texture = tex;
        item.Pressed = _pressed == node && node.Get<Button>() != null;
        item.PieceStart = pieceStart;
        item.PieceCount = pieceCount;
        if (opaque is { } o)
        {
            item.Opaque = img.BorderWidth <= 0 || img.BorderColour.A >= 1 || img.BorderColour.A <= 0;
            _covers.Add(o);
        }
    }

    private void CollectWidget(PictureWidget pw, Node node)
    {
        var rect = Normalise(node.WorldRect, out var flip);
        if (_covers.Hides(rect)) return;
        TexturePart? tex = null;
        bool opaque = false;
        if (pw.Picture == null)
        {
            opaque = pw.Tint.A >= 1;
        }
        else if (pw.Picture.Exists)
        {
            var uv = pw.UvRect;
            // A backdrop repeats as it scrolls, so its picture needs a texture of its own.
            tex = _textures.Get(pw.Picture, false,
                Shrink(rect.W, rect.H, Math.Abs(uv.W) * pw.Picture.Width, Math.Abs(uv.H) * pw.Picture.Height), alone: true);
            opaque = tex != null && pw.Tint.A >= 1 && _textures.IsOpaque(pw.Picture);
        }
        ref var item = ref Add(Kind.Widget, pw);
        item.Rect = rect;
        item.Flip = flip;
        item.Texture = tex;
        if (opaque)
        {
            item.Opaque = true;
            _covers.Add(rect);
        }
    }

    /// <summary>How much smaller than its pixels a picture is drawn (1 = full size or larger).</summary>
    private float Shrink(float destW, float destH, float picW, float picH)
    {
        if (picW <= 0 || picH <= 0) return 1;
        float s = _box.Scale;
        return Math.Min(1, Math.Max(destW * s / picW, destH * s / picH));
    }

    private void CollectLabel(Label label, Node node)
    {
        var rect = Normalise(node.WorldRect, out _);
        var place = PlaceLabel(label, rect, node.WorldScale, label == _caretLabel);
        if (_covers.Hides(place.Bounds(_box.Scale))) return;
        ref var item = ref Add(Kind.Label, label);
        item.Text = place;
    }

    private void Begin(SamplerState sampler, BlendState blend)
    {
        if (_sampler == sampler && _blend == blend) return;
        if (_sampler != null) _batch.End();
        _batch.Begin(SpriteSortMode.Deferred, blend, sampler, DepthStencilState.None,
            RasterizerState.CullNone, null, _matrix);
        _sampler = sampler;
        _blend = blend;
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

    /// <summary>Counts a quad of the canvas rectangle r: one sprite, and its pixels inside the canvas.</summary>
    private void CountQuad(RectF r)
    {
        Stats.Quads++;
        float w = Math.Min(r.Right, Engine.Scene.CanvasSize.X) - Math.Max(r.X, 0);
        float h = Math.Min(r.Top, CanvasH) - Math.Max(r.Y, 0);
        if (w > 0 && h > 0) Stats.Pixels += w * h * _box.Scale * _box.Scale;
    }

    private void FillRect(RectF r, Rgba colour, BlendState blend)
    {
        if (r.W <= 0 || r.H <= 0 || colour.A <= 0) return;
        Begin(SamplerState.LinearClamp, blend);
        CountQuad(r);
        _batch.Draw(_white, new Vector2(r.X, CanvasH - r.Top), _whiteTexel, ToColor(colour), 0, Vector2.Zero,
            new Vector2(r.W, r.H), SpriteEffects.None, 0);
    }

    private void DrawTexture(Texture2D tex, RectF dest, Rectangle src, Rgba colour, SpriteEffects flip, SamplerState sampler, BlendState blend)
    {
        if (dest.W <= 0 || dest.H <= 0 || src.Width == 0 || src.Height == 0 || colour.A <= 0) return;
        Begin(sampler, blend);
        CountQuad(dest);
        _batch.Draw(tex, new Vector2(dest.X, CanvasH - dest.Top), src, ToColor(colour), 0, Vector2.Zero,
            new Vector2(dest.W / src.Width, dest.H / src.Height), flip, 0);
    }

    private void DrawBorder(RectF r, float width, Rgba colour, BlendState blend)
    {
        if (width <= 0 || colour.A <= 0) return;
        width = Math.Min(width, Math.Min(r.W, r.H) / 2);
        FillRect(new RectF(r.X, r.Top - width, r.W, width), colour, blend);
        FillRect(new RectF(r.X, r.Y, r.W, width), colour, blend);
        FillRect(new RectF(r.X, r.Y + width, width, r.H - 2 * width), colour, blend);
        FillRect(new RectF(r.Right - width, r.Y + width, width, r.H - 2 * width), colour, blend);
    }

    private void DrawPlaceholder(RectF r, Rgba tint)
    {
        FillRect(r, PlaceholderFill * tint, BlendState.AlphaBlend);
        DrawBorder(r, Math.Max(2 / _box.Scale, Math.Min(r.W, r.H) * 0.04f), PlaceholderEdge * tint, BlendState.AlphaBlend);
    }

    private void DrawImage(Image img, ref Item item, BlendState blend)
    {
        var rect = item.Rect;
        var flip = item.Flip;
        var tint = img.Tint;
        if (img.Grey) tint = Desaturate(tint);
        if (item.Pressed) tint = Darker(tint);
        float fill = Math.Clamp(img.FillAmount, 0, 1);

        if (img.Picture == null)
        {
            if (item.PieceCount < 0) FillRect(Crop(rect, img.Fill, fill), tint, blend);
            for (int i = 0; i < item.PieceCount; i++) FillRect(_pieces[item.PieceStart + i], tint, blend);
        }
        else if (item.Texture is { } part)
        {
            var dest = img.KeepAspect ? FitAspect(rect, img.Picture.Width, img.Picture.Height) : rect;
            int w = part.Bounds.Width, h = part.Bounds.Height;
            var src = new Rectangle(0, 0, w, h);
            if (fill < 1)
            {
                dest = Crop(dest, img.Fill, fill);
                src = img.Fill == FillDirection.LeftToRight
                    ? (flip & SpriteEffects.FlipHorizontally) != 0
                        ? new Rectangle(w - (int)MathF.Round(w * fill), 0, (int)MathF.Round(w * fill), h)
                        : new Rectangle(0, 0, (int)MathF.Round(w * fill), h)
                    : new Rectangle(0, h - (int)MathF.Round(h * fill), w, (int)MathF.Round(h * fill));
            }
            src.Offset(part.Bounds.X, part.Bounds.Y);
            DrawTexture(part.Texture, dest, src, tint, flip, SamplerState.LinearClamp, blend);
        }
        else
        {
            DrawPlaceholder(rect, img.Tint);
        }

        if (img.BorderWidth > 0)
        {
            var border = item.Pressed ? Darker(img.BorderColour) : img.BorderColour;
            DrawBorder(rect, img.BorderWidth * Math.Abs(img.Node.WorldScale.X), border, blend);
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

    private void DrawWidget(PictureWidget pw, ref Item item, BlendState blend)
    {
        var rect = item.Rect;
        if (pw.Picture == null)
        {
            FillRect(rect, pw.Tint, blend);
            return;
        }
        if (item.Texture is not { Texture: var tex })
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
        DrawTexture(tex, rect, src, pw.Tint, item.Flip, SamplerState.LinearWrap, blend);
    }
}

/// <summary>What one frame drew: sprites for rectangles and pictures, glyph sprites, and the window pixels they cover.</summary>
public struct FrameStats
{
    public int Quads;
    public int Glyphs;
    public double Pixels;
    /// <summary>Bytes the drawing itself allocated (text laid out anew, pictures loaded).</summary>
    public long Allocated;
}
