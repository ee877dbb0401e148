using Cuptide.Engine.Interface;

namespace Cuptide.Engine.Scenes;

/// <summary>A named node of the scene, with a transform, components and children.</summary>
public sealed class SceneObject : Entity
{
    private readonly List<Component> components = [];
    private bool isDestroyed;
    private bool isAsleep;
    private bool isEnding;
    private bool isMarkedForDestruction;

    /// <summary>A child of a rectangle is a rectangle too.</summary>
    public SceneObject(string name, Transform? parent = null)
        : this(name, parent, parent is Rect, asleep: false)
    {
    }

    internal SceneObject(string name, Transform? parent, bool isRect, bool asleep)
    {
        Name = name;
        isAsleep = asleep;
        Transform = isRect ? new Rect(this) : new Transform(this);
        Transform.Join(parent);
        UpdateActivity();
    }

    public string Name { get; }

    public Transform Transform { get; }

    /// <summary>The transform of an interface object.</summary>
    public Rect Rect => (Rect)Transform;

    public IReadOnlyList<Component> Components => components;

    /// <summary>The object's own switch.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>Whether it and all its parents are active.</summary>
    public bool IsActiveInHierarchy { get; private set; }

    public override bool IsDestroyed => isDestroyed;

    /// <summary>Still present, but it or a parent goes at the end of this frame.</summary>
    internal bool IsDoomed => isMarkedForDestruction || Transform.Parent is { Object.IsDoomed: true };

    internal bool IsKept { get; private set; }

    public SceneObject AddChild(string name) => new(name, Transform);

    /// <summary>On an active object, the component's creation and enable steps run inside this call.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        if (component.Object is { } owner)
        {
            throw new InvalidOperationException($"This {typeof(T).Name} already belongs to \"{owner.Name}\".");
        }

        component.Object = this;
        components.Add(component);
        component.CatchUp();
        return component;
    }

    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>The components of this object and then, depth first, of its descendants that are switched on.</summary>
    public IEnumerable<T> FindAll<T>(bool includeHidden = false)
        where T : class =>
        components.OfType<T>().Concat(Transform.Children
            .Where(child => includeHidden || child.Object.IsActive)
            .SelectMany(child => child.Object.FindAll<T>(includeHidden)));

    public T? Find<T>()
        where T : class => FindAll<T>().FirstOrDefault();

    public void SetActive(bool active)
    {
        if (active != IsActive)
        {
            IsActive = active;
            Refresh();
        }
    }

    /// <summary>The object and its children go at the end of the frame. Asking twice does no harm.</summary>
    public void Destroy()
    {
        if (!isMarkedForDestruction && !isDestroyed)
        {
            isMarkedForDestruction = true;
            Runtime.World.NoteDoomed(this);
        }
    }

    public void KeepAcrossScenes()
    {
        IsKept = true;
        Transform.SetParent(null);
    }

    internal void Wake()
    {
        isAsleep = false;
        Refresh();
    }

    internal void Refresh()
    {
        // Every flag settles before any step runs, so a step can find objects whose own steps are still to come.
        if (UpdateActivity())
        {
            CatchUp();
        }
    }

    internal void DestroyNow()
    {
        if (isDestroyed)
        {
            return;
        }

        isEnding = true;
        Refresh();
        Dismantle();
        Transform.Leave();
    }

    private bool UpdateActivity()
    {
        bool active = IsActive && !isAsleep && !isEnding && (Transform.Parent?.Object.IsActiveInHierarchy ?? true);
        if (active == IsActiveInHierarchy)
        {
            return false;
        }

        IsActiveInHierarchy = active;
        foreach (var child in Transform.Children)
        {
            child.Object.UpdateActivity();
        }

        return true;
    }

    private void CatchUp()
    {
        for (int index = 0; index < components.Count; index++)
        {
            components[index].CatchUp();
        }

        foreach (var child in Transform.Children.ToArray())
        {
            child.Object.CatchUp();
        }
    }

    private void Dismantle()
    {
        components.ForEach(component => component.RunDestructionStep());
        foreach (var child in Transform.Children.ToArray())
        {
            child.Object.Dismantle();
        }

        isEnding = true;
        isDestroyed = true;
    }
}
