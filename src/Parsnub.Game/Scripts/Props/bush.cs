/*
 * Trigger callbacks note whether the hero is inside, and OnFrame repeats the effects while he also
 * moves sideways.
 */
namespace FENWIX.Skiplane;

/// <summary>Rustles and sheds leaves while the hero moves through it.</summary>
public class bush : Component
{
    const float k_rustleInterval = 0.2f;

    public AudioClip? clip;

    AudioSource m_audio = null!;
    Player? player;
    bool touched;
    float timer;

    protected override void OnFirstFrame()
    {
        player = Hero.Find();
        m_audio = this.TakeAudio();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // The timer starts full, so the first rustle does not wait out the interval.
        if (other.IsHero())
            (touched, timer) = (true, k_rustleInterval);
    }

    protected override void OnTriggerExit(Collider other) => touched &= !other.IsHero();

    protected override void OnFrame()
    {
        // The timer is tested last, so it stands still while he does.
        if (!touched || player is not { isMovingLaterally: true } || !timer.CountTo(k_rustleInterval))
            return;
        timer = 0;
        m_audio.PlayEffect(clip);
        player.Leaves();
        Tween.PunchScale(Object, new(0.08f), 1);
    }
}
