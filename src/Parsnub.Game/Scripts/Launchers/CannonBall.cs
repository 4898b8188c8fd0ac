namespace FENWIX.Skiplane;

/// <summary>Flies level, against its forward axis, and bursts on anything but a cannon.</summary>
public class CannonBall : Projectile
{
    public AudioClip? clip;
    public ParticleSystem? SmokeTrail;

    protected override void OnFirstFrame() => SmokeTrail.Start();

    // Nothing smooths a kinematic body between steps, so it moves in every frame.
    protected override void OnFrame()
    {
        base.OnFrame();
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
