using Jitter2;
using Jitter2.Dynamics;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Parsnub.Engine;

/// <summary>
/// Stands in the solver for a solid collider that is not simulated. It chases its object by velocity, because only
/// then does it carry what rests on it.
/// </summary>
sealed class Obstacle
{
    /// <summary>A longer move in one step is a jump to another place, and flings nothing.</summary>
    const float LongestStride = 0.8f;

    readonly Collider collider;
    readonly int shapeVersion;
    readonly SolverBody body;
    readonly HashSet<ConvexShape> included = [];
    (Placement Placement, float Time) earlier;
    (Placement Placement, float Time) latest;

    public Obstacle(Collider collider, World world)
    {
        this.collider = collider;
        earlier = latest = (collider.Placement, collider.LastMove.Time);
        shapeVersion = collider.ShapeVersion;
        body = world.CreateRigidBody();
        body.MotionType = MotionType.Kinematic;
        body.Friction = 0;
        body.Damping = (0, 0);
        (body.Position, body.Orientation) = (latest.Placement.Position, latest.Placement.Rotation);
    }

    public bool IsOutdated => !collider.IsSolid || collider.IsSimulated || collider.ShapeVersion != shapeVersion;

    /// <summary>Gives the solver those of the collider's shapes that are in a box.</summary>
    public void Include(Bounds box)
    {
        foreach (var shape in collider.ShapesNear(collider.Placement.ToLocal(box)))
        {
            if (included.Add(shape))
                body.AddShape(new SolverShape(collider, shape, Placement.Origin), MassInertiaUpdateMode.Preserve);
        }
    }

    public void FollowCollider()
    {
        var now = new Placement(body.Position, body.Orientation);
        var target = PlacementAtEndOfStep();
        if (Vector3.Distance(now.Position, target.Position) > LongestStride)
        {
            earlier = latest;
            now = target = latest.Placement;
            WakeNeighbours();
            (body.Position, body.Orientation) = (now.Position, now.Rotation);
        }

        var velocity = Vector3.Zero;
        var spin = Vector3.Zero;
        if (!now.IsNear(target, ConvexShape.Slop))
        {
            var turn = target.Rotation * now.Rotation.Inverted;
            velocity = (target.Position - now.Position) / Time.FixedStep;
            spin = new Vector3(turn.X, turn.Y, turn.Z) * float.CopySign(2 / Time.FixedStep, turn.W);
        }
        (body.Velocity, body.AngularVelocity) = (velocity, spin);
    }

    public void Remove()
    {
        WakeNeighbours();
        body.World.Remove(body);
    }

    /// <summary>
    /// An object moved in frames gets one move between some steps and two between others. Carrying its last move on
    /// to the step's own time keeps that from shaking its load.
    /// </summary>
    Placement PlacementAtEndOfStep()
    {
        var (movedAt, movedInFrame) = collider.LastMove;
        if (movedAt > latest.Time)
            earlier = latest;
        latest = (collider.Placement, movedAt);

        var isUnderWay = movedInFrame >= Time.FrameCount - 1 && latest.Time > earlier.Time;
        return isUnderWay
            ? Placement.Between(
                earlier.Placement,
                latest.Placement,
                (Time.Now - earlier.Time) / (latest.Time - earlier.Time)
            )
            : latest.Placement;
    }

    void WakeNeighbours()
    {
        foreach (var contact in body.Contacts)
            (contact.Body1 == body ? contact.Body2 : contact.Body1).SetActivationState(true);
    }
}
