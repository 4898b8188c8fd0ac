namespace Parsnub.Content.Art;

/// <summary>
/// The game's particle effects. Each adds a child to <c>parent</c> and returns its system, stopped, for the caller to
/// adjust and play. These are the bursts, which can be played again at once; a size of 1 suits the hero.
/// </summary>
public static partial class Effects
{
    static readonly Color[] dustColors = [Color.White, Color.Hex(0xFFF4DE)];
    static readonly Color[] waterColors = [Color.White, Color.Hex(0xB5ECFF)];
    static readonly Color[] fireColors = [Color.Hex(0xFFE45C), Color.Hex(0xFF9A2E), Color.Hex(0xFF5A36)];
    static readonly float[] popAndShrink = [0.45f, 1, 0.9f, 0.6f, 0];

    /// <summary>A ring of dust along the ground: a landing or a thud.</summary>
    public static ParticleSystem Dust(SceneObject parent, Vector3 at = default, float size = 1) =>
        Clouds(parent.AddChild("Dust", at), new EmitterShape.Ring(0.45f * size, Degrees: 12), size, count: 14);

    /// <summary>A ball of smoke in which something appears or vanishes.</summary>
    public static ParticleSystem Puff(SceneObject parent, Vector3 at = default, float size = 1) =>
        Clouds(parent.AddChild("Puff", at), new EmitterShape.Sphere(0.3f * size), size * 1.4f, count: 14);

    public static ParticleSystem Sparkle(SceneObject parent, Vector3 at = default, float size = 1, Color? color = null)
    {
        var stars = Burst(
            parent.AddChild("Sparkle", at),
            Specks.Star,
            count: 12,
            seconds: 0.6f,
            7 * size,
            0.75f * size
        );
        stars.Colors = [color ?? fireColors[0], Color.White];
        (stars.Drag, stars.Spin) = (4, (-200, 200));
        return stars;
    }

    /// <summary>Drops and a ripple, from a point on the surface.</summary>
    public static ParticleSystem Splash(SceneObject parent, Vector3 at = default, float size = 1, Color? color = null)
    {
        var drops = Burst(parent.AddChild("Splash", at), Specks.Drop, count: 18, seconds: 0.8f, 11 * size, 0.5f * size);
        drops.Shape = new EmitterShape.Cone(28, 0.5f * size);
        drops.Colors = color is { } liquid ? [liquid, liquid.Lighter(0.5f)] : waterColors;
        (drops.Gravity, drops.Stretch) = (24 * size, 0.025f);
        Ripple(drops.Object, new(0, 0.05f, 0), size).Colors = drops.Colors;
        return drops;
    }

    /// <summary>A level ring that spreads and fades: on water, or as the shock of a blow.</summary>
    public static ParticleSystem Ripple(SceneObject parent, Vector3 at = default, float size = 1)
    {
        var ring = Burst(parent.AddChild("Ripple", at), Specks.Ring, count: 1, seconds: 0.5f, speed: 0, size: 0);
        (ring.Size, ring.LiesFlat) = (4 * size, true);
        ring.SizeOverLife = [0.2f, 0.7f, 0.92f, 1];
        ring.ColorOverLife = [Color.White, Color.White, Color.White.WithAlpha(0)];
        return ring;
    }

    /// <summary>Lumps thrown up by something that breaks or is dug out.</summary>
    public static ParticleSystem Debris(SceneObject parent, Color color, Vector3 at = default, float size = 1)
    {
        var lumps = Burst(
            parent.AddChild("Debris", at),
            Material.Default,
            count: 14,
            seconds: 0.9f,
            11 * size,
            0.42f * size
        );
        lumps.Shape = new EmitterShape.Cone(42, 0.5f * size);
        lumps.Colors = [color, color.Darker(0.25f), color.Lighter(0.2f)];
        lumps.SizeOverLife = [1, 1, 1, 0];
        (lumps.Mesh, lumps.Gravity, lumps.Angle, lumps.Spin) = (Specks.Chunk, 26 * size, (0, 360), (-400, 400));
        return lumps;
    }

    /// <summary>A fireball about five units across that turns to smoke, with sparks and a shock ring.</summary>
    public static ParticleSystem Explosion(SceneObject parent, Vector3 at = default, float size = 1)
    {
        var fire = Clouds(
            parent.AddChild("Explosion", at),
            new EmitterShape.Sphere(0.5f * size),
            2.6f * size,
            count: 18
        );
        fire.Colors = fireColors;
        fire.ColorOverLife = [Color.White, Color.White, Color.Hex(0x6A5068), Color.Hex(0x382E50)];
        (fire.Lifetime, fire.Gravity) = ((0.55f, 0.9f), -6 * size);
        Sparkle(fire.Object, size: 2.4f * size).Size = (0.5f * size, 0.9f * size);
        Ripple(fire.Object, size: 2.2f * size).Colors = [fireColors[0]];
        return fire;
    }

    public static ParticleSystem Sweat(SceneObject parent, Vector3 at = default)
    {
        var drops = Burst(
            parent.AddChild("Sweat", at),
            Specks.Drop,
            count: 6,
            seconds: 0.55f,
            speed: 4.5f,
            size: 0.38f
        );
        drops.Shape = new EmitterShape.Ring(0.5f, Degrees: 52);
        (drops.Colors, drops.Gravity, drops.Stretch) = ([Color.Hex(0x7FD8FF)], 14, 0.02f);
        return drops;
    }

    /// <summary>Leaves shaken loose, which flutter down.</summary>
    public static ParticleSystem Leaves(SceneObject parent, Vector3 at = default, float size = 1)
    {
        var leaves = Burst(
            parent.AddChild("Loose Leaves", at),
            Specks.Leaf,
            count: 6,
            seconds: 1.1f,
            9 * size,
            0.55f * size
        );
        leaves.Shape = new EmitterShape.Cone(70, 0.6f * size);
        leaves.Colors = [Color.Hex(0x3FAE3F), Color.Hex(0x8FDD4A)];
        leaves.SizeOverLife = [1, 1, 1, 0];
        (leaves.Gravity, leaves.Drag, leaves.Angle, leaves.Spin) = (6, 3.5f, (0, 360), (-260, 260));
        return leaves;
    }

    static ParticleSystem Clouds(SceneObject host, EmitterShape shape, float size, int count)
    {
        var clouds = Burst(host, Specks.Cloud, count, seconds: 0.5f, speed: 5 * size, 0.7f * size);
        (clouds.Shape, clouds.Colors) = (shape, dustColors);
        (clouds.Drag, clouds.Gravity, clouds.Angle) = (5.5f, -2, (-35, 35));
        return clouds;
    }

    // Lifetimes, speeds and sizes all vary by about a third below the figure given.
    static ParticleSystem Burst(
        SceneObject host,
        Material material,
        int count,
        float seconds,
        float speed,
        float size
    ) =>
        host.Add(
            new ParticleSystem
            {
                Material = material,
                Burst = count,
                Duration = 0.05f,
                Lifetime = (seconds * 0.7f, seconds),
                Speed = (speed * 0.6f, speed),
                Size = (size * 0.65f, size),
                SizeOverLife = popAndShrink,
            }
        );
}
