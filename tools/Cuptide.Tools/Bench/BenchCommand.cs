/*
 * Defines the bench command, which starts the game on a real window and real speakers, lets
 * Benchmark play and measure it, and then stops the engine.
 */
using System.CommandLine;
using System.Drawing;
using Cuptide.Desktop.Sound;
using Cuptide.Desktop.Windowing;
using Cuptide.Engine;
using Cuptide.Engine.Audio;
using Cuptide.Tools.Playing;

namespace Cuptide.Tools.Bench;

public static class BenchCommand
{
    private const int Seed = 1;
    private static readonly Size WindowSize = new(540, 960);

    public static Command Create()
    {
        var command = new Command("bench", "Play the first and the largest level at 540x960, and print what it costs.");
        command.SetAction(_ =>
        {
            Log.Listener = _ => { };

            using var window = new GameWindow(WindowSize, waitsForDisplay: false);
            using var speakers = Speakers.Open();
            // Without speakers the game plays into Silence, while Benchmark gets the null and
            // leaves out tending them.
            var sound = (ISoundOutput?)speakers ?? new Silence();
            CuptideGame.Start(
                new Host { Screen = window.Screen, Device = new StagedDevice(), Seed = Seed, SoundOutput = sound },
                new GameOptions());
            new Benchmark(window, speakers).Run();
            // Comes before the end of the block, which disposes the speakers and then the window
            // that the game was using.
            Runtime.Stop();
        });
        return command;
    }
}
