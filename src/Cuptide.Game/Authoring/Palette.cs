/*
 * Keeps the colours shared by the stage and the interface in one place, parsed from hex into
 * static fields, together with a method that mixes two of them.
 */
namespace Cuptide.Authoring;

/// <summary>The colours of the café and its screens. They are quiet, so that the cups and trays stand out.</summary>
public static class Palette
{
    public static readonly Colour Ink = Colour.Parse("#4A2A17");
    public static readonly Colour SoftInk = Colour.Parse("#7C5438");
    public static readonly Colour Cream = Colour.Parse("#FFF3DF");
    public static readonly Colour Biscuit = Colour.Parse("#EFD9B8");
    public static readonly Colour PaleWood = Colour.Parse("#DDAE7C");
    public static readonly Colour Wood = Colour.Parse("#C08A5B");
    public static readonly Colour DarkWood = Colour.Parse("#9A6541");
    public static readonly Colour Mint = Colour.Parse("#BFE3DC");
    public static readonly Colour DeepMint = Colour.Parse("#7FC4B8");
    public static readonly Colour Blush = Colour.Parse("#F6D3BE");
    public static readonly Colour Gold = Colour.Parse("#FFC93C");
    public static readonly Colour Glow = Colour.Parse("#FFF3A8");
    public static readonly Colour Rubber = Colour.Parse("#5A4B4E");
    /// <summary>
    /// The hex gives only the hue; the alpha is then set to 0.28, so what lies beneath still shows.
    /// </summary>
    public static readonly Colour Shade = Colour.Parse("#2F4A4A") with { A = 0.28f };

    /// <summary>
    /// Mixes each channel in a straight line, alpha included: a red of 0.2 towards 0.6 with a share
    /// of 0.25 gives 0.3. The share is not checked here, so keep it from 0 to 1.
    /// </summary>
    public static Colour Towards(this Colour from, Colour to, float share)
    {
        var mixed = Vector4.Lerp(from.ToVector(), to.ToVector(), share);
        return new Colour(mixed.X, mixed.Y, mixed.Z, mixed.W);
    }
}
