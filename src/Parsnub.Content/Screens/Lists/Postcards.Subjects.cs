/*
 * Holds the drawing that tells one level's postcard from the next, as a table of painting actions
 * with one entry for each level. Of moves the origin to x 150 on the ground line, picks the entry
 * by level number and runs it on the clipped card, so y grows downwards and anything above the
 * ground has a negative y. Entries are put together from small helpers: Disc and Oval write path
 * data, Drawn turns coloured paths into an action, and Moved and Starring run another action at a
 * shifted origin. Nothing is painted until the action is given a canvas.
 */
using SkiaSharp;

namespace Parsnub.Content.Screens;

// What each level is about, drawn from the ground up within 60 to either side and 100 high.
public static partial class Postcards
{
    /// <summary>
    /// Colours that several subjects share, kept as plain RGB numbers because Drawn takes them so
    /// and makes a Color only while painting. A colour that is not listed here stands as a number
    /// in its entry.
    /// </summary>
    const int Wood = 0xB9733E;
    const int Pale = 0xFFF3DA;
    const int Red = 0xEE3F3A;
    /// <summary>
    /// The same value as Tints.Leaf, but not tied to it: a change to one does not reach the other.
    /// </summary>
    const int Green = 0x5DBB4A;
    const int Gold = 0xFFD22E;
    const int Water = 0x4FC4EE;
    const int Steel = 0xA9AEC2;
    const int Ice = 0xC8EEFF;
    const int Acid = 0xA6F03A;
    const int Cyan = 0x4DF3FF;
    const int Pink = 0xFF6FC8;

    /// <summary>
    /// A square of 36 standing on the ground, then a second figure that runs along both diagonals
    /// for the bracing. The pile of three lifts its top crate by 39, which is the height plus 3 for
    /// the outlines.
    /// </summary>
    const string Crate = "M-18 0 v-36 h36 v36 Z M-18 -36 l36 36 v-36 l-36 36 Z";
    /// <summary>
    /// Drawn around the middle of its ring, not up from the ground, so whoever uses it has to lift
    /// it: 64 up puts it clear of the log, which is 36 high. The second figure is the hole in the
    /// ring. It turns against the outer one, and it ends 0.1 beside its start because an arc whose
    /// ends coincide draws nothing.
    /// </summary>
    const string Key =
        "M-14 -16 a16 16 0 1 0 15 21 h16 v12 h8 v-12 h5 v9 h8 v-19 h-37 a16 16 0 0 0 -15 -11 Z M-15 -6 a6 6 0 1 1 -0.1 0 Z";

