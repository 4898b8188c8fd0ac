/*
 * Slides the hero down under its own gravity and checks on every step that the wall is still
 * behind him. Landing or losing the wall leads to idle, and a jump kicks him off into falling.
 */
namespace FENWIX.Skiplane;

/// <summary>Sliding down a wall with his back to it, ready to kick off.</summary>
public class WallDragPlayerState : PlayerState
{
    protected override void OnEnter(Player player)
    {
        player.ResetAirMoves();
        player.velocity = Vector3.Zero;
        // OnStep relies on this facing: it looks for the wall along the negative Forward and jumps
        // along Forward.
        player.FaceDirection(player.lastWallNormal.Flat);
        player.OffsetSkin(player.stats.current.wallDragSkinOffset);
    }

    protected override void OnExit(Player player)
    {
        player.OffsetSkin(-player.stats.current.wallDragSkinOffset);
        // Only a hero who leaves in the air is detached; on the ground he keeps his parent.
        if (!player.isGrounded)
            player.Object.SetParent(null);
    }

    protected override void OnStep(Player player)
    {
        var stats = player.stats.current;
        player.verticalSpeed -= stats.wallDragGravity * Time.Delta;

        if (player.isGrounded || !player.CapsuleCast(-player.Forward, player.radius, out _))
        {
            player.states.Change<IdlePlayerState>();
        }
        else if (player.inputs.GetJumpDown())
        {
            if (stats.wallJumpLockMovement)
                player.inputs.LockMovementDirection();
            player.DirectionalJump(player.Forward, stats.wallJumpHeight, stats.wallJumpDistance);
            player.states.Change<FallPlayerState>();
        }
    }
}
