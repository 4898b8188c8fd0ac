/*
 * Keeps a yaw, a pitch, a distance and a position, and copies them in MoveTarget to an object that
 * the FollowRig follows. OnFirstFrame finds the hero, makes that object and connects the rig
 * before it calls Reset, which needs all three. Each late frame then adds the player's look, the
 * drift from running and the new position, and calls MoveTarget last so that the rig gets this
 * frame's values. Look and drift add to the stored angles, so a yaw or pitch written from outside
 * becomes the new starting point.
 */
namespace FENWIX.Skiplane;

/// <summary>Steers the follow rig: it turns and moves an unseen target, which the rig trails at a distance.</summary>
public class PlayerCamera : Component
{
    const string k_targetName = "Player Follower Camera Target";
    const float k_turnSeconds = 1;
    const float k_deathFallTurnRate = 4;

    /// <summary>The scene's hero, unless it is set.</summary>
    public Player? player;
    public float maxDistance = 15;
    public float initialAngle = 20;
    public float heightOffset = 1;

    /// <summary>Frames the hero and the Baby together.</summary>
    public bool convo;

    /// <summary>With <see cref="convo"/>: stops following and swings round to the hero's side, for good.</summary>
    public bool convo_end;

    public float verticalUpDeadZone = 0.15f;
    public float verticalDownDeadZone = 0.15f;
    public float verticalAirUpDeadZone = 4;
    public float verticalAirDownDeadZone;
    public float maxVerticalSpeed = 10;
    public float maxAirVerticalSpeed = 100;

    public bool canOrbit = true;
    public bool canOrbitWithVelocity = true;
    public float orbitVelocityMultiplier = 5;
    public float verticalMaxRotation = 80;
    public float verticalMinRotation = -20;

    // Bosses, rides and the exit dance frame their moments by writing these.
    public float m_cameraDistance;
    public float m_cameraTargetYaw;
    public float m_cameraTargetPitch;

    Vector3 m_cameraTargetPosition;
    Vector3 target;
    bool turnt;
    Player m_hero = null!;
    FollowRig m_camera = null!;
    SceneObject m_target = null!;

    /// <summary>The hero has fallen below height 0, where the camera stays behind and watches.</summary>
    public bool death_fall { get; private set; }

    public static PlayerCamera OfLevel => Find.Required("Player Camera").Get<PlayerCamera>();

    /// <summary>Cuts to straight behind the hero.</summary>
    public void Reset()
    {
        m_cameraDistance = maxDistance;
        m_cameraTargetPitch = initialAngle;
        m_cameraTargetYaw = m_hero.Rotation.Yaw;
        m_cameraTargetPosition = m_hero.unsizedPosition + Vector3.Up * heightOffset;
        MoveTarget();

        // A portal reads the stick against the new view straight away.
        m_camera.CatchUp();
    }

    public void MoveYaw(float position) => m_cameraTargetYaw = position;

    /// <summary>
    /// The value is not held to the vertical limits here; the next look input clamps it.
    /// </summary>
    public void MovePitch(float position) => m_cameraTargetPitch = position;

    public void MoveDistance(float position) => m_cameraDistance = position;

    public void MoveHeight(float position) => heightOffset = position;

    protected override void OnFirstFrame()
    {
        m_hero = player ??= Find.First<Player>() ?? throw new InvalidOperationException("There is no hero to follow.");
        m_target = new SceneObject(k_targetName) { Position = m_hero.Position };
        m_camera = Get<FollowRig>();
        m_camera.Follow = m_target;
        m_camera.LookAt = m_hero.Object;
        Reset();
    }

    protected override void OnLateFrame()
    {
        HandleOrbit();
        HandleVelocityOrbit();
        HandleOffset();
        MoveTarget();
    }

    /// <summary>
    /// Takes off one full turn at most, and only beyond 360: 370 becomes 10 and -380 becomes -20,
    /// but 350 stays as it is and is then clamped to max.
    /// </summary>
    static float ClampAngle(float angle, float min, float max) =>
        Maths.Clamp(MathF.Abs(angle) > 360 ? angle - MathF.CopySign(360, angle) : angle, min, max);

