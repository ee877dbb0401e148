/*
 * Loads the texts of all languages at construction and answers lookups from memory. English is
 * read first and must hold every key; Translate then fills the gaps in each language's table from
 * it, so a defined id is found in any language. Use changes the current language and the screen's
 * text language together, and the Language setter also stores the choice and tells the listeners.
 */
using Cuptide.Engine.Storage;

namespace Cuptide.Services.Localization;

/// <summary>Texts from one file per language. English must be whole, since the others fall back on it.</summary>
public sealed class TextFiles : ILocalization
{
    private const string LanguageKey = "language";

    private readonly Dictionary<Language, Dictionary<string, string>> texts;
    private Language language;

    public TextFiles()
    {
        var englishFile = Runtime.Resources.Json(FileOf(Language.English));
        var english = Keys.ToDictionary(key => key, key => englishFile[key].AsText());
        texts = Enum.GetValues<Language>().ToDictionary(each => each, each => Translate(english, FileOf(each)));
        // Restores the stored choice through Use and not through the property, which would save it
        // again.
        Use((Language)Runtime.Preferences.GetIndex(LanguageKey, texts.Count));
    }

    public event Action? LanguageChanged;

    public static IEnumerable<string> Keys => Enum.GetNames<WordIDs>().Concat(Enum.GetNames<Caption>());

    public Language Language
    {
        get => language;
        set
        {
            Use(value);
            Runtime.Preferences.SetInt(LanguageKey, (int)value);
            // Raised last, so that a listener that calls Text already gets the new language.
            LanguageChanged?.Invoke();
        }
    }

    public static string FileOf(Language language) => $"text/{language.Tag()}.json";

    public string Text<T>(T id)
        where T : struct, Enum => texts[language][Enum.GetName(id)!];

    public string NameOf(Language language) => texts[language][nameof(Caption.LanguageName)];

    private static Dictionary<string, string> Translate(Dictionary<string, string> english, string path)
    {
        JsonField? file = File.Exists(Runtime.Resources.PathOf(path)) ? Runtime.Resources.Json(path) : null;
        // An absent file, an absent key and an empty text all end as "", so English replaces them
        // all alike.
        var found = english.Keys.ToDictionary(key => key, key => file?.Optional(key)?.AsText() ?? "");
        string[] missing = [.. found.Keys.Where(key => found[key].Length == 0)];
        if (missing.Length > 0)
        {
            string lack = file is null ? "the missing file" : string.Join(", ", missing);
            Log.Warning($"{path}: English stands in for {lack}.");
            Array.ForEach(missing, key => found[key] = english[key]);
        }

        return found;
    }

    private void Use(Language chosen)
    {
        language = chosen;
        Runtime.Screen.TextLanguage = chosen.Tag();
    }
}
