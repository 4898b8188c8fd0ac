using SkiaSharp;

namespace Parsnub.Content.Art;

/// <summary>Textures painted with Skia, in pixels from the top left, when a renderer first asks for them.</summary>
public static class Picture
{
    public static Texture Paint(int width, int height, Action<SKCanvas> draw) =>
        new(width, height, pixels => Render(pixels, width, height, draw));

    /// <summary>A picture painted in white alone, such as lettering to be tinted.</summary>
    public static Texture Mask(int width, int height, Action<SKCanvas> draw) =>
        new(width, height, pixels => Render(pixels, width, height, draw)) { IsMask = true };

    /// <summary>A square pattern that repeats. It is drawn nine times, so what crosses one edge comes in at the other.</summary>
    public static Texture Tile(int size, Color background, Action<SKCanvas> draw) =>
        new(
            size,
            size,
            pixels =>
                Render(
                    pixels,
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

    /// <summary>A band of sky, which repeats from side to side.</summary>
    public static Texture Panorama(int width, int height, Action<SKCanvas> draw) =>
        new(width, height, pixels => Render(pixels, width, height, draw)) { Repeats = true, IsOnlySeenLarge = true };

    /// <summary>Writes one pixel of a texture that is worked out by hand.</summary>
    public static void Set(Span<byte> pixels, int index, Color color) =>
        BitConverter.TryWriteBytes(pixels[(index * 4)..], (color * new Color(color.A, color.A, color.A)).Packed);

    static unsafe void Render(Span<byte> pixels, int width, int height, Action<SKCanvas> draw)
    {
        var format = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        fixed (byte* first = pixels[..format.BytesSize])
        {
            using var surface = SKSurface.Create(format, (nint)first);
            surface.Canvas.Clear(SKColors.Transparent);
            draw(surface.Canvas);
        }
    }
}
