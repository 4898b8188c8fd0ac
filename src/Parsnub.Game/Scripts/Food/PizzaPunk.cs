namespace FENWIX.Skiplane;

/// <summary>A pizza that leaps straight up at a steady rate, and crouches first.</summary>
public class PizzaPunk : Component
{
    const float k_crouchTime = 0.5f;

    public required Animator ani;
    public required RigidBody rb;

    /// <summary>What hurts: an object of its own, kept where the pizza is.</summary>
    public required SceneObject hitBox;
    public AudioSource? m_audio;
    public AudioClip? clip;
    public ParticleSystem? landDust;

    /// <summary>Seconds between leaps.</summary>
    public float jumpRate = 8;

    /// <summary>The leap's impulse.</summary>
    public float jumpSpeed = 10;
    public float timer;

    bool crouched;
    bool on_ground;

    protected override void OnFirstFrame() => Leap();

    protected override void OnFixedStep()
    {
        (hitBox.Position, hitBox.Rotation) = (Position, Rotation);
        if (timer > jumpRate - k_crouchTime && !crouched)
        {
            crouched = true;
            ani.Fire("crouch");
        }
        if (!timer.CountTo(jumpRate))
            return;
        (crouched, timer) = (false, 0);
        Leap();
    }

    protected override void OnCollisionStay(Collision collision)
    {
        if (on_ground)
            return;
        on_ground = true;
        landDust.Start();
        m_audio.PlayEffect(clip);
        ani.Fire("idle");
    }

    protected override void OnCollisionExit(Collision collision) => on_ground = false;

    void Leap()
    {
        rb.AddImpulse(Vector3.Up * jumpSpeed);
        ani.Fire("jump");
    }
}
