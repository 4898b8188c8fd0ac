/*
 * Builds ground styles, props and shapes in the form of baking and crockery, for levels to stand
 * on or decorate with. Cracker and Waffle are painted once and shared, and both go through Baked,
 * so they differ only in their top picture and its repeat. Cup paints a new material at each call,
 * so keep its result for cups that look alike. Plate, Strawberry and Spoon only return shapes,
 * while Handle puts its own in the scene at once. Handle turns the ring by the yaw before moving
 * it to the cup's top, since the other order would swing it round the world's origin.
 */
namespace Parsnub.Content.Worlds;

/// <summary>Crockery and baking on the scale of the food that the hero fights.</summary>
public static class Tableware
{
    public static readonly Color China = Color.Hex(0xFFFAF0);

    /// <summary>Pricked all over, and salted.</summary>
    public static GroundStyle Cracker { get; } =
        Baked(
            Patterns.Of(
                Color.Hex(0xF3C673),
                canvas =>
                {
                    // Column is i % 3 and row is i / 3, so the holes sit at 64, 128 and 192 on the
                    // 256 tile. With a pattern size of 0 the picture is stretched once, which
                    // gives nine holes however large the cracker is.
                    for (int i = 0; i < 9; i++)
                        canvas.Circle(64 + i % 3 * 64, 64 + i / 3 * 64, 7, Color.Hex(0xB9783A));
                    // Drawn after the holes, so grains may lie over them. The fixed seed strews
                    // the 36 grains alike each time.
                    Patterns.Dapple(6, seed: 3, (x, y, _) => canvas.Circle(x, y, 2, Color.White));
                }
            ),
            patternSize: 0
        );

    public static GroundStyle Waffle { get; } =
        Baked(
            Patterns.Of(
                Color.Hex(0xF0BB62),
                canvas =>
                {
                    // Four cells of 64 fill the tile exactly, and the margin of 10 on both sides
                    // of a pit makes ridges 20 wide that run on unbroken across the repeat.
                    for (int i = 0; i < 16; i++)
                    {
                        canvas.Box(10 + i % 4 * 64, 10 + i / 4 * 64, 44, 44, 8, Color.Hex(0xB9732F));
                        // Starts 5 further in than the dark box but ends at the same 54, so dark
                        // shows only along the top and left, like a shadow inside the pit.
                        canvas.Box(15 + i % 4 * 64, 15 + i / 4 * 64, 39, 39, 7, Color.Hex(0xD8943F));
                    }
                }
            ),
            patternSize: 7
        );

    /// <summary>A full cup, to be used on round ground: the drink has a skin thick enough to stand on.</summary>
    public static GroundStyle Cup(Color glaze, Color drink) =>
        new()
        {
            Top = Patterns.Of(
                China,
                canvas =>
                {
                    // The tile's half width is 128, so 16 of china stay bare round the drink: half
                    // a unit on a cup of radius 4. The smaller circle drawn next leaves 8 of this
                    // darker colour as a ring.
                    canvas.Circle(128, 128, 112, drink.Darker(0.25f));
                    canvas.Circle(128, 128, 104, drink);
                    // Only the first move is absolute, to the tile's middle, and the curves are
                    // relative to it, so changing that one point shifts the whole swirl.
                    canvas.Stroke(
                        "M128 128 q18 -14 26 8 q2 34 -38 30 q-42 -16 -24 -62 q30 -40 76 -14",
                        drink.Lighter(0.55f),
                        9
                    );
                }
            ),
            PatternSize = 0,
            Rim = China,
            Lip = China,
            Bands = [glaze, China, glaze, glaze],
            BandHeight = 1.3f,
            Roughness = 0,
        };

    /// <summary>The handle of a cup whose top is at <paramref name="top"/>.</summary>
    public static void Handle(Vector3 top, float radius, float yaw, Color glaze) =>
        Prop.Once(() =>
            Shapes
                .Torus(radius * 0.42f, radius * 0.11f, 12)
                .Turned(0, 0, 90)
                .At(0, -radius * 0.62f, radius * 1.15f)
                .Turned(0, yaw, 0)
                .At(top)
                .Painted(glaze)
        );

    /// <summary>Flat enough to walk over.</summary>
    public static Shape Plate(float radius, Color band) =>
        Shapes.Lathe(
            24,
            (radius, 0, band.Darker(0.2f)),
            (radius * 0.98f, 0.06f, band),
            (radius * 0.84f, 0.05f, band),
            (radius * 0.84f, 0.05f, China),
            (radius * 0.7f, 0.025f, China.Darker(0.1f)),
            (0, 0.025f, China)
        );

    /// <summary>About two units across, round the origin, with its tip down.</summary>
    public static Shape Strawberry(int sides = 12)
    {
        var (red, green) = (Color.Hex(0xF0334A), Color.Hex(0x3FB24A));
        (float Radius, float Y)[] profile =
        [
            (0, -1.1f),
            (0.35f, -0.95f),
            (0.75f, -0.4f),
            (1, 0.2f),
            (0.92f, 0.65f),
            (0.55f, 0.92f),
            (0, 0.9f),
        ];
        // Row 0 takes profile point 1, skipping the tip, where the radius is 0. The rows hold 4,
        // 6, 8 and 8 seeds, each row turned 22 degrees past the last so that they don't line up.
        // Moving points 1 to 4 of the profile moves the seeds along with the skin.
        var seeds = Shape.Many(
            4,
            row =>
                Shapes
                    .Blob(0.05f, 0.08f, 0.04f, 4)
                    .At(0, profile[row + 1].Y, profile[row + 1].Radius)
                    .Around(4 + 2 * Math.Min(row, 2))
                    .Turned(0, row * 22, 0)
        );
        // Flesh, seeds and greenery are each painted before they are joined, so that each keeps
        // its own colour.
        return Shapes.Lathe(sides, profile).Painted(red.Darker(0.15f), red.Lighter(0.1f))
            + seeds.Painted(0xFFE9A0)
            + (
                Shapes.Leaf(0.9f, 0.42f, droop: 0.15f, steps: 3).TwoSided().Around(6).At(0, 1, 0)
                + Shapes.Cylinder(0.08f, 0.45f, 5).At(0, 0.9f, 0)
            ).Painted(green);
    }

    /// <summary>One unit long, lying along z with its bowl at the far end.</summary>
    public static Shape Spoon() =>
        (
            Shapes.Blob(0.045f, 0.018f, 0.38f, 8).At(0, 0, 0.36f)
            + Shapes.Blob(0.135f, 0.035f, 0.18f, 12).At(0, 0, 0.82f)
        ).Painted(Color.Hex(0x8E9CC4), Color.Hex(0xF2F6FF));

    /// <summary>
    /// With a single band the side is one plain colour at any depth.
    /// </summary>
    static GroundStyle Baked(Material top, float patternSize) =>
        new()
        {
            Top = top,
            PatternSize = patternSize,
            Rim = Color.Hex(0xFADB96),
            Lip = Color.Hex(0xD8943F),
            Drips = 0.12f,
            Bands = [Color.Hex(0xC98438)],
            Roughness = 0.4f,
        };
}
