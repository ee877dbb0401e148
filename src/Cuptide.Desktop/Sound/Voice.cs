using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Cuptide.Engine.Audio;
using SDL;
using static SDL.SDL3;

namespace Cuptide.Desktop.Sound;

/// <summary>
/// One SDL stream, fed on the audio thread as it runs dry. So a loop has no gap however long a frame takes, and no
/// clip is ever copied whole.
/// </summary>
internal sealed unsafe class Voice : IVoice
{
    // SDL's resampler reads a little beyond what it asks for, and leaves a gap if that is not there.
    private const int FramesAhead = 256;

    private readonly SDL_AudioDeviceID device;
    private readonly Samples samples;
    private readonly bool loops;
    private SDL_AudioStream* stream;
    private GCHandle<Voice> self;
    private int position;
    private volatile bool isFedInFull;

    public Voice(SDL_AudioDeviceID device, Samples samples, float gain, bool loops)
    {
        (this.device, this.samples, this.loops) = (device, samples, loops && samples.ByteCount > 0);
        var format = samples.Format;
        stream = SDL_CreateAudioStream(&format, &format);
        if (stream is not null)
        {
            self = new GCHandle<Voice>(this);
            SDL_SetAudioStreamGetCallback(stream, &OnHunger, GCHandle<Voice>.ToIntPtr(self));
            SetGain(gain);
            SetPaused(false);
        }
    }

    public bool HasEnded => stream is null || (isFedInFull && SDL_GetAudioStreamAvailable(stream) <= 0);

    public void SetGain(float gain)
    {
        if (stream is not null)
        {
            SDL_SetAudioStreamGain(stream, gain);
        }
    }

    public void SetPaused(bool paused)
    {
        if (stream is null)
        {
            return;
        }

        if (paused)
        {
            SDL_UnbindAudioStream(stream);
        }
        else if (SDL_GetAudioStreamDevice(stream) == 0)
        {
            SDL_BindAudioStream(device, stream);
        }
    }

    public void Stop()
    {
        if (stream is not null)
        {
            // This waits for a feeding that is under way, and none follows.
            SDL_DestroyAudioStream(stream);
            stream = null;
            self.Dispose();
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnHunger(nint voice, SDL_AudioStream* stream, int lacking, int wanted) =>
        GCHandle<Voice>.FromIntPtr(voice).Target.Feed(wanted);

    private void Feed(int wanted)
    {
        int portion = FramesAhead * (int)SDL_AUDIO_FRAMESIZE(samples.Format);
        for (int queued = SDL_GetAudioStreamQueued(stream); queued < wanted + portion && !isFedInFull;)
        {
            int count = Math.Min(portion, samples.ByteCount - position);
            SDL_PutAudioStreamData(stream, samples.Data + position, count);
            queued += count;
            position += count;
            if (position == samples.ByteCount && loops)
            {
                position = 0;
            }
            else if (position == samples.ByteCount)
            {
                SDL_FlushAudioStream(stream);
                isFedInFull = true;
            }
        }
    }
}
