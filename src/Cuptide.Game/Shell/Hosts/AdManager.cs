using Cuptide.Services.Ads;

namespace Cuptide.Shell;

/// <summary>Starts the advertisement service, and asks it for a card whenever the game comes back.</summary>
public sealed class AdManager : Component
{
    /// <summary>Set once the host has started.</summary>
    public static AdManager? instance;

    public void ShowInterstitialAd()
    {
        if (Service.Ads.IsInterstitialAvailable)
        {
            Service.Ads.ShowInterstitial();
        }
    }

    public void ShowBanner() => Service.Ads.ShowBanner(BannerPosition.Bottom, BannerType.Standard);

    public void HideBanner() => Service.Ads.HideBanner();

    protected override void OnCreate() => Object.KeepAcrossScenes();

    protected override void OnStart()
    {
        instance = this;
        Service.Ads.Initialize(OnInitialized);
    }

    protected override void OnPause(bool paused)
    {
        if (!paused)
        {
            Service.Ads.ShowAppOpen();
        }
    }

    private void OnInitialized()
    {
        Service.Ads.ShowBanner(BannerPosition.Bottom, BannerType.Adaptive);
        if (!Service.Ads.IsConsentRecorded)
        {
            Service.Ads.ShowConsentPopup(ClosePop);
        }
    }

    // The service remembers the answer itself, and nothing in the game depends on it.
    private void ClosePop() { }
}
