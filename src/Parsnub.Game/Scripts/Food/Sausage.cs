namespace FENWIX.Skiplane;

/// <summary>Hops along a level floor or a bridge, and bursts on any wall or slope.</summary>
public class Sausage : Projectile
{
    const float k_hop = 2.8f;
    const float k_lostBelow = -20;

    public required RigidBody rb;

    /// <summary>It travels along its forward axis instead of against it.</summary>
    public bool left;

    /// <summary>A hot dog's first sausage marks out the way that the others will come.</summary>
    public bool first;
    public required Template groundSplat;
    public required Template groundSplat2;
    public required Template groundSplat3;

    /// <summary>The hop.</summary>
    public AudioClip? clip;

    /// <summary>The burst.</summary>
    public AudioClip? clip2;

    bool on_ground;

    protected override void OnFirstFrame() => rb.AddImpulse(Vector3.Up * k_hop);

    protected override void OnFixedStep()
    {
        if (!splat)
            Position += Forward * ((left ? k_speed : -k_speed) * Time.Delta);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (Position.Y < k_lostBelow)
            Discard();
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (splat)
            return;
        float tilt = collision.Normal.AngleTo(Vector3.Up);
        if (Maths.Approximately(tilt, 0) || collision.Other.HasTag(GameTags.Bridge))
        {
            if (first && collision.Other.Object.Layer == Layers.CameraObstructor)
                LeaveSplat();
        }
        else if (!Maths.Approximately(tilt, 180))
        {
            Burst(clip2);
            (rb.UsesGravity, rb.Velocity) = (false, Vector3.Zero);
        }
    }

    protected override void OnCollisionStay(Collision collision)
    {
        if (on_ground || splat)
            return;
        on_ground = true;
        rb.AddImpulse(Vector3.Up * k_hop);
        m_audio.PlayEffect(clip);
    }

    protected override void OnCollisionExit(Collision collision) => on_ground = false;

    void LeaveSplat() =>
        Rng.Pick([groundSplat, groundSplat2, groundSplat3])
            .Spawn(node_3.Position + Vector3.Up * 0.1f, Quaternion.FromYaw(Rng.Whole(0, 360)));
}
