using Cuptide.Engine.Audio;

namespace Cuptide.Audio;

/// <summary>One named sound.</summary>
public sealed class AudioItem
{
    public string name = "";

    /// <summary>Multiplied with the stored effects or music volume.</summary>
    public float volume = 1;

    /// <summary>Seconds of game time within which a second play is dropped.</summary>
    public float MinTimeBetweenCall;
    public bool loop;

    /// <summary>An effect picks one at random; music plays the first.</summary>
    public SoundClip[] clip = [];
    public float lastTimePlayed;
}
