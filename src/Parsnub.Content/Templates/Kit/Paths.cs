using FENWIX.Skiplane;

namespace Parsnub.Content.Templates;

public static class Paths
{
    /// <summary>Gives an object a path through points of the world, which are named "(its name) 0", "... 1" and so on.</summary>
    public static WaypointManager AddPath(
        this SceneObject follower,
        WaypointMode mode,
        float wait,
        IEnumerable<Vector3> points
    ) =>
        follower.Add(
            new WaypointManager
            {
                mode = mode,
                waitTime = wait,
                waypoints = [.. points.Select((point, i) => Assembling.Thing($"{follower.Name} {i}", point))],
            }
        );
}
