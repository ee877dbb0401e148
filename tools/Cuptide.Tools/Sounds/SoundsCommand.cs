/*
 * Renders the effects and the music and writes each as a WAV file in the sounds folder under
 * Repository.Content, replacing files of the same name.
 */
using System.CommandLine;

namespace Cuptide.Tools.Sounds;

internal static class SoundsCommand
{
    public static Command Create()
    {
        var command = new Command("sounds", "Synthesise the effects and the music into content/sounds.");
        command.SetAction(_ => WriteAll(Path.Combine(Repository.Content, "sounds")));
        return command;
    }

    private static void WriteAll(string folder)
    {
        Directory.CreateDirectory(folder);
        // The list keeps the lazy sequence from being synthesised a second time for the count.
        var effects = Effects.Render().ToList();
        foreach (var (name, sound) in effects)
        {
            WavFile.Write(Path.Combine(folder, $"{name}.wav"), sound);
        }

        WavFile.Write(Path.Combine(folder, "bgm.wav"), Music.Render());
        Console.WriteLine($"Wrote {effects.Count} effect clips and the music to {folder}.");
    }
}
