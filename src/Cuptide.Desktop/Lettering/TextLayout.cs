using System.Text;
using Cuptide.Engine.Interface;
using Cuptide.Engine.Rendering;
using SkiaSharp;

namespace Cuptide.Desktop.Lettering;

/// <param name="Advance">In ems.</param>
public readonly record struct Glyph(Rune Letter, SKFont Font, float Advance, Colour Colour);

/// <summary>A text broken into lines, at the largest size up to its style's that fits its room.</summary>
public sealed class TextLayout
{
    /// <summary>From one baseline to the next, in ems.</summary>
    public const float LineHeight = 1.28f;

    /// <summary>How far an outline reaches beyond the letters, in ems.</summary>
    public const float OutlineWidth = 0.13f;

    // Thickening a letter leaves its advance as it was, and neighbours would touch.
    private const float ThickenedSpacing = 0.025f;
    private const float ShrinkStep = 0.97f;
    private const float SmallestSize = 1;
    private const float MeasuringSize = 64;

    private readonly ArraySegment<Glyph> glyphs;
    private readonly float margin;

    public TextLayout(TextBlock block, Fonts fonts)
    {
        glyphs = RichText.Runs(block.Markup, block.Style.Colour)
            .SelectMany(run => run.Text.EnumerateRunes()
                .Select(letter => Measure(letter, fonts.For(letter, block.Language), run.Colour)))
            .ToArray();
        margin = block.Style.Outline is null ? 0 : OutlineWidth;
        Size = block.Style.Size / ShrinkStep;
        do
        {
            Size *= ShrinkStep;
            Lines = Break(block.Style.Wraps ? (block.Room.X / Size) - (2 * margin) : float.PositiveInfinity);
        }
        while (!Vector2.LessThanOrEqualAll(Extent, block.Room) && Size > SmallestSize);

        if (block.Style.Wraps && !block.Style.IsLeftAligned)
        {
            Balance();
        }
    }

    /// <summary>The em, in the units of the room.</summary>
    public float Size { get; }

    public IReadOnlyList<ArraySegment<Glyph>> Lines { get; private set; }

    /// <summary>The room that it takes.</summary>
    public Vector2 Extent =>
        new Vector2(Lines.Max(WidthOf) + (2 * margin), 1 + ((Lines.Count - 1) * LineHeight)) * Size;

    public static float WidthOf(ArraySegment<Glyph> line) => line.Sum(glyph => glyph.Advance);

    private static Glyph Measure(Rune letter, SKFont font, Colour colour)
    {
        font.Size = MeasuringSize;
        float advance = font.MeasureText(letter.ToString()) / MeasuringSize;
        return new Glyph(letter, font, advance + (font.Embolden && advance > 0 ? ThickenedSpacing : 0), colour);
    }

    // Centred lines look best at about the same length, with no word left alone on the last.
    private void Balance()
    {
        while (Lines.Count > 1 && Lines.Max(WidthOf) is var widest && Break(widest * ShrinkStep) is var narrower
            && narrower.Count == Lines.Count && narrower.Max(WidthOf) < widest)
        {
            Lines = narrower;
        }
    }

    /// <summary>A word wider than <paramref name="limit"/> stays whole; it is for shrinking to make it fit.</summary>
    private List<ArraySegment<Glyph>> Break(float limit)
    {
        var lines = new List<ArraySegment<Glyph>>();
        int start = 0, end = 0;
        (int End, int Next)? chance = null;
        for (int index = 0; index < glyphs.Count; index++)
        {
            var letter = glyphs[index].Letter;
            if (letter.Value == '\n')
            {
                lines.Add(glyphs[start..end]);
                (start, end, chance) = (index + 1, index + 1, null);
            }
            else if (letter.Value != ' ')
            {
                if (end > start && LineBreaks.IsAllowed(glyphs[end - 1].Letter, isSpaced: end < index, letter))
                {
                    chance = (end, index);
                }

                end = index + 1;
                if (chance is { } taken && WidthOf(glyphs[start..end]) > limit)
                {
                    lines.Add(glyphs[start..taken.End]);
                    (start, chance) = (taken.Next, null);
                }
            }
        }

        lines.Add(glyphs[start..end]);
        return lines;
    }
}
