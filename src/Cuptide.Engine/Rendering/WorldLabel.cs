using Cuptide.Engine.Scenes;

namespace Cuptide.Engine.Rendering;

/// <summary>A text that stands in the 3D scene, facing the camera.</summary>
public sealed class WorldLabel : Component
{
    public string Text { get; set; } = "";
}
