/*
 * Defines the beach's ground styles as shared static values that levels hand to whatever they
 * build, as the harbour level does with its quay and hurdles. Each style joins a painted top with
 * colours for rim, lip and side bands, and in some cases a list of props as trim. Castle is a
 * changed copy of Sand, so Sand must stay declared above it: static initialisers run from top to
 * bottom. Striped is a method because its paint comes from the caller, and Paving draws the tops
 * of Castle and Quay.
 */
using FENWIX.Skiplane;
using static Parsnub.Content.Worlds.BeachPalette;

namespace Parsnub.Content.Worlds;

/// <summary>The kinds of ground on the Beach.</summary>
public static class BeachGround
{
    /// <summary>Rippled sand on a bluff of sandstone.</summary>
    public static GroundStyle Sand { get; } =
        new()
        {
            Top = Patterns.Of(
                BeachPalette.Sand,
                canvas =>
                {
                    // Broad pale ovals go down first, so that the ripples and specks drawn after
                    // them stay visible on top.
                    Patterns.Dapple(
                        3,
                        seed: 2,
                        (x, y, random) =>
                            canvas.Oval(x, y, random.Range(24, 38), random.Range(14, 22), Color.Hex(0xFDE096))
                    );
                    // Each mark is a wave 32 wide, a crest running into a trough, then a single
                    // crest 16 wide set 9 lower and 8 in from the left. The casts to int keep
                    // decimals out of the path text, since interpolation would write them with the
                    // current culture's decimal mark, and a comma there would change the path.
                    Patterns.Dapple(
                        4,
                        seed: 6,
                        (x, y, _) =>
                            canvas.Stroke(
                                $"M{(int)x} {(int)y} q8 -6 16 0 t16 0 m-24 9 q8 -6 16 0",
                                Color.Hex(0xEFC26C),
                                2.6f
                            )
                    );
                    // The specks keep one size, 1.3, so their callback ignores the random stream.
                    Patterns.Dapple(7, seed: 3, (x, y, _) => canvas.Circle(x, y, 1.3f, WetSand));
                }
            ),
            PatternSize = 12,
            Rim = Color.Hex(0xFFEDB4),
            Lip = Color.Hex(0xF8CE78),
            Drips = 0.45f,
            Bands = [Sandstone, Color.Hex(0xF6C07A), Color.Hex(0xDE8A52), Color.Hex(0xF2B26A)],
            BandHeight = 1.7f,
            Tag = HeroSounds.SandTag,
            Trim = [Flotsam.DuneGrass, Flotsam.DuneGrass, Flotsam.DuneGrass, Flotsam.Scallop, Flotsam.Starfish],
            TrimSpacing = 3.6f,
        };

    /// <summary>Sand patted into bricks.</summary>
    public static GroundStyle Castle { get; } =
        Sand with
        {
            Top = Paving(Color.Hex(0xE6B562), Color.Hex(0xF7CF7C)),
            PatternSize = 8,
            Drips = 0,
            Bands = [Color.Hex(0xFFDE8C), Color.Hex(0xF8CE7A)],
            BandHeight = 1.2f,
            Roughness = 0.1f,
            Trim = [],
        };

    /// <summary>Dark rock with a fringe of weed.</summary>
    public static GroundStyle Rock { get; } =
        new()
        {
            Top = Patterns.Of(
                Slate.Lighter(0.2f),
                canvas =>
                {
                    // The blotches lighten Slate by 0.28 to 0.42 and the base by only 0.2, so even
                    // the darkest blotch stands out from the rock around it.
                    Patterns.Dapple(
                        4,
                        seed: 5,
                        (x, y, random) =>
                            canvas.Oval(
                                x,
                                y,
                                random.Range(20, 29),
                                random.Range(17, 25),
                                Slate.Lighter(random.Range(0.28f, 0.42f))
                            )
                    );
                    // Drawn after the blotches so that none of the pale specks is covered.
                    Patterns.Dapple(5, seed: 8, (x, y, random) => canvas.Circle(x, y, random.Range(2, 4), Sailcloth));
                }
            ),
            Rim = Slate.Lighter(0.6f),
            Lip = Color.Hex(0x3FBF94),
            LipDepth = 0.4f,
            Drips = 0.6f,
            Bands = [Slate, Color.Hex(0x787AAE), Color.Hex(0x9A98C4)],
            Trim = [Flotsam.Starfish, Flotsam.Scallop, Flotsam.Anemone],
            TrimSpacing = 5,
        };

