/*
 * Exercises the four boosters, their buttons and popup, and the revive offer, from the click to
 * the resulting trays, queue and coins. Buy goes through the button and popup, while one test
 * calls BoosterManager directly to get past the popup's own checks. Unless a test sets them, the
 * player has 1000 coins. A clear runs over many frames, so several tests act while it is under way
 * and then wait for stillness. Preconditions for each booster are listed as cases: level reached,
 * trays waiting and slots free.
 */
using Cuptide.Boosters;
using Cuptide.Engine.Interface;
using Cuptide.Engine.Rendering;
using Cuptide.Services;
using Cuptide.Services.Localization;
using static Cuptide.Board.ECoffeeColor;
using static Cuptide.Boosters.TypeBooster;
using static Cuptide.Tests.Support.Tiny;

namespace Cuptide.Tests.Game.Boosters;

public sealed class BoosterTests
{
    /// <summary>
    /// Looked up at each use, because the screens belong to the game that is running at the time.
    /// </summary>
    private static BoosterUI Popup => Table.Screens.boosterUI;

    [Fact]
    public void The_sort_lines_up_the_last_trays_for_as_many_cups_as_the_first_four_have_room()
    {
        using var game = TestGame.Playing(Layer(Red(4), Blue(6), Green(4), Red(8), Yellow(6)));

        game.Buy(SortCoffee);

        // The first four trays have room for 4 + 6 + 4 + 8 = 22 cups. Those 22 are taken from the
        // last tray backwards: yellow 6, red 8, green 4, and then only 4 of the 6 blue.
        ECoffeeColor[] head = [.. Run(yellow, 6), .. Run(red, 8), .. Run(green, 4), .. Run(blue, 4)];
        Assert.Equal(head, TestGame.QueueColours.Take(22));
        // The other six cups are 4 red and 2 blue. They must all be there, but must not simply
        // carry on the sorted order.
        Assert.Equal([red, red, red, red, blue, blue], TestGame.QueueColours.Skip(22).Order());
        Assert.NotEqual([blue, blue, red, red, red, red], TestGame.QueueColours.Skip(22));
        TestGame.AssertCupsWearTheirColours();
        // The sort costs 150 of the 1000 coins.
        Assert.Equal(850, Table.Coins);
    }

    [Fact]
    public void The_shuffle_deals_out_only_the_waiting_trays_and_a_covered_one_stays_dimmed()
    {
        using var game = TestGame.Playing(Layer(Red(4), Blue(6), Green(8), Yellow(10)), Layer((pink, 4)));
        game.Send(yellow);
        var before = Table.Trays.ConvertAll(tray => tray.typeOfCoffee);

        game.Buy(ShuffleTray);

        var after = Table.Trays.ConvertAll(tray => tray.typeOfCoffee);
        Assert.NotEqual(before, after);
        Assert.Equal(before.Order(), after.Order());
        // The yellow tray has already been sent, so it takes no part and keeps its colour.
        Assert.Equal(yellow, after[3]);
        var worn = Table.Trays.ConvertAll(tray => tray.Object.Find<MeshRenderer>()!.SharedMaterials[0]);
        // Only the paint is compared: a dimmed tray may wear a material other than the one listed
        // for its colour.
        Assert.Equal(
            after.Select(colour => TrayData.i!.GetColor(colour).material.Get(Material.Paint)),
            worn.Select(material => material.Get(Material.Paint)));
        // Tray 0 lies under the pink one, so its new colour has to be shown dimmed.
        Assert.Equal(132 / 255f, worn[0].Get("_GoochBrightColor").X);
        var queue = TestGame.QueueColours.ToList();
        // Five trays' cups in unbroken blocks would change colour at most four times along the
        // queue, so more than five changes means that the cups are mixed.
        Assert.True(queue.Zip(queue[1..]).Count(cups => cups.First != cups.Second) > after.Count, "It is not mixed.");
        TestGame.AssertCupsWearTheirColours();
    }

    [Theory]
    [InlineData(ClearTray, new[] { 4 })]
    [InlineData(MegaClearTray, new[] { 2, 3, 4 })]
    public void A_clear_fills_the_largest_and_latest_trays_of_the_top_layer_from_anywhere_in_the_queue(
        TypeBooster type, int[] cleared)
    {
        using var game = TestGame.Playing(Layer(Yellow(16)), Layer(Green(4), Red(6), Blue(8), Blue(8)));

        game.Buy(type);
        game.WaitForStillness();

        // Tray 0 is the largest of all but is in the lower layer, so it stays. Of the two trays of
        // 8, the later one, index 4, goes first; the mega clear then takes index 3 and the tray of
        // 6 at index 2.
        Assert.Equal(cleared, Table.Trays.Index().Where(tray => !tray.Item.Object.IsActive).Select(tray => tray.Index));
        // Cleared trays are full and add nothing to the sum, so each place still open must have
        // exactly one cup left in the queue.
        Assert.Equal(Table.Trays.Sum(tray => tray.CountAvailableSlot()), Table.Queue.coffeeInfos.Count);
        Near.Equal(Table.Queue.pathPoints[^1], Table.Head!.Transform.Position);
    }

