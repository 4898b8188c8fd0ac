using static Parsnub.Content.Worlds.SnowPalette;

namespace Parsnub.Content.Worlds;

/// <summary>What lies about in the snow, and what the cold makes of water.</summary>
public static class Frost
{
    public static Prop Drift { get; } =
        Prop.Small(() =>
            (Mound(0.8f) + Mound(0.5f).At(0.85f, 0, 0.2f)).Painted(Color.Mix(Powder, Hollow, 0.5f), Color.White)
        );

    public static Prop Stones { get; } =
        Prop.Small(() => Capped(Shapes.Rock(0.45f, seed: 4, sides: 5).At(0, 0.15f, 0), above: 0.42f));

    public static Prop Sedge { get; } =
        Prop.Small(() =>
            Shape
                .Many(4, i => Shapes.Lathe(3, (0.07f, 0), (0, 0.6f + i % 2 * 0.3f)).Turned(20, i * 95, 0))
                .Painted(Beam, Color.Hex(0xE8B45E))
        );

    public static Prop Holly { get; } =
        Prop.Small(() =>
            Shapes.Leaf(0.8f, 0.5f, droop: 0.25f, steps: 2).Turned(-35, 0, 0).Around(5).Painted(Needles)
            + Shapes.Ball(0.13f, 4).At(0, 0.42f, 0.12f).Around(3).Painted(Berry)
        );

    public static Prop Shards { get; } = Prop.Small(() => Cluster(PaleIce, 3).Scaled(0.3f));

    public static Prop[] Litter { get; } = [Drift, Stones, Sedge, Sedge, Holly];

    public static Prop Crag { get; } =
        new(() => Capped(Shapes.Rock(1.4f, seed: 11, sides: 7).Scaled(1.1f, 0.9f, 1).At(0, 0.6f, 0), above: 1.25f))
        {
            Solid = (1.2f, 1.7f),
            Shadow = 2,
        };

    public static Prop Crystals { get; } = CrystalsOf(DeepIce);

    /// <summary>Spires of ice, three and a half high, that shine by their own light.</summary>
    public static Prop CrystalsOf(Color color) =>
        new(() => Cluster(color, 5)) { Material = Material.Unlit, Solid = (0.8f, 3) };

    /// <summary>A six-sided spire that stands on the origin, its faces painted light and dark in turn.</summary>
    public static Shape Spire(float radius, float height, Color color) =>
        Shapes
            .Lathe(6, (radius * 0.75f, 0), (radius, height * 0.75f), (0, height))
            .Striped(point =>
                Color.Mix(
                    color,
                    Color.White,
                    (point.Y > height * 0.75f ? 0.5f : 0) + (int)((point.Yaw + 360) / 60) % 3 * 0.18f
                )
            )
            .Faceted()
            .Grounded(0.25f);

    /// <summary>A fringe of harmless icicles that hangs between two points.</summary>
    public static Shape Fringe(Vector3 from, Vector3 to, float longest = 1.1f, float spacing = 0.8f)
    {
        int count = Math.Max(2, (int)(Vector3.Distance(from, to) / spacing));
        return Shape.Many(
            count,
            i =>
                Shapes
                    .Lathe(3, (0, -longest * (0.35f + i * 7 % 5 * 0.16f), Color.White), (spacing * 0.26f, 0, PaleIce))
                    .At(Vector3.Lerp(from, to, (i + 0.5f) / count))
        );
    }

    /// <summary>Rock, with snow on whatever is above a height.</summary>
    public static Shape Capped(Shape rock, float above) =>
        rock.Striped(point => point.Y > above ? Color.White : Slate.Lighter(0.12f));

    static Shape Mound(float radius) => Shapes.Dome(radius, 6).Scaled(1, 0.5f, 0.8f);

    /// <summary>One tall spire with smaller ones leaning out round it.</summary>
    public static Shape Cluster(Color color, int count) =>
        Spire(0.6f, 3.5f, color)
        + Shape.Many(
            count - 1,
            i => Spire(0.42f, 1.7f + i % 3 * 0.4f, color).Turned(24, 0, 0).At(0, -0.1f, 0.4f).Turned(0, i * 100, 0)
        );
}
