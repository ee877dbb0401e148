using System.Collections;
using System.Reflection;

namespace Cuptide.Engine.Scenes;

/// <summary>Every scene object of the run, and the steps that they are owed.</summary>
public sealed class World
{
    private readonly Dictionary<Type, IList> liveByType = [];
    private readonly Dictionary<Type, bool> isSteppedByType = [];
    private readonly List<Component> unstarted = [];
    private readonly List<Component> stepped = [];
    private readonly List<SceneObject> doomed = [];

    /// <summary>The objects without a parent, a scene that is loaded but still held back among them.</summary>
    public IReadOnlyList<Transform> Roots => RootList;

    internal List<Transform> RootList { get; } = [];

    /// <summary>The live components of exactly this class, in the order they were enabled.</summary>
    public IReadOnlyList<T> Live<T>()
        where T : Component => (List<T>)LiveList(typeof(T));

    /// <summary>Every such component on an active object, also one whose creation step is still to come.</summary>
    public IEnumerable<T> FindAll<T>()
        where T : class =>
        RootList.Where(root => root.Object.IsActiveInHierarchy).SelectMany(root => root.Object.FindAll<T>());

    public T? Find<T>()
        where T : class => FindAll<T>().FirstOrDefault();

    internal void NoteCreated(Component component)
    {
        if (IsStepped(component.GetType()))
        {
            stepped.Add(component);
        }
    }

    internal void NoteEnabled(Component component)
    {
        LiveList(component.GetType()).Add(component);
        if (!component.HasStarted)
        {
            unstarted.Add(component);
        }
    }

    internal void NoteDisabled(Component component) => LiveList(component.GetType()).Remove(component);

    internal void NoteDoomed(SceneObject victim)
    {
        doomed.Add(victim);
        Runtime.Rays.Invalidate();
    }

    internal void RunStartSteps()
    {
        // The list grows as start steps make objects, and those start in this same pass.
        for (int index = 0; index < unstarted.Count; index++)
        {
            if (unstarted[index] is { IsLive: true, HasStarted: false, Object.IsDoomed: false } component)
            {
                component.HasStarted = true;
                component.OnStart();
            }
        }

        unstarted.Clear();
    }

    internal void RunFixedSteps() => RunSteps(static component => component.OnFixedStep());

    internal void RunFrameSteps() => RunSteps(static component => component.OnFrame());

    internal void RunPauseSteps(bool paused)
    {
        foreach (var component in FindAll<Component>().Where(component => component.IsLive).ToArray())
        {
            component.OnPause(paused);
        }
    }

    internal void FinishDestructions()
    {
        if (doomed.Count == 0)
        {
            return;
        }

        for (int index = 0; index < doomed.Count; index++)
        {
            doomed[index].DestroyNow();
        }

        doomed.Clear();
        stepped.RemoveAll(component => component.IsDestroyed);
    }

    internal void DestroyAll() => DestroyRoots(_ => true);

    internal void DestroyRoots(Func<SceneObject, bool> goes)
    {
        // A disable step may make a new root, which then belongs to what is ending.
        while (RootList.Find(root => goes(root.Object)) is { } root)
        {
            root.Object.DestroyNow();
        }

        stepped.RemoveAll(component => component.IsDestroyed);
    }

    private void RunSteps(Action<Component> step)
    {
        for (int index = 0; index < stepped.Count; index++)
        {
            if (stepped[index] is { IsLive: true, HasStarted: true } component)
            {
                step(component);
            }
        }
    }

    private IList LiveList(Type type)
    {
        if (!liveByType.TryGetValue(type, out var list))
        {
            liveByType[type] = list = (IList)Activator.CreateInstance(typeof(List<>).MakeGenericType(type))!;
        }

        return list;
    }

    // Most components are renderers and cups with nothing to do each frame; leaving them out keeps frames cheap.
    private bool IsStepped(Type type)
    {
        if (!isSteppedByType.TryGetValue(type, out bool isStepped))
        {
            isSteppedByType[type] = isStepped =
                Overrides(type, nameof(Component.OnFrame)) || Overrides(type, nameof(Component.OnFixedStep));
        }

        return isStepped;
    }

    private static bool Overrides(Type type, string step) =>
        type.GetMethod(step, BindingFlags.Instance | BindingFlags.NonPublic)!.DeclaringType != typeof(Component);
}
