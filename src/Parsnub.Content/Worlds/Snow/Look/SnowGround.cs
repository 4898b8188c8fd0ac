/*
 * Defines the looks of the ground: a repeating painted top, the edge, the banded rock below and
 * the trimmings. Snowfield is the base, and Glacier, Piste, Cobbles and On copy it with a few
 * values replaced, so a change to it reaches them too. Ice and Boards are built from nothing and
 * inherit none of it. The tops are drawn in layers, where later strokes cover earlier ones.
 */
using FENWIX.Skiplane;
using static Parsnub.Content.Worlds.SnowPalette;

namespace Parsnub.Content.Worlds;

/// <summary>The kinds of ground in the mountains. Whatever is white on top takes the hero's tracks.</summary>
public static class SnowGround
{
    /// <summary>
    /// Keep this above the styles that copy it. Static initializers run in order, and a copy made
    /// earlier would find no Snowfield yet.
    /// </summary>
    public static GroundStyle Snowfield { get; } =
        new()
        {
            Top = Patterns.Of(
                Powder,
                canvas =>
                {
                    // Hollows come first and the specks after them, so that the specks are not
                    // painted over.
                    Patterns.Dapple(
                        3,
                        seed: 6,
                        (x, y, random) =>
                        {
                            float size = random.Range(20, 32);
                            canvas.Oval(x, y, size, size * 0.5f, Color.Mix(Powder, Hollow, 0.42f));
                            // Covers most of the shaded oval with plain snow, moved by 3 and 6 and
                            // a little wider. What stays visible is a crescent of shade on the
                            // side of smaller x and y, which reads as a soft dent.
                            canvas.Oval(x + 3, y + 6, size * 1.05f, size * 0.46f, Powder);
                        }
                    );
                    Patterns.Dapple(5, seed: 2, (x, y, _) => canvas.Circle(x, y, 1.8f, Hollow));
                    Patterns.Dapple(6, seed: 8, (x, y, _) => canvas.Circle(x, y, 2, Color.White));
                }
            ),
            PatternSize = 12,
            Rim = Color.White,
            Lip = Color.Mix(Powder, Hollow, 0.3f),
            LipDepth = 0.7f,
            Drips = 0.8f,
            DripWidth = 4,
            Bands = Strata(Slate),
            BandHeight = 3.4f,
            Tag = HeroSounds.SnowTag,
            Trim = [Frost.Drift, Frost.Drift, Frost.Stones, Frost.Sedge],
            TrimSpacing = 5,
        };

    /// <summary>Snow on blue ice.</summary>
    public static GroundStyle Glacier { get; } =
        Snowfield with
        {
            Bands = [Color.Hex(0x86DAF7), Color.Hex(0x56B9EE), Color.Hex(0xA9E8FB), Color.Hex(0x45A5E8)],
            Trim = [Frost.Drift, Frost.Drift, Frost.Shards],
        };

    /// <summary>Combed along its length, with bars across that show the speed of a slide.</summary>
    public static GroundStyle Piste { get; } =
        Snowfield with
        {
            Top = Patterns.Of(
                Powder,
                canvas =>
                {
                    // The bar fills 110 of the tile's height across its full width. As the tile
                    // repeats, shaded and plain bars take turns along the run.
                    canvas.Box(0, 0, Patterns.Size, 110, 0, Color.Mix(Powder, Hollow, 0.3f));
                    // Twelve grooves share the tile's width evenly, so the spacing also holds from
                    // one tile to the next. They are half clear and drawn last, which lets the bar
                    // show through them.
                    for (int groove = 0; groove < 12; groove++)
                        canvas.Box(groove * Patterns.Size / 12f, 0, 4, Patterns.Size, 0, Hollow.WithAlpha(0.5f));
                }
            ),
            Drips = 0,
            Trim = [],
        };

    /// <summary>Bare ice. It only looks slippery until it is made <c>Slippery()</c>.</summary>
    public static GroundStyle Ice { get; } =
        new()
        {
            Top = Patterns.Of(
                Color.Hex(0x8AD8F6),
                canvas =>
                {
                    // The circles are partly clear, so the ice looks paler where they overlap.
                    Patterns.Dapple(
                        3,
                        seed: 3,
                        (x, y, random) => canvas.Circle(x, y, random.Range(24, 40), PaleIce.WithAlpha(0.6f))
                    );
                    // The cracks run on from tile to tile because their ends match: 256,60 meets
                    // 0,60 and 90,256 meets 90,0. Move one end of such a pair and the other must
                    // move with it.
                    canvas.Stroke(
                        "M0 60 L48 84 L70 140 L150 160 L196 110 L256 60 M70 140 L40 200 L90 256 M90 0 L130 40 L196 110",
                        Color.White.WithAlpha(0.55f),
                        2
                    );
                }
            ),
            PatternSize = 13,
            Rim = Color.White,
            Lip = PaleIce,
            LipDepth = 0.35f,
            Bands = [Color.Hex(0x6CCBF3), DeepIce, Color.Hex(0x8EDDF8)],
            Roughness = 0.7f,
        };

    /// <summary>A village street, with snow in its joints.</summary>
    public static GroundStyle Cobbles { get; } =
        Snowfield with
        {
            Top = Patterns.Of(
                Color.Mix(Powder, Hollow, 0.4f),
                canvas =>
                    Patterns.Dapple(
                        7,
                        seed: 5,
                        (x, y, random) =>
                            canvas.Box(x, y, 27, 22, 9, Color.Mix(Color.Hex(0xA58FA8), Powder, random.Range(0, 0.6f)))
                    )
            ),
            PatternSize = 8,
            Bands = Strata(Color.Hex(0x8A7494)),
            Roughness = 0.3f,
            Tag = "",
            Trim = [],
        };

    /// <summary>A deck of larch planks.</summary>
    public static GroundStyle Boards { get; } =
        new()
        {
            Top = Patterns.Of(
                Beam,
                canvas =>
                {
                    // Rows are 32 apart and planks 29 wide, so 3 of the dark Beam shows as a gap.
                    // The shift of 0, 70 or 140 keeps the end joints of neighbours apart, and the
                    // tint changes with it. Row 7 is shifted by 70 and row 0 by 0, so the pattern
                    // also holds where tiles meet.
                    for (int plank = 0; plank < 8; plank++)
                        canvas.Box(
                            plank % 3 * 70,
                            plank * 32 + 1,
                            Patterns.Size - 3,
                            29,
                            3,
                            Larch.Lighter(plank % 3 * 0.09f)
                        );
                }
            ),
            PatternSize = 7,
            Rim = Larch.Lighter(0.45f),
            Lip = Beam.Lighter(0.1f),
            Bands = [Beam, Larch.Darker(0.3f)],
            BandHeight = 1.1f,
            Ribbed = true,
            Roughness = 0,
            Tag = GameTags.SurfaceWood,
        };

    /// <summary>Snow on rock of any colour.</summary>
    public static GroundStyle On(Color rock) => Snowfield with { Bands = Strata(rock) };

    /// <summary>
    /// Makes four bands from one colour. The first stays the plain rock, and SnowLevel.Hillside
    /// relies on that when it takes Bands[0] for its rim and lip.
    /// </summary>
    static Color[] Strata(Color rock) => [rock, rock.Lighter(0.16f), rock.Darker(0.14f), rock.Lighter(0.06f)];
}
