namespace Vornet;

/// <summary>A lighter singleton: it never makes an object and never destroys a second copy.</summary>
public abstract class SingletonComponent<T> : Component
    where T : SingletonComponent<T>
{
    private static T? instance;

    public static T? Instance
    {
        get
        {
            if (!Exists() && (instance = Runtime.World.Find<T>()) is null)
            {
                Log.Warning(
                    $"[SingletonComponent] Returning null instance for component of type {typeof(T).FullName}.");
            }

            return instance;
        }
    }

    public static bool Exists() => instance.IsPresent();

    /// <summary>Registers this component, unless another one already is.</summary>
    public bool SetInstance()
    {
        var own = Object.Get<T>();
        if (Exists() && instance != own)
        {
            Log.Warning($"[SingletonComponent] Instance already set for type {typeof(T).FullName}");
            return false;
        }

        instance = own;
        return true;
    }

    protected override void OnCreate() => SetInstance();
}
