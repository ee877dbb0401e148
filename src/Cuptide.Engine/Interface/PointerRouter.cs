using Cuptide.Engine.Scenes;

namespace Cuptide.Engine.Interface;

/// <summary>Finds the interface object under the pointer and tells it of presses.</summary>
public sealed class PointerRouter
{
    public const float DoubleClickSeconds = 0.35f;
    private const float DoubleClickShareOfHeight = 0.02f;

    private readonly CanvasDrawList drawList = new();
    private SceneObject? pressed;
    private (Vector2 Point, double Until) lastClosing;

    /// <summary>
    /// Whether a press here would be the second half of a double click whose first half closed its own button. Such
    /// a press is dropped, since the player has not seen what lay beneath.
    /// </summary>
    public bool IsEcho(Vector2 screenPoint) => Runtime.Clock.RealTime < lastClosing.Until
        && Vector2.Distance(screenPoint, lastClosing.Point) < DoubleClickShareOfHeight * Runtime.Screen.Height;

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
    public SceneObject? HandlerAt(Vector2 screenPoint) => HandlerOf(GraphicAt(screenPoint));

    /// <returns>Whether the press belongs to the interface.</returns>
    internal bool Press(Vector2 screenPoint)
    {
        // A release can get lost, for example when the window is minimised under the pointer.
        Release(isInside: false);
        if (IsEcho(screenPoint))
        {
            return true;
        }

        var graphic = GraphicAt(screenPoint);
        pressed = HandlerOf(graphic);
        Tell(pressed, handler => handler.OnPointerDown(new PointerEvent(IsInside: true)));
        return graphic is not null;
    }

    internal void Release(Vector2 screenPoint)
    {
        var target = pressed;
        Release(HandlerAt(screenPoint) == target);
        if (target is { IsActiveInHierarchy: false })
        {
            lastClosing = (screenPoint, Runtime.Clock.RealTime + DoubleClickSeconds);
        }
    }

    private static SceneObject? HandlerOf(Graphic? graphic)
    {
        var node = graphic?.Transform;
        while (node is not null && node.Object.Get<IPointerHandler>() is null)
        {
            node = node.Parent;
        }

        return node?.Object;
    }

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
