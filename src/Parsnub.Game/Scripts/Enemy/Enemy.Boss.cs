namespace FENWIX.Skiplane;

// Bosses: the only enemies that feel a hit. Each has a BossLogic beside it.
public partial class Enemy
{
    const float k_knockBack = 15;
    const float k_sandwichRecoilUp = 30;
    const float k_keyFlightSeconds = 2;

    public bool isBoss;

    /// <summary>The introduction is over and the fight is on.</summary>
    public bool bossGo;

    /// <summary>It is in a leap, which nothing steers.</summary>
    public bool BossJumping;

    public AudioClip? BossClip;
    public Template? bosskey;

    bool hurtanim;

    bool isSandwich => GetOrNull<BossLogic>() is { isSandwichBoss: true };

    public override void ApplyDamage(int amount)
    {
        // A beaten boss is not knocked about, or it would never land to die.
        if (!isBoss || health.recovering || health.isEmpty)
            return;
        var logic = Get<BossLogic>();
        health.Damage(amount);
        enemyEvents.OnDamage.Raise();
        if (logic.isSandwichBoss)
            LeapBackTo(logic.origin_position);
        else
            lateralVelocity = Forward * -k_knockBack;

        Jolt.Hit();
        hurtanim = true;
        ani?.Set("Hurt", true);
        ani?.Fire("Hurt Go");
        if (health.isEmpty)
            logic.dead = true;
        else if (!logic.isSandwichBoss)
            skid.Start();
    }

    /// <summary>Lets go of the level's key, which drifts off by <paramref name="offset"/>.</summary>
    public void DropKey(Vector3 offset)
    {
        if (bosskey?.Spawn(Position, Rotation) is { } key)
            Tween.MoveTo(key, Position + offset, k_keyFlightSeconds);
    }

    void LeapBackTo(Vector3 origin)
    {
        if ((origin - Position).Flat.Normalized is var way && way != Vector3.Zero)
            Rotation = Quaternion.Look(way);
        velocity = Forward * k_knockBack + Vector3.Up * k_sandwichRecoilUp;
        m_audio.PlayEffect(BossClip);
    }

    void ShakeOffHurt()
    {
        hurtanim = false;
        ani?.Set("Hurt", false);
        if (!isSandwich)
            m_audio.PlayEffect(BossClip);
    }
}
