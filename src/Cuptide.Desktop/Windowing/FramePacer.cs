using static SDL.SDL3;

namespace Cuptide.Desktop.Windowing;

/// <summary>Starts frames on a steady beat.</summary>
internal sealed class FramePacer
{
    private const ulong Second = 1_000_000_000;

    private ulong beat = SDL_GetTicksNS();

    /// <summary>Forgets the time since the last frame.</summary>
    public void Restart() => beat = SDL_GetTicksNS();

    /// <summary>Sleeps until the next frame is due, and gives its length in seconds.</summary>
    public float WaitForFrame(int framesPerSecond)
    {
        // Counting from beat to beat keeps the sleep's own jitter out of the motion. A late frame moves the beat.
        ulong now = SDL_GetTicksNS();
        ulong previous = beat;
        beat = Math.Max(now, previous + (framesPerSecond > 0 ? Second / (ulong)framesPerSecond : 0));
        SDL_DelayNS(beat - now);
        return (float)(beat - previous) / Second;
    }
}
