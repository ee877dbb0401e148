/*
 * Runs the built program as a child process and judges it from outside, by its window's pixels,
 * its output lines and its exit code. Most tests start it through RealGame on a virtual screen;
 * two use ChildProcess directly, to run a copied folder or to redirect the error stream. xUnit
 * makes a new instance of the class for each case, so each has a screen of its own. The tests of
 * refusals share AssertRefused, and the picture test compares frames through Samples.
 */
using System.Drawing;

namespace Cuptide.Tests.Desktop;

public sealed class RealProgramTests : IDisposable
{
    private const int SampleStep = 6;
    private const int FewestColoursInArt = 200;

    private readonly VirtualScreen screen = new();

    public void Dispose() => screen.Dispose();

    [Fact]
    public void The_loading_screen_is_drawn_then_the_game_takes_over_and_closing_ends_it_cleanly()
    {
        using var game = new RealGame(screen);

        // Kept so that the game scene can be told from it below.
        var loading = game.WaitForPicture(IsDrawn, "the loading screen");
        game.Process.WaitForLine("LOADING LEVEL");
        // A blank frame would also differ from the loading screen, hence both conditions.
        game.WaitForPicture(pixels => IsDrawn(pixels) && MostlyDiffer(pixels, loading), "the game scene");
        // The equality also shows that there is just one visible window of this class, as a second
        // would add to the output.
        Assert.Equal(game.Window, screen.Xdotool("search --onlyvisible --class ^cuptide$"));

        Assert.Equal(0, game.Close());
        Assert.Empty(game.Process.Errors);
    }

    [Fact]
    public void A_minimised_game_with_no_sound_device_has_warned_once_and_ends_cleanly_when_told_to()
    {
        using var game = new RealGame(screen, options: null, ("SDL_AUDIO_DRIVER", "none"));
        // With --sync the command returns once the window is minimised, so the signal to end
        // reaches a minimised game.
        screen.Xdotool($"windowminimize --sync {game.Window}");

        game.Process.Terminate();

        Assert.Equal(0, game.Process.WaitForExit());
        Assert.Single(game.Process.Output, line => line.Contains("no sound device"));
        Assert.Empty(game.Process.Errors);
    }

    /// <summary>
    /// Rows with null options leave the command line alone and break the environment instead.
    /// </summary>
    [Theory]
    [InlineData("--fast", "--fast")]
    [InlineData("--size 540", "--size")]
    [InlineData("--size 0x960", "--size")]
    [InlineData("--seed many", "--seed")]
    [InlineData("--layer layer.json", "--scene-view")]
    [InlineData("--level no-such-level.json", "no-such-level.json")]
    [InlineData(null, "no display", "DISPLAY", "")]
    [InlineData(null, "OpenGL 3.3", "MESA_GL_VERSION_OVERRIDE", "2.1")]
    public void Bad_input_gets_one_line_that_names_the_fault(
        string? options, string named, string? variable = null, string value = "")
    {
        using var game = new RealGame(screen, options, variable is null ? [] : [(variable, value)]);

        AssertRefused(game.Process, named);
    }

    [Fact]
    public void A_second_game_on_the_same_data_folder_is_refused()
    {
        using var first = new RealGame(screen);
        // The value is thrown away: the property is read so that the second game starts after the
        // first has its window.
        _ = first.Window;

        using var second = new RealGame(screen);

        AssertRefused(second.Process, "already using");
        Assert.Equal(0, first.Close());
    }

    [Fact]
    public void A_folder_without_its_native_libraries_is_refused()
    {
        // GetFiles does not go into subfolders, so libraries that lie in those are not copied.
        foreach (string file in Directory.GetFiles(AppContext.BaseDirectory))
        {
            File.Copy(file, screen.Folder[Path.GetFileName(file)]);
        }

        using var game = new ChildProcess(
            "dotnet", [screen.Folder[Path.GetFileName(RealGame.Program)]], screen.Environment);

        AssertRefused(game, "or one of its dependencies. This folder");
    }

    [Fact]
    public void A_refusal_that_cannot_be_written_still_ends_with_its_own_code()
    {
        // Each write to /dev/full fails as on a full disk. With sh -c the argument after the
        // script becomes $0, here the program's path, and the shell exits with the code of dotnet.
        using var game = new ChildProcess("sh", ["-c", "dotnet \"$0\" --fast 2>/dev/full", RealGame.Program]);

        Assert.Equal(2, game.WaitForExit());
    }

    /// <summary>
    /// The points come in the same order for every picture, so Zip can pair two pictures point by
    /// point.
    /// </summary>
    private static IEnumerable<Color> Samples(Color[,] pixels) =>
        from x in Enumerable.Range(0, RealGame.Width / SampleStep)
        from y in Enumerable.Range(0, RealGame.Height / SampleStep)
        select pixels[x * SampleStep, y * SampleStep];

    private static bool IsDrawn(Color[,] pixels) => Samples(pixels).Distinct().Count() > FewestColoursInArt;

    /// <summary>
    /// The average of the zeros and ones is the share of points that differ.
    /// </summary>
    private static bool MostlyDiffer(Color[,] one, Color[,] other) =>
        Samples(one).Zip(Samples(other)).Average(pair => pair.First == pair.Second ? 0 : 1) > 0.5;

    private static void AssertRefused(ChildProcess game, string named)
    {
        // Waiting for the end comes first, so that the error lines are complete when they are
        // counted.
        Assert.NotEqual(0, game.WaitForExit());
        Assert.Contains(named, Assert.Single(game.Errors));
    }
}
