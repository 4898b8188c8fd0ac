/*
 * Steers the Enemy on the same object by writing its velocity, speeds and jump flag. Each frame it
 * advances the sandwich's leap, puts back a boss that has fallen too far, and finishes a dead one
 * once it is on the ground. A leap goes through wait, crouch, rise and landing, and BossJumping,
 * jumped and canJumpReset together tell which phase it is in. One timer serves these phases and
 * the death delay, so a step that ends a count zeroes it for the next.
 */
namespace FENWIX.Skiplane;

/// <summary>The companion of a boss that is an <see cref="Enemy"/>: its death, and the sandwich's leaps.</summary>
public class BossLogic : Component
{
    const float k_waitSeconds = 2.5f;
    const float k_crouchSeconds = 1.2f;
    const float k_riseSeconds = 0.3f;
    const float k_leapUp = 26;
    const float k_leapForward = 10;
    const float k_deathDelay = 0.1f;
    const float k_lostBelow = -20;

    public bool isSandwichBoss;
    public required Animator ani;

    /// <summary>Its hit points have run out.</summary>
    public bool dead;

    Enemy enemy = null!;
    bool jumped;
    bool canJumpReset;
    float timer;

    /// <summary>Just above where it started: where a hit sends the sandwich, and where a lost boss is put back.</summary>
    public Vector3 origin_position { get; private set; }

    public bool dropped_key { get; private set; }

    protected override void OnCreate() => enemy = Get<Enemy>();

    protected override void OnFirstFrame() => origin_position = Position + Vector3.Up * 2;

    protected override void OnFrame()
    {
        enemy.player ??= Hero.Find();
        if (isSandwichBoss && enemy.bossGo && !dead)
            Leap();

        // Also once it is beaten: a boss that never lands never gives up its key.
        if ((enemy.bossGo || dead) && Position.Y < k_lostBelow)
            (Position, enemy.velocity) = (origin_position, Vector3.Zero);

        // The timer comes last in the test, so here it advances only while a dead boss is
        // grounded. Die sets dropped_key, which keeps this from running twice.
        if (dead && !dropped_key && enemy.isGrounded && timer.CountTo(k_deathDelay))
            Die();
    }

    void Leap()
    {
        if (!enemy.BossJumping)
        {
            if (timer.CountTo(k_waitSeconds))
                TossForALeap();
        }
        else if (!jumped)
        {
            if (timer.CountTo(k_crouchSeconds))
                TakeOff();
        }
        else if (!canJumpReset)
        {
            // Landing is not tested for the first 0.3 seconds of flight, because a boss still
            // counted as grounded would end its leap at once.
            if (timer.CountTo(k_riseSeconds))
                (canJumpReset, timer) = (true, 0);
        }
        else if (enemy.isGrounded)
        {
            Land();
        }
    }

    void TossForALeap()
    {
        timer = 0;
        // The draw is 0 or 1, so about half the waits lead to a leap. The timer is already zero,
        // so a lost toss costs another 2.5 seconds.
        if (Rng.Whole(0, 2) == 0)
            return;
        enemy.BossJumping = true;
        enemy.velocity = Vector3.Zero;
        ani.Set("Jump", true);
        ani.Fire("Jump Go");
    }

    void TakeOff()
    {
        (jumped, timer) = (true, 0);
        enemy.m_audio.PlayEffect(enemy.FizzClip);
        enemy.verticalSpeed = k_leapUp;
        enemy.lateralVelocity = Forward * k_leapForward;
    }

    void Land()
    {
        ani.Set("Jump", false);
        jumped = canJumpReset = enemy.BossJumping = false;
        enemy.velocity = Vector3.Zero;
        Jolt.Hit();
        enemy.m_audio.PlayEffect(enemy.ExplodeClip);
        enemy.skid.Start();
        Tween.PunchScale(Object, new Vector3(1, -2, 1), 2.2f);
    }

    void Die()
    {
        (dropped_key, timer) = (true, 0);
        ani.Set("Dead", true);
        ani.Fire("Die");
        enemy.enemyEvents.OnDie.Raise();
        enemy.controller.Enabled = false;
        enemy.DropKey(Vector3.Up * 4);
        GetOrNull<Hazard>()?.Remove();
    }
}
