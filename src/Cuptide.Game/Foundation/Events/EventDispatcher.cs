namespace Observer;

/// <summary>The event bus. A post calls every listener, in registration order, before it returns.</summary>
public sealed class EventDispatcher : Component
{
    private static EventDispatcher? s_instance;

    private readonly Dictionary<EventID, List<Action<object?>>> _listeners = [];

    /// <summary>The bus, made on first use. Assigning has no effect.</summary>
    public static EventDispatcher Instance
    {
        get => s_instance.IsPresent()
            ? s_instance
            : s_instance = new SceneObject("Singleton - EventDispatcher").Add(new EventDispatcher());
        set { }
    }

    public static bool HasInstance() => s_instance.IsPresent();

    /// <summary>A callback registered twice is called twice.</summary>
    public void RegisterListener(EventID eventID, Action<object?> callback)
    {
        _listeners.TryAdd(eventID, []);
        _listeners[eventID].Add(callback);
    }

    /// <summary>Removes the latest equal registration.</summary>
    public void RemoveListener(EventID eventID, Action<object?> callback)
    {
        if (_listeners.TryGetValue(eventID, out var callbacks) && callbacks.LastIndexOf(callback) is >= 0 and var index)
        {
            callbacks.RemoveAt(index);
        }
    }

    /// <summary>What a callback registers or removes counts from the next post.</summary>
    public void PostEvent(EventID eventID, object? param = null)
    {
        if (!_listeners.TryGetValue(eventID, out var callbacks))
        {
            return;
        }

        if (callbacks.Count == 0)
        {
            _listeners.Remove(eventID);
        }

        foreach (var callback in callbacks.ToArray())
        {
            callback(param);
        }
    }

    public void ClearAllListener() => _listeners.Clear();

    protected override void OnCreate()
    {
        if (s_instance.IsPresent() && s_instance.Id != Id)
        {
            Object.Destroy();
        }
        else
        {
            s_instance = this;
        }
    }

    protected override void OnDestroy()
    {
        if (s_instance == this)
        {
            ClearAllListener();
            s_instance = null;
        }
    }
}
