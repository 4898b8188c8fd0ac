namespace FENWIX.Skiplane;

/// <summary>Slumps into a heap when the hero walks into it.</summary>
public class SandCastle : Component
{
    public ParticleSystem? dust;
    public AudioClip? clip;

    /// <summary>A weightless body on the tower, which drops.</summary>
    public SceneObject? flag;

    public bool collapsed { get; private set; }

    protected override void OnTriggerEnter(Collider other)
    {
        if (collapsed || !other.IsHero())
            return;
        collapsed = true;
        this.TakeAudio().PlayEffect(clip);
        dust.Start();
        Tween.ScaleTo(Object, new(2, 0.25f, 2), 0.3f);
        flag?.Get<RigidBody>().UsesGravity = true;
    }
}
