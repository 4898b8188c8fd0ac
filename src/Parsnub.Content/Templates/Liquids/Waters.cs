/*
 * Assembles a pool around an origin at the middle of its surface: a swimming zone below, a
 * rippling sheet on top, tinted sides, glints and splashes. The ripple material comes from a cache
 * keyed by colour and is moved by a Flow on the pool. A body falling in is answered through
 * canSplash, whose template is built by the pool's own Splashes component, so that must be added
 * first.
 */
using FENWIX.Skiplane;
using static Parsnub.Content.Templates.Assembling;

namespace Parsnub.Content.Templates;

public static class Waters
{
    public static readonly Color Fresh = Color.Hex(0x14B4F8, 0.76f);

    /// <summary>A box of water to swim in, square to the world's axes and placed by the middle of its surface. It has no floor.</summary>
    /// <param name="color">Its alpha says how murky it is.</param>
    public static SceneObject Pool(
        string name,
        Vector3 surface,
        float width,
        float length,
        float depth,
        Color? color = null
    )
    {
        var water = color ?? Fresh;
        var pool = Thing(name, surface);
        pool.Tag = GameTags.VolumeWater;
        // The lift hangs the zone under the origin, from -depth up to the surface.
        pool.AddZone(new(width, depth, length), lift: -depth);

        // Pools of one colour share this material, and each one's Flow writes to it. That works
        // because they all use the same speeds and the same clock; a speed set per pool would make
        // them overwrite one another.
        var material = Ripples.Of(water);
        pool.AddModel("Surface", Shape.Mesh(() => Surface(surface, width, length)), material: material);
        pool.Add(
            new Flow
            {
                Material = material,
                Speed = new(0.022f, 0.014f),
                Shimmer = 130,
            }
        );
        pool.AddModel("Sides", Shape.Mesh(() => Sides(width, length, depth, water)), material: Material.Flat);
        AddGlints(pool, width, length);

        // Alpha is set to 1 so that the spray does not inherit the water's murkiness.
        var splashes = pool.Add(new Splashes { Color = water.WithAlpha(1).Lighter(0.45f) });
        return pool.Add(new canSplash { splash = splashes.Template }).Object;
    }

    // Mapped by the world, so that pools side by side share one pattern.
    static Shape Surface(Vector3 centre, float width, float length) =>
        Shapes
            .Sheet(Outlines.Rectangle(width, length))
            .Mapped(point => new Vector2(centre.X + point.X, centre.Z + point.Z) / Ripples.PatternSize);

    /// <summary>
    /// The foam is a band along the top 0.12, blending into water by 0.2. The depth must exceed 0.2
    /// to keep the rings in rising order.
    /// </summary>
    static Shape Sides(float width, float length, float depth, Color water)
    {
        var outline = Outlines.Rectangle(width, length);
        var foam = water.Lighter(0.7f);
        return new Loft()
            .Ring(outline.Level(-depth), water.Darker(0.4f))
            .Ring(outline.Level(-0.2f), water)
            .Ring(outline.Level(-0.12f), foam)
            .Ring(outline.Level(0), foam)
            .ToShape();
    }

    /// <summary>
    /// Replaces the sphere, speed and rate that Twinkles set, so its radius of 0 has no effect.
    /// Stars stay where they appear, 0.15 above the water. A pool of 20 by 10 gets 4 a second; the
    /// limit of 30 is met at 1500 square units.
    /// </summary>
    static void AddGlints(SceneObject pool, float width, float length)
    {
        var glints = Glows.Twinkles(pool, 0, Color.White);
        glints.Object.LocalPosition = Vector3.Up * 0.15f;
        (glints.Shape, glints.Speed) = (new EmitterShape.Box(new(width, 0, length)), 0);
        glints.Rate = MathF.Min(width * length / 50, 30);
    }
}