    /// <summary>
    /// In level order, so an entry put in or taken out shifts the picture of each later level:
    /// level 10 reads index 9, the SandwichPortrait. A level beyond the last entry throws. Two
    /// kinds of + are at work. Between strings it joins path data into one figure of one colour;
    /// between actions it combines delegates, which run from left to right on the same canvas, so
    /// the later ones paint over the earlier. The initialiser reads no other static field of the
    /// class, such as worlds, and so does not depend on which is filled first.
    /// </summary>
    static readonly Action<SKCanvas>[] subjects =
    [
        Drawn((Gold, Disc(14, -72, 18)), (Wood, "M-36 0 Q0 -40 36 0 Z")) + (canvas => canvas.Sprout(0, -20, 0.42f)),
        Drawn(
            (Wood, "M-44 0 v-26 h30 v26 Z M-10 0 v-50 h30 v50 Z M24 0 v-68 h30 v68 Z"),
            (Pale, Oval(-29, -26, 15, 5) + Oval(5, -50, 15, 5) + Oval(39, -68, 15, 5))
        ),
        Drawn(
            (Pale, "M-12 0 q4 -20 2 -40 h20 q-2 20 2 40 Z"),
            (Red, "M-44 -38 C-44 -92 44 -92 44 -38 Q0 -28 -44 -38 Z"),
            (Pale, Disc(-20, -52, 6) + Disc(4, -64, 7) + Disc(24, -48, 5))
        ),
        Drawn(
            (Wood, Disc(0, -42, 40)),
            (Pale, Disc(0, -42, 29)),
            (Wood, "M-2 -86 h4 v88 h-4 Z M-44 -44 h88 v4 h-88 Z" + Disc(0, -42, 8)),
            (Water, "M-58 0 v-12 q14 -10 29 0 t29 0 t29 0 t29 0 v12 Z")
        ),
        Drawn((Wood, "M-40 0 v-36 h80 v36 Z"), (Pale, Oval(-40, -18, 11, 18)), (0x4E2A22, Oval(-40, -18, 5, 11)))
            + Moved(0, -64, Drawn((Gold, Key))),
        Drawn(
            (
                Pink,
                "M0 -52 C-20 -104 -72 -80 -34 -48 C-56 -22 -14 -8 0 -44 C14 -8 56 -22 34 -48 C72 -80 20 -104 0 -52 Z"
            ),
            (Gold, Disc(-28, -68, 7) + Disc(28, -68, 7)),
            (Wood, Oval(0, -48, 5, 20))
        ),
        Drawn((Steel, "M10 0 v-6 h46 v6 Z"), (Red, "M16 -6 q17 -16 34 0 Z")) + Moved(-22, 0, Drawn((0xF0BE78, Crate))),
        Drawn(
            (Wood, "M-52 0 v-66 h8 v66 Z M46 0 v-66 h8 v66 Z"),
            (
                0xF0BE78,
                "M-44 -52 h22 v8 h-22 Z M24 -52 h22 v8 h-22 Z M-18 -44 l18 10 l-4 7 l-18 -10 Z M4 -18 l16 -12 l5 6 l-16 12 Z"
            )
        ),
        Drawn(
            (Wood, "M-5 0 v-20 h10 v20 Z"),
            (0x1F8A55, "M-32 -16 L-14 -44 H-24 L0 -92 L24 -44 H14 L32 -16 Z"),
            (Gold, Disc(-42, -56, 3) + Disc(38, -44, 3) + Disc(-28, -82, 3) + Disc(52, -22, 3))
        ),
        Starring(SandwichPortrait.Paint),
        Drawn(
            (0xF5C76A, "M-46 0 v-54 h8 v8 h8 v-8 h8 v22 h8 v-38 h28 v38 h8 v-22 h8 v8 h8 v-8 h8 v54 Z"),
            (Red, "M0 -72 v-22 l20 8 l-18 7 v7 Z"),
            (Wood, "M-9 0 v-14 a9 9 0 0 1 18 0 v14 Z")
        ),
        Moved(-34, 8, Balloon(Red)) + Moved(2, -14, Balloon(Gold)) + Moved(38, 12, Balloon(Green)),
        Drawn(
            (0x4E4660, "M-22 -58 L36 -40 C56 -30 44 -6 24 -12 L-32 -36 Z" + Disc(-46, -66, 10)),
            (Wood, Disc(16, -16, 16)),
            (Gold, Disc(16, -16, 4))
        ),
        Drawn(
            (Water, "M-58 0 v-50 q14 -10 29 0 t29 0 t29 0 t29 0 v50 Z"),
            (0xFF8A3C, "M-22 -24 q20 -24 42 -4 l14 -10 v26 l-14 -9 q-22 18 -42 -3 Z"),
            (Pale, Disc(-10, -27, 2) + Disc(-32, -38, 3) + Disc(-26, -68, 5))
        ),
        Starring(DududazederPortrait.Paint),
        Drawn(
            (0xF2A648, "M-44 -40 h88 q6 28 -20 30 h-48 q-26 -2 -20 -30 Z"),
            (0xD8503A, "M-46 -56 h92 a10 10 0 0 1 0 20 h-92 a10 10 0 0 1 0 -20 Z"),
            (Gold, "M-38 -48 q10 -10 19 0 t19 0 t19 0 t19 0 v4 q-10 10 -19 0 t-19 0 t-19 0 t-19 0 Z")
        ),
        Drawn(
            (Pale, Disc(24, -48, 28)),
            (Red, Disc(24, -48, 18)),
            (Pale, Disc(24, -48, 7)),
            (0x8A5230, Disc(-32, -62, 14)),
            (Wood, "M21 0 v-18 h6 v18 Z")
        ),
        Drawn(
            (Gold, "M0 -76 L-60 -92 v30 Z"),
            (Pale, "M-22 0 L-12 -68 h24 L22 0 Z"),
            (Red, "M-19 -16 l2 -14 h34 l2 14 Z M-15 -44 l2 -12 h26 l2 12 Z M-15 -84 L0 -98 L15 -84 Z"),
            (Gold, "M-9 -69 v-14 h18 v14 Z")
        ),
        Drawn(
            (Wood, "M-46 0 v-88 h7 v88 Z M40 0 v-56 h7 v56 Z"),
            (Pale, "M-39 -80 Q-10 -36 40 -50 v4 Q-12 -30 -39 -74 Z"),
            (Red, "M-46 -88 l-18 7 l18 7 Z")
        ),
        Starring(DaikonPortrait.Paint),
        Drawn(
            (Gold, "M-20 -6 l-6 -56 l40 -5 l6 58 Z"),
            (Acid, "M-56 0 q10 -22 34 -16 q20 -12 40 0 q30 -4 38 16 Z" + Disc(36, -34, 7) + Disc(-40, -36, 5)),
            (Red, Disc(-3, -42, 8))
        ),
        Drawn(
            (Red, "M-50 -12 v-20 l20 -4 l12 -22 h42 l14 22 l14 4 v20 Z"),
            (Ice, "M-20 -36 l7 -16 h33 l10 16 Z"),
            (0x4E4660, Disc(-28, -12, 11) + Disc(30, -12, 11)),
            (Acid, "M-58 0 v-6 q14 -8 29 0 t29 0 t29 0 t29 0 v6 Z")
        ),
        Drawn(
            (Steel, "M-18 0 v-66 h36 v66 Z"),
            (Red, "M-22 -6 v-54 h44 v54 Z"),
            (
                Pale,
                "M-22 -26 q22 -24 44 -14 v8 q-22 -8 -44 14 Z" + Disc(-6, -78, 7) + Disc(10, -88, 5) + Disc(-22, -90, 4)
            )
        ),
        Drawn(
            (Steel, "M-46 0 v-62 h12 v62 Z" + Oval(-24, -52, 9, 5) + Oval(-8, -52, 9, 5) + Oval(8, -52, 9, 5)),
            (
                Red,
                "M36 -80 l7 12 l13 -4 l-4 13 l12 7 l-12 7 l4 13 l-13 -4 l-7 12 l-7 -12 l-13 4 l4 -13 l-12 -7 l12 -7 l-4 -13 l13 4 Z"
            )
        ),
        Drawn(
            (0xC8643C, "M-20 0 v-34 h-6 v-10 h52 v10 h-6 v34 Z"),
            (Pale, "M-7 -52 v-22 h-13 L0 -98 L20 -74 H7 v22 Z" + Disc(-34, -62, 6) + Disc(34, -56, 5))
        ),
        Drawn(
            (0xF2A648, Disc(0, -52, 38)),
            (Gold, Disc(0, -52, 29)),
            (Red, Disc(-13, -62, 6) + Disc(13, -58, 6) + Disc(-2, -38, 6))
        ),
        Drawn(
            (Steel, "M-44 0 v-8 h88 v8 Z M-6 -82 v-9 h12 v9 Z"),
            (Red, "M-34 -8 v-8 h68 v8 Z"),
            (Pale, Disc(0, -56, 25)),
            (Red, "M0 -56 v-20 a20 20 0 0 1 19 26 Z")
        ),
        Drawn(
            (Gold, "M26 0 v-74 h-76 v-10 h106 v10 h-18 v74 Z"),
            (Steel, "M-29 -73 h2 v34 h-2 Z"),
            (Red, "M-50 -38 h44 v12 h-44 Z")
        ),
        Starring(PossumPortrait.Paint),
        Starring(PiePortrait.Paint),
        Drawn(
            (0xFFFFFF, Disc(0, -24, 25)),
            (0xFFFFFF, Disc(0, -60, 17)),
            (0x4E4660, "M-18 -72 v-4 h6 v-16 h24 v16 h6 v4 Z" + Disc(-7, -64, 0.6f) + Disc(4, -64, 0.6f)),
            (0xFF8A3C, "M-2 -59 l-22 4 l22 3 Z")
        ),
        Drawn(
            (Water, "M-58 0 v-14 h116 v14 Z"),
            (Ice, "M-54 -12 l4 -16 h36 l-6 8 l6 8 Z M-4 -14 l-4 -10 l8 -8 l26 -18 l10 14 Z M32 -10 l6 -14 h18 v14 Z")
        ),
        Drawn(
            (Pale, "M-22 0 v-24 q-8 -18 6 -26 h44 q14 4 10 26 v24 h-8 v-18 h-44 v18 Z"),
            (Wood, "M-28 -68 q6 -28 28 -16 q-16 0 -18 18 Z"),
            (Pale, "M-48 -50 q8 -24 28 -18 q10 18 -14 26 l-6 12 l-3 -13 Z"),
            (Wood, Disc(-31, -59, 0.8f))
        ),
        Drawn(
            (Red, Disc(0, -88, 6)),
            (Pink, Disc(-13, -58, 15)),
            (Wood, Disc(13, -58, 15)),
            (Pale, Disc(0, -69, 13)),
            (Ice, "M-30 -52 h60 q-4 28 -26 34 v10 l14 8 h-36 l14 -8 v-10 q-22 -6 -26 -34 Z")
        ),
        Drawn(
            (Steel, "M-60 -72 L50 -98 v2 L-60 -70 Z M-2 -84 h3 v30 h-3 Z"),
            (0xFF8A3C, "M-24 -56 h48 v20 h6 v8 h-60 v-8 h6 Z")
        ),
        Drawn(
            (0xFFFFFF, "M-56 0 L58 -56 V0 Z"),
            (Steel, Disc(4, -58, 26) + Disc(-36, -22, 9)),
            (Ice, Disc(-4, -66, 5) + Disc(14, -52, 3))
        ),
        Drawn(
            (Ice, "M-50 0 v-82 h34 l-6 24 l8 22 l-6 36 Z M48 0 v-72 h-32 l6 20 l-8 24 l6 28 Z"),
            (0xFFFFFF, "M-52 -78 v-8 h38 v8 Z M14 -68 v-8 h36 v8 Z")
        ),
        Moved(-20, 0, Drawn((Ice, Crate)))
            + Moved(20, 0, Drawn((0xF0BE78, Crate)))
            + Moved(0, -39, Drawn((Ice, Crate))),
        Drawn(
            (0x7F93C0, "M-54 0 L0 -72 L54 0 Z"),
            (0xFFFFFF, "M-22 -43 L0 -72 L22 -43 l-12 6 l-10 -8 l-10 8 Z"),
            (Red, "M0 -72 v-24 l22 8 l-20 8 v8 Z"),
            (Gold, Disc(-38, -74, 4) + Disc(-50, -58, 3) + Disc(42, -52, 3))
        ),
        Starring(CerealPortrait.Paint),
        Drawn(
            (Cyan, Oval(-22, -40, 22, 38)),
            (0x3346C8, Oval(-22, -40, 13, 28)),
            (Pink, Oval(32, -44, 15, 26)),
            (0x3346C8, Oval(32, -44, 8, 18))
        ),
        Drawn(
            (Cyan, "M-50 -16 v-42 h42 v42 Z"),
            (Pink, "M4 -32 v-42 h42 v42 Z"),
            (Pale, "M-31 -24 v-26 h4 v26 Z" + Oval(25, -53, 8, 13)),
            (Pink, Oval(25, -53, 2, 7))
        ),
        Moved(-18, -26, Envelope(Cyan)) + Moved(20, -58, Envelope(Pale)),
        Moved(-14, -14, Window(Cyan)) + Moved(14, 8, Window(Pink)),
        Drawn(
            (Cyan, "M-56 -10 C-10 0 -30 -66 24 -66 v8 C-20 -58 0 8 -56 -2 Z"),
            (Steel, "M40 -68 h14 v12 h-14 Z"),
            (Pink, "M18 -74 h24 v24 h-24 Z")
        ),
        Drawn(
            (0xFF8A3C, "M-42 -40 q-6 -24 12 -36 q0 14 12 16 q0 -24 20 -36 q-2 24 16 32 q8 -4 8 -16 q22 18 16 40 Z"),
            (
                Red,
                "M-46 0 v-19 h44 v19 Z M2 0 v-19 h44 v19 Z M-46 -23 v-19 h20 v19 Z M-22 -23 v-19 h44 v19 Z M26 -23 v-19 h20 v19 Z"
            )
        ),
        Drawn(
            (Pale, "M-34 -46 a14 14 0 0 1 2 -28 a24 22 0 0 1 46 -2 a15 15 0 1 1 16 30 Z"),
            (Cyan, "M-9 -6 v-32 h-14 L0 -66 L23 -38 H9 v32 Z")
        ),
        Drawn(
            (Red, "M-18 -60 l-6 -24 l18 -5 l6 26 Z"),
            (Gold, Disc(12, -66, 13)),
            (Steel, "M-24 0 l-6 -60 h60 l-6 60 Z"),
            (Green, "M0 -46 l14 26 h-28 Z")
        ),
        Drawn(
            (Green, "M-58 -14 h24 v9 h-24 Z"),
            (Gold, "M-36 -34 h24 v9 h-24 Z"),
            (Acid, "M-14 -54 h24 v9 h-24 Z"),
            (0xFFFFFF, "M14 -36 h24 v9 h-24 Z"),
            (Cyan, "M36 -58 h24 v9 h-24 Z")
        ),
        Starring(ZorarePortrait.Paint),
    ];

