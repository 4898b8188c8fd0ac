/*
 * Finds the nearest point of the rail on every step and takes place, direction and tilt from it.
 * Brake, dash and slope all work on the single number m_speed, from which the velocity is then
 * rebuilt. Jump runs first, so that a hero who has left the rail goes to falling before he can be
 * put back on it.
 */
namespace FENWIX.Skiplane;

/// <summary>Grinding along a rail, faster downhill, with a brake and a dash.</summary>
public class RailGrindPlayerState : PlayerState
{
    // Past this share of an open rail he coasts, so that he flies off its end instead of being held to it.
    const float k_releasePoint = 0.9f;

    bool m_backwards;
    float m_speed;
    float m_lastDashTime;

    protected override void OnEnter(Player player)
    {
        if (player.rails is not { } rail)
            return;

        var stats = player.stats.current;
        var point = rail.Nearest(player.Position, out var t);
        UpdatePosition(player, point, rail.UpAt(t));
        // The direction of travel is settled once, here: facing against the tangent gives a
        // negative dot product, and OnStep then flips the tangents it reads.
        m_backwards = Vector3.Dot(player.Forward, rail.TangentAt(t)) < 0;
        // Has to be read before the velocity is cleared on the next line.
        m_speed = MathF.Max(player.lateralVelocity.Length(), stats.minGrindInitialSpeed);
        player.velocity = Vector3.Zero;
        player.UseCustomCollision(stats.useCustomCollision);
    }

    protected override void OnExit(Player player)
    {
        player.ExitRail();
        player.UseCustomCollision(false);
    }

    protected override void OnStep(Player player)
    {
        player.Jump();
        if (!player.onRails || player.rails is not { } rail)
        {
            player.states.Change<FallPlayerState>();
            return;
        }

        var stats = player.stats.current;
        var point = rail.Nearest(player.Position, out var t);
        var direction = m_backwards ? -rail.TangentAt(t) : rail.TangentAt(t);
        var upward = rail.UpAt(t);

        HandleDeceleration(player, stats);
        HandleDash(player, stats);
        // Uphill Y is positive and takes speed away; downhill it is negative and adds some. A Y of
        // -0.5, a force of 10 and a step of 0.02 s add 0.1.
        if (stats.applyGrindingSlopeFactor)
            m_speed -= direction.Y * (direction.Y > 0 ? stats.slopeUpwardForce : stats.slopeDownwardForce) * Time.Delta;
        // Coming after brake, dash and slope, the clamp keeps the brake from stopping him below
        // minGrindSpeed and the dash from passing grindTopSpeed.
        m_speed = Maths.Clamp(m_speed, stats.minGrindSpeed, stats.grindTopSpeed);

        Rotate(player, direction, upward);
        player.velocity = direction * m_speed;
        if (rail.IsClosed || t is > 0 and < k_releasePoint)
            UpdatePosition(player, point, upward);
    }

    static void UpdatePosition(Player player, Vector3 point, Vector3 upward) =>
        player.Position = point + upward * (player.originalHeight / 2 + player.stats.current.grindRadiusOffset);

    static void Rotate(Player player, Vector3 forward, Vector3 upward)
    {
        if (forward != Vector3.Zero)
            player.Rotation = Quaternion.Look(forward, player.Up);
        // Up is read again after the turn above, so this only tilts him onto the rail's own upward
        // direction.
        player.Rotation = Quaternion.Between(player.Up, upward) * player.Rotation;
    }

    void HandleDeceleration(Player player, PlayerStats stats)
    {
        if (stats.canGrindBrake && player.inputs.GetGrindBrake())
            m_speed = Maths.MoveToward(m_speed, 0, stats.grindBrakeDeceleration * Time.Delta);
    }

    void HandleDash(Player player, PlayerStats stats)
    {
        if (!stats.canGrindDash || !player.inputs.GetDashDown() || Time.Now < m_lastDashTime + stats.grindDashCoolDown)
            return;
        m_lastDashTime = Time.Now;
        m_speed = stats.grindDashForce;
        player.playerEvents.OnDashStarted.Raise();
    }
}
