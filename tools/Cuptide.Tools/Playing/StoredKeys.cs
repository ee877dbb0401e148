namespace Cuptide.Tools.Playing;

/// <summary>The preferences that put a new run in the middle of a player's progress.</summary>
public static class StoredKeys
{
    public const string Level = "currentLevelCount";
    public const string Coins = "currentValueCoin";
    public const string Language = "SelectedDropdownValue_cuptide";
}
