/*
 * Offers to continue a level for coins or a rewarded video, with both payments leading to
 * UnlockAndSort. That method charges nothing itself, so BuyWithCoins checks and deducts the price
 * around it. Closing the popup instead ends the level as lost.
 */
using Cuptide.Board;
using Cuptide.Shell;

namespace Cuptide.Boosters;

/// <summary>The out-of-space offer: one more bar slot and a sorted queue. Declining it loses the level.</summary>
public sealed class ReviveUI : Component
{
    public int reviveCost = 500;
    public required Button closeBtn;
    public required Label moneyText;
    public required Button reviveWithMoneyBtn;
    public required Button reviveWithAdsBtn;

    public void UnlockAndSort()
    {
        GameManager.i.trayHolder.UnlockNextSlot();
        // Sorting also posts OnCallCheckTakeCoffee, so the slot is unlocked before the queue is
        // asked whether its head cup can leave.
        BoosterManager.i.SortCoffee();
        Object.SetActive(false);
    }

    protected override void OnStart()
    {
        moneyText.Text = $"{reviveCost}";
        closeBtn.Clicked += Decline;
        reviveWithMoneyBtn.Clicked += BuyWithCoins;
        reviveWithAdsBtn.Clicked += () => RewardedVideo.Offer(UnlockAndSort);
    }

    private void Decline()
    {
        GameManager.i.CallEnding(isWin: false);
        Object.SetActive(false);
    }

    private void BuyWithCoins()
    {
        if (Purchase.CheckCanAfford(reviveCost))
        {
            UnlockAndSort();
            CurrenciesManager.i.UpdateValue(TypeCurrency.Coin, -reviveCost);
        }
    }
}
