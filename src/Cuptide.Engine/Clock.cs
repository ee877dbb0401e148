namespace Cuptide.Engine;

/// <summary>Game time, which tweens, routines and effects share.</summary>
public sealed class Clock
{
    public const int UsualFrameRate = 60;
    public const double FixedStep = 0.02;
    public const float LongestFrame = 0.1f;

    /// <summary>Sums of frame times fall a hair short of round numbers; this much short counts as there.</summary>
    internal const double Slack = 1e-6;

    private double unspentFixedTime;
    private int holds;

    public long Frame { get; private set; }

    /// <summary>Seconds of game time since the run began.</summary>
    public double Time { get; private set; }

    /// <summary>Seconds of frames since the run began, whether the clock was held or not.</summary>
    public double RealTime { get; private set; }

    /// <summary>The game time of this frame. It is 0 from the moment the clock is held.</summary>
    public float Delta => IsHeld ? 0 : RealDelta;

    /// <summary>The length of this frame, whether the clock is held or not.</summary>
    public float RealDelta { get; private set; }

    public bool IsHeld => holds > 0;

    /// <summary>Stops game time until the matching <see cref="Release"/>.</summary>
    public void Hold() => holds++;

    public void Release() => holds--;

    internal void Advance(float seconds)
    {
        Frame++;
        RealDelta = Math.Clamp(seconds, 0, LongestFrame);
        RealTime += RealDelta;
        Time += Delta;
        unspentFixedTime += Delta;
    }

    internal bool TakeFixedStep()
    {
        if (IsHeld || unspentFixedTime + Slack < FixedStep)
        {
            return false;
        }

        unspentFixedTime -= FixedStep;
        return true;
    }
}
