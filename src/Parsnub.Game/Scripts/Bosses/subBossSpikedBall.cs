namespace FENWIX.Skiplane;

/// <summary>What the sandwich's button drops. It lies in wait, and bursts on the boss.</summary>
public class subBossSpikedBall : Component
{
    /// <summary>The part that is seen.</summary>
    public required SceneObject ball;

    /// <summary>The button that dropped it.</summary>
    public RedButton? parent;

    /// <summary>Its hazard has struck an enemy.</summary>
    public bool kill;

    public ParticleSystem? popDust;
    public ParticleSystem? landDust;
    public AudioClip? thud;
    public AudioClip? explode;

    AudioSource m_audio = null!;
    bool on_ground;

    protected override void OnCreate() => m_audio = this.TakeAudio();

    protected override void OnCollisionStay(Collision collision)
    {
        if (on_ground)
            return;
        on_ground = true;
        landDust.Start();
        m_audio.PlayEffect(thud);
    }

    protected override void OnCollisionExit(Collision collision) => on_ground = false;

    protected override void OnFrame()
    {
        if (!kill)
            return;
        kill = false;
        popDust.Start();
        m_audio.PlayEffect(explode);
        parent?.ComeBackLater();

        // The object itself stays, for its particles and its sound.
        ball.Destroy();
        Get<RigidBody>().Remove();
        Get<Hazard>().Remove();
        Get<BoxCollider>().Remove();
    }
}
