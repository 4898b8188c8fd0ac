namespace FENWIX.Skiplane;

/// <summary>Knocked back, and deaf to the controls until he lands.</summary>
public class HurtPlayerState : PlayerState
{
    protected override void OnStep(Player player)
    {
        player.Gravity();

        if (!player.isGrounded || player.verticalSpeed > 0)
            return;
        if (player.isAlive)
            player.states.Change<IdlePlayerState>();
        else
            player.states.Change<DiePlayerState>();
    }
}
