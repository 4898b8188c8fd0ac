namespace FENWIX.Skiplane;

/// <summary>Something fired, which is the child of the object that was spawned and takes that along when it has burst.</summary>
public abstract class Projectile : Component
{
    protected const float k_speed = 8;
    const float k_lingerTime = 1;

    /// <summary>The part that is seen.</summary>
    public required SceneObject node_3;
    public AudioSource? m_audio;
    public ParticleSystem? landDust;

    float death_timer;

    public bool splat { get; private set; }

    protected void Burst(AudioClip? sound)
    {
        splat = true;
        node_3.Active = false;
        landDust.Start();
        m_audio.PlayEffect(sound, volume: 2);
    }

    protected void Discard() => (Object.Parent ?? Object).Destroy();

    protected override void OnFrame()
    {
        if (splat && death_timer.CountTo(k_lingerTime))
            Discard();
    }
}
