namespace Cuptide.Authoring;

/// <summary>The belt's middle line: in from the left, round a bend, and back to the middle. Measured from the head cup.</summary>
internal static class BeltRoute
{
    public const float Height = -0.5f;
    public const float BendRadius = 1.4f;
    public const float BendStart = -(BendX + (MathF.PI * BendRadius));
    public const float BendEnd = -BendX;

    private const float BendX = 7.2f;
    private const float BendZ = 17.2f;

    // The queue samples its path in 100 steps and rests a cup at every third, the head at the 96th. At this length
    // the cups stand 1.26 apart, on the straights and in the bend alike.
    private const float PathLength = 42;
    private const float HeadShare = 0.96f;
    private const int WaypointGaps = 60;

    public static Vector3 Head => At(0).Point;

    public static Vector3[] Waypoints { get; } =
        [.. Enumerable.Range(0, WaypointGaps + 1).Select(index => At(PathLength * (((float)index / WaypointGaps) - HeadShare)).Point)];

    /// <param name="distance">Negative before the head cup.</param>
    public static (Vector3 Point, Vector3 Right) At(float distance)
    {
        float inBend = Math.Clamp(distance, BendStart, BendEnd);
        var (sin, cos) = MathF.SinCos((inBend - BendStart) / BendRadius);
        var (right, ahead) = (new Vector3(sin, 0, cos), new Vector3(cos, 0, -sin));
        return (new Vector3(BendX, Height, BendZ) + (right * BendRadius) + (ahead * (distance - inBend)), right);
    }

    /// <summary>Distances from one end to the other, close enough for a smooth bend.</summary>
    public static IEnumerable<float> Stations(float end)
    {
        const int BendSides = 20;
        var bend = Enumerable.Range(0, BendSides + 1).Select(step => float.Lerp(BendStart, BendEnd, (float)step / BendSides));
        return [BendStart - StageLayout.Reach, .. bend, end];
    }
}
