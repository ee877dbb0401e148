namespace Cuptide.Engine.Rendering;

/// <summary>What a burst looks like. A particle's whole flight follows from its number, so none is stored.</summary>
public sealed record ParticleBurst(Mesh Shape, IReadOnlyList<Material> Materials, int Count, float Seconds)
{
    private const float GrowingShare = 0.12f;
    private const float ShrinkingShare = 0.45f;
    private const float Drag = 5;

    /// <summary>Half the sides, along x and z, of the rectangle from whose edge the particles start.</summary>
    public Vector2 Source { get; init; }

    /// <summary>How far the fastest get, outwards and upwards, before the air has stopped them.</summary>
    public Vector2 Reach { get; init; }

    public float Gravity { get; init; }

    /// <summary>Radians a second.</summary>
    public float Spin { get; init; }

    /// <summary>A particle's size, turn and place, measured from the middle of the burst.</summary>
    public Matrix4x4 Pose(int index, float age)
    {
        var (sin, cos) = MathF.SinCos(MathF.Tau * (index + Chance(index, 0)) / Count);
        var outwards = new Vector3(cos, 0, sin);
        var start = outwards * new Vector3(Source.X, 0, Source.Y) / MathF.Max(MathF.Abs(cos), MathF.Abs(sin));
        var flight = (outwards * Reach.X * Vigour(index, 1)) + (Vector3.UnitY * Reach.Y * Vigour(index, 2));
        var place = start + (flight * (1 - MathF.Exp(-Drag * age))) - (Vector3.UnitY * Gravity * age * age / 2);

        float life = age / Seconds;
        float size = Math.Clamp(MathF.Min(life / GrowingShare, (1 - life) / ShrinkingShare), 0, 1) * Vigour(index, 3);
        var axis = Vector3.Normalize(new Vector3(sin, Chance(index, 4), cos));
        return Matrix4x4.CreateScale(size)
            * Matrix4x4.CreateFromAxisAngle(axis, Spin * (age + Chance(index, 5)))
            * Matrix4x4.CreateTranslation(place);
    }

    private static float Vigour(int index, int draw) => float.Lerp(0.5f, 1, Chance(index, draw));

    /// <summary>From 0 to 1, and always the same for one particle and draw.</summary>
    private static float Chance(int index, int draw)
    {
        uint mixed = (uint)((index * 8) + draw + 1) * 0x9E3779B1;
        mixed = (mixed ^ (mixed >> 15)) * 0x85EBCA6B;
        return (mixed ^ (mixed >> 13)) / (float)uint.MaxValue;
    }
}
