namespace FENWIX.Skiplane;

/// <summary>A boss that stays in the middle of its arena, and keeps the camera trained on itself during the fight.</summary>
public abstract class ArenaBoss : Component
{
    protected const float k_fightPitch = 5;
    protected const float k_fightHeight = 6;
    protected const float dist_start = 15;
    const float k_handBackHeight = 3;
    const float k_handBackDistance = 30;
    const float k_handBackSeconds = 2;

    /// <summary>The fight camera looks from the hero toward this.</summary>
    public required SceneObject cameraTarget;
    public float RotationSpeed;

    /// <summary>Hits left.</summary>
    public int health;
    public bool fight;

    /// <summary>The camera is on its way into the fight's framing.</summary>
    public bool lerpy;

    /// <summary>Set by whatever lands a hit, and cleared once the boss has recovered.</summary>
    public bool isHurt;

    protected SceneObject parsnub = null!;
    protected PlayerCamera m_cam = null!;
    protected Animator ani = null!;
    protected float heightoff_start;
    protected float timer;

    /// <summary>Progress of the camera's way into the fight, and later of its way out.</summary>
    protected float t;

    InputAction look = null!;
    bool hurted;
    bool lerpy2;

    /// <summary>An attack is under way, and its aim is fixed.</summary>
    public bool attack { get; private set; }
    public bool isDead { get; private set; }

    protected float Heading => (cameraTarget.Position - parsnub.Position).Yaw;

    protected bool CanTurn => !attack && !isHurt;

    protected override void OnFirstFrame()
    {
        ani = Get<Animator>();
        parsnub = Find.Required(Hero.Name);
        look = parsnub.Get<Player>().inputs.actions["Look"];
        m_cam = PlayerCamera.OfLevel;
        heightoff_start = m_cam.heightOffset;
    }

    protected Quaternion RotationToward(SceneObject target) => Quaternion.FromYaw((target.Position - Position).Yaw);

    protected void TakeCamera() => look.Disable();

    protected void HoldCamera(float distance) => Frame(k_fightPitch, distance, k_fightHeight);

    protected void Frame(float pitch, float distance, float height)
    {
        (m_cam.m_cameraTargetYaw, m_cam.m_cameraTargetPitch) = (Heading, pitch);
        (m_cam.m_cameraDistance, m_cam.heightOffset) = (distance, height);
    }

    protected void HandBackCamera()
    {
        if (!lerpy2)
            return;
        m_cam.heightOffset = Maths.Mix(k_handBackHeight, heightoff_start, t);
        m_cam.m_cameraDistance = Maths.Mix(k_handBackDistance, dist_start, t);
        t += Time.Delta / k_handBackSeconds;
        lerpy2 = t <= 1;
    }

    protected void BeginAttack(string flag, string trigger)
    {
        attack = true;
        Begin(flag, trigger);
    }

    protected void EndAttack(string flag)
    {
        attack = false;
        End(flag);
    }

    /// <summary>Takes the hit off the boss's health and breaks off its attack. True only in the hit's first frame.</summary>
    protected bool CountHit()
    {
        if (hurted)
            return false;
        (hurted, attack, timer) = (true, false, 0);
        health--;
        return true;
    }

    protected void Flinch()
    {
        ani.Set("Hit", false);
        Begin("Hurt", "Hurt Go");
    }

    protected void Recover()
    {
        isHurt = hurted = false;
        End("Hurt");
    }

    protected void Die()
    {
        (isDead, lerpy2, t) = (true, true, 0);
        Begin("Dead", "Dead Go");
        look.Enable();
    }

    void Begin(string flag, string trigger)
    {
        ani.Set(flag, true);
        ani.Fire(trigger);
        timer = 0;
    }

    void End(string flag)
    {
        ani.Set(flag, false);
        ani.Fire("Idle");
        timer = 0;
    }
}
