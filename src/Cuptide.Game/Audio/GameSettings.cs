namespace Cuptide.Audio;

public sealed class GameSettings
{
    public float timeScale = 1;
    public int framerate = 60;
    public bool showFPSCounter;

    /// <summary>The music volume of a new player, and the one that the music switch restores.</summary>
    public float MusicVolume = 0.7f;

    /// <summary>The same for effects.</summary>
    public float SFXVolume = 0.9f;
}
