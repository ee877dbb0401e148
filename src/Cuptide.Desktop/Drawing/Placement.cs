using Cuptide.Engine.Interface;

namespace Cuptide.Desktop.Drawing;

/// <summary>
/// Where an interface rectangle lies. Its size is in the pixels that it has at rest, which is what textures are made
/// for, so that turning and scaling it only changes the matrix.
/// </summary>
/// <param name="ToViewport">From those pixels, measured from the upper-left corner with y down.</param>
/// <param name="IsAtRest">Whether it is neither turned nor scaled, and so lies on whole pixels.</param>
internal readonly record struct Placement(Vector2 Size, Matrix3x2 ToViewport, bool IsAtRest)
{
    private const float Tolerance = 1e-4f;

    /// <param name="zoom">Viewport pixels for each of the screen's.</param>
    /// <param name="density">Pixels at rest for each canvas unit.</param>
    public static Placement Of(Rect rect, float zoom, float density)
    {
        var world = rect.WorldMatrix;
        var size = Vector2.Round(rect.Size * density);
        var right = new Vector2(world.M11, world.M12) * zoom / density;
        var down = new Vector2(world.M21, world.M22) * -zoom / density;
        var corner = (world.Translation.AsVector2() * zoom) - (right * size.X / 2) - (down * size.Y / 2);
        if (Vector2.Distance(right, Vector2.UnitX) + Vector2.Distance(down, -Vector2.UnitY) < Tolerance)
        {
            // Half pixels are common; the bias keeps rounding noise from tipping them one way and the other.
            return AtRest(size, Vector2.Round(corner + new Vector2(0.01f)));
        }

        return new Placement(size, new Matrix3x2(right.X, right.Y, down.X, down.Y, corner.X, corner.Y), false);
    }

    public static Placement AtRest(Vector2 size, Vector2 upperLeft) =>
        new(size, new Matrix3x2(1, 0, 0, -1, upperLeft.X, upperLeft.Y), IsAtRest: true);

    public bool Covers(Vector2 viewport)
    {
        if (!Matrix3x2.Invert(ToViewport, out var toLocal))
        {
            return false;
        }

        ReadOnlySpan<Vector2> corners = [default, viewport with { X = 0 }, viewport with { Y = 0 }, viewport];
        foreach (var corner in corners)
        {
            var local = Vector2.Transform(corner, toLocal);
            if (local != Vector2.Clamp(local, Vector2.Zero, Size))
            {
                return false;
            }
        }

        return true;
    }
}
