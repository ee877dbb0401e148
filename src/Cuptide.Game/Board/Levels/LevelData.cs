namespace Cuptide.Board;

public sealed class LevelData
{
    /// <summary>The coins that a win pays.</summary>
    public int reward;
    public LevelTheme theme;
    public LevelDifficulty difficulty;

    /// <summary>Bottom layer first.</summary>
    public List<LayerData> layers = [];

    /// <summary>The number of cups: one for every place of every tray.</summary>
    public int GetTotalSlots() => layers.Sum(layer => layer.trays.Sum(tray => (int)tray.size));
}
