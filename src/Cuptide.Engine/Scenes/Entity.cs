namespace Cuptide.Engine.Scenes;

/// <summary>Anything that the engine can destroy. Its plain fields stay readable afterwards.</summary>
public abstract class Entity
{
    private static long lastId;

    public long Id { get; } = Interlocked.Increment(ref lastId);

    public abstract bool IsDestroyed { get; }
}
