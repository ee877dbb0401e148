/*
 * Plays through the popups, the menu and the settings as a user would, with simulated taps and
 * clicks, and reads the outcome from the table, the managers and the screens. A test opens a game
 * on a level or at the menu, brings it to the screen in question, acts, and compares state. The
 * game is disposed at the end of the test, so nothing found in one game may be kept for the next.
 * Where timing matters, the waits are part of what is tested: some taps must be ignored and the
 * same tap must work a moment later.
 */
using Cuptide.Boosters;
using Cuptide.Engine.Input;
using Cuptide.Engine.Interface;
using Cuptide.Engine.Storage;
using Cuptide.Screens;
using Cuptide.Services;
using Cuptide.Services.Localization;
using Cuptide.Services.Toasts;
using static Cuptide.Board.ECoffeeColor;
using static Cuptide.Tests.Support.Tiny;

namespace Cuptide.Tests.Game.Screens;

public sealed class ScreenTests
{
    /// <summary>
    /// Looked up at each use, because every game builds its own screens.
    /// </summary>
    private static Setting Settings => Table.Screens.setting;

    /// <summary>
    /// The interstitial comes with the plain claim at index 2, but neither at index 1 nor after a
    /// video, which pays five times the reward and sends ten coins instead of five.
    /// </summary>
    [Theory]
    [InlineData(1, false, Reward, 5, false)]
    [InlineData(2, false, Reward, 5, true)]
    [InlineData(2, true, 5 * Reward, 10, false)]
    public void A_claim_pays_once_flies_its_coins_and_advances(
        int index, bool byVideo, int paid, int flown, bool interrupts)
    {
        using var game = TestGame.Playing(new Setup { Level = Level(Layer(Red(4))), LevelIndex = index, Coins = 0 });
        var victory = Table.Screens.victory;
        game.PlayOut(Strategy.Careful);
        Assert.Equal(($"Level {index + 1}", $"+ {Reward}"), (victory.levelText.Text, victory.moneyText.Text));

        Assert.Equal("0", TestGame.CoinCounter);
        game.Click(byVideo ? victory.x5Btn : victory.continueBtn);
        if (byVideo)
        {
            Assert.Equal("Reward ×5", victory.x5Btn.Object.Find<Label>()!.Text);
            game.WatchVideo();
        }

        // Coins and level count are booked at the claim itself, while the coins are still in the
        // air; the counter on screen catches up when they land.
        Assert.Equal((paid, index + 1), (Table.Coins, LevelManager.i.currentLevelCount));
        Assert.Equal((flown, interrupts), (CoinsInFlight(), Table.Card == TestGame.Ads.Interstitial));
        game.DismissCard();
        // The coin is fetched during its flight, since a second later none is found on the canvas
        // and its last position is still needed.
        var coin = Table.Screens.mainCanvas.Child("Flying coin")!;
        game.Wait(1);
        Assert.Equal((paid, $"{paid}", 0), (Table.Coins, TestGame.CoinCounter, CoinsInFlight()));
        Assert.InRange(Vector3.Distance(coin.Position, CurrenciesManager.i.currencies[0].moneyTarget.Position), 0, 10);

        game.GoHome();
        Assert.Equal($"Level {index + 1}", Table.Screens.mainMenu.txtLevel.Text);

        static int CoinsInFlight() =>
            Table.Screens.mainCanvas.Children.Count(child => child.Object.Name == "Flying coin");
    }

    [Fact]
    public void Fast_clicks_on_a_claim_pay_once()
    {
        using var game = TestGame.Playing(Layer(Red(4)));
        game.PlayOut(Strategy.Careful);

        game.Hammer(Table.Screens.victory.continueBtn);

        // The default setup starts at level 10 with 1000 coins, so a second payment or a skipped
        // level would show in either number.
        Assert.Equal((1000 + Reward, 11), (Table.Coins, LevelManager.i.currentLevelCount));
    }

    [Fact]
    public void A_claim_is_saved_although_the_log_cannot_be_written()
    {
        using var folder = new TempFolder();
        using var data = new DataFolder(folder.Root);
        var setup = new Setup { Level = Level(Layer(Red(4))), Preferences = new Preferences(data) };
        using var game = TestGame.Playing(setup);
        game.PlayOut(Strategy.Careful);
        // Set only after the level is played out, so the failing log meets the claim and not the
        // play before it.
        Log.Listener = _ => throw new IOException();

        game.Click(Table.Screens.victory.continueBtn);

        // The file is read while the game and its data folder are still open, so the save must
        // have been made by the claim and not by closing.
        Assert.Equal(1000 + Reward, JsonField.Load(folder[DataFolder.FileName])[StoredKeys.Coins].AsInt());
    }

