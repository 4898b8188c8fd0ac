/*
 * Holds the materials and the mesh that effects give to their particles. Each picture is drawn by
 * a callback on a 64 by 64 canvas, and Painted wraps it in a material. The properties are set once
 * and shared by the effects, so colour belongs on the particle system and not on the speck.
 */
using SkiaSharp;

namespace Parsnub.Content.Art;

/// <summary>What particles are made of. All are white, for each effect to tint.</summary>
public static class Specks
{
    static readonly Color shade = Color.Hex(0xD9D2E6);

    public static Material Cloud { get; } =
        Painted(canvas =>
        {
            // The grey pass comes first, then a white one raised by 3 with lobes 2 smaller. The
            // lowest lobe ends at 33 + 15 + 14 = 62 in grey but at 57 in white, which leaves a
            // shaded rim underneath.
            foreach (var (color, lift, shrink) in new[] { (shade, 0, 0), (Color.White, 3, 2) })
            {
                canvas.Circle(32, 33 - lift, 20, color);
                for (int lobe = 0; lobe < 7; lobe++)
                {
                    var (sin, cos) = MathF.SinCos(lobe * MathF.Tau / 7);
                    canvas.Circle(32 + 16 * sin, 33 + 15 * cos - lift, 14 - 2 * (lobe % 2) - shrink, color);
                }
            }
        });

    public static Material Star { get; } =
        Painted(canvas => canvas.Patch("M32 2 Q38 26 62 32 Q38 38 32 62 Q26 38 2 32 Q26 26 32 2 Z", Color.White));

    /// <summary>
    /// Two half circles, because an SVG arc that ends where it starts draws nothing.
    /// </summary>
    public static Material Ring { get; } =
        Painted(canvas => canvas.Stroke("M4 32 A28 28 0 1 1 60 32 A28 28 0 1 1 4 32", Color.White, 4));

    /// <summary>Round end up, so that it flies that end first when stretched.</summary>
    public static Material Drop { get; } =
        Painted(canvas => canvas.Patch("M32 62 Q12 36 13 22 A19 19 0 0 1 51 22 Q52 36 32 62 Z", Color.White));

    /// <summary>
    /// Nearly round: the Stretch set by the effects draws it out into a line.
    /// </summary>
    public static Material Streak { get; } = Painted(canvas => canvas.Oval(32, 32, 26, 30, Color.White));

    public static Material Leaf { get; } =
        Painted(canvas =>
        {
            canvas.Patch("M32 4 Q66 34 32 58 Q-2 34 32 4 Z", Color.White, ink: 2.5f);
            canvas.Line(32, 18, 32, 60, shade.Darker(0.2f), 3);
        });

    /// <summary>A lump of anything, one unit across.</summary>
    public static Mesh Chunk { get; } = Shape.Mesh(() => Shapes.Rock(0.5f, seed: 3, sides: 5));

    static Material Painted(Action<SKCanvas> draw)
    {
        // Works on a copy, so that the texture does not land on the shared Material.Flat.
        var material = Material.Flat.Copy();
        material.Texture = Picture.Paint(64, 64, draw);
        return material;
    }
}
