/*
 * Slows the hero until he stands still and goes idle, unless a jump or a fall takes him out of the
 * skid first.
 */
namespace FENWIX.Skiplane;

/// <summary>Skidding against the stick. A jump out of the skid is a backflip.</summary>
public class BrakePlayerState : PlayerState
{
    protected override void OnStep(Player player)
    {
        var stats = player.stats.current;
        var pullingBack = Vector3.Dot(player.inputs.GetMovementCameraDirection(), player.Forward) < 0;
        // GetJumpDown comes last because it uses up the press. If an earlier test fails, the press
        // is still there for Jump below.
        if (stats.canBackflip && pullingBack && player.inputs.GetJumpDown())
        {
            player.Backflip(stats.backflipBackwardTurnForce);
            return;
        }

        player.SnapToGround();
        player.Jump();
        player.Fall();
        player.Decelerate();

        if (!player.isMovingLaterally)
            player.states.Change<IdlePlayerState>();
    }
}
