/*
 * Paints the six expressions of a boss into textures when it is constructed, and offers one unlit,
 * transparent material that starts with the glare. A boss puts that material on the square from
 * Decal, and its motions change expression by naming another of the textures. Every expression
 * goes through Paint, which draws the eyes given to it and then a mouth.
 */
using Parsnub.Content.Screens;
using SkiaSharp;

namespace Parsnub.Content.Templates;

/// <summary>The expressions of a boss, drawn with the strokes of its portrait.</summary>
sealed class BossFace
{
    public const string Part = "Face";

    /// <summary>
    /// The jagged edge starts at (-62, 8) and its steps add up to 124 across and 0 down, so it ends
    /// level at (62, 8).
    /// </summary>
    const string Teeth = "M-62 -30 V8 l15 15 l15 -13 l16 17 l16 -15 l16 15 l16 -17 l15 13 l15 -15 V-30 Z";

    /// <param name="smile">How far the corners of its mouth rise at rest; below 0 it scowls.</param>
    public BossFace(float smile)
    {
        Glare = Paint(canvas => canvas.Glare(128, 84, 1.4f, new()), drop: 34, smile);
        Blink = Paint(canvas => canvas.Glare(128, 84, 1.4f, new(IsBlinking: true)), drop: 34, smile);
        // The roar keeps only half of the resting smile: 14 becomes 7. The wince, laugh and beaten
        // faces ignore it and use fixed values.
        Roar = Paint(canvas => canvas.Glare(128, 80, 1.4f, new(Jaw: 1.5f)), drop: 80, smile / 2);
        Wince = Paint(
            canvas => canvas.Mirrored(128, () => canvas.Stroke("M80 56 L22 88 L80 112", Shades.Ink, 15)),
            drop: 70,
            -16
        );
        Laugh = Paint(canvas => canvas.Glare(128, 80, 1.4f, new(IsBlinking: true)), drop: 64, smile: 22);
        Beaten = Paint(
            canvas => canvas.Mirrored(128, () => canvas.Stroke("M24 60 l48 48 M72 60 l-48 48", Shades.Ink, 14)),
            drop: 26,
            -12
        );
        // Has to come after Glare is painted, since it takes that texture as its first picture.
        Material = new()
        {
            Texture = Glare,
            Finish = Finish.Transparent,
            Lit = false,
        };
    }

    public Texture Glare { get; }
    public Texture Blink { get; }
    public Texture Roar { get; }
    public Texture Wince { get; }
    public Texture Laugh { get; }
    public Texture Beaten { get; }
    public Material Material { get; }

    /// <summary>A square for it that looks along +z.</summary>
    public static Mesh Decal(float size) => Shape.Mesh(() => Shapes.Card(size, size).Turned(0, 180, 0));

    static Texture Paint(Action<SKCanvas> eyes, float drop, float smile) =>
        Picture.Paint(
            384,
            384,
            canvas =>
            {
                // The drawing uses 256 units on 384 pixels, so 128 is the middle line about which
                // the eyes are mirrored.
                canvas.Scale(1.5f);
                eyes(canvas);
                canvas.Mouth(128, 160, 136, drop, smile, Teeth);
            }
        );
}
