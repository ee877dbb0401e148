/*
 * Forwards static calls to the player that registered itself last. Effects by name go through
 * PlayerFor, which may drop the name, and everything else asks Player directly. Both look the
 * player up again at each call, so a change of scene needs no update by callers.
 */
namespace Cuptide.Audio;

/// <summary>The way to play sounds from anywhere. Without a registered player, everything here does nothing.</summary>
public static class GlobalAudioPlayer
{
    public static AudioPlayer? audioPlayer;

    /// <summary>
    /// The static field can outlast the player it holds, so presence is tested at each use.
    /// </summary>
    private static AudioPlayer? Player => audioPlayer.IsPresent() ? audioPlayer : null;

    public static void PlaySFX(string sfxName) => PlayerFor(sfxName)?.playSFX(sfxName);

    /// <summary>Changes the playing music, not the stored volume. Music that is switched off stays off.</summary>
    public static void ChangeVolumeMusic(float value)
    {
        // A volume of 0 is how the music switch marks off, so it is left alone.
        if (Player is not null && AudioPlayer.MusicSource is { Volume: not 0 } source)
        {
            source.Volume = value;
        }
    }

    /// <summary>
    /// Null is dropped here, because the player would log it as a missing sound.
    /// </summary>
    public static void PlaySFXWithAudioItem(AudioItem? item)
    {
        if (item is not null)
        {
            Player?.playSFXWithAudioItem(item);
        }
    }

    public static void PlayLoopSFX(string sfxName, float time, Transform? parent) =>
        PlayerFor(sfxName)?.playLoopSFX(sfxName, time, parent);

    public static void PlayMultipleSFX(string sfxName) => PlayerFor(sfxName)?.playMultipleSFX(sfxName);

    public static void PlaySFXAtPosition(string sfxName, Vector3 position) =>
        PlayerFor(sfxName)?.playSFXAtPosition(sfxName, position);

    public static void PlaySFXAtPosition(string sfxName, Vector3 position, Transform? parent) =>
        PlayerFor(sfxName)?.playSFXAtPosition(sfxName, position, parent);

    public static void PlayGrowUpSFX(string sfxName, int id) => PlayerFor(sfxName)?.playGrowUpSFX(sfxName, id);

    public static void PlayeMusicFromIntro(string name) => Player?.PlayMusicFromIntro(name);

    public static void PlayMusic(string musicName) => Player?.playMusic(musicName);

    /// <summary>
    /// The name is tested before the player is asked, so a name dropped here is not logged as
    /// missing.
    /// </summary>
    private static AudioPlayer? PlayerFor(string sfxName) => sfxName == "" ? null : Player;
}
