/*
 * Paints one frame of the steed in two halves. The lower bun, throat, patty, cheese and tongue
 * stay put; then the canvas is shifted, and the teeth, lettuce, top bun and eyes rise together as
 * the upper jaw. That order matters, since whatever is drawn after the shift moves with the jaw.
 */
using SkiaSharp;

namespace Parsnub.Content.Screens;

/// <summary>The steed: a burger of a beast, keen and not bright. His top bun is his upper jaw.</summary>
static class DududazederPortrait
{
    static readonly Color bun = Color.Hex(0xF2A648);
    static readonly Color patty = Color.Hex(0x7B4228);
    static readonly Color cheese = Color.Hex(0xFFD23E);

    public static void Paint(SKCanvas canvas, Expression expression)
    {
        canvas.RotateDegrees(-5, 128, 200);
        canvas.Solid("M26 212 H232 Q236 266 128 266 Q22 266 26 212 Z", bun);
        // The throat lies behind the fillings and shows in the gap when the top half lifts.
        canvas.Box(34, 130, 190, 70, 20, Likeness.Throat, Likeness.Ink);
        canvas.Solid("M32 186 H226 Q246 202 226 220 H32 Q12 202 32 186 Z", patty, shade: 8);
        canvas.Patch("M24 180 H234 L226 192 L204 212 L176 192 H86 L58 214 L32 192 Z", cheese, 4);
        canvas.Solid("M104 172 H168 Q178 234 140 236 Q104 234 104 172 Z", Likeness.Tongue, shade: 7);
        canvas.Stroke("M137 182 V212", Likeness.Throat, 4);

        // Nothing undoes this shift within the method, so it carries everything below, up to 24
        // units at a full jaw. It follows the head's tilt, because the rotation is already in
        // force.
        canvas.Translate(0, -24 * expression.Jaw);
        // Offsets run outward from x 130, so the teeth span 174 to 196 and 64 to 86. The lettuce,
        // drawn next, covers their tops.
        canvas.Mirrored(130, () => canvas.Box(44, 164, 22, 24, 7, Color.White, 4));
        canvas.Patch(
            "M18 152 H240 q6 22 -18 18 q-14 14 -30 0 q-16 14 -32 0 q-16 14 -32 0 q-16 14 -32 0 q-16 14 -30 0 q-14 14 -28 0 q-26 4 -20 -18 Z",
            Likeness.Greens.Lighter(0.15f),
            4
        );
        canvas.Solid("M20 144 C20 44 238 44 238 144 Q238 160 214 160 H44 Q20 160 20 144 Z", bun);
        foreach (
            var (x, y, degrees) in (ReadOnlySpan<(int, int, int)>)
                [(44, 126, -50), (66, 142, 10), (206, 118, 45), (192, 140, -15), (58, 106, -20)]
        )
        {
            // Moving to the seed first makes it turn about its own centre.
            using var seed = canvas.At(x, y, degrees: degrees);
            canvas.Oval(0, 0, 7, 3.5f, Tints.Paper);
        }
        canvas.Mirrored(130, () => canvas.Oval(13, 138, 4, 6, patty));
        // The eyes differ in size and look apart. Each look must stay short enough to keep the
        // 13-unit pupil within the white: here about 9 + 13 against a radius of 27.
        Eye(canvas, 96, 82, 33, look: new(-7, 2), expression);
        Eye(canvas, 162, 86, 27, look: new(7, -6), expression);
    }

    static void Eye(SKCanvas canvas, float x, float y, float radius, Vector2 look, Expression expression)
    {
        // On a blink the disc takes the bun's colour and becomes a lid, with a line across it in
        // place of the pupil.
        canvas.Circle(x, y, radius, expression.IsBlinking ? bun : Color.White, Likeness.Ink);
        if (expression.IsBlinking)
        {
            canvas.Line(x - radius, y + 4, x + radius, y + 4, Shades.Ink, 6);
            return;
        }
        canvas.Circle(x + look.X, y + look.Y, 13, Shades.Ink);
        canvas.Circle(x + look.X - 4, y + look.Y - 5, 4.5f, Color.White);
    }
}
