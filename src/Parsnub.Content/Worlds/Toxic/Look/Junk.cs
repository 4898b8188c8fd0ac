/*
 * Models the small scenery and keeps each piece as one shared Prop, to be planted or strewn
 * wherever a level wants it. The props are built from lambdas over the Shape methods below, which
 * other code can also call for geometry in its own colours or sizes. Static properties are set
 * from top to bottom, so one that reads another has to stand after it.
 */
using static Parsnub.Content.Worlds.ToxicPalette;

namespace Parsnub.Content.Worlds;

/// <summary>What lies about in the Toxic world.</summary>
public static class Junk
{
    /// <summary>
    /// Three stems share a root, scaled 1.2, 0.98 and 0.76 and leaning out 120 degrees apart.
    /// </summary>
    public static Prop Weed { get; } =
        Prop.Small(() =>
            Shape.Many(
                3,
                i =>
                    (
                        Shapes.Lathe(3, (0.06f, 0), (0.03f, 0.55f)).Painted(Slime)
                        + Shapes.Lathe(4, (0, 0.45f), (0.15f, 0.62f), (0, 0.8f)).Painted(Acid)
                    )
                        .Scaled(1.2f - i * 0.22f)
                        .Turned(20, i * 120, 0)
            )
        );

    /// <summary>
    /// The profile climbs the outside, crosses the top and drops inside to 0.02, so the hole has a
    /// floor and no underside is drawn.
    /// </summary>
    public static Prop Nut { get; } =
        Prop.Small(() =>
            Shapes.Lathe(6, (0.34f, 0, Iron), (0.34f, 0.22f, Steel), (0.16f, 0.22f, Enamel), (0.14f, 0.02f, Iron))
        );

    /// <summary>
    /// Tipped 80 degrees to lie on its side, then raised 0.17, a little less than its radius, so it
    /// beds slightly into the ground.
    /// </summary>
    public static Prop Tin { get; } =
        Prop.Small(() =>
            Shapes
                .Lathe(6, (0, 0, Steel), (0.2f, 0, Cherry), (0.2f, 0.55f, Cherry), (0, 0.55f, Enamel))
                .Turned(80, 0, 0)
                .At(0, 0.17f, 0)
        );

    /// <summary>
    /// Must stay below Weed, Nut and Tin, or the array would hold nulls. Weed is listed twice,
    /// which doubles its share of an even pick.
    /// </summary>
    public static Prop[] Litter { get; } = [Weed, Weed, Nut, Tin];

    /// <summary>
    /// Rings at 0.5 and 0.8 let the Enamel stripe end on mesh edges.
    /// </summary>
    public static Prop Cone { get; } =
        new(() =>
            Shapes.Box(0.95f, 0.12f, 0.95f).At(0, 0.06f, 0).Painted(Rust)
            + Shapes
                .Lathe(7, (0.38f, 0.1f), (0.28f, 0.5f), (0.2f, 0.8f), (0.08f, 1.2f), (0, 1.22f))
                .Striped(point => point.Y is > 0.5f and < 0.8f ? Enamel : Color.Hex(0xFF7A2E))
        )
        {
            DrawDistance = 70,
        };

    /// <summary>A drum that is boiling over.</summary>
    public static Prop Drum { get; } =
        new(() =>
            DrumShape(Caution)
            + Shapes.Dome(0.66f, 8).Scaled(1, 0.5f, 1).At(0, 1.85f, 0).Painted(Acid)
            + Shape
                .Many(
                    3,
                    i =>
                        Shapes
                            .Blob(0.17f, 0.3f + i * 0.12f, 0.13f, 5)
                            .At(0, 1.65f - i * 0.1f, 0.72f)
                            .Turned(0, i * 110, 0)
                )
                .Painted(Acid)
        )
        {
            // The first number is the drum's own radius, so the slime running down the side adds
            // nothing to what can be bumped into.
            Solid = (0.75f, 2),
            Shadow = 1.4f,
            DrawDistance = 110,
        };

    /// <summary>
    /// The third drum is laid along x by the quarter turn. Its height of 0.75 equals its radius, so
    /// it rests on the ground, and starting at 0.9 it reaches back to -1.
    /// </summary>
    public static Prop DrumPile { get; } =
        new(() =>
            DrumShape(Teal).At(-0.8f, 0, 0.3f)
            + DrumShape(Bubblegum).At(0.8f, 0, 0.4f)
            + DrumShape(Cobalt).Turned(0, 0, 90).At(0.9f, 0.75f, -1.15f)
        )
        {
            Solid = (1.4f, 2),
            Shadow = 2.6f,
            DrawDistance = 110,
        };

