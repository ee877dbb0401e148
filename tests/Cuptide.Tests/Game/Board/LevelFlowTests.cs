/*
 * Plays whole levels from the first tap to victory, loss, restart or the next level, and checks
 * which screens, sounds and log lines result. Trays are sent by tapping or through Send, then the
 * game runs until it is still or a set time has passed. The tests also cover how a stored level
 * number is brought into range and what the scene view draws. LevelManager, TutorialManager and
 * Table give access to the running game, so they are read only after TestGame has started it.
 */
using Cuptide.Engine.Rendering;
using Cuptide.Engine.Storage;
using Cuptide.Tools.Levels;
using static Cuptide.Board.ECoffeeColor;
using static Cuptide.Tests.Support.Tiny;

namespace Cuptide.Tests.Game.Board;

public sealed class LevelFlowTests
{
    [Fact]
    public void A_new_player_wins_the_first_level_by_tapping_where_the_hand_points()
    {
        using var game = TestGame.Playing(Setup.Stored(new Preferences()));
        var hand = TutorialManager.i.handPointing!;
        Assert.Contains("LOADING LEVEL: 0 | Difficulty: Easy | Total slots: 20", game.Lines);

        foreach (var _ in Table.Trays)
        {
            Assert.True(hand.IsActive);
            // The tray is looked up before the tap, because afterwards it is no longer ready and
            // the head cup may have changed.
            var wanted = TestGame.TrayOf(Table.Head!.coffeeColor.eCofeeColor);
            game.Tap(hand.Transform.Position.AsVector2());
            Assert.False(wanted.readyToTake);
            game.WaitForStillness();
        }

        Assert.True(Table.Screens.victory.IsLive);
        Assert.False(hand.IsActive || TutorialManager.isTutorial);
        Assert.Equal(1, game.Sound.Count("victory"));
    }

    [Fact]
    public void A_restart_ends_the_tutorial_and_taps_on_the_board_do_nothing_while_the_menu_is_up()
    {
        using var game = TestGame.Playing(new Setup { LevelIndex = 0 });
        game.GoHome();
        // With the menu object hidden it cannot catch the tap, so the board itself has to ignore
        // it.
        Table.Screens.mainMenu.Object.SetActive(false);

        game.Tap(Table.Trays[0]);

        Assert.True(Table.Trays[0].readyToTake);
        Assert.False(TutorialManager.i.handPointing!.IsActive);
    }

    [Fact]
    public void A_full_bar_offers_a_revive_three_times_and_then_the_level_is_lost()
    {
        using var game = TestGame.Playing(new Setup { Level = Trap() });
        // The bar starts with four open slots. Three trays leave one free, so each send in the
        // loop fills the last slot and each unlocking opens one more, up to seven.
        game.Send(blue, blue, blue);
        for (int offer = 0; offer < 3; offer++)
        {
            game.Send(blue);
            Assert.False(Table.IsLevelOver);
            game.Wait(2);
            Assert.True(Table.Screens.reviveUI.IsLive);

            // Only the slot: the sort of a real revive would let the cups flow.
            Table.Bar.UnlockNextSlot();
            Table.Screens.reviveUI.Object.SetActive(false);
        }

        // This fills the seventh slot. None is left to unlock, so the level ends without a fourth
        // offer.
        game.Send(blue);
        game.WaitForStillness();

        Assert.True(Table.Screens.lose.IsLive && !Table.Screens.reviveUI.IsLive);
        Assert.Equal((3, 1), (game.Sound.Count("out-space"), game.Sound.Count("lose")));
    }

    [Fact]
    public void Space_does_not_bring_a_declined_offer_back_over_the_lose_screen()
    {
        using var game = TestGame.Playing(new Setup { Level = Trap() });
        game.Send(blue, blue, blue, blue);
        game.Click(Table.Screens.reviveUI.closeBtn);

        // Space offers the head cup to the bar again, and the bar is still full, which is the
        // situation that raised the offer before.
        game.PressSpace();

        Assert.True(Table.Screens.lose.IsLive && !Table.Screens.reviveUI.IsLive);
    }

    [Theory]
    [InlineData(-3, 0)]
    [InlineData(int.MaxValue, LevelRules.LevelCount - 1)]
    public void A_stored_level_outside_the_list_is_brought_into_range_with_a_warning(int stored, int expected)
    {
        using var game = TestGame.AtMenu(new Setup { LevelIndex = stored });

        Assert.Equal($"Level {expected}", Table.Screens.mainMenu.txtLevel.Text);
        // The tutorial belongs to level 0, so it must follow the corrected number and not the
        // stored one.
        Assert.Equal(expected == 0, TutorialManager.isTutorial);
        Assert.Single(game.Lines, line => line.StartsWith("warning:"));
    }

    [Fact]
    public void After_the_last_level_play_goes_on_anywhere_in_the_second_half()
    {
        using var game = TestGame.AtMenu(new Setup { LevelIndex = 0, Level = Level(Layer(Red(4))) });
        var levels = LevelManager.i;
        levels.allLevels = levels.allLevels[..10];

        // The query is lazy: the sixty calls to NextLevel happen when the first assertion below
        // enumerates it, so the log can be checked only after that. Setting the count to 9 each
        // time puts play back on the last of the ten levels.
        var reached = Enumerable.Range(0, 60).Select(_ =>
        {
            levels.currentLevelCount = 9;
            levels.NextLevel();
            return levels.currentLevelCount;
        });

        // Were the six levels equally likely, sixty draws would miss one of them only about once
        // in 9,400 runs.
        Assert.Equal([4, 5, 6, 7, 8, 9], reached.Distinct().Order());
        Assert.Contains("CURREN LEVEL :4", game.Lines);
    }

    [Fact]
    public void The_scene_view_draws_the_test_level_the_previewed_layer_and_the_rays()
    {
        using var folder = new TempFolder();
        using var game = TestGame.AtMenu(new Setup
        {
            Level = Level(Layer(Blue(4)), Layer(Blue(4))),
            ChangeHost = host => host with { ShowsSceneView = true },
            PreviewLayerFile = folder.Write("layer.json", """
                {"trays": [
                  {"size": "_2x5", "trayColor": "purple", "position": {"x": 1.5, "y": -2}, "direction": "Horizontal"}
                ]}
                """),
        });

        var lines = Runtime.SceneView!.Lines.ToLookup(line => line.Colour);

        // The level has two blue trays, and a box has 12 edges, which gives 24 blue lines.
        Assert.Equal(
            (24, 4, 1),
            (lines[new Colour(0, 0, 1)].Count(), lines[Colour.Green].Count(), lines[Colour.Red].Count()));
        // The farthest corner shows the turn and the axes. The file's y becomes world Z, and from
        // (1.5, -2) the box reaches 3 along X and 1.2 along Z, so its long side lies along X.
        var corners = lines[new Colour(0.5f, 0, 0.5f)].SelectMany(line => new[] { line.From, line.To });
        Near.Equal(new Vector3(4.5f, 0.6f, -0.8f), corners.Aggregate(Vector3.Max));
    }
}