    [Theory]
    [InlineData("revive")]
    [InlineData("lose")]
    [InlineData("victory")]
    public void A_popup_that_the_board_opens_takes_no_press_until_it_can_have_been_seen_each_time(string name)
    {
        using var game = TestGame.Playing(new Setup { Level = Trap() });
        var (screens, overATray) = (Table.Screens, Aim.At(TestGame.TrayOf(blue))!.Value);
        var (popup, button) = name switch
        {
            "revive" => (screens.reviveUI.Object, screens.reviveUI.reviveWithMoneyBtn),
            "lose" => (screens.lose.Object, screens.lose.closeBtn),
            _ => (screens.victory.Object, screens.victory.continueBtn),
        };
        // This first opening only serves to find where the button comes to rest. The popup is then
        // closed and opened again, so the taps below meet a second opening, which must hold
        // presses back just like a first one.
        popup.SetActive(true);
        game.Wait(1);
        var overTheButton = Aim.At(button)!.Value;
        popup.SetActive(false);

        popup.SetActive(true);
        for (int pair = 0; pair < 11; pair++)
        {
            game.Tap(overATray);
            game.Tap(overTheButton);
        }

        // Nothing got through: the popup is open, no coins were booked, and four free slots mean
        // that no tray was sent. After a further 0.05 seconds the same tap is accepted, so the
        // pause may not be much longer either.
        Assert.Equal((true, 1000, 4), (popup.IsActive, Table.Coins, Table.Bar.CountNullSlot()));
        game.Wait(0.05f);
        game.Tap(overTheButton);
        Assert.False(popup.IsActive);
    }

    [Fact]
    public void A_double_click_that_closes_a_card_does_not_press_the_button_beneath_it()
    {
        using var game = TestGame.AtMenu(new Setup());
        var close = TestGame.Ads.AppOpen.Confirm;
        TestGame.Ads.ShowAppOpen();
        game.Wait(1);
        // A point 20 units above the middle of the close button, which lies over that button and
        // over the play button beneath it. One position can thus close the card and later start
        // the level.
        var overPlay = close.Transform.Position.AsVector2() + new Vector2(0, 20);

        game.Tap(overPlay);
        // A tap 0.2 seconds after the closing one is swallowed; after 0.2 seconds more the same
        // tap starts the level.
        game.Wait(0.2f);
        game.Tap(overPlay);
        Assert.True(Table.Card is null && Table.Screens.mainMenu.IsLive);

        game.Wait(0.2f);
        game.Tap(overPlay);
        Assert.False(Table.Screens.mainMenu.IsLive);
    }

    [Fact]
    public void A_tap_in_the_frame_of_a_claim_cannot_send_a_covered_tray_of_the_new_level()
    {
        using var game = TestGame.Playing(Layer(Red(12)), Layer(Blue(4)));
        // Measured before the level is played, and used again on the next level, where the covered
        // tray lies in the same place.
        var overTheCoveredTray = Aim.At(Table.Trays[0])!.Value;
        game.PlayOut(Strategy.Careful);
        game.Wait(1);
        var claim = Aim.At(Table.Screens.victory.continueBtn)!.Value;
        // The press gets a frame of its own. The release that makes the claim is then queued
        // directly before the tap, so the tap arrives just as the new level has been built.
        Runtime.Input.Enqueue(new InputEvent.Pointer(PointerAction.Press, claim));
        game.Step();

        Runtime.Input.Enqueue(new InputEvent.Pointer(PointerAction.Release, claim));
        game.Tap(overTheCoveredTray);
        game.Step();

        // The lock sound, heard once, shows that the tap did reach the tray and was refused
        // because it is covered; the tray stays ready to take.
        Assert.Equal((true, 1), (Table.Trays[0].readyToTake, game.Sound.Count("box-lock")));
    }

