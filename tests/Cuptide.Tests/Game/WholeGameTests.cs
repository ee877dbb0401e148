/*
 * Runs the game at length: all levels in a row, many random games, and hundreds of rebuilds of a
 * level. These tests look for what a short test misses, such as a level that cannot be won, a rare
 * fault or something left behind by a rebuild.
 */
using Cuptide.Tools.Levels;
using Cuptide.Tools.Soak;

namespace Cuptide.Tests.Game;

public sealed class WholeGameTests
{
    [Fact]
    public void All_hundred_levels_dim_just_their_covered_trays_and_a_careful_player_wins_them_without_help()
    {
        using var game = TestGame.Playing(new Setup { LevelIndex = 0, Coins = 0, ShowsAds = false });
        game.FrameLength = () => 1f / 30;
        var levels = LevelManager.i.allLevels;

        for (int index = 0; index < levels.Length; index++)
        {
            game.Step();
            var trays = Footprint.AllOf(levels[index]);
            // Works out the covered trays from the level data alone and compares them, tray by
            // tray in the same order, with what the board dims.
            Assert.Equal(
                trays.Select(tray => trays.Any(other => other.Covers(tray))), Table.Trays.Select(tray => tray.blocked));

            game.PlayOut(Strategy.Careful);
            Assert.True(Table.Screens.victory.IsLive, $"Level {index} was lost.");
            game.Click(Table.Screens.victory.continueBtn);
        }

        // Starting from no coins and claiming without videos, the total is right only if each
        // reward was paid once.
        Assert.Equal(levels.Sum(level => level.reward), Table.Coins);
    }

    [Fact]
    public void Random_play_never_throws_never_sticks_and_never_miscounts_a_coin()
    {
        var tally = new Dictionary<string, long>();

        // A game without a fault returns null, which OfType drops. All forty games have run before
        // the shared tally is checked for a situation that none of them reached.
        string[] failures = [.. Enumerable.Range(0, 40).Select(seed => RandomGame.Play(seed, tally)).OfType<string>()];

        FaultList.AssertEmpty(failures);
        Assert.All(tally, reached => Assert.True(reached.Value > 0, $"The games never came to {reached.Key}."));
    }

    [Fact]
    public void Two_hundred_restarts_and_advances_leave_nothing_behind()
    {
        using var game = TestGame.Playing(new Setup { LevelIndex = 20 });
        // Ten rebuilds first, so that what is made only once is already there when the first
        // counts are taken.
        var before = AfterRebuilds(10);

        var after = AfterRebuilds(200);

        Assert.Equal((before.Objects, before.Tweens, before.Routines), (after.Objects, after.Tweens, after.Routines));
        GC.Collect();
        Assert.False(before.SomeTray.IsAlive);

        (int Objects, int Tweens, int Routines, WeakReference SomeTray) AfterRebuilds(int rebuilds)
        {
            for (int rebuild = 0; rebuild < rebuilds; rebuild++)
            {
                game.Step();
                game.Tap(Table.FreeTrays.First());
                // Waits of 0 to 1.6 seconds let the rebuild strike at different moments after the
                // tap.
                game.Wait(rebuild % 5 * 0.4f);
                (rebuild % 2 == 0 ? LevelManager.i.RestartLevel : (Action)LevelManager.i.NextLevel)();
            }

            // Every second rebuild advances, so the level is set back for both counts to describe
            // the same one.
            LevelManager.i.currentLevelCount = 20;
            LevelManager.i.RestartLevel();
            game.Wait(5);

            // The pool of sound sources only grows, up to the most that ever sounded together.
            int sources = Cuptide.Audio.GlobalAudioPlayer.audioPlayer!.Transform.Children.Count;
            Assert.InRange(sources, 0, 40);
            return (Table.ObjectCount - sources, Runtime.Tweens.Count, Runtime.Routines.Count, new(Table.Trays[0]));
        }
    }
}
