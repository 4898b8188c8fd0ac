/*
 * Builds a harmful puddle from a kerb, a rippling surface, a low harm volume and bubbles. Hurting
 * takes their shapes from one size, and OutlineOf rounds the corners alike for meshes and harm.
 * Meshes are kept by size, so pools of equal size share them whatever their colour.
 */
using FENWIX.Skiplane;
using static Parsnub.Content.Templates.Assembling;
using static Parsnub.Engine.Curve;

namespace Parsnub.Content.Templates;

public static class Pools
{
    const float Level = 0.1f;

    static readonly Color acid = Color.Hex(0x9BF01E);

    /// <summary>
    /// Texture coordinates are units divided by 6, so ripples keep their scale in a pool of any
    /// size.
    /// </summary>
    static readonly MeshSet<Vector2> surfaces = new(size =>
        Shapes.Sheet(OutlineOf(size)).At(0, Level, 0).Mapped(point => new Vector2(point.X, point.Z) / 6)
    );

    /// <summary>
    /// The outline is divided first so that straight sides have points to stripe. Where x + z is
    /// 2.5 it wraps to 0.7 and is bright; 3.0 wraps to 1.2 and is dark.
    /// </summary>
    static readonly MeshSet<Vector2> kerbs = new(size =>
        Shapes
            .Tube(OutlineOf(size).Divided(0.9f).Level(Level / 2), _ => 0.22f, 4, loop: true)
            .Painted(Barbs.Warning)
            .Striped(point => Maths.Wrap(point.X + point.Z, 1.8f) < 0.9f ? Barbs.Warning : Shades.Ink)
    );

    /// <summary>A bubbling puddle in a striped kerb. It lies on level ground and hurts whoever steps into it.</summary>
    public static SceneObject Hurting(
        string name,
        Vector3 ground,
        float width = 5,
        float length = 5,
        float yaw = 0,
        Color? color = null
    )
    {
        var (size, liquid) = (new Vector2(width, length), color ?? acid);
        var pool = Thing(name, ground, yaw);
        pool.AddModel("Kerb", kerbs[size]).Get<MeshRenderer>().Still = true;
        pool.AddModel("Surface", surfaces[size], material: Ripples.Of(liquid));
        pool.Add(
            new Flow
            {
                Material = Ripples.Of(liquid),
                Speed = new(0.03f, 0.02f),
                Shimmer = 120,
            }
        );
        // The harm is 0.25 in from the edge on each side, so brushing the kerb doesn't hurt.
        pool.AddHarm(Footprints.Prism(OutlineOf(size - new Vector2(0.5f)), 0, 0.25f));
        // Bubbles grow with the area, 6.25 a second for 5 by 5, up to 25 from an area of 100. Both
        // sides must exceed 1 for the inset box to have any size.
        pool.AddChild("Bubbles", Vector3.Up * Level)
            .Add(
                new ParticleSystem
                {
                    Material = Specks.Ring,
                    PlayOnEnable = true,
                    Looping = true,
                    Rate = MathF.Min(25, width * length / 4),
                    Shape = new EmitterShape.Box(new(width - 1, 0, length - 1)),
                    Lifetime = (0.7f, 1.4f),
                    Speed = (0.4f, 1.1f),
                    Size = (0.35f, 0.7f),
                    SizeOverLife = [0.2f, 0.8f, 1],
                    Colors = [liquid.Lighter(0.5f)],
                    DrawDistance = 50,
                }
            );
        return pool;
    }

    /// <summary>
    /// The radius is 0.35 of the shorter side, up to 1.5: a 3 by 5 pool gets 1.05. Being under
    /// half, two corners can't overlap.
    /// </summary>
    static Vector2[] OutlineOf(Vector2 size) =>
        Outlines.Rounded(size.X, size.Y, MathF.Min(1.5f, 0.35f * MathF.Min(size.X, size.Y)));
}
