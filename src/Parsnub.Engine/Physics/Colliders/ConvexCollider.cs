using System.Runtime.CompilerServices;

namespace Parsnub.Engine;

/// <summary>The smallest convex solid that holds some points: a prism, a ramp, a rock.</summary>
public sealed class ConvexCollider : SingleShapeCollider
{
    static readonly ConditionalWeakTable<IReadOnlyList<Vector3>, ConvexHull> hulls = [];

    Polytope? solid;

    /// <summary>In the object's own space, in any order. Colliders that are given one list share the work of wrapping it.</summary>
    public required IReadOnlyList<Vector3> Points { get; init; }

    private protected override ConvexShape FitShape(Vector3 scale, Vector3 center) =>
        (solid ??= new Polytope(hulls.GetValue(Points, HullBuilder.Wrap))).Fit(scale, center);
}
