/*
 * Defines the console command that builds the levels from the drawings. Run has Make load and
 * colour each figure, and stops there if any fails. Otherwise it checks the levels with
 * LevelRules, draws the sheet if asked, and writes the files only when there are no faults. Faults
 * travel as text back to the action in Create, which prints them and returns exit code 1.
 */
using System.CommandLine;
using Cuptide.Board;
using Cuptide.Engine.Storage;

namespace Cuptide.Tools.Levels;

/// <summary>Turns the drawn figures into the game's level files. Nothing is written while any rule is broken.</summary>
public static class LevelsCommand
{
    private const int Seed = 7;

    /// <summary>Rewards rise by a step this many times over the game, counting the start.</summary>
    private const int RewardStages = 3;

    private static string FigureFolder => Path.Combine(Repository.Root, "tools", "Cuptide.Tools", "Levels", "Figures");

    private static string LevelFolder => Path.Combine(Repository.Content, "levels");

    public static Command Create()
    {
        var sheet = new Option<string?>("--sheet")
        {
            Description = "Also draw all the levels in one PNG picture.",
            HelpName = "FILE",
        };
        var command = new Command("levels", "Colour, grade and check the drawn figures, and write content/levels.")
        {
            sheet,
        };
        command.SetAction(options =>
        {
            var faults = Run(options.GetValue(sheet));
            faults.ForEach(Console.Error.WriteLine);
            return faults.Count == 0 ? 0 : 1;
        });
        return command;
    }

    private static List<string> Run(string? sheet)
    {
        // A level's number is its place in this order, so the files are sorted before the parallel
        // part and AsOrdered keeps the results in line. The sort is by character: "10-" comes
        // before "2-", so numbers need leading zeros.
        var made = Directory.GetFiles(FigureFolder, "*.txt").Where(file => char.IsAsciiDigit(Path.GetFileName(file)[0]))
            .Order(StringComparer.Ordinal).ToArray()
            .AsParallel().AsOrdered().Select(Make).ToList();
        List<string> faults = [.. made.Select(result => result.Fault).OfType<string>()];
        if (faults.Count > 0)
        {
            return faults;
        }

        // Make returns either a level or a fault, and the faults have been ruled out above.
        var levels = made.ConvertAll(result => result.Level!);
        faults = LevelRules.Check(levels);
        try
        {
            if (sheet is not null)
            {
                // Comes before the test for faults, so levels that break a rule are still drawn.
                File.WriteAllBytes(sheet, ContactSheet.DrawPng([.. made.Select(result => result.Name).Zip(levels)]));
            }

            if (faults.Count == 0)
            {
                Write(levels);
                PrintSummary(levels);
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A disk error counts as a fault too, so the command reports it and fails.
            faults.Add(error.Message);
        }

        return faults;
    }

    /// <summary>
    /// Catches the ContentException itself, so one bad figure does not stop the others and a single
    /// run reports them all.
    /// </summary>
    private static (string Name, LevelData? Level, string? Fault) Make(string file, int number)
    {
        try
        {
            var figure = Figure.Load(file);
            var grade = Grade.Of(figure.Difficulty);
            // The seed depends on the name without its number, so a figure keeps it when it moves
            // in the order. The name "ab" gives 7 + 97 + 98 = 202.
            var level = Painter.Paint(figure, Seed + figure.Name.Sum(letter => letter))
                ?? throw new ContentException(file, $"no colouring makes a careless player lose {grade.Aim}");
            var themes = Enum.GetValues<LevelTheme>();
            level.theme = themes[number % themes.Length];
            // The division drops the remainder, so the step rises at levels 34 and 67. Easy levels
            // pay 20, then 25, then 30.
            level.reward = grade.FirstReward + grade.RewardStep * (number * RewardStages / LevelRules.LevelCount);
            return (figure.Name, level, null);
        }
        catch (ContentException error)
        {
            return (file, null, error.Message);
        }
    }

    private static void Write(List<LevelData> levels)
    {
        Directory.CreateDirectory(LevelFolder);
        foreach (var (number, level) in levels.Index())
        {
            File.WriteAllText(LevelFiles.FileOf(LevelFolder, number), LevelWriter.ToJson(level));
        }
    }

    private static void PrintSummary(List<LevelData> levels)
    {
        Console.WriteLine($"Wrote {levels.Count} levels to {LevelFolder}.");
        foreach (var group in levels.GroupBy(level => level.difficulty).OrderBy(group => group.Key))
        {
            // Measures again rather than keeping the rates from the check; the fixed seed makes
            // both agree.
            double[] losses = [.. group.Select(level => Grade.Measure(level) * 100)];
            int[] cups = [.. group.Select(level => level.GetTotalSlots())];
            Console.WriteLine($"{group.Key,-6} {cups.Length} levels of {cups.Min()} to {cups.Max()} cups; a careless "
                + $"player loses {losses.Min():0.0}% to {losses.Max():0.0}%, {losses.Average():0.0}% on average.");
        }
    }
}
