/*
 * Builds striped beach furniture and decorations, partly as shared props and partly as shapes or
 * one-off placements made to measure. Most stripes come about in one of two ways: Band cuts a
 * strip of cloth along a path, many of which are laid side by side, and Gored colours a finished
 * shape by each point's yaw round the vertical axis. Gored therefore has to run before a shape is
 * tilted or moved off that axis. An even index gets one colour and an odd one the other, so the
 * parity of a stripe count decides whether the edges match.
 */
using static Parsnub.Content.Worlds.BeachPalette;

namespace Parsnub.Content.Worlds;

/// <summary>What people bring to a beach, most of it striped. Things with a front face -z.</summary>
public static class Seaside
{
    public static Prop Parasol { get; } = ParasolOf(Coral);

    public static Prop BlueParasol { get; } = ParasolOf(Turquoise);

    public static Prop DeckChair { get; } =
        new(() =>
        {
            // Five strips of 0.24 start at -0.6 and end at 0.6, just inside the rods of the frame
            // at 0.65 on each side.
            var seat = Shapes.Bow(new(0, 0.6f, -0.9f), new(0, 0.1f, 0.2f), new(0, 1.7f, 0.8f), 3);
            var cloth = Shape.Many(
                5,
                i => Band(seat, (i - 2.5f) * 0.24f, 0.24f).Painted(i % 2 == 0 ? Navy : Sailcloth)
            );
            var frame =
                Shapes.Rod(new(0.65f, 0, -0.6f), new(0.65f, 1.75f, 0.85f), 0.06f, 4)
                + Shapes.Rod(new(0.65f, 0, 0.9f), new(0.65f, 0.65f, -0.95f), 0.06f, 4);
            return cloth + frame.Paired().Painted(Plank);
        })
        {
            Shadow = 1.2f,
            DrawDistance = 90,
        };

    public static Prop Towel { get; } =
        new(() =>
            Shape.Many(
                7,
                i =>
                    Shapes
                        .Sheet(Outlines.Rectangle(1.7f, 0.45f))
                        .At(0, 0.05f, (i - 3) * 0.45f)
                        .Painted(i % 2 == 0 ? Candy : Sailcloth)
            )
        );

    /// <summary>
    /// Coloured while still upright, since the wedges are measured round the vertical axis, then
    /// tilted and lifted. A point at yaw 70 falls in wedge (int)(70 * 6 / 360) = 1 and takes
    /// Festive(0). The odd wedges 1, 3 and 5 give paints 0, 1 and 2.
    /// </summary>
    public static Prop BeachBall { get; } =
        new(() =>
            Gored(Shapes.Ball(0.7f, 12), 6, i => i % 2 == 0 ? Sailcloth : Festive(i / 2))
                .Turned(35, 0, 0)
                .At(0, 0.68f, 0)
        )
        {
            Shadow = 0.9f,
            DrawDistance = 90,
            Solid = (0.6f, 1.3f),
        };

    public static Prop Bucket { get; } =
        Prop.Small(() => BucketShape(Coral) + SpadeShape(Navy).Turned(0, 0, -14).At(1, -0.15f, 0));

    /// <summary>
    /// The ring is coloured lying flat and then stood up; the other way round the wedges would not
    /// run round the ring.
    /// </summary>
    public static Prop Lifebuoy { get; } =
        new(() =>
            Piers.Post(2.2f)
            + Gored(Shapes.Torus(0.55f, 0.17f, 8, 4), 8, i => i % 2 == 0 ? Coral : Sailcloth)
                .Turned(90, 0, 0)
                .At(0, 1.4f, -0.4f)
        )
        {
            DrawDistance = 90,
        };

    /// <summary>
    /// The ring at 3.8 appears twice, so that the dark post ends sharply where the pale glass
    /// begins.
    /// </summary>
    public static Prop Lamp { get; } =
        new(() =>
            Shapes.Lathe(
                6,
                (0.3f, 0, Navy),
                (0.1f, 0.7f, Navy),
                (0.08f, 3.7f, Navy),
                (0.25f, 3.8f, Navy),
                (0.25f, 3.8f, Lemon.Lighter(0.6f)),
                (0.42f, 4.5f, Sailcloth),
                (0.55f, 4.5f, Navy),
                (0, 5, Navy)
            )
        )
        {
            DrawDistance = 120,
        };

    /// <summary>
    /// It is 0.03 wider than the lamp's glass at both heights, so it covers the glass when both
    /// stand on the same spot. Keep the two profiles in step.
    /// </summary>
    static readonly Prop flame = new(() => Shapes.Lathe(6, (0.28f, 3.8f), (0.45f, 4.5f)).Painted(Lemon, Sailcloth))
    {
        Material = Material.Unlit,
    };

    /// <summary>
    /// One prop for each of five paints. Hut wraps its number with a remainder, so paint 7 gives
    /// hut 2; the number must not be negative, or the index would be too.
    /// </summary>
    static readonly Prop[] huts =
    [
        .. Enumerable
            .Range(0, 5)
            .Select(i => new Prop(() => HutShape(Festive(i))) { Solid = (1.9f, 4.6f), Shadow = 3 }),
    ];

