using Cuptide.Engine.Scenes;

namespace Cuptide.Engine.Tweening;

/// <summary>
/// A change over time. It reads its start when its delay ends, first moves in the frame after it was made, goes on
/// while its target is hidden, and dies without a callback when its target is destroyed.
/// </summary>
public sealed class Tween
{
    private readonly Pace pace;
    private readonly Func<Motion> begin;
    private readonly long birthFrame = Runtime.Clock.Frame;
    private Motion? motion;
    private Ease ease = Ease.OutQuad;
    private float delay;
    private bool isYoyo;
    private double elapsed;
    private Action? onStep;
    private Action? onComplete;

    internal Tween(Entity? target, Pace pace, Func<Motion> begin)
    {
        (Target, this.pace, this.begin) = (target, pace, begin);
        Runtime.Tweens.Add(this);
    }

    internal Entity? Target { get; }

    internal Beat Beat { get; private set; }

    internal bool IsOver { get => field || Target is { IsDestroyed: true }; private set; }

    /// <summary>Its length, if that is known ahead: not when it goes by speed or without end.</summary>
    internal float? Seconds => isYoyo ? null : delay + pace.Seconds;

    public static Tween Value(float from, float to, float seconds, Action<float> apply, Entity? target = null) =>
        new(target, seconds, () => new Motion(t => apply(float.Lerp(from, to, t))));

    public Tween Eased(Ease curve)
    {
        ease = curve;
        return this;
    }

    public Tween After(float seconds)
    {
        delay = seconds;
        return this;
    }

    /// <summary>Goes there and back without end.</summary>
    public Tween Yoyo()
    {
        isYoyo = true;
        return this;
    }

    public Tween On(Beat beat)
    {
        Beat = beat;
        return this;
    }

    /// <summary>Called after every update, the last included; a kill from there cancels the completion.</summary>
    public Tween OnStep(Action action)
    {
        onStep = action;
        return this;
    }

    public Tween OnComplete(Action action)
    {
        onComplete = action;
        return this;
    }

    /// <summary>Stops where it is, without completing.</summary>
    public void Kill() => IsOver = true;

    internal void Advance(double seconds)
    {
        if (Runtime.Clock.Frame > birthFrame)
        {
            Seek(elapsed + seconds);
        }
    }

    internal void Seek(double time)
    {
        elapsed = time;
        double played = time - delay;
        if (IsOver || played + Clock.Slack < 0)
        {
            return;
        }

        var (apply, distance) = motion ??= begin();
        float duration = pace.SecondsFor(distance);
        bool isAtEnd = duration <= 0 || (!isYoyo && played + Clock.Slack >= duration);
        apply(ease.At(isAtEnd ? 1 : ThereAndBack(played / duration)));
        onStep?.Invoke();
        if (isAtEnd && !IsOver)
        {
            Kill();
            onComplete?.Invoke();
        }
    }

    private static float ThereAndBack(double trips) => (float)(1 - Math.Abs(1 - (Math.Max(trips, 0) % 2)));

    /// <summary>What a tween does at each eased share of its way, and how far that way is.</summary>
    internal readonly record struct Motion(Action<float> Apply, float Distance = 0);
}
