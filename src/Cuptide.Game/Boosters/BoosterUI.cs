/*
 * Fills the popup for one booster, takes the payment and sets the booster off. OpenUI refreshes
 * the row's texts, shows them and ties both payment buttons to that row. Paying with coins checks
 * the balance and deducts the price, while the video button hands its follow-up to RewardedVideo;
 * both paths end in Use, which runs the effect through BoosterManager and hides the popup.
 */
using Cuptide.Audio;
using Cuptide.Services.Localization;
using Cuptide.Shell;

namespace Cuptide.Boosters;

/// <summary>The popup that sells one booster, for coins or a rewarded video.</summary>
public sealed class BoosterUI : Component
{
    private static readonly (TypeBooster Type, WordIDs Name, WordIDs Description)[] Texts =
    [
        (TypeBooster.SortCoffee, WordIDs.Booster_sort, WordIDs.Booster_sort_des),
        (TypeBooster.MegaClearTray, WordIDs.Booster_mega_clear, WordIDs.Booster_mega_clear_Des),
        (TypeBooster.ClearTray, WordIDs.Booster_Clear, WordIDs.Booster_Clear_Des),
        (TypeBooster.ShuffleTray, WordIDs.Booster_suffle, WordIDs.Booster_suffle_des),
    ];

    public required Label nameBoosterText;
    public required Image ic_booster;
    public required Label contextText;
    public required Button useWithMoneyBtn;
    public required Label moneyText;
    public required Button useWithAdsBtn;

    /// <summary>Not used: the offered booster lives in the handlers of the latest opening.</summary>
    public Booster? booster;
    public required Button closeBtn;

    public void OpenUI(Booster booster)
    {
        // Must come before the labels are filled, since it writes the name and description that
        // they read from the row.
        Localize(booster);
        Object.SetActive(true);
        nameBoosterText.Text = booster.nameBooster;
        ic_booster.ShowAtNativeSize(booster.ic_booster);
        contextText.Text = booster.context;
        moneyText.Text = $"{booster.price}";
        // The handlers capture the offered booster, so those of the last opening must go first.
        // Otherwise, after opening for one booster and then another, a single tap would buy both.
        useWithMoneyBtn.RemoveClickHandlers();
        useWithMoneyBtn.Clicked += () => BuyWithCoins(booster);
        useWithAdsBtn.RemoveClickHandlers();
        useWithAdsBtn.Clicked += () => RewardedVideo.Offer(() => Use(booster));
    }

    protected override void OnStart() => closeBtn.Clicked += () =>
    {
        GlobalAudioPlayer.PlaySFX(Sounds.ClosePop);
        Object.SetActive(false);
    };

    /// <summary>
    /// Writes into the shared catalogue row itself. Rows are compared by reference, so a booster
    /// that is not the catalogue's own row for a listed type keeps its texts.
    /// </summary>
    private static void Localize(Booster offered)
    {
        foreach (var (type, name, description) in Texts)
        {
            if (offered == BoosterInfo.i!.GetInfoBooster(type))
            {
                offered.nameBooster = Service.Localization.Text(name);
                offered.context = Service.Localization.Text(description);
                return;
            }
        }
    }

    private void BuyWithCoins(Booster offered)
    {
        // The balance must be checked here, because UpdateValue would let it go negative. A price
        // equal to the balance passes.
        if (Purchase.CheckCanAfford(offered.price))
        {
            GlobalAudioPlayer.PlaySFX(Sounds.BoxFlying);
            CurrenciesManager.i.UpdateValue(TypeCurrency.Coin, -offered.price);
            Use(offered);
        }
    }

    private void Use(Booster offered)
    {
        BoosterManager.i.UseBooster(offered.typeBooster);
        Object.SetActive(false);
    }
}
