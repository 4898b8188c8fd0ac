namespace Parsnub.Content.Worlds;

/// <summary>A piece of ground in a level, from which other things are measured. As a point it is the middle of its top.</summary>
public sealed class Place(SceneObject owner, Vector2[] outline)
{
    public SceneObject Object => owner;

    /// <summary>The edge of its top, in its own space.</summary>
    public Vector2[] Outline => outline;

    public Vector3 Top => owner.Position;

    /// <summary>The distance from its middle to its furthest corner.</summary>
    public float Reach { get; } = outline.Max(point => point.Length());

    public static implicit operator Vector3(Place place) => place.Top;

    /// <summary>A point on its top, or above it, measured along its own axes from the middle.</summary>
    public Vector3 At(float x, float z, float up = 0) => owner.ToWorldPoint(new(x, 0, z)) + Vector3.Up * up;

    /// <summary>The point of its edge on the way to <paramref name="target"/>, moved in by <paramref name="inset"/>.</summary>
    public Vector3 EdgeToward(Vector3 target, float inset = 0)
    {
        var way = owner.ToLocalPoint(target).Flat.Normalized;
        float reach = 0;
        while (way != Vector3.Zero && outline.Surrounds(new Vector2(way.X, way.Z) * (reach + 0.1f)))
            reach += 0.1f;
        return owner.ToWorldPoint(way * (reach - inset));
    }

    /// <summary>Stands a prop at each of some (x, z) spots, each a little different in size and heading.</summary>
    public Place Plant(Prop prop, params (float X, float Z)[] spots)
    {
        foreach (var (x, z) in spots)
            prop.Put(At(x, z));
        return this;
    }

    /// <summary>Strews small props over its top in loose clumps.</summary>
    public Place Strew(int count, params Prop[] props)
    {
        var random = new RandomStream(Terrain.SeedAt(Top) + count);
        var room = outline.Grown(-0.9f);
        var spot = Vector2.Zero;
        for (int placed = 0, tries = 0; placed < count && tries < count * 30; tries++)
        {
            var jump = new Vector2(random.Range(-1, 1), random.Range(-1, 1));
            spot = placed % 3 == 0 ? jump * Reach : spot + jump * 1.3f;
            if (!room.Surrounds(spot))
                continue;
            random.Pick(props).Put(At(spot.X, spot.Y));
            placed++;
        }
        return this;
    }

    /// <summary>Makes its walls too smooth to hang from or jump off. Any other wall can be climbed, however high.</summary>
    public Place WithoutGrip()
    {
        owner.Layer = Layers.SheerWall;
        return this;
    }
}
