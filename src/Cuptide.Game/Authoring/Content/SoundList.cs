/*
 * Builds the AudioPlayer from the sound file, with two volumes as its settings and one AudioItem
 * per entry. GameScene calls it while reading its data, before it makes the scene's template.
 */
using Cuptide.Audio;
using Cuptide.Engine.Storage;

namespace Cuptide.Authoring;

internal static class SoundList
{
    public static AudioPlayer ReadPlayer()
    {
        var file = Runtime.Resources.Json("sounds/sounds.json");
        return new AudioPlayer
        {
            AudioList = [.. file["entries"].Items().Select(ReadEntry)],
            settings = new GameSettings
            {
                MusicVolume = file["MusicVolume"].AsFloat(),
                SFXVolume = file["SFXVolume"].AsFloat(),
            },
        };
    }

    /// <summary>
    /// The clip field is a list, and each name in it is loaded as a sound. An empty list is a
    /// fault, so an item has at least one clip.
    /// </summary>
    private static AudioItem ReadEntry(JsonField entry) => new()
    {
        name = entry["name"].AsText(),
        volume = entry["volume"].AsFloat(),
        MinTimeBetweenCall = entry["MinTimeBetweenCall"].AsFloat(),
        loop = entry["loop"].AsBool(),
        clip = entry["clip"].Items() is { Count: > 0 } clips
            ? [.. clips.Select(clip => Runtime.Resources.Sound(clip.AsText()))]
            : throw entry["clip"].Fault("must name at least one file"),
    };
}
