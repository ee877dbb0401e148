/*
 * Gives a test a folder of its own on disk, empty or filled with a copy of the game's content, and
 * deletes it with everything in it on disposal. Names are paths relative to the root.
 */
using Cuptide.Tools;

namespace Cuptide.Tests.Support;

public sealed class TempFolder : IDisposable
{
    public string Root { get; } = Directory.CreateTempSubdirectory("cuptide-").FullName;

    public string this[string name] => Path.Combine(Root, name);

    /// <summary>The game's content, to be damaged.</summary>
    public static TempFolder WithContent()
    {
        var copy = new TempFolder();
        foreach (string file in Directory.GetFiles(Repository.Content, "*", SearchOption.AllDirectories))
        {
            // The relative path keeps the tree, so text/fr.json has the same place in the copy.
            File.Copy(file, copy.Prepare(Path.GetRelativePath(Repository.Content, file)));
        }

        return copy;
    }

    /// <returns>The file's path.</returns>
    public string Write(string name, string text)
    {
        File.WriteAllText(Prepare(name), text);
        return this[name];
    }

    public void Replace(string name, string old, string replacement)
    {
        string text = File.ReadAllText(this[name]);
        // Without this check a text that is not there would leave the file unchanged, and the test
        // would run on undamaged content.
        Assert.Contains(old, text);
        Write(name, text.Replace(old, replacement));
    }

    public void Dispose() => Directory.Delete(Root, recursive: true);

    private string Prepare(string name)
    {
        // WriteAllText and Copy do not create missing parent folders.
        Directory.CreateDirectory(Path.GetDirectoryName(this[name])!);
        return this[name];
    }
}
