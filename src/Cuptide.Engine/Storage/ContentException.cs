namespace Cuptide.Engine.Storage;

/// <summary>A file that the game cannot use. The message is one line, fit to show as it stands.</summary>
public sealed class ContentException(string file, string fault) : Exception($"{file}: {fault}".ReplaceLineEndings(" "))
{
    /// <summary>Runs a reader of <paramref name="file"/> and turns the file system's refusals into one line.</summary>
    public static T Guard<T>(string file, Func<T> read)
    {
        try
        {
            return read();
        }
        catch (Exception error) when (error is FileNotFoundException or DirectoryNotFoundException)
        {
            throw new ContentException(file, "not found");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new ContentException(file, $"cannot be read: {error.Message}");
        }
    }
}
