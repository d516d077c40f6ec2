using FontStashSharp;
using Ginkgo.Engine;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Ginkgo.Desktop;

public sealed partial class Renderer
{
    private static readonly Rgba OutlineColour = Rgba.Hex("#0b0806");

    /// <summary>Where a label's lines go in window pixels, worked out once a frame for the cover test and the drawing.</summary>
    private struct LabelPlace
    {
        public TextLayout Layout;
        public DynamicSpriteFont Font;
        public int Px;
        public int First;
        public int Count;
        public float K;
        public float LineH;
        public float TopPx;
        public float LeftPx;
        public float WidthPx;
        public float Outline;
        public bool Caret;
        public TextAlign Align;

        /// <summary>
        /// A canvas rectangle holding every pixel the text can touch: its lines, with room for glyphs
        /// that reach past their advance or line, the outline and the caret.
        /// </summary>
        public readonly RectF Bounds(float s)
        {
            float left = float.MaxValue, right = float.MinValue;
            for (int i = 0; i < Count; i++)
            {
                float w = Layout.Lines[First + i].Width * K;
                float x0 = LeftPx + AlignOffset(Align, WidthPx, w);
                left = Math.Min(left, x0);
                right = Math.Max(right, x0 + w);
            }
            if (Count == 0) left = right = LeftPx;
            float margin = Outline + LineH / 2 + (Caret ? Px : 0) + 2;
            float top = TopPx - margin, bottom = TopPx + Count * LineH + margin;
            left -= margin;
            right += margin;
            return new RectF(left / s, CanvasH - bottom / s, (right - left) / s, (bottom - top) / s);
        }
    }

    private LabelPlace PlaceLabel(Label label, RectF rect, Vec2 worldScale, bool caret)
    {
        float s = _box.Scale;
        float nodeScale = Math.Abs(worldScale.Y);
        float wantPx = label.FontSize * nodeScale * s * _text.EmScale;
        // Unscaled text is rasterised at its exact pixel size. Scaled text (a popping number, say) is
        // drawn from the nearest of a few fixed sizes, so an animation does not fill the glyph atlas
        // with a new size every frame.
        int px = nodeScale == 1 ? Math.Max(1, (int)MathF.Round(wantPx)) : TextRenderer.NearestRasterSize(wantPx);
        bool exact = nodeScale == 1 && px <= TextRenderer.MaxRasterSize;
        px = Math.Min(px, TextRenderer.MaxRasterSize);
        float k = exact ? 1 : wantPx / px;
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
        return new LabelPlace
        {
            Layout = layout,
            Font = font,
            Px = px,
            First = first,
            Count = count,
            K = k,
            LineH = lineH,
            TopPx = topPx,
            LeftPx = rect.X * s,
            WidthPx = widthPx,
            Outline = label.Outline ? Math.Max(1, MathF.Round(px / 18f)) : 0,
            Caret = caret,
            Align = label.Align,
        };
    }

    private void DrawLabel(Label label, ref LabelPlace p, BlendState blend)
    {
        float s = _box.Scale;
        var baseColour = label.Colour * label.Tint;
        var scale = new Vector2(p.K / s, p.K / s);
        var font = p.Font;
        int outline = (int)p.Outline;
        Begin(SamplerState.LinearClamp, blend);
        for (int i = 0; i < p.Count; i++)
        {
            var line = p.Layout.Lines[p.First + i];
            float x0 = p.LeftPx + AlignOffset(p.Align, p.WidthPx, line.Width * p.K);
            float y = MathF.Round(p.TopPx + i * p.LineH);
            var pieces = line.Pieces;
            for (int j = 0; j < pieces.Count; j++)
            {
                var piece = pieces[j];
                var colour = piece.Colour is { } c ? c.WithAlpha(c.A * label.Tint.A * label.Colour.A) : baseColour;
                float x = MathF.Round(x0 + piece.X * p.K);
                Stats.Glyphs += piece.Glyphs;
                Stats.Pixels += piece.Width * p.K * p.Px;
                if (outline > 0)
                {
                    // One pass: the glyphs come from the atlas with their outline already around them.
                    font.DrawText(_batch, piece.Text, new Vector2((x - outline) / s, (y - outline) / s), ToColor(colour),
                        scale: scale, effect: FontSystemEffect.Stroked, effectAmount: outline);
                }
                else
                {
                    font.DrawText(_batch, piece.Text, new Vector2(x / s, y / s), ToColor(colour), scale: scale);
                }
            }
        }

        if (p.Caret)
        {
            var last = p.Count > 0 ? p.Layout.Lines[p.First + p.Count - 1] : null;
            float lineW = (last?.Width ?? 0) * p.K;
            float cx = p.LeftPx + AlignOffset(p.Align, p.WidthPx, lineW) + lineW + Math.Max(1, p.Px / 20f);
            float cy = p.TopPx + Math.Max(0, p.Count - 1) * p.LineH + p.LineH * 0.12f;
            float cw = Math.Max(2, MathF.Round(p.Px / 14f));
            var caretRect = new RectF(MathF.Round(cx) / s, CanvasH - (cy + p.LineH * 0.76f) / s, cw / s, p.LineH * 0.76f / s);
            FillRect(caretRect, baseColour, blend);
        }
    }

    private static float AlignOffset(TextAlign align, float width, float lineWidth) => align switch
    {
        TextAlign.Centre => (width - lineWidth) / 2,
        TextAlign.Right => width - lineWidth,
        _ => 0,
    };
}