    [Fact]
    public void A_video_buys_the_booster_that_is_on_offer_when_it_is_over_and_costs_nothing()
    {
        using var game = TestGame.Playing(Layer(Red(4), Blue(4)));
        // The sort is offered and declined first, so a choice remembered from the earlier opening
        // would show up as the wrong booster.
        game.Click(Table.BoosterButton(SortCoffee));
        game.Click(Popup.closeBtn);
        game.Click(Table.BoosterButton(ClearTray));

        game.Click(Popup.useWithAdsBtn);
        // Starting the video is not enough; the booster acts only once it has been watched.
        Assert.DoesNotContain(Table.Trays, tray => tray.isUsingBooster);
        game.WatchVideo();
        game.Wait(0.4f);

        // The chosen tray is caught before any cup has entered it, so all 4 places are still open.
        Assert.Equal(4, Assert.Single(Table.Trays, tray => tray.isUsingBooster).CountAvailableSlot());
        Assert.Equal((1000, false), (Table.Coins, Popup.IsLive));
    }

    [Theory]
    [InlineData(SortCoffee, "sort", "Sort", "Lines up")]
    [InlineData(ShuffleTray, "shuffle", "Shuffle", "Mixes up")]
    [InlineData(ClearTray, "clear", "Clear", "biggest tray")]
    [InlineData(MegaClearTray, "mega-clear", "Mega Clear", "three trays")]
    public void Button_and_popup_show_their_own_booster(TypeBooster type, string picture, string name, string says)
    {
        using var game = TestGame.Playing(Layer(Red(4), Red(4), Red(4)));
        // The picture is fetched by name from the resources and compared by identity with what the
        // button and the popup show.
        var (button, icon) = (Table.BoosterButton(type), Runtime.Resources.Picture($"boosters/{picture}"));

        game.Click(button);

        Assert.Contains(button.Object.FindAll<Image>(), shown => shown.Picture == icon);
        Assert.Equal((icon, name), (Popup.ic_booster.Picture, Popup.nameBoosterText.Text));
        Assert.Contains(says, Popup.contextText.Text);
    }

    [Fact]
    public void A_clear_that_takes_the_last_slot_brings_no_revive_offer()
    {
        using var game = TestGame.Playing(Layer(Green(4), Blue(4), Blue(4), Blue(4), Yellow(6)), Layer(Red(4)));
        var (top, cleared) = (Table.Trays[^1], TestGame.TrayOf(yellow));
        // Three of the four slots are taken, so the tray that is cleared next needs the last one.
        game.Send(blue, blue, blue);
        game.WaitForStillness();

        // Passed over, so that the head cup has no tray while the clear is under way.
        top.readyToTake = false;
        game.Buy(ClearTray);
        // The head cup is offered while the bar is full and no tray suits it, which would
        // otherwise count as being stuck.
        game.PressSpace();
        game.WaitForStillness();

        Assert.Equal((false, false), (cleared.Object.IsActive, Table.IsLevelOver));
    }

    [Theory]
    [InlineData(10)]
    [InlineData(29)] // The wait ends in the very frame of the restart, when the old tray is still present.
    public void A_restart_during_a_clear_leaves_the_rebuilt_level_whole(int framesLater)
    {
        using var game = TestGame.Playing(Layer(Red(4), Blue(4)));
        game.Buy(ClearTray);
        game.Wait(framesLater * Pilot.UsualFrame);

        LevelManager.i.RestartLevel();
        game.Wait(1);

        // The new level has 4 + 4 cups. A clear that carried on after the restart would take some
        // of them out of the queue.
        Assert.Equal(8, Table.Queue.coffeeInfos.Count);
    }

    [Fact]
    public void A_clear_with_no_free_slot_or_no_waiting_tray_does_nothing()
    {
        // In the first level four blue trays fill the bar while others still wait. In the second
        // all three trays are sent, so a slot is free but no tray waits.
        foreach (var level in new[] { Trap(), Level(Layer(Blue(4), Blue(4), Blue(4))) })
        {
            using var game = TestGame.Playing(new Setup { Level = level });
            // The list is made before the first tap, because each tap changes which trays are
            // free.
            Table.FreeTrays.Where(tray => tray.typeOfCoffee == blue).Take(4).ToList().ForEach(game.Tap);

            BoosterManager.i.UseBooster(MegaClearTray);

            Assert.DoesNotContain(Table.Trays, tray => tray.isUsingBooster);
        }
    }

