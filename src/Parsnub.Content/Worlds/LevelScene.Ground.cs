namespace Parsnub.Content.Worlds;

// Ground is placed by the middle of its top. Its width runs along x and its length along z, before any yaw.
public abstract partial class LevelScene
{
    /// <summary>Ground with upright walls, down to the floor unless a depth is given.</summary>
    protected Place Island(
        string name,
        Vector3 top,
        float width,
        float length,
        float yaw = 0,
        GroundStyle? style = null,
        float? depth = null
    ) => Island(name, top, Worn(top, width, length, style), yaw, style, depth);

    /// <summary>Ground with any convex outline.</summary>
    protected Place Island(
        string name,
        Vector3 top,
        Vector2[] outline,
        float yaw = 0,
        GroundStyle? style = null,
        float? depth = null
    ) => Land(name, top, Quaternion.FromYaw(yaw), outline, depth ?? top.Y - FloorHeight + 1, taper: 1, style);

    /// <summary>A round island.</summary>
    protected Place Pillar(string name, Vector3 top, float radius, GroundStyle? style = null, float? depth = null) =>
        Island(name, top, Round(radius), 0, style, depth);

    /// <summary>A clod that hangs in the air and tapers to a root.</summary>
    protected Place Islet(
        string name,
        Vector3 top,
        float width,
        float length,
        float yaw = 0,
        GroundStyle? style = null
    ) =>
        Land(
            name,
            top,
            Quaternion.FromYaw(yaw),
            Worn(top, width, length, style),
            1.5f + MathF.Min(width, length) * 0.55f,
            taper: 0.25f,
            style
        );

    /// <summary>A thin piece to walk on or under. One that <paramref name="moves"/> can be given any platform's behaviour.</summary>
    protected Place Slab(
        string name,
        Vector3 top,
        float width,
        float length,
        float yaw = 0,
        GroundStyle? style = null,
        float depth = 1,
        bool moves = false
    ) => Land(name, top, Quaternion.FromYaw(yaw), Worn(top, width, length, style), depth, taper: 1, style, moves);

    /// <summary>A slope between two points. From 20 degrees on it speeds a run or a slide down, and cannot be walked up.</summary>
    protected Place Ramp(
        string name,
        Vector3 from,
        Vector3 to,
        float width,
        GroundStyle? style = null,
        float depth = 2.5f
    ) =>
        Land(
            name,
            (from + to) / 2,
            Quaternion.Look(to - from),
            Outlines.Rounded(width, Vector3.Distance(from, to), 0.5f),
            depth,
            taper: 1,
            style
        );

    /// <summary>All the ground so far.</summary>
    protected IReadOnlyList<Place> Places => places;

    /// <summary>Counts ground that a world has made in its own way among the level's.</summary>
    protected Place Adopt(Place place)
    {
        places.Add(place);
        return place;
    }

    /// <summary>A point in the world that a route can name.</summary>
    protected static SceneObject Mark(string name, Vector3 point) => new(name) { Position = point };

    protected static Vector2[] Round(float radius) =>
        Outlines.Circle(radius, Math.Clamp((int)(8 + radius * 2), 10, 28));

    /// <summary>Whether a thing of that radius at this point would stand in or under any ground.</summary>
    protected bool IsNearGround(Vector3 point, float radius) =>
        places.Any(place =>
            place.Object.ToLocalPoint(point with { Y = place.Top.Y }) is var local
            && local.Length() < place.Reach + radius
            && place.Outline.Grown(radius).Surrounds(new(local.X, local.Z))
        );

    /// <summary>
    /// Takes away the tufts, flowers and other small scenery that other ground has been laid over, and that would poke up
    /// through its top. Near its edge their leaves would lean over it. What sticks out of a wall stays.
    /// </summary>
    void ClearBuriedScenery()
    {
        const float Sunk = 0.05f;
        const float Spread = 0.5f;
        var grounds = places
            .Where(place => place.Object.GetOrNull<MeshRenderer>() is { Still: true })
            .Select(place =>
                (place, Outline: place.Outline.Grown(Spread), Bottom: place.Object.Get<Collider>().Bounds.Min.Y)
            )
            .ToList();
        foreach (var scenery in Find.All<MeshRenderer>().ToList())
            if (float.IsFinite(scenery.DrawDistance) && grounds.Any(ground => PokesThrough(ground, scenery)))
                scenery.Object.Destroy();

        static bool PokesThrough((Place Place, Vector2[] Outline, float Bottom) ground, MeshRenderer scenery)
        {
            var owner = ground.Place.Object;
            var local = owner.ToLocalPoint(scenery.Position);
            return local.Y < -Sunk
                && scenery.Position.Y > ground.Bottom
                && new Vector2(local.X, local.Z).Length() < ground.Place.Reach + Spread
                && ground.Outline.Surrounds(new(local.X, local.Z))
                && scenery.Bounds is { } bounds
                && bounds.Max.Y > owner.ToWorldPoint(local with { Y = 0 }).Y;
        }
    }

    Vector2[] Worn(Vector3 top, float width, float length, GroundStyle? style) =>
        GroundPlan.WornRectangle(width, length, (style ?? Ground).Roughness, new(Terrain.SeedAt(top)));

    Place Land(
        string name,
        Vector3 top,
        Quaternion rotation,
        Vector2[] outline,
        float depth,
        float taper,
        GroundStyle? style,
        bool moves = false
    )
    {
        places.Add(
            Terrain.Make(name, top, rotation, new(outline, depth, taper, Terrain.SeedAt(top)), style ?? Ground, moves)
        );
        return places[^1];
    }
}
