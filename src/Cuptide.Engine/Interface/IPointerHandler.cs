namespace Cuptide.Engine.Interface;

/// <summary>A component that hears presses on its object's graphics, or on those of its children.</summary>
public interface IPointerHandler
{
    void OnPointerDown(PointerEvent eventData);

    void OnPointerUp(PointerEvent eventData);
}

/// <param name="IsInside">Whether the pointer is still over the object that was pressed.</param>
public readonly record struct PointerEvent(bool IsInside);
