using Cuptide.Engine.Audio;
using Cuptide.Engine.Storage;

namespace Cuptide.Engine;

/// <summary>What a run needs from the outside, be it a window or a test.</summary>
public sealed record Host
{
    public required Screen Screen { get; init; }

    public required IDevice Device { get; init; }

    public required int Seed { get; init; }

    public string ContentFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "content");

    public Preferences Preferences { get; init; } = new();

    public ISoundOutput SoundOutput { get; init; } = new Silence();

    public bool ShowsSceneView { get; init; }
}
