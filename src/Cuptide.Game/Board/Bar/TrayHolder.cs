using Cuptide.Audio;
using Cuptide.Shell;
using Observer;

namespace Cuptide.Board;

/// <summary>The bar: seven slots, of which the last three are locked whenever a level begins.</summary>
public sealed class TrayHolder : Component
{
    public const float JumpSeconds = 0.5f;

    private const float JumpHeight = 5;
    private const float UnmovedSquared = 1e-10f;

    /// <summary>The slots in bar order, all children of one object.</summary>
    public required Slot[] slotTransforms;

    /// <summary>The tray that stands in each slot or is flying to it.</summary>
    public Dictionary<Slot, Tray?> barSlots = [];

    /// <summary>The distance between two slots, by which the bar shifts to keep the visible ones centred.</summary>
    public float offset = 3.2f;

    private Transform Bar => slotTransforms[0].Transform.Parent!;

    private IEnumerable<Tray> Trays => slotTransforms.Select(slot => barSlots[slot]).Where(Presence.IsPresent)!;

    /// <summary>Sends the tray to the first open empty slot, if there is one.</summary>
    public bool CheckAvailableSlot(Tray tray)
    {
        int index = Array.FindIndex(slotTransforms, IsOpenAndEmpty);
        if (index < 0)
        {
            return false;
        }

        AddTrayToBar(tray, index);
        tray.canShuffle = false;
        tray.trayCollider.Enabled = false;
        return true;
    }

    public void AddTrayToBar(Tray tray, int index)
    {
        var slot = slotTransforms[index];
        barSlots[slot] = tray;
        tray.readyToTake = false;
        tray.Transform.SetParent(slot.posHolder);
        tray.animator.SetTrigger(Tray.OpenTrigger);
        tray.Transform.TurnLocalTo(Quaternion.Identity, JumpSeconds);
        var oldPosition = slot.posHolder.Position;
        if (GameManager.vibration)
        {
            Service.Vibration.Pop();
        }

        var jump = tray.Transform.JumpTo(oldPosition, JumpHeight, JumpSeconds).OnComplete(() => Land(tray, slot));
        jump.OnStep(() =>
        {
            if (Vector3.DistanceSquared(slot.posHolder.Position, oldPosition) >= UnmovedSquared)
            {
                // The bar slid. The new jump follows the slot itself, in case it slides once more.
                jump.Kill();
                tray.Transform.JumpTo(slot.posHolder, JumpHeight, JumpSeconds).OnComplete(() => Land(tray, slot));
            }
        });
    }

    /// <summary>Frees the closing tray's slot at once, while the tray still stands on it.</summary>
    public void HandleOnCloseBox(object? obj)
    {
        if (obj is Tray closing && Array.Find(slotTransforms, slot => barSlots[slot] == closing) is { } freed)
        {
            barSlots[freed] = null;
        }
    }

    public int CountNullSlot() => slotTransforms.Count(IsOpenAndEmpty);

    /// <summary>Whether some tray is about to leave: it is full, or a booster is filling it.</summary>
    public bool IsATrayFull() => Trays.Any(tray => tray.isUsingBooster || tray.IsFull());

    /// <summary>The first tray of the colour that has room, landed or not.</summary>
    public Tray? FindTrayWithColor(ECoffeeColor eCoffeeColor) =>
        Trays.FirstOrDefault(tray => tray.typeOfCoffee == eCoffeeColor && !tray.IsFull());

    public void ClearTray()
    {
        foreach (var slot in slotTransforms)
        {
            barSlots[slot]?.Object.Destroy();
            barSlots[slot] = null;
        }

        ResetStatusSlot();
    }

    public void ResetStatusSlot()
    {
        Array.ForEach(slotTransforms[^3..], slot => slot.ToggleAds(false));
        Array.ForEach(slotTransforms[^2..], slot => slot.Object.SetActive(false));
        Bar.LocalPosition = Vector3.Zero;
        Bar.Position += Vector3.UnitX * offset;
    }

    public void UnlockNextSlotWithAds() => RewardedVideo.Offer(UnlockNextSlot);

    public void UnlockNextSlot()
    {
        GlobalAudioPlayer.PlaySFX(Sounds.GetReward);
        int index = Array.FindIndex(slotTransforms, slot => !slot.isUnlocked);
        switch (index)
        {
            case < 0:
                return;
            case 4:
                UnlockSlot5();
                break;
            case 5:
                UnlockSlot6();
                break;
            case 6:
                UnlockSlot7();
                break;
            default:
                Log.Warning("No matching logic for this slot index.");
                break;
        }

        slotTransforms[index].isUnlocked = true;
    }

    public void UnlockSlot5()
    {
        Bar.Position -= Vector3.UnitX * offset / 2;
        slotTransforms[^3].ToggleAds(true);
        slotTransforms[^2].Object.SetActive(true);
    }

    public void UnlockSlot6()
    {
        Bar.LocalPosition = Vector3.Zero;
        slotTransforms[^2].ToggleAds(true);
        slotTransforms[^1].Object.SetActive(true);
    }

    public void UnlockSlot7() => slotTransforms[^1].ToggleAds(true);

    protected override void OnCreate()
    {
        barSlots = slotTransforms.ToDictionary(slot => slot, Tray? (_) => null);
        ResetStatusSlot();
    }

    protected override void OnEnable() =>
        EventDispatcher.Instance.RegisterListener(EventID.OnCloseBox, HandleOnCloseBox);

    protected override void OnDisable() =>
        EventDispatcher.Instance.RemoveListener(EventID.OnCloseBox, HandleOnCloseBox);

    private bool IsOpenAndEmpty(Slot slot) => slot.isUnlocked && !barSlots[slot].IsPresent();

    private void Land(Tray tray, Slot slot)
    {
        slot.boxInEff.Play();
        GlobalAudioPlayer.PlaySFX(Sounds.BoxDrop);
        tray.isInBar = true;
        this.PostEvent(EventID.OnCallCheckTakeCoffee);
    }
}