    /// <summary>Outlined figures, back to front.</summary>
    static Action<SKCanvas> Drawn(params (int Rgb, string PathData)[] figures) =>
        canvas =>
        {
            // Each figure is a patch with its own outline, which also falls across the figures
            // before it. That is why the mushroom lists stalk, cap and spots in this order.
            foreach (var (rgb, pathData) in figures)
                canvas.Patch(pathData, Color.Hex(rgb), ink: 2.2f);
        };

    /// <summary>
    /// Shifts from the origin already in force, with a negative y to lift. The middle balloon goes
    /// up by 14, so its top, at 62 + 19 = 81, comes to 95 and stays within the 100 allowed.
    /// </summary>
    static Action<SKCanvas> Moved(float x, float y, Action<SKCanvas> draw) =>
        canvas =>
        {
            // The origin goes back when the lambda ends, after the drawing. Without that, combined
            // actions would add up their shifts: the second balloon would hang at -34 + 2 = -32
            // instead of 2.
            using var _ = canvas.At(x, y);
            draw(canvas);
        };

    /// <summary>
    /// Fits a portrait, which also wants an Expression, to the one-argument form that the table
    /// holds.
    /// </summary>
    static Action<SKCanvas> Starring(Action<SKCanvas, Expression> portrait) =>
        canvas =>
        {
            // Halves the portrait and sets its top left corner at (-58, -102), which is (92, 10)
            // on the card. A point at (232, 204) in the portrait's own units thus lands at (58,
            // 0), on the ground at the right.
            using var _ = canvas.At(-58, -102, scale: 0.5f);
            portrait(canvas, new(Jaw: 0.7f));
        };

