namespace Cuptide.Engine.Scenes;

/// <summary>The scenes in build order, and the change from one to the next. A scene is a template.</summary>
public sealed class SceneLoader
{
    private IReadOnlyList<Template> scenes = [];
    private SceneLoad? load;

    public int ActiveIndex { get; private set; }

    /// <summary>The root of a scene that is built but held back, so that the host can prepare its pictures.</summary>
    public SceneObject? Waiting { get; private set; }

    /// <summary>Opens the first of <paramref name="buildOrder"/> at once.</summary>
    public void Open(params IReadOnlyList<Template> buildOrder)
    {
        scenes = buildOrder;
        scenes[0].Instantiate();
    }

    /// <summary>Builds the scene during a later frame; it replaces the active one as soon as it may.</summary>
    public SceneLoad LoadInBackground(int buildIndex) => load = new SceneLoad(buildIndex);

    internal void Step()
    {
        if (load is null)
        {
            return;
        }

        Waiting ??= scenes[load.BuildIndex].BuildAsleep(null);
        if (load.AllowActivation)
        {
            var next = Waiting;
            ActiveIndex = load.BuildIndex;
            load.IsDone = true;
            (load, Waiting) = (null, null);
            Runtime.World.DestroyRoots(root => root != next && !root.IsKept);
            next.Wake();
        }
    }
}
