namespace Cuptide.Engine.Audio;

/// <summary>The output of a run with no sound device.</summary>
public sealed class Silence : ISoundOutput, IVoice
{
    public IVoice Play(SoundClip clip, float gain, bool loop) => this;

    public void SetGain(float gain) { }

    public void SetPaused(bool paused) { }

    public void Stop() { }
}