    /// <summary>
    /// The sort opens from level index 2. A shuffle needs two waiting trays and a mega clear three.
    /// With four slots, two sent trays leave only two free, too few for a mega clear, and four
    /// leave none for a clear; three sent of four leave one tray and one slot, which is enough.
    /// </summary>
    [Theory]
    [InlineData(SortCoffee, 1, 1, "Reach level 2 to unlock")]
    [InlineData(SortCoffee, 2, 1, null)]
    [InlineData(ShuffleTray, 9, 1, "Can't use booster")]
    [InlineData(ShuffleTray, 9, 2, null)]
    [InlineData(MegaClearTray, 9, 2, "Can't use booster")]
    [InlineData(MegaClearTray, 9, 3, null)]
    [InlineData(MegaClearTray, 9, 5, "Can't use booster", 2)]
    [InlineData(ClearTray, 9, 5, "Can't use booster", 4)]
    [InlineData(ClearTray, 9, 4, null, 3)]
    public void The_popup_opens_only_for_a_booster_that_is_unlocked_and_can_act(
        TypeBooster type, int levelIndex, int trays, string? refusal, int sent = 0)
    {
        var level = Level(Layer([.. Enumerable.Repeat(Red(4), trays)]));
        using var game = TestGame.Playing(new Setup { Level = level, LevelIndex = levelIndex });
        game.Send([.. Run(red, sent)]);

        game.Click(Table.BoosterButton(type));

        // One comparison covers both outcomes: either the popup is open and nothing was notified,
        // or it is closed and the single notification gives the reason.
        Assert.Equal((refusal is null, refusal), (Popup.IsLive, TestGame.Notifications.SingleOrDefault()));
        Assert.Equal(levelIndex < 2 ? "Level 2" : null, Table.BoosterButton(type).Object.Find<Label>()?.Text);
    }

    [Fact]
    public void A_player_who_cannot_pay_can_leave_and_the_next_opening_sells_only_its_own_booster_once()
    {
        using var game = TestGame.Playing(new Setup { Level = Trap(), Coins = 150, ShowsAds = false });
        // A clear costs more than the 150 coins held, and no ads are available, so neither button
        // can buy it and the popup stays open.
        game.Buy(ClearTray);
        game.Click(Popup.useWithAdsBtn);
        Assert.Equal(["Not enough money!!!", "Ads not available"], TestGame.Notifications);
        game.Click(Popup.closeBtn);

        // The language changes between two openings, so the popup must fetch its texts again each
        // time it opens.
        Service.Localization.Language = Language.Spanish;
        game.Click(Table.BoosterButton(SortCoffee));
        Assert.Equal(("Ordenar", "150"), (Popup.nameBoosterText.Text, Popup.moneyText.Text));
        // The coins pay for exactly one sort. Pressing repeatedly must neither take the balance
        // below zero nor set off the clear that was declined.
        game.Hammer(Popup.useWithMoneyBtn);

        Assert.Equal(0, Table.Coins);
        Assert.NotNull(BoosterManager.i.trueColors);
        Assert.DoesNotContain(Table.Trays, tray => tray.isUsingBooster);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_end_of_the_level_closes_the_booster_and_settings_popups(bool isSettings)
    {
        using var game = TestGame.Playing(Layer(Red(4)));
        game.Send(red);
        // The popup opens while the last cups are still on their way, so the level is won behind
        // it.
        game.Click(isSettings ? Table.Screens.topUI.setting : Table.BoosterButton(SortCoffee));

        game.WaitForStillness();

        Assert.True(Table.Screens.victory.IsLive);
        Assert.False(Popup.IsLive || Table.Screens.setting.IsLive);
        // The status must be back to Playing even though the player never closed the popup.
        Assert.Equal(GameStatus.Playing, GameManager.i.gameStatus);
    }

    /// <summary>
    /// The price is 500: with 499 nothing is taken and the offer stays, with 1000 half is left, and
    /// a video revives a player who has no coins.
    /// </summary>
    [Theory]
    [InlineData(499, false, 499, false)]
    [InlineData(1000, false, 500, true)]
    [InlineData(0, true, 0, true)]
    public void A_revive_for_coins_or_a_video_opens_a_slot_and_sorts_the_queue(
        int coins, bool byVideo, int left, bool revives)
    {
        using var game = TestGame.Playing(new Setup { Level = Trap(), Coins = coins });
        var offer = Table.Screens.reviveUI;
        game.Send(blue, blue, blue, blue);

        // Repeated presses must count once; charging twice would leave 0 of the 1000 coins.
        game.Hammer(byVideo ? offer.reviveWithAdsBtn : offer.reviveWithMoneyBtn);
        Assert.Equal(("500", byVideo), (offer.moneyText.Text, TestGame.Ads.Rewarded.IsLive));
        game.DismissCard();

        Assert.Equal((left, !revives), (Table.Coins, offer.IsLive));
        // Index 4 is the fifth slot, the first that is locked at the start, and trueColors is set
        // once a sort has run.
        Assert.Equal(
            (revives, revives),
            (Table.Bar.slotTransforms[4].isUnlocked, BoosterManager.i.trueColors is not null));
    }

    private static IEnumerable<ECoffeeColor> Run(ECoffeeColor colour, int cups) => Enumerable.Repeat(colour, cups);
}
