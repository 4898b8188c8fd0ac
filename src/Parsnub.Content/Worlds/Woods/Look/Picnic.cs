/*
 * Supplies the giant's picnic in two forms: ground styles to walk on, and props to set down. The
 * styles paint their tops with small canvas drawings, and Blanket starts from WoodsGround.Stump
 * and keeps what it does not override, such as the bands and ribs. The props are sums of simple
 * shapes, many of them turned profiles given as radius and height. The colours at the top are
 * shared between both forms.
 */
using static Parsnub.Content.Worlds.WoodsPalette;

namespace Parsnub.Content.Worlds;

/// <summary>What some giant left behind after lunch.</summary>
public static class Picnic
{
    static readonly Color wicker = Color.Hex(0xD9A05A);
    static readonly Color check = Color.Hex(0xF2756B);
    /// <summary>
    /// Cheese and Cake read this colour and the icing directly while they are being set, so both
    /// fields must stay above them.
    /// </summary>
    static readonly Color cheddar = Color.Hex(0xFFD23E);
    static readonly Color icing = Color.Hex(0xFFB3CF);

    /// <summary>Gingham, thrown over a stump.</summary>
    public static GroundStyle Blanket { get; } =
        WoodsGround.Stump with
        {
            Top = Patterns.Of(
                Cream,
                canvas =>
                {
                    // Two half-covering strips cross to make the gingham. Where they overlap, the
                    // 0.55 tint is laid twice and covers about 80 percent; one quarter stays bare
                    // cream.
                    canvas.Box(0, 0, 128, 256, 0, check.WithAlpha(0.55f));
                    canvas.Box(0, 0, 256, 128, 0, check.WithAlpha(0.55f));
                }
            ),
            PatternSize = 5,
            Rim = Cream,
            Lip = Toadstool,
            LipDepth = 1.6f,
            Drips = 0.9f,
            Roughness = 1,
            Tag = FENWIX.Skiplane.GameTags.SurfaceGrass,
        };

    public static GroundStyle Cheese { get; } =
        new()
        {
            Top = Patterns.Of(
                cheddar,
                canvas =>
                    Patterns.Dapple(
                        4,
                        seed: 6,
                        (x, y, random) =>
                        {
                            float radius = random.Range(8, 18);
                            // The dark disc goes first and the lighter one covers most of it. The
                            // shift of (2, 2) is about 2.8 long and the radius is 3 smaller, so
                            // the light disc stays inside the dark one and leaves a shadow about
                            // 5.8 wide on one side, thinning to 0.2 on the other.
                            canvas.Circle(x, y, radius, Color.Hex(0xD9921E));
                            canvas.Circle(x + 2, y + 2, radius - 3, Color.Hex(0xF0B22C));
                        }
                    )
            ),
            Rim = cheddar.Lighter(0.4f),
            Lip = cheddar,
            Bands = [cheddar, Color.Hex(0xF7C230)],
            Roughness = 0.3f,
        };

    /// <summary>
    /// The sprinkles are short thick lines with random ends. The draws from the random stream run
    /// in argument order, so swapping them changes the pattern even with the same seed.
    /// </summary>
    public static GroundStyle Cake { get; } =
        new()
        {
            Top = Patterns.Of(
                icing,
                canvas =>
                    Patterns.Dapple(
                        7,
                        seed: 8,
                        (x, y, random) =>
                            canvas.Line(
                                x,
                                y,
                                x + random.Range(-7, 7),
                                y + random.Range(-7, 7),
                                random.Pick([Color.White, Brook, cheddar, Grass]),
                                4
                            )
                    )
            ),
            Rim = Cream,
            Lip = icing,
            LipDepth = 0.7f,
            Drips = 0.7f,
            Bands = [Sapwood, Toadstool, Sapwood, Cream],
            BandHeight = 1.1f,
        };

    public static Prop Strawberry { get; } =
        new(() => Tableware.Strawberry(8).Turned(20, 0, 0).At(0, 0.8f, 0)) { Solid = (0.9f, 1.7f), Shadow = 1.3f };

    /// <summary>
    /// Rocks of 0.3, 0.24 and 0.18, with the index as the seed too, so that they differ in shape as
    /// well as size.
    /// </summary>
    public static Prop Crumbs { get; } =
        Prop.Small(() =>
            Shape.Many(3, i => Shapes.Rock(0.3f - 0.06f * i, i, 4).At(i * 0.5f, 0.1f, i % 2 * 0.6f)).Painted(Sapwood)
        );

