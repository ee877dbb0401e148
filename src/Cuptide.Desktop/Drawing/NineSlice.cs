using System.Drawing;
using Cuptide.Engine.Rendering;

namespace Cuptide.Desktop.Drawing;

/// <summary>A sliced picture spread over an area: the corners keep their size and the rest stretches.</summary>
/// <param name="fillAmount">Only the middle gives way to it, so a bar keeps both its round ends.</param>
internal readonly struct NineSlice(Picture picture, Vector2 textureSize, Vector2 areaSize, float fillAmount)
{
    public const int Count = 9;

    /// <summary>One slice in pixels from the area's upper left, with its part of the texture.</summary>
    public (RectangleF Area, RectangleF Uv) this[int index]
    {
        get
        {
            var (from, fromUv) = Crossing(index % 3, index / 3);
            var (to, toUv) = Crossing((index % 3) + 1, (index / 3) + 1);
            return (Between(from, to), Between(fromUv, toUv));
        }
    }

    /// <summary>How large the picture is drawn for a rectangle: the same both ways, so corners stay round.</summary>
    public static float Scale(Picture picture, Vector2 size)
    {
        var slice = picture.Slice.GetValueOrDefault();
        var borders = new Vector2(slice.X + slice.Z, slice.Y + slice.W);

        // A picture that is sliced one way only, such as a pill, grows and shrinks with the other way.
        float natural = borders.Y == 0 ? size.Y / picture.Size.Y : borders.X == 0 ? size.X / picture.Size.X : 1;
        var room = size / borders;
        return MathF.Min(natural, MathF.Min(room.X, room.Y));
    }

    private static RectangleF Between(Vector2 from, Vector2 to) => RectangleF.FromLTRB(from.X, from.Y, to.X, to.Y);

    private static float Line(int index, float near, float far, float length) =>
        index switch { 0 => 0, 1 => near, 2 => MathF.Max(near, length - far), _ => length };

    private (Vector2 Place, Vector2 Uv) Crossing(int column, int row)
    {
        var scale = textureSize / picture.Size;
        var edges = Vector4.Round(picture.Slice.GetValueOrDefault() * new Vector4(scale, scale.X, scale.Y));
        var filled = areaSize with { X = float.Lerp(edges.X + edges.Z, areaSize.X, fillAmount) };
        return (Within(filled), Within(textureSize) / textureSize);

        Vector2 Within(Vector2 size) =>
            new(Line(column, edges.X, edges.Z, size.X), Line(row, edges.Y, edges.W, size.Y));
    }
}
