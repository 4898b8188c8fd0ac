namespace FENWIX.Skiplane;

// The cereal boss's body: it hops like the fries, thumps as it lands, and swipes at a hero who lets it come close.
public partial class Enemy
{
    const float k_swipeRange = 7;
    const float k_swipeSeconds = 0.9f;
    const float k_wooshTime = 0.3f;

    public bool isCereal;
    public AudioClip? ScrapeClip;

    /// <summary>Its last button is down: it stands where it is and waits for the end.</summary>
    public bool CerealDead;

    float CerealAttackTimer;
    bool cerealWoosh;
    bool cerealGroundSound = true;
    bool crateStart;

    public bool CerealAttack { get; private set; }

    void HandleCereal()
    {
        if (isGrounded && !cerealGroundSound)
        {
            m_audio.PlayEffect(BossClip);
            Jolt.Distant(Position, rumble: 0.2f, seconds: 0.25f);
        }
        cerealGroundSound = isGrounded;

        if (bossGo && !CerealAttack && !CerealDead && isGrounded && IsHeroInSwipeRange())
            StartSwipe();
        if (cerealWoosh && timer.CountTo(k_wooshTime))
        {
            cerealWoosh = false;
            m_audio.PlayEffect(ExplodeClip);
        }
        if (bossGo && !crateStart)
        {
            crateStart = true;
            Get<CerealBoss>().crateGo();
        }
        if (CerealDead)
            lateralVelocity = Vector3.Zero;
        if (CerealAttack && CerealAttackTimer.CountTo(k_swipeSeconds))
        {
            (CerealAttack, timer) = (false, 1.1f);
            ani?.Set("Attack", false);
        }
    }

    bool IsHeroInSwipeRange() => Hero.Find() is { } hero && Vector3.Distance(position, hero.Position) < k_swipeRange;

    void StartSwipe()
    {
        CerealAttack = cerealWoosh = true;
        CerealAttackTimer = 0;

        // The hop that this cuts short is forgotten whole, so that the next one has its wind-up.
        jumpCrouch = jumpCrouchGo = false;
        ani?.Set("Attack", true);
        ani?.Fire("Attack Go");
        m_audio.PlayEffect(ScrapeClip);
    }
}