    /// <summary>
    /// The string comes first so that the balloon covers its upper end: it starts at -44, and the
    /// oval reaches down to -62 + 19 = -43. The lower end hangs at -16, clear of the ground.
    /// </summary>
    static Action<SKCanvas> Balloon(int rgb) =>
        Drawn((Pale, "M0 -44 q-5 14 0 28 q-4 -14 0 -28 Z"), (rgb, Oval(0, -62, 16, 19)));

    /// <summary>
    /// Centred on the origin, 16 up and 16 down, so it has to be lifted to stay above the ground: a
    /// shift of -26 puts its lower edge at -10. The flap has the colour of the body and shows only
    /// by its outline.
    /// </summary>
    static Action<SKCanvas> Envelope(int rgb) =>
        Drawn((rgb, "M-26 -16 h52 v32 h-52 Z"), (rgb, "M-26 -16 h52 l-26 20 Z"));

    /// <summary>
    /// The colour goes to the title bar alone, the top 12 of the 50 units of height. The closing
    /// button and both pieces of the exclamation mark are red and so share one path. The lower edge
    /// is at -16, which lets the front window move down by 8 and still clear the ground.
    /// </summary>
    static Action<SKCanvas> Window(int rgb) =>
        Drawn(
            (Pale, "M-34 -66 h68 v50 h-68 Z"),
            (rgb, "M-34 -66 h68 v12 h-68 Z"),
            (Red, Disc(26, -60, 2) + "M-2 -46 h4 v13 h-4 Z" + Disc(0, -25, 2))
        );

    static string Disc(float x, float y, float radius) => Oval(x, y, radius, radius);

    /// <summary>
    /// Takes the centre and the two radii. Two half turns make the oval, since one arc back to its
    /// own start would draw nothing: Disc(0, -42, 40) starts at (-40, -42), runs 80 to the right
    /// and 80 back. The blanks at both ends and the absolute M let it be joined to other path data
    /// on either side. The invariant culture keeps the decimal point; a culture that writes 0.6 as
    /// 0,6 would turn one number into two.
    /// </summary>
    static string Oval(float x, float y, float across, float up) =>
        FormattableString.Invariant(
            $" M{x - across} {y} a{across} {up} 0 1 0 {2 * across} 0 a{across} {up} 0 1 0 {-2 * across} 0 Z "
        );
}
