using Cuptide.Engine.Scenes;

namespace Cuptide.Engine.Routines;

/// <summary>The handle of a running timed routine.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> steps;
    private readonly Entity? owner;
    private double wakeTime;
    private long lastFrame;

    internal Routine(IEnumerator<Wait> steps, Entity? owner) => (this.steps, this.owner) = (steps, owner);

    internal bool IsOver { get => field || owner is { IsDestroyed: true }; private set; }

    internal bool IsDue => !IsOver && Runtime.Clock.Frame > lastFrame && Runtime.Clock.Time + Clock.Slack >= wakeTime;

    public void Stop() => IsOver = true;

    internal void Resume()
    {
        if (steps.MoveNext())
        {
            wakeTime = Runtime.Clock.Time + steps.Current.Seconds;
            lastFrame = Runtime.Clock.Frame;
        }
        else
        {
            Stop();
        }
    }
}
