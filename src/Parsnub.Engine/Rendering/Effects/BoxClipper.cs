namespace Parsnub.Engine;

/// <summary>Cuts a convex polygon down to the part that lies inside a box.</summary>
static class BoxClipper
{
    /// <summary>Room for a triangle that gains a corner at each of the six faces, and to spare for rounding.</summary>
    public const int MostCorners = 16;

    /// <summary>Rewrites <paramref name="polygon"/> and returns its new number of corners.</summary>
    public static int Clip(Span<Vector3> polygon, int count, in Bounds box)
    {
        Span<Vector3> spare = stackalloc Vector3[MostCorners];
        for (int axis = 0; axis < 3; axis++)
        {
            count = Cut(polygon[..count], spare, axis, box.Min[axis], 1);
            count = Cut(spare[..count], polygon, axis, box.Max[axis], -1);
        }
        return count;
    }

    static int Cut(ReadOnlySpan<Vector3> polygon, Span<Vector3> kept, int axis, float limit, float inward)
    {
        int count = 0;
        for (int i = 0; i < polygon.Length; i++)
        {
            var (from, to) = (polygon[i], polygon[(i + 1) % polygon.Length]);
            var (fromInside, toInside) = ((from[axis] - limit) * inward, (to[axis] - limit) * inward);
            if (fromInside >= 0)
                kept[count++] = from;
            if (fromInside >= 0 != toInside >= 0)
                kept[count++] = Vector3.Lerp(from, to, fromInside / (fromInside - toInside));
        }
        return count;
    }
}
