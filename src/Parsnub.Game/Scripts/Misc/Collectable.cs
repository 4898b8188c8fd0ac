/*
 * Carries an item from its appearance to its pickup. OnCreate prepares the collider, sound and
 * velocity, and OnFrame then ages the item, ends its ghosting or lifetime, and flies it. Touch or
 * an outside caller leads to Collect, which hides the item or starts its pop-up while
 * CollectRoutine pays out alongside. Once m_vanished is set, further collecting and frame work
 * stop.
 */
namespace FENWIX.Skiplane;

/// <summary>Something that the hero picks up by touching it.</summary>
public partial class Collectable : Component
{
    const float k_repeatInterval = 0.1f;

    public readonly PlayerEvent onCollect = new();

    public bool collectOnContact = true;

    /// <summary>How often the sound and <see cref="onCollect"/> are repeated: a heap of coins in one item.</summary>
    public int times = 1;

    /// <summary>For this long after it appears it cannot be collected.</summary>
    public float ghostingDuration = 0.5f;

    public required SceneObject display;
    public AudioClip? clip;
    public ParticleSystem? particle;

    /// <summary>Unseen until it is collected, when it pops up for a moment.</summary>
    public bool hidden;
    public float quickShowHeight = 2;
    public float quickShowDuration = 0.25f;
    public float hideDuration = 0.5f;

    public bool hasLifeTime;
    public float lifeTimeDuration = 5;

    Collider m_collider = null!;
    AudioSource m_audio = null!;
    bool m_vanished;
    bool m_ghosting = true;
    float m_age;

    public virtual void Collect(Player player)
    {
        if (m_vanished || m_ghosting)
            return;
        if (hidden)
            StartRoutine(QuickShowRoutine());
        else
        {
            Vanish();
            particle?.Play();
        }
        // The payout runs on after Vanish, which turns off the display and collider but leaves the
        // object undestroyed.
        StartRoutine(CollectRoutine(player));
    }

    public void Vanish()
    {
        if (m_vanished)
            return;
        m_vanished = true;
        display.Active = m_collider.Enabled = false;
    }

    protected override void OnCreate()
    {
        m_audio = this.TakeAudio();
        m_collider = Get<Collider>();
        m_collider.IsTrigger = true;
        Object.SetParent(null);
        Rotation = Quaternion.Identity;
        display.Active = !hidden;
        InitializeVelocity();
    }

    protected override void OnFrame()
    {
        if (m_vanished)
            return;
        m_age += Time.Delta;
        // Once false, this stays false. With a duration of 0.5, an age of 0.48 still blocks
        // Collect and 0.5 no longer does.
        m_ghosting &= m_age < ghostingDuration;
        if (hasLifeTime && m_age >= lifeTimeDuration)
            Vanish();
        if (usePhysics)
            Fly();
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (collectOnContact && other.IsHero(out var player))
            Collect(player);
    }

    IEnumerator<Wait> CollectRoutine(Player player)
    {
        // With times at 3, the sound and event come at once, then about 0.1 and 0.2 seconds later.
        for (var i = 0; i < times; i++)
        {
            PlayAlone(clip);
            onCollect.Raise(player);
            yield return Wait.Seconds(k_repeatInterval);
        }
    }

    IEnumerator<Wait> QuickShowRoutine()
    {
        var start = Position;
        var top = start + Vector3.Up * quickShowHeight;
        display.Active = true;
        // m_vanished is set only when the pop-up ends, after about 0.75 seconds by default, so the
        // collider goes off now to keep contact from collecting the item again.
        m_collider.Enabled = false;
        yield return Wait.For(Timed.Over(quickShowDuration, progress => Position = Vector3.Mix(start, top, progress)));
        yield return Wait.Seconds(hideDuration);
        Position = start;
        Vanish();
    }

    void PlayAlone(AudioClip? sound)
    {
        m_audio.Stop();
        m_audio.PlayEffect(sound);
    }
}
