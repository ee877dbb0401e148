namespace Cuptide.Engine.Rendering;

public readonly record struct Vertex(Vector3 Position, Vector3 Normal);

/// <summary>Triangles in parts; part n is drawn with a renderer's material n.</summary>
public sealed class Mesh(Vertex[] vertices, int[][] parts)
{
    public Vertex[] Vertices => vertices;

    public int[][] Parts => parts;
}
