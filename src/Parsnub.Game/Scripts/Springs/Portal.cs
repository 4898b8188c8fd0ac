namespace FENWIX.Skiplane;

/// <summary>Sends the hero out of another portal, as high above it and as fast as he came in.</summary>
public class Portal : Component
{
    public bool useFlash = true;
    public Portal? exit;

    /// <summary>How far from this portal he comes out. It must clear the trigger, or he is sent straight back.</summary>
    public float exitOffset = 1;

    /// <summary>Played on the object's own audio source.</summary>
    public AudioClip? teleportClip;

    PlayerCamera? m_camera;

    public Vector3 position => Position;
    public Vector3 forward => Forward;

    protected override void OnFirstFrame()
    {
        Get<Collider>().IsTrigger = true;
        m_camera = Find.First<PlayerCamera>();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!exit.Exists() || !other.TryGet(out Player? player))
            return;

        // Both of his colliders may enter in one step, and by the second call he has left.
        if (!other.Bounds.Intersects(Get<Collider>().Bounds))
            return;

        // A rail that he was grinding would pull him back onto itself.
        player.ExitRail();
        player.Position = exit.position + Vector3.Up * (player.unsizedPosition.Y - position.Y);
        player.FaceDirection(exit.forward);
        m_camera?.Reset();
        if (Vector3.Dot(player.inputs.GetMovementCameraDirection(), exit.forward) < 0)
            player.FaceDirection(-exit.forward);
        player.Position += player.Forward * exit.exitOffset;
        player.lateralVelocity = player.Forward * player.lateralVelocity.Length();

        if (useFlash)
            Flash.instance?.Trigger();
        GetOrNull<AudioSource>().PlayEffect(teleportClip);
    }
}
