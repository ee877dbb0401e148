/*
 * Plays music through one looping source, kept on its own object and shared by both ways of
 * starting. Each request goes through PrepareMusic first, which makes the source if it is gone. It
 * also stops a pending intro, which would otherwise swap the clip under the new music.
 */
using Cuptide.Engine.Audio;

namespace Cuptide.Audio;

public sealed partial class AudioPlayer
{
    public static SoundSource? MusicSource;

    private SceneObject? music;
    private AudioItem? tempAudioItem;
    private Routine? coroutineMusic;

    /// <summary>An unknown name leaves the music that is playing alone.</summary>
    public void playMusic(string name)
    {
        PrepareMusic();
        Array.ForEach(EntriesNamed(name), StartMusic);
    }

    /// <summary>Plays the entry's first clip once, then loops its second.</summary>
    public void PlayMusicFromIntro(string name)
    {
        PrepareMusic();
        // An unknown name falls back on the item of the previous intro; with none before, the
        // routine ends at once.
        tempAudioItem = EntriesNamed(name).LastOrDefault(tempAudioItem);
        coroutineMusic = Runtime.Routines.Run(playMusicFromIntro(), this);
    }

    private IEnumerator<Wait> playMusicFromIntro()
    {
        if (tempAudioItem is not { } item)
        {
            yield break;
        }

        StartMusic(item);
        yield return new Wait(item.clip[0].Length);
        // Loop is still set from StartMusic, so this clip repeats. An entry with one clip repeats
        // that one.
        MusicSource!.Clip = item.clip.ElementAtOrDefault(1) ?? item.clip[0];
        MusicSource.Play();
    }

    private void PrepareMusic()
    {
        if (!music.IsPresent())
        {
            music = new SceneObject("Music");
            MusicSource = music.Add(new SoundSource());
        }

        coroutineMusic?.Stop();
    }

    private void StartMusic(AudioItem item)
    {
        MusicSource!.Clip = item.clip[0];
        MusicSource.Loop = true;
        MusicSource.Volume = item.volume * musicVolume;
        MusicSource.IgnoresPause = false;
        MusicSource.Play();
    }
}
