namespace Cuptide.Authoring;

/// <summary>One level of a wall: an outline moved outwards and lifted.</summary>
internal readonly record struct Ring(float Outset, float Y, Colour Coat = default);

/// <summary>Makes meshes the way a potter would: an outline, and the profile that is swept round it.</summary>
internal sealed class MeshBuilder
{
    /// <summary>The width of the ink line round everything.</summary>
    public const float Line = 0.07f;

    private readonly List<Vertex> vertices = [];
    private readonly List<List<int>> parts = [[]];
    private Matrix4x4 placement = Matrix4x4.Identity;
    private Func<Vector3, Vector2>? mapping;

    /// <summary>Where what follows is put.</summary>
    public MeshBuilder At(float x, float y, float z, float degrees = 0) =>
        At(Matrix4x4.CreateRotationY(float.DegreesToRadians(degrees)) * Matrix4x4.CreateTranslation(x, y, z));

    public MeshBuilder At(Matrix4x4 place)
    {
        placement = place;
        return this;
    }

    /// <summary>How what follows gets its uv from its place. Until then it is zero.</summary>
    public MeshBuilder Mapped(Func<Vector3, Vector2> toUv)
    {
        mapping = toUv;
        return this;
    }

    /// <summary>What follows is drawn with the next material.</summary>
    public MeshBuilder NextPart()
    {
        parts.Add([]);
        return this;
    }

    /// <summary>A level face that looks up.</summary>
    public MeshBuilder Face(Outline outline, Ring ring) => Fill(outline, ring, Vector3.UnitY);

    public MeshBuilder Face(Outline outline, float y, Colour coat) => Face(outline, new Ring(0, y, coat));

    /// <summary>A level face that looks down.</summary>
    public MeshBuilder Underside(Outline outline, Ring ring) => Fill(outline, ring, -Vector3.UnitY);

    /// <summary>Rings from the top down, or from the inside out, joined and smoothly shaded.</summary>
    public MeshBuilder Wall(Outline outline, params Ring[] rings)
    {
        int first = vertices.Count;
        for (int level = 0; level < rings.Length; level++)
        {
            var (before, after) = (rings[Math.Max(level - 1, 0)], rings[Math.Min(level + 1, rings.Length - 1)]);
            var slope = Vector2.Normalize(new Vector2(before.Y - after.Y, after.Outset - before.Outset));
            for (int index = 0; index < outline.Count; index++)
            {
                var outwards = outline.NormalAt(index) * slope.X;
                Add(outline, index, rings[level], new Vector3(outwards.X, slope.Y, outwards.Y));
            }
        }

        for (int upper = first; upper < vertices.Count - outline.Count; upper++)
        {
            int next = (upper - first + 1) % outline.Count == 0 ? upper + 1 - outline.Count : upper + 1;
            Quad(upper, upper + outline.Count, next + outline.Count, next);
        }

        return this;
    }

    /// <summary>A wall with its top closed.</summary>
    public MeshBuilder Solid(Outline outline, params Ring[] rings) => Face(outline, rings[0]).Wall(outline, rings);

    /// <summary>A line drawn along the outline, between two outsets.</summary>
    public MeshBuilder Border(Outline outline, float from, float to, float y, Colour coat) =>
        Wall(outline, new Ring(from, y, coat), new Ring(to, y, coat));

    /// <summary>A flat figure with a line round it.</summary>
    public MeshBuilder Patch(Outline outline, float y, Colour coat, Colour line) =>
        Face(outline, y, coat).Border(outline, 0, Line, y, line);

    /// <summary>
    /// The contour of a wall: a bowl, a line's width larger and seen only from inside, which shows round its edges.
    /// </summary>
    public MeshBuilder Contour(Outline outline, Colour ink, params Ring[] rings)
    {
        Ring[] larger = [.. rings.Reverse().Select(ring => new Ring(ring.Outset + Line, ring.Y, ink))];
        return Face(outline, larger[0]).Wall(outline, larger);
    }

    /// <summary>A slab with a softened edge and a contour.</summary>
    public MeshBuilder Slab(Outline outline, float top, float bottom, Colour face, Colour side, Colour ink)
    {
        const float Bevel = 0.14f;
        Ring[] edge = [new(0, top - Bevel, side), new(0, bottom, side)];
        return Solid(outline, new Ring(-Bevel, top, face), new Ring(0, top - Bevel, face))
            .Wall(outline, edge)
            .Contour(outline, ink, edge[0] with { Y = top - (Bevel / 2) }, edge[1]);
    }

    /// <summary>A patch that fades out across its edge, for a veil.</summary>
    public MeshBuilder Blur(Outline outline, float y, Colour coat, float width) =>
        Solid(outline, new Ring(0, y, coat), new Ring(width / 2, y, coat with { A = coat.A / 3 }), new Ring(width, y));

    /// <summary>A level ribbon through pairs of points. Its v goes from -1 on the left to 1 on the right.</summary>
    public MeshBuilder Ribbon(IEnumerable<(Vector3 Left, Vector3 Right, float U)> rungs, Colour coat)
    {
        int first = vertices.Count;
        foreach (var (left, right, u) in rungs)
        {
            vertices.Add(new Vertex(left, Vector3.UnitY, new Vector2(u, -1), coat));
            vertices.Add(new Vertex(right, Vector3.UnitY, new Vector2(u, 1), coat));
        }

        for (int left = first; left < vertices.Count - 2; left += 2)
        {
            Quad(left, left + 1, left + 3, left + 2);
        }

        return this;
    }

    public Mesh Build() => new([.. vertices], [.. parts.Select(part => part.ToArray())]);

    private MeshBuilder Fill(Outline outline, Ring ring, Vector3 normal)
    {
        int first = vertices.Count;
        for (int index = 0; index < outline.Count; index++)
        {
            Add(outline, normal.Y > 0 ? index : outline.Count - 1 - index, ring, normal);
        }

        for (int left = first, right = vertices.Count - 1; right - left > 1; left++, right--)
        {
            parts[^1].AddRange(left, left + 1, right);
            if (right - left > 2)
            {
                parts[^1].AddRange(left + 1, right - 1, right);
            }
        }

        return this;
    }

    private void Add(Outline outline, int index, Ring ring, Vector3 normal)
    {
        var point = outline.PointAt(index, ring.Outset);
        var place = Vector3.Transform(new Vector3(point.X, ring.Y, point.Y), placement);
        var uv = mapping?.Invoke(place) ?? default;
        vertices.Add(new Vertex(place, Vector3.TransformNormal(normal, placement), uv, ring.Coat));
    }

    private void Quad(int a, int b, int c, int d) => parts[^1].AddRange(a, b, c, a, c, d);
}
