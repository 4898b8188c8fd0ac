namespace FENWIX.Skiplane;

/// <summary>Sinks the platform that a smash strikes, and no second one.</summary>
public class CyberZorareHead : Component
{
    public AudioSource? m_audio;
    public AudioClip? clip;
    public ParticleSystem? landDust;

    /// <summary>This smash has struck.</summary>
    public bool hit;

    CyberZorare cyberZorare = null!;

    protected override void OnFirstFrame() => cyberZorare = CyberZorare.OfLevel;

    protected override void OnTriggerEnter(Collider other)
    {
        if (hit || cyberZorare.isHurt || !other.HasTag(GameTags.RideEnd))
            return;
        hit = true;
        Jolt.Hit();
        landDust.Start();
        m_audio.PlayEffect(clip, 2);
        other.Get<ZorarePlatform>().sink();
    }
}
