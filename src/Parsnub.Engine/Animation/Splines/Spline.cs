/*
 * Turns knots into a table of points, tangents and running distances, from which all later answers
 * come. The constructor lays a cubic curve over each span, with handles along the headings at its
 * knots, and samples it. Blend looks up a distance in the table for PointAt and TangentAt, while
 * Nearest searches the straight pieces between samples. The table does not change after
 * construction.
 */
namespace Parsnub.Engine;

/// <summary>A smooth line through points. Its parameter runs from 0 to 1 in proportion to the distance along it.</summary>
public sealed class Spline
{
    const int SamplesPerSpan = 24;

    readonly Vector3[] points;
    readonly Vector3[] tangents;
    readonly float[] distances;

    public Spline(IReadOnlyList<Vector3> knots, bool closed = false)
    {
        IsClosed = closed;
        var spans = closed ? knots.Count : knots.Count - 1;
        // The count is tested first, since Range would throw its own exception on the negative
        // span count of an empty open line. A closed line must not repeat its first knot at the
        // end, because the wrap makes those two neighbours.
        if (knots.Count < 2 || Enumerable.Range(0, spans).Any(i => Knot(i) == Knot(i + 1)))
            throw new ArgumentException("A spline needs two points or more, each apart from the next.", nameof(knots));

        points = new Vector3[spans * SamplesPerSpan + 1];
        tangents = new Vector3[points.Length];
        distances = new float[points.Length];
        for (var i = 0; i < points.Length; i++)
        {
            // The last sample has no span of its own and ends the one before: with 2 spans, i = 48
            // gives span 1 and t = 1.
            var span = Math.Min(i / SamplesPerSpan, spans - 1);
            (points[i], tangents[i]) = Sample(span, (float)i / SamplesPerSpan - span);
            if (i > 0)
                distances[i] = distances[i - 1] + Vector3.Distance(points[i - 1], points[i]);
        }

        Vector3 Knot(int i) => knots[closed ? (i + knots.Count) % knots.Count : Math.Clamp(i, 0, knots.Count - 1)];

        // Each side is normalised first, so a long span does not outweigh a short one. At an open
        // end the clamp makes one side zero, and the other decides.
        Vector3 Heading(int i) => ((Knot(i) - Knot(i - 1)).Normalized + (Knot(i + 1) - Knot(i)).Normalized).Normalized;

        // Handles as long as a third of their own span keep unevenly spaced knots from making loops.
        (Vector3 Point, Vector3 Tangent) Sample(int span, float t)
        {
            var (start, end) = (Knot(span), Knot(span + 1));
            var reach = Vector3.Distance(start, end) / 3;
            var (leaving, arriving) = (start + Heading(span) * reach, end - Heading(span + 1) * reach);
            var middle = Vector3.Lerp(leaving, arriving, t);
            var before = Vector3.Lerp(Vector3.Lerp(start, leaving, t), middle, t);
            var after = Vector3.Lerp(middle, Vector3.Lerp(arriving, end, t), t);
            return (Vector3.Lerp(before, after, t), (after - before).Normalized);
        }
    }

    public bool IsClosed { get; }

    public float Length => distances[^1];

    public Vector3 PointAt(float t) => Blend(points, t);

    public Vector3 TangentAt(float t) => Blend(tangents, t).Normalized;

    /// <summary>The direction square to the line that is closest to straight up: splines do not bank.</summary>
    public Vector3 UpAt(float t)
    {
        var tangent = TangentAt(t);
        var up = Vector3.Up.AlongPlane(tangent).Normalized;
        // Where the line runs straight up or down, nothing of up is left square to it, so a fixed
        // direction stands in.
        return up == Vector3.Zero ? Vector3.Back : up;
    }

    /// <summary>The point of the line closest to <paramref name="point"/>. Beyond an end, t is exactly 0 or 1.</summary>
    public Vector3 Nearest(Vector3 point, out float t)
    {
        var (nearest, least) = (points[0], float.MaxValue);
        t = 0;
        for (var i = 1; i < points.Length; i++)
        {
            var (start, along) = (points[i - 1], points[i] - points[i - 1]);
            var share = Math.Clamp(Vector3.Dot(point - start, along) / along.LengthSquared(), 0, 1);
            var candidate = start + along * share;
            var distance = Vector3.DistanceSquared(point, candidate);
            if (distance < least)
            {
                (nearest, least) = (candidate, distance);
                t = float.Lerp(distances[i - 1], distances[i], share) / Length;
            }
        }
        return nearest;
    }

    Vector3 Blend(Vector3[] samples, float t)
    {
        // A closed line wraps, so 1.25 and -0.75 both mean 0.25; an open one stops at its ends.
        var distance = (IsClosed ? t - MathF.Floor(t) : Math.Clamp(t, 0, 1)) * Length;
        var found = Array.BinarySearch(distances, distance);
        if (found >= 0)
            return samples[found];

        var next = ~found;
        // Exact hits, both ends of the table among them, have returned above, so distance lies
        // strictly between these two entries.
        var share = (distance - distances[next - 1]) / (distances[next] - distances[next - 1]);
        return Vector3.Lerp(samples[next - 1], samples[next], share);
    }
}
