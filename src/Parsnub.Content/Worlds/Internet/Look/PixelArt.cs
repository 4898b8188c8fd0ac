/*
 * Turns pictures written as rows of letters into block models. Of wraps a picture in a Prop whose
 * builder calls Blocks; Blocks splits it into rows, Runs finds the stretches of one letter in
 * each, and every stretch becomes a single box coloured by ColorOf. The material is unlit, so the
 * shading of the sides is put into the vertex colours. A new icon needs only a picture passed to
 * Of.
 */
using static Parsnub.Content.Worlds.NetPalette;

namespace Parsnub.Content.Worlds;

/// <summary>Icons built of blocks, one unit to a pixel. They stand on the origin and face someone looking along +z.</summary>
public static class PixelArt
{
    public static Prop Pointer { get; } =
        Of(
            """
            c.......
            cc......
            cwc.....
            cwwc....
            cwwwc...
            cwwwwc..
            cwwwwwc.
            cwwwcccc
            cwcwwc..
            cc.cwwc.
            ....cc..
            """
        );

    public static Prop Hourglass { get; } =
        Of(
            """
            ccccccc
            .wyyyw.
            .wyyyw.
            ..wyw..
            ...y...
            ..w.w..
            .w.y.w.
            .wyyyw.
            ccccccc
            """
        );

    public static Prop Heart { get; } =
        Of(
            """
            .mm.mm.
            mwmmmmm
            mmmmmmm
            .mmmmm.
            ..mmm..
            ...m...
            """
        );

    public static Prop Envelope { get; } =
        Of(
            """
            mwwwwwwwm
            wmwwwwwmw
            wwmwwwmww
            wwwmmmwww
            wwwwwwwww
            wwwwwwwww
            """
        );

    public static Prop Folder { get; } =
        Of(
            """
            oooo.....
            owwwwwwwo
            yyyyyyyyy
            yyyyyyyyy
            yyyyyyyyy
            yyyyyyyyy
            """
        );

    public static Prop Padlock { get; } =
        Of(
            """
            ..wwwww..
            .ww...ww.
            .w.....w.
            .w.....w.
            yyyyyyyyy
            yyyynyyyy
            yyynnnyyy
            yyyynyyyy
            ooooooooo
            """
        );

    public static Prop Cat { get; } =
        Of(
            """
            .o.....o....
            .yo...oy....
            .yyyyyyy....
            .ynyyyny...o
            wyyymyyyw..y
            .yywwwyy...y
            ..yyyyyyy.yy
            ..ywwwyyyyy.
            ..ywywyyyy..
            """
        );

    /// <summary>
    /// Zero and One both have six rows, so they stand equally tall side by side.
    /// </summary>
    public static Prop Zero { get; } = Of(".cc.\nc..c\nc..c\nc..c\nc..c\n.cc.");

    public static Prop One { get; } = Of(".m.\nmm.\n.m.\n.m.\n.m.\nmmm");

    /// <param name="picture">Rows of letters: white, cyan, magenta, yellow, orange, red, green, blue and navy.</param>
    public static Prop Of(string picture) => new(() => Blocks(picture)) { Material = Material.Unlit };

    /// <summary>
    /// Each row is centred by its own length, so rows must be padded with dots to the same width.
    /// In ".mm.mm." the runs start at 1 and 4 and are centred at x = -1.5 and 1.5. Heights count
    /// from the last row, whose middle is at 0.5. Front and back keep the full colour, and faces
    /// turned away from z are darkened by 0.4.
    /// </summary>
    public static Shape Blocks(string picture)
    {
        // Only '\n' parts the rows; a carriage return would count as one more pixel and shift its
        // row by half a unit.
        string[] rows = picture.Split('\n');
        return Shape.Join(
            rows.SelectMany(
                (row, y) =>
                    Runs(row)
                        .Select(run =>
                            Shapes
                                .Box(run.Length, 1, 1.2f)
                                .At(run.Start + (run.Length - row.Length) / 2f, rows.Length - y - 0.5f, 0)
                                .Each(vertex =>
                                    vertex with
                                    {
                                        Color = ColorOf(row[run.Start]).Darker(0.4f * (1 - MathF.Abs(vertex.Normal.Z))),
                                    }
                                )
                        )
            )
        );
    }

    /// <summary>
    /// Yields a box for each stretch of equal letters instead of one for each pixel: "cwwc...."
    /// gives (0, 1), (1, 2) and (3, 1).
    /// </summary>
    static IEnumerable<(int Start, int Length)> Runs(string row)
    {
        for (int start = 0, end = 1; end <= row.Length; end++)
        {
            // Reaching the end of the row also closes a run, so the last one is not lost. An empty
            // row yields nothing.
            if (end < row.Length && row[end] == row[start])
                continue;
            // Whatever is not a letter is a gap. A letter that ColorOf does not know, capitals
            // included, gets through here and throws there.
            if (char.IsLetter(row[start]))
                yield return (start, end - start);
            start = end;
        }
    }

    static Color ColorOf(char pixel) =>
        pixel switch
        {
            'w' => Color.White,
            'c' => Cyan,
            'm' => Magenta,
            'y' => Amber,
            'o' => Color.Hex(0xFF8A3D),
            'r' => Alarm,
            'g' => Phosphor,
            'b' => Cobalt,
            'n' => Navy,
            _ => throw new ArgumentException($"No colour is written '{pixel}'.", nameof(pixel)),
        };
}
