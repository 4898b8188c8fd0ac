namespace FENWIX.Skiplane;

/// <summary>Something in the way that a spin or a stomp smashes.</summary>
public class Breakable : Component
{
    /// <summary>The intact model.</summary>
    public required SceneObject display;

    /// <summary>Played on the object's own audio source.</summary>
    public AudioClip? clip;
    public readonly SceneEvent OnBreak = new();

    public bool broken { get; private set; }

    public void Break()
    {
        if (broken)
            return;
        GetOrNull<RigidBody>()?.IsKinematic = true;
        broken = true;
        display.Active = false;
        Get<Collider>().Enabled = false;
        GetOrNull<AudioSource>().PlayEffect(clip);
        OnBreak.Raise();
    }
}
