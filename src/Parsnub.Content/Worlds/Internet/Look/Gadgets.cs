/*
 * Models the props that dress net ground, small ones and tall ones, out of primitive shapes
 * coloured by vertex. Each property hands Prop a builder lambda and is initialised once, so its
 * readers share one Prop; NetGround lists some of them as trim. Two helpers do the longer work:
 * Bough calls itself to grow Tree, and Arc bends the lines above Aerial. Builders take y = 0 as
 * the ground.
 */
using static Parsnub.Content.Worlds.NetPalette;

namespace Parsnub.Content.Worlds;

/// <summary>What grows in the Internet in place of tufts, stones and trees.</summary>
public static class Gadgets
{
    public static Prop Diode { get; } =
        Prop.Small(() =>
            Shapes.Lathe(
                6,
                (0.26f, 0, Navy),
                (0.26f, 0.14f, Navy),
                (0.2f, 0.14f, Magenta),
                (0.17f, 0.5f, Magenta.Lighter(0.5f)),
                (0, 0.62f, Color.White)
            )
        );

    public static Prop Bits { get; } =
        Prop.Small(() =>
            Shapes.Box(0.42f, 0.42f, 0.42f).At(0, 0.21f, 0).Painted(Cyan)
            + Shapes.Box(0.24f, 0.24f, 0.24f).Turned(20, 30, 20).At(0.2f, 0.85f, 0).Painted(Color.White)
        );

    /// <summary>
    /// Two rings share radius 0.32 and height 0.8 but differ in colour, so the blue ends in a hard
    /// edge there instead of blending into the pale cap.
    /// </summary>
    public static Prop Capacitor { get; } =
        Prop.Small(() =>
            Shapes.Lathe(
                7,
                (0.32f, 0, Indigo),
                (0.32f, 0.8f, Cobalt),
                (0.32f, 0.8f, Page),
                (0.26f, 0.9f, Page),
                (0, 0.9f, Page)
            )
        );

    public static Prop Chip { get; } =
        Prop.Small(() =>
            Shapes.Box(0.7f, 0.22f, 1).At(0, 0.2f, 0).Painted(Navy)
            + Shape.Many(3, i => Shapes.Box(0.95f, 0.18f, 0.12f).At(0, 0.09f, (i - 1) * 0.3f)).Painted(Amber)
        );

    /// <summary>A binary tree: every branch forks in two, and bears a cube.</summary>
    public static Prop Tree { get; } = new(() => Bough(Vector3.Zero, forks: 3)) { Solid = (0.35f, 3), Shadow = 1.6f };

    /// <summary>A mast that sends out arcs.</summary>
    public static Prop Aerial { get; } =
        new(() =>
            Shapes.Lathe(6, (0.7f, 0, Navy), (0.5f, 0.5f, Indigo), (0.14f, 0.7f, Indigo), (0.1f, 4, Page))
            + Shapes.Ball(0.36f, 6).At(0, 4.2f, 0).Painted(Magenta)
            + Shape.Many(3, i => Arc(0.9f + 0.55f * i).At(0, 4.2f, 0).Painted(Cyan.Lighter(0.25f * i)))
        )
        {
            Solid = (0.3f, 4),
            Shadow = 1.1f,
        };

    /// <summary>A cabinet of drawers with lamps.</summary>
    public static Prop Rack { get; } =
        new(() =>
            Shapes.RoundBox(2, 3.6f, 2, 0.2f).At(0, 1.8f, 0).Painted(Navy, Indigo)
            + Shape.Many(
                4,
                i =>
                    (
                        Shapes.Card(1.1f, 0.4f).At(-0.2f, 0, 0).Painted(Cobalt)
                        + Shapes.Card(0.26f, 0.26f).At(0.62f, 0, 0).Painted(i == 2 ? Magenta : Phosphor)
                    )
                        .At(0, 0.7f + 0.75f * i, -1.02f)
                        .Around(4)
            )
        )
        {
            Solid = (1.1f, 3.6f),
            Shadow = 2,
        };

    /// <summary>
    /// Tree starts this at the origin with 3 forks. The stems rise 2.15, 1.6, 1.05 and 0.5, so the
    /// eight cubes sit at height 5.3, where forks == 0 ends the recursion.
    /// </summary>
    static Shape Bough(Vector3 foot, int forks)
    {
        var fork = foot + Vector3.Up * (0.5f + 0.55f * forks);
        var stem = Shapes.Rod(foot, fork, 0.08f + 0.05f * forks, 4).Painted(Page);
        // Tips stand at x = ±0.7 or ±2 and z = ±1, so the product is not 0 and its sign splits the
        // cubes four to four.
        if (forks == 0)
            return stem + Shapes.Box(0.85f, 0.85f, 0.85f).At(fork).Painted(foot.X * foot.Z > 0 ? Magenta : Cyan);

        // The axis alternates by level so that the tree spreads both ways, and the reach shrinks
        // from 1.35 to 1 to 0.65.
        var reach = (forks % 2 == 0 ? Vector3.Forward : Vector3.Right) * (0.3f + 0.35f * forks);
        return stem
            + Shapes.Rod(fork - reach, fork + reach, 0.06f + 0.04f * forks, 4).Painted(Page)
            + Bough(fork - reach, forks - 1)
            + Bough(fork + reach, forks - 1);
    }

    /// <summary>
    /// Five points from -48 to 48 degrees off straight up, 24 apart, make a bow over its own
    /// origin.
    /// </summary>
    static Shape Arc(float radius) =>
        Shapes.Tube(
            [.. Enumerable.Range(-2, 5).Select(i => new Vector3(Maths.Sin(24 * i), Maths.Cos(24 * i), 0) * radius)],
            _ => 0.13f,
            4
        );
}