    /// <summary>
    /// The profile begins and ends at radius 0, which closes the skin. It dips from 3.8 at the rim
    /// to 3.4 in the middle, and the stalk starts at the bottom of that dimple.
    /// </summary>
    public static Prop Apple { get; } =
        new(() =>
            Shapes
                .Lathe(12, (0, 0.2f), (1, 0), (1.9f, 1), (2.2f, 2.3f), (1.7f, 3.5f), (0.8f, 3.8f), (0, 3.4f))
                .Painted(Color.Hex(0x7DBE32), Color.Hex(0xC6E85A))
            + Shapes.Rod(new(0, 3.4f, 0), new(0.2f, 4.7f, 0), 0.13f).Painted(Bark)
            + Shapes.Leaf(1.8f, 0.9f, droop: 0.3f).TwoSided().At(0.1f, 4.3f, 0).Painted(DeepLeaf)
        )
        {
            Solid = (2, 3.7f),
            Shadow = 2.8f,
        };

    /// <summary>Thirty across, with its lid open and a loaf and a bottle sticking out. It faces -z.</summary>
    public static Prop Hamper { get; } =
        new(() =>
        {
            // Rows are 1.9 high but only 1.6 apart, so they overlap by 0.3 and leave no slits.
            // They widen from 27 to 30 on the way up.
            var weave = Shape.Many(
                7,
                row =>
                    Shapes
                        .RoundBox(27 + row * 0.5f, 1.9f, 15 + row * 0.4f, 0.8f)
                        .At(0, 0.9f + row * 1.6f, 0)
                        .Painted(wicker.Darker(row % 2 * 0.18f))
            );
            // Stakes stand on the front only. They lean from z = -7.5 to -8.8 and spread in x, to
            // follow the widening rows.
            var stakes = Shape
                .Many(8, i => Shapes.Rod(new(i * 3.4f - 11.9f, 0, -7.5f), new(i * 3.7f - 13, 11.4f, -8.8f), 0.35f, 5))
                .Painted(Bark);
            var handle = Shapes
                .Tube(Shapes.Bow(new(-15, 10, 0), new(0, 38, 0), new(15, 10, 0), 12), _ => 0.9f)
                .Striped(point => MathF.Sin(point.X) > 0 ? wicker : Bark);
            // Lifting the lid by half its height first puts its lower edge on the origin, so the
            // turn swings it about that edge like a hinge. Only then is it moved to the back of
            // the basket.
            var lid = (
                Shapes.RoundBox(30, 11, 1, 0.45f).Painted(wicker)
                + Shapes.Box(27, 8.5f, 0.2f).At(0, 0, -0.55f).Painted(check)
            )
                .At(0, 5.5f, 0)
                .Turned(18, 0, 0)
                .At(0, 11, 8);
            // Striped before it is turned, so the bands follow the loaf's own length.
            var loaf = Shapes
                .Capsule(2, 17)
                .Striped(point => point.Y % 3 < 1 ? Sapwood : Earth.Lighter(0.2f))
                .Turned(0, 0, 22)
                .At(-4, 5, 0);
            var bottle = Shapes
                .Lathe(
                    10,
                    (2.4f, 0, Leaf),
                    (2.4f, 9, Leaf),
                    (0.9f, 12, DeepLeaf),
                    (0.9f, 15, DeepLeaf),
                    (1.1f, 15, Toadstool),
                    (1.1f, 16.2f, Toadstool),
                    (0, 16.2f, Toadstool)
                )
                .Turned(0, 0, -14)
                .At(5, 5, 1);
            // The turn stands the square on a corner, and the warp then presses everything above
            // 0.2 down to a straight edge, leaving a triangle that hangs over the front. The warp
            // must follow the turn, and z = -9.3 clears the tops of the stakes.
            var napkin = Shapes
                .Box(7, 7, 0.3f)
                .Turned(0, 0, 45)
                .Warped(point => point with { Y = MathF.Min(point.Y, 0.2f) })
                .At(0, 11.3f, -9.3f)
                .Painted(Cream);
            return weave + stakes + handle + lid + loaf + bottle + napkin;
        });

    /// <summary>
    /// Points given twice with different colours make a sharp edge between bands instead of a
    /// blend. Solid repeats the widest radius and the full height, so change them along with the
    /// profile.
    /// </summary>
    public static Prop Flask { get; } =
        new(() =>
            Shapes.Lathe(
                14,
                (4, 0, Stone),
                (4, 1.5f, Stone),
                (3.9f, 1.5f, Brook.Darker(0.2f)),
                (3.9f, 8, Brook),
                (3.9f, 8, Cream),
                (3.9f, 10, Cream),
                (3.9f, 10, Brook),
                (3.9f, 15, Brook),
                (3.2f, 16.5f, Stone),
                (3.5f, 16.5f, Toadstool),
                (3.1f, 21, Toadstool),
                (0, 21, Toadstool)
            )
        )
        {
            Solid = (4, 21),
            Shadow = 5.5f,
        };
}
