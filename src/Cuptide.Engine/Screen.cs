using System.Drawing;

namespace Cuptide.Engine;

/// <summary>The game's screen in pixels, y up. It keeps its size for the run; the host letterboxes it.</summary>
public sealed class Screen(int width, int height)
{
    public int Width => width;

    public int Height => height;

    public Vector2 Size => new(width, height);

    /// <summary>The part that no notch or system bar covers, from the lower-left corner.</summary>
    public RectangleF SafeArea { get; init; } = new(0, 0, width, height);

    /// <summary>How far the picture of the 3D scene is shifted, as a share of the height. Rays ignore it.</summary>
    public Vector2 Nudge { get; set; }

    /// <summary>The tag that picks letter forms for labels, such as "ja" or "zh-CN".</summary>
    public string TextLanguage { get; set; } = "en";
}
