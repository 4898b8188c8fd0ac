/*
 * Paints one frame of the radish from back to front: leaves, the sweatband's loose ends, the body,
 * the band and the face. The jaw changes the mouth and the brows, and the rest holds still.
 */
using SkiaSharp;

namespace Parsnub.Content.Screens;

/// <summary>The boss of the Beach: a long white radish in a hurry, with a sweatband.</summary>
static class DaikonPortrait
{
    static readonly Color flesh = Color.Hex(0xF8F8F0);
    static readonly Color shoulder = Color.Hex(0xC6E68C);
    static readonly Color band = Color.Hex(0xEE3F3A);

    public static void Paint(SKCanvas canvas, Expression expression)
    {
        canvas.RotateDegrees(8, 128, 200);
        // Each Sprout draws three leaves, so the two calls make a fuller tuft of six from one
        // point, with the smaller, narrower three in front.
        canvas.Sprout(116, 52, 0.9f, spread: 74);
        canvas.Sprout(116, 52, 0.72f, spread: 36);
        // The loose ends come before the flesh, which covers their roots.
        canvas.Solid("M196 90 Q226 62 244 74 Q232 96 206 98 Q236 104 238 128 Q208 126 196 100 Z", band, shade: 6);
        canvas.Solid("M120 44 C180 44 204 70 204 120 L196 290 H44 L36 120 C36 70 60 44 120 44 Z", flesh, shade: 16);
        canvas.Solid("M120 44 C168 44 194 62 201 92 H39 C46 62 72 44 120 44 Z", shoulder);
        canvas.Solid("M38 82 Q120 68 202 82 L205 104 Q120 90 35 104 Z", band, shade: 6);
        canvas.Stroke("M40 172 q10 5 20 4 M200 186 q-10 5 -20 4 M44 232 q14 6 28 4", flesh.Darker(0.35f), 4);
        canvas.Glare(120, 142, 1, expression);
        // Four teeth of 24 units fill the 96-unit width, and the lips clip them to the open part.
        canvas.Mouth(
            120,
            196,
            96,
            26 + 24 * expression.Jaw,
            10,
            "M-48 -12 h24 v26 h-24 Z M-24 -12 h24 v28 h-24 Z M0 -12 h24 v28 h-24 Z M24 -12 h24 v26 h-24 Z"
        );
    }
}
