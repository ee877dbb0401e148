using Cuptide.Board;
using static Cuptide.Authoring.Palette;

namespace Cuptide.Authoring;

/// <summary>The shapes of a cup carrier. A level shows dozens, so they are sparing with triangles.</summary>
internal static class TrayMeshes
{
    /// <summary>The height of the top face, in which the wells are.</summary>
    public const float Deck = 1.1f;
    private const float LidHeight = 1.2f;

    private const float Cell = TrayGeometry.Cell;
    private const float Gap = 0.18f;
    private const float CornerRadius = 0.5f;
    private const float Lip = Deck - 0.3f;
    private const float Shoulder = Deck - 0.03f;
    private const float Foot = 0.09f;
    private const float Rim = 0.09f;
    private const float Line = 0.095f;
    private const float LidOverhang = 0.2f;
    private const float PodRadius = 0.53f;

    /// <summary>The deck's flat top, with one square of uv for each well.</summary>
    public static Mesh Top(TrayType size)
    {
        var corner = size.Extent() / -2;
        return new MeshBuilder()
            .Mapped(place => new Vector2(place.X - corner.X, place.Z - corner.Z) / Cell)
            .Face(Plan(size), new Ring(-Rim, Deck))
            .Build();
    }

    /// <summary>The deck's pale rim and lip, on one tapering pod for each cup. It stands on its origin.</summary>
    public static Mesh Carrier(TrayType size)
    {
        var (deck, pods) = (Plan(size), Pods(size.Rows()));
        var pale = Colour.White with { A = 0.6f };
        Ring[] pod = [new(-0.02f, Lip, Ink with { A = 0.3f }), new(-0.1f, Foot)];
        var carrier = new MeshBuilder()
            .Wall(deck, new Ring(-Rim, Deck, pale), new Ring(0, Shoulder, pale with { A = 0.4f }))
            .Wall(deck, new Ring(0, Shoulder), new Ring(0, Lip))
            .Wall(deck, new Ring(0, Lip, Ink), new Ring(Line, Lip, Ink), new Ring(Line, Shoulder, Ink))
            .Wall(pods, pod)
            .Contour(pods, Ink, pod);
        for (int row = 1; row < size.Rows(); row++)
        {
            carrier.At(0, Deck, (row * Cell) - (size.Extent().Z / 2))
                .Face(Outline.Circle(0.17f, sides: 4), StageLayout.Film, pale with { A = 0.35f });
        }

        return carrier.Build();
    }

    /// <summary>A box without a bottom, hinged along the x axis and reaching towards +z.</summary>
    public static Mesh Lid(float length)
    {
        const float Film = 0.03f;
        const float Width = TrayGeometry.Columns * Cell;
        var plan = Outline.Rounded(Width + LidOverhang, length + LidOverhang, CornerRadius, cornerSides: 4);
        Ring[] wall = [new(-0.2f, LidHeight), new(-0.04f, LidHeight - 0.16f), new(0, 0)];
        var lid = new MeshBuilder().At(0, 0, length / 2)
            .Solid(plan, wall)
            .Border(plan, -0.34f, -0.26f, LidHeight + Film, Colour.White with { A = 0.6f })
            .Contour(plan, Ink, new(-0.1f, LidHeight + Line), new(0.02f, LidHeight - 0.1f), new(0.03f, 0))
            .Underside(plan, new Ring(MeshBuilder.Line - 0.1f, LidHeight + Line, Ink))
            .Patch(Outline.Circle(0.62f, 20), LidHeight + Film, Cream, Ink)
            .Bean(Matrix4x4.CreateTranslation(0, LidHeight + (2 * Film), length / 2), 0.4f);

        // The lining is made the same way up, and turned over.
        var over = Matrix4x4.CreateRotationZ(MathF.PI) * Matrix4x4.CreateTranslation(0, -Film, length / 2);
        return lid.At(over)
            .Patch(plan, 0, default, Ink)
            .Face(plan, new Ring(-0.2f, 2 * Film, Cream))
            .Bean(Matrix4x4.CreateTranslation(0, 4 * Film, 0) * over, 0.36f)
            .Build();
    }

    private static Outline Plan(TrayType size) =>
        Outline.Rounded(size.Extent().X - Gap, size.Extent().Z - Gap, CornerRadius, cornerSides: 3);

    private static MeshBuilder Bean(this MeshBuilder mesh, Matrix4x4 place, float size) => mesh
        .At(Matrix4x4.CreateRotationY(-0.6f) * place)
        .Face(Outline.Oval(new Vector2(0.72f, 1) * size, 14), 0, SoftInk)
        .Face(Outline.Oval(new Vector2(0.1f, 0.95f) * size, 6), 0.04f, Cream);

    /// <summary>The line round two columns of pods, which dips in between each and the next.</summary>
    private static Outline Pods(int rows)
    {
        const float Dip = 0.27f;
        float end = (rows - 1) * Cell / 2;
        List<Vector2> left = [new(0, -end - Dip)];
        for (int row = 0; row < rows; row++)
        {
            var centre = new Vector2(-Cell / 2, (row * Cell) - end);
            var (from, to) = (row == 0 ? -25 : 65, row == rows - 1 ? 205 : 115);
            left.AddRange(Outline.Arc(centre, PodRadius, from, to, (to - from) / 45));
            left.Add(row == rows - 1 ? new Vector2(0, end + Dip) : centre + new Vector2(-Dip, Cell / 2));
        }

        return new Outline([.. left, .. left[1..^1].Select(point => point with { X = -point.X }).Reverse()]);
    }
}
