/*
 * Starts the game on the desktop and runs its frame loop. Main passes the arguments to
 * LaunchOptions, which calls Play with the parsed options; Play opens the window and the sound,
 * starts the engine and steps it until the window closes or a quit signal arrives. Known failures
 * that escape Play come back to Main, which prints one line and returns 1.
 */
using Cuptide.Desktop.Sound;
using Cuptide.Desktop.Windowing;
using Cuptide.Engine;
using Cuptide.Engine.Audio;
using Cuptide.Engine.Storage;

namespace Cuptide.Desktop;

internal static class Program
{
    /// <summary>
    /// Line breaks become spaces, so that each complaint takes one line on standard error.
    /// </summary>
    public static void Complain(string fault) =>
        Log.WriteOrDrop(line => Console.Error.WriteLine(line), $"cuptide: {fault.ReplaceLineEndings(" ")}");

    private static int Main(string[] arguments)
    {
        try
        {
            return LaunchOptions.Run(arguments, Play);
        }
        catch (Exception error) when (error is ContentException or HostException or IOException)
        {
            Complain(error.Message);
            return 1;
        }
        catch (Exception error) when (error.GetBaseException() is DllNotFoundException missing)
        {
            // The rest of the runtime's message is a page of the paths that it tried.
            Complain($"{missing.Message.Split(". ")[0]}. " +
                "This folder may be incomplete or published for another system; Linux also needs libfontconfig1.");
            return 1;
        }
    }

    private static int Play(LaunchOptions options)
    {
        // These are disposed in reverse order, the speakers first and the signals last, also when
        // an exception leaves the method.
        using var signals = new QuitSignals();
        using var data = new DataFolder(options.DataFolder);
        using var window = new GameWindow(options.Size);
        using var speakers = Speakers.Open();
        var host = new Host
        {
            Screen = window.Screen,
            Device = new DesktopDevice(),
            Seed = options.Seed,
            Preferences = new Preferences(data),
            SoundOutput = (ISoundOutput?)speakers ?? new Silence(),
            ShowsSceneView = options.ShowsSceneView,
        };
        CuptideGame.Start(
            host, new GameOptions { TestLevelFile = options.LevelFile, PreviewLayerFile = options.LayerFile });

        var pacer = new FramePacer();
        while (!window.IsClosed && !signals.HaveArrived)
        {
            float seconds = pacer.WaitForFrame(Runtime.TargetFrameRate);
            window.PumpEvents();
            // A paused game is neither stepped nor drawn. The loop sleeps until an event comes,
            // then checks its end conditions again.
            if (Runtime.IsPaused)
            {
                window.WaitForEvents();
                pacer.Restart();
                continue;
            }

            Runtime.Step(seconds);
            window.Draw();
            window.Present();
            // Without a sound device speakers is null, and the engine was given Silence instead.
            speakers?.Tend();
        }

        // Not in a finally: after a fault the frame is half done, and what it changed must not be saved.
        Runtime.Stop();
        return 0;
    }
}
