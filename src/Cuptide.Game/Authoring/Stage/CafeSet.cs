/*
 * Builds the still surroundings of the board and the bar. The floor, table, counter and stools are
 * meshes made once, in static fields, and Build adds them as scenery before placing the wall,
 * plants and treats as pictures. Each mesh has two parts, parted by NextPart: the coloured shapes
 * first, then the blurred shadows. Faces that lie on one another are set apart by small multiples
 * of Film, and these must stay distinct or the faces will flicker.
 */
using Cuptide.Board;
using static Cuptide.Authoring.Palette;
using static Cuptide.Authoring.StageLayout;

namespace Cuptide.Authoring;

/// <summary>The room: the wall, the floor, the table that is the board, and the counter that carries the bar.</summary>
internal static class CafeSet
{
    private const string WallPicture = "stage/backdrop";
    private const float WallWidth = 40;
    private const float CounterDepth = 11.5f;
    /// <summary>
    /// Read by BuildFloor, so it must stay above Tiles.
    /// </summary>
    private static readonly Vector3 WallFoot = new(0, Floor, -23.4f);

    private static readonly Mesh Tiles = BuildFloor();
    private static readonly Mesh Table = BuildTable();
    private static readonly Mesh Counter = BuildCounter();
    private static readonly Mesh Stools = BuildStools();

    public static void Build(SceneObject cafe)
    {
        cafe.AddScenery("Floor", Tiles);
        cafe.AddScenery("Table", Table);
        cafe.AddScenery("Counter", Counter);
        cafe.AddScenery("Stools", Stools);

        // The wall leans back to face the camera, so that its picture is seen as it was drawn.
        var wall = cafe.AddChild("Wall", WallFoot, Placing.FacingCamera);
        // The panel's height follows from the picture's proportions, and half of it lifts the
        // centre so that the lower edge rests on the wall's foot: a picture twice as wide as high
        // is shown 40 by 20 with its centre at 10. Five panels side by side cover a width of 200.
        var size = Runtime.Resources.Picture(WallPicture).Size;
        for (int panel = -2; panel <= 2; panel++)
        {
            wall.AddChild("Panel", new Vector3(panel, size.Y / size.X / 2, 0) * WallWidth)
                .ShowPicture(WallPicture, WallWidth, isScenery: true);
        }

        // The plants mirror each other, but the treats do not: the left one stands 2 farther back
        // than the bar's centre and the right one 2 nearer.
        foreach (int side in (int[])[-1, 1])
        {
            cafe.AddChild("Plant", new Vector3(side * 15.7f, Floor + 2.4f, -17.6f), Placing.FacingCamera)
                .ShowPicture("stage/plant", 5, isScenery: true);
            cafe.AddChild("Treat", new Vector3(side * 13.5f, Top + Film, BarCentre.Z + (side * 2)), Placing.Lying)
                .ShowPicture(side < 0 ? "stage/latte" : "stage/cookies", 4, isScenery: true);
        }
    }

    private static Mesh BuildFloor()
    {
        const float Pitch = 3;
        const float Near = 33;
        var tile = Outline.Rounded(Pitch - 0.1f, Pitch - 0.1f, 0.2f, cornerSides: 2);
        var floor = new MeshBuilder();
        // Rows run from the near edge away from the camera until they pass the wall's foot: 20 of
        // them, the last centred at -24, so no gap shows before the wall at -23.4.
        for (int row = 0; Near - (row * Pitch) > WallFoot.Z - Pitch; row++)
        {
            for (int column = 0; column * Pitch < 2 * Reach; column++)
            {
                // Neighbours differ in the parity of row + column, which gives a chequered floor.
                var colour = Mint.Towards((row + column) % 2 == 0 ? Cream : DeepMint, 0.24f);
                floor.At((column * Pitch) - Reach + 0.5f, Floor, Near - (row * Pitch)).Face(tile, 0, colour);
            }
        }

        var skirting = Outline.Rectangle(2 * Reach, 0.1f);
        return floor.NextPart().At(0, Floor, WallFoot.Z).Blur(skirting, Film, Shade, 1.6f).Build();
    }

