/*
 * Checks how cups are dealt into the queue, how they advance along its sampled points and when the
 * head cup is given to a tray. Index 0 of coffeeInfos is the head and rests on the last path
 * point, with later cups further back. Several tests set isInBar, readyToTake or a position by
 * hand to reach a state that normal play passes through only briefly. They then press space or let
 * time run and look at which cups have left.
 */
using Cuptide.Engine.Rendering;
using Cuptide.Engine.Tweening;
using static Cuptide.Board.ECoffeeColor;
using static Cuptide.Tests.Support.Tiny;

namespace Cuptide.Tests.Game.Board;

public sealed class QueueTests
{
    [Fact]
    public void Cups_line_up_top_layer_first_on_evenly_sampled_points_and_the_rest_wait_at_the_start()
    {
        using var game = TestGame.Playing(Layer(Blue(16), Blue(16), Blue(16), Blue(16)), Layer(Red(4)));
        var (points, cups) = (Table.Queue.pathPoints, Table.Queue.coffeeInfos);

        Assert.Equal([red, red, red, red, blue], TestGame.QueueColours.Take(5));
        Assert.Equal(points[0], points[1]);
        Assert.All(
            points[1..].Zip(points[2..]),
            pair => Assert.InRange(Vector3.Distance(pair.First, pair.Second), 1, 1.6));
        // Cup i stands i points back from the end. Once the points run out the index is held at 0,
        // so the remaining cups of the 68 share the start.
        Assert.All(
            cups.Index(),
            cup => Near.Equal(points[Math.Max(0, points.Length - 1 - cup.Index)], cup.Item.Transform.Position));
        TestGame.AssertCupsWearTheirColours();
        Assert.Equal("68", Table.Queue.coffeeWaitingCount.Text);
    }

    [Fact]
    public void Each_deal_shuffles_the_cups_anew_within_their_layer()
    {
        using var game = TestGame.Playing(Layer(Green(8), Yellow(8)), Layer(Red(8), Blue(8)));
        var first = TestGame.QueueColours.ToList();

        LevelManager.i.RestartLevel();

        // Both layers hold 16 cups, so each chunk is one layer: the order must differ while the
        // colours stay the same. An even shuffle of 8 and 8 repeats an order once in 12,870.
        Assert.All(first.Chunk(16).Zip(TestGame.QueueColours.Chunk(16)), layer =>
        {
            Assert.NotEqual(layer.First, layer.Second);
            Assert.Equal(layer.First.Order(), layer.Second.Order());
        });
    }

    [Fact]
    public void Space_offers_the_head_cup_to_the_bar()
    {
        using var game = TestGame.Playing(Layer(Red(4)));
        game.Send(red);
        // The tray is still on its way, so it is marked as landed by hand to let the head cup
        // enter it at once.
        Table.Trays[0].isInBar = true;

        game.PressSpace();

        Assert.Equal(3, Table.Queue.coffeeInfos.Count);
    }

    [Fact]
    public void A_restart_during_the_sampling_starts_no_second_one_and_the_new_cups_are_served()
    {
        using var game = TestGame.AtMenu(new Setup { Level = Level(Layer(Red(4))) });
        game.Wait(1);

        LevelManager.i.RestartLevel();
        // By now the first sampling has had 2.1 seconds, while one begun at the restart would have
        // had only 1.1 and could still be moving.
        game.Wait(1.1f);

        Assert.False(Runtime.Tweens.IsMoving(Table.Queue.movingPath));
        game.WaitForStillness();
        Near.Equal(Table.Queue.pathPoints[^1], Table.Head!.Transform.Position);
    }

    [Fact]
    public void A_cup_that_becomes_the_head_between_two_points_still_arrives_and_is_taken()
    {
        using var game = TestGame.Playing(Layer(Red(4)));
        var (points, second) = (Table.Queue.pathPoints, Table.Queue.coffeeInfos[1]);
        // Running tweens would overwrite the position set next, so they are stopped first.
        second.Transform.KillTweens();
        second.Transform.Position = (points[^2] + points[^3]) / 2;
        second.readyToTake = false;
        // Guards the set-up: the cup must be well away from every point, or the test would not
        // show a cup caught in between.
        Assert.True(points.Min(point => Vector3.Distance(point, second.Transform.Position)) >= 0.5f);

        game.Send(red);
        game.WaitForStillness();

        Assert.True(Table.Screens.victory.IsLive);
    }

    [Fact]
    public void The_head_waits_for_the_first_tray_of_its_colour_even_when_a_later_one_has_landed()
    {
        using var game = TestGame.Playing(Layer(Red(4), Red(4)));
        game.Send(red, red);
        var (first, second) = (Table.Trays[0], Table.Trays[1]);
        // Only the later tray counts as landed. The head must still wait for the earlier one, so
        // all 8 cups remain after space.
        second.isInBar = true;

        game.PressSpace();
        Assert.Equal(8, Table.Queue.coffeeInfos.Count);

        game.WaitUntil(() => first.isInBar, "the first tray lands");
        // The first tray has given one place to the head cup at the moment it lands, and the
        // second is untouched.
        Assert.Equal((3, 4), (first.CountAvailableSlot(), second.CountAvailableSlot()));
        var band = Table.Queue.conveyder.SharedMaterials[1];
        Assert.Equal(0.05f, band.Get("_Speed").Y);
        // The band's speed is set at once, but its pattern moves only when a frame passes.
        game.Step();
        Assert.NotEqual(0, band.Get(Material.Pattern).X);
        game.WaitForStillness();
        Assert.Equal(0, band.Get("_Speed").Y);
    }
}
