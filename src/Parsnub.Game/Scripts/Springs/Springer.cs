namespace FENWIX.Skiplane;

/// <summary>What springs and balloons share: the launch, and the second after it.</summary>
public abstract class Springer : Component
{
    const float k_springingSeconds = 1;

    /// <summary>The upward speed that it gives the hero.</summary>
    public float force = 25;
    public AudioClip? clip;
    public required Animator ani;

    AudioSource m_audio = null!;
    Player? player;
    float timer;

    /// <summary>It launched the hero less than a second ago.</summary>
    public bool springing { get; private set; }

    protected void Launch(Player hero, string trigger)
    {
        m_audio.PlayEffect(clip);
        hero.verticalSpeed = force;
        (player, springing, timer) = (hero, true, 0);
        ani.Fire(trigger);
        Jolt.Rumble(0.3f, 0.1f);
    }

    protected virtual void OnSettled() { }

    protected override void OnFirstFrame()
    {
        Object.Tag = GameTags.Spring;
        m_audio = this.TakeAudio();
    }

    protected override void OnFrame()
    {
        if (!springing || !timer.CountTo(k_springingSeconds))
            return;
        springing = false;
        player?.springing = false;
        OnSettled();
    }
}
