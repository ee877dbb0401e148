/*
 * Plays clips through one SDL audio device. Open gives an instance, or null when there is no
 * device; Play starts a voice on samples that are decoded once and then kept. Tend must be called
 * regularly, as it clears away ended voices. Dispose ends everything in an order that the audio
 * thread depends on.
 */
using Cuptide.Engine;
using Cuptide.Engine.Audio;
using SDL;
using static SDL.SDL3;

namespace Cuptide.Desktop.Sound;

/// <summary>The system's sound output. SDL mixes the voices.</summary>
public sealed class Speakers : ISoundOutput, IDisposable
{
    private readonly SDL_AudioDeviceID device;
    /// <summary>
    /// Voices read this memory without copying it whole, so it is freed only in Dispose.
    /// </summary>
    private readonly Dictionary<SoundClip, Samples> decoded = [];
    private readonly List<Voice> voices = [];

    private Speakers(SDL_AudioDeviceID device) => this.device = device;

    /// <summary>With no sound device it warns and gives none.</summary>
    public static unsafe Speakers? Open()
    {
        AlsaChatter.Mute();
        var device = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, null)
            : 0;
        if (device == 0)
        {
            Log.Warning($"There is no sound device, so the game runs silent: {SDL_GetError()}");
            return null;
        }

        return new Speakers(device);
    }

    public IVoice Play(SoundClip clip, float gain, bool loop)
    {
        voices.Add(new Voice(device, SamplesOf(clip), gain, loop));
        return voices[^1];
    }

    /// <summary>Once a frame: frees the voices that have ended, and decodes one clip ahead of its first use.</summary>
    public void Tend()
    {
        // Runs backwards, since RemoveAt shifts the later voices down and a forward loop would
        // skip one.
        for (int index = voices.Count - 1; index >= 0; index--)
        {
            if (voices[index].HasEnded)
            {
                voices[index].Stop();
                voices.RemoveAt(index);
            }
        }

        // One clip a frame spreads the decoding out; a clip played before its turn is decoded on
        // the spot by Play.
        if (decoded.Count < Runtime.Resources.Sounds.Count)
        {
            SamplesOf(Runtime.Resources.Sounds.Except(decoded.Keys).First());
        }
    }

    public void Dispose()
    {
        // Stopping a voice waits for a feeding under way, so after this no voice reads the samples
        // freed below.
        voices.ForEach(voice => voice.Stop());
        SDL_CloseAudioDevice(device);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        foreach (var samples in decoded.Values)
        {
            samples.Free();
        }
    }

    private Samples SamplesOf(SoundClip clip) =>
        decoded.TryGetValue(clip, out var samples) ? samples : decoded[clip] = Samples.Decode(clip);
}
