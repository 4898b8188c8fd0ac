/*
 * On level 40, `doDance` hands `GatewayStep` a rising count, one step per `jumpRate` seconds, and
 * the steps only set flags. `WalkToGateway` acts on those flags in each frame after that, moving
 * the Baby, the camera and the hero. Each walk ends when its walker meets the `RideEnd` trigger,
 * which clears the flag and calls `Swallow`. `InitializeGateway` must run first, as it finds the
 * gateway and camera.
 */
using FENWIX.Skiplane;

// Level 40 has no dance: the Baby and then the hero walk into the gateway to the last world.
public partial class ExitDance
{
    public const string GatewayName = "Network Gateway";

    const float k_babyWalkSpeed = 8;
    const float k_leapDistance = 6;
    const float k_leapHeight = 24;
    const float k_swingRate = 0.4f;

    public bool level40;

    /// <summary>The camera swings out to its view of the gateway instead of cutting to it.</summary>
    public bool lerpy;
    public AudioClip? teleport;

    SceneObject gateway = null!;
    PlayerCamera m_cam = null!;
    float heightoff_start;
    float t;
    bool parsnubWalkGo;
    bool jumpGo;

    public bool babyWalkGo { get; set; }

    /// <summary>The gateway's gulp as someone goes through.</summary>
    public void Swallow(Vector3 punch)
    {
        Tween.PunchScale(gateway, punch, 0.8f);
        Flash.instance?.Trigger();
        Jolt.Shake(8, 0.9f);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!parsnubWalkGo || !other.HasTag(GameTags.RideEnd))
            return;
        parsnubWalkGo = false;
        Swallow(new(0.5f, -1, 0.5f));
        m_audio.PlayEffect(teleport);
    }

    void InitializeGateway()
    {
        gateway = Find.Required(GatewayName);
        m_cam = Find.Required("Player Camera").Get<PlayerCamera>();
        heightoff_start = m_cam.heightOffset;
    }

    /// <summary>
    /// Numbers without a case just pass time: at 0.7 seconds a step, the hero sets off about 3.5
    /// seconds after the Baby.
    /// </summary>
    void GatewayStep(int step)
    {
        switch (step)
        {
            case 0:
                babyWalkGo = true;
                Get<LookAtTarget>().target = _Baby.Get<LookAtTarget>().target = gateway;
                babyAni.Fire("walkGo");
                babyAni.Set("walk", true);
                break;
            case 2:
                // Locking stops both from turning, so each keeps walking straight along the
                // heading reached by now.
                Get<LookAtTarget>().locked = _Baby.Get<LookAtTarget>().locked = true;
                break;
            case 5:
                parsnubWalkGo = true;
                break;
            case 9:
                OnActivate.Raise();
                break;
        }
    }

    void WalkToGateway()
    {
        if (babyWalkGo)
        {
            _Baby.Position += _Baby.Forward * (k_babyWalkSpeed * Time.Delta);
            FrameGateway();
        }
        if (!parsnubWalkGo)
            return;
        if (!jumpGo && Vector3.Distance(gateway.Position, Position) < k_leapDistance)
        {
            jumpGo = true;
            player.Jump(k_leapHeight);
        }
        // Set anew in each frame, so he keeps his pace through the leap until the trigger clears
        // `parsnubWalkGo`.
        player.lateralVelocity = Forward * player.stats.current.hurtBackwardsForce;
    }

    void FrameGateway()
    {
        var swing = lerpy ? t : 1;
        m_cam.m_cameraTargetYaw = (gateway.Position - Position).Yaw;
        m_cam.m_cameraTargetPitch = Maths.Mix(m_cam.m_cameraTargetPitch, 5, swing);
        m_cam.m_cameraDistance = Maths.Mix(15, 30, swing);
        m_cam.heightOffset = Maths.Mix(heightoff_start, 6, swing);
        t += k_swingRate * Time.Delta;
        // At 0.4 a second the swing lasts 2.5 seconds; once `t` passes 1, `swing` stays at exactly
        // 1.
        lerpy &= t <= 1;
    }
}
