namespace FENWIX.Skiplane;

/// <summary>Thuds, once, when anything enters its trigger: the ground, as a snowman topples.</summary>
public class stuntSnowman : Component
{
    public AudioSource? m_audio;
    public AudioClip? thud;
    public ParticleSystem? landDust;

    public bool hit { get; private set; }

    protected override void OnTriggerEnter(Collider other)
    {
        if (hit)
            return;
        hit = true;
        Jolt.Shake(1, 0.9f);
        landDust.Start();
        m_audio.PlayEffect(thud);
    }
}
