/*
 * Tests the level checker by damaging a pair of good levels in one way at a time, and the grader
 * by a level whose loss rate can be worked out by hand. In the Damage table the key is part of the
 * message that LevelRules.Check must give, and the value is the change that must cause it. Tray,
 * Layer and Row build the levels from columns and rows of the grid.
 */
using System.Drawing;
using Cuptide.Tools.Levels;
using static Cuptide.Board.ECoffeeColor;

namespace Cuptide.Tests.Tools;

public sealed class LevelRulesTests
{
    /// <summary>
    /// The changes act on the two levels that the test builds: one red tray in level 0, green and
    /// blue in level 1. Trays are 2 by 2, so one at column 1, row 1 shares a cell with the red tray
    /// at column 0, row 0. In layer 1, a tray at column 1, row 0 has only its left half over the
    /// red one, so it does not rest.
    /// </summary>
    private static readonly Dictionary<string, Action<List<LevelData>>> Damage = new()
    {
        ["level 0: the tray at column 0, row 0 of layer 0 is off the grid"] =
            levels => levels[0].layers[0].trays[0].position.X += 0.3f,
        ["column 17, row 0 of layer 0 leaves the board"] = levels => levels[0].layers[0].trays.Add(Tray(red, 17, 0)),
        ["column 1, row 1 of layer 0 overlaps another"] = levels => levels[0].layers[0].trays.Add(Tray(red, 1, 1)),
        ["column 9, row 9 of layer 1 does not rest"] = levels => levels[0].layers.Add(Layer(Tray(red, 9, 9))),
        ["column 1, row 0 of layer 1 does not rest"] = levels => levels[0].layers.Add(Layer(Tray(red, 1, 0))),
        ["column 8, row 4 of layer 0 can be free yet hidden"] = levels => levels[0].layers =
            [Layer(Tray(red, 8, 4), Tray(red, 8, 6)), Layer(Tray(blue, 8, 6)), Layer(Tray(red, 8, 6))],
        ["has 5 layers"] = levels => levels[0].layers = [.. Enumerable.Repeat(levels[0].layers[0], 5)],
        ["layer 0 has 5 colours"] = levels => levels[0].layers = [Row(yellow, red, pink, purple, blue)],
        ["loses 0.0%, but Medium means 15% to 50%"] = levels => levels[0].difficulty = LevelDifficulty.Medium,
        ["but Easy means 0% to 10%"] = levels => levels[0].layers = [Row(Enum.GetValues<ECoffeeColor>())],
        ["level 0: must be one layer"] = levels => levels[0].layers.Add(Row(blue)),
        ["level 1: the first 5 levels must be Easy"] = levels => levels[1].difficulty = LevelDifficulty.Medium,
        ["level 1: is the second Hard"] = levels => levels.ForEach(level => level.difficulty = LevelDifficulty.Hard),
        ["level 1: pays no more than an easier"] = levels => levels[1].difficulty = LevelDifficulty.Hard,
        ["no level uses green"] = levels => levels[1].layers = [Row(red)],
        ["level 1: has the same shape as level 0"] = levels => levels[1].layers = [Row(green)],
    };

    public static TheoryData<string> Faults => [.. Damage.Keys];

    [Theory]
    [MemberData(nameof(Faults))]
    public void The_rules_name_what_is_wrong_with_a_damaged_level(string fault)
    {
        // Built anew for each fault, because the changes are made in place.
        List<LevelData> levels = [new() { layers = [Row(red)] }, new() { layers = [Row(green, blue)] }];
        // Without this, a message that the undamaged levels already give would let the test pass.
        Assert.DoesNotContain(LevelRules.Check(levels), line => line.Contains(fault));

        Damage[fault](levels);
        Assert.Contains(LevelRules.Check(levels), line => line.Contains(fault));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(12, 0.5)]
    public void The_careless_player_falls_for_a_low_tray_only_when_it_is_free(int lowColumn, double lossRate)
    {
        // Half the time the low red tray takes the high one's cups. That one then holds a slot while four colours come.
        var middle = new[] { blue, green, orange, pink }
            .Select((colour, index) => Tray(colour, 2 * index, 0, depth: 8));
        // The layers above cover columns 0 to 7. At column 0 the low red tray lies under the blue
        // one and cannot be taken, so no game is lost; at column 12 nothing covers it.
        var level = new LevelData
        {
            layers = [Layer(Tray(red, lowColumn, 0, depth: 8)), Layer([.. middle]), Layer(Tray(red, 0, 0, width: 8))],
        };
        Assert.Equal(lossRate, Grade.Measure(level), tolerance: 0.05);
    }

    /// <summary>
    /// Footprint turns cells into the tray's position, so the tests can speak of the same columns
    /// and rows as the messages.
    /// </summary>
    private static LayerData.TrayData Tray(ECoffeeColor colour, int column, int row, int width = 2, int depth = 2) =>
        new Footprint(0, new Rectangle(column, row, width, depth)).ToTray(colour);

    private static LayerData Layer(params LayerData.TrayData[] trays) => new() { trays = [.. trays] };

    /// <summary>
    /// A tray is two columns wide, so a step of two sets them side by side: the third starts at
    /// column 4.
    /// </summary>
    private static LayerData Row(params ECoffeeColor[] colours) =>
        Layer([.. colours.Select((colour, index) => Tray(colour, 2 * index, 0))]);
}
