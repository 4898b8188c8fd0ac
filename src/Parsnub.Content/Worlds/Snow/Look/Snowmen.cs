/*
 * Models a snowman out of simple shapes and offers one as a prop with a red scarf. Figure builds
 * each group of parts apart, then paints and joins them at the end. It is also the source of the
 * mesh for the snowman that topples, so changes to its size or facing affect that fall as well.
 */
using static Parsnub.Content.Worlds.SnowPalette;

namespace Parsnub.Content.Worlds;

public static partial class Snowmen
{
    public static Prop Snowman { get; } = new(() => Figure(Berry, sides: 8)) { Solid = (0.9f, 3), Shadow = 1.5f };

    /// <summary>Four high with his hat, and facing -z.</summary>
    public static Shape Figure(Color scarf, int sides = 12)
    {
        // The balls overlap, which leaves no gaps at the joints, and the lowest dips 0.15 below
        // zero to sit in the snow.
        var snow = (
            Shapes.Blob(1.05f, 0.9f, 1.05f, sides).At(0, 0.75f, 0)
            + Shapes.Blob(0.78f, 0.7f, 0.78f, sides).At(0, 1.9f, 0)
            + Shapes.Ball(0.58f, sides).At(0, 2.9f, 0)
        ).Painted(Color.Mix(Powder, Hollow, 0.4f), Color.White);
        var lump = Shapes.Ball(0.085f, sides / 2);
        // Paired adds the mirror image across x, so one eye is enough. The buttons and mouth lie
        // on the centre line and stay out of it.
        var coal =
            lump.At(0.21f, 3.06f, -0.5f).Paired()
            + lump.At(0, 2.1f, -0.74f)
            + lump.At(0, 1.75f, -0.76f)
            + Shapes.Tube(
                Shapes.Bow(new(-0.25f, 2.76f, -0.5f), new(0, 2.55f, -0.58f), new(0.25f, 2.76f, -0.5f), 3),
                _ => 0.03f,
                3
            );
        // The cone is made upright, then tipped to point along -z.
        var nose = Shapes.Lathe(5, (0.11f, 0), (0, 0.62f)).Turned(-90, 0, 0).At(0, 2.9f, -0.52f).Painted(Flame);
        // Rows repeated with a new colour give the band a sharp edge instead of a blend. The crown
        // ends at about 4, which sets the full height.
        var hat = Shapes
            .Lathe(
                sides,
                (0, 0, Iron),
                (0.66f, 0, Iron),
                (0.4f, 0.08f, Iron),
                (0.4f, 0.08f, scarf),
                (0.41f, 0.24f, scarf),
                (0.41f, 0.24f, Iron),
                (0.45f, 0.7f, Iron),
                (0, 0.7f, Iron)
            )
            .Turned(0, 0, 9)
            .At(-0.04f, 3.32f, 0);
        var wool =
            Shapes.Torus(0.5f, 0.16f, sides, 4).At(0, 2.45f, 0)
            + Shapes.Box(0.28f, 0.7f, 0.1f).Turned(18, -30, 8).At(0.4f, 2.12f, -0.65f);
        var arm =
            Shapes.Rod(new(0.6f, 2, 0), new(1.7f, 2.7f, 0), 0.06f, 4)
            + Shapes.Rod(new(1.35f, 2.48f, 0), new(1.8f, 2.4f, 0), 0.05f, 4);
        return snow + coal.Painted(Shades.Ink) + nose + hat + wool.Painted(scarf) + arm.Paired().Painted(Beam);
    }
}
