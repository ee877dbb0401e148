/*
 * Holds colours as floats and reads them from text; Parse wraps TryParse and turns its false into
 * a FormatException.
 */
using System.Globalization;

namespace Cuptide.Engine.Rendering;

/// <summary>Red, green, blue and alpha from 0 to 1, not premultiplied.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1)
{
    public static readonly Colour White = new(1, 1, 1);
    public static readonly Colour Red = new(1, 0, 0);
    public static readonly Colour Green = new(0, 1, 0);
    public static readonly Colour Clear = new(0, 0, 0, 0);

    public static Colour Parse(string html) =>
        TryParse(html, out var colour) ? colour : throw new FormatException($"\"{html}\" is not a colour.");

    /// <summary>Reads "#RRGGBB" or an HTML colour name.</summary>
    public static bool TryParse(string html, out Colour colour)
    {
        int rgb = 0;
        bool isColour;
        if (html.StartsWith('#'))
        {
            // The length is checked first, so a short form such as #FFF fails and rgb stays 0.
            isColour = html.Length == 7 && int.TryParse(html.AsSpan(1), NumberStyles.AllowHexSpecifier, null, out rgb);
        }
        else
        {
            var named = System.Drawing.Color.FromName(html);
            (isColour, rgb) = (named.IsKnownColor, named.ToArgb());
        }

        // Each byte cast keeps eight bits, so #FF8000 gives 1, 128/255 and 0. Alpha stays 1, so
        // text that fails leaves opaque black.
        colour = new Colour((byte)(rgb >> 16) / 255f, (byte)(rgb >> 8) / 255f, (byte)rgb / 255f);
        return isColour;
    }

    public Vector4 ToVector() => new(R, G, B, A);
}
