using Cuptide.Engine.Rendering;
using Cuptide.Engine.Scenes;

namespace Cuptide.Engine.Audio;

/// <summary>Plays clips for as long as its object is active. The main camera is the listener.</summary>
public sealed class SoundSource : Component
{
    private readonly List<IVoice> oneShots = [];
    private IVoice? voice;

    public SoundClip? Clip { get; set; }

    /// <summary>A change reaches what is already playing.</summary>
    public float Volume
    {
        get;
        set
        {
            field = value;
            ForEachVoice(playing => playing.SetGain(Gain));
        }
    } = 1;

    public bool Loop { get; set; }

    /// <summary>0 sounds the same from anywhere; 1 fades with the distance beyond <see cref="MinDistance"/>.</summary>
    public float SpatialBlend { get; set; }

    public float MinDistance { get; set; } = 1;

    /// <summary>Whether it sounds on while the game is paused.</summary>
    public bool IgnoresPause { get; set; }

    private float Gain
    {
        get
        {
            float distance = Camera.Main is { } ear ? Vector3.Distance(ear.Transform.Position, Transform.Position) : 0;
            float falloff = distance > MinDistance ? MinDistance / distance : 1;
            return Math.Clamp(Volume, 0, 1) * float.Lerp(1, falloff, SpatialBlend);
        }
    }

    /// <summary>Starts <see cref="Clip"/> from its beginning.</summary>
    public void Play()
    {
        voice?.Stop();
        voice = Clip is not null && IsLive ? Runtime.SoundOutput.Play(Clip, Gain, Loop) : null;
    }

    /// <summary>Plays a clip once, over whatever else this source plays.</summary>
    public void PlayOnce(SoundClip clip) => oneShots.Add(Runtime.SoundOutput.Play(clip, Gain, loop: false));

    public void Stop()
    {
        ForEachVoice(playing => playing.Stop());
        oneShots.Clear();
        voice = null;
    }

    protected internal override void OnPause(bool paused) =>
        ForEachVoice(playing => playing.SetPaused(paused && !IgnoresPause));

    protected internal override void OnDisable() => Stop();

    private void ForEachVoice(Action<IVoice> action)
    {
        oneShots.ForEach(action);
        if (voice is not null)
        {
            action(voice);
        }
    }
}
