/*
 * Takes the place of the audio output and keeps a record of what was played instead of making a
 * sound. Play returns the same Voice object that it adds to the list, so later changes of gain,
 * pause and stop by the game show in the record.
 */
using Cuptide.Engine.Audio;

namespace Cuptide.Tests.Support;

public sealed class SoundRecorder : ISoundOutput
{
    public List<Voice> Voices { get; } = [];

    /// <summary>How many clips were played whose file name begins like this.</summary>
    public int Count(string fileName) =>
        Voices.Count(voice => voice.Name.StartsWith(fileName, StringComparison.Ordinal));

    public IVoice Play(SoundClip clip, float gain, bool loop)
    {
        // Stopped voices are not taken out here, so Count includes clips that have already ended.
        Voices.Add(new Voice(Path.GetFileNameWithoutExtension(clip.File), loop) { Gain = gain });
        return Voices[^1];
    }

    public sealed record Voice(string Name, bool Loops) : IVoice
    {
        public float Gain { get; set; }

        public bool IsPaused { get; private set; }

        public bool IsStopped { get; private set; }

        public void SetGain(float gain) => Gain = gain;

        public void SetPaused(bool paused) => IsPaused = paused;

        public void Stop() => IsStopped = true;
    }
}
