using Cuptide.Engine.Rendering;

namespace Cuptide.Desktop.Stage;

/// <summary>A camera as one frame sees it.</summary>
/// <param name="PixelAtUnitDistance">How wide a pixel is, one unit in front of the eye.</param>
internal readonly record struct Viewpoint(Matrix4x4 ToClip, Vector3 Eye, float PixelAtUnitDistance, Vector2 Viewport)
{
    /// <param name="shift">How many pixels the picture is moved by.</param>
    public static Viewpoint Of(Camera camera, Vector2 viewport, Vector2 shift = default)
    {
        var projection = camera.Projection;
        var toClip = camera.View * projection * Matrix4x4.CreateTranslation(new Vector3(2 * shift / viewport, 0));
        return new Viewpoint(toClip, camera.Transform.Position, 2 / (projection.M22 * viewport.Y), viewport);
    }

    /// <summary>Whether any of a ball may be in the picture.</summary>
    public bool Sees(Vector3 centre, float radius)
    {
        // Towards the picture's edges a ball is drawn out, by less than this.
        const float Stretch = 1.5f;
        var clip = Vector4.Transform(centre, ToClip);
        var reach = new Vector2(clip.W) + (new Vector2(2 * Stretch * radius / PixelAtUnitDistance) / Viewport);
        return MathF.Abs(clip.X) < reach.X && MathF.Abs(clip.Y) < reach.Y;
    }

    /// <summary>In pixels from the viewport's lower-left corner.</summary>
    public Vector2 ToViewport(Vector3 point)
    {
        var clip = Vector4.Transform(point, ToClip);
        return ((clip.AsVector2() / clip.W) + Vector2.One) / 2 * Viewport;
    }
}
