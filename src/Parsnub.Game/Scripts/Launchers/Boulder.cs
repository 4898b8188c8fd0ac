namespace FENWIX.Skiplane;

/// <summary>Drops, and from its first landing rolls straight ahead until it falls out of the level.</summary>
public class Boulder : Component
{
    const float k_lostBelow = -50;
    const float k_degreesPerUnit = 10;

    public float speed = 5;

    /// <summary>The part that turns.</summary>
    public required SceneObject node;
    public AudioClip? Thud;
    public ParticleSystem? landDust;

    /// <summary>Part of the scenery: it lands without a sound or a shake.</summary>
    public bool stuntBoulder;

    bool on_ground;

    public bool hit_ground { get; private set; }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (on_ground)
            return;
        on_ground = hit_ground = true;
        if (stuntBoulder)
            return;
        Jolt.Distant(Position, rumble: 0.1f, seconds: 0.3f);
        this.TakeAudio().PlayEffect(Thud);
        landDust.Start();
    }

    protected override void OnCollisionExit(Collision collision) => on_ground = false;

    protected override void OnFrame()
    {
        if (hit_ground)
            Position += Forward * (speed * Time.Delta);
    }

    protected override void OnFixedStep()
    {
        if (hit_ground)
            node.Turn(Vector3.Right * (speed * k_degreesPerUnit * Time.Delta));
        if (Position.Y < k_lostBelow)
            Object.Destroy();
    }
}
