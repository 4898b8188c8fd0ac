namespace Parsnub.Engine;

/// <summary>How far a segment is from a shape's core: the core's nearest point and the way from there to the segment.</summary>
readonly record struct CoreGap(float Distance, Vector3 Point, Vector3 Normal);

/// <summary>Where a cast meets a shape. On a face, the normal is that face's own.</summary>
readonly record struct ShapeHit(float Distance, Vector3 Point, Vector3 Normal, bool IsOnFace);

/// <summary>A convex core wrapped in a skin as thick as <see cref="Radius"/>. Every collider is made of these.</summary>
abstract class ConvexShape
{
    /// <summary>Surfaces this close count as touching. It covers the rounding of positions far from the origin.</summary>
    public const float Slop = 1e-4f;

    const float Arrived = 1e-5f;
    const int MaxCastSteps = 32;

    public float Radius { get; protected set; }

    /// <summary>A point well inside the core.</summary>
    public Vector3 Center { get; protected set; }

    /// <summary>The core's farthest point in a direction.</summary>
    public abstract Vector3 Support(Vector3 direction);

    /// <summary>The distance is zero, and the rest means nothing, when the segment crosses the core.</summary>
    public abstract CoreGap GapTo(in Segment segment);

    public abstract bool RayCast(Vector3 origin, Vector3 direction, float distance, out ShapeHit hit);

    /// <summary>Replaces a normal that is within half a degree of a face's by that face's.</summary>
    public virtual bool SnapToFace(ref Vector3 normal) => false;

    public abstract Bounds BoundsAt(in Placement placement);

    /// <summary>Sweeps a capsule at the shape. One that starts inside does not hit.</summary>
    public bool Cast(in Segment segment, float radius, Vector3 direction, float distance, out ShapeHit hit)
    {
        hit = default;
        var reach = radius + Radius;
        var gap = GapTo(segment);
        if (gap.Distance == 0 || gap.Distance < reach - Slop)
            return false;

        // The gap is a convex function of the way travelled, so Newton's steps never overshoot. A face takes one.
        var travelled = 0f;
        for (var step = 0; step < MaxCastSteps && gap.Distance - reach > Arrived; step++)
        {
            var closing = -Vector3.Dot(direction, gap.Normal);
            travelled += (gap.Distance - reach) / closing;
            if (closing <= 0 || travelled > distance)
                return false;
            gap = GapTo(segment.Moved(direction * travelled));
        }

        var normal = gap.Normal;
        var isOnFace = SnapToFace(ref normal);
        hit = new ShapeHit(travelled, gap.Point + gap.Normal * Radius, normal, isOnFace);
        return Vector3.Dot(direction, normal) < -Arrived;
    }
}
