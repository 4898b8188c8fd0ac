/*
 * Feeds the tuned numbers into the entity's general operations for speeding up, slowing, turning
 * and falling, and adds the rules that depend on the ride, the water and his jumps.
 * HandleIdleFriction runs from OnFixedStep, just after movementEnabled is refreshed. The overrides
 * decide what counts as a landing and how he slips off steep slopes and ledges, the last two
 * taking their direction from DownAcross.
 */
namespace FENWIX.Skiplane;

// The character's motion primitives, with the hero's numbers filled in.
public partial class Player
{
    public bool canStandUp => !SphereCast(Vector3.Up, originalHeight, out _);

    public void Accelerate(Vector3 direction)
    {
        if (dududazederMode)
            return;

        var running = inputs.GetRun();
        var topSpeed = running ? tuning.runningTopSpeed : tuning.topSpeed;
        if (!isGrounded)
            Accelerate(direction, tuning.turningDrag, tuning.airAcceleration, topSpeed);
        else if (running)
            Accelerate(direction, tuning.runningTurningDrag, tuning.runningAcceleration, topSpeed);
        else
            Accelerate(direction, tuning.turningDrag, tuning.acceleration, topSpeed);

        // Letting go of Run cuts him to the top speed chosen above at once, without waiting for
        // drag.
        if (inputs.GetRunUp())
            LimitLateralSpeed(topSpeed);
    }

    public void AccelerateToInputDirection() => Accelerate(inputs.GetMovementCameraDirection());

    public void WaterAcceleration(Vector3 direction) =>
        Accelerate(direction, tuning.waterTurningDrag, tuning.swimAcceleration, tuning.swimTopSpeed);

    public void CrawlingAccelerate(Vector3 direction) =>
        Accelerate(direction, tuning.crawlingTurningSpeed, tuning.crawlingAcceleration, tuning.crawlingTopSpeed);

    public void BackflipAcceleration() =>
        Accelerate(
            inputs.GetMovementCameraDirection(),
            tuning.backflipTurningDrag,
            tuning.backflipAirAcceleration,
            tuning.backflipTopSpeed
        );

    public void RegularSlopeFactor()
    {
        if (tuning.applySlopeFactor)
            SlopeFactor(tuning.slopeUpwardForce, tuning.slopeDownwardForce);
    }

    public void Decelerate() => Decelerate(tuning.deceleration);

    public void Friction() => Decelerate(OnSlopingGround() ? tuning.slopeFriction : tuning.friction);

    public void SnapToGround() => SnapToGround(tuning.snapForce);

    public void FaceDirectionSmooth(Vector3 direction) => FaceDirection(direction, tuning.rotationSpeed);

    public void WaterFaceDirection(Vector3 direction) => FaceDirection(direction, tuning.waterRotationSpeed);

    public void Fall()
    {
        if (!isGrounded)
            states.Change<FallPlayerState>();
    }

    /// <summary>Heavier on the way down than up. Having walked off an edge, he hangs in the air for a moment.</summary>
    public void Gravity()
    {
        // A jump raises jumpCounter, so only leaving the ground without one gets this pause. It
        // ends coyoteJumpThreshold seconds after lastGroundTime.
        if (jumpCounter == 0 && inCoyoteTime)
        {
            onSnow = false;
            return;
        }
        if (isGrounded || danceExit || verticalSpeed <= -tuning.gravityTopSpeed)
            return;

        Gravity(verticalSpeed > 0 ? tuning.gravity : tuning.fallGravity);
        // One step can overshoot the limit. With a gravityTopSpeed of 50, a step from -49.5 to
        // -50.3 ends at -50.
        verticalSpeed = MathF.Max(verticalSpeed, -tuning.gravityTopSpeed);
    }

    public void PushRigidbody(Collider other)
    {
        // Dividing by the mass means that a body twice as heavy gains half the speed.
        if (!IsPointUnderStep(other.Bounds.Max) && other.TryGet(out RigidBody? body) && !body.IsKinematic)
            body.Velocity += lateralVelocity * (tuning.pushForce / body.Mass * Time.Delta);
    }

    protected override bool EvaluateLanding(RayHit hit) =>
        base.EvaluateLanding(hit) && !hit.Collider.HasTag(GameTags.Spring);

    protected override void HandleSlopeLimit(RayHit hit)
    {
        // Normalized, so that slideForce alone sets the speed, however steep the slope. For a
        // normal of (0.6, 0.8, 0), DownAcross gives (0.48, -0.36, 0), which points downhill but
        // has a length of only 0.6.
        if (!onWater)
            controller.Move(DownAcross(hit.Normal).Normalized * (tuning.slideForce * Time.Delta));
    }

    /// <summary>
    /// The direction is not normalized here, so the push grows with the contact's sideways distance
    /// from him, and a contact straight below gives none.
    /// </summary>
    protected override void HandleHighLedge(RayHit hit)
    {
        // The probe also finds a leaning wall that he falls along. Pushed off that, he would rattle against it.
        if (!onWater && (isGrounded || !IsWall(hit)))
            controller.Move(DownAcross(hit.Point - position) * (tuning.gravity * Time.Delta));
    }

    /// <summary>The way down the plane that is square to <paramref name="normal"/>.</summary>
    static Vector3 DownAcross(Vector3 normal) => Vector3.Cross(normal, Vector3.Cross(normal, Vector3.Up));

    void HandleIdleFriction()
    {
        // In the closing conversation only the footing counts, even on the ride. Otherwise only
        // the ride exempts him, so friction slows him in the air too.
        var slows = endDialog ? isGrounded : !dududazederMode;
        if (slows && movementEnabled && inputs.GetMovementCameraDirection() == Vector3.Zero)
            Friction();
    }
}
