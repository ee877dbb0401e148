using Cuptide.Board;

namespace Cuptide.Authoring;

/// <summary>The measures that the stage and the level tool share. They fit screens from 9:21 to 3:4.</summary>
public static class StageLayout
{
    /// <summary>The height of the table and the counter, on which the trays stand.</summary>
    public const float Top = -TrayGeometry.Cell / 2;
    public const float Floor = -3;

    /// <summary>How far a layer of paint lies above the one below, so that they do not flicker.</summary>
    public const float Film = 0.01f;

    /// <summary>How far to each side the floor, the counter and the belt run on, for windows of any width.</summary>
    public const float Reach = 80;

    // A lower camera would hide free trays behind higher ones. On a narrow screen it steps back, and so higher.
    public static readonly Vector3 Eye = new(0, 38.5f, 30.5f);
    public static readonly Vector3 Focus = new(0, 0, 4.7f);
    public static readonly Vector3 Gaze = Focus - Eye;

    public static readonly Vector3 BoardCentre = new(0, 0, -8.4f);
    public static readonly Vector2 BoardSize = new(21.6f, 19.2f);
    public static readonly Vector3 BarCentre = new(0, 0, 8);
}
