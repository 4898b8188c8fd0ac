namespace FENWIX.Skiplane;

// The changes of velocity and facing that states are made of.
public abstract partial class Entity
{
    public float accelerationMultiplier { get; set; } = 1;
    public float gravityMultiplier { get; set; } = 1;
    public float topSpeedMultiplier { get; set; } = 1;
    public float turningDragMultiplier { get; set; } = 1;
    public float decelerationMultiplier { get; set; } = 1;

    /// <summary>Speeds up along a unit direction and drags away the drift across it. Surplus speed ahead is kept.</summary>
    public void Accelerate(Vector3 direction, float turningDrag, float acceleration, float topSpeed)
    {
        if (direction == Vector3.Zero)
            return;

        var speed = Vector3.Dot(lateralVelocity, direction);
        var drift = lateralVelocity - direction * speed;
        var top = topSpeed * topSpeedMultiplier;
        if (speed < 0 || lateralVelocity.Length() < top)
            speed = Maths.Clamp(speed + acceleration * accelerationMultiplier * Time.Delta, -top, top);

        lateralVelocity =
            direction * speed + drift.MoveToward(Vector3.Zero, turningDrag * turningDragMultiplier * Time.Delta);
    }

    /// <summary>Whether he went less than half as far in the last frame as his speed over the ground would take him.</summary>
    bool IsHeld => positionDelta < 0.5f * lateralVelocity.Length() * Time.Delta;

    public void Decelerate(float deceleration) =>
        lateralVelocity = lateralVelocity.MoveToward(Vector3.Zero, deceleration * decelerationMultiplier * Time.Delta);

    public void LimitLateralSpeed(float topSpeed) => lateralVelocity = lateralVelocity.ClampLength(topSpeed);

    public void Gravity(float gravity)
    {
        if (!isGrounded)
            verticalSpeed -= gravity * gravityMultiplier * Time.Delta;
    }

    /// <summary>Pulls the character downhill, with one force while he climbs and another while he descends.</summary>
    public void SlopeFactor(float upwardForce, float downwardForce)
    {
        // Held by a wall, he would gather speed without end, which he keeps and takes with him when he gets free.
        if (!OnSlopingGround() || IsHeld)
            return;
        var force = Vector3.Dot(lateralVelocity, localSlopeDirection) > 0 ? downwardForce : upwardForce;
        lateralVelocity += localSlopeDirection * (groundNormal.Y * force * Time.Delta);
    }

    /// <summary>Presses the character down, so that he follows the ground over crests and down steps.</summary>
    public void SnapToGround(float force)
    {
        if (isGrounded && verticalSpeed <= 0)
            verticalSpeed = -force;
    }

    public void FaceDirection(Vector3 direction)
    {
        if (direction.Normalized != Vector3.Zero)
            Rotation = Quaternion.Look(direction);
    }

    public void FaceDirection(Vector3 direction, float degreesPerSecond)
    {
        if (direction.Normalized != Vector3.Zero)
            Rotation = Rotation.TurnToward(Quaternion.Look(direction), degreesPerSecond * Time.Delta);
    }
}
