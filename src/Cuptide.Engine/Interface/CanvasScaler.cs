using Cuptide.Engine.Scenes;

namespace Cuptide.Engine.Interface;

/// <summary>Scales a canvas laid out for a reference size to the screen.</summary>
public sealed class CanvasScaler(Vector2 referenceSize) : Component
{
    /// <summary>0 keeps the reference width, 1 the reference height.</summary>
    public float Match
    {
        get;
        set
        {
            field = value;
            var screen = Runtime.Screen.Size;
            var ratio = screen / referenceSize;
            float scale = MathF.Pow(ratio.X, 1 - value) * MathF.Pow(ratio.Y, value);
            Object.Rect.Size = screen / scale;
            Transform.LocalScale = new Vector3(scale);
            Transform.LocalPosition = new Vector3(screen / 2, 0);
        }
    }
}
