namespace FENWIX.Skiplane;

/// <summary>What any character announces about his footing.</summary>
public class EntityEvents
{
    public readonly SceneEvent OnGroundEnter = new();
    public readonly SceneEvent OnGroundExit = new();
    public readonly SceneEvent OnRailsEnter = new();
    public readonly SceneEvent OnRailsExit = new();
}