    /// <summary>A bathing hut, 3.4 across, in the paint of that number.</summary>
    public static Prop Hut(int paint) => huts[paint % huts.Length];

    /// <summary>A <see cref="Lamp"/> that is burning.</summary>
    public static void LitLamp(Vector3 ground)
    {
        // Lamp and flame are put with the same ground, scale and yaw, because the flame fits only
        // round the lamp's own glass. The halo at 4.2 lies between the glass's ends at 3.8 and
        // 4.5.
        Lamp.Put(ground, scale: 1, yaw: 0);
        flame.Put(ground, scale: 1, yaw: 0);
        Glows.Halo(Assembling.Thing("Lamplight", ground + Vector3.Up * 4.2f), size: 4, Lemon.WithAlpha(0.4f));
    }

    /// <summary>A pointed roof in stripes with a scalloped hem, whose eaves are at the origin.</summary>
    public static Shape Canopy(float radius, float height, Color color, int gores = 12)
    {
        var roof = Shapes.Lathe(gores, (radius, 0), (radius * 0.55f, height * 0.55f), (0, height));
        // Half the length of one straight side of the eaves. A radius of 2.2 with 10 gores gives
        // 2.2 * sin 18 = 0.68, and the middle of that side is 2.2 * cos 18 = 2.09 from the axis.
        float half = radius * Maths.Sin(180f / gores);
        // Cut flat, stood up so that it hangs below the eaves, pushed out to the middle of a side,
        // then swung by half a gore, because the roof's corners lie on the gore boundaries.
        var scallop = Shapes
            .Sheet([new(half, 0), new(half * 0.6f, -half * 0.6f), new(-half * 0.6f, -half * 0.6f), new(-half, 0)])
            .Turned(-90, 0, 0)
            .At(0, 0, -radius * Maths.Cos(180f / gores))
            .Turned(0, 180f / gores, 0);
        // Roof and hem are coloured together so that their stripes line up, and the ball is added
        // afterwards to stay one colour. The gore count should be even, or two stripes of the same
        // colour meet where the round closes.
        return Gored((roof + scallop.Around(gores)).TwoSided(), gores, i => i % 2 == 0 ? color : Sailcloth)
            + Shapes.Ball(radius * 0.07f, 5).At(0, height, 0).Painted(Lemon);
    }

    /// <summary>A striped sheet that slopes down toward -z from the origin.</summary>
    public static Shape Awning(float width, float depth, Color color)
    {
        // Doubling and adding one makes the count odd, so both outer stripes have the main colour.
        // A width of 10 gives 5 * 2 + 1 = 11 stripes of about 0.91.
        int stripes = (int)(width / 1.8f) * 2 + 1;
        // The last point drops another 0.5 almost straight down, which makes the hanging front
        // edge.
        Vector3[] slope = [default, new(0, -depth * 0.3f, -depth), new(0, -depth * 0.3f - 0.5f, -depth - 0.05f)];
        return Shape.Many(
            stripes,
            i =>
                Band(slope, width * ((float)i / stripes - 0.5f), width / stripes)
                    .Painted(i % 2 == 0 ? color : Sailcloth)
        );
    }

    /// <summary>Strings of flags from each point in the air to the next.</summary>
    public static void Bunting(params Vector3[] points) =>
        Prop.Once(
            () =>
                Shape.Join(
                    points.Zip(
                        points.Skip(1),
                        (from, to) =>
                        {
                            // Each pair of neighbouring points makes one string, so fewer than two
                            // points make none. The middle control point lies 14 percent of the
                            // span below the straight line. The added one keeps at least one piece
                            // on a short span; a span of 10 asks for 12.
                            float length = Vector3.Distance(from, to);
                            var line = Shapes.Bow(
                                from,
                                (from + to) / 2 + Vector3.Down * length * 0.14f,
                                to,
                                (int)(length / 0.9f) + 1
                            );
                            return Shape.Many(
                                line.Length - 1,
                                i =>
                                {
                                    // The flag hangs from one piece of the line to a tip 0.85
                                    // below its middle. The tip is given twice because both rings
                                    // of the loft need the same number of points.
                                    var tip = (line[i] + line[i + 1]) / 2 + Vector3.Down * 0.85f;
                                    return new Loft()
                                        .Ring([tip, tip], Festive(i))
                                        .Ring([line[i], line[i + 1]], Festive(i))
                                        .ToShape(closed: false)
                                        .TwoSided();
                                }
                            );
                        }
                    )
                ),
            Material.Unlit
        );

