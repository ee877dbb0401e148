namespace Cuptide.Engine.Rendering;

/// <summary>How a surface is coloured. Surfaces are drawn in this order, the see-through ones last.</summary>
public enum Shading
{
    /// <summary>Paint under the vertices' coat, lit in two tones.</summary>
    Plain,

    /// <summary>Paint under the renderer's picture, lit in two tones.</summary>
    Skinned,

    /// <summary>
    /// Plain, shadowed, and with a round well sunk into every whole square of uv, which must run along x and z. The
    /// pattern is the radius at the mouth, the radius at the bottom and the depth, in squares.
    /// </summary>
    Wells,

    /// <summary>Plain, with a chevron for every whole u, pointed at v = 0. The pattern's x shifts them along.</summary>
    Stripes,

    /// <summary>The vertices' coat alone, as see-through as it is.</summary>
    Veil,

    /// <summary>The renderer's picture alone, unlit.</summary>
    Picture,

    /// <summary>Nothing but the shadows that fall on it.</summary>
    Shadows,
}
