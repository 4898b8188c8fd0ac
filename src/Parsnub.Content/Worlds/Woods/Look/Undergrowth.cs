/*
 * Models the small plants and litter that are strewn over the ground, either alone or through the
 * Trim lists in WoodsGround. Blade, Mushroom and Flower are the shared parts; the rest are built
 * in place, mostly by making one leaf or stalk, leaning it and repeating it round the middle. None
 * of them sets a Solid.
 */
using static Parsnub.Content.Worlds.WoodsPalette;

namespace Parsnub.Content.Worlds;

/// <summary>The small things that grow and lie about in the Woods. The hero walks through all of them.</summary>
public static class Undergrowth
{
    /// <summary>
    /// Blades of 0.5 and 0.78 take turns. Steps of 95 degrees instead of 90 keep the tuft from
    /// looking square.
    /// </summary>
    public static Prop Tuft { get; } =
        Prop.Small(() =>
            Shape.Many(4, i => Blade(0.5f + i % 2 * 0.28f).Turned(22, i * 95, 0)).Painted(Leaf, Grass.Lighter(0.3f))
        );

    public static Prop Fern { get; } =
        Prop.Small(() =>
            Shapes
                .Leaf(1.25f, 0.5f, droop: 0.7f, steps: 3)
                .Turned(-58, 0, 0)
                .Around(5)
                .Painted(DeepLeaf, Leaf.Lighter(0.15f))
        );

    /// <summary>
    /// Flattened and then raised by 0.08, so the stones sit partly in the ground.
    /// </summary>
    public static Prop Pebbles { get; } =
        Prop.Small(() =>
            (Shapes.Rock(0.34f, seed: 1, sides: 5) + Shapes.Rock(0.2f, seed: 2, sides: 4).At(0.45f, 0, 0.15f))
                .Scaled(1, 0.75f, 1)
                .At(0, 0.08f, 0)
                .Painted(Stone, Stone.Lighter(0.45f))
        );

    public static Prop Daisy { get; } = Flower(Color.White, Color.Hex(0xFFCE2E));
    public static Prop Poppy { get; } = Flower(Color.Hex(0xFF5F7E), Color.Hex(0xFFE9A0));
    public static Prop Cornflower { get; } = Flower(Color.Hex(0x7C8CFF), Cream);

    /// <summary>
    /// Must stay below the props it lists, because static members are set in the order they are
    /// written and would still be null here. Daisy is listed twice, so an even pick gives it two
    /// times in five.
    /// </summary>
    public static Prop[] Flowers { get; } = [Daisy, Daisy, Poppy, Cornflower, Tuft];

    /// <summary>Small and brown, so that nobody takes them for the red ones that bounce.</summary>
    public static Prop Mushrooms { get; } =
        Prop.Small(() => Mushroom() + Mushroom().Scaled(0.65f).Turned(0, 0, -14).At(0.42f, 0, 0.1f));

    /// <summary>
    /// Leaves lie 0.04 up, clear of the ground, and move 0.15 further out one by one before they
    /// are turned. Only the second is red.
    /// </summary>
    public static Prop DeadLeaves { get; } =
        Prop.Small(() =>
            Shape.Many(
                3,
                i =>
                    Shapes
                        .Leaf(0.7f, 0.45f, steps: 2)
                        .At(0, 0.04f, 0.15f * i)
                        .Turned(0, i * 130, 0)
                        .Painted(i == 1 ? Toadstool : Color.Hex(0xF08A24))
            )
        );

    /// <summary>
    /// Stalks lean by 9 degrees a third of a turn apart, at scales 1, 0.85 and 0.7. The scaling
    /// comes first, so that stalk and head shrink together.
    /// </summary>
    public static Prop Reeds { get; } =
        new(() =>
            Shape.Many(
                3,
                i =>
                    (
                        Shapes.Lathe(3, (0.06f, 0), (0.04f, 2)).Painted(Leaf)
                        + Shapes.Capsule(0.14f, 0.7f, 5).At(0, 1.7f, 0).Painted(Bark)
                    )
                        .Scaled(1 - i * 0.15f)
                        .Turned(9, i * 120, 0)
            ) + Shapes.Leaf(1.8f, 0.25f, droop: 0.5f, steps: 2).Turned(-70, 40, 0).Around(3).Painted(Leaf)
        );