    /// <summary>A board with big letters, read by someone whose heading is <paramref name="yaw"/>.</summary>
    public static void Board(string text, Vector3 centre, float width, float yaw, Color color)
    {
        var face = new Material
        {
            Lit = false,
            Texture = Picture.Paint(
                512,
                128,
                canvas =>
                {
                    canvas.Clear(Sailcloth.ToSkia());
                    canvas.Box(8, 8, 496, 112, 22, color);
                    // Up to eight letters are drawn at 84, and longer text shrinks: 12 letters
                    // give 720 / 12 = 60. Empty text divides a float by zero, which is infinity,
                    // and so gets 84 too.
                    canvas.Headline(text, 256, 64, MathF.Min(84, 720f / text.Length), Sailcloth);
                }
            ),
        };
        // The card has the picture's four-to-one shape, so the letters are not stretched. It sits
        // 0.02 in front of the backing board, whose face is at -0.15, so the two surfaces do not
        // fight.
        new Prop(() => Shapes.Card(width, width / 4).At(0, 0, -0.17f)) { Material = face }.Put(centre, 1, yaw);
        new Prop(() => Shapes.RoundBox(width + 0.3f, width / 4 + 0.3f, 0.3f, 0.1f).Painted(Tar)).Put(centre, 1, yaw);
    }

    /// <summary>
    /// The profile climbs the outside, crosses the rim and comes back in to a heap of sand, which
    /// closes the top.
    /// </summary>
    public static Shape BucketShape(Color color) =>
        Shapes.Lathe(
            12,
            (0.36f, 0, color.Darker(0.2f)),
            (0.48f, 0.7f, color),
            (0.54f, 0.7f, Sailcloth),
            (0.54f, 0.8f, Sailcloth),
            (0.45f, 0.8f, Sailcloth),
            (0.44f, 0.7f, WetSand),
            (0, 0.8f, Sand)
        );

    public static Shape SpadeShape(Color color) =>
        (
            Shapes.RoundBox(0.5f, 0.6f, 0.08f, 0.04f).At(0, 0.3f, 0)
            + Shapes.Rod(new(0, 0.5f, 0), new(0, 1.3f, 0), 0.05f)
            + Shapes.Torus(0.15f, 0.045f, 8, 4).Turned(90, 0, 0).At(0, 1.43f, 0)
        ).Painted(color);

    /// <summary>Painted in wedges round the vertical axis.</summary>
    public static Shape Gored(Shape shape, int gores, Func<int, Color> colorOfGore) =>
        shape.Striped(point => colorOfGore((int)(Maths.Wrap(point.Yaw, 360) * gores / 360)));

    /// <summary>A strip of cloth along a path, from x = <paramref name="left"/>.</summary>
    public static Shape Band(Vector3[] path, float left, float width) =>
        new Loft()
            .Ring(path, Color.White)
            .Ring(path.Select(point => point + Vector3.Right * width), Color.White)
            .ToShape(closed: false)
            .TwoSided()
            .At(left, 0, 0);

    /// <summary>
    /// The canopy's eaves are at 3.2 and its peak at 4.1, so the pole's end at 3.6 is hidden
    /// inside. The tilt comes last and leans everything about the foot.
    /// </summary>
    static Prop ParasolOf(Color color) =>
        new(() =>
            (
                Shapes.Rod(default, new(0, 3.6f, 0), 0.07f, 4).Painted(Sailcloth)
                + Canopy(2.2f, 0.9f, color, 10).At(0, 3.2f, 0)
            ).Turned(9, 0, 0)
        )
        {
            Shadow = 2.4f,
        };

    static Shape HutShape(Color color)
    {
        const float Side = 3.4f;
        // Seven cards make the wall facing -z, starting and ending in the main colour. Around(4)
        // repeats it for the other sides, which works because the hut is square and centred on the
        // origin.
        var wall = Shape.Many(
            7,
            i =>
                Shapes
                    .Card(Side / 7, 3.3f)
                    .At((i - 3) * Side / 7, 1.65f, -Side / 2)
                    .Painted(i % 2 == 0 ? color : Sailcloth)
        );
        var gable = Shapes
            .Slab([new(0, 1.3f), new(Side / 2, 0), new(-Side / 2, 0)], Side)
            .Turned(-90, 0, 0)
            .At(0, 3.3f, Side / 2)
            .Painted(Sailcloth);
        // The angle of 37 matches the gable, which rises 1.3 over 1.7. The board is longer than
        // the slope's 2.1, so it closes the ridge and hangs over the eaves; Paired adds the other
        // half.
        var roof = Shapes
            .Box(2.7f, 0.22f, Side + 0.6f)
            .Turned(0, 0, -37)
            .At(1.02f, 3.95f, 0)
            .Paired()
            .Painted(color.Darker(0.15f));
        var door = Shapes.Box(1.3f, 2.4f, 0.12f).At(0, 1.2f, -Side / 2).Painted(color.Darker(0.45f));
        var porthole = Shapes.Disc(0.3f, 8).Turned(-90, 0, 0).At(0, 3.75f, -Side / 2 - 0.02f).Painted(Navy);
        return wall.Around(4).Grounded(0.2f) + gable + roof + door + porthole;
    }
}
