/*
 * Keeps gravity and steering going for spinDuration, with air dive and stomp still on offer, then
 * goes to idle or falling.
 */
namespace FENWIX.Skiplane;

/// <summary>The spin attack, which also gives a little lift in the air.</summary>
public class SpinPlayerState : PlayerState
{
    protected override void OnEnter(Player player)
    {
        // The speed is replaced, not added to, so the lift is the same whether he was rising or
        // falling.
        if (!player.isGrounded)
            player.verticalSpeed = player.stats.current.airSpinUpwardForce;
    }

    protected override void OnStep(Player player)
    {
        player.Gravity();
        player.SnapToGround();
        player.AirDive();
        player.StompAttack();
        player.AccelerateToInputDirection();

        if (timeSinceEntered < player.stats.current.spinDuration)
            return;
        if (player.isGrounded)
            player.states.Change<IdlePlayerState>();
        else
            player.states.Change<FallPlayerState>();
    }
}
