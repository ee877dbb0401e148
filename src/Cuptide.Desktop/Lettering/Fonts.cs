using System.Text;
using Cuptide.Engine;
using SkiaSharp;

namespace Cuptide.Desktop.Lettering;

/// <summary>The game's lettering, and for each character that it lacks, a bold system font that has it.</summary>
public sealed class Fonts
{
    private const string Family = "Comfortaa";

    private readonly SKFont main = Open(SKTypeface.FromFamilyName(Family, SKFontStyle.Bold) ?? SKTypeface.Default);
    private readonly Dictionary<string, List<SKFont>> fallbacksByLanguage = [];
    private bool hasWarned;

    /// <summary>Whether every character of the text can be drawn.</summary>
    public bool HasGlyphs(string text, string language) =>
        text.EnumerateRunes().All(letter => Find(letter, language) is not null);

    /// <summary>A character that no font has is drawn as the main font's empty box.</summary>
    internal SKFont For(Rune letter, string language)
    {
        var font = Find(letter, language);
        if (font is null && !hasWarned)
        {
            hasWarned = true;
            Log.Warning($"No font has the character U+{letter.Value:X4}, so some texts cannot be shown. Chinese, " +
                "Japanese and Korean need Noto Sans CJK: on Debian, install fonts-noto-cjk.");
        }

        return font ?? main;
    }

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
        SKFontManager.Default.MatchCharacter(FallbackFor(language), SKFontStyle.Bold, [language], letter.Value);

    // Asked for by name, or a system with a Chinese font beside them draws Japanese in Chinese forms.
    private static string FallbackFor(string language) => language switch
    {
        "ja" => "Noto Sans CJK JP",
        "ko" => "Noto Sans CJK KR",
        "zh-CN" => "Noto Sans CJK SC",
        _ => "sans-serif",
    };

    private SKFont? Find(Rune letter, string language)
    {
        if (Rune.IsControl(letter) || main.ContainsGlyph(letter.Value))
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
