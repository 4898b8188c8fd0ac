/*
 * Paints one frame of the sandwich by stacking layers from back to front: the olive's stick, the
 * back slice, the fillings, the front slice and the face. One path, Slice, serves for the back
 * slice, the front crust and the crumb, so a change to it alters all three.
 */
using SkiaSharp;

namespace Parsnub.Content.Screens;

/// <summary>The boss of the Woods: a stacked sandwich with an olive on a stick.</summary>
static class SandwichPortrait
{
    const string Slice =
        "M44 226 V112 C10 96 26 50 76 50 Q128 40 180 50 C230 50 246 96 212 112 V226 Q212 238 200 238 H56 Q44 238 44 226 Z";

    static readonly Color crust = Color.Hex(0xC9803A);
    static readonly Color crumb = Color.Hex(0xFFE9B8);

    public static void Paint(SKCanvas canvas, Expression expression)
    {
        canvas.RotateDegrees(-5, 128, 150);
        canvas.Translate(-6, 8);
        canvas.Stroke("M150 60 L160 4", Shades.Ink, 11);
        // A 4-unit core over 11 units of ink leaves 3.5 of outline on both sides. The bread hides
        // the stick's lower end.
        canvas.Stroke("M150 60 L160 4", crumb, 4);
        canvas.Oval(157, 20, 17, 13, Color.Hex(0x8FAE35), 4);
        canvas.Circle(165, 20, 5, Tints.Berry);
        // The block ends the shift of 20 and 6 before the fillings, which are placed in the head's
        // own coordinates.
        using (canvas.At(20, 6))
            canvas.Solid(Slice, crust);
        canvas.Patch("M200 132 L248 172 L200 204 Z M60 150 L18 196 L60 214 Z", Color.Hex(0xFFD23E), 4);
        canvas.Circle(206, 212, 24, Color.Hex(0xEE3F3A), 4);
        canvas.Patch(
            "M200 60 q34 -6 32 20 q20 14 2 32 q14 22 -10 30 q4 20 -24 16 Z M56 104 q-36 2 -28 26 q-16 22 8 30 q2 16 20 12 Z",
            Likeness.Greens,
            4
        );
        canvas.Solid(Slice, crust, shade: 6);
        // Shrinks the slice about the point 128, 142: the shift is 0.12 of that point, which makes
        // up for the scale of 0.88. What is left around the crumb is the crust.
        using (canvas.At(128 * 0.12f, 142 * 0.12f, 0.88f))
            canvas.Patch(Slice, crumb);
        canvas.Stroke("M70 76 h1 M176 74 h1 M186 82 h1 M68 210 h1 M188 160 h1", crust.Lighter(0.45f), 6);
        canvas.Glare(128, 120, 1, expression);
        // The smile of -10 turns the corners down into a frown.
        canvas.Mouth(
            128,
            170,
            100,
            24 + 26 * expression.Jaw,
            -10,
            "M-50 -9 V14 l12 12 l12 -16 l13 10 l13 -12 l13 12 l13 -10 l12 16 l12 -12 V-9 Z"
        );
    }
}