    void HandleOrbit()
    {
        var look = canOrbit ? m_hero.inputs.GetLookDirection() : Vector3.Zero;
        if (look == Vector3.Zero)
            return;

        // A mouse reports how far it moved in the frame, so it needs no frame time, and Time.Scale
        // stills it when time stops. A stick reports a rate, which must be multiplied by the
        // frame's length.
        look *= m_hero.inputs.IsLookingWithMouse() ? Time.Scale : Time.Delta;
        m_cameraTargetYaw += look.X;
        m_cameraTargetPitch = ClampAngle(m_cameraTargetPitch - look.Z, verticalMinRotation, verticalMaxRotation);
    }

    void HandleVelocityOrbit()
    {
        // Sideways speed, as seen from the target's last rotation, swings the view round. At the
        // default multiplier, running sideways at 6 units a second turns it 30 degrees a second.
        if (canOrbitWithVelocity && m_hero.isGrounded)
            m_cameraTargetYaw += m_target.ToLocalDirection(m_hero.velocity).X * orbitVelocityMultiplier * Time.Delta;
    }

    void HandleOffset()
    {
        // Once convo and convo_end are both set, target is no longer written and keeps its last
        // value, and turnt lets the swing start only once.
        if (!convo)
            target = m_hero.unsizedPosition + Vector3.Up * heightOffset;
        else if (!convo_end)
            target = (m_hero.Position + Find.Required("Baby").Position) / 2 + Vector3.Up * heightOffset;
        else if (!turnt)
            TurnToSide();

        var y = FollowHeight(m_cameraTargetPosition.Y);
        // A height of exactly 0 leaves death_fall as it was. The stored height is held at 0 during
        // a fall, so a frame with no elapsed time gives 0 again and must not end the fall.
        if (y != 0)
            death_fall = y < 0;
        m_cameraTargetPosition = target with { Y = MathF.Max(y, 0) };
    }

    /// <summary>Lags behind the target's height, so that an ordinary jump does not bob the view.</summary>
    float FollowHeight(float y)
    {
        // With the default air slack of 4 above and 0 below, a view at height 1 stays there while
        // the target climbs to 5. At 6 it rises toward 2, and when the target drops below 1 it
        // follows at once.
        var (slackAbove, slackBelow, speed) =
            m_hero.isGrounded || VerticalFollowingStates()
                ? (verticalUpDeadZone, verticalDownDeadZone, maxVerticalSpeed)
                : (verticalAirUpDeadZone, verticalAirDownDeadZone, maxAirVerticalSpeed);
        return Maths.MoveToward(y, Maths.Clamp(y, target.Y - slackAbove, target.Y + slackBelow), speed * Time.Delta);
    }

    /// <summary>
    /// In these states the tighter ground slack applies even when he is off the ground.
    /// </summary>
    bool VerticalFollowingStates() =>
        m_hero.states.current
            is SwimPlayerState
                or PoleClimbingPlayerState
                or WallDragPlayerState
                or LedgeHangingPlayerState
                or LedgeClimbingPlayerState
                or RailGrindPlayerState;

    void TurnToSide()
    {
        turnt = true;
        this.SwingTo(m_hero.Right.Yaw, initialAngle, maxDistance, k_turnSeconds);
    }

    void MoveTarget()
    {
        m_target.Position = m_cameraTargetPosition;
        // In a death fall the stored yaw and pitch are set aside, and the view turns from where
        // the camera is toward the hero. At 60 frames a second it covers about a fifteenth of the
        // remaining turn in each frame.
        m_target.Rotation = death_fall
            ? Quaternion.Mix(Rotation, Quaternion.Look(m_hero.Position - Position), k_deathFallTurnRate * Time.Delta)
            : Quaternion.Euler(m_cameraTargetPitch, m_cameraTargetYaw, 0);
        m_camera.Distance = m_cameraDistance;
    }
}
