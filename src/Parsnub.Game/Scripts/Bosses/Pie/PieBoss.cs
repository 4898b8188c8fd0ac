namespace FENWIX.Skiplane;

/// <summary>Rises into its arena and punches the way that the hero stands. Three punches on a barrel finish it.</summary>
public class PieBoss : ArenaBoss
{
    public const string ObjectName = "Pie Boss";
    public const float PunchSeconds = 2.5f;
    public const float HurtSeconds = 0.8f;
    const float k_riseDelay = 1;
    const float k_riseSeconds = 5;
    const float k_restSeconds = 1.6f;
    const float k_barrelSeconds = 8;
    const float k_fightDistance = 30;

    /// <summary>Where it rises to, wherever it began.</summary>
    public static readonly Vector3 RisenPosition = new(-61.52045f, -12.67014f, -119.5f);

    /// <summary>The way in, which goes when the boss rises.</summary>
    static readonly string[] s_cars = ["Car1", "Car2", "Car3"];
    static readonly string[] s_exitContainers = ["Exit Container 1", "Exit Container 2"];

    public required Template barrel;

    /// <summary>Set to start the fight, and cleared once the boss is up.</summary>
    public bool rise;
    public bool barrelOut;

    /// <summary>A barrel waits for the next container that stays sunk.</summary>
    public bool barrelReady;

    bool rise_go;
    bool rise_go2;
    bool turnt;
    float timer2;

    public PieBoss() => (health, RotationSpeed) = (3, 3);

    public static PieBoss OfLevel => Find.Required(ObjectName).Get<PieBoss>();

    protected override void OnFrame()
    {
        if (rise)
            Rise();
        HandBackCamera();
        if (fight && !isDead)
            FrameFight();
        if (CanTurn)
            Rotation = Quaternion.Mix(Rotation, RotationToward(parsnub), Time.Delta * RotationSpeed);
        if (isDead || !fight || rise)
            return;

        if (isHurt)
            Suffer();
        else
            Punch();
        if (!barrelOut && !barrelReady && timer2.CountTo(k_barrelSeconds))
            (barrelReady, timer2) = (true, 0);
    }

    void Rise()
    {
        if (!rise_go)
        {
            (rise_go, fight, lerpy, t) = (true, true, true, 0);
            foreach (var car in s_cars)
                Find.Named(car)?.Destroy();
        }

        // The timer is left running over, so that the first punch may come at once.
        if (timer.CountTo(k_riseDelay + k_riseSeconds))
            rise = rise_go = false;
        else if (timer >= k_riseDelay && !rise_go2)
        {
            rise_go2 = true;
            Jolt.Shake(5, 1.9f);
            Jolt.Rumble(0.25f, 1.9f);
            Tween.MoveTo(Object, RisenPosition, k_riseSeconds);
        }
    }

    void FrameFight()
    {
        if (!lerpy)
        {
            HoldCamera(k_fightDistance);
            return;
        }
        TakeCamera();
        if (!turnt)
            m_cam.SwingTo(Heading, k_fightPitch, k_fightDistance);
        turnt = true;
        t += Time.Delta;
        lerpy = t <= 1;
    }

    void Punch()
    {
        if (!timer.CountTo(attack ? PunchSeconds : k_restSeconds))
            return;
        if (attack)
            EndAttack("Hit");
        else if (Rng.Whole(0, 3) != 1)
            BeginAttack("Hit", "Hit Go");
        else
            timer = 0;
    }

    void Suffer()
    {
        if (CountHit())
            Flinch();
        if (!timer.CountTo(HurtSeconds))
            return;
        if (health > 0)
        {
            Recover();
            return;
        }
        Die();
        foreach (var container in s_exitContainers)
            Find.Named(container)?.Get<PieBossContainer>().popup();
    }
}
