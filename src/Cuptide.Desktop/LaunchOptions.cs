/*
 * Turns the command line into a LaunchOptions record and hands it to the caller's play function,
 * whose result becomes the exit code. Run declares the options, parses the arguments and refuses
 * them at the first parse error; otherwise it invokes the command's action, which checks one rule
 * between two options and fills in defaults. The value parsers report a fault through Fail, as a
 * parse error and not an exception, so that Run sees it before play is reached.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Drawing;
using System.Globalization;
using Cuptide.Desktop.Drawing;

namespace Cuptide.Desktop;

/// <summary>What the command line asks for.</summary>
/// <param name="Size">None fits the window to the desktop.</param>
internal sealed record LaunchOptions(
    string DataFolder, Size? Size, int Seed, string? LevelFile, bool ShowsSceneView, string? LayerFile)
{
    /// <summary>
    /// Differs from the 1 that Main returns for a failure while running, so a script can tell the
    /// two apart.
    /// </summary>
    private const int BadUsage = 2;
    private const int ShortestSide = 100;
    private const int LongestSide = Texture.LongestSide;

    /// <summary>
    /// DoNotVerify gives the path even if the folder does not exist yet. Without it the result
    /// could be empty, and the data would land in a folder relative to the working directory.
    /// </summary>
    private static string UsualDataFolder => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Cuptide");

    /// <summary>Calls <paramref name="play"/>, unless the arguments are faulty or only ask for help.</summary>
    /// <returns>The exit code.</returns>
    public static int Run(string[] arguments, Func<LaunchOptions, int> play)
    {
        var data = PathOption("--data", "DIR", $"Where progress is kept, in place of {UsualDataFolder}");
        var size = new Option<Size?>("--size")
        {
            HelpName = "WxH",
            Description = "The window's size, in place of 9:16 at the desktop's height",
            CustomParser = ParseSize,
        };
        // Nullable, so that an absent seed, which gets a random one, differs from --seed 0.
        var seed = new Option<int?>("--seed")
        {
            HelpName = "N",
            Description = "Makes the deals repeatable",
            CustomParser = ParseSeed,
        };
        var level = PathOption("--level", "FILE", "Plays this level file in place of the game's own");
        var sceneView = new Option<bool>("--scene-view") { Description = "Draws the level designer's boxes and rays" };
        var layer = PathOption("--layer", "FILE", "With --scene-view, previews this layer file");

        var command = new RootCommand("Cuptide, a coffee-cup sorting puzzle.")
        {
            data, size, seed, level, sceneView, layer,
        };
        // Runs on Invoke, once the values have passed their parsers. The rule about --layer stands
        // here because it needs two options at once.
        command.SetAction(given => given.GetValue(layer) is not null && !given.GetValue(sceneView)
            ? Refuse("--layer needs --scene-view.")
            : play(new LaunchOptions(
                given.GetValue(data) ?? UsualDataFolder,
                given.GetValue(size),
                given.GetValue(seed) ?? Random.Shared.Next(),
                given.GetValue(level),
                given.GetValue(sceneView),
                given.GetValue(layer))));

        var parsed = command.Parse(arguments);
        // With the library's own handler off, exceptions from play reach the catch clauses in
        // Main.
        return parsed.Errors is [var first, ..]
            ? Refuse(first.Message)
            : parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
    }

    private static int Refuse(string fault)
    {
        Program.Complain($"{fault} --help lists the options.");
        return BadUsage;
    }

    private static Option<string?> PathOption(string name, string helpName, string description) => new(name)
    {
        HelpName = helpName,
        Description = description,
        CustomParser = given => Text(given) is { Length: > 0 } path ? path : Fail<string>(given, $"{name} is empty."),
    };

    private static int? ParseSeed(ArgumentResult given) =>
        int.TryParse(Text(given), CultureInfo.InvariantCulture, out int seed)
            ? seed
            : Fail<int?>(given, $"--seed must be a whole number, not \"{Text(given)}\".");

    /// <summary>
    /// "540x960" splits into two sides that both parse. "540x" gives a null second side and "1x2x3"
    /// gives three parts, so neither matches the pattern.
    /// </summary>
    private static Size? ParseSize(ArgumentResult given) =>
        Array.ConvertAll(Text(given).Split('x', 'X'), Side) is [int width, int height]
            ? new Size(width, height)
            : Fail<Size?>(given, $"--size must be like 540x960, each side from {ShortestSide} to {LongestSide}, " +
                $"not \"{Text(given)}\".");

    /// <summary>
    /// Null stands for both text that is no number and a side out of range; both bounds are
    /// themselves allowed.
    /// </summary>
    private static int? Side(string text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out int side) && side is >= ShortestSide and <= LongestSide
            ? side
            : null;

    private static string Text(ArgumentResult given) => given.Tokens[^1].Value;

    /// <summary>
    /// The default only satisfies the parser's signature: the error added here makes Run refuse
    /// before the value is read.
    /// </summary>
    private static T? Fail<T>(ArgumentResult given, string fault)
    {
        given.AddError(fault);
        return default;
    }
}
