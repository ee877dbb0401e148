/*
 * Builds the banners, full-screen posters and consent popup on the overlay canvas and gathers them
 * in a SampleAds. Each is hidden as it is made. Poster lays out what the three posters have in
 * common, then Closable or Rewarded adds the button and the FullScreenCard that holds it.
 */
using Cuptide.Services.Ads;
using Cuptide.Services.Localization;

namespace Cuptide.Authoring;

/// <summary>The sample advertisements and the consent popup.</summary>
internal static class AdCards
{
    private const float StandardBannerWidth = 860;

    /// <summary>
    /// Measured from the card's centre. The collect button and the countdown share it, as one takes
    /// the other's place.
    /// </summary>
    private const float FooterY = -590;
    private static readonly Colour Night = Colour.Parse("#2E1A10");
    private static readonly Colour Rays = new(1, 0.72f, 0.55f, 0.4f);

    /// <summary>
    /// Banners are made first, so the full-screen cards that follow lie in front of them.
    /// </summary>
    public static SampleAds Build(SceneObject canvas) => new(Service.Settings.ShowsAds)
    {
        Banners = new Dictionary<(BannerPosition, BannerType), SceneObject>
        {
            // The two types differ only in width: a fixed 860 units, or the canvas's width as it
            // is at this moment.
            [(BannerPosition.Bottom, BannerType.Standard)] = Banner(canvas, StandardBannerWidth),
            [(BannerPosition.Bottom, BannerType.Adaptive)] = Banner(canvas, canvas.Rect.Size.X),
        },
        Consent = Consent(canvas),
        Interstitial = Closable(Poster(canvas, "Interstitial", "ads/poster-1", Caption.AdLatte)),
        AppOpen = Closable(Poster(canvas, "App open", "ads/poster-3", Caption.AdBeans)),
        Rewarded = Rewarded(Poster(canvas, "Rewarded video", "ads/poster-2", Caption.AdIced)),
    };

    private static SceneObject Banner(SceneObject canvas, float width)
    {
        // The position is that of the banner's middle, so half the height, 60, makes it fill the
        // strip from 0 to 120 that Kit.BannerHeight reserves.
        var banner = canvas.Box("Banner", width, Kit.BannerHeight).At(0, Kit.BannerHeight / 2, Layout.Bottom);
        banner.Blocking(Night).Picture("ads/banner-icon").At(-350, 0);
        var pitch = new TextStyle(40, Palette.Cream) { IsLeftAligned = true };
        banner.Text(Caption.AdBanner, pitch, 690, 60).At(70, 20);
        banner.Text(Caption.AdSample, pitch with { Size = 26, Colour = Colour.Parse("#D9AE86") }, 690, 40).At(70, -28);
        return banner.Hidden();
    }

    private static SceneObject Poster(SceneObject canvas, string name, string picture, Caption slogan)
    {
        var card = canvas.Layer(name).Blocking(Night).Hidden();
        card.Picture("kit/glow", 1900, 1900).At(0, 160).Get<Image>()!.Tint = Rays;
        var tag = card.Picture("kit/pill-cream", 460, 96).At(0, 690);
        tag.Text(Caption.AdSample, Lettering.Plain(38), 390, 60).At(0, 5);
        // Only the picture pops in; the card's dark fill covers the screen and blocks taps from
        // the start.
        card.Picture(picture).At(0, 160).Add(Kit.PoppingIn());
        card.Text(slogan, new TextStyle(60, Palette.Cream) { Wraps = true }, 900, 160).At(0, -385);
        return card;
    }

    private static FullScreenCard Closable(SceneObject card) => card.Add(new FullScreenCard
    {
        Confirm = card.TextButton(Face.Green, WordIDs.UISetting_continue, 640, "play").At(0, FooterY),
    });

    private static FullScreenCard Rewarded(SceneObject card)
    {
        // Added to the card before the waiting group, and hidden below when it is handed to the
        // Countdown as WhenOver.
        var collect = card.TextButton(Face.Green, Caption.AdCollect, 640, "gift").At(0, FooterY);
        var waiting = card.Box("Waiting").At(0, FooterY);
        waiting.Text(Caption.AdRewardIn, new TextStyle(40, Palette.Cream), 540, 60).At(-50, 44);
        var track = waiting.Picture("kit/bar-track", 540, 72).At(-50, -30);
        card.Add(new Countdown
        {
            WhileWaiting = waiting,
            WhenOver = collect.Object.Hidden(),
            Digits = waiting.Text("", Lettering.Outlined(96), 110, 130).At(300, 0),
            Progress = track.Picture("kit/bar-fill", 520, 52).Get<Image>()!,
        });
        // The card is given no other button, so there is nothing to confirm with while the collect
        // button is hidden.
        return card.Add(new FullScreenCard { Confirm = collect });
    }

    private static FullScreenCard Consent(SceneObject canvas)
    {
        var popup = Popup.On(canvas, "Consent", Caption.ConsentTitle, height: 1080);
        popup.Panel.Picture("scenes/consent", 1.1f).At(0, -285, Layout.Top);
        // Centred at depth 635 and 330 high, the text spans 470 to 800. The buttons start at 835
        // (1080 - 170 - 75), so a taller text soon runs into them.
        popup.Paragraph(Caption.ConsentText, depth: 635, height: 330).Style = Lettering.Paragraph(40);
        return popup.Root.Add(new FullScreenCard
        {
            Decline = popup.Panel.TextButton(Face.Blue, Caption.ConsentDecline, 370).At(-200, 170, Layout.Bottom),
            Confirm = popup.Panel.TextButton(Face.Green, Caption.ConsentAccept, 370).At(200, 170, Layout.Bottom),
        });
    }
}
