/*
 * Stores key and value pairs as one JSON object in a folder, with a second copy to fall back on,
 * and keeps a lock file open from construction to Dispose. Read tries the main file, then the
 * copy, and rewrites both when the main one is unusable. A refusal while taking the lock or
 * keeping a damaged file turns writing off for the object's life, whereas a refusal inside Write
 * only makes that one call return false.
 */
using System.Text.Json;

namespace Cuptide.Engine.Storage;

/// <summary>The folder that keeps the player's progress, held by one game at a time.</summary>
public sealed class DataFolder : IDisposable
{
    public const string FileName = "preferences.json";
    private const string BackupName = "preferences.last-good.json";
    private const string LockName = "lock";

    // "Another process holds it" on Linux, macOS and Windows.
    private static readonly int[] LockedErrors = [11, 35, unchecked((int)0x80070020)];

    private readonly string folder;
    /// <summary>
    /// The open handle is the lock, through FileShare.None; the file itself stays behind after
    /// Dispose, and finding it there means nothing. Null after a refusal in the constructor.
    /// </summary>
    private readonly FileStream? lockFile;
    private bool mayWrite = true;
    private bool hasWarned;

    /// <exception cref="ContentException">Another game is using the folder.</exception>
    public DataFolder(string folder)
    {
        this.folder = folder;
        try
        {
            Directory.CreateDirectory(folder);
            lockFile = new FileStream(PathOf(LockName), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException error) when (LockedErrors.Contains(error.HResult))
        {
            throw new ContentException(folder, "another Cuptide is already using this data folder");
        }
        catch (Exception error) when (IsRefusal(error))
        {
            // Reading may still work, so the object stays usable and Write returns false from here
            // on.
            GiveUpWriting(error);
        }
    }

    public void Dispose() => lockFile?.Dispose();

    /// <summary>Each key with the JSON text of its value.</summary>
    internal Dictionary<string, string> Read()
    {
        var (hasFile, hasBackup) = (File.Exists(PathOf(FileName)), File.Exists(PathOf(BackupName)));
        if (!hasFile && !hasBackup)
        {
            return [];
        }

        if (TryRead(FileName) is { } values)
        {
            return values;
        }

        var backup = TryRead(BackupName);
        // TryRead gives null for a missing file as well as a damaged one, so hasBackup tells
        // whether there is anything to set aside.
        if (hasBackup && backup is null)
        {
            Log.Warning($"{PathOf(BackupName)} {SetAside(BackupName)}.");
        }

        Log.Warning($"{PathOf(FileName)} {(hasFile ? SetAside(FileName) : "is missing")}; " +
            $"going on from {(backup is null ? "the defaults" : "the last good copy")}.");
        // Restores both files, so the next Read finds a good main file. If SetAside could not make
        // its copy, writing is off by now and this call leaves the damaged file untouched.
        Write(backup ??= []);
        return backup;
    }

    /// <returns>Whether that worked.</returns>
    internal bool Write(Dictionary<string, string> values)
    {
        if (!mayWrite)
        {
            return false;
        }

        try
        {
            // The main file is forced to disk before the copy is touched, so an interruption
            // between the two leaves one complete file.
            Replace(FileName, values, toDisk: true);
            Replace(BackupName, values, toDisk: false);
            return true;
        }
        catch (Exception error) when (IsRefusal(error))
        {
            // A full disk may have room again at the next change, so only the warning is not repeated.
            WarnOnce(error);
            return false;
        }
    }

    private static bool IsRefusal(Exception error) => error is IOException or UnauthorizedAccessException;

    private string PathOf(string name) => Path.Combine(folder, name);

    private Dictionary<string, string>? TryRead(string name)
    {
        try
        {
            return JsonField.Load(PathOf(name)).Members()
                .ToDictionary(member => member.Key, member => member.Value.Json);
        }
        catch (ContentException)
        {
            return null;
        }
    }

    /// <returns>What became of the file, in words that follow its name.</returns>
    private string SetAside(string damaged)
    {
        // Takes the first free number so that earlier damaged files survive: with 1 and 2 present,
        // the name is preferences.damaged-3.json.
        string name = Enumerable.Range(1, int.MaxValue)
            .Select(number => $"preferences.damaged-{number}.json")
            .First(candidate => !Path.Exists(PathOf(candidate)));
        try
        {
            File.Copy(PathOf(damaged), PathOf(name));
            return $"is damaged and was kept as {name}";
        }
        catch (Exception error) when (IsRefusal(error))
        {
            GiveUpWriting(error);
            return "is damaged and was left as it is";
        }
    }

    private void Replace(string name, Dictionary<string, string> values, bool toDisk)
    {
        // The content is written under another name and then moved into place, so a failure
        // halfway leaves the old file whole. The next call overwrites a leftover .tmp.
        string temporary = PathOf($"{name}.tmp");
        using (var stream = File.Create(temporary))
        {
            using var json = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true });
            json.WriteStartObject();
            foreach (var (key, value) in values)
            {
                json.WritePropertyName(key);
                // The value is already JSON text; writing it as a string would turn 5 into "5".
                json.WriteRawValue(value);
            }

            json.WriteEndObject();
            // The writer has its own buffer, which must reach the stream before the stream is
            // flushed.
            json.Flush();
            stream.Flush(toDisk);
        }

        File.Move(temporary, PathOf(name), overwrite: true);
    }

    private void GiveUpWriting(Exception error)
    {
        mayWrite = false;
        WarnOnce(error);
    }

    private void WarnOnce(Exception error)
    {
        if (!hasWarned)
        {
            hasWarned = true;
            Log.Warning($"{folder} cannot be written, so progress is not saved: {error.Message}");
        }
    }
}
