namespace Cuptide.Services.Localization;

/// <summary>In the order of the language dropdown. The value is stored, so add new ones at the end.</summary>
public enum Language
{
    English,
    French,
    Spanish,
    Turkish,
    Korean,
    Chinese,
    Russian,
    Japanese,
}

public static class LanguageTags
{
    /// <summary>Names the language's text file, and picks its letter forms.</summary>
    public static string Tag(this Language language) => language switch
    {
        Language.English => "en",
        Language.French => "fr",
        Language.Spanish => "es",
        Language.Turkish => "tr",
        Language.Korean => "ko",
        Language.Chinese => "zh-CN",
        Language.Russian => "ru",
        Language.Japanese => "ja",
        _ => throw new ArgumentOutOfRangeException(nameof(language)),
    };
}
