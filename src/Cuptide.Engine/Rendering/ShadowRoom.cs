using System.Drawing;
using Cuptide.Engine.Scenes;

namespace Cuptide.Engine.Rendering;

/// <summary>Where shadows fall: on four level planes, and by blending on whatever lies between them.</summary>
public sealed class ShadowRoom : Component
{
    /// <summary>In world x and z.</summary>
    public required RectangleF Area { get; init; }

    /// <summary>The planes' heights, rising.</summary>
    public required Vector4 Heights { get; init; }
}
