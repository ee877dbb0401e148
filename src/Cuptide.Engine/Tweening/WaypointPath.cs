using Cuptide.Engine.Scenes;

namespace Cuptide.Engine.Tweening;

/// <summary>A path laid out in the scene.</summary>
public sealed class WaypointPath : Component
{
    /// <summary>World positions, in order.</summary>
    public required IReadOnlyList<Vector3> Waypoints { get; init; }
}
