/*
 * Checks finished levels and returns the faults as text, where an empty list means that all rules
 * hold. Check judges the levels in parallel but keeps their order, then adds what ProgressionRules
 * finds in the whole list. CheckLevel goes on after a fault, so one run can report several for the
 * same level.
 */
using System.Drawing;
using Cuptide.Board;

namespace Cuptide.Tools.Levels;

/// <summary>What every shipped level must be. Each fault is one line.</summary>
public static class LevelRules
{
    /// <summary>With no more colours than open slots, a careful player wins every deal.</summary>
    public const int MostColoursInLayer = CarelessPlayer.OpenSlots;
    /// <summary>
    /// LevelsCommand also divides by this to spread the reward steps over the game.
    /// </summary>
    public const int LevelCount = 100;

    private const int MostLayers = 4;
    private const int LeastPlacesInView = 2;

    public static List<string> Check(IReadOnlyList<LevelData> levels) =>
    [
        .. levels.AsParallel().AsOrdered()
            .SelectMany((level, number) => CheckLevel(level).Select(fault => $"level {number}: {fault}")),
        .. ProgressionRules.Check(levels),
    ];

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

            // The shape checks below work on the nearest whole cells, so this is where a shift off
            // the grid shows.
            foreach (var tray in layer.trays.Where(tray => !Footprint.IsOnGrid(tray)))
            {
                yield return $"{Footprint.Of(tray, index)} is off the grid";
            }
        }

        foreach (string fault in CheckShape(Footprint.AllOf(level)))
        {
            yield return fault;
        }

        // The deals come from a fixed seed, so a level gets the same rate on each run. At 1000
        // deals, an Easy level passes with 100 losses and fails with 101.
        double rate = Grade.Measure(level);
        var allowed = Grade.Of(level.difficulty).Allowed;
        if (!allowed.Holds(rate))
        {
            yield return $"a careless player loses {rate * 100:0.0}%, but {level.difficulty} means {allowed}";
        }
    }

    /// <summary>The faults that no choice of colours could mend.</summary>
    private static IEnumerable<string> CheckShape(Footprint[] trays)
    {
        foreach (var (index, tray) in trays.Index())
        {
            if (!Footprint.Board.Contains(tray.Cells))
            {
                yield return $"{tray} leaves the board";
            }

            // Looks only at earlier trays, so an overlapping pair is reported once, at the later
            // tray.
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

    /// <summary>A third of the tray lies on the layer below, on every side of its centre, so it cannot tip.</summary>
    private static bool IsSupported(Footprint tray, Footprint[] all)
    {
        var contacts = all.Where(other => other.Layer == tray.Layer - 1 && tray.Covers(other))
            .Select(other => Rectangle.Intersect(other.Cells, tray.Cells)).ToList();
        // Multiplying by 3 avoids fractions: a tray of 8 cups needs 3 cells of contact, as 2 give
        // only 6. This also returns early when there are no contacts, on which Aggregate would
        // throw.
        if (contacts.Sum(contact => contact.Width * contact.Height) * 3 < tray.Cups)
        {
            return false;
        }

        // The box spans gaps between contacts, so support at both ends is enough. A tray over
        // columns 2 to 6 that rests only on 2 to 4 fails, because its centre, 4, is on the edge.
        var span = contacts.Aggregate(Rectangle.Union);
        float x = (tray.Cells.Left + tray.Cells.Right) / 2f;
        float y = (tray.Cells.Top + tray.Cells.Bottom) / 2f;
        return span.Left < x && x < span.Right && span.Top < y && y < span.Bottom;
    }
}
