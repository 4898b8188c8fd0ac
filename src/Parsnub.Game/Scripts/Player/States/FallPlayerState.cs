/*
 * Tries the airborne moves in a fixed order on every step and then looks for a way out, where
 * ground contact wins over gliding.
 */
namespace FENWIX.Skiplane;

/// <summary>In the air, on the way up as well as down.</summary>
public class FallPlayerState : PlayerState
{
    protected override void OnStep(Player player)
    {
        player.Gravity();
        player.SnapToGround();
        if (!player.dance)
            player.FaceDirectionSmooth(player.lateralVelocity);
        player.AccelerateToInputDirection();
        player.Jump();
        player.Spin();
        player.PickAndThrow();
        player.AirDive();
        player.StompAttack();
        player.LedgeGrab();
        player.Dash();

        // Gliding needs a downward speed, so a button held during the rise takes effect only past
        // the top of the jump.
        if (player.isGrounded)
            player.states.Change<IdlePlayerState>();
        else if (player.verticalSpeed < 0 && player.inputs.GetGlide() && player.stats.current.canGlide)
            player.states.Change<GlidingPlayerState>();
    }

    protected override void OnContact(Player player, Collider other)
    {
        player.PushRigidbody(other);
        player.CatchHold(other);
    }
}
