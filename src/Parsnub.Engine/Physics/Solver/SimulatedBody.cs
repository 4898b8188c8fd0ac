/*
 * Each solver step is framed by BeginStep, which hands the solver the owner's pose, shapes, mass
 * and velocity, and FinishStep, which brings the outcome back; Show then poses the object between
 * steps. Poses are kept for the object's origin while the solver's body sits at the centre of the
 * solid parts, so positions are converted by that centre both ways. A script's write is noticed
 * because the object no longer matches the pose last written, and a flag then makes the next
 * BeginStep place and wake the solver's body.
 */
using Jitter2;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Parsnub.Engine;

/// <summary>Keeps a <see cref="RigidBody"/>, its object and the solver's body in agreement.</summary>
sealed class SimulatedBody
{
    const float RestingSpeed = 0.05f;
    const float SpinDrag = 0.05f;

    /// <summary>Rounding moves a child against its parent by less than this.</summary>
    const float PartTolerance = 1e-3f;

    readonly RigidBody owner;
    readonly SolverBody body;
    readonly List<(Collider Collider, int ShapeVersion, Placement InObject)> parts = [];

    /// <summary>Holds the solid parts, in the object's frame. The solver's body sits at its centre.</summary>
    Bounds bulk = Bounds.Around(Vector3.Zero, Vector3.One);
    float solvedMass;

    // The object's pose after the last two steps, and as this class last wrote it.
    Placement previous;
    Placement current;
    Placement shown;
    bool wasMovedByScript = true;

    public SimulatedBody(RigidBody owner, World world)
    {
        this.owner = owner;
        previous = current = shown = Placement.Of(owner.Object);
        body = world.CreateRigidBody();
        body.DeactivationThreshold = (RestingSpeed, RestingSpeed);
    }

    public void BeginStep()
    {
        var start = current;
        TakeOverScriptedPose();
        // When the pose taken over here lies further than 1 from the old one, both ends become the
        // new pose, so interpolation shows a jump and not a glide.
        previous = start.IsNear(current, 1) ? start : current;

        // Rebuilding goes first: it shifts the centre by which the body is placed below, and it
        // sets the mass, so the next test then finds nothing to do.
        if (PartsHaveChanged())
            RebuildParts();
        if (solvedMass != owner.Mass)
            SetMass();
        if (wasMovedByScript)
            (body.Position, body.Orientation) = (current.ToWorld(bulk.Center), current.Rotation);
        if (body.AllowedMotion != AllowedMotion())
            body.AllowedMotion = AllowedMotion();
        body.Friction = Math.Max(owner.Friction, 0);
        body.Restitution = Maths.Clamp01(owner.Bounce);
        // Drag is a share per second, so a step takes its part of it: 0.5 with a step of 0.02
        // gives 0.01.
        body.Damping = (Maths.Clamp01(owner.Drag * Time.FixedStep), SpinDrag * Time.FixedStep);

        // A sleeping body leaves before SetVelocity, which would otherwise add gravity to it at
        // every step.
        if (owner.IsDisturbed || wasMovedByScript)
            body.SetActivationState(true);
        else if (!body.IsActive)
            return;
        wasMovedByScript = false;
        SetVelocity();
    }

    public void FinishStep()
    {
        // This runs for a sleeping body too, and clears the owner's disturbed mark. Only the pose
        // is left alone then.
        owner.FinishStep(body.Velocity, body.AngularVelocity);
        if (!body.IsActive)
            return;
        Quaternion rotation = body.Orientation;
        // With the bulk's centre at (0, 1, 0) and no rotation, a solver's body at height 3 puts
        // the object at height 2.
        current = new Placement((Vector3)body.Position - rotation * bulk.Center, rotation);
        Write(current);
    }

    /// <summary>Puts the object between where the last step found it and left it.</summary>
    public void Show(float stepFraction)
    {
        TakeOverScriptedPose();
        Write(stepFraction >= 1 || previous == current ? current : Placement.Between(previous, current, stepFraction));
    }

    public void Remove()
    {
        // Sleeping neighbours must wake while the connections still exist, or what rested on this
        // body would hang in the air.
        foreach (var other in body.Connections)
            other.SetActivationState(true);
        body.World.Remove(body);
    }

    void Write(Placement pose)
    {
        (owner.Position, owner.Rotation) = (pose.Position, pose.Rotation);
        // Read back from the object, because positions are compared exactly and any rounding on
        // the way would pass for a script's move.
        shown = Placement.Of(owner.Object);
    }

