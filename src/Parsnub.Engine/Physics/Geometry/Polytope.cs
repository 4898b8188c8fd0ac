/*
 * Answers distance, ray and bounds queries for a flat-faced solid, using a fitted copy of the hull
 * it was given. Fit rewrites corners, planes and centre in place, and the queries read them. GapTo
 * and RayCast work from Height, the signed distance over a plane. Planes from FaceCount on limit
 * the solid but are not reported as its surface. Radius stays zero, so the core is the whole
 * shape.
 */
namespace Parsnub.Engine;

/// <summary>A convex shape with flat faces: a box, a hull or one triangle.</summary>
sealed class Polytope : ConvexShape
{
    const float SnapAngle = 0.009f;

    readonly ConvexHull hull;
    readonly Vector3[] corners;
    readonly Plane[] planes;

    public Polytope(ConvexHull hull)
    {
        this.hull = hull;
        corners = new Vector3[hull.Corners.Length];
        planes = new Plane[hull.Normals.Length];
        Fit(Vector3.One, Vector3.Zero);
    }

    /// <summary>Stretches the hull, then moves it.</summary>
    public Polytope Fit(Vector3 scale, Vector3 offset)
    {
        // A flattened axis keeps its sign and a factor of at least Slop, because the normals are
        // divided by the scale below.
        scale = Vector3.CopySign(Vector3.Max(Vector3.Abs(scale), new Vector3(Slop)), scale);
        Center = Vector3.Zero;
        for (var i = 0; i < corners.Length; i++)
        {
            corners[i] = hull.Corners[i] * scale + offset;
            Center += corners[i] / corners.Length;
        }
        for (var i = 0; i < planes.Length; i++)
        {
            // Dividing keeps normals square to stretched faces, and outward when a negative scale
            // mirrors the hull. Each plane goes through the farthest corner, so the corners must
            // be fitted first. A unit cube at scale 2 has a corner at x = 1 and a plane offset of
            // -1.
            var normal = Vector3.Normalize(hull.Normals[i] / scale);
            planes[i] = new Plane(normal, -Vector3.Dot(normal, Support(normal)));
        }
        return this;
    }

    public override Vector3 Support(Vector3 direction)
    {
        var (best, farthest) = (Vector3.Zero, float.MinValue);
        foreach (var corner in corners)
        {
            var reach = Vector3.Dot(corner, direction);
            if (reach > farthest)
                (best, farthest) = (corner, reach);
        }
        return best;
    }

    public override CoreGap GapTo(in Segment segment)
    {
        Span<float> overA = stackalloc float[planes.Length];
        Span<float> overB = stackalloc float[planes.Length];
        for (var i = 0; i < planes.Length; i++)
            (overA[i], overB[i]) = (Height(i, segment.A), Height(i, segment.B));

        if (Crosses(overA, overB))
            return default;
        if (IsNearestOverFace(segment.A, overA, overB, out var gap))
            return gap;
        if (IsNearestOverFace(segment.B, overB, overA, out gap))
            return gap;

        // Edges also serve a segment that lies level over a face with both ends overhanging: where
        // it passes over an edge, the distance is the same.
        var (nearest, point, away) = (float.MaxValue, Vector3.Zero, Vector3.Zero);
        foreach (var (from, to, left, right) in hull.Edges)
        {
            // An edge that is nearest has the segment over at least one of its faces, so one with
            // both ends under both faces can be skipped. A triangle's two faces are opposite, so
            // its edges are never skipped.
            var facesAway = overA[left] < -Slop && overB[left] < -Slop && overA[right] < -Slop && overB[right] < -Slop;
            if (facesAway)
                continue;
            var (mine, theirs) = new Segment(corners[from], corners[to]).NearestTo(segment);
            var distanceSquared = Vector3.DistanceSquared(mine, theirs);
            if (distanceSquared < nearest)
                (nearest, point, away) = (distanceSquared, mine, theirs - mine);
        }
        var distance = away.Length();
        return distance > 0 ? new CoreGap(distance, point, away / distance) : default;
    }

