using Cuptide.Engine.Scenes;

namespace Cuptide.Engine.Interface;

/// <summary>Finds the interface object under the pointer and tells it of presses.</summary>
public sealed class PointerRouter
{
    private readonly CanvasDrawList drawList = new();
    private SceneObject? pressed;

    /// <summary>The frontmost graphic that takes taps at this point.</summary>
    public Graphic? GraphicAt(Vector2 screenPoint)
    {
        var items = drawList.Collect();
        for (int index = items.Length - 1; index >= 0; index--)
        {
            if (items[index].Graphic is { TakesTaps: true } graphic && graphic.Covers(screenPoint))
            {
                return graphic;
            }
        }

        return null;
    }

    /// <summary>The object that a press at this point would go to.</summary>
    public SceneObject? HandlerAt(Vector2 screenPoint)
    {
        var node = GraphicAt(screenPoint)?.Transform;
        while (node is not null && node.Object.Get<IPointerHandler>() is null)
        {
            node = node.Parent;
        }

        return node?.Object;
    }

    internal void Press(Vector2 screenPoint)
    {
        // A release can get lost, for example when the window is minimised under the pointer.
        Release(isInside: false);
        pressed = HandlerAt(screenPoint);
        Tell(pressed, handler => handler.OnPointerDown(new PointerEvent(IsInside: true)));
    }

    internal void Release(Vector2 screenPoint) => Release(HandlerAt(screenPoint) == pressed);

    private static void Tell(SceneObject? target, Action<IPointerHandler> message)
    {
        foreach (var component in target?.Components.ToArray() ?? [])
        {
            if (component is IPointerHandler handler && component.IsLive)
            {
                message(handler);
            }
        }
    }

    private void Release(bool isInside)
    {
        (var target, pressed) = (pressed, null);
        Tell(target, handler => handler.OnPointerUp(new PointerEvent(isInside)));
    }
}
