using FENWIX.Skiplane;

namespace Parsnub.Playtest;

/// <summary>All that hurts near the hero, and where it will be if it keeps going as it is.</summary>
public sealed class Threats
{
    const float Range = 14;

    readonly Dictionary<Collider, Vector3> lastSeen = [];
    readonly List<(Bounds Bounds, Vector3 Velocity)> near = [];

    /// <summary>Call it in every frame.</summary>
    public void Observe(Vector3 eye)
    {
        near.Clear();
        foreach (var hazard in Find.All<Hazard>())
            Note(hazard.Get<Collider>(), eye);
        foreach (var enemy in Find.All<Enemy>())
            Note(enemy.Get<Collider>(), eye);
    }

    /// <summary>Whether feet that go on at this velocity would meet any of them between two moments from now.</summary>
    public bool Meet(Vector3 feet, Vector3 velocity, float from, float until)
    {
        foreach (var (bounds, drift) in near)
        {
            for (float t = from; t <= until; t += 0.05f)
            {
                var middle = feet + Vector3.Up + (velocity - drift) * t;
                var margin = new Vector3(0.65f, 1, 0.65f);
                if (bounds.Intersects(new(middle - margin, middle + margin)))
                    return true;
            }
        }
        return false;
    }

    void Note(Collider collider, Vector3 eye)
    {
        if (!collider.IsRunning || Vector3.Distance(collider.Position, eye) > Range)
        {
            lastSeen.Remove(collider);
            return;
        }
        var moved = collider.Position - lastSeen.GetValueOrDefault(collider, collider.Position);
        lastSeen[collider] = collider.Position;
        near.Add((collider.Bounds, Time.Delta > 0 ? moved / Time.Delta : Vector3.Zero));
    }
}
