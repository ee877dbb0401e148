/*
 * Runs the level loader on JSON files written to a temporary folder, covering good levels, faulty
 * fields, damaged bytes and gaps in the numbering. The constants nest into one valid level, and
 * the tests make their variants by replacing text in it. The constructor writes the layer file
 * which that level names, so it has to exist before any level is loaded. xUnit builds a new
 * instance for each case, so no case sees another's files.
 */
using Cuptide.Engine.Storage;

namespace Cuptide.Tests.Game.Board;

public sealed class LevelFileTests : IDisposable
{
    private const string Tray =
        """{"size": "_2x3", "trayColor": "red", "position": {"x": 0, "y": -8.4}, "direction": "Vertical"}""";

    /// <summary>
    /// One layer is written inline and the other is named by its path, so both forms are read
    /// whenever this level loads.
    /// </summary>
    private const string Layers = $$"""[{"trays": [{{Tray}}]}, "layers/top.json"]""";
    private const string Level =
        $$"""{"reward": 40, "theme": "SoccerBall", "difficulty": "Hard", "layers": {{Layers}}}""";

    private readonly TempFolder folder = new();

    public LevelFileTests() => folder.Write("layers/top.json", $$"""{"trays": [{{Tray}}, {{Tray}}]}""");

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Only_numbered_files_are_levels_and_they_load_in_order_and_may_share_a_layer_file()
    {
        // Neither this empty file nor the shared layer is a valid level, so loading would fail if
        // either were taken for one.
        folder.Write("._000.json", "");
        folder.Write("shared.json", $$"""{"trays": [{{Tray}}]}""");
        folder.Write("001.json", Level.Replace("40", "50").Replace("layers/top", "shared"));
        folder.Write("000.json", Level);

        var levels = LevelFiles.LoadAll(folder.Root);

        // A _2x3 tray holds 6 cups. Level 000 has one inline tray and two in its layer file, 18 in
        // all; level 001 has one and one, 12.
        Assert.Equal([(40, 18), (50, 12)], levels.Select(level => (level.reward, level.GetTotalSlots())));
    }

    [Theory]
    [InlineData("_2x3", "_3x3", "layers[0].trays[0].size is \"_3x3\"")]
    [InlineData("red", "1", "layers[0].trays[0].trayColor is \"1\"")]
    [InlineData("-8.4", "\"far\"", "layers[0].trays[0].position.y must be a number")]
    [InlineData("\"reward\": 40, ", "", "reward is missing")]
    [InlineData("top.json", "gone.json", "layers[1] names")]
    [InlineData(Layers, "[{\"trays\": []}]", "layers holds no trays")]
    [InlineData("]}", "", "not valid JSON")]
    public void A_fault_names_the_file_and_the_field(string old, string replacement, string fault)
    {
        // Replace changes each occurrence, so the "]}" case cuts both the end of the inline layer
        // and the end of the level.
        string file = folder.Write("000.json", Level.Replace(old, replacement));

        var refusal = Assert.Throws<ContentException>(() => LevelFiles.LoadLevel(file));

        Assert.StartsWith($"{file}: {fault}", refusal.Message);
    }

    [Fact]
    public void A_damaged_level_either_loads_or_gets_one_line()
    {
        foreach (byte[] damaged in Damage.VariantsOf(Level))
        {
            File.WriteAllBytes(folder["000.json"], damaged);
            if (Record.Exception(() => LevelFiles.LoadAll(folder.Root)) is { } fault)
            {
                // The dot does not match a line feed, so a message of more than one line fails
                // here.
                Assert.Matches(@"\A.*000\.json: .*\z", Assert.IsType<ContentException>(fault).Message);
            }
        }
    }

    [Fact]
    public void A_folder_without_levels_or_with_a_gap_among_them_is_refused()
    {
        Assert.EndsWith("holds no level", Refusal());

        folder.Write("000.json", Level);
        folder.Write("002.json", Level);
        Assert.EndsWith("001.json: not found", Refusal());

        string Refusal() => Assert.Throws<ContentException>(() => LevelFiles.LoadAll(folder.Root)).Message;
    }
}
