namespace Cuptide.Engine;

public sealed class RandomSource(int seed)
{
    private readonly Random random = new(seed);

    /// <summary>An integer from <paramref name="least"/> up to, but not including, <paramref name="limit"/>.</summary>
    public int Range(int least, int limit) => random.Next(least, limit);

    public float Between(float least, float most) => float.Lerp(least, most, random.NextSingle());

    /// <summary>Shuffles in place, with one draw fewer than the list has entries.</summary>
    public void Shuffle<T>(IList<T> list)
    {
        for (int last = list.Count - 1; last > 0; last--)
        {
            int drawn = Range(0, last + 1);
            (list[last], list[drawn]) = (list[drawn], list[last]);
        }
    }

    public Vector2 InsideUnitCircle()
    {
        var (sin, cos) = MathF.SinCos(Between(0, MathF.Tau));
        return new Vector2(cos, sin) * MathF.Sqrt(random.NextSingle());
    }
}
