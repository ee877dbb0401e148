/*
 * Renders a list of levels into one PNG, ten tiles to a row. DrawPng moves the canvas origin to
 * each tile in turn and hands over to DrawLevel, which paints the floor and then the layers from
 * the lowest up. There is no depth test, so the order of painting alone decides what hides what.
 * Shapes stay in world coordinates, taken from Footprint, until OnTile projects them to pixels.
 */
using Cuptide.Authoring;
using Cuptide.Board;
using Cuptide.Engine.Rendering;
using Cuptide.Engine.Storage;
using SkiaSharp;

namespace Cuptide.Tools.Levels;

/// <summary>One picture of many levels, each as the game's camera sees it at the start.</summary>
public static class ContactSheet
{
    private const int Columns = 10;
    private const int TileWidth = 320;
    private const int TileHeight = 260;
    private const float Zoom = 620;
    /// <summary>
    /// In cells, taken off each side of a tray, so two touching trays are drawn 0.1 of a cell
    /// apart.
    /// </summary>
    private const float Gap = 0.05f;
    private const float WellRadius = 0.3f;
    private const float BlockedLight = 0.62f;
    private const float SideLight = 0.7f;
    private const float WellLight = 0.85f;

    private static readonly SKColor Backdrop = ToSkia(Palette.Mint);
    private static readonly SKColor Cream = ToSkia(Palette.Cream);
    private static readonly SKColor Ink = ToSkia(Palette.Ink);
    /// <summary>
    /// Indexed by the number of a tray's colour, so the catalogue's rows must keep the order of
    /// ECoffeeColor.
    /// </summary>
    private static readonly SKColor[] Colours =
        [.. JsonField.Load(Path.Combine(Repository.Content, BoardCatalogues.TrayFile))["colours"].Items()
            .Select(row => ToSkia(Colour.Parse(row["colour"].AsText())))];

    private static readonly Footprint Floor = new(-1, Footprint.Board);
    /// <summary>
    /// Static fields are set in the order of the text, so this must stay below Floor, or it would
    /// project an empty footprint.
    /// </summary>
    private static readonly Vector2 Middle = PlayerView.Project((Floor.Min + Floor.Max) / 2);
    /// <summary>
    /// The floor's centre lands at 150.8 of 260 pixels, below half height, which leaves room for
    /// the caption at the top.
    /// </summary>
    private static readonly Vector2 MiddleOfTile = new(TileWidth / 2f, TileHeight * 0.58f);

    public static byte[] DrawPng(IReadOnlyList<(string Name, LevelData Level)> levels)
    {
        // Rounds up, so that a last row that is only partly filled still gets its height: 100
        // levels take 10 rows, 101 take 11.
        int rows = (levels.Count + Columns - 1) / Columns;
        using var bitmap = new SKBitmap(Columns * TileWidth, rows * TileHeight);
        using var canvas = new SKCanvas(bitmap);
        using var font = new SKFont(SKTypeface.Default, 15);
        using var ink = new SKPaint { Color = Ink };
        canvas.Clear(Backdrop);
        foreach (var (number, (name, level)) in levels.Index())
        {
            // Translate adds to the current matrix, so the last tile's offset has to go first.
            // Level 23 then starts at column 3, row 2, which is pixel (960, 520).
            canvas.ResetMatrix();
            canvas.Translate(number % Columns * TileWidth, number / Columns * TileHeight);
            DrawLevel(canvas, level);
            string caption = $"{number} {name}, {level.difficulty}, {level.GetTotalSlots()}";
            canvas.DrawText(caption, TileWidth / 2f, font.Size, SKTextAlign.Center, font, ink);
        }

        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    private static void DrawLevel(SKCanvas canvas, LevelData level)
    {
        Fill(canvas, Cream, TopCorners(Floor));
        // Taken from the whole level, because a tray can be blocked from any higher layer, not
        // just the next one.
        var all = Footprint.AllOf(level);
        foreach (var (index, layer) in level.layers.Index())
        {
            var trays = layer.trays.ConvertAll(tray =>
            {
                var print = Footprint.Of(tray, index);
                bool blocked = all.Any(other => other.Covers(print));
                return (Print: print, Colour: Shade(Colours[(int)tray.trayColor], blocked ? BlockedLight : 1));
            });

            // Seen from above, no side hides a top of its own layer.
            foreach (var (print, colour) in trays.OrderBy(tray => tray.Print.Cells.Bottom))
            {
                DrawSides(canvas, print, Shade(colour, SideLight));
            }

            trays.ForEach(tray => DrawTop(canvas, tray.Print, tray.Colour));
        }
    }

    private static void DrawSides(SKCanvas canvas, Footprint tray, SKColor colour)
    {
        var corners = TopCorners(tray);
        var down = new Vector3(0, -TrayGeometry.Cell, 0);
        // Pairs each corner with the next one and the last with the first, which gives the four
        // sides.
        foreach (var (from, to) in corners.Zip([.. corners[1..], corners[0]]))
        {
            Fill(canvas, colour, [from, to, to + down, from + down]);
        }
    }

    private static void DrawTop(SKCanvas canvas, Footprint tray, SKColor colour)
    {
        Fill(canvas, colour, TopCorners(tray));
        using var paint = new SKPaint { Color = Shade(colour, WellLight), IsAntialias = true };
        foreach (var place in tray.Places())
        {
            var centre = OnTile(tray.At(place.X, place.Y));
            // The radii are measured between projected points, so each oval follows the camera's
            // scale at its own place.
            float across = OnTile(tray.At(place.X + WellRadius, place.Y)).X - centre.X;
            float along = OnTile(tray.At(place.X, place.Y + WellRadius)).Y - centre.Y;
            canvas.DrawOval(centre, new SKSize(across, along), paint);
        }
    }

    /// <summary>
    /// The corners run round the outline from near left to near right. Fill and DrawSides both join
    /// neighbours in this array, so another order would give crossed shapes.
    /// </summary>
    private static Vector3[] TopCorners(Footprint tray)
    {
        var (left, right) = (tray.Cells.Left + Gap, tray.Cells.Right - Gap);
        var (far, near) = (tray.Cells.Top + Gap, tray.Cells.Bottom - Gap);
        return [tray.At(left, near), tray.At(left, far), tray.At(right, far), tray.At(right, near)];
    }

    private static void Fill(SKCanvas canvas, SKColor colour, Vector3[] corners)
    {
        using var outline = new SKPathBuilder();
        outline.AddPoly(Array.ConvertAll(corners, OnTile));
        using var path = outline.Detach();
        using var paint = new SKPaint { Color = colour, IsAntialias = true };
        canvas.DrawPath(path, paint);
    }

    private static SKColor ToSkia(Colour colour) => (SKColor)new SKColorF(colour.R, colour.G, colour.B);

    /// <summary>
    /// Makes the floor's centre the origin before scaling, so Zoom changes the size of the drawing
    /// but not its place in the tile.
    /// </summary>
    private static SKPoint OnTile(Vector3 point) => (PlayerView.Project(point) - Middle) * Zoom + MiddleOfTile;

    /// <summary>
    /// The light must lie between 0 and 1 for the products to fit a byte. Fractions are cut off:
    /// 255 at 0.7 is 178.5 and becomes 178.
    /// </summary>
    private static SKColor Shade(SKColor colour, float light) =>
        new((byte)(colour.Red * light), (byte)(colour.Green * light), (byte)(colour.Blue * light));
}
