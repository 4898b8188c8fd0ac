/*
 * Models snow-covered trees as props that share one recipe, Laden, which stacks cones of boughs on
 * a short trunk. Pine, TallPine and Sapling differ in their tiers, scale and prop settings. Copse
 * skips the recipe and uses three plain five-sided cones, because it is meant for the distance.
 * Tier shapes a single cone, from its dark underside to its white tip.
 */
using static Parsnub.Content.Worlds.SnowPalette;

namespace Parsnub.Content.Worlds;

/// <summary>Trees under snow.</summary>
public static class Pines
{
    public static Prop Pine { get; } = new(() => Laden(tiers: 3)) { Solid = (0.55f, 5.5f), Shadow = 2.2f };

    public static Prop TallPine { get; } =
        new(() => Laden(tiers: 4).Scaled(1, 1.15f, 1)) { Solid = (0.6f, 7), Shadow = 2.6f };

    /// <summary>
    /// Two tiers reach 4.85, which the scale brings down to about 2.7. Unlike the two larger trees
    /// it sets no Solid.
    /// </summary>
    public static Prop Sapling { get; } = new(() => Laden(tiers: 2).Scaled(0.55f)) { Shadow = 1, DrawDistance = 90 };

    /// <summary>Three trees of the valley far below, with few triangles.</summary>
    public static Prop Copse { get; } =
        new(() =>
            Shape.Many(
                3,
                i =>
                    Shapes
                        .Lathe(5, (2.7f, 0, Needles.Darker(0.5f)), (1, 5, Needles), (0, 8, Color.White))
                        .Scaled(1.15f - i * 0.2f)
                        .At(Vector3.FromYaw(i * 125) * 3.4f)
            )
        )
        {
            DrawDistance = 150,
        };

    /// <summary>A trunk and tiers of boughs, each white above and green at the hem.</summary>
    public static Shape Laden(int tiers, int sides = 8) =>
        Shapes.Lathe(5, (0.5f, 0), (0.32f, 1.7f)).Painted(Beam)
        + Shape.Many(
            tiers,
            i => Tier(0.55f + (tiers - i) * 0.5f, 2.3f, sides).Turned(0, i * 25, 0).At(0, 1.2f + i * 1.35f, 0)
        );

    /// <summary>
    /// Each hem point lies on the straight slope from rim to tip. With radius 2 and height 2.3, an
    /// up of 0.14 gives a point 1.72 out and 0.32 high. Keep sides even, or two low points meet
    /// where the ring closes.
    /// </summary>
    static Shape Tier(float radius, float height, int sides)
    {
        // The snow's hem goes up and down from one point to the next.
        var hem = Outlines
            .Circle(1, sides)
            .Select((way, i) => (way, up: i % 2 == 0 ? 0.14f : 0.36f))
            .Select(point => new Vector3(
                point.way.X * radius * (1 - point.up),
                height * point.up,
                point.way.Y * radius * (1 - point.up)
            ))
            .ToArray();
        // Both lofts use the same hem, so green and white join without a gap. The last ring is the
        // hem's points all moved to the tip, which keeps the point counts equal.
        return Shapes.Disc(radius, sides).InsideOut().Painted(Needles.Darker(0.4f))
            + new Loft()
                .Ring(Outlines.Circle(radius, sides).Level(0), Needles.Darker(0.1f))
                .Ring(hem, Needles.Lighter(0.12f))
                .ToShape()
            + new Loft().Ring(hem, Color.White).Ring(hem.Select(_ => Vector3.Up * height), Hollow).ToShape();
    }
}
