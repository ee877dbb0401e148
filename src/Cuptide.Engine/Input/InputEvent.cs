namespace Cuptide.Engine.Input;

public enum PointerKind
{
    Mouse,

    /// <summary>The first finger on the screen.</summary>
    Touch,
}

public enum PointerAction
{
    Move,
    Press,
    Release,
}

public enum Key
{
    Space,
}

/// <summary>Something that the player did. Positions are screen pixels, y up.</summary>
public abstract record InputEvent
{
    public sealed record Pointer(PointerAction Action, Vector2 Position, PointerKind Kind = PointerKind.Mouse)
        : InputEvent;

    public sealed record KeyPress(Key Key) : InputEvent;
}
