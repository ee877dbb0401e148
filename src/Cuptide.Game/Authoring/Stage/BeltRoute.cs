namespace Cuptide.Authoring;

/// <summary>The cups' way: in from the left, round a bend, and back to the middle, where the head cup rests.</summary>
internal static class BeltRoute
{
    public const float Height = -0.5f;

    private const float BendX = 7.2f;
    private const float BendZ = 17.2f;
    private const float BendRadius = 1.4f;
    private const float BendStart = -(BendX + (MathF.PI * BendRadius));
    private const float BendEnd = -BendX;

    // The queue samples its path in 100 steps and rests a cup at every third, the head at the 96th. At this length
    // the cups stand 1.26 apart, on the straights and in the bend alike.
    private const float PathLength = 42;
    private const float PathStart = -0.96f * PathLength;

    public static Vector3 Head => At(0).Point;

    public static Vector3[] Waypoints { get; } =
        [.. Evenly(PathStart, PathStart + PathLength, gaps: 60).Select(distance => At(distance).Point)];

    /// <summary>Distances from the belt's far end to the head cup, close enough for a smooth bend.</summary>
    public static float[] Stations { get; } =
        [BendStart - StageLayout.Reach, .. Evenly(BendStart, BendEnd, gaps: 20), 0];

    /// <param name="distance">From the head cup; negative before it.</param>
    public static (Vector3 Point, Vector3 Right) At(float distance)
    {
        float inBend = Math.Clamp(distance, BendStart, BendEnd);
        var (sin, cos) = MathF.SinCos((inBend - BendStart) / BendRadius);
        var (right, ahead) = (new Vector3(sin, 0, cos), new Vector3(cos, 0, -sin));
        return (new Vector3(BendX, Height, BendZ) + (right * BendRadius) + (ahead * (distance - inBend)), right);
    }

    private static IEnumerable<float> Evenly(float from, float to, int gaps) =>
        Enumerable.Range(0, gaps + 1).Select(step => float.Lerp(from, to, (float)step / gaps));
}
