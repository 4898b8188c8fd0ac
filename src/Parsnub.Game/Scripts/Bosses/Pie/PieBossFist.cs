namespace FENWIX.Skiplane;

/// <summary>What a punch does: it sinks a container, or sets off a barrel and hurts the pie.</summary>
public class PieBossFist : Component
{
    const float k_volume = 2;

    public required SceneObject boss;
    public AudioSource? m_audio;

    /// <summary>A container is struck.</summary>
    public AudioClip? clip;

    /// <summary>A barrel is struck; plays together with <see cref="clip3"/>.</summary>
    public AudioClip? clip2;
    public AudioClip? clip3;
    public ParticleSystem? landDust;

    PieBoss pieBoss = null!;

    protected override void OnFirstFrame() => pieBoss = boss.Get<PieBoss>();

    protected override void OnTriggerEnter(Collider other)
    {
        if (pieBoss.isHurt)
            return;
        if (other.HasTag(GameTags.RideEnd))
        {
            Strike(clip);
            other.Get<PieBossContainer>().sink();
        }
        else if (other.HasTag(GameTags.Boss))
        {
            Strike(clip2);
            m_audio.PlayEffect(clip3, k_volume);
            other.Get<PieBossBarrel>().explode();
            (pieBoss.isHurt, pieBoss.barrelOut, pieBoss.barrelReady) = (true, false, false);
        }
    }

    void Strike(AudioClip? sound)
    {
        Jolt.Hit();
        landDust.Start();
        m_audio.PlayEffect(sound, k_volume);
    }
}
