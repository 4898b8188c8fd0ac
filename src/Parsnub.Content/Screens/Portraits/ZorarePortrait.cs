/*
 * Paints one frame of the monitor: aerials, neck, shoulders, casing and a dark screen with a glow.
 * The face is then lit on the screen by Light, which turns rows of text into squares. Blinking
 * swaps the eye pattern, and the jaw picks one of the mouth patterns rather than stretching a
 * shape.
 */
using SkiaSharp;

namespace Parsnub.Content.Screens;

/// <summary>The machine: a monitor for a head, with a face of lit pixels.</summary>
static class ZorarePortrait
{
    /// <summary>
    /// The step from one cell to the next; the lit square is 1 unit smaller, which leaves a dark
    /// gap.
    /// </summary>
    const float Pixel = 11;

    static readonly Color casing = Color.Hex(0xC9C6DA);
    static readonly Color screen = Color.Hex(0x161B45);
    static readonly Color eyeLight = Color.Hex(0x4DF3FF);
    static readonly Color mouthLight = Color.Hex(0xFF4FC3);

    /// <summary>
    /// Patterns are 13 cells wide, so they span x 51 to 193 and centre on 122, like the glow. A row
    /// of another width would sit off centre, since Light starts each one at the left.
    /// </summary>
    static readonly string[] eyes = ["##.........##", "####.....####", "##.##...##.##", ".###.....###."];
    /// <summary>
    /// The two empty rows light nothing but push the line down to y 90 + 2 * 11 = 112.
    /// </summary>
    static readonly string[] shutEyes = ["", "", "#####...#####"];
    /// <summary>
    /// Ordered from shut to wide open, as Paint picks by index.
    /// </summary>
    static readonly string[][] mouths =
    [
        ["...........#.", "..#.......##.", "...########.."],
        [".###########.", "..#.#.#.#.#..", "...#######..."],
        [".###########.", ".#.#.#.#.#.#.", "..#.......#..", "...#######..."],
    ];

    public static void Paint(SKCanvas canvas, Expression expression)
    {
        canvas.RotateDegrees(4, 128, 256);
        canvas.Stroke("M112 56 L88 22 M132 56 L150 36 L142 30 L162 16", Shades.Ink, 6);
        canvas.Circle(86, 20, 8 + 2 * expression.Jaw, mouthLight, 4);
        canvas.Circle(164, 16, 6, eyeLight, 4);
        canvas.Solid("M98 58 Q122 30 146 58 Z", casing.Darker(0.4f), shade: 6);
        // The neck comes before the casing and the shoulders, which cover its two ends.
        canvas.Solid("M96 210 H148 V244 H96 Z", casing.Darker(0.55f));
        canvas.Solid("M36 280 Q40 240 80 240 H164 Q204 240 208 280 Z", Tints.Plum);
        canvas.Solid(
            "M48 56 H196 Q224 56 224 84 V196 Q224 222 196 222 H48 Q20 222 20 196 V84 Q20 56 48 56 Z",
            casing,
            shade: 9
        );
        canvas.Box(38, 72, 168, 124, 22, screen, 4);
        canvas.Glow(122, 132, 76, eyeLight.WithAlpha(0.3f));
        Light(canvas, expression.IsBlinking ? shutEyes : eyes, 90, eyeLight);
        // Rounding up gives 0 for a shut jaw, 1 up to 0.5 and 2 above that, so a jaw of 0.1
        // already opens the mouth. The jaw must not pass 1, or the index runs off the end.
        Light(canvas, mouths[(int)MathF.Ceiling(expression.Jaw * 2)], 143, mouthLight);
        canvas.Stroke("M46 92 Q46 80 60 80", Color.White.WithAlpha(0.5f), 4);
        canvas.Stroke("M50 209 h8 m8 0 h8 m8 0 h8", casing.Darker(0.6f), 4);
        canvas.Circle(188, 209, 4, Tints.Berry, 2);
    }

    /// <summary>
    /// Lights a square for each '#', counting columns from x 51 and rows down from top; other
    /// characters stay dark.
    /// </summary>
    static void Light(SKCanvas canvas, string[] rows, float top, Color color)
    {
        foreach (var (y, row) in rows.Index())
        foreach (var (x, _) in row.Index().Where(cell => cell.Item == '#'))
            canvas.Box(51 + x * Pixel, top + y * Pixel, Pixel - 1, Pixel - 1, 2, color);
    }
}
