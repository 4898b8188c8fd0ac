/*
 * Paints one frame of the hero from back to front: leaves, body, eyes, mouth, then the neckerchief
 * over his lower half. The mouth has two forms, an open one shaped by the jaw and a drawn smile
 * for when it is shut.
 */
using Parsnub.Content.Templates;
using SkiaSharp;

namespace Parsnub.Content.Screens;

/// <summary>The hero: one tooth, three leaves and a red neckerchief.</summary>
static class ParsnubPortrait
{
    static readonly Color skin = Color.Hex(0xFFEFBC);
    static readonly Color crease = Color.Hex(0xD9AC6C);
    static readonly Color red = Color.Hex(0xEE3F3A);
    /// <summary>
    /// The painter's own mouth is off, because Paint draws one that follows the jaw.
    /// </summary>
    static readonly FacePainter face = new()
    {
        EyeSize = 1.1f,
        EyeSpread = 44,
        HasMouth = false,
    };

    public static void Paint(SKCanvas canvas, Expression expression)
    {
        canvas.RotateDegrees(-4, 128, 256);
        canvas.Sprout(132, 68, 0.8f, spread: 58 + 6 * expression.Jaw);
        canvas.Solid("M132 66 C60 58 26 86 34 138 Q44 190 84 280 H180 Q220 190 230 138 C238 86 204 58 132 66 Z", skin);
        canvas.Patch("M108 68 Q132 50 156 68 Q132 78 108 68 Z", Color.Hex(0x8CCB4A), 4);
        canvas.Stroke("M36 116 q10 5 20 4 M229 134 q-9 5 -18 4 M226 108 q-6 3 -12 3", crease, 5);
        canvas.Eyes(face, 132, 138, 0.8f, expression);
        // From a jaw just above 0 to 1, the mouth narrows from 50 to 42 and deepens from 10 to 34.
        // The tooth's left edge is at 132 + 2 = 134, the same as in the smile below, so it doesn't
        // jump sideways.
        if (expression.Jaw > 0)
            canvas.Mouth(132, 184, 50 - 8 * expression.Jaw, 10 + 24 * expression.Jaw, 5, "M2 -9 h13 v19 h-13 Z");
        else
        {
            canvas.Box(134, 190, 12, 11, 3, Color.White, 3);
            // The smile comes after the tooth and covers its top edge.
            canvas.Stroke("M108 180 Q132 202 156 180", Shades.Ink, 6);
        }
        canvas.Solid("M92 236 H172 L132 280 Z", red.Darker(0.1f));
        canvas.Solid("M58 212 Q132 238 206 212 Q214 226 200 236 Q132 260 64 236 Q50 226 58 212 Z", red, shade: 9);
    }
}
