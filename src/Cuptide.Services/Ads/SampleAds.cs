/*
 * Serves advertisement requests from cards and banners that are already part of the scene. The
 * four full-screen kinds share one path, Show, and one flag, isCardShowing, so they cannot
 * overlap. Initialize has to run its posted step before a card can appear. Until then, while ads
 * are switched off or while a card is up, Show drops the request along with its callback. Banners
 * skip that gate and depend only on the switch.
 */
namespace Cuptide.Services.Ads;

/// <summary>Shows the game's own sample cards, one at a time. Nothing is fetched or sent.</summary>
public sealed class SampleAds(bool isSwitchedOn) : IAds
{
    private const string ConsentKey = "adConsent";
    private const int Declined = 0;
    private const int Accepted = 1;

    private bool isReady;
    private bool isCardShowing;

    public required IReadOnlyDictionary<(BannerPosition, BannerType), SceneObject> Banners { get; init; }

    public required FullScreenCard Interstitial { get; init; }

    public required FullScreenCard AppOpen { get; init; }

    public required FullScreenCard Rewarded { get; init; }

    public required FullScreenCard Consent { get; init; }

    public bool IsInterstitialAvailable => CanShowCard;

    public bool IsRewardedVideoAvailable => CanShowCard;

    /// <summary>
    /// The default of -1 matches neither stored answer, so a player who was never asked has no
    /// record, while a refusal (0) counts as one.
    /// </summary>
    public bool IsConsentRecorded => Runtime.Preferences.GetInt(ConsentKey, -1) is Declined or Accepted;

    private bool CanShowCard => isSwitchedOn && isReady && !isCardShowing;

    public void Initialize(Action onReady) => Runtime.Post(() =>
    {
        isReady = true;
        onReady();
    });

    public void ShowBanner(BannerPosition position, BannerType type)
    {
        HideBanner();
        Banners[(position, type)].SetActive(isSwitchedOn);
    }

    public void HideBanner()
    {
        foreach (var banner in Banners.Values)
        {
            banner.SetActive(false);
        }
    }

    public void ShowInterstitial(Action? onClosed = null) => Show(Interstitial, _ => onClosed?.Invoke());

    public void ShowAppOpen(Action? onClosed = null) => Show(AppOpen, _ => onClosed?.Invoke());

    public void ShowRewardedVideo(Action<bool> onClosed) => Show(Rewarded, onClosed);

    public void ShowConsentPopup(Action onClosed) => Show(Consent, accepted =>
    {
        Runtime.Preferences.SetInt(ConsentKey, accepted ? Accepted : Declined);
        onClosed();
    });

    private void Show(FullScreenCard card, Action<bool> onClosed)
    {
        if (CanShowCard)
        {
            isCardShowing = true;
            card.Show(answer =>
            {
                // Cleared before the callback runs, so that the callback can itself ask for the
                // next card.
                isCardShowing = false;
                onClosed(answer);
            });
        }
    }
}
