/*
 * Describes the ground of the Toxic world as styles: a painted top, edge colours, side bands and a
 * surface tag. Concrete, Bale and Grating have fixed colours and are built once as properties. The
 * kinds that take a colour go through Kept, which stores each style under its kind and colour and
 * builds it only when that pair is new. Their tops are painted with a few helpers: Grid walks the
 * cells of a square, and Tread and MakeSpoil draw the finer detail.
 */
using FENWIX.Skiplane;
using SkiaSharp;
using static Parsnub.Content.Worlds.ToxicPalette;

namespace Parsnub.Content.Worlds;

/// <summary>The kinds of ground in the Toxic world. Each colour is painted once, so pieces that match are drawn together.</summary>
public static class ToxicGround
{
    /// <summary>
    /// Side of a painted top. The fixed numbers in the painters below are laid out for 256, such as
    /// the middle of Lid at 128 or the 124 boxes in cells of 128, so they must change along with
    /// it.
    /// </summary>
    const int Size = Patterns.Size;

    /// <summary>
    /// The kind is part of the key because one colour can serve several kinds: Plate and Lid in
    /// Teal must not get each other's style. A new kind that takes a colour needs a name of its own
    /// here.
    /// </summary>
    static readonly Dictionary<(string Kind, Color Color), GroundStyle> styles = [];

    /// <summary>Violet spoil that oozes over layers of rust.</summary>
    public static GroundStyle Slag => Spoil(Violet);

    public static GroundStyle Concrete { get; } =
        new()
        {
            Top = Patterns.Of(
                Color.Hex(0xA596CF),
                canvas =>
                {
                    // Each box leaves 2 free on all sides of its 128 cell, so the base colour
                    // shows as seams 4 wide. Cells 0 and 3 lie on a diagonal of the 2 by 2 grid,
                    // which gives the chequer.
                    Grid(
                        2,
                        (x, y, i) => canvas.Box(x + 2, y + 2, 124, 124, 7, Color.Hex(i is 0 or 3 ? 0xC9BCE8 : 0xBFB0E2))
                    );
                    // Uses the base colour, the same as the seams, so that the strokes look like
                    // cracks in the slabs. They have to come after the boxes, which would cover
                    // them.
                    canvas.Stroke("M2 60 L26 70 L34 92 M190 254 L182 226 L200 208", Color.Hex(0xA596CF), 2.5f);
                    canvas.Oval(186, 70, 22, 14, Color.Hex(0xB3A2DA));
                    canvas.Oval(64, 196, 12, 9, Color.Hex(0xB3A2DA));
                }
            ),
            Rim = Caution.Lighter(0.2f),
            Lip = Caution,
            Bands = [Color.Hex(0x8E7CC3), Color.Hex(0x7D6AB5)],
            Roughness = 0.15f,
        };

    /// <summary>Junk pressed into a block.</summary>
    public static GroundStyle Bale { get; } =
        new()
        {
            Top = Patterns.Of(
                Rust.Darker(0.3f),
                canvas =>
                    Patterns.Dapple(
                        5,
                        seed: 3,
                        (x, y, random) =>
                            canvas.Box(
                                x,
                                y,
                                random.Range(36, 60),
                                random.Range(30, 50),
                                8,
                                Color.Mix(random.Pick(Paints), Steel, 0.45f)
                            )
                    )
            ),
            PatternSize = 7,
            Rim = Steel.Lighter(0.5f),
            Lip = Steel,
            LipDepth = 0.3f,
            Bands = [Rust, Teal.Darker(0.15f), Steel, Cherry.Darker(0.1f), Iron, Caution.Darker(0.15f)],
            BandHeight = 0.7f,
            Roughness = 0.55f,
            Tag = GameTags.SurfaceMetal,
        };

    /// <summary>A mesh floor with a yellow edge, for walkways and for all that moves.</summary>
    public static GroundStyle Grating { get; } =
        new()
        {
            Top = Patterns.Of(
                Steel.Lighter(0.15f),
                canvas => Grid(4, (x, y, _) => canvas.Box(x + 10, y + 10, 44, 44, 10, Iron.Lighter(0.2f)))
            ),
            PatternSize = 3,
            Rim = Caution.Lighter(0.25f),
            Lip = Caution,
            LipDepth = 0.3f,
            Bands = [Caution, Rubber],
            BandHeight = 0.8f,
            Ribbed = true,
            Roughness = 0,
            Tag = GameTags.SurfaceMetal,
        };

