using Cuptide.Engine.Scenes;

namespace Cuptide.Engine.Interface;

/// <summary>The root of an interface, covering the screen. Its world units are screen pixels, y up.</summary>
public sealed class Canvas : Component
{
    private Canvas() { }

    /// <summary>A canvas of a higher order is drawn over, and takes taps before, one of a lower order.</summary>
    public int Order { get; private init; }

    public Vector2 PixelSize => Runtime.Screen.Size;

    public static SceneObject Create(string name, Transform? parent, Vector2 referenceSize, int order = 0)
    {
        var canvas = new SceneObject(name, parent, isRect: true, asleep: false);
        canvas.Add(new Canvas { Order = order });
        canvas.Add(new CanvasScaler(referenceSize)).Match = 0;
        return canvas;
    }
}
