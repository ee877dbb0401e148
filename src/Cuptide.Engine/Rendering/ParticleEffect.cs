using Cuptide.Engine.Scenes;

namespace Cuptide.Engine.Rendering;

/// <summary>Plays a burst of particles, which stays where it began even if the object moves on.</summary>
public sealed class ParticleEffect(ParticleBurst burst) : Component
{
    public ParticleBurst Burst => burst;

    /// <summary>The game time of the latest burst.</summary>
    public double? PlayedAt { get; private set; }

    public Vector3 Origin { get; private set; }

    /// <summary>The seconds since the burst began; none once it is over.</summary>
    public float? Age => Runtime.Clock.Time - PlayedAt is { } age && age < Burst.Seconds ? (float)age : null;

    public void Play() => (PlayedAt, Origin) = (Runtime.Clock.Time, Transform.Position);
}