    private static Mesh BuildTable()
    {
        const float Cell = TrayGeometry.Cell;
        var top = Outline.Rounded(BoardSize.X + 3, BoardSize.Y + 2.4f, 1.8f);
        // The wood border from -0.64 to -0.58 straddles the edge of the cream face at -0.6 and
        // covers the seam.
        var table = new MeshBuilder().At(BoardCentre.X, Top, BoardCentre.Z - 0.3f)
            .Slab(top, -2 * Film, -0.8f, PaleWood, Wood, SoftInk)
            .Face(top, new Ring(-0.6f, -Film, Cream))
            .Border(top, -0.64f, -0.58f, 0, Wood)
            .Border(top, -1.02f, -0.95f, 0, Biscuit);

        var dot = Outline.Circle(0.08f, 8);
        // Dots mark only the inner crossings of the cells, so a board 4 cells wide has 3 across.
        // The half cell taken off in x keeps rounding in the repeated sum from adding one on the
        // edge.
        for (float z = Cell; z < BoardSize.Y; z += Cell)
        {
            for (float x = Cell; x < BoardSize.X - (Cell / 2); x += Cell)
            {
                table.At(x - (BoardSize.X / 2), Top, BoardCentre.Z + z - (BoardSize.Y / 2)).Face(dot, 0, Biscuit);
            }
        }

        return table.NextPart().At(0.5f, Floor, BoardCentre.Z + 0.6f).Blur(top, 2 * Film, Shade, 1.4f).Build();
    }

    private static Mesh BuildStools()
    {
        const float Seat = 1.7f;
        (float X, float Z)[] places = [(-14.6f, -9.5f), (14.6f, -9.5f), (-14.6f, -3), (14.6f, -3)];
        // The rings are drawn in from the seat's radius of 1.35, so the cushion widens from 0.65
        // at its top to 1.19 where it meets the wood.
        Ring[] cushion = [new(-0.7f, Seat + 0.15f, Blush), new(-0.3f, Seat, Blush), new(-0.16f, Seat - 0.2f, Blush)];
        var (round, leg, stools) = (Outline.Circle(1.35f), Outline.Circle(0.15f, 8), new MeshBuilder());
        foreach (var (x, z) in places)
        {
            stools.At(x, Floor, z)
                .Slab(round, Seat - 0.2f, Seat - 0.6f, PaleWood, Wood, SoftInk)
                .Solid(round, cushion)
                .Border(round, -0.17f, -0.1f, Seat - 0.2f + Film, Wood);
            // Three sides of 90 degrees have four corners, at 45, 135, 225 and 315, one for each
            // leg. The points are flat, so their Y is the stage's z.
            foreach (var foot in Outline.Arc(new Vector2(x, z), 0.95f, from: 45, to: 315, sides: 3))
            {
                stools.At(foot.X, Floor, foot.Y).Slab(leg, Seat - 0.6f, 0, Wood, Wood, SoftInk);
            }
        }

        stools.NextPart();
        // A second pass over the places, since the shadows must all come after NextPart. A leg's
        // small outline with a wide blur gives a soft round shadow.
        foreach (var (x, z) in places)
        {
            stools.At(x + 0.3f, Floor, z + 0.3f).Blur(leg, 4 * Film, Shade, 1.9f);
        }

        return stools.Build();
    }

    private static Mesh BuildCounter()
    {
        const int Planks = 6;
        // The planks share 11.2 of the counter's 11.5, about 1.87 each, and leave a rim of the
        // darker slab.
        const float PlankDepth = (CounterDepth - 0.3f) / Planks;
        var top = Outline.Rectangle(2 * Reach, CounterDepth);
        var counter = new MeshBuilder().At(0, Top, BarCentre.Z)
            .Slab(top, -2 * Film, -0.9f, Wood.Towards(DarkWood, 0.4f), DarkWood, Ink);
        for (int row = 0; row < Planks; row++)
        {
            const float PlankLength = 13;
            var plank = Outline.Rectangle(PlankLength - 0.06f, PlankDepth - 0.06f);
            float z = BarCentre.Z + Layout.InRow(row, Planks, PlankDepth);
            for (int column = 0; column * PlankLength < 2 * Reach; column++)
            {
                // The rows are shifted by 0, 5, 10, 2, 7 and 12, so that no two have their joints
                // in line. The shade goes round three tones, 0, 0.12 and 0.24, so that planks next
                // to each other in a row differ.
                counter.At((column * PlankLength) + (row * 5 % PlankLength) - Reach, Top, z)
                    .Face(plank, -Film, Wood.Towards(PaleWood, ((row * 2) + column) % 3 * 0.12f));
            }
        }

        return counter.NextPart().At(0, Floor, BarCentre.Z + 0.3f).Blur(top, 3 * Film, Shade, 1.2f).Build();
    }
}
