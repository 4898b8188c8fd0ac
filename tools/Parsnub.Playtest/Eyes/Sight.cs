namespace Parsnub.Playtest;

/// <summary>What a player sees at a glance: floors, walls and drops.</summary>
public static class Sight
{
    public static bool Solid(Vector3 from, Vector3 direction, float distance, out RayHit hit) =>
        Physics.RayCast(from, direction, distance, out hit, triggers: Triggers.Ignore);

    /// <summary>Whether there is something to stand on no further than <paramref name="drop"/> below these feet.</summary>
    public static bool Floor(Vector3 feet, float drop) =>
        Solid(feet + Vector3.Up * 1.5f, Vector3.Down, drop + 1.5f, out _);

    /// <summary>How far ahead of these feet something too steep or too high to walk up stands.</summary>
    public static float Wall(Vector3 feet, Vector3 direction, float range) =>
        Physics.SphereCast(feet + Vector3.Up * 0.7f, 0.35f, direction, range, out var hit, triggers: Triggers.Ignore)
        && hit.Normal.Y < 0.65f
            ? hit.Distance + 0.35f
            : float.PositiveInfinity;
}
