using System.Drawing;
using Cuptide.Board;

namespace Cuptide.Tools.Levels;

/// <summary>
/// Chooses the colours that a figure leaves open. They decide the difficulty, since a free low tray tempts only while
/// cups of its colour come for a higher one. Of the colourings with the wanted grade, the easiest to read wins.
/// </summary>
public sealed class Painter
{
    private const int Attempts = 4000;
    private const int QuickDeals = 60;
    private const double QuickSlack = 0.08;
    private const int FullDeals = 2000;

    // What makes a colouring hard to read, or dull.
    private const int StackedCost = 12;
    private const int SideBySideCost = 2;
    private const int MissingColourCost = 3;

    private readonly Figure figure;
    private readonly Random random;

    /// <summary>The trays that share a colour.</summary>
    private readonly Figure.Piece[][] groups;

    /// <summary>For two groups, the cost of giving them the same colour.</summary>
    private readonly int[][] clash;

    private Painter(Figure figure, int seed)
    {
        this.figure = figure;
        random = new Random(seed);
        groups = [.. figure.Pieces.GroupBy(piece => (piece.Tray.Layer, piece.Letter)).Select(group => group.ToArray())];
        clash = [.. groups.Select(one => groups.Select(other => one == other ? 0 : Clash(one, other)).ToArray())];
    }

    /// <summary>The coloured level, or null if no colouring tried has the figure's difficulty.</summary>
    public static LevelData? Paint(Figure figure, int seed)
    {
        var painter = new Painter(figure, seed);
        var aim = Grade.Of(figure.Difficulty).Aim;
        return Enumerable.Range(0, Attempts).Select(_ => painter.TryColours())
            .DistinctBy(colours => string.Join(' ', colours))
            .OrderBy(painter.Cost)
            .Select(painter.Build)
            .FirstOrDefault(level => aim.Holds(CarelessPlayer.LossRate(level, QuickDeals, seed), QuickSlack)
                && aim.Holds(CarelessPlayer.LossRate(level, FullDeals, seed)));
    }

    private static int Clash(Figure.Piece[] one, Figure.Piece[] other) =>
        one.Max(a => other.Max(b => Math.Abs(a.Tray.Layer - b.Tray.Layer) switch
        {
            0 when Rectangle.Inflate(a.Tray.Cells, 1, 1).IntersectsWith(b.Tray.Cells) => SideBySideCost,
            1 when a.Tray.Cells.IntersectsWith(b.Tray.Cells) => StackedCost,
            _ => 0,
        }));

    /// <summary>In a random order, gives each open group the least clashing colour its layer has room for.</summary>
    private ECoffeeColor[] TryColours()
    {
        var chosen = Array.ConvertAll(groups, group => group[0].Colour);
        int[] all = [.. Enumerable.Range(0, groups.Length)];
        random.Shuffle(all);
        foreach (int group in all.Where(group => chosen[group] is null))
        {
            var inLayer = all.Where(other => LayerOf(other) == LayerOf(group))
                .Select(other => chosen[other]).OfType<ECoffeeColor>().Distinct().ToArray();
            var choices = inLayer.Length < LevelRules.MostColoursInLayer ? Enum.GetValues<ECoffeeColor>() : inLayer;
            random.Shuffle(choices);
            chosen[group] = choices.MinBy(colour =>
                all.Sum(other => chosen[other] == colour ? clash[group][other] : 0));
        }

        return [.. chosen.OfType<ECoffeeColor>()];
    }

    private int Cost(ECoffeeColor[] colours)
    {
        var all = Enumerable.Range(0, groups.Length);
        int clashes = all.Sum(one =>
            all.Take(one).Sum(other => colours[one] == colours[other] ? clash[one][other] : 0));
        int layerColours = all.DistinctBy(group => (LayerOf(group), colours[group])).Count();
        return clashes - MissingColourCost * layerColours;
    }

    private LevelData Build(ECoffeeColor[] colours) => new()
    {
        difficulty = figure.Difficulty,
        layers =
        [
            .. groups.SelectMany((group, index) => group.Select(piece => (piece.Tray, Colour: colours[index])))
                .GroupBy(piece => piece.Tray.Layer)
                .Select(layer => new LayerData { trays = [.. layer.Select(piece => piece.Tray.ToTray(piece.Colour))] }),
        ],
    };

    private int LayerOf(int group) => groups[group][0].Tray.Layer;
}
