/*
 * Shows a booster as locked or unlocked and, on a tap, leads to its popup. The catalogue row is
 * fetched once at start, and its level is compared with the current one on each frame, so the lock
 * follows level changes. A tap goes through the lock, then the board check in BoosterManager, and
 * only then opens BoosterUI.
 */
using Cuptide.Board;
using Cuptide.Shell;

namespace Cuptide.Boosters;

/// <summary>The in-game button of one booster, locked until its level is reached.</summary>
public sealed class BoosterBtn : Component
{
    public TypeBooster typeBooster;
    public required SceneObject unlocked;
    public required Image ic_booster;
    public required SceneObject locked;
    public required Label levelText;
    public Booster booster = null!;
    public Button boosterBtn = null!;
    public bool isUnlocked;

    protected override void OnStart()
    {
        booster = BoosterInfo.i!.GetInfoBooster(typeBooster)!;
        ic_booster.ShowAtNativeSize(booster.ic_booster);
        levelText.Text = $"Level {booster.levelUnlock}";
        boosterBtn = Object.Get<Button>()!;
        boosterBtn.Clicked += Offer;
    }

    protected override void OnFrame()
    {
        isUnlocked = LevelManager.i.currentLevelCount >= booster.levelUnlock;
        unlocked.SetActive(isUnlocked);
        locked.SetActive(!isUnlocked);
    }

    /// <summary>
    /// A refusal by CheckCanUseBooster needs no message here, because that method notifies the
    /// player itself.
    /// </summary>
    private void Offer()
    {
        if (!isUnlocked)
        {
            UIManager.i.Notification($"Reach level {booster.levelUnlock} to unlock");
        }
        else if (BoosterManager.i.CheckCanUseBooster(typeBooster))
        {
            UIManager.i.boosterUI.OpenUI(booster);
        }
    }
}
