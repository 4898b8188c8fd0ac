/*
 * Defines the ground styles of the Woods: the pattern on top, the rim and lip at the edge, the
 * bands down the side, and the props strewn as trim. Turf and Decking are the two recipes, which
 * take a colour and return a full style; the named styles adjust their result using with, or are
 * written out whole. Static members are set in the order they are written, so MossyRock must stay
 * below Meadow and Rock, which it reads. The trim lists hold the props of Undergrowth themselves,
 * not copies made for each style.
 */
using FENWIX.Skiplane;
using static Parsnub.Content.Worlds.WoodsPalette;

namespace Parsnub.Content.Worlds;

/// <summary>The kinds of ground in the Woods.</summary>
public static class WoodsGround
{
    /// <summary>
    /// Tuft fills half of the list, so an even pick gives grass half the time.
    /// </summary>
    public static GroundStyle Meadow { get; } =
        Turf(Grass) with
        {
            Trim =
            [
                Undergrowth.Tuft,
                Undergrowth.Tuft,
                Undergrowth.Tuft,
                Undergrowth.Pebbles,
                Undergrowth.Daisy,
                Undergrowth.Fern,
            ],
        };

    /// <summary>A sawn trunk. Use it on round ground.</summary>
    public static GroundStyle Stump { get; } =
        new()
        {
            Top = Patterns.Of(
                Sapwood,
                canvas =>
                {
                    // Paints from the largest ring to the smallest, since each disc covers the
                    // middle of the one before. Radii run from 117.5 down to 9.5, and the centre
                    // drifts from about (128, 127) to (123, 131), which sets the heart off to one
                    // side.
                    for (int ring = 9; ring > 0; ring--)
                        canvas.Circle(
                            122 + ring * 0.7f,
                            131 - ring * 0.4f,
                            ring * 13.5f - 4,
                            ring % 2 == 0 ? Sapwood : Color.Hex(0xE0AA62)
                        );
                    // The cracks come last, or the rings would cover them.
                    canvas.Stroke("M150 112 L186 88 L200 72 M104 150 L78 184", Color.Hex(0xC48A48), 2.5f);
                }
            ),
            PatternSize = 0,
            Rim = Sapwood.Lighter(0.35f),
            Lip = Bark.Lighter(0.12f),
            LipDepth = 0.5f,
            Drips = 0.2f,
            Bands = [Bark, Color.Hex(0x9C6238), Color.Hex(0x7A4629)],
            BandHeight = 0.9f,
            Ribbed = true,
            Roughness = 0.45f,
            Tag = GameTags.SurfaceWood,
        };

    /// <summary>
    /// Paints rounded slabs over a darker ground, which shows between them as joints. Each slab is
    /// mixed with 10 to 30 percent white. MossyRock borrows these bands, so a change here shows
    /// there too.
    /// </summary>
    public static GroundStyle Rock { get; } =
        new()
        {
            Top = Patterns.Of(
                Stone.Darker(0.08f),
                canvas =>
                    Patterns.Dapple(
                        6,
                        seed: 5,
                        (x, y, random) =>
                            canvas.Box(
                                x,
                                y,
                                random.Range(26, 36),
                                random.Range(24, 32),
                                11,
                                Color.Mix(Stone, Color.White, random.Range(0.1f, 0.3f))
                            )
                    )
            ),
            Rim = Color.Hex(0xD5DDF0),
            Lip = Stone,
            Drips = 0.15f,
            Bands = [Color.Hex(0xB4BBD3), Color.Hex(0x98A2C2), Color.Hex(0xC3C7D6), Color.Hex(0x8FAE9F)],
            Trim = [Undergrowth.Pebbles, Undergrowth.Tuft],
            TrimSpacing = 4,
        };

    /// <summary>Grass on grey stone, which in the Woods is what cannot be climbed.</summary>
    public static GroundStyle MossyRock { get; } = Meadow with { Bands = Rock.Bands, BandHeight = 3 };

    /// <summary>
    /// Replaces the lip as well as the trim, because Turf would mix green into it.
    /// </summary>
    public static GroundStyle Autumn { get; } =
        Turf(Color.Hex(0xC9BE3C)) with
        {
            Lip = Color.Hex(0xD99A2B),
            Trim = [Undergrowth.DeadLeaves, Undergrowth.DeadLeaves, Undergrowth.Mushrooms, Undergrowth.Pebbles],
        };

    public static GroundStyle DeepMoss { get; } =
        Turf(Color.Hex(0x36B873)) with
        {
            Trim = [Undergrowth.Fern, Undergrowth.Tuft, Undergrowth.Mushrooms, Undergrowth.Tuft],
        };

    public static GroundStyle Boards { get; } = Decking(Color.Hex(0xDDA25C));

