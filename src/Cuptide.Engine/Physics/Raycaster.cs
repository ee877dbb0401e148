using System.Runtime.InteropServices;
using Cuptide.Engine.Scenes;

namespace Cuptide.Engine.Physics;

/// <summary>Casts rays at the live colliders. Hundreds are cast a frame, so boxes are kept until one moves.</summary>
public sealed class Raycaster
{
    private const float FarthestHit = 1e6f;

    private readonly List<Box> boxes = [];
    private bool isStale;

    /// <summary>The transform of the nearest collider hit. One that the ray starts inside does not count.</summary>
    public Transform? Cast(Ray ray, float length = FarthestHit)
    {
        if (isStale)
        {
            Gather();
        }

        var end = ray.At(length);
        var (low, high) = (Vector3.Min(ray.Origin, end), Vector3.Max(ray.Origin, end));
        Transform? nearest = null;
        foreach (ref readonly var box in CollectionsMarshal.AsSpan(boxes))
        {
            if (Vector3.LessThanOrEqualAll(low, box.High) && Vector3.LessThanOrEqualAll(box.Low, high)
                && EntryDistance(ray, box.WorldToCube) is { } distance && distance <= length)
            {
                (nearest, length) = (box.Transform, distance);
            }
        }

        return nearest;
    }

    internal void Invalidate() => isStale = true;

    private static float? EntryDistance(Ray ray, in Matrix4x4 worldToCube)
    {
        var origin = Vector3.Transform(ray.Origin, worldToCube);
        var direction = Vector3.TransformNormal(ray.Direction, worldToCube);
        var (entry, exit) = (float.NegativeInfinity, float.PositiveInfinity);
        for (int axis = 0; axis < 3; axis++)
        {
            if (direction[axis] != 0)
            {
                var (first, second) = ((-1 - origin[axis]) / direction[axis], (1 - origin[axis]) / direction[axis]);
                entry = Math.Max(entry, Math.Min(first, second));
                exit = Math.Min(exit, Math.Max(first, second));
            }
            else if (Math.Abs(origin[axis]) > 1)
            {
                return null;
            }
        }

        return entry > 0 && entry <= exit ? entry : null;
    }

    private void Gather()
    {
        boxes.Clear();
        foreach (var collider in Runtime.World.Live<BoxCollider>())
        {
            // A level is rebuilt in the frame that ends the old one, whose boxes must not cover the new.
            var cube = collider.CubeToWorld;
            if (!collider.Object.IsDoomed && Matrix4x4.Invert(cube, out var worldToCube))
            {
                var reach = (Vector4.Abs(cube.X) + Vector4.Abs(cube.Y) + Vector4.Abs(cube.Z)).AsVector3();
                boxes.Add(new Box(cube.Translation - reach, cube.Translation + reach, worldToCube, collider.Transform));
            }
        }

        isStale = false;
    }

    private readonly record struct Box(Vector3 Low, Vector3 High, Matrix4x4 WorldToCube, Transform Transform);
}
