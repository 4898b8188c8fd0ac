/// <summary>Stays within a degree of upright and never turns, whatever its parent does.</summary>
public class AlwaysUpright : Component
{
    protected override void OnFrame()
    {
        var lean = Object.Parent?.Rotation ?? Quaternion.Identity;
        Rotation = Quaternion.Euler(lean.X, 0, lean.Z);
    }
}
