/*
 * Paints one frame of a Baby in a colour the caller picks, so one function serves the whole set of
 * babies. It works from back to front, and the dummy comes last so that it lies over the mouth.
 */
using Parsnub.Content.Templates;
using SkiaSharp;

namespace Parsnub.Content.Screens;

/// <summary>A Baby, who talks round its dummy.</summary>
static class BabyPortrait
{
    static readonly Color teal = Color.Hex(0x4FD0D8);
    static readonly FacePainter face = new()
    {
        EyeSpread = 50,
        EyeSize = 1.1f,
        PupilSize = 1.3f,
        HasMouth = false,
    };

    public static void Paint(SKCanvas canvas, Expression expression, Color color)
    {
        canvas.RotateDegrees(5, 128, 200);
        canvas.Sprout(124, 62, 0.64f, spread: 52 + 10 * expression.Jaw);
        canvas.Solid("M126 58 C190 58 232 106 232 164 C232 296 20 296 20 164 C20 106 62 58 126 58 Z", color, shade: 15);
        canvas.Stroke("M48 112 Q58 90 80 79", color.Lighter(0.65f), 8);
        canvas.Solid("M24 224 Q126 264 228 224 L200 290 H52 Z", Color.White);
        canvas.Eyes(face, 126, 144, 0.82f, expression);
        // Mouth would still hang 14 units at a jaw of 0, so a shut mouth is left out altogether.
        if (expression.Jaw > 0)
            canvas.Mouth(126, 184, 46, 14 + 18 * expression.Jaw, 3);

        // The dummy drops from y 197 to 219 and tilts 14 degrees as the jaw opens fully. The move
        // lasts to the end of the method, so what follows is drawn about the dummy's own centre.
        using var _ = canvas.At(126, 197 + 22 * expression.Jaw, degrees: -14 * expression.Jaw);
        canvas.Oval(0, 0, 28, 17, teal, Likeness.Ink);
        canvas.Stroke("M-20 -4 q3 -6 10 -7", teal.Lighter(0.7f), 4);
        // The arc stops 0.1 short of its start, because an arc whose ends meet draws nothing.
        const string Ring = "M0 3 a14 14 0 1 0 0.1 0";
        canvas.Stroke(Ring, Shades.Ink, 14);
        canvas.Stroke(Ring, Color.Hex(0xFFD54A), 7);
        canvas.Circle(0, 0, 8, Tints.Paper, 3.5f);
    }
}
