namespace FENWIX.Skiplane;

/// <summary>
/// Junk food with a grudge. Every enemy watches for the hero and hurts him on contact; its kind adds a trick, each in
/// a file of its own. Only bosses can be beaten: the rest are obstacles, and stepping stones.
/// </summary>
public partial class Enemy : Entity<Enemy>
{
    public readonly EnemyEvents enemyEvents = new();

    public Animator? ani;
    public AudioSource? m_audio;
    public AudioClip? FizzClip;
    public AudioClip? ExplodeClip;
    public ParticleSystem? skid;

    /// <summary>The one stopwatch that all the tricks share.</summary>
    public float timer;

    /// <summary>The target: set when the hero is first seen, and never dropped.</summary>
    public Player? player;

    public EnemyStatsManager stats { get; private set; } = null!;
    public Health health { get; private set; } = null!;
    public WaypointManager? waypoints { get; private set; }

    public void Revive()
    {
        if (!health.isEmpty)
            return;
        health.Reset();
        controller.Enabled = true;
        Defuse();
        enemyEvents.OnRevive.Raise();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Object.Tag = GameTags.Enemy;
        stats = Get<EnemyStatsManager>();
        health = Get<Health>();
        waypoints = GetOrNull<WaypointManager>();
    }

    protected override void OnUpdate()
    {
        HandleSight();
        ContactAttack();
        if (isSundae)
            HandleSundae();
        if (isCereal)
            HandleCereal();
        if (detonate)
            HandleDetonation();
        if (exploded)
            HandleBlast();
        if (jumpCrouch)
            HandleCrouchHop();
    }
}
