/*
 * Checks the list of levels as a whole and returns its findings as messages, so an empty result
 * means that the list passes. Check runs three passes over the same list: the opening, the pacing
 * in difficulty, reward and size, and the variety of colours, sizes, themes and shapes. The passes
 * share no state, so their order sets only the order of the messages. The list must hold at least
 * one level, since the first is read by index.
 */
using Cuptide.Board;

namespace Cuptide.Tools.Levels;

/// <summary>What the levels must be as a list: gentle at first, then growing, and varied throughout.</summary>
internal static class ProgressionRules
{
    private const int GentleLevels = 5;
    private const int LeastOfEachDifficulty = 20;
    private const int Stages = 4;
    /// <summary>
    /// Both ends are allowed: 16 and 20 cups pass, 15 and 21 do not.
    /// </summary>
    private static readonly (int Least, int Most) FirstCups = (16, 20);
    private static readonly (int Least, int Most) LargestCups = (330, 370);

    /// <summary>
    /// Spreading the iterators into a collection runs all three at once, so an exception from a
    /// pass surfaces here and not while the caller enumerates.
    /// </summary>
    public static IEnumerable<string> Check(IReadOnlyList<LevelData> levels) =>
        [.. CheckOpening(levels), .. CheckPacing(levels), .. CheckVariety(levels)];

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
        if (levels.Count != LevelRules.LevelCount)
        {
            yield return $"there are {levels.Count} levels, not {LevelRules.LevelCount}";
        }

        // Each turn looks at the pair (number - 1, number), so three Hard levels in a row give two
        // messages.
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
            // This relies on the enum's values rising with difficulty. An equal reward is a breach
            // too: a level paying 30 fails if any easier one pays 30.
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

        // Averages the cups of each run of LevelCount / Stages levels. Each average must beat the
        // one before, so 40, 60, 60, 90 fails at the second pair. The message speaks of quarters
        // and must change along with Stages.
        double[] means = [.. cups.Chunk(LevelRules.LevelCount / Stages).Select(stage => stage.Average())];
        if (means.Zip(means.Skip(1)).Any(pair => pair.Second <= pair.First))
        {
            yield return "the levels do not grow from each quarter of the game to the next";
        }
    }

    private static IEnumerable<string> CheckVariety(IReadOnlyList<LevelData> levels)
    {
        var trays = levels.SelectMany(level => level.layers).SelectMany(layer => layer.trays).ToList();
        var shapes = levels.Select(level => Footprint.AllOf(level).ToHashSet()).ToList();
        // FindIndex finds a level's own shape at the latest, so a smaller index marks a repeat. If
        // levels 3, 7 and 9 match, 7 and 9 are both reported against 3.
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
