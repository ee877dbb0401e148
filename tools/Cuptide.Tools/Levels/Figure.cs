/*
 * Reads a level from a text drawing. Load takes the difficulty from the first line and gives the
 * rest to ReadPieces, which gathers the marks of all layers and cuts them into rectangular trays.
 * Load then moves the trays together to the middle of the board. A drawing that breaks the format
 * ends in a ContentException that names the file.
 */
using System.Drawing;
using Cuptide.Board;
using Cuptide.Engine.Storage;

namespace Cuptide.Tools.Levels;

/// <summary>A designer's drawing of a level, centred on the board. Figures/README.md describes the file.</summary>
public sealed record Figure(string File, LevelDifficulty Difficulty, Figure.Piece[] Pieces)
{
    /// <summary>The letters that name a colour, in the order of <see cref="ECoffeeColor"/>.</summary>
    private const string ColourLetters = "yrpubgo";
    private const char LayerDivider = '|';
    private const char Empty = '.';

    /// <summary>The file's name without its number, so that it stays the same when the level is moved.</summary>
    public string Name => Path.GetFileNameWithoutExtension(File).Split('-', 2)[^1];

    public static Figure Load(string file)
    {
        string[] lines = ContentException.Guard(file, () => System.IO.File.ReadAllLines(file));
        // Compares names because Enum.Parse would also accept a number, such as "1".
        if (lines.Length == 0 || !Enum.GetNames<LevelDifficulty>().Contains(lines[0].Trim()))
        {
            throw new ContentException(file, "the first line must be Easy, Medium or Hard");
        }

        var pieces = ReadPieces(file, lines[1..]);
        if (pieces.Count == 0)
        {
            throw new ContentException(file, "holds no trays");
        }

        // One box around all layers, so that a single shift keeps the layers in place over each
        // other.
        var bounds = pieces.Select(piece => piece.Tray.Cells).Aggregate(Rectangle.Union);
        // Halves are cut to whole cells. With 3 spare columns 1 is left on the left, while the
        // added 1 makes 3 spare rows leave 2 on the far side.
        var shift = new Size(
            (Footprint.Board.Width - bounds.Width) / 2 - bounds.X,
            (Footprint.Board.Height - bounds.Height + 1) / 2 - bounds.Y);
        return new Figure(file, Enum.Parse<LevelDifficulty>(lines[0]), [.. pieces.Select(piece => piece.Moved(shift))]);
    }

    private static List<Piece> ReadPieces(string file, string[] rows)
    {
        var marks = new Dictionary<(int Layer, int Row, int Column), char>();
        foreach (var (row, line) in rows.Index())
        {
            // Trimming drops the spaces around a layer's part, so its column 0 is the first
            // character that is not a space. Gaps on the left must be drawn as dots.
            foreach (var (layer, part) in line.Split(LayerDivider, StringSplitOptions.TrimEntries).Index())
            {
                foreach (var (column, mark) in part.Index().Where(cell => cell.Item != Empty))
                {
                    marks[(layer, row, column)] = mark;
                }
            }
        }

        List<Piece> pieces = [];
        while (marks.Count > 0)
        {
            // Keys compare by layer, then row, then column, so this is the first mark left in its
            // layer, and its block can only grow right and down.
            var (layer, row, column) = marks.Keys.Min();
            char mark = marks[(layer, row, column)];
            // Case counts here, so "yyYY" is two trays of one colour side by side. A cell without
            // a mark gives the character zero, which ends the run.
            bool Marked(int x, int y) => marks.GetValueOrDefault((layer, y, x)) == mark;
            int width = Enumerable.Range(column, marks.Count).TakeWhile(x => Marked(x, row)).Count();
            int depth = Enumerable.Range(row, marks.Count)
                .TakeWhile(y => Enumerable.Range(column, width).All(x => Marked(x, y))).Count();
            var tray = new Footprint(layer, new Rectangle(column, row, width, depth));
            if (!char.IsAsciiLetter(mark) || Math.Min(width, depth) != TrayGeometry.Columns
                || !Enum.IsDefined((TrayType)tray.Cups))
            {
                throw new ContentException(
                    file, $"line {row + 2}, layer {layer}: '{mark}' is not a block of 2 by 2 to 2 by 8 letters");
            }

            pieces.Add(new Piece(tray, char.ToLowerInvariant(mark)));
            foreach (var place in tray.Places())
            {
                // Places are cell centres, so the cast cuts 3.5 down to column 3. Removing the
                // block is what brings the loop to its end.
                marks.Remove((layer, (int)place.Y, (int)place.X));
            }
        }

        return pieces;
    }

    /// <summary>One tray of the drawing. Those of a layer that share a letter share a colour.</summary>
    public readonly record struct Piece(Footprint Tray, char Letter)
    {
        /// <summary>The colour that the designer asked for, if any.</summary>
        public ECoffeeColor? Colour => ColourLetters.IndexOf(Letter) is >= 0 and var index ? (ECoffeeColor)index : null;

        public Piece Moved(Size by) =>
            this with { Tray = Tray with { Cells = Tray.Cells with { Location = Tray.Cells.Location + by } } };
    }
}
