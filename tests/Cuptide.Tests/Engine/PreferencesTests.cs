/*
 * Checks that preferences survive closing, damage, missing files and failed writes. Save and
 * Reopened each open a DataFolder on the same temporary folder, use it and close it, so every
 * value they give has come from disk. Tests of the frame and the end of a run instead hand a store
 * to the run, which then decides when to write. Warnings are counted in run.Lines, which gathers
 * over all the openings in a test.
 */
using Cuptide.Engine.Storage;

namespace Cuptide.Tests.Engine;

public sealed class PreferencesTests : IDisposable
{
    private const string Good = """{"currentLevelCount": 12, "currentValueCoin": 480, "music": 0.7}""";

    private readonly TestRun run = TestRun.Empty();
    private readonly TempFolder folder = new();

    public void Dispose()
    {
        run.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void What_a_frame_changed_is_on_disk_when_it_ends_and_floats_come_back_exactly()
    {
        // The folder is closed at the end of this block, before Reopened opens it again.
        using (var data = new DataFolder(folder.Root))
        {
            run.Restart(new Preferences(data));
            Runtime.Preferences.SetFloat("third", 1f / 3);
            Runtime.Preferences.SetInt("least", int.MinValue);
            // Setting a value changes memory alone; the file appears with the step that ends the
            // frame.
            Assert.False(File.Exists(folder[DataFolder.FileName]));
            run.Step();
        }

        Assert.Equal((1f / 3, int.MinValue), Reopened(store => (store.GetFloat("third", 0), store.GetInt("least", 0))));
    }

    [Theory]
    [InlineData(true, 7)]
    [InlineData(false, 0)]
    public void A_damaged_file_is_kept_and_play_goes_on_from_the_last_good_copy_if_there_is_one(
        bool wasSaved, int level)
    {
        if (wasSaved)
        {
            Save("level", 7);
        }

        // The first is cut short, the second is sound JSON but not an object. The 9 in the first
        // must not be taken for the level.
        foreach (string damage in new[] { "{\"level\": 9", "[]" })
        {
            folder.Write(DataFolder.FileName, damage);
            Assert.Equal(level, Reopened(store => store.GetInt("level", 0)));
        }

        // One more opening without new damage gives the same level and, by the count below, no
        // third warning.
        Assert.Equal(level, Reopened(store => store.GetInt("level", 0)));
        // Each damaged file is kept under a name of its own, and the names sort in the order of
        // the damage.
        Assert.Equal(
            ["{\"level\": 9", "[]"],
            Directory.GetFiles(folder.Root, "*damaged*").Order().Select(File.ReadAllText));
        Assert.Equal(2, run.Lines.Count(line => line.Contains("is damaged")));
    }

    [Theory]
    [InlineData(null, 7, "the last good copy")]
    [InlineData("{\"level\": 7", 0, "the defaults")]
    public void With_the_file_missing_its_copy_is_used_or_if_damaged_is_kept(string? damage, int level, string source)
    {
        Save("level", 7);
        File.Delete(folder[DataFolder.FileName]);
        if (damage is not null)
        {
            folder.Write("preferences.last-good.json", damage);
        }

        // This opening finds the file missing and writes a new one. The level read next must have
        // been carried over into it, and that reading must not warn again.
        Save("other", 1);

        Assert.Equal(level, Reopened(store => store.GetInt("level", 0)));
        Assert.Single(run.Lines, line => line.EndsWith($"is missing; going on from {source}."));
        // With a null damage nothing is set aside, and SingleOrDefault gives the null that is
        // expected.
        Assert.Equal(damage, Directory.GetFiles(folder.Root, "*damaged*").Select(File.ReadAllText).SingleOrDefault());
    }

    [Fact]
    public void One_bad_value_costs_only_its_own_key_and_is_not_thrown_away()
    {
        folder.Write(DataFolder.FileName, """{"level": "twelve", "coins": 480, "music": 1e999}""");
        // Saving another key rewrites the file, and the unreadable "twelve" must come through
        // that.
        Save("other", 1);

        var read = Reopened(store =>
            (store.GetInt("level", 3), store.GetInt("coins", 0), store.GetFloat("music", 0.5f)));

        // The text and the number too large for a float give way to the defaults 3 and 0.5, while
        // the sound 480 is read.
        Assert.Equal((3, 480, 0.5f), read);
        Assert.Equal(2, run.Lines.Count);
        Assert.Contains("twelve", File.ReadAllText(folder[DataFolder.FileName]));
    }

    [Fact]
    public void A_folder_that_cannot_be_written_warns_once_and_play_goes_on()
    {
        // The parent of the data folder is an ordinary file, so the folder cannot be created.
        using var data = new DataFolder(Path.Combine(folder.Write("a file", ""), "data"));
        var store = new Preferences(data);
        for (int coins = 1; coins <= 3; coins++)
        {
            store.SetInt("coins", coins);
            store.Flush();
        }

        Assert.Equal(3, store.GetInt("coins", 0));
        Assert.Contains("cannot be written", Assert.Single(run.Lines));
    }

    [Fact]
    public void A_write_that_failed_is_made_good_when_the_run_ends()
    {
        using (var data = new DataFolder(folder.Root))
        {
            run.Restart(new Preferences(data));
            // A directory that bears the name of the temporary file makes the write in the next
            // step fail.
            var obstacle = Directory.CreateDirectory(folder[$"{DataFolder.FileName}.tmp"]);
            Runtime.Preferences.SetInt("coins", 5);
            run.Step();
            obstacle.Delete();
            // No value has changed since the failure, so stopping has to remember that a write is
            // still owed.
            Runtime.Stop();
        }

        Assert.Equal(5, Reopened(store => store.GetInt("coins", 0)));
    }

    [Fact]
    public void No_damage_to_the_file_stops_it_from_being_read_and_written()
    {
        foreach (byte[] damaged in Damage.VariantsOf(Good).Where((_, index) => index % 3 == 0))
        {
            // Copies left by the round before would otherwise stand in for this round's damaged
            // file.
            Array.ForEach(Directory.GetFiles(folder.Root), File.Delete);
            File.WriteAllBytes(folder[DataFolder.FileName], damaged);

            // The inner Reopened has closed the folder before Save opens it. The level may be any
            // number that the damage left; if it falls back to 0, the coins must be 1.
            Save(StoredKeys.Coins, Reopened(store => store.GetInt(StoredKeys.Level, 0)) + 1);

            Assert.True(Reopened(store => store.GetInt(StoredKeys.Coins, 0) == store.GetInt(StoredKeys.Level, 0) + 1));
        }
    }

    private void Save(string key, int value) => Reopened(store =>
    {
        store.SetInt(key, value);
        // No frame runs here, so the write has to be asked for.
        store.Flush();
        return store;
    });

    private T Reopened<T>(Func<Preferences, T> use)
    {
        // The folder closes when the method returns, so the store must not be used after that.
        using var data = new DataFolder(folder.Root);
        return use(new Preferences(data));
    }
}
