/*
 * Describes each printable character as the centre line of a pen stroke, with the measures needed
 * to set such letters side by side. Alphabet.Of turns a character into a Letter, partly from
 * fragments that several letters share. Lettering then strokes the path at the width of Pen, or
 * wider for an outline, and moves on by Advance. Paths and widths describe the skeleton alone, so
 * the ink reaches half a pen, 9.5 units, beyond them on every side.
 */
namespace Parsnub.Content.Art;

/// <summary>The skeleton of one letter: the line that a fat round pen follows, as SVG path data.</summary>
readonly record struct Letter(float Width, string Strokes)
{
    /// <summary>
    /// The distance from one letter's place to the next. The ink overhangs the skeleton by half a
    /// pen at both ends, which adds one whole Pen, and Gap is the space left clear. An 'H' of 53
    /// advances 81; a space has no strokes but still advances 14 + 28 = 42.
    /// </summary>
    public float Advance => Width + Alphabet.Pen + Alphabet.Gap;
}

/// <summary>
/// The game's letters. In pen units, y down: capitals run from 0 to 80, small letters from 24 to 80, and tails reach 106.
/// </summary>
static class Alphabet
{
    /// <summary>Pen units to the font size.</summary>
    public const float Em = 140;
    /// <summary>
    /// The stroke width of a letter's face. Advance, Baseline and CapHeight follow from it, but the
    /// atlas cells in Lettering are fixed. With the outline, ink reaches 9.5 + 11 = 20.5 from the
    /// skeleton: the tail of 'j', at x = -4, gets to -24.5 in a cell that starts at -28. A wider
    /// pen or outline needs larger cells.
    /// </summary>
    public const float Pen = 19;
    /// <summary>
    /// Clear space between the faces of neighbours. Lettering puts half of it on each side of a
    /// letter.
    /// </summary>
    public const float Gap = 9;
    /// <summary>
    /// How far the outline sticks out beyond the face on each side, so its stroke is 19 + 2 * 11 =
    /// 41 wide. This is more than Gap: an outline reaches 2 units into the face next to it, which
    /// is why outlines and faces are drawn in separate passes.
    /// </summary>
    public const float Outline = 11;

    /// <summary>Where the ink of a letter's foot ends.</summary>
    public const float Baseline = 80 + Pen / 2;
    /// <summary>
    /// Half a pen above the skeleton's top and half below its foot: 99 units, or about 0.71 of Em.
    /// </summary>
    public const float CapHeight = 80 + Pen;

    // Figures share one width, so that a running clock does not jitter.
    const float Figure = 48;
    /// <summary>
    /// Shared by 'O' and 'Q'. The control points lie outside the shape: a curve from 33 with both
    /// controls at -11 gets only three quarters of the way, to x = 0, and the other side likewise
    /// to 66, the width of 'O'.
    /// </summary>
    const string Ring = "M33 -1 C-11 -1 -11 81 33 81 C77 81 77 -1 33 -1 Z";
    /// <summary>
    /// A bowl open on the right, where 'a', 'd' and 'q' each add a stem to close it. Whatever is
    /// appended must begin with a command such as M, or its first number would run into the last
    /// one here.
    /// </summary>
    const string BowlLeft = "M47 36 C34 15 0 21 0 52 C0 83 34 89 47 68";
    /// <summary>
    /// BowlLeft mirrored about x = 24, for the stems of 'b' and 'p' at x = 0. Change the two
    /// together.
    /// </summary>
    const string BowlRight = "M1 36 C14 15 48 21 48 52 C48 83 14 89 1 68";
    /// <summary>
    /// The hump and right leg of 'h' and 'n', which add their own left stems. Its crown comes to
    /// about y = 24, level with the top of the small letters.
    /// </summary>
    const string Arch = "M0 46 C6 17 44 16 44 46 V80";

