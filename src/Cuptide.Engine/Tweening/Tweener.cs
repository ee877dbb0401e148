using Cuptide.Engine.Scenes;

namespace Cuptide.Engine.Tweening;

/// <summary>The running tweens. Older ones update first, so of two that write one property the newer wins.</summary>
public sealed class Tweener
{
    private readonly List<Tween> tweens = [];

    public int Count => tweens.Count;

    /// <summary>Kills every tween of exactly this target, and spares those of its children.</summary>
    public void Kill(Entity target)
    {
        foreach (var tween in tweens)
        {
            if (tween.Target == target)
            {
                tween.Kill();
            }
        }
    }

    public bool IsMoving(Entity target) => tweens.Exists(tween => tween.Target == target && !tween.IsOver);

    internal void Add(Tween tween) => tweens.Add(tween);

    internal void Remove(Tween tween) => tweens.Remove(tween);

    internal void StepFixed() => Step(Beat.FixedStep, Clock.FixedStep);

    internal void StepFrame()
    {
        Step(Beat.Frame, Runtime.Clock.Delta);
        Step(Beat.RealTime, Runtime.Clock.RealDelta);
        tweens.RemoveAll(static tween => tween.IsOver);
    }

    private void Step(Beat beat, double seconds)
    {
        // Callbacks add tweens, and may hold the clock, while this runs.
        for (int index = 0; index < tweens.Count && (beat == Beat.RealTime || !Runtime.Clock.IsHeld); index++)
        {
            if (tweens[index].Beat == beat)
            {
                tweens[index].Advance(seconds);
            }
        }
    }
}
