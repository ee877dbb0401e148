using Cuptide.Engine.Scenes;

namespace Cuptide.Engine.Interface;

/// <summary>Something drawn in an interface object's rectangle.</summary>
public abstract class Graphic : Component
{
    /// <summary>Whether a pointer over it is over the interface, and so kept from whatever lies behind.</summary>
    public bool TakesTaps { get; set; }

    internal bool Covers(Vector2 screenPoint)
    {
        // A button squashes under the pointer; a press near its edge must still end on it.
        var scale = Transform.LocalScale;
        var toScreen = scale.X is > 0 and < 1 && Object.Get<Button>() is not null
            ? Transform.MatrixWithScale(Vector3.One)
            : Transform.WorldMatrix;
        return Matrix4x4.Invert(toScreen, out var toLocal)
            && Vector2.LessThanOrEqualAll(Vector2.Abs(Vector2.Transform(screenPoint, toLocal)), Object.Rect.Size / 2);
    }
}
