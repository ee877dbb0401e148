/*
 * Raises a click when a press that began on this button ends inside it; being disabled in between
 * forgets the press.
 */
using Cuptide.Engine.Scenes;

namespace Cuptide.Engine.Interface;

public sealed class Button : Component, IPointerHandler
{
    private bool isPressed;

    public event Action? Clicked;

    public void RemoveClickHandlers() => Clicked = null;

    void IPointerHandler.OnPointerDown(PointerEvent eventData) => isPressed = true;

    void IPointerHandler.OnPointerUp(PointerEvent eventData)
    {
        bool isClick = isPressed && eventData.IsInside;
        // Reset before the handlers run, so they find the press already over.
        isPressed = false;
        if (isClick)
        {
            Clicked?.Invoke();
        }
    }

    protected internal override void OnDisable() => isPressed = false;
}
