namespace FENWIX.Skiplane;

// The moves that the states are made of, at the enemy's own tuning.
public partial class Enemy
{
    public void Accelerate(Vector3 direction, float acceleration, float topSpeed)
    {
        // Even one frame's worth of speed at a time would let it creep out from under its boulder.
        if (CerealDead)
            return;
        if (movesByHopping && isGrounded)
        {
            StartCrouchHop();
            Decelerate();
            return;
        }
        if (hurtanim && !movesByHopping)
            ShakeOffHurt();
        Accelerate(direction, stats.current.turningDrag, acceleration, topSpeed);
    }

    public void Decelerate() => Decelerate(stats.current.deceleration);

    public void Friction() => Decelerate(stats.current.friction);

    public void Gravity() => Gravity(stats.current.gravity);

    public void SnapToGround() => SnapToGround(stats.current.snapForce);

    public void FaceDirectionSmooth(Vector3 direction) => FaceDirection(direction, stats.current.rotationSpeed);
}
