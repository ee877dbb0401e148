namespace Cuptide.Audio;

/// <summary>The scene's sounds by name and the two switches, reached through <see cref="GlobalAudioPlayer"/>.</summary>
public sealed partial class AudioPlayer : Singleton<AudioPlayer>
{
    private const string MusicKey = "music";
    private const string EffectsKey = "sfx";

    public AudioItem[] AudioList = [];
    public GameSettings settings = new();

    /// <summary>0 means off.</summary>
    public float musicVolume
    {
        get => Runtime.Preferences.GetFloat(MusicKey, settings.MusicVolume);
        set => Runtime.Preferences.SetFloat(MusicKey, value);
    }

    /// <summary>0 means off.</summary>
    public float sfxVolume
    {
        get => Runtime.Preferences.GetFloat(EffectsKey, settings.SFXVolume);
        set => Runtime.Preferences.SetFloat(EffectsKey, value);
    }

    public bool IsSoundOn() => sfxVolume == settings.SFXVolume;

    public bool IsMusicOn() => musicVolume == settings.MusicVolume;

    /// <summary>The click comes after the change, so switching off is silent.</summary>
    public void ToggleSound()
    {
        sfxVolume = sfxVolume == 0 ? settings.SFXVolume : 0;
        playSFX(Sounds.Button);
    }

    public void ToggleMusic()
    {
        playSFX(Sounds.Button);
        musicVolume = musicVolume == 0 ? settings.MusicVolume : 0;
        MusicSource?.Volume = musicVolume;
    }

    // Not the base step: the latest player wins, and none outlives its scene.
    protected override void OnCreate() => GlobalAudioPlayer.audioPlayer = this;

    protected override void OnStart() => playMusic(Sounds.BGM);

    private AudioItem[] EntriesNamed(string name) => Array.FindAll(AudioList, item => item.name == name);
}