    /// <summary>
    /// Slag comes through here too, so it shares its entry with Spoil(Violet).
    /// </summary>
    public static GroundStyle Spoil(Color color) => Kept(nameof(Spoil), color, () => MakeSpoil(color));

    /// <summary>Riveted tread plate on ribbed walls.</summary>
    public static GroundStyle Plate(Color color) =>
        Kept(
            nameof(Plate),
            color,
            () =>
                new()
                {
                    Top = Patterns.Of(
                        color.Darker(0.28f),
                        canvas => Grid(2, (x, y, i) => Tread(canvas, x, y, color.Lighter(i is 0 or 3 ? 0.1f : 0)))
                    ),
                    PatternSize = 8,
                    Rim = color.Lighter(0.55f),
                    Lip = color.Darker(0.15f),
                    Bands = [Iron.Lighter(0.16f), Iron],
                    BandHeight = 1.6f,
                    Ribbed = true,
                    Roughness = 0.1f,
                    Tag = GameTags.SurfaceMetal,
                }
        );

    /// <summary>Corrugated sheet: containers, sheds and fences.</summary>
    public static GroundStyle Corrugated(Color color) =>
        Kept(
            nameof(Corrugated),
            color,
            () =>
                new()
                {
                    Top = Patterns.Of(
                        color.Lighter(0.16f),
                        canvas =>
                        {
                            // Ribs start at 0, 64, 128 and 192 and are 22 wide, which leaves 42 of
                            // the lighter sheet between them. The even step carries on over the
                            // edge, so the pattern repeats without a break.
                            for (int rib = 0; rib < 4; rib++)
                                canvas.Box(0, rib * Size / 4, Size, 22, 0, color);
                        }
                    ),
                    PatternSize = 4,
                    Rim = color.Lighter(0.5f),
                    Lip = color.Darker(0.2f),
                    LipDepth = 0.45f,
                    Bands = [color, color.Darker(0.22f)],
                    BandHeight = 0.8f,
                    Ribbed = true,
                    Roughness = 0,
                    Tag = GameTags.SurfaceMetal,
                }
        );

    /// <summary>The lid of a drum, a tank or a chimney. Use it on round ground.</summary>
    public static GroundStyle Lid(Color color) =>
        Kept(
            nameof(Lid),
            color,
            () =>
                new()
                {
                    Top = Patterns.Of(
                        color.Darker(0.25f),
                        canvas =>
                        {
                            // Discs go down from large to small, each covering the middle of the
                            // last. The 74 and 66 discs leave a ring 8 wide.
                            canvas.Circle(128, 128, 116, color.Lighter(0.22f));
                            canvas.Circle(128, 128, 74, color);
                            canvas.Circle(128, 128, 66, color.Lighter(0.22f));
                            // Twelve steps of 30 degrees close the circle. At 98 out the bolts sit
                            // between the ring at 74 and the edge at 116: bolt 0 lands at (128,
                            // 226) and bolt 3 at (226, 128).
                            for (int bolt = 0; bolt < 12; bolt++)
                                canvas.Circle(
                                    128 + 98 * Maths.Sin(bolt * 30),
                                    128 + 98 * Maths.Cos(bolt * 30),
                                    5,
                                    color.Darker(0.2f)
                                );
                            // Lies about 38 from the middle, so with its radius of 15 it reaches
                            // 53 and stays inside the ring.
                            canvas.Circle(158, 104, 15, color.Darker(0.25f));
                            canvas.Circle(158, 104, 10, Enamel);
                        }
                    ),
                    PatternSize = 0,
                    Rim = color.Lighter(0.55f),
                    Lip = color.Darker(0.15f),
                    LipDepth = 0.45f,
                    Bands = [color, Enamel, color],
                    BandHeight = 1.3f,
                    Roughness = 0,
                    Tag = GameTags.SurfaceMetal,
                }
        );

