namespace Cuptide.Foundation;

/// <summary>The base of the scene managers, of which one of each kind exists.</summary>
public abstract class Singleton<T> : Component
    where T : Singleton<T>, new()
{
    public static bool verbose;

    /// <summary>Whether the manager's object survives scene changes.</summary>
    public bool keepAlive;

    private static T? _instance;

    /// <summary>The registered manager, else one in the scene, else a new one.</summary>
    public static T i => _instance.IsPresent()
        ? _instance
        : _instance = Runtime.World.Find<T>() ?? new SceneObject(typeof(T).Name).Add(new T());

    public static bool isInstanceAlive => _instance.IsPresent();

    protected override void OnCreate()
    {
        if (_instance.IsPresent() && _instance != this)
        {
            if (verbose)
            {
                Log.Info($"SingleAccessPoint, Destroy duplicate instance {Object.Name} of {_instance.Object.Name}");
            }

            Object.Destroy();
            return;
        }

        _instance = (T)this;
        if (keepAlive)
        {
            Object.KeepAcrossScenes();
        }

        if (verbose)
        {
            Log.Info($"SingleAccessPoint instance found {GetType().Name}");
        }
    }
}
