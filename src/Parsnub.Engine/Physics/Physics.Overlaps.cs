namespace Parsnub.Engine;

// An overlap query writes as many colliders as fit into the caller's buffer, oldest first, and returns their number.
// Without a mask it sees LayerMask.Castable.
public static partial class Physics
{
    const int MaxMeshPushes = 4;

    static readonly RoundShape roundProbe = new();
    static readonly Polytope boxProbe = new(ConvexHull.UnitCube);

    public static int OverlapSphere(
        Vector3 center,
        float radius,
        Span<Collider> results,
        LayerMask? mask = null,
        Triggers triggers = Triggers.Include
    ) => OverlapCapsule(center, center, radius, results, mask, triggers);

    public static int OverlapCapsule(
        Vector3 a,
        Vector3 b,
        float radius,
        Span<Collider> results,
        LayerMask? mask = null,
        Triggers triggers = Triggers.Include
    ) =>
        Overlap(
            roundProbe.Fit(new Segment(Vector3.Zero, b - a), radius),
            new Placement(a, Quaternion.Identity),
            results,
            mask,
            triggers
        );

    public static int OverlapBox(
        Vector3 center,
        Vector3 halfSize,
        Quaternion rotation,
        Span<Collider> results,
        LayerMask? mask = null,
        Triggers triggers = Triggers.Include
    ) => Overlap(boxProbe.Fit(halfSize * 2, Vector3.Zero), new Placement(center, rotation), results, mask, triggers);

    /// <summary>
    /// The shortest move that would take <paramref name="collider"/> out of <paramref name="other"/> if its object
    /// stood at that pose. Either may be a trigger or switched off.
    /// </summary>
    public static bool Penetration(
        Collider collider,
        Vector3 position,
        Quaternion rotation,
        Collider other,
        out Vector3 direction,
        out float depth
    )
    {
        (direction, depth) = (Vector3.Zero, 0);
        if (collider.OverlapAt(new Placement(position, rotation), other) is not { } overlap)
            return false;
        (direction, depth) = (overlap.Normal, overlap.Depth);

        // In a crease of a mesh, the way out of one triangle leads into the next.
        for (var push = 1; push < MaxMeshPushes && other is MeshCollider; push++)
        {
            var moved = direction * depth;
            if (
                collider.OverlapAt(new Placement(position + moved, rotation), other)
                is not { Depth: > ConvexShape.Slop } next
            )
                break;
            moved += next.Normal * next.Depth;
            (direction, depth) = (moved.Normalized, moved.Length());
        }
        return true;
    }

    static int Overlap(ConvexShape probe, Placement at, Span<Collider> results, LayerMask? mask, Triggers triggers)
    {
        var count = 0;
        foreach (var leaf in ColliderIndex.Near(probe.BoundsAt(at)))
        {
            if (count < results.Length && Sees(leaf.Item, mask, triggers) && leaf.Item.OverlapOf(probe, at) is not null)
                results[count++] = leaf.Item;
        }
        return count;
    }
}
