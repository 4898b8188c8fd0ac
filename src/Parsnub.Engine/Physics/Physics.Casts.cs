namespace Parsnub.Engine;

// A cast finds the nearest collider in its way, and skips any that it starts inside.
// Without a mask it sees LayerMask.Castable.
public static partial class Physics
{
    const float LongestCast = 10_000;

    /// <summary>Where two floors meet, the face of one wins over the edge of the other if it is this close behind.</summary>
    const float EdgeHandicap = 3 * ConvexShape.Slop;

    public static bool RayCast(
        Vector3 origin,
        Vector3 direction,
        float distance,
        out RayHit hit,
        LayerMask? mask = null,
        Triggers triggers = Triggers.Include
    ) => CapsuleCast(origin, origin, 0, direction, distance, out hit, mask, triggers);

    public static bool SphereCast(
        Vector3 center,
        float radius,
        Vector3 direction,
        float distance,
        out RayHit hit,
        LayerMask? mask = null,
        Triggers triggers = Triggers.Include
    ) => CapsuleCast(center, center, radius, direction, distance, out hit, mask, triggers);

    /// <summary>Sweeps the capsule whose end spheres have their centres at <paramref name="a"/> and <paramref name="b"/>.</summary>
    public static bool CapsuleCast(
        Vector3 a,
        Vector3 b,
        float radius,
        Vector3 direction,
        float distance,
        out RayHit hit,
        LayerMask? mask = null,
        Triggers triggers = Triggers.Include
    )
    {
        hit = default;
        direction = direction.Normalized;
        distance = Math.Min(distance, LongestCast);
        if (direction == Vector3.Zero || !(distance >= 0))
            return false;

        var core = new Segment(a, b);
        var best = float.MaxValue;
        foreach (var leaf in ColliderIndex.Near(Swept(core, radius, direction * distance)))
        {
            var collider = leaf.Item;
            if (!Sees(collider, mask, triggers))
                continue;

            var at = collider.Placement;
            var (localCore, localDirection) = (core.ToLocal(at), at.DirectionToLocal(direction));
            foreach (var shape in collider.ShapesNear(Swept(localCore, radius, localDirection * distance)))
            {
                var isHit =
                    radius > 0
                        ? shape.Cast(localCore, radius, localDirection, distance, out var found)
                        : shape.RayCast(localCore.A, localDirection, distance, out found);
                var rank = found.Distance + (found.IsOnFace ? 0 : EdgeHandicap);
                if (!isHit || rank >= best)
                    continue;
                best = rank;
                hit = new RayHit(at.ToWorld(found.Point), at.NormalToWorld(found.Normal), found.Distance, collider);
            }
        }
        return best < float.MaxValue;
    }

    static Bounds Swept(Segment core, float radius, Vector3 motion)
    {
        var start = core.BoundsWithin(radius);
        return start.Including(start.Moved(motion));
    }

    static bool Sees(Collider collider, LayerMask? mask, Triggers triggers) =>
        (triggers == Triggers.Include || !collider.IsTrigger)
        && (mask ?? LayerMask.Castable).Contains(collider.Object.Layer);
}
