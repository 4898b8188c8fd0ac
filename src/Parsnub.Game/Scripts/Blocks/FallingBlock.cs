namespace FENWIX.Skiplane;

/// <summary>Crumbles for a second after the hero has entered its trigger, then drops, hurting what is under it.</summary>
public class FallingBlock : Component
{
    const float k_crumbleTime = 1;

    public required Animator ani;

    /// <summary>The underside: a <see cref="Hazard"/> and its box, both off except during the fall.</summary>
    public required SceneObject node_2;
    public ParticleSystem? popDust;

    /// <summary>The crumbling.</summary>
    public AudioClip? clip;

    /// <summary>The landing.</summary>
    public AudioClip? clip2;

    bool gogogo;
    bool collapsing;
    float timer;

    public bool on_ground { get; private set; }

    protected override void OnTriggerEnter(Collider other)
    {
        if (gogogo || !other.IsHero(out _))
            return;
        gogogo = collapsing = true;
        this.TakeAudio().PlayEffect(clip);
        ani.Fire("Crumble");
    }

    protected override void OnFrame()
    {
        if (!collapsing || !timer.CountTo(k_crumbleTime))
            return;
        collapsing = false;
        Get<BoxCollider>().Enabled = false;
        SetFalling(true);
        ani.Fire("Done");
    }

    protected override void OnCollisionStay(Collision collision)
    {
        if (on_ground)
            return;
        on_ground = true;
        SetFalling(false);
        popDust.Start();
        this.TakeAudio().PlayEffect(clip2);
        Jolt.Shake(3, 0.3f);
        Jolt.Rumble(0.15f, 0.3f);
    }

    void SetFalling(bool falling) =>
        Get<RigidBody>().UsesGravity = node_2.Get<Hazard>().Enabled = node_2.Get<BoxCollider>().Enabled = falling;
}
