using SkiaSharp;

namespace Parsnub.Desktop;

/// <summary>A drawn frame, and what it cost.</summary>
public sealed class Photo(int width, int height, byte[] pixels, FrameStatistics statistics)
{
    public int Width => width;
    public int Height => height;
    public FrameStatistics Statistics => statistics;

    /// <summary>The pixel at that distance from the bottom left.</summary>
    public Color this[int x, int y]
    {
        get
        {
            int at = (y * width + x) * 4;
            return new(pixels[at] / 255f, pixels[at + 1] / 255f, pixels[at + 2] / 255f);
        }
    }

    /// <summary>Writes a PNG file, making its folder if need be.</summary>
    public void Save(string path)
    {
        int row = width * 4;
        var topFirst = new byte[pixels.Length];
        for (int y = 0; y < height; y++)
            pixels.AsSpan(y * row, row).CopyTo(topFirst.AsSpan((height - 1 - y) * row));

        using var image = SKImage.FromPixelCopy(new(width, height, SKColorType.Rgb888x, SKAlphaType.Opaque), topFirst);
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, png.ToArray());
    }
}
