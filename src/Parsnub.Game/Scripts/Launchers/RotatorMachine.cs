/// <summary>A spinning cross, whose four arms it builds from links.</summary>
public class RotatorMachine : Component
{
    public const float LinkSpacing = 1.5f;

    /// <summary>The links in an arm, with the hub counted as one.</summary>
    public int chainLength = 5;
    public required Template chainObject;

    /// <summary>The last link of each arm.</summary>
    public required Template objectToRotate;

    /// <summary>The two side arms end in <see cref="spikeBall"/> instead.</summary>
    public bool alternateSpikes;
    public Template? spikeBall;

    /// <summary>Degrees a second, times <see cref="turnSpeed"/>.</summary>
    public Vector3 eulers = new(0, -180, 0);
    public float turnSpeed = 5;
    public Space space = Space.World;

    protected override void OnFirstFrame()
    {
        for (int ring = 1; ring < chainLength; ring++)
        {
            bool isLast = ring == chainLength - 1;
            var link = isLast ? objectToRotate : chainObject;
            AddPair(link, Forward * (LinkSpacing * ring));
            AddPair(isLast && alternateSpikes ? spikeBall ?? link : link, -Right * (LinkSpacing * ring));
        }
    }

    protected override void OnLateFrame() => Object.Turn(eulers * (turnSpeed * Time.Delta), space);

    void AddPair(Template link, Vector3 offset)
    {
        link.Spawn(Position + offset, Rotation, Object);
        link.Spawn(Position - offset, Rotation, Object);
    }
}
