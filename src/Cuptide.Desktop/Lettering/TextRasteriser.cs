/*
 * Draws a laid-out text into a new bitmap, which the caller then owns. TextLayout picks the em
 * size and the lines; Draw scales these to pixels, adds room around them, and paints the glyphs
 * once for the outline, if there is one, and once more for the fill.
 */
using Cuptide.Desktop.Drawing;
using Cuptide.Engine.Rendering;
using SkiaSharp;

namespace Cuptide.Desktop.Lettering;

internal static class TextRasteriser
{
    // All in ems. Capitals, digits and ideographs have their middle about this far above the baseline.
    private const float OpticalMiddle = 0.37f;
    private const float RoomForAccents = 0.3f;
    private const float RoomForOverhang = 0.06f;

    /// <summary>The text in the middle of a bitmap that is just large enough.</summary>
    public static SKBitmap Draw(TextBlock block, Fonts fonts)
    {
        var layout = new TextLayout(block, fonts);
        float em = layout.Size * block.Density;
        var size = (layout.Extent * block.Density) + (new Vector2(RoomForOverhang, RoomForAccents) * 2 * em);
        // The cast drops the fraction, so 100.7 becomes 102: never smaller than the computed size,
        // with at least a pixel to spare.
        var bitmap = Texture.NewBitmap((int)size.X + 2, (int)size.Y + 2);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        // The outline goes first, so that no letter's outline covers a neighbour's fill. A stroke
        // is centred on the letter's edge, so half of it lies inside; hence twice the width.
        if (block.Style.Outline is { } outline)
        {
            (paint.Style, paint.StrokeWidth) = (SKPaintStyle.StrokeAndFill, 2 * TextLayout.OutlineWidth * em);
            DrawGlyphs(outline);
        }

        paint.Style = SKPaintStyle.Fill;
        DrawGlyphs(null);
        return bitmap;

        // A null colour means each glyph's own, as set by the markup.
        void DrawGlyphs(Colour? colour)
        {
            float widest = layout.Lines.Max(TextLayout.WidthOf);
            foreach (var (row, line) in layout.Lines.Index())
            {
                // Row offsets are symmetric about the middle: two lines lie at -0.64 and 0.64 em,
                // three at -1.28, 0 and 1.28.
                float fromMiddle = (row - ((layout.Lines.Count - 1) / 2f)) * TextLayout.LineHeight;
                float baseline = MathF.Round((bitmap.Height / 2f) + ((fromMiddle + OpticalMiddle) * em));
                // Flush-left lines share the start of the widest one, which is itself centred;
                // other lines are centred one by one.
                float x = (bitmap.Width - ((block.Style.IsLeftAligned ? widest : TextLayout.WidthOf(line)) * em)) / 2;
                foreach (var glyph in line)
                {
                    var (red, green, blue, alpha) = colour ?? glyph.Colour;
                    paint.ColorF = new SKColorF(red, green, blue, alpha);
                    // Fonts are shared between texts, and measuring leaves them at another size,
                    // so it is set before each draw.
                    glyph.Font.Size = em;
                    canvas.DrawText(glyph.Letter.ToString(), x, baseline, SKTextAlign.Left, glyph.Font, paint);
                    x += glyph.Advance * em;
                }
            }
        }
    }
}
