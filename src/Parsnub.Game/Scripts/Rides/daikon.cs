/*
 * Takes a rolling hazard through three states: held at its start, chasing, and sinking. While go
 * is false OnFrame puts it back at startpos; once go is set from outside, OnFixedStep rolls it and
 * draws it towards the hero's X; touching the ride's end sets rideEnded for good. OnFrame also
 * runs the camera, and t times both the opening blend and, reset at the end, the handing back of
 * controls.
 */
namespace FENWIX.Skiplane;

/// <summary>The giant daikon: it waits in its container, then rolls down the course after the hero until the ride's end.</summary>
public class daikon : Component
{
    const float k_sidestep = 0.1f;
    const float k_sinkPerStep = 0.2f;
    const float k_lostBelow = -200;

    public required AudioSource aud;
    public required Animator contAni;
    public float speed = 9.4f;

    /// <summary>It has been released.</summary>
    public bool go;

    /// <summary>Holds back the forward roll.</summary>
    public bool stop;

    Player player = null!;
    PlayerCamera m_camera = null!;
    SphereCollider col = null!;
    Vector3 startpos;
    float pitch_start;
    float yaw_start;
    float dist_start;
    float heightoff_start;
    float t;
    float gy;
    float sizey;
    bool lerpy = true;
    bool opened;
    bool locked;

    public bool rideEnded { get; private set; }

    InputActions actions => player.inputs.actions;

    protected override void OnFirstFrame()
    {
        player = Find.Required(Hero.Name).Get<Player>();
        m_camera = PlayerCamera.OfLevel;
        (pitch_start, yaw_start) = (m_camera.m_cameraTargetPitch, m_camera.m_cameraTargetYaw);
        (dist_start, heightoff_start) = (m_camera.m_cameraDistance, m_camera.heightOffset);
        col = Get<SphereCollider>();
        startpos = Position;
        gy = Find.Required("Daikon Ground Bottom").Position.Y;
        sizey = 2.8f * col.Bounds.Extents.Y;
    }

    protected override void OnFrame()
    {
        // The floor is gy plus sizey. After the ride's end OnFixedStep lowers gy by 0.2 a step,
        // which lets the daikon go down until it passes k_lostBelow and is destroyed.
        Position = Position with { Y = MathF.Max(Position.Y, gy + sizey) };
        if (Position.Y < k_lostBelow)
            Object.Destroy();
        if (!go && !rideEnded)
            Position = startpos;
        if (go && !opened)
        {
            opened = true;
            contAni.Fire("Open");
            if (!Game.sound_disabled)
                aud.Play();
        }

        if (!rideEnded)
            FrameTheChase();
        else if (lerpy)
            GiveBackControls();
        t += Time.Delta;
        // Once t passes 1 this stays false until OnTriggerStay sets it again, so GiveBackControls
        // gets about one second of frames.
        lerpy &= t <= 1;
    }

    protected override void OnFixedStep()
    {
        if (rideEnded)
            gy -= k_sinkPerStep;
        if (!go || rideEnded)
            return;
        if (!stop)
            Position -= Forward * speed * Time.Delta;

        // Sideways it closes in by 0.1 a step until it is within 1 of the hero, then locks and
        // copies his X exactly. From 3 units away that takes about 20 steps. stop does not hold
        // this back.
        float heroX = player.Position.X;
        if (locked)
            Position = Position with { X = heroX };
        else if (MathF.Abs(Position.X - heroX) > 1)
            Position = Position with { X = Maths.MoveToward(Position.X, heroX, k_sidestep) };
        else
            locked = true;
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (rideEnded || !other.HasTag(GameTags.RideEnd))
            return;
        (rideEnded, go, lerpy, t) = (true, false, true, 0);
        col.Enabled = false;
        if (player.endDialog)
            actions["Look"].Enable();
    }

    void FrameTheChase()
    {
        // Repeated on each frame, so that Look stays off even if something else enables the
        // actions during the chase. The blend below starts with the first frame, not with the
        // release, because t does.
        actions["Look"].Disable();
        m_camera.m_cameraTargetPitch = Maths.Mix(pitch_start, 16, t);
        m_camera.m_cameraDistance = Maths.Mix(dist_start, 20, t);
        m_camera.m_cameraTargetYaw = Maths.Mix(yaw_start, 0, t);
        m_camera.heightOffset = Maths.Mix(heightoff_start, 0, t);
    }

    // The closing talk, a pause and a death have each taken the controls for reasons of their own.
    void GiveBackControls()
    {
        // A frame on which something else holds the controls is skipped, and the next one tries
        // again while lerpy lasts.
        if (player.endDialog || Time.Scale == 0 || !player.inputs.Enabled)
            return;
        actions.Enable();
        actions["Look"].Disable();
    }
}
