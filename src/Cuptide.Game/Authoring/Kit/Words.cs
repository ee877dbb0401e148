using Cuptide.Services.Localization;

namespace Cuptide.Authoring;

/// <summary>What a label says: a fixed text, or one that follows the language.</summary>
internal readonly record struct Words(Func<string> Text, bool FollowsLanguage = true)
{
    public static implicit operator Words(string text) => new(() => text, FollowsLanguage: false);

    public static implicit operator Words(WordIDs id) => new(() => Service.Localization.Text(id));

    public static implicit operator Words(Caption id) => new(() => Service.Localization.Text(id));

    /// <summary>A text with a number in place of its "{0}".</summary>
    public static Words Filled(Caption id, float number) =>
        new(() => Service.Localization.Text(id).Replace("{0}", $"{number}"));
}