    /// <summary>A chequered factory floor.</summary>
    public static GroundStyle Tiles(Color color) =>
        Kept(
            nameof(Tiles),
            color,
            () =>
                new()
                {
                    Top = Patterns.Of(
                        color,
                        canvas =>
                            Grid(
                                2,
                                (x, y, i) =>
                                    canvas.Box(x + 3, y + 3, 122, 122, 12, color.Lighter(i is 0 or 3 ? 0.72f : 0.32f))
                            )
                    ),
                    PatternSize = 5,
                    Rim = Enamel,
                    Lip = color,
                    Bands = [Plum.Lighter(0.2f), Plum],
                    Roughness = 0.1f,
                }
        );

    /// <summary>
    /// Called only through Spoil, so that its result is kept; a direct call would paint the same
    /// top again.
    /// </summary>
    static GroundStyle MakeSpoil(Color color) =>
        new()
        {
            Top = Patterns.Of(
                color,
                canvas =>
                {
                    // Three ovals scattered round each point run together into one uneven blotch.
                    // The seed is fixed, so a colour gets the same pattern each time it is
                    // painted.
                    Patterns.Dapple(
                        3,
                        seed: 6,
                        (x, y, random) =>
                        {
                            for (int i = 0; i < 3; i++)
                                canvas.Oval(
                                    x + random.Range(-16, 16),
                                    y + random.Range(-12, 12),
                                    random.Range(14, 24),
                                    random.Range(10, 16),
                                    color.Lighter(0.12f)
                                );
                        }
                    );
                    // Comes second so that the specks lie on top of the blotches, and has a seed
                    // of its own so that they do not follow the same points.
                    Patterns.Dapple(
                        5,
                        seed: 2,
                        (x, y, random) =>
                        {
                            canvas.Circle(x, y, random.Range(3, 5.5f), color.Darker(0.18f));
                            canvas.Circle(x + 9, y + 6, 2, color.Lighter(0.35f));
                        }
                    );
                }
            ),
            PatternSize = 11,
            Rim = color.Lighter(0.38f),
            Lip = color.Darker(0.12f),
            LipDepth = 0.45f,
            Drips = 0.6f,
            Bands = [Rust, Color.Hex(0xEC9048), Color.Hex(0xB8502E)],
            BandHeight = 1.4f,
            Trim = [Junk.Weed, Junk.Weed, Junk.Nut, Junk.Tin],
            TrimSpacing = 4,
        };

    /// <summary>
    /// Fills one 128 cell of a 2 by 2 grid; x and y are its corner.
    /// </summary>
    static void Tread(SKCanvas canvas, float x, float y, Color color)
    {
        canvas.Box(x + 2, y + 2, 124, 124, 6, color);
        for (int i = 0; i < 16; i++)
        {
            // Column and row of a 4 by 4 set, 24 apart, from 28 to 100 within the cell. The
            // division i / 4 drops the remainder, and that is what gives the row: i = 6 is column
            // 2, row 1, at (x + 76, y + 52).
            var (across, down) = (x + 28 + i % 4 * 24, y + 28 + i / 4 * 24);
            // Adding the row makes the slant alternate down the plate as well as across; with i
            // alone, each column would lean one way. For i = 6 the sum is 7, which is odd, so the
            // stroke rises from (71, 57) to (81, 47).
            int slant = (i + i / 4) % 2 == 0 ? 5 : -5;
            canvas.Line(across - 5, down - slant, across + 5, down + slant, color.Lighter(0.25f), 4);
        }
        // Same trick with 2 by 2: the rivets sit at 12 and 116, equally far from the edges and
        // outside the tread.
        for (int i = 0; i < 4; i++)
            canvas.Circle(x + 12 + i % 2 * 104, y + 12 + i / 2 * 104, 4, color.Darker(0.3f));
    }

    /// <summary>
    /// Calls draw with the corner of each cell, row by row, and its index. These are whole-number
    /// sums, so across should divide Size evenly, as 2 and 4 do. With 2, cell 3 starts at (128,
    /// 128); the callers' test for 0 or 3 gives a chequer only at that width.
    /// </summary>
    static void Grid(int across, Action<float, float, int> draw)
    {
        for (int i = 0; i < across * across; i++)
            draw(i % across * Size / across, i / across * Size / across, i);
    }

    /// <summary>
    /// Runs make only when the pair is missing, then stores and returns the result in one step. If
    /// make throws, nothing is stored and the next call tries again.
    /// </summary>
    static GroundStyle Kept(string kind, Color color, Func<GroundStyle> make) =>
        styles.TryGetValue((kind, color), out var style) ? style : styles[(kind, color)] = make();
}
