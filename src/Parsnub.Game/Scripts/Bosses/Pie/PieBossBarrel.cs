using FENWIX.Skiplane;

/// <summary>The barrel that the pie must be made to punch.</summary>
public class PieBossBarrel : Component
{
    const float k_lingerSeconds = 3;

    public ParticleSystem? explosion;

    /// <summary>The visible model.</summary>
    public SceneObject? node6;
    public Collider? box;
    public Collider? mesh;

    /// <summary>Below this height it has left the arena, and makes way for another.</summary>
    public float lostBelow = -4;

    float timer;

    public bool exploded { get; private set; }

    public void explode()
    {
        if (exploded)
            return;
        exploded = true;
        explosion.Start();
        node6?.Destroy();
        mesh?.Enabled = false;
        box?.Enabled = false;

        // With nothing left to rest on, it would drop and take its explosion along.
        GetOrNull<RigidBody>()?.IsKinematic = true;
    }

    protected override void OnFrame()
    {
        if (exploded)
        {
            if (timer.CountTo(k_lingerSeconds))
                Object.Destroy();
        }
        else if (Position.Y < lostBelow)
        {
            PieBoss.OfLevel.barrelOut = false;
            Object.Destroy();
        }
    }
}
