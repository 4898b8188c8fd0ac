/*
 * Takes the soda from sight to blast on the shared timer. HandleSight calls StartDetonation,
 * HandleDetonation flashes and then calls explode, and HandleBlast switches the harmful sphere off
 * again. The flags detonate and exploded mark the stage reached, and exploded also ends contact
 * attacks.
 */
namespace FENWIX.Skiplane;

// The soda: one look at the hero and it fizzes, flashes and goes off.
public partial class Enemy
{
    const float k_flashTime = 0.7f;
    const float k_fuseTime = 0.8f;
    const float k_blastTime = 0.1f;

    public bool isSoda;

    /// <summary>The blast that hurts, switched on for a moment.</summary>
    public SceneObject? DeathSphere;
    public ParticleSystem? explosion;
    public ParticleSystem? fizz;

    bool flash_white;
    LookAtTarget? lookat;

    public bool detonate { get; private set; }
    public bool exploded { get; private set; }

    /// <summary>
    /// Restarts the timer, so that HandleBlast measures the sphere's 0.1 seconds from this moment.
    /// </summary>
    public void explode()
    {
        ani?.Set("Dead", true);
        ani?.Fire("Die");
        explosion.Start();
        fizz.Halt();
        DeathSphere?.Active = true;
        Jolt.Shake(10, 0.9f);
        Jolt.Rumble(0.5f, 0.45f);
        (exploded, timer) = (true, 0);
        m_audio?.Stop();
        m_audio.PlayEffect(ExplodeClip);
        lookat?.Enabled = false;
    }

    void StartDetonation()
    {
        // A fuse already lit, or a soda already burst, is left alone, so the sounds and triggers
        // below do not repeat.
        if (exploded || detonate)
            return;
        detonate = true;
        ani?.Set("Detonating", true);
        ani?.Fire("Detonate");
        lookat = GetOrNull<LookAtTarget>();
        lookat?.Enabled = true;
        fizz.Start();
        m_audio = this.TakeAudio();
        m_audio.PlayEffect(FizzClip);
    }

    void HandleDetonation()
    {
        // The flash comes once, past 0.7 seconds, and so about 0.1 before the blast at 0.8.
        if (timer > k_flashTime && !flash_white)
        {
            flash_white = true;
            ani?.Fire("White");
        }
        if (!timer.CountTo(k_fuseTime))
            return;
        detonate = false;
        explode();
    }

    void HandleBlast()
    {
        if (timer.CountTo(k_blastTime))
            DeathSphere?.Active = false;
    }

    /// <summary>
    /// Setting flash_white counts the flash as already given, so HandleDetonation will not fire it.
    /// </summary>
    void Defuse() => (detonate, exploded, flash_white) = (false, false, true);
}
