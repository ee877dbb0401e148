using Cuptide.Engine.Scenes;

namespace Cuptide.Engine.Rendering;

/// <summary>A burst of particles.</summary>
public sealed class ParticleEffect : Component
{
    /// <summary>The game time of the latest burst.</summary>
    public double? PlayedAt { get; private set; }

    public void Play() => PlayedAt = Runtime.Clock.Time;
}
