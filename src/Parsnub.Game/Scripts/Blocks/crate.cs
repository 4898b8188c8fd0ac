namespace FENWIX.Skiplane;

/// <summary>A box for the hero to push. It scrapes as it goes, stays upright and comes back when it is lost.</summary>
public class crate : Component
{
    const float k_stepInterval = 0.2f;
    const float k_lostBelow = -20;

    public required RigidBody rb;

    /// <summary>The two scrapes, which take turns.</summary>
    public AudioClip? clip;
    public AudioClip? clip2;

    public bool hasSpring;
    public SceneObject? spring;

    Vector3 origin_position;
    float timer;
    bool stepper;

    bool isSliding => Vector3.Abs(rb.Velocity) is { Y: <= 0.5f } and ({ X: > 1 } or { Z: > 1 });

    protected override void OnFirstFrame()
    {
        origin_position = Position + Vector3.Up * 2;
        if (hasSpring)
            spring?.Active = true;
    }

    protected override void OnFrame()
    {
        if (isSliding && timer.CountTo(k_stepInterval))
            Scrape();
        if (Position.Y < k_lostBelow)
            (Position, rb.Velocity) = (origin_position, Vector3.Zero);
    }

    // Writing a pose wakes the body, so one that is upright already is left alone.
    protected override void OnLateFrame()
    {
        if (Up.Flat.Normalized != Vector3.Zero)
            Object.LocalRotation = Quaternion.FromYaw(Object.LocalRotation.Yaw);
    }

    void Scrape()
    {
        Jolt.Rumble(0.08f, 0.12f);
        this.TakeAudio().PlayEffect(stepper ? clip : clip2);
        (stepper, timer) = (!stepper, 0);
        Hero.Find()?.Sweat();
    }
}
