namespace FENWIX.Skiplane;

/// <summary>Spins at a steady rate.</summary>
public class Rotator : Component
{
    public Space space = Space.World;

    /// <summary>Degrees a second.</summary>
    public Vector3 eulers = new(0, -180, 0);

    protected override void OnLateFrame() => Object.Turn(eulers * Time.Delta, space);
}
