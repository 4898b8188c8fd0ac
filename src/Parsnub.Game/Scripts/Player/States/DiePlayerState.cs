namespace FENWIX.Skiplane;

/// <summary>Out of hit points. Only a respawn leads out of here.</summary>
public class DiePlayerState : PlayerState
{
    protected override void OnStep(Player player)
    {
        player.Gravity();
        player.Friction();
        player.SnapToGround();
    }
}
