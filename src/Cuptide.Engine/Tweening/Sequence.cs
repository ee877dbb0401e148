using Cuptide.Engine.Scenes;

namespace Cuptide.Engine.Tweening;

/// <summary>Tweens laid on one time line. A step of no duration applies before the next one reads its start.</summary>
public sealed class Sequence(Entity target)
{
    private readonly List<(float Start, Tween Tween)> steps = [];
    private float lastStart;
    private float end;

    public Sequence Wait(float seconds)
    {
        lastStart = end;
        end += seconds;
        return this;
    }

    public Sequence Then(Tween tween)
    {
        lastStart = end;
        return With(tween);
    }

    /// <summary>Runs <paramref name="tween"/> together with the last step or wait.</summary>
    public Sequence With(Tween tween)
    {
        float seconds = tween.Seconds
            ?? throw new ArgumentException("A sequence takes only tweens of a known length in seconds.", nameof(tween));
        Runtime.Tweens.Remove(tween);
        steps.Add((lastStart, tween));
        end = Math.Max(end, lastStart + seconds);
        return this;
    }

    public Tween Play() => Tween.Value(0, end, end, Seek, target).Eased(Ease.Linear);

    private void Seek(float time)
    {
        foreach (var (start, tween) in steps)
        {
            tween.Seek(time - start);
        }
    }
}