    [Theory]
    [InlineData(true, GameStatus.Playing)]
    [InlineData(false, GameStatus.None)]
    public void A_lost_level_is_rebuilt_to_try_again_or_behind_the_menu(bool triesAgain, GameStatus status)
    {
        using var game = TestGame.Playing(new Setup { Level = Trap() });
        // Four trays that cannot be emptied fill the four slots of the bar, which brings up the
        // offer to revive. Declining it leads to the lose popup.
        game.Send(blue, blue, blue, blue);
        game.Click(Table.Screens.reviveUI.closeBtn);

        game.Click(triesAgain ? Table.Screens.lose.tryAgainBtn : Table.Screens.lose.closeBtn);

        Assert.Equal((status, triesAgain), (GameManager.i.gameStatus, Table.Card is not null));
        // Both ways out rebuild the level at once: even behind the menu it is no longer over and
        // its four slots are free.
        Assert.Equal(
            (!triesAgain, false, 4),
            (Table.Screens.mainMenu.IsLive, Table.IsLevelOver, Table.Bar.CountNullSlot()));
    }

    [Theory]
    [InlineData(LevelDifficulty.Easy, "white")]
    [InlineData(LevelDifficulty.Medium, "orange")]
    [InlineData(LevelDifficulty.Hard, "red")]
    public void The_top_bar_shows_the_level_in_the_colour_of_its_difficulty(LevelDifficulty difficulty, string colour)
    {
        var level = Trap();
        level.difficulty = difficulty;
        using var game = TestGame.AtMenu(new Setup { Level = level });

        Assert.Equal($"<color={colour}>Level 10</color>", Table.Screens.topUI.levelTxt.Text);
    }

    [Theory]
    [InlineData(true, 1010, "You get 10 free coins!", null)]
    [InlineData(false, 1000, null, "Video Ads not available, please try again")]
    public void Free_coins_need_a_video(bool showsAds, int coins, string? toast, string? notification)
    {
        using var game = TestGame.AtMenu(new Setup { ShowsAds = showsAds });

        game.Click(Table.MenuButton(WordIDs.FreeCoins_text));
        // Also called in the row without advertisements, where there is no card to dismiss and
        // only the notification appears.
        game.DismissCard();

        Assert.Equal(
            (coins, toast, notification),
            (Table.Coins, TestGame.Toast, TestGame.Notifications.SingleOrDefault()));
        game.Wait(2.1f);
        Assert.False(((ToastPanel)Service.Toasts).IsLive);
    }

    [Fact]
    public void The_settings_offer_pages_over_the_menu_and_pause_a_level()
    {
        using var game = TestGame.AtMenu(new Setup());
        game.OpenSettings();
        Array.ForEach([Settings.termBtn, Settings.policyBtn, Settings.rateBtn], game.Click);
        // The pages are compared by the last segment of their address, in the order in which the
        // buttons were clicked.
        Assert.Equal(["publisher", "privacy", "store"], game.Device.Opened.Select(page => page.Segments[^1]));
        Assert.False(Settings.homeBtn.IsLive || Settings.continueBtn.IsLive);
        game.Click(Settings.closeBtn);
        Assert.Equal(GameStatus.None, GameManager.i.gameStatus);

        game.LeaveMenu();
        foreach (var wayOut in new[] { Settings.closeBtn, Settings.continueBtn })
        {
            game.OpenSettings();
            Assert.Equal((GameStatus.Paused, false), (GameManager.i.gameStatus, Settings.rateBtn.IsLive));
            game.Click(wayOut);
            Assert.Equal((GameStatus.Playing, false), (GameManager.i.gameStatus, Settings.IsLive));
        }
    }

    [Fact]
    public void The_three_switches_are_remembered_and_come_back_on()
    {
        var preferences = new Preferences();
        // The preferences outlive the games. Each game flips every switch once, so the games start
        // with on, off and on; the third shows that switching back on is stored too.
        foreach (bool wasOn in new[] { true, false, true })
        {
            using var game = TestGame.AtMenu(Setup.Stored(preferences));
            game.OpenSettings();
            foreach (var toggle in new Button[] { Settings.sfxBtn, Settings.musicBtn, Settings.vibratonBtn })
            {
                var marker = toggle.Transform.Children[0].Object;
                Assert.Equal(wasOn, marker.IsActive);
                game.Click(toggle);
                Assert.Equal(!wasOn, marker.IsActive);
            }
        }
    }
}
