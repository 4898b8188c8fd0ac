/*
 * Tries the ground moves first, then steers while there is a direction from the stick and coasts
 * when there is none. Crouching is checked last, whatever came before.
 */
namespace FENWIX.Skiplane;

/// <summary>Walking and running.</summary>
public class WalkPlayerState : PlayerState
{
    protected override void OnStep(Player player)
    {
        player.Gravity();
        player.SnapToGround();
        player.Jump();
        player.Fall();
        player.Spin();
        player.PickAndThrow();
        player.Dash();
        player.RegularSlopeFactor();

        var direction = player.inputs.GetMovementCameraDirection();
        if (direction != Vector3.Zero)
            Steer(player, direction);
        else
            Coast(player);

        if (player.inputs.GetCrouchAndCraw())
            player.states.Change<CrouchPlayerState>();
    }

    protected override void OnContact(Player player, Collider other) => player.PushRigidbody(other);

    static void Steer(Player player, Vector3 direction)
    {
        // The dot product shrinks as the stick turns against the motion. With a threshold of -0.8,
        // a speed of 5 against a full opposite stick gives -5 and brakes, while a stick at right
        // angles gives 0 and accelerates.
        if (Vector3.Dot(direction, player.lateralVelocity) < player.stats.current.brakeThreshold)
        {
            player.states.Change<BrakePlayerState>();
            return;
        }

        player.Accelerate(direction);
        if (!player.dance)
            player.FaceDirectionSmooth(player.lateralVelocity);
    }

    static void Coast(Player player)
    {
        // While the stick is live, the hero's fixed step applies the friction.
        if (!player.movementEnabled && !player.dududazederMode)
            player.Friction();
        // IdlePlayerState sends a moving hero straight back here, so he has to have stopped first.
        if (!player.isMovingLaterally)
            player.states.Change<IdlePlayerState>();
    }
}
