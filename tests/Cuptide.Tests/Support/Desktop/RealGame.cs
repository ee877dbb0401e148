using System.Drawing;
using Cuptide.Desktop.Windowing;

namespace Cuptide.Tests.Support;

/// <summary>The real program on a virtual screen. Games on the same screen share one data folder.</summary>
public sealed class RealGame : IDisposable
{
    public const int Width = 540;
    public const int Height = 960;

    private readonly VirtualScreen screen;

    /// <param name="options">Given in place of the usual size and seed.</param>
    /// <param name="environment">Set over the usual variables.</param>
    public RealGame(VirtualScreen screen, string? options = null, params (string Name, string Value)[] environment)
    {
        this.screen = screen;
        options ??= $"--size {Width}x{Height} --seed 1";
        Process = new ChildProcess(
            "dotnet",
            [Program, "--data", DataFolder, .. options.Split(' ')],
            [.. screen.Environment, .. environment]);
    }

    public static string Program => typeof(GameWindow).Assembly.Location;

    /// <summary>Its log, its exit code and the waits.</summary>
    public ChildProcess Process { get; }

    public string DataFolder => screen.Folder["data"];

    /// <summary>The X id of its window, once that has appeared.</summary>
    public string Window => field ??= WaitForWindow();

    /// <summary>A press and its release with no time between them, in pixels from the upper left.</summary>
    public void Click(int x, int y) => screen.Xdotool($"mousemove --window {Window} {x} {y} mousedown 1 mouseup 1");

    /// <returns>The first grab of the screen that passed.</returns>
    public Color[,] WaitForPicture(Func<Color[,], bool> shows, string what)
    {
        Color[,] pixels = { };
        Process.WaitUntil(() => shows(pixels = screen.Grab()), what);
        return pixels;
    }

    /// <summary>Counts changes of the picture, which on a machine of any speed is a measure of game time.</summary>
    public void WaitForFrames(int count)
    {
        var last = screen.Grab();
        for (int frame = 0; frame < count; frame++)
        {
            last = WaitForPicture(pixels => !pixels.Cast<Color>().SequenceEqual(last.Cast<Color>()), "a new frame");
        }
    }

    /// <summary>Closes the window through the window manager, as a player would.</summary>
    /// <returns>The exit code.</returns>
    public int Close()
    {
        screen.Xdotool($"windowactivate --sync {Window} key alt+F4");
        return Process.WaitForExit();
    }

    public void Dispose() => Process.Dispose();

    private string WaitForWindow()
    {
        string id = "";
        Process.WaitUntil(() => (id = screen.Xdotool("search --onlyvisible --name ^Cuptide$")) != "", "the window");
        return id;
    }
}
