/*
 * Throws the hero forward at a fixed speed, then steers and slows him once he touches ground. In
 * the air, contact with a ledge, pole or the like goes to CatchHold; on the ground, Slide runs at
 * each step until he comes to rest on the level, which hops him into the fall state.
 */
namespace FENWIX.Skiplane;

/// <summary>A head-first dive that lands in a belly slide.</summary>
public class AirDivePlayerState : PlayerState
{
    protected override void OnEnter(Player player)
    {
        // Wipes out any rise or fall, so the dive starts level even out of a jump.
        player.verticalSpeed = 0;
        player.lateralVelocity = player.Forward * player.stats.current.airDiveForwardForce;
    }

    protected override void OnStep(Player player)
    {
        var stats = player.stats.current;
        player.Gravity();
        player.Jump();
        if (stats.applyDiveSlopeFactor)
            player.SlopeFactor(stats.slopeUpwardForce, stats.slopeDownwardForce);
        player.FaceDirection(player.lateralVelocity);

        if (player.isGrounded)
            Slide(player, stats);
    }

    protected override void OnContact(Player player, Collider other)
    {
        if (!player.isGrounded)
            player.CatchHold(other);
    }

    static void Slide(Player player, PlayerStats stats)
    {
        // The sideways part of the stick, from -1 to 1: pushing straight ahead or back gives 0 and
        // doesn't turn him.
        var steering = Vector3.Dot(player.inputs.GetMovementCameraDirection(), player.Right);
        var turn = Quaternion.FromYaw(steering * stats.airDiveRotationSpeed * Time.Delta);
        player.lateralVelocity = turn * player.lateralVelocity;

        if (player.OnSlopingGround())
        {
            player.Decelerate(stats.airDiveSlopeFriction);
            // Skips the check for standing still, so the dive doesn't end on a slope even if he
            // stops there.
            return;
        }

        player.Decelerate(stats.airDiveFriction);
        if (!player.isMovingLaterally)
        {
            // Lifts him off the ground before the change, so the fall state begins with a hop.
            player.verticalSpeed = stats.airDiveGroundLeapHeight;
            player.states.Change<FallPlayerState>();
        }
    }
}
