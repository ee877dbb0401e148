using Cuptide.Engine.Rendering;

namespace Cuptide.Engine.Interface;

/// <summary>A picture stretched over the rectangle, or plain colour when there is none.</summary>
public sealed class Image : Graphic
{
    public Picture? Picture { get; set; }

    public Colour Tint { get; set; } = Colour.White;

    /// <summary>The share of the width that is drawn, from the left.</summary>
    public float FillAmount { get; set; } = 1;

    /// <summary>Canvas units for each of the picture's own. Unlike a scale, it keeps the picture sharp.</summary>
    public float Magnification { get; init; } = 1;

    public void ShowAtNativeSize(Picture picture)
    {
        Picture = picture;
        Object.Rect.Size = picture.Size * Magnification;
    }
}
