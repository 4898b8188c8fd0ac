namespace FENWIX.Skiplane;

/// <summary>Ducking and sliding to a stop. A jump from here is a backflip.</summary>
public class CrouchPlayerState : LowPlayerState
{
    protected override void OnStep(Player player)
    {
        var stats = player.stats.current;
        player.Gravity();
        player.SnapToGround();
        player.Fall();
        player.Decelerate(stats.crouchFriction);

        if (!StaysLow(player))
        {
            player.states.Change<IdlePlayerState>();
        }
        else if (player.inputs.GetMovementDirection() != Vector3.Zero && !player.holding)
        {
            if (!player.isMovingLaterally)
                player.states.Change<CrawlingPlayerState>();
        }
        else if (player.canStandUp && player.inputs.GetJumpDown())
        {
            // Only with headroom: a backflip puts him back to full height.
            player.Backflip(stats.backflipBackwardForce);
        }
    }
}
