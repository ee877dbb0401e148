namespace Cuptide.Engine;

/// <summary>Plain lines on standard output.</summary>
public static class Log
{
    /// <summary>Where the lines go instead, when someone wants to read them.</summary>
    public static Action<string>? Listener { get; set; }

    public static void Info(string message) => WriteOrDrop(Listener ?? Console.WriteLine, message);

    public static void Warning(string message) => Info($"warning: {message}");

    public static void Error(string message) => Info($"error: {message}");

    /// <summary>A closed terminal or a full disk costs the line, and never the game.</summary>
    public static void WriteOrDrop(Action<string> write, string line)
    {
        try
        {
            write(line);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // There is nowhere left to say so.
        }
    }
}