    /// <summary>The letter for a character; a question mark for anything outside printable ASCII.</summary>
    public static Letter Of(char character) =>
        character switch
        {
            'A' => new(60, "M0 80 Q8 40 23 6 Q30 -7 37 6 Q52 40 60 80 M8 56 H52"),
            'B' => new(50, "M0 0 V80 H26 C58 80 58 39 26 39 H0 M0 0 H22 C52 0 52 39 22 39"),
            'C' => new(56, "M55 10 C34 -10 0 1 0 40 C0 79 34 90 56 70"),
            'D' => new(57, "M0 0 V80 H17 C70 80 70 0 17 0 Z"),
            'E' => new(44, "M44 0 H6 Q0 0 0 6 V74 Q0 80 6 80 H44 M0 39 H35"),
            'F' => new(43, "M43 0 H6 Q0 0 0 6 V80 M0 42 H34"),
            'G' => new(62, "M55 8 C33 -9 0 2 0 40 C0 90 64 95 62 45 H38"),
            'H' => new(53, "M0 0 V80 M53 0 V80 M0 41 H53"),
            'I' => new(26, "M0 0 H26 M13 0 V80 M0 80 H26"),
            'J' => new(42, "M20 0 H42 V56 C42 88 2 88 0 62"),
            'K' => new(51, "M0 0 V80 M47 0 Q32 30 2 44 M22 35 Q40 52 51 80"),
            'L' => new(41, "M0 0 V74 Q0 80 6 80 H41"),
            'M' => new(72, "M0 80 Q0 36 6 0 L36 54 L66 0 Q72 36 72 80"),
            'N' => new(55, "M0 80 V0 L55 80 V0"),
            'O' => new(66, Ring),
            'P' => new(49, "M0 80 V0 H21 C58 0 58 49 21 49 H0"),
            'Q' => new(67, Ring + "M39 57 Q50 78 67 87"),
            'R' => new(51, "M0 80 V0 H21 C58 0 58 46 21 46 H0 M24 46 Q42 58 51 80"),
            'S' => new(49, "M45 6 C27 -7 2 0 2 20 C2 44 49 34 49 59 C49 82 18 87 0 71"),
            'T' => new(56, "M0 0 H56 M28 0 V80"),
            'U' => new(55, "M0 0 V48 C0 92 55 92 55 48 V0"),
            'V' => new(58, "M0 0 Q8 40 24 76 Q29 85 34 76 Q50 40 58 0"),
            'W' => new(86, "M0 0 Q4 44 20 80 L43 22 L66 80 Q82 44 86 0"),
            'X' => new(53, "M1 0 L53 80 M52 0 L0 80"),
            'Y' => new(54, "M0 0 Q6 30 27 46 Q48 30 54 0 M27 46 V80"),
            'Z' => new(50, "M2 0 H49 L0 80 H50"),

            'a' => new(50, BowlLeft + "M47 24 V70 Q47 77 50 80"),
            'b' => new(48, BowlRight + "M0 -3 V80"),
            'c' => new(41, "M40 29 C24 17 0 26 0 52 C0 78 24 87 41 74"),
            'd' => new(48, BowlLeft + "M48 -3 V80"),
            'e' => new(47, "M3 55 L47 49 C44 12 0 16 0 52 C0 80 26 87 43 75"),
            'f' => new(34, "M36 -1 C20 -7 11 2 11 18 V80 M0 30 H31"),
            'g' => new(48, "M47 35 C34 15 0 21 0 50 C0 80 34 85 47 64 M48 24 V80 C48 109 18 110 5 102"),
            'h' => new(44, Arch + "M0 -3 V80"),
            'i' => new(2, "M1 27 V80" + Dot(1, -2)),
            'j' => new(12, "M11 27 V88 Q11 107 -4 105" + Dot(11, -2)),
            'k' => new(41, "M0 -3 V80 M37 25 Q24 46 2 54 M19 49 Q32 60 41 80"),
            'l' => new(10, "M0 -3 V66 Q0 80 12 80"),
            'm' => new(74, "M0 24 V80 M0 44 C6 18 37 16 37 44 V80 M37 44 C43 18 74 16 74 44 V80"),
            'n' => new(44, Arch + "M0 24 V80"),
            'o' => new(50, "M25 23 C-8 23 -8 81 25 81 C58 81 58 23 25 23 Z"),
            'p' => new(48, BowlRight + "M0 24 V106"),
            'q' => new(48, BowlLeft + "M48 24 V106"),
            'r' => new(30, "M0 24 V80 M0 50 C4 30 18 21 32 25"),
            's' => new(38, "M35 27 C22 19 2 23 2 37 C2 54 38 48 38 66 C38 82 14 85 0 75"),
            't' => new(33, "M11 6 V62 C11 80 22 83 33 78 M0 27 H31"),
            'u' => new(44, "M0 24 V58 C0 88 38 87 44 58 M44 24 V80"),
            'v' => new(46, "M0 24 Q7 54 19 77 Q23 84 27 77 Q39 54 46 24"),
            'w' => new(72, "M0 24 Q4 56 17 80 L36 36 L55 80 Q68 56 72 24"),
            'x' => new(42, "M1 24 L42 80 M41 24 L0 80"),
            'y' => new(46, "M0 24 Q7 56 24 76 M46 24 Q40 62 27 89 Q19 108 4 105"),
            'z' => new(40, "M2 24 H39 L0 80 H40"),

            '0' => new(Figure, "M24 -1 C-8 -1 -8 81 24 81 C56 81 56 -1 24 -1 Z"),
            '1' => new(Figure, "M6 17 Q19 11 27 0 V80 M6 80 H46"),
            '2' => new(Figure, "M2 14 C10 -7 46 -6 46 21 C46 44 8 54 1 80 H48"),
            '3' => new(Figure, "M3 7 C20 -7 44 0 44 19 C44 33 32 38 20 38 C38 38 48 46 48 58 C48 83 16 87 0 72"),
            '4' => new(Figure, "M15 0 Q12 32 -1 55 H50 M38 22 V80"),
            '5' => new(Figure, "M44 0 H8 L4 36 C24 25 48 34 48 55 C48 82 16 87 1 73"),
            '6' => new(Figure, "M38 0 C14 2 0 26 0 54 C0 90 48 90 48 56 C48 28 8 26 0 54"),
            '7' => new(Figure, "M0 0 H48 Q24 36 17 80"),
            '8' => new(Figure, "M24 37 C-3 37 -3 -1 24 -1 C51 -1 51 37 24 37 C-8 37 -8 81 24 81 C56 81 56 37 24 37"),
            '9' => new(Figure, "M10 80 C34 78 48 54 48 26 C48 -10 0 -10 0 24 C0 52 40 54 48 26"),

            ' ' => new(14, ""),
            '!' => new(6, "M2 -2 L3 48 L5 -2 Z" + Dot(3, 79)),
            '"' => new(25, "M0 -2 V18 M25 -2 V18"),
            '#' => new(64, "M22 2 L14 78 M51 2 L43 78 M3 25 H64 M0 55 H61"),
            '$' => new(46, "M42 12 C26 2 2 6 2 23 C2 44 46 35 46 57 C46 76 18 79 0 67 M23 -10 V4 M23 76 V91"),
            '%' => new(78, "M62 0 L16 80" + Circle(13, 17, 15) + Circle(65, 63, 14)),
            '&' => new(64, "M62 80 L18 30 C0 8 18 -2 28 -1 C48 1 48 22 26 36 C-14 56 0 83 26 81 C44 80 56 64 60 46"),
            '\'' => new(2, "M2 -2 Q3 10 0 19"),
            '(' => new(19, "M19 -8 C-6 20 -6 68 19 96"),
            ')' => new(19, "M0 -8 C25 20 25 68 0 96"),
            '*' => new(42, "M21 0 V22 M0 15 L21 22 L42 15 M8 41 L21 22 L34 41"),
            '+' => new(46, "M0 46 H46 M23 23 V69"),
            ',' => new(5, "M4 77 Q7 88 -1 97"),
            '-' => new(28, "M0 50 H28"),
            '.' => new(3, Dot(1.5f, 79)),
            '/' => new(34, "M34 -5 L0 87"),
            ':' => new(3, Dot(1.5f, 30) + Dot(1.5f, 72)),
            ';' => new(5, Dot(3, 32) + "M4 77 Q7 88 -1 97"),
            '<' => new(40, "M40 20 L0 46 L40 72"),
            '=' => new(44, "M0 31 H44 M0 61 H44"),
            '>' => new(40, "M0 20 L40 46 L0 72"),
            '@' => new(88, Circle(42, 46, 15) + "M58 30 V54 C58 72 88 70 88 42 C88 -14 0 -12 0 46 C0 84 34 98 62 90"),
            '[' => new(20, "M20 -7 H0 V95 H20"),
            '\\' => new(34, "M0 -5 L34 87"),
            ']' => new(20, "M0 -7 H20 V95 H0"),
            '^' => new(42, "M0 30 L21 0 L42 30"),
            '_' => new(50, "M0 94 H50"),
            '`' => new(13, "M0 -5 L13 10"),
            '{' => new(28, "M28 -7 C0 -7 24 42 0 44 C24 46 0 95 28 95"),
            '|' => new(2, "M1 -7 V97"),
            '}' => new(28, "M0 -7 C28 -7 4 42 28 44 C4 46 28 95 0 95"),
            '~' => new(52, "M0 52 C16 22 36 72 52 42"),
            _ => new(43, "M0 12 C8 -7 43 -6 43 18 C43 36 20 34 20 51" + Dot(20, 79)),
        };

    // A tiny cross, which the pen fattens into a dot a little wider than a stem.
    static string Dot(float x, float y) => FormattableString.Invariant($"M{x - 1.5f} {y} h3 M{x} {y - 1.5f} v3");

    /// <summary>
    /// Goes from the leftmost point in two half turns, as a single arc back to its start would draw
    /// nothing: Circle(42, 46, 15) runs from x = 27 to 57 and back. The invariant culture matters
    /// here and in Dot, because SVG would read a decimal comma as a break between two numbers. A
    /// radius above 9.5 is needed for the pen to leave a hole.
    /// </summary>
    static string Circle(float x, float y, float r) =>
        FormattableString.Invariant($"M{x - r} {y} a{r} {r} 0 0 0 {2 * r} 0 a{r} {r} 0 0 0 {-2 * r} 0 Z");
}
