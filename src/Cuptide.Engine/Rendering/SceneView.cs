using Cuptide.Engine.Physics;
using Cuptide.Engine.Scenes;

namespace Cuptide.Engine.Rendering;

/// <summary>Lines for the level designer, drawn over the scene for one frame.</summary>
public sealed class SceneView
{
    private const int BoxCorners = 8;

    private readonly List<Line> lines = [];

    public IReadOnlyList<Line> Lines => lines;

    public void DrawRay(Ray ray, float length, Colour colour) =>
        lines.Add(new Line(ray.Origin, ray.At(length), colour));

    public void DrawWireBox(Vector3 centre, Quaternion rotation, Vector3 size, Colour colour)
    {
        // A corner's three bits say on which side of each axis it lies; an edge joins corners one bit apart.
        for (int corner = 0; corner < BoxCorners; corner++)
        {
            for (int bit = 1; bit < BoxCorners; bit <<= 1)
            {
                if ((corner & bit) == 0)
                {
                    lines.Add(new Line(Corner(corner), Corner(corner | bit), colour));
                }
            }
        }

        Vector3 Corner(int bits) => centre + Vector3.Transform(
            (new Vector3(bits & 1, (bits >> 1) & 1, bits >> 2) - new Vector3(0.5f)) * size, rotation);
    }

    internal void Clear() => lines.Clear();

    internal void DrawPreviews()
    {
        foreach (var component in Runtime.World.FindAll<Component>())
        {
            component.OnDrawSceneView(this);
        }
    }

    public readonly record struct Line(Vector3 From, Vector3 To, Colour Colour);
}
