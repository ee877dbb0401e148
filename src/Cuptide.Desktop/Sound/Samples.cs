using Cuptide.Engine.Audio;
using Cuptide.Engine.Storage;
using SDL;
using static SDL.SDL3;

namespace Cuptide.Desktop.Sound;

/// <summary>A decoded clip. It lies in SDL's memory, where the audio thread can read it at any time.</summary>
internal readonly record struct Samples(SDL_AudioSpec Format, nint Data, int ByteCount)
{
    public static unsafe Samples Decode(SoundClip clip)
    {
        SDL_AudioSpec format;
        byte* data;
        uint byteCount;
        return SDL_LoadWAV(clip.File, &format, &data, &byteCount)
            ? new Samples(format, (nint)data, (int)byteCount)
            : throw new ContentException(clip.File, $"cannot be played: {SDL_GetError()}");
    }

    public void Free() => SDL_free(Data);
}
