using Cuptide.Engine.Audio;

namespace Cuptide.Audio;

public sealed partial class AudioPlayer
{
    private const float PositionalMinDistance = 4;

    private readonly Dictionary<string, Queue<SoundSource>> audioSourcePool = [];

    /// <summary>Plays one effect, unless its last play was too recent.</summary>
    public void playSFX(string name) => PlayGated(name, worldPosition: null);

    public void playSFXAtPosition(string name, Vector3 worldPosition) => PlayGated(name, worldPosition);

    /// <summary>A pooled source stays under the player, so <paramref name="parent"/> has no effect.</summary>
    public void playSFXAtPosition(string name, Vector3 worldPosition, Transform? parent) =>
        PlayGated(name, worldPosition);

    /// <summary>Plays every entry of the name on an object of its own; a loop ends after the given time.</summary>
    public void playLoopSFX(string name, float time, Transform? parent)
    {
        foreach (var item in EffectsNamed(name))
        {
            var source = NewSource(name, parent);
            Play(source, item, RandomClip(item));
            if (item.loop)
            {
                source.Object.Add(new TimeToLive { LifeTime = time });
            }
        }
    }

    /// <summary>Plays clip number <paramref name="id"/>, or the last one, for a sound that rises in steps.</summary>
    public void playGrowUpSFX(string name, int id)
    {
        foreach (var item in EffectsNamed(name))
        {
            Play(GetPooledAudioSource(name), item, item.clip[Math.Min(id, item.clip.Length - 1)]);
        }
    }

    /// <summary>Plays every clip of every entry of the name at once.</summary>
    public void playMultipleSFX(string name)
    {
        foreach (var item in EffectsNamed(name))
        {
            Array.ForEach(item.clip, clip => PlayOnce(name, item, clip));
        }
    }

    public void playSFXWithAudioItem(AudioItem? item)
    {
        if (item is null)
        {
            LogMissing(Object.Name);
        }
        else
        {
            PlayOnce(Object.Name, item, RandomClip(item));
        }
    }

    /// <summary>The name's longest idle source, or a new one when all of them are out.</summary>
    public SoundSource GetPooledAudioSource(string name)
    {
        if (audioSourcePool.TryGetValue(name, out var idle) && idle.TryDequeue(out var source))
        {
            source.Object.SetActive(true);
            return source;
        }

        return NewSource(name, Transform);
    }

    public void ReturnAudioSourceToPool(string name, SoundSource source)
    {
        source.Stop();
        source.Object.SetActive(false);
        audioSourcePool.TryAdd(name, []);
        audioSourcePool[name].Enqueue(source);
    }

    public IEnumerator<Wait> ReturnToPoolAfterPlay(SoundSource source, string name, float delay)
    {
        yield return new Wait(delay);
        ReturnAudioSourceToPool(name, source);
    }

    private static SoundSource NewSource(string name, Transform? parent) =>
        new SceneObject(name, parent).Add(new SoundSource());

    private static SoundClip RandomClip(AudioItem item) => item.clip[Runtime.EffectRandom.Range(0, item.clip.Length)];

    private static void LogMissing(string name) => Log.Info($"no sfx found with name: {name}");

    private AudioItem[] EffectsNamed(string name)
    {
        var items = EntriesNamed(name);
        if (items.Length == 0)
        {
            LogMissing(name);
        }

        return items;
    }

    private void PlayGated(string name, Vector3? worldPosition)
    {
        float now = (float)Runtime.Clock.Time;
        if (EffectsNamed(name) is not [var item, ..] || now - item.lastTimePlayed < item.MinTimeBetweenCall)
        {
            return;
        }

        item.lastTimePlayed = now;
        var source = GetPooledAudioSource(name);
        if (worldPosition is { } position)
        {
            source.Transform.Position = position;
            source.SpatialBlend = 1;
            source.MinDistance = PositionalMinDistance;
        }

        var clip = RandomClip(item);
        Play(source, item, clip);
        Runtime.Routines.Run(ReturnToPoolAfterPlay(source, name, clip.Length), this);
    }

    private void Play(SoundSource source, AudioItem item, SoundClip clip)
    {
        source.Clip = clip;
        Tune(source, item);
        source.Play();
    }

    private void PlayOnce(string objectName, AudioItem item, SoundClip clip)
    {
        // Tuned first, or the mixer could play the start at full volume with effects switched off.
        var source = NewSource(objectName, Transform);
        Tune(source, item);
        source.PlayOnce(clip);
    }

    private void Tune(SoundSource source, AudioItem item)
    {
        source.Volume = item.volume * sfxVolume;
        source.Loop = item.loop;
    }
}
