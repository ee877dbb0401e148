/*
 * Shows the won level and its reward, then pays by one of two buttons. Continue pays the plain
 * reward, with an interstitial on some levels; the other pays five times as much once
 * RewardedVideo grants it. Both end in Advance, which asks for the next level and hides the popup.
 */
using Cuptide.Audio;
using Cuptide.Board;
using Cuptide.Boosters;
using Cuptide.Services.Localization;
using Cuptide.Shell;

namespace Cuptide.Screens;

/// <summary>The win popup. Both claims pay and advance within one frame, so the two are saved together.</summary>
public sealed class Victory : Component
{
    public const float VideoFactor = 5;

    private const int CoinsFlownForVideo = 10;
    private const int CoinsFlown = 5;
    private const int LevelsPerInterstitial = 3;

    public required Label levelText;
    public required Label moneyText;
    public required Button x5Btn;
    public required Button continueBtn;

    private static int Reward => LevelManager.i.currentLevelData.reward;

    /// <summary>
    /// Serves both the title and the interstitial rhythm: stored counts 2, 5 and 8 become 3, 6 and
    /// 9, which divide by three.
    /// </summary>
    private static int LevelCountedFromOne => LevelManager.i.currentLevelCount + 1;

    protected override void OnEnable()
    {
        levelText.Text = $"{Service.Localization.Text(WordIDs.Text_Level)} {LevelCountedFromOne}";
        moneyText.Text = $"+ {Reward}";
    }

    protected override void OnStart()
    {
        x5Btn.Clicked += () => RewardedVideo.Offer(ClaimFiveFold);
        continueBtn.Clicked += Claim;
    }

    private void ClaimFiveFold()
    {
        GlobalAudioPlayer.PlaySFX(Sounds.GetCoins);
        Pay((int)(Reward * VideoFactor), CoinsFlownForVideo);
        Advance();
    }

    private void Claim()
    {
        GlobalAudioPlayer.PlaySFX(Sounds.Button);
        // Reward and the level number are read live from LevelManager, so paying and the
        // interstitial test come before Advance asks for the next level.
        Pay(Reward, CoinsFlown);
        if (LevelCountedFromOne % LevelsPerInterstitial == 0)
        {
            Service.Ads.ShowInterstitial();
        }

        Advance();
    }

    /// <summary>
    /// Only coins changes the balance; flown is just the number of icons in the animation.
    /// </summary>
    private void Pay(int coins, int flown)
    {
        CurrenciesManager.i.FlyingIcon(moneyText.Transform, isOnWorld: false, UIManager.i.mainCanvas, flown);
        CurrenciesManager.i.UpdateValue(TypeCurrency.Coin, coins);
    }

    private void Advance()
    {
        LevelManager.i.NextLevel();
        Object.SetActive(false);
    }
}
