/*
 * Steps an enumerator through game time: Resume runs it to its next wait, and Advance counts that
 * wait down before resuming it again.
 */
using Cuptide.Engine.Scenes;

namespace Cuptide.Engine.Routines;

/// <summary>The handle of a running timed routine.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> steps;
    private readonly Entity? owner;
    private double secondsLeft;
    private long lastFrame;

    internal Routine(IEnumerator<Wait> steps, Entity? owner) => (this.steps, this.owner) = (steps, owner);

    internal bool IsOver { get => field || owner is { IsDestroyed: true }; private set; }

    public void Stop() => IsOver = true;

    internal void Advance(float seconds)
    {
        // A routine already resumed this frame is skipped, so even a zero wait lasts until the
        // next frame.
        if (IsOver || Runtime.Clock.Frame == lastFrame)
        {
            return;
        }

        secondsLeft -= seconds;
        if (secondsLeft <= Clock.Slack)
        {
            Resume();
        }
    }

    internal void Resume()
    {
        if (steps.MoveNext())
        {
            // Assigned, not added, so time overshot by the last wait is dropped.
            secondsLeft = steps.Current.Seconds;
            lastFrame = Runtime.Clock.Frame;
        }
        else
        {
            Stop();
        }
    }
}
