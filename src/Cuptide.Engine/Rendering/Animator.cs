using Cuptide.Engine.Scenes;

namespace Cuptide.Engine.Rendering;

/// <summary>Starts a template's own animations by name, so the rules need not know what they move.</summary>
public sealed class Animator : Component
{
    public Dictionary<string, Action> Triggers { get; } = [];

    public void SetTrigger(string name) => Triggers[name]();
}
