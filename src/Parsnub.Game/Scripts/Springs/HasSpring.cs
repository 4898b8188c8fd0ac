/// <summary>Keeps a spring riding on a carrier, without being its child.</summary>
public class HasSpring : Component
{
    const float k_usualHeight = 0.7f;

    public bool hasSpring;
    public required Template springObject;

    /// <summary>Above the carrier's origin. Zero also means the usual height.</summary>
    public float springHeight = k_usualHeight;

    public SceneObject? spring { get; private set; }

    Vector3 Seat => Position + Vector3.Up * springHeight;

    protected override void OnFirstFrame()
    {
        if (springHeight == 0)
            springHeight = k_usualHeight;
        if (hasSpring)
            spring = springObject.Spawn(Seat, Rotation);
    }

    protected override void OnFrame()
    {
        if (hasSpring && spring.Exists())
            spring.Position = Seat;
    }
}
