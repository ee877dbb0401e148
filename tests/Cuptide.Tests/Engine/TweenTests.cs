/*
 * Checks tweens by letting game time pass and looking at where the thing has got to. Each tween
 * registers itself when it is made and moves on as the run steps, so tests create it, wait and
 * then compare. The expected positions follow from the easing, which eases out unless a test sets
 * a linear one.
 */
using Cuptide.Engine.Tweening;

namespace Cuptide.Tests.Engine;

public sealed class TweenTests : IDisposable
{
    private readonly TestRun run = TestRun.Empty();
    private readonly Transform thing = new SceneObject("thing").Transform;

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_tween_reads_its_start_when_its_delay_ends_eases_out_and_goes_on_while_hidden()
    {
        thing.MoveXTo(14, 1).After(0.5f);
        thing.ScaleTo(3, 0.2f);
        thing.Object.SetActive(false);
        run.Wait(0.25f);
        // Moved during the delay: the tween must start from 10, not from the 0 at which it was
        // created.
        thing.Position = new Vector3(10, 7, 0);

        run.Wait(0.75f);

        // After 1 second the tween is halfway. Easing out gives 1 - 0.5² = 0.75, so x = 10 + 0.75
        // × 4 = 13, and y is left alone.
        Near.Equal(new Vector3(13, 7, 0), thing.Position);
        Near.Equal(new Vector3(3), thing.LocalScale);
    }

    [Fact]
    public void A_killed_tween_never_completes_and_killing_by_target_spares_the_children()
    {
        List<string> completed = [];
        var child = thing.Object.AddChild("child").Transform;
        var doomed = new SceneObject("doomed");
        thing.ScaleTo(2, 0.1f).OnComplete(() => completed.Add("killed"));
        // Even a tween of no length waits for a step to complete, as the empty list below shows.
        child.ScaleTo(2, 0).OnComplete(() => completed.Add("child"));
        doomed.Transform.ScaleTo(2, 0.1f).OnComplete(() => completed.Add("destroyed"));
        var last = child.MoveXTo(1, 0).OnComplete(() => completed.Add("killed in its last step"));
        // This tween is killed by its own step callback, in the very step that would complete it.
        last.OnStep(last.Kill);
        Assert.Empty(completed);

        thing.KillTweens();
        doomed.Destroy();
        run.Wait(0.2f);

        Assert.Equal(["child"], completed);
        Assert.Equal(0, Runtime.Tweens.Count);
    }

    [Theory]
    [InlineData(0.25f, 1f)]
    [InlineData(2f, 8f)]
    public void A_path_advances_by_length_whatever_its_points_repeat(float seconds, float expectedX)
    {
        // The length is 8 with two pieces of length zero. At speed 4 a quarter of a second covers
        // 1 and two seconds cover it all.
        Vector3[] points = [.. new[] { 0f, 0f, 0.1f, 7f, 7f, 8f }.Select(x => new Vector3(x, 0, 0))];
        thing.FollowPath(points, Pace.Speed(4), faceAlong: true).Eased(Ease.Linear);

        run.Wait(seconds);

        Near.Equal(new Vector3(expectedX, 0, 0), thing.Position);
        // The thing's forward axis is z, and it must point along the path even at the end.
        Near.Equal(Vector3.UnitX, Vector3.Transform(Vector3.UnitZ, thing.Rotation));
    }

    [Fact]
    public void A_path_of_no_length_completes_where_it_stands()
    {
        bool hasArrived = false;
        thing.FollowPath([Vector3.Zero], Pace.Speed(20), faceAlong: true).OnComplete(() => hasArrived = true);

        run.Step();

        Assert.True(hasArrived);
        // A path without a direction must leave the rotation as it was.
        Assert.Equal(Matrix4x4.Identity, thing.WorldMatrix);
    }

    [Fact]
    public void A_sequence_refuses_a_tween_whose_length_it_cannot_know() => Assert.All(
        [thing.MoveXTo(1, Pace.Speed(1)), thing.ScaleTo(2, 1).Yoyo()],
        tween => Assert.Throws<ArgumentException>(() => new Sequence(thing).Then(tween)));

    [Fact]
    public void A_long_frame_is_cut_short_and_a_held_clock_stops_all_but_real_time()
    {
        // Both values run evenly from 0 to 10 in 10 seconds, so each equals the seconds its clock
        // has counted.
        var (game, real, hasWoken) = (0f, 0f, false);
        Tween.Value(0, 10, 10, value => game = value).Eased(Ease.Linear);
        Tween.Value(0, 10, 10, value => real = value).Eased(Ease.Linear).On(Beat.RealTime);
        Runtime.Routines.After(0.5f, () => hasWoken = true, thing);
        Runtime.Step(30);

        Runtime.Clock.Hold();
        run.Wait(1);
        Runtime.SetPaused(true);
        run.Wait(1);

        // The frame of 30 seconds counts as 0.1. Real time adds the second under the held clock
        // but not the paused one, which makes 1.1.
        Assert.Equal(0.1f, game, 3);
        Assert.Equal(1.1f, real, 3);
        Assert.False(hasWoken);
    }
}
