/*
 * Turns points into a chain of samples that can be walked evenly. The constructor drops repeated
 * neighbours, samples each span ten times and sums the chord lengths as it goes. At then searches
 * those sums for the two samples around a distance and blends between them, so both arrays must
 * keep the same indices.
 */
namespace Cuptide.Engine.Tweening;

/// <summary>A Catmull-Rom curve through points, walked by arc length.</summary>
public sealed class Curve
{
    private const int Resolution = 10;
    private const float SamePoint = 1e-4f;

    private readonly Vector3[] samples;
    private readonly float[] distances;

    public Curve(ReadOnlySpan<Vector3> points)
    {
        var knots = WithoutRepeats(points);
        int spans = knots.Count - 1;
        samples = new Vector3[(spans * Resolution) + 1];
        distances = new float[samples.Length];
        samples[0] = knots[0];
        for (int span = 0, index = 1; span < spans; span++)
        {
            var (from, to) = (knots[span], knots[span + 1]);
            // The ends have no outer neighbour, so one is mirrored: a span from 0 to 3 gets -3
            // before it.
            var before = span > 0 ? knots[span - 1] : from + from - to;
            var after = span + 1 < spans ? knots[span + 2] : to + to - from;
            // The arriving slope is taken backwards, so that this span's length scales it, and
            // negated to point forward again.
            var (leaving, arriving) = (Slope(before, from, to), -Slope(after, to, from));
            for (int step = 1; step <= Resolution; step++, index++)
            {
                samples[index] = Hermite(from, leaving, to, arriving, (float)step / Resolution);
                distances[index] = distances[index - 1] + Vector3.Distance(samples[index - 1], samples[index]);
            }
        }

        // WithoutRepeats may have dropped the last point as too close, so it is put back for an
        // exact end.
        samples[^1] = points[^1];
    }

    public float Length => distances[^1];

    /// <summary>The point a share of the way along, and the heading there (zero on a curve of no length).</summary>
    public (Vector3 Point, Vector3 Tangent) At(float share)
    {
        if (samples.Length == 1)
        {
            return (samples[0], Vector3.Zero);
        }

        float distance = Math.Clamp(share, 0, 1) * Length;
        int found = Array.BinarySearch(distances, distance);
        // A miss gives the complement of the next larger index. With sums 0, 1, 3 and distance 2,
        // end is 2 and along 0.5. The lower bound of 1 keeps end - 1 valid at share 0.
        int end = Math.Clamp(found < 0 ? ~found : found, 1, samples.Length - 1);
        float gap = distances[end] - distances[end - 1];
        float along = gap > 0 ? (distance - distances[end - 1]) / gap : 1;
        return (Vector3.Lerp(samples[end - 1], samples[end], along), samples[end] - samples[end - 1]);
    }

    private static List<Vector3> WithoutRepeats(ReadOnlySpan<Vector3> points)
    {
        var knots = new List<Vector3>(points.Length) { points[0] };
        foreach (var point in points)
        {
            if (Vector3.Distance(point, knots[^1]) > SamePoint)
            {
                knots.Add(point);
            }
        }

        return knots;
    }

    // The centripetal form: a short span beside a long one does not loop or back up.
    private static Vector3 Slope(Vector3 before, Vector3 at, Vector3 next)
    {
        // Neither root is zero, because WithoutRepeats keeps only neighbours farther apart than
        // SamePoint.
        float behind = MathF.Sqrt(Vector3.Distance(before, at));
        float ahead = MathF.Sqrt(Vector3.Distance(at, next));
        return ahead * (((at - before) / behind) - ((next - before) / (behind + ahead)) + ((next - at) / ahead));
    }

    private static Vector3 Hermite(Vector3 from, Vector3 leaving, Vector3 to, Vector3 arriving, float t)
    {
        float rest = 1 - t;
        return Vector3.Lerp(from, to, t * t * (3 - (2 * t))) + (leaving * t * rest * rest) - (arriving * t * t * rest);
    }
}
