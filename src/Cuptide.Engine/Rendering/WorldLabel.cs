using Cuptide.Engine.Interface;
using Cuptide.Engine.Scenes;

namespace Cuptide.Engine.Rendering;

/// <summary>A text that stands in the 3D scene, in its object's xy plane.</summary>
/// <param name="room">What the text must fit, in the units of the style's size.</param>
public sealed class WorldLabel(TextStyle style, Vector2 room) : Component
{
    /// <summary>How many units of a style's size make one unit of the scene.</summary>
    public const float StyleUnits = 40;

    public string Text { get; set; } = "";

    public TextStyle Style => style;

    public Vector2 Room => room;
}
