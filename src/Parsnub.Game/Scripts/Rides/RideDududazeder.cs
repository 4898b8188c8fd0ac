/*
 * Runs one ride from first touch to landing, as a chain of flags that are set and never cleared:
 * touched, rideStarted, rideEnded, jumpedOff. OnTriggerStay sets the first and third from
 * collisions, and OnFrame picks the stage from them: ClimbOn, Ride, then JumpOff and FlyForward.
 * OnFirstFrame records the saddle position, the collider's shape and the capsule's height before
 * the ride changes them, since mounting aims for the one and JumpOff puts back the others.
 */
namespace FENWIX.Skiplane;

/// <summary>
/// The hero's side of the ride. It is he who runs, in a capsule as tall as steed and rider together, and the
/// Dududazeder is carried along under him.
/// </summary>
public partial class RideDududazeder : Component
{
    public const string SteedName = "Dududazeder";
    public const string IdleMotion = "Dududazeder Idle";
    public const string WalkMotion = "Dududazeder Walk";
    public const string JumpMotion = "Dududazeder Jump";
    /// <summary>
    /// Used both ways: added to the steed's position to find the saddle, and taken from the hero's
    /// to place the steed under him.
    /// </summary>
    public const float SeatHeight = 3.4f;

    const float k_runSpeed = 20;
    const float k_steerSpeed = 8;
    const float k_steerThreshold = 0.1f;
    const float k_bounceSpeed = 30;

    public AudioClip? skidClip;
    public AudioClip? bounceClip;

    SceneObject? burg;
    Player player = null!;
    PlayerCamera m_camera = null!;
    Animator paboAni = null!;
    Animator ani = null!;
    AudioSource aud = null!;
    BoxCollider col = null!;
    EntityController cont = null!;
    BlobShadow pro = null!;
    Quaternion startRotation;
    Vector3 startDir;
    Vector3 position;
    Vector3 colCenterStart;
    Vector3 colSizeStart;
    float startHeight;

    public bool touched { get; private set; }
    public bool rideStarted { get; private set; }
    public bool rideEnded { get; private set; }
    public bool jumpedOff { get; private set; }

    InputActions actions => player.inputs.actions;

    public void ApplyForce(Player rider)
    {
        // The trigger reports for as long as they touch, so a hero already rising is left alone;
        // otherwise the bounce and its sound would start over on each report.
        if (rider.verticalSpeed > 0)
            return;
        aud.PlayEffect(bounceClip);
        rider.verticalSpeed = k_bounceSpeed;
    }

    protected override void OnFirstFrame()
    {
        burg = Find.Named(SteedName);
        // In a level without the steed the other fields stay unset, which is why OnTriggerStay and
        // OnFrame test burg first.
        if (burg is null)
            return;
        (player, col, cont) = (Get<Player>(), Get<BoxCollider>(), Get<EntityController>());
        paboAni = (Game.possum_mode ? player.possAni : player.paboAni)!;
        pro = Object.CollectInTree<BlobShadow>([])[0];
        m_camera = PlayerCamera.OfLevel;
        (ani, aud) = (burg.Get<Animator>(), burg.Get<AudioSource>());
        (position, startRotation) = (burg.Position + Vector3.Up * SeatHeight, burg.Rotation);
        (colCenterStart, colSizeStart, startHeight) = (col.Center, col.Size, cont.height);
        // Keeps the heading alone, so that the turn in Mount also brings the steed level.
        startDir = new(0, Maths.Wrap(burg.Forward.Yaw, 360), 0);
        heightoff_start = m_camera.heightOffset;
        Find.Named(GameTags.RideEnd)?.GetOrNull<MeshRenderer>()?.Enabled = false;
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (burg is null)
            return;
        // Reaching the end merely raises the flag. He may be in the air, so OnFrame waits for the
        // ground before JumpOff.
        if (other.HasTag(GameTags.RideEnd) && !rideEnded)
            (rideEnded, Game.bossDialogDone) = (true, false);
        else if (other.HasTag(GameTags.Dududazeder) && jumpedOff)
            Bounce(burg);
        else if (other.HasTag(GameTags.Dududazeder) && !touched && !rideStarted)
            Mount(burg);
    }

    protected override void OnFrame()
    {
        if (burg is null)
            return;
        // The order lets a stage follow on within one frame: JumpOff sets flyForward for the next
        // test and jumpedOff to rule out Ride, and the last ClimbOn sets rideStarted in time for
        // the first Ride.
        if (rideStarted && rideEnded && !jumpedOff && player.isGrounded)
            JumpOff();
        if (flyForward)
            FlyForward(burg);
        if (touched && !rideStarted)
            ClimbOn();
        if (rideStarted && !jumpedOff)
            Ride(burg);
    }

    void Ride(SceneObject steed)
    {
        Rotation = startRotation;
        if (!player.dead && !rideEnded)
        {
            // The course runs along -z, where the world's +x is the rider's left.
            float x = player.inputs.GetMovementCameraDirection().X;
            // Steering is all or nothing: an x of 0.5 gives -8, an x of -0.5 gives 8, and 0.05 is
            // within the threshold and gives 0.
            float sideways = MathF.Abs(x) > k_steerThreshold ? -MathF.Sign(x) * k_steerSpeed : 0;
            Position += Rotation * new Vector3(sideways, 0, k_runSpeed) * Time.Delta;
        }

        var (motion, trigger) = (player.isGrounded, player.dead) switch
        {
            (false, false) => (JumpMotion, "Jump"),
            (false, true) => (JumpMotion, "Skid"),
            (true, true) => (IdleMotion, "Idle"),
            (true, false) => (WalkMotion, "Walk"),
        };
        // Fired just when the motion differs, so that a motion under way is not triggered again on
        // every frame.
        if (ani.CurrentMotion() != motion)
            ani.Fire(trigger);
        (steed.Position, steed.Rotation) = (Position + Vector3.Down * SeatHeight, Rotation);
    }

    void Bounce(SceneObject steed)
    {
        ApplyForce(player);
        player.BounceOff(steed);
    }
}
