/*
 * Steers in the water and picks the vertical motion by height: below the top of the water's bounds
 * he is pushed up, at or above it he floats and may jump out. Without water he goes to walking.
 */
namespace FENWIX.Skiplane;

/// <summary>Floating, diving and jumping out at the surface.</summary>
public class SwimPlayerState : PlayerState
{
    protected override void OnEnter(Player player) => player.velocity *= player.stats.current.waterConversion;

    protected override void OnStep(Player player)
    {
        if (!player.onWater || player.water is not { } water)
        {
            player.states.Change<WalkPlayerState>();
            return;
        }

        var stats = player.stats.current;
        var direction = player.inputs.GetMovementCameraDirection();
        player.WaterAcceleration(direction);
        player.WaterFaceDirection(player.lateralVelocity);

        if (player.position.Y < water.Bounds.Max.Y)
            Rise(player, stats);
        else
            Float(player, stats);

        // Applied after Rise or Float, so from the surface it turns a speed of zero negative and
        // takes him under. Below it both forces act, and he gains downward speed only if
        // swimDiveForce is greater than waterUpwardsForce.
        if (!player.isGrounded && player.inputs.GetDive())
            player.verticalSpeed -= stats.swimDiveForce * Time.Delta;
        if (direction == Vector3.Zero)
            player.Decelerate(stats.swimDeceleration);
    }

    protected override void OnContact(Player player, Collider other) => player.PushRigidbody(other);

    static void Rise(Player player, PlayerStats stats)
    {
        if (player.isGrounded)
            player.verticalSpeed = 0;
        player.verticalSpeed += stats.waterUpwardsForce * Time.Delta;
    }

    static void Float(Player player, PlayerStats stats)
    {
        // Cleared before the jump, since doing it afterwards would wipe out the jump's speed.
        player.verticalSpeed = 0;
        if (player.inputs.GetJumpDown())
        {
            player.Jump(stats.waterJumpHeight);
            player.states.Change<FallPlayerState>();
        }
    }
}
