/*
 * Lays out short texts with the real fonts and checks size, line breaks, choice of typeface and
 * the warning for missing characters. Lay puts each text in a box 200 high at density 1, so a test
 * varies the text, style, width and language.
 */
using Cuptide.Desktop.Lettering;
using Cuptide.Engine.Interface;
using Cuptide.Engine.Rendering;

namespace Cuptide.Tests.Desktop;

public sealed class TextLayoutTests
{
    private static readonly Fonts Fonts = new();
    private static readonly TextStyle Style = new(Size: 40, Colour.White);

    [Fact]
    public void A_text_shrinks_only_when_it_must_and_only_as_far_as_it_must()
    {
        Assert.Equal(Style.Size, Lay("Play", Style, width: 300).Size, precision: 3);

        var tight = Lay("A caption far too long for its button", Style, width: 300);
        Assert.Single(tight.Lines);
        // The lower bound catches a text that shrinks too far: it must still fill 95 per cent of
        // the 300.
        Assert.InRange(tight.Extent.X, 285, 300);
    }

    [Theory]
    [InlineData("fr", "Touchez un <color=red>plateau</color> libre ! Prêt ? Oui !", " ")]
    [InlineData("ko", "트레이를 눌러서 컵을 모두 담아 보세요.", " ")]
    [InlineData("ja", "トレイを「タップ」して、カップを入れよう。いい？", "")]
    [InlineData("zh-CN", "点击托盘，把杯子装进去！好，再试一次。", "")]
    public void Wrapping_fits_any_width_loses_nothing_and_starts_no_line_with_punctuation(
        string language, string markup, string betweenLines)
    {
        // Runs takes the markup out, which leaves the letters that the lines must add up to.
        string plain = string.Concat(RichText.Runs(markup, Colour.White).Select(run => run.Text));
        for (int width = 100; width < 400; width += 10)
        {
            var layout = Lay(markup, Style with { Wraps = true }, width, language);
            var lines = layout.Lines.Select(line => string.Concat(line.Select(glyph => glyph.Letter))).ToList();

            Assert.True(lines.Count > 1 && layout.Extent.X <= width && layout.Extent.Y <= 200);
            // French and Korean break at a space, which belongs to neither line and is put back
            // here. Japanese and Chinese break between letters, so nothing is.
            Assert.Equal(plain, string.Join(betweenLines, lines));
            // No line may start with a space, closing punctuation or the small ッ, nor end with an
            // opening 「.
            Assert.All(lines, line => Assert.DoesNotMatch("^[ !?.、。，！？」ッ]|「$", line));
        }
    }

    [Theory]
    [InlineData("ja", "JP")]
    [InlineData("zh-CN", "SC")]
    [InlineData("ko", "KR")]
    public void An_ideograph_is_bold_and_has_the_form_of_its_language(string language, string region)
    {
        // This ideograph is drawn differently from region to region, so a wrong fallback font
        // would be visible to a reader.
        var typeface = Lay("骨", Style, width: 300, language).Lines[0][0].Font.Typeface;

        Assert.Equal(($"Noto Sans CJK {region}", true), (typeface.FamilyName, typeface.IsBold));
    }

    [Fact]
    public void A_character_that_no_font_has_is_found_out_and_warned_of_once()
    {
        using var run = TestRun.Empty();
        Lay("Größe\n杯", Style, width: 300);
        Assert.Empty(run.Lines);

        // Two different missing characters must still give a single warning.
        Lay("\U000E0FFF \U000E0FFE", Style, width: 300);

        Assert.Matches("^warning: .*install fonts-noto-cjk", Assert.Single(run.Lines));
        // The line break has no glyph of its own and must not count as missing.
        Assert.True(Fonts.HasGlyphs("Größe\nЎ 杯", "zh-CN"));
        Assert.False(Fonts.HasGlyphs("cup \U000E0FFF", "en"));
    }

    private static TextLayout Lay(string markup, TextStyle style, float width, string language = "en") =>
        new(new TextBlock(markup, style, language, new Vector2(width, 200), Density: 1), Fonts);
}
