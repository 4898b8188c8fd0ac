using SkiaSharp;

namespace Parsnub.Content.Art;

/// <summary>Textures painted with Skia, in pixels from the top left, when a renderer first asks for them.</summary>
public static class Picture
{
    public static Texture Paint(int width, int height, Action<SKCanvas> draw) =>
        new(width, height, () => Render(width, height, draw));

    /// <summary>A square pattern that repeats. It is drawn nine times, so what crosses one edge comes in at the other.</summary>
    public static Texture Tile(int size, Color background, Action<SKCanvas> draw) =>
        new(
            size,
            size,
            () =>
                Render(
                    size,
                    size,
                    canvas =>
                    {
                        canvas.Clear(background.ToSkia());
                        for (int i = 0; i < 9; i++)
                        {
                            canvas.Save();
                            canvas.Translate((i % 3 - 1) * size, (i / 3 - 1) * size);
                            draw(canvas);
                            canvas.Restore();
                        }
                    }
                )
        )
        {
            Repeats = true,
        };

    public static byte[] Render(int width, int height, Action<SKCanvas> draw)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            draw(canvas);
        }
        return bitmap.Bytes;
    }
}
