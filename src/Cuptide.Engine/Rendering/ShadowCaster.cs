using Cuptide.Engine.Scenes;

namespace Cuptide.Engine.Rendering;

/// <summary>Casts the soft shadow of a level, rounded slab that lies on its object's origin.</summary>
/// <param name="size">Along the object's x and z. The object's scale is ignored.</param>
public sealed class ShadowCaster(Vector2 size) : Component
{
    public Vector2 Size => size;
}
