/*
 * Applies gravity and tries the standing moves, then lets movement win over crouching.
 */
namespace FENWIX.Skiplane;

/// <summary>Standing still.</summary>
public class IdlePlayerState : PlayerState
{
    protected override void OnStep(Player player)
    {
        player.Gravity();
        player.SnapToGround();
        player.Jump();
        player.Fall();
        player.Spin();
        player.PickAndThrow();
        player.RegularSlopeFactor();

        // Leftover speed counts as well as the stick, because the slowing down is done in
        // WalkPlayerState.
        if (player.inputs.GetMovementDirection() != Vector3.Zero || player.isMovingLaterally)
            player.states.Change<WalkPlayerState>();
        else if (player.inputs.GetCrouchAndCraw())
            player.states.Change<CrouchPlayerState>();
    }
}
