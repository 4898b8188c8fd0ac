/*
 * Grows the trees and boulders of the Woods out of a few shared shapes. Trunk and Crown make the
 * broadleaf trees, FirTier the firs, and both kinds are modelled with their foot at the origin.
 * The near trees carry a Solid and a Shadow, while the distant crowns in the two canopy arrays set
 * neither and use simpler shapes.
 */
using static Parsnub.Content.Worlds.WoodsPalette;

namespace Parsnub.Content.Worlds;

/// <summary>The trees and boulders of the Woods.</summary>
public static class Trees
{
    public static Prop Oak { get; } = Broadleaf(Leaf);
    public static Prop Maple { get; } = Broadleaf(Amber);
    public static Prop Cherry { get; } = Broadleaf(Blossom);

    /// <summary>
    /// Tiers start at 1.4, 2.85 and 4.3 and shrink as they rise. The lowest one reaches 3.9, so
    /// they overlap and hide the bare middle, and the turn of 25 degrees keeps their facets from
    /// lining up.
    /// </summary>
    public static Prop Fir { get; } =
        new(() =>
            Trunk(0.36f, 1.8f)
            + Shape.Many(
                3,
                tier =>
                    FirTier(1.9f - tier * 0.48f, 2.5f - tier * 0.25f)
                        .Turned(0, tier * 25, 0)
                        .At(0, 1.4f + tier * 1.45f, 0)
            )
        )
        {
            Solid = (0.5f, 5.5f),
            Shadow = 2,
        };

    /// <summary>A landmark: squat, so that its crown is in the picture from beneath it too.</summary>
    public static Prop GreatOak { get; } =
        new(() =>
            Trunk(1.9f, 9, sides: 10)
            + Shapes
                .Tube(Shapes.Bow(new(0, 4, 0), new(0, 5, 4), new(0, 8.5f, 6), 3), t => 1 - t * 0.45f)
                .Painted(Bark)
                .Around(3)
            + Crown(Leaf, sides: 10).Scaled(3.4f).At(0, 13.5f, 0)
            + Crown(Leaf).Scaled(2.1f).At(0, 9.5f, 6.5f).Around(3)
        )
        {
            Solid = (2.2f, 12),
            Shadow = 8,
        };

    /// <summary>
    /// Centred only half a unit up, so that its lower part is sunk in the ground and no gap shows
    /// on a slope.
    /// </summary>
    public static Prop Boulder { get; } =
        new(() =>
            Shapes
                .Rock(1.2f, seed: 7, sides: 7)
                .Scaled(1.1f, 0.85f, 1)
                .At(0, 0.5f, 0)
                .Painted(Stone.Darker(0.2f), Stone.Lighter(0.4f))
        )
        {
            Solid = (1, 1.45f),
            Shadow = 1.8f,
        };

    /// <summary>Crowns of the forest far below, with few triangles.</summary>
    public static Prop[] Canopy { get; } =
    [
        Treetop(Leaf),
        Treetop(DeepLeaf),
        Treetop(Color.Hex(0x2FA052)),
        Treetop(Color.Hex(0x63BE45)),
        Treetop(Color.Hex(0x45B07A)),
        DistantFir(),
    ];

    public static Prop[] AutumnCanopy { get; } =
    [
        Treetop(Amber),
        Treetop(Color.Hex(0xE8702E)),
        Treetop(Color.Hex(0xD9483A)),
        Treetop(Color.Hex(0xE5C33A)),
        DistantFir(),
    ];

    /// <summary>A cloud of leaves round the origin, about two units in radius.</summary>
    public static Shape Crown(Color leaves, int sides = 8) =>
        (
            Shapes.Blob(1.75f, 1.55f, 1.75f, sides + 1).At(0, 0.55f, 0)
            + Shape.Many(
                4,
                i => Shapes.Blob(1.15f, 1, 1.15f, sides - 1).At(0, -0.4f + i % 2 * 0.3f, 1.25f).Turned(0, i * 88, 0)
            )
        ).Painted(leaves.Darker(0.3f), leaves.Lighter(0.22f));

    /// <summary>
    /// The radius is that of the top. The foot flares to 1.7 times as much and narrows within one
    /// radius of height, then the waist is 0.9 at 60 percent. The height must stay well above the
    /// radius, or the profile would fold back on itself.
    /// </summary>
    public static Shape Trunk(float radius, float height, int sides = 7) =>
        Shapes
            .Lathe(sides, (radius * 1.7f, 0), (radius * 1.1f, radius), (radius * 0.9f, height * 0.6f), (radius, height))
            .Painted(Bark.Lighter(0.1f), Bark.Darker(0.3f));

    /// <summary>
    /// The lower leaves hang to about 2.9, so they cover the top of the trunk at 3.4.
    /// </summary>
    static Prop Broadleaf(Color leaves) =>
        new(() => Trunk(0.42f, 3.4f) + Crown(leaves).At(0, 4.3f, 0)) { Solid = (0.55f, 5), Shadow = 2.3f };

    /// <summary>
    /// The profile starts on the axis, 0.25 up, and runs out to the hem, which closes the underside
    /// with a shallow hollow.
    /// </summary>
    static Shape FirTier(float radius, float height, int sides = 9) =>
        Shapes
            .Lathe(sides, (0, 0.25f), (radius, 0), (radius * 0.42f, height * 0.5f), (0, height))
            .Painted(DeepLeaf.Darker(0.12f), Leaf.Lighter(0.1f));

    /// <summary>
    /// The profile starts at the hem and not on the axis, so the underside is open: this is meant
    /// to be seen from above.
    /// </summary>
    static Prop Treetop(Color leaves) =>
        new(() =>
            Shapes
                .Lathe(7, (4.8f, 0), (4.6f, 2.6f), (2.9f, 4.8f), (0, 5.6f))
                .Painted(leaves.Darker(0.4f), leaves.Lighter(0.08f))
        );

    /// <summary>
    /// The upper cone starts at 4, inside the lower one that ends at 5, so two plain cones read as
    /// a tiered fir.
    /// </summary>
    static Prop DistantFir() =>
        new(() =>
            (Shapes.Lathe(6, (3.4f, 0), (1, 5)) + Shapes.Lathe(6, (2.3f, 4), (0, 9))).Painted(
                DeepLeaf.Darker(0.55f),
                DeepLeaf.Lighter(0.08f)
            )
        );
}
