using System.Text;
using SkiaSharp;

namespace Cuptide.Desktop.Lettering;

/// <summary>The game's lettering, and for each character that it lacks, a bold system font that has it.</summary>
public sealed class Fonts
{
    private const string Family = "Comfortaa";
    private const string FallbackFamily = "sans-serif";

    private readonly SKFont main = Open(SKTypeface.FromFamilyName(Family, SKFontStyle.Bold) ?? SKTypeface.Default);
    private readonly Dictionary<string, List<SKFont>> fallbacksByLanguage = [];

    /// <summary>Whether every character of the text can be drawn.</summary>
    public bool HasGlyphs(string text, string language) =>
        text.EnumerateRunes().All(letter => Rune.IsControl(letter) || Find(letter, language) is not null);

    /// <summary>A character that no font has is drawn as the main font's empty box.</summary>
    internal SKFont For(Rune letter, string language) => Find(letter, language) ?? main;

    private static SKFont Open(SKTypeface typeface) => new(typeface)
    {
        // Even its bold is slender beside the chunky art and the other scripts.
        Embolden = typeface.FamilyName == Family,

        // Unhinted letters scale evenly, so a text measured once is known at every size.
        Hinting = SKFontHinting.None,
        LinearMetrics = true,
        Subpixel = true,
        Edging = SKFontEdging.Antialias,
    };

    private static SKTypeface? AskSystem(Rune letter, string language) =>
        SKFontManager.Default.MatchCharacter(FallbackFamily, SKFontStyle.Bold, [language], letter.Value);

    private SKFont? Find(Rune letter, string language)
    {
        if (main.ContainsGlyph(letter.Value))
        {
            return main;
        }

        if (!fallbacksByLanguage.TryGetValue(language, out var fallbacks))
        {
            fallbacksByLanguage[language] = fallbacks = [];
        }

        var font = fallbacks.Find(known => known.ContainsGlyph(letter.Value));
        if (font is null && AskSystem(letter, language) is { } found)
        {
            fallbacks.Add(font = Open(found));
        }

        return font;
    }
}
