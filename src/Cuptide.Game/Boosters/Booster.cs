namespace Cuptide.Boosters;

/// <summary>A row of the booster catalogue.</summary>
public sealed class Booster
{
    /// <summary>Written in the current language each time the popup opens, as is <see cref="context"/>.</summary>
    public string nameBooster = "";
    public TypeBooster typeBooster;
    public required Picture ic_booster;

    /// <summary>The description.</summary>
    public string context = "";
    public int price;

    /// <summary>The index of the first level on which it can be used.</summary>
    public int levelUnlock;
}
