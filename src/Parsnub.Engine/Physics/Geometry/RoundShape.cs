/*
 * Treats a capsule as a segment with a skin, so that distances come from the nearest points of two
 * segments. Support and GapTo describe the bare core; Cast and BoundsAt account for Radius.
 */
namespace Parsnub.Engine;

/// <summary>A capsule, or a sphere when its core has no length.</summary>
sealed class RoundShape : ConvexShape
{
    public Segment Core { get; private set; }

    /// <summary>
    /// Overwrites this shape in place. A radius of zero or less becomes Slop.
    /// </summary>
    public RoundShape Fit(Segment core, float radius)
    {
        (Core, Center, Radius) = (core, (core.A + core.B) / 2, Math.Max(radius, Slop));
        return this;
    }

    public override Vector3 Support(Vector3 direction) => Vector3.Dot(Core.B - Core.A, direction) > 0 ? Core.B : Core.A;

    public override CoreGap GapTo(in Segment segment)
    {
        var (mine, theirs) = Core.NearestTo(segment);
        var distance = Vector3.Distance(mine, theirs);
        return distance > 0 ? new CoreGap(distance, mine, (theirs - mine) / distance) : default;
    }

    /// <summary>
    /// A ray is swept as a capsule without length or radius, so one that starts inside misses.
    /// </summary>
    public override bool RayCast(Vector3 origin, Vector3 direction, float distance, out ShapeHit hit) =>
        Cast(new Segment(origin, origin), 0, direction, distance, out hit);

    public override Bounds BoundsAt(in Placement placement) => Core.ToWorld(placement).BoundsWithin(Radius);
}
