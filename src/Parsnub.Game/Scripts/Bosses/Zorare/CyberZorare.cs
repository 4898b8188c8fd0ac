/*
 * Changes between smashing and shooting every 16 seconds of the fight, beginning with smashing.
 * OnFrame runs the clocks and the camera first, then turns the boss, and only then lets a living
 * boss suffer, smash or shoot. These actions and the closing volley share the inherited timer, so
 * each has to leave it at zero for the next. The killing hit stops the actions and starts the
 * volley, and the end of the volley opens the way out.
 */
namespace FENWIX.Skiplane;

/// <summary>The last boss. It smashes platforms and shoots at the hero by turns, and only its own disks can hurt it.</summary>
public partial class CyberZorare : ArenaBoss
{
    public const string ObjectName = "CyberZorare";
    public const string HeadName = "monitorfront";
    public const float HurtSeconds = 1.8f;
    public const float VolleySeconds = 3.5f;
    const float k_modeSeconds = 16;
    const float k_volleyInterval = 0.2f;
    const float k_fightDistance = 20;
    const float k_framingSeconds = 2.5f;
    const float k_loud = 2;

    /// <summary>Where "Exit Platform" goes once the boss is beaten.</summary>
    public static readonly Vector3 ExitPosition = new(-96.05f, -13.582098f, -112.928215f);

    public Hazard? haz1;
    public Hazard? haz2;
    public Hazard? haz3;
    public AudioSource? m_audio;
    public AudioClip? hurt_snd;
    public AudioClip? shoot_snd;
    public AudioClip? explode_snd;
    public AudioClip? bounce_snd;
    public ParticleSystem[] endExploders = [];
    public ParticleSystem? smoke;
    public ParticleSystem? explosion;

    /// <summary>Seconds into the current mode.</summary>
    public float modeTimer;

    SceneObject? exitPlatform;
    bool canShoot;
    bool deathExplosions;
    float timer2;

    public CyberZorare() => (health, RotationSpeed) = (4, 4);

    public static CyberZorare OfLevel => Find.Required(ObjectName).Get<CyberZorare>();

    /// <summary>Otherwise it is shooting.</summary>
    public bool smashMode { get; private set; } = true;

    protected override void OnFirstFrame()
    {
        // The base finds the animator, the hero and the camera, which OnFrame relies on.
        base.OnFirstFrame();
        exitPlatform = Find.Named("Exit Platform");
        PrepareSmashes();
    }

    protected override void OnFrame()
    {
        // This clock also runs before the fight, so the first smash may be due as soon as canShoot
        // allows it.
        RunSmashClock();
        if (deathExplosions)
            RunVolley();
        if (fight)
            RunModeClock();
        HandBackCamera();
        if (fight && !isDead)
            FrameFight();
        // In smash mode it turns to the chosen platform, otherwise to the hero. With no platform
        // chosen it keeps its heading.
        if (CanTurn && (fight && smashMode ? plat : parsnub) is { } target)
            Face(target);
        if (isDead || !fight)
            return;

        if (isHurt)
            Suffer();
        else if (canShoot && smashMode)
            Smash();
        else if (canShoot)
            Shoot();
    }

    void RunModeClock()
    {
        if (!modeTimer.CountTo(k_modeSeconds))
        {
            // Holds back both smashes and shots at the start of a mode: 0.5 seconds when smashing,
            // 1 when shooting. Once set, it lasts until the mode changes.
            canShoot |= modeTimer > (smashMode ? 0.5f : 1);
            return;
        }
        (canShoot, modeTimer, smashMode) = (false, 0, !smashMode);
        // smashMode already holds the new mode here. Smashing needs its used-up target list
        // restored.
        if (smashMode)
            RefillTargets();
        else
            mushReady = true;
    }

    void FrameFight()
    {
        if (!lerpy)
        {
            HoldCamera(k_fightDistance);
            return;
        }
        TakeCamera();
        // Distance and height are mixed from fixed starting values, but pitch from its current
        // value, so pitch closes in sooner.
        Frame(
            Maths.Mix(m_cam.m_cameraTargetPitch, k_fightPitch, t),
            Maths.Mix(dist_start, k_fightDistance, t),
            Maths.Mix(heightoff_start, k_fightHeight, t)
        );
        t += Time.Delta / k_framingSeconds;
        lerpy = t <= 1;
    }

    void Suffer()
    {
        if (CountHit())
        {
            m_audio.PlayEffect(explode_snd, k_loud);
            m_audio.PlayEffect(hurt_snd, k_loud);
            explosion.Start();
            // Starting from 4 health, the fourth hit ends here. Recover is skipped, so isHurt
            // stays set and the dead boss no longer turns.
            if (health <= 0)
            {
                deathExplosions = true;
                Die();
                return;
            }
            // Flinch clears only the "Hit" flag, and a hit may also break off a shot.
            ani.Set("Shoot", false);
            Flinch();
        }
        if (!timer.CountTo(HurtSeconds))
            return;
        Recover();
        chooseTarget();
    }

    void RunVolley()
    {
        // Die zeroed the timer, so the volley gets its full 3.5 seconds, room for at most 17
        // blasts at 0.2 second intervals.
        if (timer.CountTo(VolleySeconds))
            EndVolley();
        else if (timer2.CountTo(k_volleyInterval))
        {
            timer2 = 0;
            if (endExploders.Length > 0)
                Rng.Pick(endExploders).Start();
            m_audio.PlayEffect(explode_snd, k_loud);
            Jolt.BigThud();
        }
    }

    void EndVolley()
    {
        deathExplosions = false;
        MusicPlayer.OfLevel?.PlayNormalTheme();
        if (exitPlatform is not null)
            Tween.MoveTo(exitPlatform, ExitPosition, 2);
        smoke.Start();
        haz1?.Remove();
        haz2?.Remove();
        haz3?.Remove();
    }
}
