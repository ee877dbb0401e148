namespace Cuptide.Engine.Audio;

/// <summary>Where sound goes. It mixes every voice that is playing.</summary>
public interface ISoundOutput
{
    IVoice Play(SoundClip clip, float gain, bool loop);
}

/// <summary>One playing of a clip. Using a voice that has ended does nothing.</summary>
public interface IVoice
{
    void SetGain(float gain);

    void SetPaused(bool paused);

    void Stop();
}
