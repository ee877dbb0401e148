using System.Drawing;
using Cuptide.Board;
using static Cuptide.Authoring.StageLayout;

namespace Cuptide.Tools.Levels;

/// <summary>The cells that a tray takes, counted from the board's far left corner, and the layer it lies in.</summary>
public readonly record struct Footprint(int Layer, Rectangle Cells)
{
    private const float GridTolerance = 0.001f;
    private static readonly Vector2 FarLeft = new Vector2(BoardCentre.X, BoardCentre.Z) - BoardSize / 2;

    public static Rectangle Board { get; } = new(Point.Empty, Size.Round(new SizeF(BoardSize / TrayGeometry.Cell)));

    public int Cups => Cells.Width * Cells.Height;

    /// <summary>The corner of the tray's box with the least x, y and z.</summary>
    public Vector3 Min => At(Cells.Left, Cells.Top) with { Y = Top - TrayGeometry.Cell };

    public Vector3 Max => At(Cells.Right, Cells.Bottom);

    private float Top => Layer * TrayGeometry.LayerHeight + TrayGeometry.Cell / 2;

    /// <summary>Every tray of a level, in the order in which they are spawned.</summary>
    public static Footprint[] AllOf(LevelData level) =>
        [.. level.layers.SelectMany((layer, index) => layer.trays.Select(tray => Of(tray, index)))];

    /// <summary>The nearest whole cells, also for a tray that is off the grid.</summary>
    public static Footprint Of(LayerData.TrayData tray, int layer)
    {
        var size = tray.direction == TrayDirection.Vertical
            ? new Size(TrayGeometry.Columns, tray.size.Rows())
            : new Size(tray.size.Rows(), TrayGeometry.Columns);
        var corner = (tray.position - FarLeft) / TrayGeometry.Cell - new Vector2(size.Width, size.Height) / 2;
        return new Footprint(layer, new Rectangle(Point.Round(new PointF(corner)), size));
    }

    public static bool IsOnGrid(LayerData.TrayData tray) =>
        Vector2.Distance(tray.position, Of(tray, 0).ToTray(tray.trayColor).position) < GridTolerance;

    public LayerData.TrayData ToTray(ECoffeeColor colour)
    {
        var centre = (Min + Max) / 2;
        return new LayerData.TrayData
        {
            size = (TrayType)Cups,
            trayColor = colour,
            position = new Vector2(Tidy(centre.X), Tidy(centre.Z)),
            direction = Cells.Width > Cells.Height ? TrayDirection.Horizontal : TrayDirection.Vertical,
        };

        // Adding zero turns a negative zero into a plain one.
        static float Tidy(float value) => MathF.Round(value, 1) + 0f;
    }

    /// <summary>The world point at a column and row of the board, level with the tray's top.</summary>
    public Vector3 At(float column, float row) =>
        new(FarLeft.X + column * TrayGeometry.Cell, Top, FarLeft.Y + row * TrayGeometry.Cell);

    /// <summary>Whether this tray blocks the other, from however many layers above.</summary>
    public bool Covers(Footprint other) => Layer > other.Layer && Cells.IntersectsWith(other.Cells);

    /// <summary>The centre of every cup place, as a column and row of the board.</summary>
    public IEnumerable<Vector2> Places()
    {
        for (int row = Cells.Top; row < Cells.Bottom; row++)
        {
            for (int column = Cells.Left; column < Cells.Right; column++)
            {
                yield return new Vector2(column + 0.5f, row + 0.5f);
            }
        }
    }

    public override string ToString() => $"the tray at column {Cells.X}, row {Cells.Y} of layer {Layer}";
}
