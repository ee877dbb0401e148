/*
 * While the status is not None, a new press that misses the interface is cast from the main camera
 * into the scene, and the object hit decides the outcome. A tray is passed to the holder or shaken
 * in refusal, and a locked slot asks the holder for an unlock. Paused does not stop taps here.
 */
using Cuptide.Audio;
using Cuptide.Engine.Input;

namespace Cuptide.Board;

/// <summary>Turns a tap on the board into a move.</summary>
public sealed class InputManager : Component
{
    private const float ShakeSeconds = 1;
    private const float ShakeStrength = 0.25f;
    private const int ShakeVibrato = 10;
    private const float ShakeRandomness = 90;

    public required TrayHolder trayHolder;
    public Tray? selectedTray;
    public Slot? selectedSlot;

    public bool IsPointerOverUI() =>
        Runtime.Input.IsOverInterface(Runtime.Input.TouchCount > 0 ? PointerKind.Touch : PointerKind.Mouse);

    public void HandleMouseInput()
    {
        if (!Runtime.Input.PointerWentDown || IsPointerOverUI()
            || Runtime.Rays.Cast(Camera.Main!.RayThrough(Runtime.Input.PointerPosition)) is not { } hit)
        {
            return;
        }

        selectedTray = hit.Object.Get<Tray>();
        // Tested first because a covered tray on the board is still readyToTake and would
        // otherwise go to the holder.
        if (selectedTray is { blocked: true })
        {
            Refuse(selectedTray);
        }
        else if (selectedTray is { readyToTake: true, isInBar: false })
        {
            GameManager.i.trayHolder.CheckAvailableSlot(selectedTray);
        }

        selectedTray = null;
        selectedSlot = hit.Object.Get<Slot>();
        if (selectedSlot is { isUnlocked: false })
        {
            GameManager.i.trayHolder.UnlockNextSlotWithAds();
            selectedSlot = null;
        }
    }

    protected override void OnFrame()
    {
        if (GameManager.i.gameStatus != GameStatus.None)
        {
            HandleMouseInput();
        }
    }

    private static void Refuse(Tray tray)
    {
        var body = tray.Transform.Children[0];
        // A shake cut short can leave the body displaced, so it restarts from rest; otherwise
        // quick taps could make it drift.
        body.LocalPosition = TrayGeometry.BodyRest;
        body.KillTweens();
        body.Shake(ShakeSeconds, ShakeStrength, ShakeVibrato, ShakeRandomness);
        GlobalAudioPlayer.PlaySFX(Sounds.BoxLock);
    }
}
