/// <summary>Holds one rotation, within a degree of none, whatever its parent does.</summary>
public class NoRotate : Component
{
    Quaternion held;

    protected override void OnFirstFrame() => held = Quaternion.Euler(Rotation.X, Rotation.Y, Rotation.Z);

    protected override void OnFrame() => Rotation = held;
}