    /// <summary>Salt grass on chalk.</summary>
    public static GroundStyle Headland { get; } =
        WoodsGround.Turf(Color.Hex(0x8AD35A)) with
        {
            Bands = [Color.Hex(0xFFF3DC), Color.Hex(0xEBDCC4), Color.Hex(0xF8E8D0)],
            Trim = [Flotsam.DuneGrass],
            TrimSpacing = 3.5f,
        };

    /// <summary>The flags of a promenade or a harbour wall.</summary>
    public static GroundStyle Quay { get; } =
        new()
        {
            Top = Paving(Color.Hex(0xDDB5A0), Color.Hex(0xF6DCC4)),
            Rim = Sailcloth,
            Lip = Sailcloth,
            Bands = [Color.Hex(0xD9917A), Color.Hex(0xC97F6C)],
            BandHeight = 1.3f,
            Roughness = 0.15f,
        };

    /// <summary>Boards, for things that move.</summary>
    public static GroundStyle Boards { get; } =
        new()
        {
            Top = Patterns.Of(
                Plank.Darker(0.35f),
                canvas =>
                {
                    // Eight boards at a pitch of 32 fill 256. Each is 29 deep, and the 3 left over
                    // shows the dark base as a seam. The factor i * 3 % 4 runs 0, 3, 2, 1 and
                    // repeats, so neighbours always differ in shade, as do the last board and the
                    // first.
                    for (int i = 0; i < 8; i++)
                        canvas.Box(0, i * 32 + 1.5f, Patterns.Size, 29, 0, Plank.Lighter(i * 3 % 4 * 0.06f));
                }
            ),
            PatternSize = 8,
            Rim = Plank.Lighter(0.5f),
            Lip = Coral,
            Bands = [Tar],
            Roughness = 0,
            Tag = GameTags.SurfaceWood,
        };

    /// <summary>Canvas in stripes, on top and down the sides: booths, drums and gates.</summary>
    public static GroundStyle Striped(Color color) =>
        new()
        {
            Top = Patterns.Of(Sailcloth, canvas => canvas.Box(0, 0, Patterns.Size / 2, Patterns.Size, 0, color)),
            PatternSize = 2.4f,
            Rim = Sailcloth,
            Lip = color,
            Drips = 0.35f,
            Bands = [color, Sailcloth],
            BandHeight = 1.1f,
            Ribbed = true,
            Roughness = 0,
            Tag = GameTags.SurfaceWood,
        };

    /// <summary>
    /// The joint colour is the background and shows wherever no stone is laid, so the gaps need no
    /// drawing of their own.
    /// </summary>
    static Material Paving(Color joint, Color stone) =>
        Patterns.Of(
            joint,
            canvas =>
            {
                // Four stones to a row and eight rows, with odd rows shifted by half a stone to
                // give a bond. Stone 5 is column 1 of row 1: x = 64 + 32 = 96 and y = 32. A stone
                // of 61 by 29 in a cell of 64 by 32 leaves joints of 3. The shade i * 7 % 5 steps
                // through 0, 2, 4, 1, 3, so no stone matches the next one in its row.
                for (int i = 0; i < 32; i++)
                    canvas.Box(i % 4 * 64 + i / 4 % 2 * 32, i / 4 * 32, 61, 29, 6, stone.Lighter(i * 7 % 5 * 0.05f));
            }
        );
}
