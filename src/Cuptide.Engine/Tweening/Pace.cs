namespace Cuptide.Engine.Tweening;

/// <summary>How long a tween takes: a number of seconds, or a speed from which that follows.</summary>
public readonly struct Pace
{
    private readonly float amount;
    private readonly bool isSpeed;

    private Pace(float amount, bool isSpeed) => (this.amount, this.isSpeed) = (amount, isSpeed);

    public static implicit operator Pace(float seconds) => new(seconds, isSpeed: false);

    public static Pace Speed(float unitsPerSecond) => new(unitsPerSecond, isSpeed: true);

    /// <summary>None for a speed.</summary>
    internal float? Seconds => isSpeed ? null : amount;

    internal float SecondsFor(float distance) => isSpeed ? distance / amount : amount;
}
