using Cuptide.Engine.Scenes;

namespace Cuptide.Engine.Physics;

/// <summary>A box that rays can hit. It moves, turns and scales with its object.</summary>
public sealed class BoxCollider : Component
{
    public required Vector3 Size { get; init; }

    public Vector3 Centre { get; init; }

    /// <summary>Maps the cube from -1 to 1 onto the box.</summary>
    internal Matrix4x4 CubeToWorld =>
        Matrix4x4.CreateScale(Size / 2) * Matrix4x4.CreateTranslation(Centre) * Transform.WorldMatrix;

    protected internal override void OnEnable()
    {
        Transform.Moved += Runtime.Rays.Invalidate;
        Runtime.Rays.Invalidate();
    }

    protected internal override void OnDisable()
    {
        Transform.Moved -= Runtime.Rays.Invalidate;
        Runtime.Rays.Invalidate();
    }
}
