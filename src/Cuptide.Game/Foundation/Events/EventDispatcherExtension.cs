/*
 * Forwards to the shared EventDispatcher; the calling component is not passed on, so callbacks
 * receive only the payload.
 */
namespace Observer;

/// <summary>Shorthands that let any component reach the bus.</summary>
public static class EventDispatcherExtension
{
    public static void PostEvent(this Component listener, EventID eventID, object? param) =>
        EventDispatcher.Instance.PostEvent(eventID, param);

    /// <summary>
    /// Listeners receive null as the payload.
    /// </summary>
    public static void PostEvent(this Component sender, EventID eventID) => EventDispatcher.Instance.PostEvent(eventID);

    /// <summary>
    /// The registration is not tied to the component and lasts until it is removed or the bus is
    /// cleared.
    /// </summary>
    public static void RegisterListener(this Component listener, EventID eventID, Action<object?> callback) =>
        EventDispatcher.Instance.RegisterListener(eventID, callback);
}
