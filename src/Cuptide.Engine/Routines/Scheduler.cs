/*
 * Keeps the running routines and advances them in Step; Run starts one at once, and After wraps a
 * delayed action as one.
 */
using Cuptide.Engine.Scenes;

namespace Cuptide.Engine.Routines;

public sealed class Scheduler
{
    private readonly List<Routine> routines = [];

    public int Count => routines.Count;

    /// <summary>Runs the routine up to its first wait inside this call. It ends with its owner, if any.</summary>
    public Routine Run(IEnumerator<Wait> steps, Entity? owner = null)
    {
        var routine = new Routine(steps, owner);
        routines.Add(routine);
        routine.Resume();
        return routine;
    }

    public Routine After(float seconds, Action action, Entity owner) => Run(Delayed(seconds, action), owner);

    internal void Step()
    {
        // Indexed, since a resumed routine may call Run and grow the list, which would break a
        // foreach.
        for (int index = 0; index < routines.Count && !Runtime.Clock.IsHeld; index++)
        {
            routines[index].Advance(Runtime.Clock.Delta);
        }

        // Removal waits until here so that no index shifts during the loop.
        routines.RemoveAll(static routine => routine.IsOver);
    }

    private static IEnumerator<Wait> Delayed(float seconds, Action action)
    {
        yield return new Wait(seconds);
        action();
    }
}
