using SkiaSharp;

namespace Parsnub.Content.Art;

/// <summary>What particles are made of. All are white, for each effect to tint.</summary>
public static class Specks
{
    static readonly Color shade = Color.Hex(0xD9D2E6);

    public static Material Cloud { get; } =
        Painted(canvas =>
        {
            foreach (var (color, lift, shrink) in new[] { (shade, 0, 0), (Color.White, 3, 2) })
            {
                canvas.Circle(32, 26 - lift, 19 - shrink, color);
                canvas.Circle(19, 39 - lift, 16 - shrink, color);
                canvas.Circle(44, 40 - lift, 17 - shrink, color);
            }
        });

    public static Material Star { get; } =
        Painted(canvas => canvas.Patch("M32 2 Q36 28 62 32 Q36 36 32 62 Q28 36 2 32 Q28 28 32 2 Z", Color.White));

    public static Material Ring { get; } =
        Painted(canvas => canvas.Stroke("M4 32 A28 28 0 1 1 60 32 A28 28 0 1 1 4 32", Color.White, 4));

    /// <summary>Round end up, so that it flies that end first when stretched.</summary>
    public static Material Drop { get; } =
        Painted(canvas => canvas.Patch("M32 62 Q12 36 13 22 A19 19 0 0 1 51 22 Q52 36 32 62 Z", Color.White));

    public static Material Streak { get; } = Painted(canvas => canvas.Oval(32, 32, 26, 30, Color.White));

    public static Material Leaf { get; } =
        Painted(canvas =>
        {
            canvas.Patch("M32 2 Q62 34 32 60 Q2 34 32 2 Z", Color.White);
            canvas.Line(32, 18, 32, 60, shade.Darker(0.2f), 3);
        });

    /// <summary>A lump of anything, one unit across.</summary>
    public static Mesh Chunk { get; } = Shape.Mesh(() => Shapes.Rock(0.5f, seed: 3, sides: 5));

    static Material Painted(Action<SKCanvas> draw)
    {
        var material = Material.Flat.Copy();
        material.Texture = Picture.Paint(64, 64, draw);
        return material;
    }
}
