namespace Cuptide.Board;

public sealed class LayerData
{
    /// <summary>In the order in which they are spawned.</summary>
    public List<TrayData> trays = [];

    /// <summary>Where one tray stands in its layer.</summary>
    public sealed class TrayData
    {
        public TrayType size;
        public ECoffeeColor trayColor;

        /// <summary>The tray's centre: x is the world's x, and y the world's z.</summary>
        public Vector2 position;
        public TrayDirection direction;
    }
}
