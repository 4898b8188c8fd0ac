namespace FENWIX.Skiplane;

/// <summary>A trap on its own clock: after a first wait it rests and acts by turns, and strikes once in each act.</summary>
/// <param name="trigger">Starts the act's animation.</param>
/// <param name="strikeTime">Seconds into the act.</param>
public abstract class TimedTrap(string trigger, float strikeTime) : Component
{
    public const float ActTime = 2.1f;

    public required Animator ani;
    public AudioSource? m_audio;
    public AudioClip? clip;

    /// <summary>Seconds of rest between acts.</summary>
    public float jumpRate = 1;

    /// <summary>Seconds before the first rest, by which neighbours are put out of step.</summary>
    public float delay;

    float timer;
    bool gogogo;
    bool sound_go;

    protected bool acting { get; private set; }

    protected virtual void Strike() => m_audio.PlayEffect(clip);

    protected override void OnFrame()
    {
        if (!gogogo)
        {
            if (timer.CountTo(delay))
                (gogogo, timer) = (true, 0);
        }
        else if (acting)
        {
            Act();
        }
        else if (timer.CountTo(jumpRate))
        {
            (acting, timer) = (true, 0);
            ani.Fire(trigger);
        }
    }

    void Act()
    {
        if (timer > strikeTime && !sound_go)
        {
            sound_go = true;
            Strike();
        }
        if (!timer.CountTo(ActTime))
            return;
        (acting, sound_go, timer) = (false, false, 0);
        ani.Fire("Idle");
    }
}