    /// <summary>
    /// Twelve points round the rim, with the one at yaw 0 pulled in to 0.2, cut the notch. The
    /// exact comparison works only while one of the points falls on precisely 0.
    /// </summary>
    public static Prop LilyPad { get; } =
        new(() =>
            Shapes.Sheet(Outlines.Radial(12, yaw => yaw == 0 ? 0.2f : 1)).At(0, 0.06f, 0).Painted(Leaf.Lighter(0.15f))
            + Shapes.Leaf(0.45f, 0.3f, steps: 2).Turned(-45, 0, 0).Around(5).At(0.3f, 0.08f, -0.3f).Painted(Blossom)
        );

    public static Prop Cabbage { get; } =
        Prop.Small(() =>
            Shapes.Blob(0.42f, 0.38f, 0.42f, 7).At(0, 0.36f, 0).Painted(Color.Hex(0xC4EE9A))
            + Shapes
                .Leaf(0.95f, 0.8f, droop: -0.25f, steps: 3)
                .Turned(-18, 0, 0)
                .Around(5)
                .Painted(Color.Hex(0x3FA66A), Color.Hex(0x7DD68A))
        );

    /// <summary>
    /// Only the shoulder of the root is modelled, from the ground up to 0.38, as if the rest were
    /// buried. The leaves start at 0.34, just inside it.
    /// </summary>
    public static Prop Carrot { get; } =
        Prop.Small(() =>
            Shapes.Lathe(7, (0.22f, 0), (0.27f, 0.22f), (0.16f, 0.36f), (0, 0.38f)).Painted(0xFF8A2A)
            + Shapes
                .Leaf(0.9f, 0.32f, droop: 0.25f, steps: 3)
                .Turned(-72, 0, 0)
                .Around(3)
                .At(0, 0.34f, 0)
                .Painted(Leaf, Grass)
        );

    /// <summary>
    /// Six lobes, each pushed 0.36 out from the middle, overlap into ribs. The stem starts at 1,
    /// below the tops of the lobes at 1.2, so its foot is hidden.
    /// </summary>
    public static Prop Pumpkin { get; } =
        new(() =>
            Shapes.Blob(0.5f, 0.62f, 0.55f, 7).At(0, 0.58f, 0.36f).Around(6).Painted(0xFF9626).Grounded()
            + Shapes
                .Tube(Shapes.Bow(new(0, 1, 0), new(0, 1.45f, 0), new(0.22f, 1.5f, 0), 2), _ => 0.1f, 5)
                .Painted(DeepLeaf)
        )
        {
            Shadow = 1.3f,
        };

    static Shape Blade(float height) => Shapes.Lathe(3, (0.11f, 0), (0, height));

    /// <summary>
    /// The stem ends at 0.42, inside the cap, whose underside lies between 0.36 and 0.38. So no
    /// seam shows between them.
    /// </summary>
    static Shape Mushroom() =>
        Shapes.Lathe(5, (0.11f, 0), (0.08f, 0.42f)).Painted(Cream)
        + Shapes.Lathe(7, (0, 0.38f), (0.34f, 0.36f), (0.24f, 0.56f), (0, 0.64f)).Painted(0xD9934F);

    static Prop Flower(Color petals, Color heart) =>
        Prop.Small(() =>
        {
            // Fifteen points lie 24 degrees apart, and each third one is drawn in to 0.13, which
            // leaves five petals of two points each. Rounding guards the division against small
            // errors in the angle. The sheet has no thickness, so it is made two-sided to be seen
            // from below.
            var bloom =
                Shapes
                    .Sheet(Outlines.Radial(15, yaw => MathF.Round(yaw / 24) % 3 == 0 ? 0.13f : 0.3f))
                    .TwoSided()
                    .Painted(petals) + Shapes.Lathe(5, (0.11f, 0.01f), (0, 0.08f)).Painted(heart);
            // The bloom is tilted about its own middle before it is lifted onto the stem; the
            // other way round it would swing off the top.
            return Shapes.Lathe(3, (0.04f, 0), (0.03f, 0.55f)).Painted(Leaf) + bloom.Turned(20, 0, 0).At(0, 0.56f, 0);
        });
}
