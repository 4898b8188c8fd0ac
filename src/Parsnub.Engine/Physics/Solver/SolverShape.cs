using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Parsnub.Engine;

/// <summary>Shows one of a collider's shapes to the solver, placed in the frame of the solver's body.</summary>
sealed class SolverShape(Collider collider, ConvexShape shape, Placement inBody) : RigidBodyShape
{
    public Collider Collider => collider;
    public ConvexShape Shape => shape;

    /// <summary>Where the solver has it, which for a moving obstacle is a step behind its object.</summary>
    public Placement Placement => new Placement(RigidBody!.Position, RigidBody.Orientation).ToWorld(inBody);

    public override void SupportMap(in JVector direction, out JVector result) =>
        result =
            inBody.ToWorld(shape.Support(inBody.DirectionToLocal(direction)))
            + (Vector3)JVector.NormalizeSafe(direction) * shape.Radius;

    public override void GetCenter(out JVector point) => point = inBody.ToWorld(shape.Center);

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box)
    {
        var (min, max) = shape.BoundsAt(new Placement(position, orientation).ToWorld(inBody));
        box = new JBoundingBox(min, max);
    }
}
