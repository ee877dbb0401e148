/*
 * Sets up a window and a game with a staged device, sends an Itinerary through it and reports
 * where the pictures went. The window comes first because the host needs its screen, and the game
 * must be started before the itinerary can follow its route.
 */
using System.CommandLine;
using System.Drawing;
using Cuptide.Desktop.Windowing;
using Cuptide.Engine;
using Cuptide.Engine.Storage;
using Cuptide.Services.Localization;
using Cuptide.Tools.Playing;

namespace Cuptide.Tools.Tour;

public static class TourCommand
{
    /// <summary>
    /// Fixed, so that the itinerary meets the same random choices from one run to the next.
    /// </summary>
    private const int Seed = 3;

    public static Command Create()
    {
        var folder = new Option<string>("--out")
        {
            Description = "Where the pictures go.",
            HelpName = "DIR",
            DefaultValueFactory = _ => Path.Combine(Repository.Root, "artifacts", "tour"),
        };
        var width = new Option<int>("--width") { DefaultValueFactory = _ => 540 };
        var height = new Option<int>("--height") { DefaultValueFactory = _ => 960 };
        var language = new Option<Language>("--language") { Description = "English unless another is named." };
        var command = new Command("tour", "Play the first levels, visit every screen, and save a picture of each.")
        {
            folder, width, height, language,
        };
        command.SetAction(options => Run(
            options.GetValue(folder)!,
            new Size(options.GetValue(width), options.GetValue(height)),
            options.GetValue(language)));
        return command;
    }

    private static void Run(string folder, Size size, Language language)
    {
        Directory.CreateDirectory(folder);
        // Not waiting for the display lets frames run as fast as they can be drawn; game time
        // comes from the itinerary's fixed step.
        using var window = new GameWindow(size, waitsForDisplay: false);
        var preferences = new Preferences();
        // Stored before the game starts, so the chosen language is in the preferences from its
        // first frame.
        preferences.SetInt(StoredKeys.Language, (int)language);
        var host = new Host
        {
            Screen = window.Screen,
            Device = new StagedDevice(),
            Seed = Seed,
            Preferences = preferences,
        };
        // Discards what the game logs, leaving the console to the closing message.
        Log.Listener = _ => { };
        CuptideGame.Start(host, new GameOptions());
        new Itinerary(window, folder).Follow();
        Runtime.Stop();
        Console.WriteLine($"The tour's pictures are in {folder}");
    }
}
