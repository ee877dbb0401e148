/*
 * Checks when the advertising cards and banners appear and what they do to the game beneath them.
 * The rewarded card is followed through its countdown to its callback; the other tests cover the
 * consent question and the return to the game from a pause.
 */
using Cuptide.Services.Ads;
using static Cuptide.Tests.Support.Tiny;

namespace Cuptide.Tests.Services;

public sealed class AdTests
{
    /// <summary>
    /// Evaluated each time it is read, so it shows the banners active at that moment.
    /// </summary>
    private static IEnumerable<BannerType> Banners =>
        TestGame.Ads.Banners.Where(banner => banner.Value.IsActive).Select(banner => banner.Key.Item2);

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Consent_is_asked_for_once_whatever_the_answer_and_one_banner_shows(bool accepts)
    {
        var setup = new Setup();
        using (var first = TestGame.Loading(setup))
        {
            first.WaitForGameScene();
            first.Click(accepts ? TestGame.Ads.Consent.Confirm : TestGame.Ads.Consent.Decline!);
        }

        // The same setup carries the stored answer over, so no card may come up this time.
        using var second = TestGame.Loading(setup);
        second.WaitForGameScene();

        Assert.Null(Table.Card);
        Assert.Equal([BannerType.Adaptive], Banners);
    }

    [Fact]
    public void A_rewarded_card_stops_the_game_takes_all_input_and_calls_back_once_after_its_countdown()
    {
        using var game = TestGame.Playing(Layer(Red(4), Red(4)));
        var (card, calls) = (TestGame.Ads.Rewarded, 0);
        var (flying, waiting) = (Table.Trays[0], Table.Trays[1]);
        var overTheWaitingTray = Aim.At(waiting)!.Value;
        game.Tap(flying);
        flying.isInBar = true;
        var position = flying.Transform.Position;

        TestGame.Ads.ShowRewardedVideo(_ => calls++);
        game.Tap(overTheWaitingTray);
        game.PressSpace();
        // A pause and a return while the card is up must not set the game going again.
        Runtime.SetPaused(true);
        Runtime.SetPaused(false);
        game.Wait(2.9f);
        // The tray has not moved, the tap on the other one did nothing, and all eight coffees,
        // four for each tray, are still queued.
        Assert.Equal(
            (position, true, 8),
            (flying.Transform.Position, waiting.readyToTake, Table.Queue.coffeeInfos.Count));
        // After 2.9 of the three seconds the rest is rounded up to 1. The countdown goes on
        // although the game's clock is held.
        Assert.Equal((false, "1"), (card.Confirm.IsLive, card.Object.Get<Countdown>()!.Digits.Text));

        game.Wait(0.1f);
        Assert.True(card.Confirm.IsLive);
        game.Hammer(card.Confirm);
        Assert.Equal((1, false), (calls, Runtime.Clock.IsHeld));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Coming_back_shows_a_card_unless_advertisements_are_off(bool showsAds)
    {
        using var game = TestGame.AtMenu(new Setup { ShowsAds = showsAds });

        Runtime.SetPaused(true);
        // The card belongs to the return, so nothing may show while paused.
        Assert.Null(Table.Card);
        Runtime.SetPaused(false);

        Assert.Equal((showsAds, showsAds), (TestGame.Ads.AppOpen.IsLive, Banners.Any()));
    }
}
