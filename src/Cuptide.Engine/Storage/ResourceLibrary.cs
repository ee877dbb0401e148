using Cuptide.Engine.Audio;
using Cuptide.Engine.Rendering;

namespace Cuptide.Engine.Storage;

/// <summary>The content folder. Each picture, sound and asset exists once.</summary>
public sealed class ResourceLibrary(string folder)
{
    private readonly Dictionary<string, Picture> pictures = [];
    private readonly Dictionary<string, SoundClip> sounds = [];
    private readonly Dictionary<string, Asset> assets = [];

    /// <summary>Every picture asked for so far.</summary>
    public IReadOnlyCollection<Picture> Pictures => pictures.Values;

    /// <summary>Every sound asked for so far.</summary>
    public IReadOnlyCollection<SoundClip> Sounds => sounds.Values;

    public string PathOf(string relativePath) => Path.Combine(folder, relativePath);

    public JsonField Json(string relativePath) => JsonField.Load(PathOf(relativePath));

    /// <summary>A picture by its path under art/, without the ending: "icons/coin".</summary>
    public Picture Picture(string name) => Once(pictures, $"art/{name}.svg", Rendering.Picture.Load);

    /// <summary>A sound by its file name under sounds/.</summary>
    public SoundClip Sound(string fileName) => Once(sounds, $"sounds/{fileName}", SoundClip.Load);

    public void Register(string resourcePath, Asset asset) => assets[resourcePath] = asset;

    public T? Load<T>(string resourcePath)
        where T : Asset => assets.GetValueOrDefault(resourcePath) as T;

    internal void Unload()
    {
        foreach (var asset in assets.Values)
        {
            asset.IsUnloaded = true;
        }
    }

    private T Once<T>(Dictionary<string, T> loaded, string relativePath, Func<string, T> load) =>
        loaded.TryGetValue(relativePath, out var found) ? found : loaded[relativePath] = load(PathOf(relativePath));
}
