using Cuptide.Engine.Scenes;

namespace Cuptide.Engine.Storage;

/// <summary>Shared configuration, loaded by resource path. It lasts as long as the run.</summary>
public abstract class Asset : Entity
{
    public override bool IsDestroyed => IsUnloaded;

    internal bool IsUnloaded { get; set; }
}
