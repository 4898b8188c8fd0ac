/*
 * Builds lighthouses from three parts that can also be used alone: a banded tower, a lantern room
 * and its turning beams. Offshore stacks them on a rock, setting the lantern's floor on top of the
 * gallery, and then lays foam round the foot. Tower only returns a shape for its caller to place,
 * while Lantern places its own pieces.
 */
using static Parsnub.Content.Worlds.BeachPalette;

namespace Parsnub.Content.Worlds;

public static class Lighthouses
{
    /// <summary>
    /// Additive light brightens what lies behind it, and without fog the beams keep their colour at
    /// a distance.
    /// </summary>
    static readonly Material light = new()
    {
        Lit = false,
        Finish = Finish.Additive,
        TwoSided = true,
        Fogged = false,
    };

    static readonly Mesh beams = Shape.Mesh(() =>
    {
        // The cone is laid on its side and fades to nothing at 45, so it has no visible end. Its
        // copy points the opposite way.
        var beam = Shapes.Lathe(6, (0.6f, 0, Lemon.WithAlpha(0.22f)), (4.5f, 45, Lemon.WithAlpha(0))).Turned(90, 0, 0);
        return beam.Around(2);
    });

    /// <summary>A whole one on a rock in the sea, to be seen from afar.</summary>
    public static void Offshore(Vector3 point, float height = 22)
    {
        // The given height is ignored here: the foot is always 3 above the sea.
        var foot = point with { Y = Sea.Level + 3 };
        Prop.Once(() =>
            (
                Shapes
                    .Rock(7, seed: 3, sides: 8)
                    .Scaled(1, 0.6f, 1)
                    .At(0, -2.5f, 0)
                    .Painted(Slate.Darker(0.5f), Slate.Lighter(0.3f))
                + Tower(3.2f, 2.2f, height)
                + Shapes.Cylinder(3.2f, 0.5f).At(0, height, 0).Painted(Navy)
            ).At(foot)
        );
        // The extra 0.5 is the thickness of the gallery disc the lantern stands on.
        Lantern(foot + Vector3.Up * (height + 0.5f), radius: 1.8f);
        Shores.Foam(point, 0, Outlines.Circle(6.5f, 12), width: 4);
    }

    /// <summary>Red and white bands, with a window in each white one.</summary>
    public static Shape Tower(float footRadius, float topRadius, float height, int bands = 6) =>
        Shape.Many(
            bands,
            i =>
            {
                // Takes fractions, so a window can ask for the wall's radius halfway up its band.
                // From 3.2 to 2.2 over six bands, band 3 gives 2.7. Neighbouring bands ask for the
                // same value at their joint and so meet without a step.
                float RadiusAt(float band) => Maths.Mix(footRadius, topRadius, band / bands);
                var wall = Shapes.Lathe(
                    20,
                    (RadiusAt(i), height * i / bands),
                    (RadiusAt(i + 1), height * (i + 1) / bands)
                );
                var window = Shapes
                    .RoundBox(0.9f, 1.5f, 0.5f, 0.2f)
                    .At(0, height * (i + 0.5f) / bands, RadiusAt(i + 0.5f) - 0.1f);
                // Windows are 120 degrees apart, and each white band turns them 60 further than
                // the last, so they are staggered from one to the next.
                return i % 2 == 0
                    ? wall.Painted(Sailcloth) + window.Around(3).Turned(0, i * 30, 0).Painted(Navy)
                    : wall.Painted(Coral);
            }
        );

    /// <summary>The glazed room on top, with its turning beams.</summary>
    public static void Lantern(Vector3 floor, float radius)
    {
        float height = radius * 1.8f;
        Prop.Once(() => Shapes.Cylinder(radius * 0.92f, height, 8).Painted(Lemon, Sailcloth).At(floor), Material.Unlit);
        // Kept apart from the glass, which needs the unlit material, while this cage and roof
        // carry the solid.
        new Prop(() =>
            (
                Shapes.Rod(new(0, 0, radius * 0.94f), new(0, height, radius * 0.94f), 0.12f, 4).Around(8)
                + Shapes.Cylinder(radius, height * 0.25f, 8)
            ).Painted(Navy)
            + Shapes
                .Lathe(
                    12,
                    (0, 0),
                    (radius * 1.25f, 0),
                    (radius * 0.7f, radius * 0.7f),
                    (0.15f, radius),
                    (0, radius * 1.7f)
                )
                .At(0, height, 0)
                .Painted(Coral)
        )
        {
            Solid = (radius, height + radius),
        }.Put(floor, 1, 0);
        Roamer.Put(
            floor + Vector3.Up * height * 0.65f,
            beams,
            46,
            time => Matrix4x4.Pose(default, Quaternion.FromYaw(time * 35), Vector3.One),
            material: light
        );
    }
}