    public override bool RayCast(Vector3 origin, Vector3 direction, float distance, out ShapeHit hit)
    {
        // The planes are pushed out a little, so that no ray slips through the seam between two shapes.
        hit = default;
        // The ray is inside the solid between the last plane it enters and the first it leaves.
        var (enter, leave, face) = (float.MinValue, float.MaxValue, int.MaxValue);
        for (var i = 0; i < planes.Length; i++)
        {
            var height = Height(i, origin) - Slop;
            var closing = -Vector3.Dot(planes[i].Normal, direction);
            if (closing > 0 && height / closing > enter)
                (enter, face) = (height / closing, i);
            else if (closing < 0)
                leave = Math.Min(leave, height / closing);
            else if (closing == 0 && height > 0)
                return false;
        }
        // A ray misses if it leaves before it enters, comes in through a fence, or starts under
        // the entered face. With no plane entered, face is still int.MaxValue, and the second test
        // keeps it from being used as an index.
        if (enter > leave || face >= hull.FaceCount || Height(face, origin) < -Slop)
            return false;

        var normal = planes[face].Normal;
        // The distance is to the true plane, not the pushed-out one, and an origin just under it
        // gives zero. From (0, 2, 0) straight down onto a unit cube it is 1.5.
        var travelled = Math.Max(Height(face, origin), 0) / -Vector3.Dot(normal, direction);
        hit = new ShapeHit(travelled, origin + direction * travelled, normal, IsOnFace: true);
        return travelled <= distance && leave >= 0;
    }

    public override bool SnapToFace(ref Vector3 normal)
    {
        // Between unit normals this close, the distance nearly equals the angle in radians, so
        // squares can be compared without a root.
        var (face, nearest) = (-1, SnapAngle * SnapAngle);
        for (var i = 0; i < hull.FaceCount; i++)
        {
            var difference = Vector3.DistanceSquared(planes[i].Normal, normal);
            if (difference < nearest)
                (face, nearest) = (i, difference);
        }
        if (face >= 0)
            normal = planes[face].Normal;
        return face >= 0;
    }

    public override Bounds BoundsAt(in Placement placement)
    {
        var turn = Matrix4x4.CreateFromQuaternion(placement.Rotation);
        // Starting from a corner keeps the shape's own origin out of the box when the shape is
        // offset from it.
        var bounds = Bounds.Around(Vector3.TransformNormal(corners[0], turn), Vector3.Zero);
        foreach (var corner in corners)
            bounds = bounds.Including(Vector3.TransformNormal(corner, turn));
        return bounds.Moved(placement.Position);
    }

    float Height(int plane, Vector3 point) => Plane.DotCoordinate(planes[plane], point);

    /// <summary>Whether any of a segment is left after cutting off what lies over each plane.</summary>
    static bool Crosses(ReadOnlySpan<float> overA, ReadOnlySpan<float> overB)
    {
        var (enter, leave) = (0f, 1f);
        for (var i = 0; i < overA.Length; i++)
        {
            var (a, b) = (overA[i], overB[i]);
            if (a > 0 && b > 0)
                return false;
            // The quotient is the share of the way from A to B where the height is zero: heights 1
            // and -3 give 0.25. A segment without length has equal heights, so it never divides by
            // zero.
            if (a > 0)
                enter = Math.Max(enter, a / (a - b));
            else if (b > 0)
                leave = Math.Min(leave, a / (a - b));
        }
        return enter <= leave + 1e-6f;
    }

    /// <summary>Whether this end of a segment is the lower one over a face, and drops straight onto it.</summary>
    bool IsNearestOverFace(Vector3 end, ReadOnlySpan<float> over, ReadOnlySpan<float> otherEndOver, out CoreGap gap)
    {
        // The hull lies under all its planes, so it is at least as far away as the highest one.
        // Only that face can be the nearest.
        var face = 0;
        for (var i = 1; i < hull.FaceCount; i++)
            if (over[i] > over[face])
                face = i;

        var (height, normal) = (over[face], planes[face].Normal);
        gap = new CoreGap(height, end - normal * height, normal);
        if (height <= 0 || otherEndOver[face] < height)
            return false;
        // This is the height of the dropped point over each plane, fences included. Over a unit
        // cube, an end at (0.7, 2, 0) is 1.5 above the top but lands 0.2 past the side, so an edge
        // has to answer.
        for (var i = 0; i < planes.Length; i++)
            if (over[i] - height * Vector3.Dot(planes[i].Normal, normal) > Slop)
                return false;
        return true;
    }
}
