/// <summary>The daikon, who spirals down past the last letters.</summary>
public class parachuteDaikon : Component
{
    const float k_turnRate = 0.3f;
    const float k_earshotHeight = 88.35897f;

    static readonly Vector3 velocity = new(0, -6.4f, 16);

    public bool go;
    public Space space;
    public Vector3 eulers = new(0, -180, 0);

    bool soundStop;

    protected override void OnFrame()
    {
        if (go)
        {
            // With the default eulers this is -180 * 0.3, or -54 about the y axis each second.
            Object.Turn(eulers * (k_turnRate * Time.Delta), space);
            // The step follows its own axes, which the turn above keeps swinging round, so the
            // forward 16 bends into a spiral.
            Object.MoveLocally(velocity * Time.Delta);
        }
        // Tested whether or not it is falling, and acted on once.
        if (!soundStop && Position.Y <= k_earshotHeight)
        {
            soundStop = true;
            Get<AudioSource>().Enabled = false;
        }
    }
}
