namespace FENWIX.Skiplane;

/// <summary>A beam that passes through deflectors and bursts on anything else.</summary>
public class zorareLaser : Component
{
    const float k_lingerSeconds = 1;

    static readonly Quaternion s_skew = Quaternion.Euler(0, 90, 20);

    public float speed = 30;

    /// <summary>The visible beam.</summary>
    public SceneObject? node_3;
    public AudioSource? m_audio;
    public AudioClip? clip;
    public ParticleSystem? landDust;
    public ParticleSystem? SmokeTrail;

    float death_timer;

    public bool splat { get; private set; }

    /// <summary>The rotation that makes a beam fly along a direction of the world.</summary>
    public static Quaternion RotationAlong(Vector3 direction) => Quaternion.Look(s_skew.Inverted * -direction);

    protected override void OnFirstFrame() => SmokeTrail.Start();

    protected override void OnFixedStep()
    {
        if (!splat)
            Position -= s_skew * Forward * (speed * Time.Delta);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (splat || other.HasTag(GameTags.Cannon))
            return;
        splat = true;
        landDust.Start();
        m_audio.PlayEffect(clip, 2);
        node_3?.LocalScale = Vector3.Zero;
        GetOrNull<Hazard>()?.Remove();
    }

    protected override void OnFrame()
    {
        if (splat && death_timer.CountTo(k_lingerSeconds))
            (Object.Parent ?? Object).Destroy();
    }
}
