/*
 * Moves a goat in two ways, and go marks the change from one to the other for good. Until then
 * OnFrame walks it between waypoints and measures the distance to the hero. TakeFright sets go,
 * after which OnFixedStep runs it away from him, and each landing seen by OnCollisionStay throws
 * it up again. The flight has no end but the fall: below -10 it bleats, and below -80 it is
 * destroyed.
 */
namespace FENWIX.Skiplane;

/// <summary>Walks its path until the hero comes near, then bounds away from him, over any edge.</summary>
public class Goat : Component
{
    const float k_fleeSpeed = 8;
    const float k_leap = 90;
    const float k_bleatBelow = -10;
    const float k_lostBelow = -80;

    /// <summary>A contact is reported once the ground has stopped the fall, so "coming down" means "not rising".</summary>
    const float k_risingSpeed = 1;

    public required Animator ani;
    public float speed = 3;
    public float RotationSpeed = 1;
    public float distanceThreshold = 8;
    public bool FreezeAnimWhenStopped;

    public ParticleSystem? landDust;
    public AudioSource? m_audio;
    public AudioClip? baa;
    public AudioClip? bounce;
    public AudioClip? fall;

    SceneObject? target;
    RigidBody rb = null!;
    float start_speed;
    bool stopped;
    bool fall_sound;

    public WaypointManager? waypoints { get; set; }

    /// <summary>It is fleeing.</summary>
    public bool go { get; private set; }

    protected override void OnCreate()
    {
        Object.Tag = GameTags.Platform;
        waypoints = GetOrNull<WaypointManager>();
    }

    protected override void OnFirstFrame()
    {
        // Kept because Walk may set the animator's speed to 0 at a stop; TakeFright needs this
        // value to get a frozen goat moving again.
        start_speed = ani.Speed;
        ani.Fire("walk");
        target = Find.Named(Hero.Name);
        rb = Get<RigidBody>();
    }

    protected override void OnFrame()
    {
        if (go)
            return;
        if (target.Exists() && Vector3.Distance(target.Position, Position) < distanceThreshold)
            TakeFright();
        else if (waypoints is { isEmpty: false })
            Walk(waypoints);
    }

    protected override void OnFixedStep()
    {
        if (!go)
            return;
        if (target.Exists())
            TurnToward((Position - target.Position).Flat);
        Position += Forward * (k_fleeSpeed * Time.Delta);

        // The flag keeps the sound to one playing, as the height test holds on every later step of
        // the fall.
        if (Position.Y < k_bleatBelow && !fall_sound)
        {
            fall_sound = true;
            m_audio.PlayEffect(fall);
        }
        if (Position.Y < k_lostBelow)
            Object.Destroy();
    }

    protected override void OnCollisionStay(Collision collision)
    {
        // Contact is reported step after step, so the speed test stops a second impulse while the
        // last leap still carries the goat upward.
        if (!go || rb.Velocity.Y >= k_risingSpeed)
            return;
        rb.AddImpulse(Vector3.Up * k_leap);
        ani.Play("Jump");
        landDust.Start();
        m_audio.PlayEffect(bounce);
    }

    void TakeFright()
    {
        // From now on it moves in fixed steps, which need smoothing as its walk did not.
        go = rb.Interpolates = true;
        m_audio.PlayEffect(baa);
        ani.Speed = start_speed;
        ani.Fire("jump");
    }

    void Walk(WaypointManager path)
    {
        var goal = path.current.Position;
        // The test below needs exact equality, which holds because the last move ends on the goal
        // itself instead of passing it.
        var place = Position = Position.MoveToward(goal, speed * Time.Delta);
        bool arrived = place == goal;
        if (arrived)
            path.Next();
        else
            TurnToward(goal - place);

        // Fires only on a change. On reaching a waypoint it asks for "idle"; the next frame,
        // heading for a new goal, it finds stopped still true and asks for "walk".
        if (arrived != stopped)
            ani.Fire(arrived ? "idle" : "walk");
        stopped = arrived;
        if (FreezeAnimWhenStopped)
            ani.Speed = arrived ? 0 : start_speed;
    }

    void TurnToward(Vector3 way) =>
        Rotation = Quaternion.Mix(Rotation, Quaternion.Look(way.Normalized), Time.Delta * RotationSpeed);
}
