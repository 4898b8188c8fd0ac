namespace Parsnub.Playtest;

/// <summary>
/// All that hurts near the hero and is in view or was a moment ago, and where it will be if it keeps going as it is.
/// Where a thing hurts is learnt from its shape; a harm that comes and goes does so with a blow that is seen.
/// </summary>
public sealed class Threats(Eyes eyes)
{
    const float Range = 14;

    readonly List<(Bounds Bounds, Vector3 Velocity)> near = [];

    /// <summary>Call it in every frame.</summary>
    /// <param name="range">How far from his feet to look; further, for a place that he will reach only later.</param>
    public void Observe(Vector3 feet, float range = Range)
    {
        near.Clear();
        foreach (var hazard in Find.All<Hazard>())
            Note(hazard.Get<Collider>(), feet, range);
        foreach (var enemy in Find.All<Enemy>())
            Note(enemy.Get<Collider>(), feet, range);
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

    void Note(Collider collider, Vector3 feet, float range)
    {
        if (!collider.IsRunning)
            return;
        var sighting = eyes.Watch(collider.Object);
        var expected = sighting.Position + sighting.Velocity * (Time.Now - sighting.SeenAt);
        if (!sighting.InView && !eyes.Recalls(sighting) || Vector3.Distance(expected, feet) > range)
            return;
        var shift = expected - collider.Object.Position;
        near.Add((new Bounds(collider.Bounds.Min + shift, collider.Bounds.Max + shift), sighting.Velocity));
    }
}
