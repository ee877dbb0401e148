using System.CommandLine;

namespace Cuptide.Tools;

internal static class Program
{
    private static int Main(string[] args)
    {
        var root = new RootCommand("Cuptide's developer tools.")
        {
        };
        return root.Parse(args).Invoke();
    }
}
