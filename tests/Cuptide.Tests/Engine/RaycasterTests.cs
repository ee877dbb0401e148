/*
 * Casts rays at a column of boxes to check which one is hit. The boxes are made from templates in
 * the scene of the current run, where Runtime.Rays finds them.
 */
using Cuptide.Engine.Physics;

namespace Cuptide.Tests.Engine;

public sealed class RaycasterTests : IDisposable
{
    private readonly TestRun run = TestRun.Empty();

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_ray_takes_the_nearest_box_that_is_live_and_that_it_does_not_start_in()
    {
        // Centres are at heights 0, 2, 4 and so on to 10, and each box is 1 high, so a ray from
        // the origin starts inside boxes[0].
        var boxes = Enumerable.Range(0, 6).Select(height => Box(new Vector3(0, height * 2, 0))).ToList();
        var up = new Ray(Vector3.Zero, Vector3.UnitY);
        Assert.Same(boxes[1].Transform, Runtime.Rays.Cast(up));

        boxes[1].Enabled = false;
        boxes[2].Object.SetActive(false);
        boxes[3].Object.Destroy();
        Assert.Same(boxes[4].Transform, Runtime.Rays.Cast(up));
        // The lower side of boxes[4] is at 7.5, just out of reach.
        Assert.Null(Runtime.Rays.Cast(up, length: 7));

        var offCentre = up with { Origin = new Vector3(2, 0, 0) };
        Assert.Null(Runtime.Rays.Cast(offCentre));
        // The boxes are 0.5 wide to each side, so the ray at x = 2 misses them. A quarter turn
        // lays the long side of 6 along x, which then reaches to 3.
        boxes[5].Transform.Rotation = Quaternion.CreateFromYawPitchRoll(MathF.PI / 2, 0, 0);
        Assert.Same(boxes[5].Transform, Runtime.Rays.Cast(offCentre));
    }

    private static BoxCollider Box(Vector3 position) =>
        new Template("box", box => box.Add(new BoxCollider { Size = new Vector3(1, 1, 6) }))
            .Instantiate(position, Quaternion.Identity).Get<BoxCollider>()!;
}
