namespace Cuptide.Board;

/// <summary>The tray templates and tray colours.</summary>
public sealed class TrayData : SingletonScriptableObject<TrayData>
{
    public TrayInfo[] trayInfos = [];

    /// <summary>One row for each colour, in the order of <see cref="ECoffeeColor"/>.</summary>
    public CoffeeColor[] trayColors = [];

    public CoffeeColor GetColor(ECoffeeColor eCofeeColor) => trayColors[(int)eCofeeColor];

    public Template GetTrayPrefab(TrayType trayType) => trayInfos.First(info => info.trayType == trayType).trayPrefab;
}
