/*
 * Paints one frame of the pie from back to front: tin, dome, cream and cherry, eyes, crimped rim,
 * then the leak and the mouth. The jaw changes the mouth and the brows.
 */
using SkiaSharp;

namespace Parsnub.Content.Screens;

/// <summary>The boss of the dump: a cherry pie with a crimped crust, leaking at the mouth.</summary>
static class PiePortrait
{
    static readonly Color pastry = Color.Hex(0xF3B866);
    static readonly Color filling = Color.Hex(0xC4234F);
    static readonly Color tin = Color.Hex(0xB7BCD0);

    public static void Paint(SKCanvas canvas, Expression expression)
    {
        canvas.RotateDegrees(4, 128, 200);
        canvas.Solid("M20 196 H236 L212 272 H44 Z", tin);
        canvas.Stroke("M58 224 l6 40 M104 224 l2 40 M152 224 l-2 40 M198 224 l-6 40", tin.Darker(0.4f), 5);
        canvas.Solid("M16 200 C16 30 240 30 240 200 Z", pastry, shade: 16);
        canvas.Patch("M46 128 q2 -22 20 -30 q-2 20 -20 30 Z M210 128 q-2 -22 -20 -30 q2 20 20 30 Z", filling, 3);
        canvas.Solid(
            "M88 84 Q74 62 100 56 Q102 38 128 40 Q154 38 156 56 Q182 62 168 84 Q128 94 88 84 Z",
            Color.White,
            shade: 8
        );
        canvas.Stroke("M130 24 q4 -12 16 -16", Shades.Ink, 5);
        // The cherry comes after its stalk and hides the lower end.
        canvas.Circle(128, 34, 14, filling, 4);
        canvas.Circle(123, 29, 4, Color.White);
        canvas.Glare(128, 128, 0.92f, expression);
        for (int crimp = 0; crimp < 8; crimp++)
        {
            // Eight crimps stand 30 apart, from x 23 to 233, and as each is 36 wide they overlap
            // by 6. The sine runs over half a turn, in degrees, so the rim sags from y 200 at the
            // ends to nearly 210 at crimps 3 and 4.
            using var _ = canvas.At(23 + crimp * 30, 200 + 10 * Maths.Sin(crimp * 180f / 7));
            canvas.Solid("M-18 0 a18 16 0 1 0 36 0 a18 16 0 1 0 -36 0 Z", pastry.Darker(0.08f), shade: 6);
        }
        // The leak runs over the rim, so it follows the crimps; the mouth comes after it and
        // covers its top.
        canvas.Patch("M152 176 V218 q8 14 16 0 V170 Z", filling, 4);
        canvas.Mouth(128, 170, 92, 18 + 30 * expression.Jaw, 8, "M-36 -9 l10 26 l10 -26 Z M16 -9 l10 26 l10 -26 Z");
    }
}