    /// <summary>
    /// A tyre is 0.58 high and the step is 0.55, so each sinks a little into the one below. The
    /// small shifts keep the stack crooked, and its top comes to 1.68.
    /// </summary>
    public static Prop Tyres { get; } =
        new(() =>
            Shape.Many(3, i => TyreShape(i == 1 ? Enamel : Rubber.Lighter(0.1f)).At(i % 2 * 0.2f, i * 0.55f, i * 0.08f))
        )
        {
            Solid = (1, 1.7f),
            Shadow = 1.8f,
            DrawDistance = 100,
        };

    /// <summary>
    /// The door is modelled facing up, then turned to face -z, where the case ends at -0.85. The
    /// whole machine leans and is raised 0.85, less than half its height of 2, so its lower edge is
    /// buried.
    /// </summary>
    public static Prop Washer { get; } =
        new(() =>
            (
                Shapes.RoundBox(1.8f, 2, 1.7f, 0.2f).Painted(Enamel).Grounded()
                + Shapes
                    .Lathe(10, (0.62f, 0, Steel), (0.5f, 0.12f, Steel), (0.46f, 0.05f, Slime), (0, 0.1f, Acid))
                    .Turned(-90, 0, 0)
                    .At(0, -0.15f, -0.85f)
                + Shapes.Box(1.3f, 0.2f, 0.1f).At(0, 0.68f, -0.85f).Painted(Cobalt)
            )
                .Turned(6, 0, 9)
                .At(0, 0.85f, 0)
        )
        {
            Solid = (1, 2),
            Shadow = 1.8f,
            DrawDistance = 100,
        };

    /// <summary>A cog, half buried on edge.</summary>
    public static Prop Cog { get; } =
        new(() => CogShape(1.9f, Rust).Turned(-76, 0, 0).At(0, 0.9f, 0.2f)) { Solid = (0.9f, 2.4f), Shadow = 2 };

    /// <summary>
    /// Two rings of the head share radius 0.7 and height 4.55, which gives a hard line between the
    /// Acid underside and the Teal cap instead of a blend. The head hangs at z 1.25, where the bent
    /// post ends.
    /// </summary>
    public static Prop Lamp { get; } =
        new(() =>
            Shapes.Lathe(6, (0.34f, 0), (0.14f, 0.6f)).Painted(Iron)
            + Shapes
                .Tube(
                    [new(0, 0.3f, 0), .. Shapes.Bow(new(0, 4, 0), new(0, 5.5f, 0.2f), new(0, 5.1f, 1.2f), 3)],
                    _ => 0.11f,
                    4
                )
                .Painted(Iron)
            + Shapes
                .Lathe(
                    7,
                    (0, 4.2f, Enamel),
                    (0.34f, 4.5f, Acid),
                    (0.7f, 4.55f, Acid),
                    (0.7f, 4.55f, Teal),
                    (0, 5.15f, Teal)
                )
                .At(0, 0, 1.25f)
        )
        {
            // Covers the post alone; the overhanging head isn't solid.
            Solid = (0.2f, 4.5f),
            DrawDistance = 110,
        };

    /// <summary>A mound of spoil, 7 across, with junk sticking out of it.</summary>
    public static Prop Heap { get; } = new(() => HeapShape(1)) { Solid = (2.5f, 2.8f), Shadow = 4.4f };

    /// <summary>
    /// The lid dips from 1.9 at the rim to 1.85 in the middle. Rings at 0.65 and 1.25 bound the
    /// Enamel band.
    /// </summary>
    public static Shape DrumShape(Color color) =>
        Shapes
            .Lathe(8, (0, 0), (0.75f, 0), (0.75f, 0.65f), (0.75f, 1.25f), (0.75f, 1.9f), (0, 1.85f))
            .Striped(point => point.Y is > 0.65f and < 1.25f ? Enamel : color)
            .Grounded(0.25f);