    /// <summary>Takes only what the script changed, so that steering a body sideways does not hold up its fall.</summary>
    void TakeOverScriptedPose()
    {
        var written = Placement.Of(owner.Object);
        var isTurned = !shown.IsTurnedLike(written.Rotation, ConvexShape.Slop);
        if (written.Position == shown.Position && !isTurned)
            return;

        // Compared axis by axis: if a script sets only x to 5 while y is shown at 3.9 and solved
        // at 3.8, the merged pose has x 5 and y 3.8.
        var untouched = Vector3.Equals(written.Position, shown.Position);
        Placement Merged(Placement pose) =>
            new(
                Vector3.ConditionalSelect(untouched, pose.Position, written.Position),
                isTurned ? written.Rotation : pose.Rotation
            );
        (previous, current, shown) = (Merged(previous), Merged(current), written);
        wasMovedByScript = true;
    }

    void SetVelocity()
    {
        var velocity = owner.Velocity + (owner.UsesGravity ? Physics.Gravity * Time.FixedStep : Vector3.Zero);

        // Written past the body's own setters, which would keep it awake.
        body.Data.Velocity = velocity * Free(Freeze.PositionX, Freeze.PositionY, Freeze.PositionZ);
        body.Data.AngularVelocity = owner.AngularVelocity * Free(Freeze.RotationX, Freeze.RotationY, Freeze.RotationZ);

        var size = bulk.Size;
        // Continuous detection starts when a step covers over 0.4 of the thinnest side: above 20 a
        // second for a side of 1 and a step of 0.02. The speed is taken before frozen axes are
        // cleared.
        body.EnableCcd = velocity.Length() * Time.FixedStep > Math.Min(size.X, Math.Min(size.Y, size.Z)) * 0.4f;
    }

    Vector3 Free(Freeze x, Freeze y, Freeze z) => new(IsFree(x) ? 1 : 0, IsFree(y) ? 1 : 0, IsFree(z) ? 1 : 0);

    bool IsFree(Freeze axis) => (owner.Frozen & axis) == 0;

    /// <summary>Both kinds of flags give the six axes the same bits.</summary>
    MotionAxes AllowedMotion() => (MotionAxes)(Freeze.All & ~owner.Frozen);

    /// <summary>
    /// Walks the solid colliders in step with the recorded parts, so a changed order counts too.
    /// Running past the record means one was added; ending short of it, one was removed.
    /// </summary>
    bool PartsHaveChanged()
    {
        var count = 0;
        foreach (var collider in owner.Colliders)
        {
            if (collider.IsTrigger)
                continue;
            if (count == parts.Count)
                return true;
            var (known, version, inObject) = parts[count++];
            if (
                known != collider
                || version != collider.Refresh().ShapeVersion
                || !inObject.IsNear(InObject(collider), PartTolerance)
            )
                return true;
        }
        return count != parts.Count;
    }

    Placement InObject(Collider collider) => Placement.Of(owner.Object).ToLocal(collider.Placement);

    void RebuildParts()
    {
        parts.Clear();
        foreach (var collider in owner.Colliders)
        {
            if (collider.IsTrigger)
                continue;
            var inObject = InObject(collider);
            bulk = parts.Count == 0 ? collider.BoundsAt(inObject) : bulk.Including(collider.BoundsAt(inObject));
            parts.Add((collider, collider.ShapeVersion, inObject));
        }

        // A second pass is needed because shapes are placed from the bulk's centre, known only
        // once all parts are measured.
        body.ClearShapes(MassInertiaUpdateMode.Preserve);
        foreach (var (collider, _, inObject) in parts)
        {
            var inBody = inObject with { Position = inObject.Position - bulk.Center };
            foreach (var shape in collider.ShapesNear(collider.BoundsAt(Placement.Origin)))
                body.AddShape(new SolverShape(collider, shape, inBody), MassInertiaUpdateMode.Preserve);
        }
        SetMass();
        wasMovedByScript = true;
    }

    /// <summary>Every body turns like the solid box around it, which is close enough for crates and boulders.</summary>
    void SetMass()
    {
        solvedMass = owner.Mass;
        // The floor of 0.1 keeps a flat or empty bulk from having no inertia about some axis.
        var size = Vector3.Max(bulk.Size, new Vector3(0.1f));
        // A box of 1 by 2 by 1 with mass 12 gives (1, 4, 1), hence inertias of 5, 2 and 5.
        var spread = size * size * solvedMass / 12;
        var inertia = new JSymmetricMatrix
        {
            M11 = spread.Y + spread.Z,
            M22 = spread.X + spread.Z,
            M33 = spread.X + spread.Y,
        };
        body.SetMassInertia(inertia, solvedMass);
    }
}
