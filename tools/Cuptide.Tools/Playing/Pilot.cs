using Cuptide.Board;
using Cuptide.Engine;
using Cuptide.Engine.Input;
using Cuptide.Engine.Interface;

namespace Cuptide.Tools.Playing;

/// <summary>Plays the current run on a manual clock, through the same pointer path as a player's hand.</summary>
/// <param name="runFrame">Runs one frame of the given length, with a window or without.</param>
public class Pilot(Action<float> runFrame)
{
    public const float UsualFrame = 1f / Clock.UsualFrameRate;

    /// <summary>Seconds of play after which a wait has failed; the longest level flows in less.</summary>
    private const float Patience = 300;

    public Func<float> FrameLength { get; set; } = () => UsualFrame;

    /// <summary>A press and its release, to arrive within one frame.</summary>
    public static void QueueTap(Vector2 point)
    {
        Runtime.Input.Enqueue(new InputEvent.Pointer(PointerAction.Press, point));
        Runtime.Input.Enqueue(new InputEvent.Pointer(PointerAction.Release, point));
    }

    /// <returns>The frame's length.</returns>
    public float Step()
    {
        float seconds = FrameLength();
        runFrame(seconds);
        return seconds;
    }

    public void Wait(float seconds)
    {
        for (double waited = 0; waited < seconds - 1e-4;)
        {
            waited += Step();
        }
    }

    /// <param name="meanwhile">What to do in place of a plain frame. It must run at least one.</param>
    public void WaitUntil(Func<bool> condition, string what, Action? meanwhile = null)
    {
        for (int turns = 0; !condition(); turns++)
        {
            if (turns * UsualFrame > Patience)
            {
                throw new TimeoutException($"Gave up waiting until {what}.");
            }

            (meanwhile ?? (() => Step()))();
        }
    }

    public void WaitForGameScene()
    {
        WaitUntil(() => Runtime.Scenes.ActiveIndex > 0, "the game scene takes over");

        // The services answer in the frame after they are started.
        Step();
    }

    public void WaitForStillness() => WaitUntil(() => !Table.IsAnythingMoving, "nothing moves");

    public void Tap(Vector2 point)
    {
        QueueTap(point);
        Step();
    }

    public void Tap(Tray tray) =>
        Tap(Aim.At(tray) ?? throw new InvalidOperationException($"The {tray.typeOfCoffee} tray cannot be tapped."));

    /// <summary>Waits until a tap would reach the button, then taps it.</summary>
    public void Click(Button button)
    {
        WaitUntil(() => Aim.At(button) is not null, $"the button \"{button.Object.Find<Label>()?.Text}\" is in reach");
        Tap(Aim.At(button)!.Value);
    }

    public void PressSpace()
    {
        Runtime.Input.Enqueue(new InputEvent.KeyPress(Key.Space));
        Step();
    }

    /// <summary>Sits through the advertisement or consent card that is showing, if one is.</summary>
    public void DismissCard()
    {
        if (Table.Card is { } card)
        {
            Click(card.Confirm);
        }
    }

    public void LeaveMenu()
    {
        DismissCard();
        Click(Table.Screens.mainMenu.startGameBtn);
    }

    /// <summary>Sends the trays that <paramref name="choose"/> picks until the level ends, won or not.</summary>
    public void PlayOut(Func<Tray?> choose) => WaitUntil(() => Table.IsLevelOver, "the level ends", () => Move(choose));

    /// <summary>One frame, with a tap in it if <paramref name="choose"/> picks a tray.</summary>
    public void Move(Func<Tray?> choose)
    {
        if (choose() is { } tray)
        {
            Tap(tray);
        }
        else
        {
            Step();
        }
    }
}
