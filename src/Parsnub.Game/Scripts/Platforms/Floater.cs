namespace FENWIX.Skiplane;

/// <summary>Bobs along its own up axis, by <see cref="amplitude"/> over <see cref="speed"/> each way.</summary>
public class Floater : Component
{
    const float k_longestDelay = 6;

    /// <summary>In radians a second.</summary>
    public float speed = 2;

    /// <summary>Its top speed.</summary>
    public float amplitude = 0.5f;

    /// <summary>Puts it out of step with the others.</summary>
    public bool delay;

    float delay_time;

    /// <summary>How far the bob carries <paramref name="bobber"/> in this frame.</summary>
    protected Vector3 BobOf(SceneObject bobber) =>
        bobber.Up * (-amplitude * MathF.Sin((Time.Now + delay_time) * speed) * Time.Delta);

    protected override void OnFirstFrame() => delay_time = delay ? Rng.Range(0, k_longestDelay) : 0;

    protected override void OnLateFrame() => Position += BobOf(Object);
}