    /// <summary>Grey with age: the boards that give way.</summary>
    public static GroundStyle RottenBoards { get; } = Decking(Color.Hex(0x8E8F7C)) with { Drips = 0.4f };

    /// <summary>Dug earth in furrows, as in the vegetable patch.</summary>
    public static GroundStyle Soil { get; } =
        new()
        {
            Top = Patterns.Of(
                Color.Hex(0x9A6038),
                canvas =>
                {
                    // Six darker strips at even steps of a sixth of the canvas, so the spacing
                    // carries on unbroken where the pattern repeats.
                    for (int row = 0; row < 6; row++)
                        canvas.Box(0, row * Patterns.Size / 6f, Patterns.Size, 15, 0, Color.Hex(0x875030));
                    // Comes after the furrows, so the clods lie on top of them.
                    Patterns.Dapple(7, seed: 2, (x, y, _) => canvas.Oval(x, y, 3.5f, 2.5f, Color.Hex(0xB57A4A)));
                }
            ),
            Rim = Color.Hex(0xB57A4A),
            Lip = Color.Hex(0x875030),
            Bands = [Bark],
            Roughness = 0.3f,
        };

    /// <summary>
    /// The canvas starts out in a much darker wood, and whatever the boards leave uncovered reads
    /// as the gaps between them. Boards and RottenBoards differ only in colour and drips.
    /// </summary>
    static GroundStyle Decking(Color wood) =>
        new()
        {
            Top = Patterns.Of(
                wood.Darker(0.45f),
                canvas =>
                {
                    for (int plank = 0; plank < 6; plank++)
                    {
                        // Divides by a float, so the sixths are exact and not cut down to whole
                        // pixels. On a canvas of 256 the step is about 42.7, which leaves some 4.7
                        // between boards that are 38 deep.
                        float y = plank * Patterns.Size / 6f;
                        // Multiplying by 97 and wrapping staggers the ends of the boards, and the
                        // 4 taken off the length leaves the joint. The shade goes through 0, 0.12
                        // and 0.06 and then repeats, so that neighbours differ.
                        canvas.Box(
                            plank * 97 % Patterns.Size,
                            y + 2,
                            Patterns.Size - 4,
                            38,
                            4,
                            wood.Darker(plank * 5 % 3 * 0.06f)
                        );
                        // One streak of grain on each board, 60 long and falling by 1. It starts
                        // at 0, 61, 122, 183, 44 and 105, so the streaks do not line up.
                        canvas.Line(plank * 61 % 200, y + 15, plank * 61 % 200 + 60, y + 16, wood.Darker(0.2f), 2);
                    }
                }
            ),
            PatternSize = 6,
            Rim = wood.Lighter(0.3f),
            Lip = wood.Darker(0.2f),
            Bands = [wood.Darker(0.35f), wood.Darker(0.45f)],
            BandHeight = 1,
            Ribbed = true,
            Roughness = 0,
            Tag = GameTags.SurfaceWood,
        };

    /// <summary>Grass of any colour on banded earth.</summary>
    public static GroundStyle Turf(Color grass) =>
        new()
        {
            Top = Patterns.Of(
                grass,
                canvas =>
                {
                    // Light patches first, then blades over them. The two scatterings use
                    // different seeds and spacings, so the blades do not simply follow the
                    // patches.
                    Patterns.Dapple(
                        3,
                        seed: 1,
                        (x, y, random) =>
                        {
                            // Four overlapping circles of one colour merge into a single ragged
                            // patch. The three draws for each circle happen in argument order, so
                            // moving them changes the pattern.
                            for (int i = 0; i < 4; i++)
                                canvas.Circle(
                                    x + random.Range(-17, 17),
                                    y + random.Range(-14, 14),
                                    random.Range(11, 19),
                                    grass.Lighter(0.11f)
                                );
                        }
                    );
                    Patterns.Dapple(
                        5,
                        seed: 4,
                        (x, y, _) =>
                        {
                            // Three strokes fan out from nearly the same foot: the outer ones go
                            // from 2.5 to 4.5 aside and are 5 tall, and the middle one is straight
                            // and 7 tall. Smaller y is up on the canvas.
                            for (int blade = -1; blade <= 1; blade++)
                                canvas.Line(
                                    x + blade * 2.5f,
                                    y,
                                    x + blade * 4.5f,
                                    y - 7 + Math.Abs(blade) * 2,
                                    grass.Darker(0.16f),
                                    2
                                );
                        }
                    );
                }
            ),
            PatternSize = 11,
            Rim = grass.Lighter(0.3f),
            Lip = Color.Mix(grass, DeepLeaf, 0.25f),
            LipDepth = 0.5f,
            Drips = 0.55f,
            Bands = [Earth, Color.Hex(0xD0914F), Color.Hex(0xA5623A), Color.Hex(0xC58248)],
            Tag = GameTags.SurfaceGrass,
        };
}
