using System.Drawing;
using Cuptide.Board;

namespace Cuptide.Tools.Levels;

/// <summary>What every shipped level, and the list as a whole, must be. Each fault is one line.</summary>
public static class LevelRules
{
    /// <summary>With no more colours than open slots, a careful player wins every deal.</summary>
    public const int MostColoursInLayer = CarelessPlayer.OpenSlots;
    public const int LevelCount = 100;

    private const int MostLayers = 4;
    private const int LeastPlacesInView = 2;
    private const int GentleLevels = 5;
    private const int LeastOfEachDifficulty = 20;
    private const int Stages = 4;
    private static readonly (int Least, int Most) FirstCups = (16, 20);
    private static readonly (int Least, int Most) LargestCups = (330, 370);

    public static List<string> Check(IReadOnlyList<LevelData> levels) =>
    [
        .. levels.AsParallel().AsOrdered()
            .SelectMany((level, number) => CheckLevel(level).Select(fault => $"level {number}: {fault}")),
        .. CheckOpening(levels),
        .. CheckPacing(levels),
        .. CheckVariety(levels),
    ];

    /// <summary>The faults that no choice of colours could mend.</summary>
    public static IEnumerable<string> CheckShape(Footprint[] trays)
    {
        foreach (var (index, tray) in trays.Index())
        {
            if (!Footprint.Board.Contains(tray.Cells))
            {
                yield return $"{tray} leaves the board";
            }

            if (trays.Take(index).Any(other => other.Layer == tray.Layer && other.Cells.IntersectsWith(tray.Cells)))
            {
                yield return $"{tray} overlaps another";
            }

            if (tray.Layer > 0 && !IsSupported(tray, trays))
            {
                yield return $"{tray} does not rest on the layer below";
            }

            if (PlayerView.PlacesInView(tray, trays) < LeastPlacesInView)
            {
                yield return $"{tray} can be free yet hidden behind higher trays";
            }
        }
    }

    private static IEnumerable<string> CheckLevel(LevelData level)
    {
        if (level.layers.Count > MostLayers)
        {
            yield return $"has {level.layers.Count} layers, more than {MostLayers}";
        }

        foreach (var (index, layer) in level.layers.Index())
        {
            int colours = layer.trays.DistinctBy(tray => tray.trayColor).Count();
            if (colours > MostColoursInLayer)
            {
                yield return $"layer {index} has {colours} colours, more than {MostColoursInLayer}";
            }

            foreach (var tray in layer.trays.Where(tray => !Footprint.IsOnGrid(tray)))
            {
                yield return $"{Footprint.Of(tray, index)} is off the grid";
            }
        }

        foreach (string fault in CheckShape(Footprint.AllOf(level)))
        {
            yield return fault;
        }

        double rate = Grade.Measure(level);
        var allowed = Grade.Of(level.difficulty).Allowed;
        if (!allowed.Holds(rate))
        {
            yield return $"a careless player loses {rate * 100:0.0}%, but {level.difficulty} means {allowed}";
        }
    }

    /// <summary>A third of the tray lies on the layer below, on every side of its centre, so it cannot tip.</summary>
    private static bool IsSupported(Footprint tray, Footprint[] all)
    {
        var contacts = all.Where(other => other.Layer == tray.Layer - 1 && tray.Covers(other))
            .Select(other => Rectangle.Intersect(other.Cells, tray.Cells)).ToList();
        if (contacts.Sum(contact => contact.Width * contact.Height) * 3 < tray.Cups)
        {
            return false;
        }

        var span = contacts.Aggregate(Rectangle.Union);
        float x = (tray.Cells.Left + tray.Cells.Right) / 2f;
        float y = (tray.Cells.Top + tray.Cells.Bottom) / 2f;
        return span.Left < x && x < span.Right && span.Top < y && y < span.Bottom;
    }

    private static IEnumerable<string> CheckOpening(IReadOnlyList<LevelData> levels)
    {
        // The tutorial's hand points at every tray in turn, so all must be free and fit the bar together.
        if (levels[0].layers is not [{ trays.Count: <= CarelessPlayer.OpenSlots }])
        {
            yield return $"level 0: must be one layer of at most {CarelessPlayer.OpenSlots} trays";
        }

        foreach (var (number, level) in levels.Take(GentleLevels).Index())
        {
            if (level.difficulty != LevelDifficulty.Easy)
            {
                yield return $"level {number}: the first {GentleLevels} levels must be Easy";
            }
        }
    }

    private static IEnumerable<string> CheckPacing(IReadOnlyList<LevelData> levels)
    {
        if (levels.Count != LevelCount)
        {
            yield return $"there are {levels.Count} levels, not {LevelCount}";
        }

        for (int number = 1; number < levels.Count; number++)
        {
            if (levels.Skip(number - 1).Take(2).All(level => level.difficulty == LevelDifficulty.Hard))
            {
                yield return $"level {number}: is the second Hard level in a row";
            }
        }

        foreach (var difficulty in Enum.GetValues<LevelDifficulty>())
        {
            int count = levels.Count(level => level.difficulty == difficulty);
            if (count < LeastOfEachDifficulty)
            {
                yield return $"only {count} levels are {difficulty}, fewer than {LeastOfEachDifficulty}";
            }
        }

        foreach (var (number, level) in levels.Index())
        {
            if (levels.Any(easier => easier.difficulty < level.difficulty && easier.reward >= level.reward))
            {
                yield return $"level {number}: pays no more than an easier level";
            }
        }

        int[] cups = [.. levels.Select(level => level.GetTotalSlots())];
        var ends = new[] { ("first", cups[0], FirstCups), ("largest", cups.Max(), LargestCups) };
        foreach (var (name, count, wanted) in ends)
        {
            if (count < wanted.Least || count > wanted.Most)
            {
                yield return $"the {name} level has {count} cups, not {wanted.Least} to {wanted.Most}";
            }
        }

        double[] means = [.. cups.Chunk(LevelCount / Stages).Select(stage => stage.Average())];
        if (means.Zip(means.Skip(1)).Any(pair => pair.Second <= pair.First))
        {
            yield return "the levels do not grow from each quarter of the game to the next";
        }
    }

    private static IEnumerable<string> CheckVariety(IReadOnlyList<LevelData> levels)
    {
        var trays = levels.SelectMany(level => level.layers).SelectMany(layer => layer.trays).ToList();
        var shapes = levels.Select(level => Footprint.AllOf(level).ToHashSet()).ToList();
        return
        [
            .. Unused(trays.Select(tray => tray.trayColor)),
            .. Unused(trays.Select(tray => tray.size)),
            .. Unused(levels.Select(level => level.theme)),
            .. shapes.Select((shape, number) => (number, first: shapes.FindIndex(shape.SetEquals)))
                .Where(twins => twins.first < twins.number)
                .Select(twins => $"level {twins.number}: has the same shape as level {twins.first}"),
        ];
    }

    private static IEnumerable<string> Unused<T>(IEnumerable<T> used)
        where T : struct, Enum => Enum.GetValues<T>().Except(used).Select(value => $"no level uses {value}");
}
