namespace FENWIX.Skiplane;

/// <summary>
/// A beaten boss hits the ground, and is a bounce pad from then on. Switching it on is the landing, so it starts
/// switched off and the death animation throws the switch.
/// </summary>
public class BossThud : Component
{
    const float k_springingSeconds = 1;

    public AudioClip? Thud;
    public ParticleSystem? landDust;

    /// <summary>The trigger that bounces the hero, which the landing switches on.</summary>
    public BoxCollider? col;

    /// <summary>The upward speed of a bounce.</summary>
    public float force = 30;
    public AudioClip? clip;

    /// <summary>The landing leaves <see cref="bosskey"/> at <see cref="head"/>.</summary>
    public bool pieBoss;
    public SceneObject? head;
    public Template? bosskey;

    AudioSource m_audio = null!;
    Player? player;
    float timer;
    bool springing;

    /// <summary>It has landed.</summary>
    public bool done { get; private set; }

    /// <summary>How far above the body's origin the hero counts as on top of it.</summary>
    float backHeight => GetOrNull<BossLogic>() is { isSandwichBoss: true } ? 1 : 2;

    public void ApplyForce(Player hero)
    {
        if (hero.verticalSpeed > 0)
            return;
        m_audio.PlayEffect(clip);
        hero.verticalSpeed = force;
        (player, springing, timer) = (hero, true, 0);
    }

    protected override void OnEnable()
    {
        m_audio = this.TakeAudio();
        if (pieBoss)
            bosskey?.Spawn((head ?? Object).Position);
        m_audio.PlayEffect(Thud);
        landDust.Start();
        Jolt.BigThud();
        col?.Enabled = true;
        GetOrNull<CapsuleCollider>()?.Remove();
        done = true;
        MusicPlayer.OfLevel?.PlayNormalTheme();
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (
            !done
            || !other.IsHero(out var hero)
            || hero.Position.Y <= Position.Y + backHeight
            || hero.verticalSpeed > 0
        )
            return;
        ApplyForce(hero);
        hero.BounceOff(Object);
    }

    protected override void OnFrame()
    {
        if (!springing || !timer.CountTo(k_springingSeconds))
            return;
        springing = false;
        if (TryGet(out Enemy? enemy) && enemy.jerkCollider.Exists())
            enemy.jerkCollider.Remove();
        player?.springing = false;
    }
}
