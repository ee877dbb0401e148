namespace Cuptide.Authoring;

/// <summary>
/// A closed figure in x and z, anticlockwise from above. One that is to be filled is convex, or is the same on the left
/// and the right and starts at its far end.
/// </summary>
internal sealed class Outline(IEnumerable<Vector2> corners)
{
    private readonly Vector2[] points = [.. corners];

    public int Count => points.Length;

    public static Outline Circle(float radius, int sides = 32) => Oval(new Vector2(radius), sides);

    public static Outline Oval(Vector2 radii, int sides = 32) =>
        new(Enumerable.Range(0, sides).Select(index => Heading(360f * index / sides) * radii));

    public static Outline Rectangle(float width, float length) =>
        new(Quadrants(new Vector2(width, length) / 2));

    public static Outline Rounded(float width, float length, float radius, int cornerSides = 8) =>
        new(Quadrants((new Vector2(width, length) / 2) - new Vector2(radius))
            .SelectMany((centre, quarter) => Arc(centre, radius, 90 * quarter, 90 * (quarter + 1), cornerSides)));

    /// <summary>Degrees count from the far side (-z), through the left.</summary>
    public static IEnumerable<Vector2> Arc(Vector2 centre, float radius, float from, float to, int sides) =>
        Enumerable.Range(0, sides + 1)
            .Select(step => centre + (Heading(float.Lerp(from, to, (float)step / sides)) * radius));

    public Vector2 NormalAt(int index) => Vector2.Normalize(SideNormal(index + Count - 1) + SideNormal(index));

    /// <summary>The corner of the figure whose sides all lie <paramref name="outset"/> further out.</summary>
    public Vector2 PointAt(int index, float outset) =>
        points[index] + (NormalAt(index) * outset / Vector2.Dot(NormalAt(index), SideNormal(index)));

    private static Vector2 Heading(float degrees) =>
        -new Vector2(float.SinPi(degrees / 180), float.CosPi(degrees / 180));

    private static Vector2[] Quadrants(Vector2 half) => [-half, new(-half.X, half.Y), half, new(half.X, -half.Y)];

    private Vector2 SideNormal(int index)
    {
        var along = Vector2.Normalize(points[(index + 1) % Count] - points[index % Count]);
        return new Vector2(-along.Y, along.X);
    }
}
