using Cuptide.Engine.Scenes;

namespace Cuptide.Engine.Interface;

/// <summary>Fades its object's graphics and all below it together.</summary>
public sealed class FadeGroup : Component
{
    public float Alpha { get; set; } = 1;
}
