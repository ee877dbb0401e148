namespace Cuptide.Board;

/// <summary>The room that a tray takes, for whatever spawns, previews, models or lays out trays.</summary>
public static class TrayGeometry
{
    /// <summary>The side of one cup place, which is also a tray's height.</summary>
    public const float Cell = 1.2f;
    public const int Columns = 2;

    /// <summary>From the middle of one layer to that of the next.</summary>
    public const float LayerHeight = 1.5f;

    /// <summary>Where a tray's first child, the part that shakes, rests.</summary>
    public static readonly Vector3 BodyRest = new(0, -0.6f, 0);

    public static int Rows(this TrayType size) => (int)size / Columns;

    /// <summary>Width, height and length of the unturned tray.</summary>
    public static Vector3 Extent(this TrayType size) => new(Columns * Cell, Cell, size.Rows() * Cell);

    public static Vector3 WorldPosition(this LayerData.TrayData tray, float height) =>
        new(tray.position.X, height, tray.position.Y);

    public static Quaternion WorldRotation(this LayerData.TrayData tray) =>
        Quaternion.CreateFromAxisAngle(Vector3.UnitY, (int)tray.direction * MathF.PI / 2);
}
