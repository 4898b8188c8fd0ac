namespace FENWIX.Skiplane;

/// <summary>Flies level, against its forward axis, and bursts on anything but a cannon.</summary>
public class CannonBall : Projectile
{
    public AudioClip? clip;
    public ParticleSystem? SmokeTrail;

    protected override void OnFirstFrame() => SmokeTrail.Start();

    protected override void OnFixedStep()
    {
        if (!splat)
            Position -= Forward * (k_speed * Time.Delta);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (splat || other.HasTag(GameTags.Cannon))
            return;
        Burst(clip);
        GetOrNull<Hazard>()?.Remove();
    }
}
