namespace FENWIX.Skiplane;

/// <summary>Creeping along, low enough for tunnels.</summary>
public class CrawlingPlayerState : LowPlayerState
{
    protected override void OnStep(Player player)
    {
        player.Gravity();
        player.SnapToGround();

        // A jump puts him back to full height, which in a tunnel would press him into the floor.
        if (player.canStandUp)
            player.Jump();
        player.Fall();

        var direction = player.inputs.GetMovementCameraDirection();
        if (!StaysLow(player))
        {
            player.states.Change<IdlePlayerState>();
        }
        else if (direction != Vector3.Zero)
        {
            player.CrawlingAccelerate(direction);
            player.FaceDirectionSmooth(player.lateralVelocity);
        }
        else
        {
            player.Decelerate(player.stats.current.crawlingFriction);
        }
    }
}
