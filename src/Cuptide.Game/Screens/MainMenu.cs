/*
 * Puts the current level number on the opening screen and, on the start button, hides the screen
 * before GameManager starts play. OnclickFreeAds is a separate path that pays coins through a
 * rewarded video.
 */
using Cuptide.Audio;
using Cuptide.Board;
using Cuptide.Services.Localization;
using Cuptide.Shell;

namespace Cuptide.Screens;

/// <summary>The screen that the game opens on. The level already stands behind it.</summary>
public sealed class MainMenu : Component
{
    private const int FreeCoins = 10;

    public required Button startGameBtn;
    public required Label txtLevel;

    /// <summary>
    /// LangController calls this too after a language change, because the label holds finished text
    /// and does not follow the language by itself.
    /// </summary>
    public void RefreshText() =>
        txtLevel.Text = $"{Service.Localization.Text(WordIDs.Text_Level)} {LevelManager.i.currentLevelCount}";

    public void OnclickFreeAds()
    {
        GlobalAudioPlayer.PlaySFX(Sounds.OpenPop);
        RewardedVideo.Offer(
            () => CoinGift.Give(FreeCoins, $"You get {FreeCoins} free coins!"),
            whenUnavailable: "Video Ads not available, please try again");
    }

    protected override void OnEnable() => RefreshText();

    protected override void OnStart()
    {
        RefreshText();
        startGameBtn.Clicked += () =>
        {
            GlobalAudioPlayer.PlaySFX(Sounds.Button);
            Object.SetActive(false);
            GameManager.i.StartGame();
        };
    }
}
