namespace Cuptide.Tools.Playing;

/// <summary>
/// The preferences that put a new run in the middle of a player's progress. They are spelt out a second time on
/// purpose: players' files hold these keys, so renaming one in the game must fail the tests.
/// </summary>
public static class StoredKeys
{
    public const string Level = "currentLevelCount";
    public const string Coins = "currentValueCoin";
    public const string Language = "SelectedDropdownValue_cuptide";
}
