namespace Cuptide.Services.Ads;

public enum BannerPosition
{
    Bottom,
}

public enum BannerType
{
    Standard,

    /// <summary>As wide as the screen.</summary>
    Adaptive,
}

/// <summary>Advertisements. A request that cannot be served is ignored, and its callback never comes.</summary>
public interface IAds
{
    bool IsInterstitialAvailable { get; }

    bool IsRewardedVideoAvailable { get; }

    bool IsConsentRecorded { get; }

    void Initialize(Action onReady);

    /// <summary>Replaces the banner that is showing, if any.</summary>
    void ShowBanner(BannerPosition position, BannerType type);

    void HideBanner();

    void ShowInterstitial(Action? onClosed = null);

    void ShowAppOpen(Action? onClosed = null);

    /// <param name="onClosed">Told whether the video was watched to its end.</param>
    void ShowRewardedVideo(Action<bool> onClosed);

    void ShowConsentPopup(Action onClosed);
}
