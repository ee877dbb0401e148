using Cuptide.Engine.Physics;
using Cuptide.Engine.Scenes;

namespace Cuptide.Engine.Rendering;

/// <summary>A perspective camera that looks along its local z axis.</summary>
public sealed class Camera : Component
{
    // Close planes keep thin details from flickering.
    private const float NearPlane = 10;
    private const float FarPlane = 120;

    public static Camera? Main => Runtime.World.Live<Camera>() is [var first, ..] ? first : null;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public Colour Background { get; init; }

    /// <summary>Width over height.</summary>
    public float Aspect => (float)Runtime.Screen.Width / Runtime.Screen.Height;

    public Matrix4x4 View =>
        Matrix4x4.CreateLookTo(Transform.Position, Vector3.Transform(Vector3.UnitZ, Transform.Rotation), Vector3.UnitY);

    public Matrix4x4 Projection =>
        Matrix4x4.CreatePerspectiveFieldOfView(float.DegreesToRadians(FieldOfView), Aspect, NearPlane, FarPlane);

    /// <summary>From 0 to 1 across the view, from the bottom left.</summary>
    public Vector2 WorldToViewport(Vector3 point)
    {
        var clip = Vector4.Transform(point, View * Projection);
        return ((clip.AsVector2() / clip.W) + Vector2.One) / 2;
    }

    /// <summary>How far the view reaches to either side, as deep in the scene as this point.</summary>
    public float HalfWidthAt(Vector3 point) => -Vector3.Transform(point, View).Z / Projection.M11;

    public Ray RayThrough(Vector2 screenPoint)
    {
        var across = (screenPoint / Runtime.Screen.Size * 2) - Vector2.One;
        float reach = MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);
        var inView = new Vector3(across.X * reach * Aspect, across.Y * reach, -1);
        var inWorld = Vector3.TransformNormal(inView, Matrix4x4.Transpose(View));
        return new Ray(Transform.Position, Vector3.Normalize(inWorld));
    }
}
