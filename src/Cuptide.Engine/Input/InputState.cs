using Cuptide.Engine.Interface;

namespace Cuptide.Engine.Input;

/// <summary>The player's input as one frame sees it. Events are queued, so the briefest tap still counts.</summary>
public sealed class InputState(PointerRouter pointers)
{
    private readonly Queue<InputEvent> queue = [];
    private readonly HashSet<Key> keysDown = [];
    private readonly Vector2[] positions = new Vector2[Enum.GetValues<PointerKind>().Length];
    private InputEvent.Pointer? press;
    private bool pressBeganOnInterface;
    private bool isTouching;
    private PointerKind latestKind;

    public bool PointerWentDown => press is not null;

    /// <summary>In the frame of a press, the place where that happened.</summary>
    public Vector2 PointerPosition => press?.Position ?? positions[(int)latestKind];

    /// <summary>A finger that came and went within this frame still counts.</summary>
    public int TouchCount => isTouching || press?.Kind == PointerKind.Touch ? 1 : 0;

    /// <summary>While set, no key reaches the game.</summary>
    public bool KeysAreBlocked { get; set; }

    public void Enqueue(InputEvent happening) => queue.Enqueue(happening);

    public bool KeyWentDown(Key key) => !KeysAreBlocked && keysDown.Contains(key);

    /// <summary>A press that began on the interface stays there, even if its button has closed the popup.</summary>
    public bool IsOverInterface(PointerKind kind) => press is null
        ? pointers.GraphicAt(positions[(int)kind]) is not null
        : pressBeganOnInterface;

    internal void BeginFrame()
    {
        press = null;
        keysDown.Clear();

        // A press that follows another press or a release waits a frame, for what that opened or rebuilt to settle.
        bool hasActed = false;
        while (queue.TryPeek(out var next) && !(hasActed && next is InputEvent.Pointer { Action: PointerAction.Press }))
        {
            switch (queue.Dequeue())
            {
                case InputEvent.Pointer pointer:
                    Handle(pointer);
                    hasActed |= pointer.Action != PointerAction.Move;
                    break;
                case InputEvent.KeyPress key:
                    keysDown.Add(key.Key);
                    break;
            }
        }
    }

    private void Handle(InputEvent.Pointer pointer)
    {
        latestKind = pointer.Kind;
        positions[(int)pointer.Kind] = pointer.Position;
        if (pointer.Action == PointerAction.Press)
        {
            press = pointer;
            isTouching = pointer.Kind == PointerKind.Touch;
            pressBeganOnInterface = pointers.Press(pointer.Position);
        }
        else if (pointer.Action == PointerAction.Release)
        {
            isTouching = false;
            pointers.Release(pointer.Position);
        }
    }
}
