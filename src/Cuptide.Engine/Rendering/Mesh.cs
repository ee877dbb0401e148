namespace Cuptide.Engine.Rendering;

/// <param name="Coat">A colour laid over the material's paint; where it is clear, the paint shows.</param>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Colour Coat);

/// <summary>Triangles in parts; part n is drawn with a renderer's material n. It never changes, so share it.</summary>
public sealed class Mesh(Vertex[] vertices, int[][] parts)
{
    /// <summary>A square of side 1 in the xy plane that shows a whole picture, upright, towards +z.</summary>
    public static readonly Mesh Card =
        new([Corner(0, 0), Corner(0, 1), Corner(1, 1), Corner(1, 0)], [[0, 1, 2, 0, 2, 3]]);

    public ReadOnlySpan<Vertex> Vertices => vertices;

    public IReadOnlyList<int[]> Parts => parts;

    /// <summary>How far it reaches from its origin.</summary>
    public float Radius { get; } = vertices.Max(vertex => vertex.Position.Length());

    private static Vertex Corner(float u, float v) =>
        new(new Vector3(u - 0.5f, 0.5f - v, 0), Vector3.UnitZ, new Vector2(u, v), Colour.Clear);
}
