using Cuptide.Engine.Rendering;

namespace Cuptide.Engine.Scenes;

/// <summary>One behaviour of a scene object. The engine calls its steps.</summary>
public abstract class Component : Entity
{
    private bool isCreated;

    public SceneObject Object { get; internal set; } = null!;

    public Transform Transform => Object.Transform;

    public override bool IsDestroyed => Object is { IsDestroyed: true };

    /// <summary>The component's own switch, apart from its object being shown.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Object is not null)
            {
                CatchUp();
            }
        }
    } = true;

    /// <summary>True between the enable step and the disable step.</summary>
    public bool IsLive { get; private set; }

    internal bool HasStarted { get; set; }

    /// <summary>With the scene view on, just before the creation step: fill in what the designer left empty.</summary>
    protected internal virtual void OnValidate() { }

    /// <summary>Once, inside the call that first makes the object active.</summary>
    protected internal virtual void OnCreate() { }

    protected internal virtual void OnEnable() { }

    /// <summary>Once, before the first per-frame step and after every creation step of that frame.</summary>
    protected internal virtual void OnStart() { }

    protected internal virtual void OnFixedStep() { }

    protected internal virtual void OnFrame() { }

    protected internal virtual void OnPause(bool paused) { }

    protected internal virtual void OnDrawSceneView(SceneView view) { }

    protected internal virtual void OnDisable() { }

    protected internal virtual void OnDestroy() { }

    /// <summary>Runs whichever steps are owed. Any of them may show or hide the object again.</summary>
    internal void CatchUp()
    {
        if (!isCreated && Object.IsActiveInHierarchy)
        {
            isCreated = true;
            Runtime.World.NoteCreated(this);
            if (Runtime.SceneView is not null)
            {
                OnValidate();
            }

            OnCreate();
        }

        bool shouldLive = Enabled && Object.IsActiveInHierarchy;
        if (shouldLive == IsLive)
        {
            return;
        }

        IsLive = shouldLive;
        if (shouldLive)
        {
            Runtime.World.NoteEnabled(this);
            OnEnable();
        }
        else
        {
            Runtime.World.NoteDisabled(this);
            OnDisable();
        }
    }

    internal void RunDestructionStep()
    {
        if (isCreated)
        {
            OnDestroy();
        }
    }
}
