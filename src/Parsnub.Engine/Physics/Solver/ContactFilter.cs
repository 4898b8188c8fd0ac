using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Parsnub.Engine;

/// <summary>Swaps the solver's approximate contacts for exact ones, drops those on buried edges and reports the rest.</summary>
sealed class ContactFilter(CollisionCalls calls) : INarrowPhaseFilter
{
    const float SeamWidth = 0.02f;
    const float SeamHeight = 0.005f;

    public bool Filter(
        RigidBodyShape shapeA,
        RigidBodyShape shapeB,
        ref JVector pointA,
        ref JVector pointB,
        ref JVector normal,
        ref float penetration
    )
    {
        // The contact is measured against the obstacle, so that it is the obstacle's faces that normals snap to.
        var (a, b) = ((SolverShape)shapeA, (SolverShape)shapeB);
        var (body, other) = b.Collider.IsSimulated ? (b, a) : (a, b);
        var overlap = ShapeOverlap.Between(body.Shape, body.Placement, other.Shape, other.Placement);
        if (!other.Collider.IsSimulated && IsOnSeam(other, overlap))
            return false;

        // A fast body's contact is foreseen while the shapes are still apart.
        if (overlap.Depth > -Physics.ContactOffset)
            calls.Add(body.Collider, other.Collider, overlap);

        var outOfA = body == b ? overlap : overlap.Reversed;
        (pointA, pointB, normal, penetration) = (outOfA.Point, outOfA.Reversed.Point, outOfA.Normal, outOfA.Depth);
        return true;
    }

    /// <summary>Bodies sink a little into a floor. They must not catch on the side of the next piece of it.</summary>
    static bool IsOnSeam(SolverShape piece, ShapeOverlap overlap)
    {
        var sideways = overlap.Normal.Flat.Normalized;
        if (sideways == Vector3.Zero || overlap.Normal.Y < -0.5f)
            return false;

        var top = piece.Shape.BoundsAt(piece.Placement).Max.Y;
        var beside = (overlap.Point + sideways * SeamWidth) with { Y = top + SeamHeight };
        return Physics.RayCast(beside, Vector3.Down, 2 * SeamHeight, out var floor, LayerMask.All, Triggers.Ignore)
            && floor.Normal == Vector3.Up
            && !floor.Collider.IsSimulated;
    }
}
