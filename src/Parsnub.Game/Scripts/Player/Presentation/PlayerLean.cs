/*
 * Rolls the model about its Z axis by the angle between where the stick points and where the hero
 * is moving, limited and smoothed. It works in the late frame and returns the model upright in
 * states that don't lean.
 */
namespace FENWIX.Skiplane;

/// <summary>Tilts the model into turns.</summary>
public class PlayerLean : Component
{
    public required SceneObject target;
    public float maxTiltAngle = 15;
    public float tiltSmoothTime = 0.2f;

    Player m_player = null!;
    /// <summary>
    /// DampAngle's own speed, carried from frame to frame; resetting it would make the tilt jerk.
    /// </summary>
    float m_velocity;

    protected override void OnCreate() => m_player = Get<Player>();

    protected override void OnLateFrame()
    {
        // A turn of 90 degrees is held to the 15 of maxTiltAngle, and one of 10 is used as it is.
        var tilt = CanLean() ? Maths.Clamp(TurnAngle(), -maxTiltAngle, maxTiltAngle) : 0;
        var angles = target.LocalRotation.EulerAngles;
        angles.Z = Maths.DampAngle(angles.Z, tilt, ref m_velocity, tiltSmoothTime, Time.Delta);
        target.LocalRotation = Quaternion.Euler(angles);
    }

    bool CanLean() => m_player.states.current is WalkPlayerState or SwimPlayerState or GlidingPlayerState;

    /// <summary>From the stick to the motion, positive in a left turn.</summary>
    float TurnAngle()
    {
        var wanted = m_player.inputs.GetMovementCameraDirection();
        var actual = m_player.lateralVelocity.Normalized;
        return MathF.CopySign(wanted.AngleTo(actual), Vector3.Cross(wanted, actual).Y);
    }
}
