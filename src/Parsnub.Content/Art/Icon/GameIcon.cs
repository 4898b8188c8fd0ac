using Parsnub.Content.Screens;
using SkiaSharp;

namespace Parsnub.Content.Art;

/// <summary>
/// The game's own icon: the hero's face on a rounded square of sky, drawn on a square of 256 units. From 128 pixels up
/// it is his dialogue portrait. Below that a portrait's strokes are lost and its eyes run together, so a plainer face is
/// drawn on a grid of sixteen, with eyes two pixels wide and an outline one pixel thick.
/// </summary>
public static class GameIcon
{
    const float Units = 256;
    const int SmallestPortrait = 128;

    /// <summary>The sizes that a desktop asks for, from a window's corner to a large folder view.</summary>
    public static IReadOnlyList<int> Sizes { get; } = [16, 24, 32, 48, 64, 128, 256];

    static readonly Color sky = Tints.Sky;
    static readonly Color skin = Color.Hex(0xFFEFBC);
    static readonly Color red = Color.Hex(0xEE3F3A);
    static readonly Color ink = Color.Hex(0x3A2414);

    public static Texture Picture(int size) => Art.Picture.Paint(size, size, canvas => Paint(canvas, size));

    static void Paint(SKCanvas canvas, int size)
    {
        canvas.Scale(size / Units);
        using var square = new SKRoundRect(new(0, 0, Units, Units), 44);
        canvas.ClipRoundRect(square, antialias: true);
        canvas.Clear(sky.ToSkia());
        canvas.Oval(128, 40, 150, 90, sky.Lighter(0.25f));
        if (size >= SmallestPortrait)
        {
            using var _ = canvas.At(-6, 12, 1.02f);
            ParsnubPortrait.Paint(canvas, default);
        }
        else
            PaintPlain(canvas, Units / size);
    }

    /// <summary>The same face in a few flat shapes, each edge on a pixel's edge at sixteen pixels.</summary>
    static void PaintPlain(SKCanvas canvas, float pixel)
    {
        float line = MathF.Max(pixel, 12);
        // Three leaves apart would be all outline at sixteen pixels, so they grow as one tuft with three points.
        canvas.Patch("M72 80 L64 32 L104 48 L128 8 L152 48 L192 32 L184 80 Z", Likeness.Greens.Lighter(0.15f), line);
        canvas.Patch(
            "M128 64 C56 60 28 96 32 144 Q40 208 72 256 H184 Q216 208 224 144 C228 96 200 60 128 64 Z",
            skin,
            line
        );
        foreach (float x in (float[])[96, 160])
        {
            canvas.Box(x - 16, 112, 32, 48, 10, ink);
            // A shine smaller than a pixel would only grey the eye.
            if (pixel < 16)
                canvas.Box(x - 10, 118, 12, 14, 4, Color.White);
        }
        // His smile needs two pixels at least, and his tooth three.
        if (pixel <= 6)
            canvas.Box(130, 186, 16, 14, 3, Color.White, line / 2);
        if (pixel <= 8)
            canvas.Stroke("M100 180 Q128 200 156 180", ink, line);
        canvas.Patch("M40 208 Q128 240 216 208 L232 256 H24 Z", red, line);
    }
}
