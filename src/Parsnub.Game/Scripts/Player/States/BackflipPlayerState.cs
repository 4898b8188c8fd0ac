/*
 * Carries the hero through a backflip that has already been launched by Player.Backflip, under its
 * own gravity and air control, until he lands and goes idle.
 */
namespace FENWIX.Skiplane;

/// <summary>A high backward somersault.</summary>
public class BackflipPlayerState : PlayerState
{
    protected override void OnEnter(Player player)
    {
        // Counts the flip as his first jump, whatever the counter held before.
        player.SetJumps(1);
        player.playerEvents.OnJump.Raise();
        if (player.stats.current.backflipLockMovement)
            player.inputs.LockMovementDirection();
    }

    protected override void OnStep(Player player)
    {
        player.Gravity(player.stats.current.backflipGravity);
        player.BackflipAcceleration();

        if (player.isGrounded)
        {
            // Drops the backward speed, so he lands on the spot instead of sliding on.
            player.lateralVelocity = Vector3.Zero;
            player.states.Change<IdlePlayerState>();
        }
        else if (player.verticalSpeed < 0)
        {
            // A spin is open to him only on the way down.
            player.Spin();
        }
    }

    protected override void OnContact(Player player, Collider other)
    {
        player.PushRigidbody(other);
        player.CatchHold(other);
    }
}
