namespace Cuptide.Board;

/// <summary>One layer's trays in spawn order. A tray stays listed in the bar and after it has flown off.</summary>
public sealed class SpawnedLayerTray
{
    public List<Tray> spawnedTrays = [];
}
