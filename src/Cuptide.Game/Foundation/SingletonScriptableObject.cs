using System.Diagnostics.CodeAnalysis;
using Cuptide.Engine.Storage;

namespace Cuptide.Foundation;

/// <summary>The base of the configuration assets, of which one shared, writable copy exists.</summary>
public abstract class SingletonScriptableObject<T> : Asset
    where T : SingletonScriptableObject<T>
{
    private static T? instance;

    public static string ResourcePath => $"ScriptableObject/{typeof(T).Name}";

    /// <summary>The asset, loaded on first use. A missing one is logged, and looked for again the next time.</summary>
    [MaybeNull]
    public static T i
    {
        get
        {
            if (!instance.IsPresent() && (instance = Runtime.Resources.Load<T>(ResourcePath)) is null)
            {
                Log.Error($"SingletonScriptableObject: No instance of {typeof(T).Name} found in Resources.");
            }

            return instance;
        }
    }
}
