/*
 * Applies its own pull instead of the usual gravity call and steers with a turning drag of its
 * own. Landing is tested before the button, so touching down ends in idle even if the button is
 * let go in the same step.
 */
namespace FENWIX.Skiplane;

/// <summary>Drifting down under the glider for as long as the button is held.</summary>
public class GlidingPlayerState : PlayerState
{
    protected override void OnEnter(Player player)
    {
        player.verticalSpeed = 0;
        player.playerEvents.OnGlidingStart.Raise();
    }

    protected override void OnExit(Player player) => player.playerEvents.OnGlidingStop.Raise();

    protected override void OnStep(Player player)
    {
        var stats = player.stats.current;
        var direction = player.inputs.GetMovementCameraDirection();
        HandleGlidingGravity(player, stats);
        player.FaceDirection(player.lateralVelocity);
        player.Accelerate(direction, stats.glidingTurningDrag, stats.airAcceleration, stats.topSpeed);
        player.LedgeGrab();

        if (player.isGrounded)
            player.states.Change<IdlePlayerState>();
        else if (!player.inputs.GetGlide())
            player.states.Change<FallPlayerState>();
    }

    protected override void OnContact(Player player, Collider other) => player.CatchHold(other);

    /// <summary>
    /// Falling is negative, so Max is the cap: with a limit of 2, a speed of -1.9 and a pull of 0.3
    /// give -2.2, which is raised to -2.
    /// </summary>
    static void HandleGlidingGravity(Player player, PlayerStats stats) =>
        player.verticalSpeed = MathF.Max(
            player.verticalSpeed - stats.glidingGravity * Time.Delta,
            -stats.glidingMaxFallSpeed
        );
}
