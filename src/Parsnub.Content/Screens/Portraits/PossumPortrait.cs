/*
 * Paints one frame of the possum, and relies on paint order to join the parts. Ears and cheek fur
 * go under the head, the scarf and eyes go on it, and the muzzle comes last, over the mouth and
 * the tops of the fangs. The jaw moves just the mouth.
 */
using Parsnub.Content.Templates;
using SkiaSharp;

namespace Parsnub.Content.Screens;

/// <summary>The possum, unimpressed, in his vegetable disguise.</summary>
static class PossumPortrait
{
    static readonly Color fur = Color.Hex(0xA9A2B8);
    static readonly Color darkFur = Color.Hex(0x4E4660);
    static readonly Color pale = Color.Hex(0xFBF6F0);
    static readonly Color pink = Color.Hex(0xFF9DB0);
    static readonly FacePainter face = new()
    {
        EyeSpread = 46,
        EyeSize = 0.95f,
        Mask = pale,
        HasMouth = false,
        IsDrowsy = true,
    };

    public static void Paint(SKCanvas canvas, Expression expression)
    {
        canvas.RotateDegrees(4, 128, 256);
        canvas.Sprout(122, 64, 0.7f, spread: 42);
        // Offsets run outward from x 122, so the ears are centred on 42 and 202. The head, drawn
        // next, hides their inner edges.
        canvas.Mirrored(
            122,
            () =>
            {
                canvas.Oval(80, 74, 29, 33, darkFur, Likeness.Ink);
                canvas.Oval(80, 77, 17, 21, pink);
                canvas.Patch("M80 138 L114 150 L92 166 L110 188 L70 196 Z", pale, Likeness.Ink);
            }
        );
        canvas.Solid(
            "M122 58 C184 58 214 106 212 154 Q208 200 190 222 L204 280 H40 L54 222 Q36 200 32 154 C30 106 60 58 122 58 Z",
            fur
        );
        canvas.Solid(
            "M48 214 Q122 240 196 214 Q204 228 192 238 Q122 264 52 238 Q40 228 48 214 Z",
            Color.Hex(0x2F9BEA),
            shade: 9
        );
        canvas.Eyes(face, 122, 128, 0.7f, expression);
        // The scarf is already down, so the open mouth can hang over it: at a jaw of 1 the lower
        // lip reaches about y 230, past the scarf's upper edge at 227.
        if (expression.Jaw > 0)
            canvas.Mouth(122, 190, 54, 18 + 24 * expression.Jaw, 4);
        // The fangs are drawn whether or not the mouth is open, so they still show when it is
        // shut.
        canvas.Mirrored(
            122,
            () =>
            {
                canvas.Patch("M13 194 L20 212 L27 190 Z", Color.White, 3);
                canvas.Stroke("M40 174 L92 164 M40 184 L86 196", Shades.Ink, 3.5f);
            }
        );
        canvas.Patch("M122 146 Q150 156 160 182 Q146 202 122 193 Q98 202 84 182 Q94 156 122 146 Z", Color.White);
        // The muzzle has no outline of its own; inking just its lower edge lets the top blend into
        // the face.
        canvas.Stroke("M84 182 Q98 202 122 192 Q146 202 160 182 M122 180 V192", Shades.Ink, 5);
        canvas.Oval(122, 171, 16, 11, pink, 4);
        canvas.Oval(117, 167, 5, 3, Color.White);
    }
}
