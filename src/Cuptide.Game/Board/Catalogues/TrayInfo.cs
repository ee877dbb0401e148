namespace Cuptide.Board;

public sealed class TrayInfo
{
    public TrayType trayType;

    /// <summary>Makes an object with a <see cref="Tray"/> of that size.</summary>
    public required Template trayPrefab;
}
