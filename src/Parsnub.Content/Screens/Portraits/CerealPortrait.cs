/*
 * Paints one frame of the cereal box from back to front: flaps, hoops, side, front, then the face.
 * The jaw both opens the mouth and lifts the hoops.
 */
using SkiaSharp;

namespace Parsnub.Content.Screens;

/// <summary>The boss of the Snow: a box of cereal with its flaps up, spitting hoops.</summary>
static class CerealPortrait
{
    static readonly Color card = Color.Hex(0xF0503C);
    static readonly Color banner = Color.Hex(0xFFD23E);
    static readonly (float X, float Y, Color Color)[] hoops =
    [
        (86, 42, Color.Hex(0xFF8FAB)),
        (122, 30, Color.Hex(0xFFD23E)),
        (156, 44, Color.Hex(0x6FDB8A)),
    ];

    public static void Paint(SKCanvas canvas, Expression expression)
    {
        canvas.RotateDegrees(-5, 128, 200);
        canvas.Solid("M40 60 L14 30 L52 24 L72 52 Z M196 60 L226 48 L246 18 L212 26 Z", Color.Hex(0xE2C08D), shade: 5);
        foreach (var (x, y, color) in hoops)
        {
            // Each hoop rises up to 10 units with the jaw. The move is undone at the end of each
            // turn, so the hoops don't push one another along.
            using var _ = canvas.At(x, y - 10 * expression.Jaw);
            const string Hoop = "M0 -11 a11 11 0 1 0 0.1 0";
            // The 18-unit ink under the 10-unit colour leaves a 4-unit outline on both edges of
            // the hoop.
            canvas.Stroke(Hoop, Shades.Ink, 18);
            canvas.Stroke(Hoop, color, 10);
        }
        canvas.Patch("M196 60 L226 48 V280 H196 Z", card.Darker(0.4f), Likeness.Ink);
        // The front goes on after the side and overlaps it by 2 units at x 196, which hides the
        // seam.
        canvas.Solid("M36 60 H198 V280 H36 Z", card, shade: 7);
        canvas.Patch("M36 68 H198 V104 Q117 92 36 104 Z", banner, 3);
        canvas.Letters("CRUNCH", 117, 83, 32, Color.White);
        canvas.Glare(117, 142, 1, expression);
        canvas.Mouth(
            117,
            192,
            116,
            26 + 26 * expression.Jaw,
            12,
            "M-58 -14 V6 l14 14 l14 -12 l15 16 l15 -14 l15 14 l15 -16 l14 12 l14 -14 V-14 Z"
        );
    }
}
