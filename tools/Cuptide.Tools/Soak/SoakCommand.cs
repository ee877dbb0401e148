/*
 * Plays a run of random games with consecutive seeds, handing one tally to all of them, and prints
 * failures to the error stream as they occur. The totals go to standard output in key order, and
 * the exit code is 1 if any game failed.
 */
using System.CommandLine;

namespace Cuptide.Tools.Soak;

public static class SoakCommand
{
    public static Command Create()
    {
        var games = new Option<int>("--games") { Description = "How many.", DefaultValueFactory = _ => 1000 };
        var seed = new Option<int>("--seed") { Description = "The first game's seed; the others count up from it." };
        var command = new Command("soak", "Play random games without a window, checking every frame.") { games, seed };
        command.SetAction(options => Run(options.GetValue(seed), options.GetValue(games)));
        return command;
    }

    private static int Run(int firstSeed, int games)
    {
        var tally = new SortedDictionary<string, long>();
        int failures = 0;
        // Math.Max keeps a negative count from making Enumerable.Range throw. Seed 5 with 3 games
        // plays 5, 6 and 7.
        foreach (int seed in Enumerable.Range(firstSeed, Math.Max(games, 0)))
        {
            if (RandomGame.Play(seed, tally) is { } failure)
            {
                failures++;
                Console.Error.WriteLine(failure);
            }
        }

        Console.WriteLine($"games: {games}\nfailures: {failures}");
        foreach (var (what, count) in tally)
        {
            Console.WriteLine($"{what}: {count}");
        }

        return failures == 0 ? 0 : 1;
    }
}
