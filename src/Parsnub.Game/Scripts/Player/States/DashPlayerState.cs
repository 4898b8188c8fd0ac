/*
 * Overwrites the lateral velocity with a fixed forward speed on every step until dashDuration has
 * passed, then goes to walking or falling, depending on ground contact.
 */
namespace FENWIX.Skiplane;

/// <summary>A short, level burst forward that ends at walking speed.</summary>
public class DashPlayerState : PlayerState
{
    protected override void OnEnter(Player player)
    {
        player.verticalSpeed = 0;
        player.playerEvents.OnDashStarted.Raise();
    }

    protected override void OnExit(Player player)
    {
        // Nothing else in this state lowers the speed, so without this cap the next state would
        // start at full dash force.
        player.LimitLateralSpeed(player.stats.current.topSpeed);
        player.playerEvents.OnDashEnded.Raise();
    }

    protected override void OnStep(Player player)
    {
        player.lateralVelocity = player.Forward * player.stats.current.dashForce;

        if (timeSinceEntered <= player.stats.current.dashDuration)
            return;
        if (player.isGrounded)
            player.states.Change<WalkPlayerState>();
        else
            player.states.Change<FallPlayerState>();
    }

    protected override void OnContact(Player player, Collider other)
    {
        player.PushRigidbody(other);
        player.CatchHold(other);
    }
}
