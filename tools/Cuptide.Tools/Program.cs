/*
 * Gathers the developer tools as subcommands of one program, runs the one that the arguments name
 * and turns expected failures into a short message and exit code 1.
 */
using System.CommandLine;
using Cuptide.Desktop;
using Cuptide.Engine.Storage;
using Cuptide.Tools.Bench;
using Cuptide.Tools.Levels;
using Cuptide.Tools.Soak;
using Cuptide.Tools.Sounds;
using Cuptide.Tools.Tour;

namespace Cuptide.Tools;

internal static class Program
{
    private static int Main(string[] args)
    {
        var root = new RootCommand("Cuptide's developer tools.")
        {
            LevelsCommand.Create(),
            SoundsCommand.Create(),
            TourCommand.Create(),
            BenchCommand.Create(),
            SoakCommand.Create(),
        };
        try
        {
            // The library's own handler would swallow exceptions before the catch below could sort
            // them. Types that its filter does not list still end the program with a full stack
            // trace.
            return root.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (Exception error) when (error is ContentException or HostException
            or IOException or UnauthorizedAccessException or OperationCanceledException)
        {
            Console.Error.WriteLine(error.Message);
            return 1;
        }
    }
}
