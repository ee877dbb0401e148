using System.CommandLine;
using Cuptide.Tools.Levels;
using Cuptide.Tools.Sounds;

namespace Cuptide.Tools;

internal static class Program
{
    private static int Main(string[] args)
    {
        var root = new RootCommand("Cuptide's developer tools.")
        {
            LevelsCommand.Create(),
            SoundsCommand.Create(),
        };
        return root.Parse(args).Invoke();
    }
}
