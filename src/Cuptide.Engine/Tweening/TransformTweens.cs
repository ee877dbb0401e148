/*
 * Builds tweens that read their start late. Each builder passes a closure that the tween calls
 * once, when its delay has passed; it captures the current value and returns the step that writes
 * each eased share. Where a speed is allowed, the closure also returns the distance, from which
 * the tween gets its seconds. Easings may leave the range 0 to 1, so a step has to cope with
 * shares outside it.
 */
using Cuptide.Engine.Interface;
using Cuptide.Engine.Scenes;

namespace Cuptide.Engine.Tweening;

/// <summary>The tweens of a transform. Each writes only its own property, so several can run on one target.</summary>
public static class TransformTweens
{
    public static void KillTweens(this Entity target) => Runtime.Tweens.Kill(target);

    public static Tween MoveTo(this Transform target, Vector3 position, Pace pace) =>
        Between(target, pace, () => target.Position, position, value => target.Position = value);

    /// <summary>
    /// Reads the whole position again at each write, so that a tween of another axis keeps its
    /// progress.
    /// </summary>
    public static Tween MoveXTo(this Transform target, float x, Pace pace) =>
        Between(target, pace, () => target.Position.X, x,
            value => target.Position = target.Position with { X = value });

    public static Tween MoveLocalYTo(this Transform target, float y, Pace pace) =>
        Between(target, pace, () => target.LocalPosition.Y, y,
            value => target.LocalPosition = target.LocalPosition with { Y = value });

    public static Tween SlideTo(this Rect target, Vector2 anchoredPosition, Pace pace) =>
        Between(target, pace, () => new Vector3(target.AnchoredPosition, 0), new Vector3(anchoredPosition, 0),
            value => target.AnchoredPosition = value.AsVector2());

    public static Tween ScaleTo(this Transform target, Vector3 scale, float seconds) =>
        Between(target, seconds, () => target.LocalScale, scale, value => target.LocalScale = value);

    public static Tween ScaleTo(this Transform target, float scale, float seconds) =>
        target.ScaleTo(new Vector3(scale), seconds);

    public static Tween FadeTo(this FadeGroup target, float alpha, float seconds) =>
        Between(target, seconds, () => target.Alpha, alpha, value => target.Alpha = value);

    /// <summary>
    /// Takes seconds only: the motion reports no distance, so a speed would give a duration of
    /// zero.
    /// </summary>
    public static Tween TurnLocalTo(this Transform target, Quaternion rotation, float seconds) =>
        new(target, seconds, () =>
        {
            var from = target.LocalRotation;
            return new(t => target.LocalRotation = Quaternion.Slerp(from, rotation, t));
        });

    public static Tween JumpTo(this Transform target, Vector3 position, float height, float seconds) =>
        Jump(target, () => position, height, seconds);

    /// <summary>Aims at the place itself, so the jump ends on it wherever it has moved meanwhile.</summary>
    public static Tween JumpTo(this Transform target, Transform place, float height, float seconds) =>
        Jump(target, () => place.Position, height, seconds);

    /// <summary>Follows a smooth curve from where the target stands through <paramref name="points"/>.</summary>
    public static Tween FollowPath(this Transform target, Vector3[] points, Pace pace, bool faceAlong = false) =>
        new(target, pace, () =>
        {
            // The current position is the first knot, so the points need not repeat it, and the
            // length lets a speed set the duration.
            var curve = new Curve([target.Position, .. points]);
            return new(Apply, curve.Length);

            void Apply(float t)
            {
                (target.Position, var tangent) = curve.At(t);
                if (faceAlong)
                {
                    target.Face(tangent);
                }
            }
        });

    /// <summary>Shakes the local position with a fading strength, and ends where it began.</summary>
    /// <param name="vibrato">Swings a second.</param>
    /// <param name="randomness">How many degrees a swing may stray from straight back.</param>
    public static Tween Shake(this Transform target, float seconds, float strength, int vibrato, float randomness) =>
        new Tween(target, seconds, () =>
        {
            var rest = target.LocalPosition;
            // A count of at least 2 leaves one real swing between the two zero ends.
            var swings = Swings(Math.Max(2, (int)(vibrato * seconds)), strength, float.DegreesToRadians(randomness));
            return new(t =>
            {
                // With 5 swings, t = 0.6 gives at = 2.4, which is 0.4 of the way from swing 2 to
                // swing 3. The cap on index keeps index + 1 inside the array at t = 1.
                float at = t * (swings.Length - 1);
                int index = Math.Min((int)at, swings.Length - 2);
                target.LocalPosition = rest + Vector3.Lerp(swings[index], swings[index + 1], at - index);
            });
        }).Eased(Ease.Linear);

    /// <summary>
    /// The first and last entries stay zero, so the shake leaves from rest and returns to it.
    /// Between them the strength falls evenly: for a count of 4 the factors are 1, 0.75 and 0.5.
    /// </summary>
    private static Vector3[] Swings(int count, float strength, float stray)
    {
        var random = Runtime.EffectRandom;
        var swings = new Vector3[count + 1];
        float heading = random.Between(0, MathF.Tau);
        for (int index = 1; index < count; index++)
        {
            // Half a turn plus the stray sends each swing back across the rest position.
            heading += MathF.PI + random.Between(-stray, stray);
            var turn = Quaternion.CreateFromYawPitchRoll(heading, random.Between(-stray, stray) / 2, 0);
            swings[index] = Vector3.Transform(Vector3.UnitZ, turn) * strength * (1 - ((index - 1f) / count));
        }

        return swings;
    }

    private static Tween Jump(Transform target, Func<Vector3> goal, float height, float seconds) =>
        new(target, seconds, () =>
        {
            var from = target.Position;
            // The goal is asked for at each step, so a moving place is followed. The added arc is
            // zero at both ends and reaches height at t = 0.5.
            return new(t =>
                target.Position = Vector3.Lerp(from, goal(), t) + new Vector3(0, 4 * height * t * (1 - t), 0));
        });

    private static Tween Between(Entity target, Pace pace, Func<Vector3> read, Vector3 to, Action<Vector3> write) =>
        new(target, pace, () =>
        {
            var from = read();
            return new(t => write(Vector3.Lerp(from, to, t)), Vector3.Distance(from, to));
        });

    /// <summary>
    /// Carries the number in X beside zeros, so the distance is the plain difference: 1 to 5 at a
    /// speed of 2 takes 2 seconds.
    /// </summary>
    private static Tween Between(Entity target, Pace pace, Func<float> read, float to, Action<float> write) =>
        Between(target, pace, () => new Vector3(read(), 0, 0), new Vector3(to, 0, 0), value => write(value.X));
}
