namespace FENWIX.Skiplane;

// The track that he leaves in snow: one piece for each stretch that he spends on the ground.
public partial class Player
{
    public bool trailOn;
    public Template? trailObject;

    SceneObject? trail;

    void HandleSnowTrail()
    {
        if (!trailOn || dududazederMode)
            return;

        if (!isGrounded || !onSnow)
            AbandonTrail();
        else if (trail.Exists())
            trail.Position = Position + Vector3.Down * 0.45f;
        else
            trail = trailObject?.Spawn(Position + Vector3.Down * 0.41f, Quaternion.Euler(90, 0, 0));
    }

    void AbandonTrail()
    {
        if (trail.Exists())
            trail.Get<TrailRenderer>().DestroysWhenFaded = true;
        trail = null;
    }
}
