namespace Cuptide.Services.Localization;

public interface ILocalization
{
    event Action LanguageChanged;

    /// <summary>Kept across runs.</summary>
    Language Language { get; set; }

    /// <summary>The text of a <see cref="WordIDs"/> or a <see cref="Caption"/> in the current language.</summary>
    string Text<T>(T id)
        where T : struct, Enum;

    /// <summary>What a language calls itself.</summary>
    string NameOf(Language language);
}