    /// <summary>
    /// The last two points run in to an Ink centre, so the hole is a dark dish and not an opening.
    /// </summary>
    public static Shape TyreShape(Color color) =>
        Shapes.Lathe(
            9,
            (0.85f, 0, color.Darker(0.3f)),
            (1.05f, 0.28f, color),
            (0.8f, 0.58f, color.Lighter(0.1f)),
            (0.45f, 0.4f, color.Darker(0.5f)),
            (0, 0.1f, Shades.Ink)
        );

    /// <summary>Lying flat on the origin.</summary>
    public static Shape CogShape(float radius, Color color, int teeth = 8)
    {
        // Each tooth takes four points, two at full radius and two at 0.78 of it. Eight teeth make
        // 32 points 11.25 degrees apart; the last stops one step short of the first, so no point
        // is doubled.
        Vector2[] outline =
        [
            .. Enumerable
                .Range(0, teeth * 4)
                .Select(i =>
                    new Vector2(Maths.Sin(i * 90f / teeth), Maths.Cos(i * 90f / teeth))
                    * radius
                    * (i % 4 < 2 ? 1 : 0.78f)
                ),
        ];
        // The hub is 0.34 of the radius thick against the slab's 0.22 and starts 0.06 lower, so it
        // stands out equally on both faces.
        return Shapes.Slab(outline, radius * 0.22f).Painted(color.Darker(0.15f), color)
            + Shapes.Cylinder(radius * 0.3f, radius * 0.34f, 6).At(0, -radius * 0.06f, 0).Painted(Iron);
    }

    public static Shape HeapShape(int seed)
    {
        // A new stream for each call makes a seed give the same heap every time. Draws happen in
        // the order the pieces are written, so adding or moving one changes the colours and tilts
        // of those after it.
        var random = new RandomStream(seed);
        // Tilts the piece at random, lifts it to the mound's surface, then swings it out about the
        // origin. Piece 0 leans 22 degrees and piece 4 leans 66, with 137 degrees of yaw between
        // neighbours to spread them round.
        Shape Buried(Shape thing, int i) =>
            thing
                .Turned(random.Range(-20, 20), 0, random.Range(-20, 20))
                .At(0, 2.1f + i % 2 * 0.2f, 0)
                .Turned(22 + i * 11, i * 137, 0);
        return Shapes.Rock(3, seed, 7).Scaled(1.15f, 0.95f, 1.15f).Painted(Plum.Darker(0.2f), Violet)
            + Buried(Shapes.Box(1.5f, 2, 1.2f).At(0, 0.5f, 0).Painted(random.Pick(Paints)), 0)
            + Buried(Shapes.Cylinder(0.65f, 1.6f, 6).Painted(random.Pick(Paints)), 1)
            + Buried(TyreShape(Rubber).Turned(70, 0, 0).At(0, 0.6f, 0), 2)
            + Buried(Shapes.Box(0.35f, 4, 0.5f).At(0, 0.5f, 0).Painted(Rust), 3)
            + Buried(Shapes.Box(1.6f, 1.5f, 1.5f).At(0, 0.5f, 0).Painted(Enamel), 4);
    }

    /// <summary>A car past saving, 6 long, standing on the origin.</summary>
    public static Shape CarShape(Color color) =>
        Shapes.RoundBox(3.3f, 1.3f, 6.2f, 0.4f).At(0, 0.95f, 0).Painted(Color.Mix(color, Rust, 0.7f), color)
        + Shapes.Box(2.8f, 0.8f, 3.2f).At(0, 1.95f, -0.4f).Painted(0x3A5690)
        + Shapes.Box(3, 0.25f, 3.4f).At(0, 2.45f, -0.4f).Painted(Enamel)
        + Shapes.Box(0.6f, 0.4f, 0.2f).At(1, 1.1f, 3.1f).Paired().Painted(0xFFF08A)
        + Shape
            .Many(2, i => Shapes.Cylinder(0.62f, 3.6f, 7).Turned(0, 0, 90).At(1.8f, 0.55f, i * 3.8f - 1.9f))
            .Painted(Rubber);

    /// <summary>A container 5 by 5 by 12 in a few triangles, for the distance. It stands on the origin.</summary>
    public static Shape ContainerShape(Color color) =>
        Shapes.Box(5, 5, 12).At(0, 2.5f, 0).Painted(color).Grounded()
        + Shape.Many(5, i => Shapes.Box(5.3f, 5.1f, 0.7f).At(0, 2.6f, i * 2.2f - 4.4f)).Painted(color.Lighter(0.4f));
}
