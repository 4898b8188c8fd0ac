using Parsnub.Content.Art;
using SkiaSharp;

/// <summary>Writes the game's icon as a Windows icon file, each size stored as a PNG, as Windows has read since Vista.</summary>
static class IconFile
{
    public static void Write(string path)
    {
        var images = GameIcon.Sizes.Select(size => (size, Png: Png(GameIcon.Picture(size)))).ToList();
        using var file = new BinaryWriter(File.Create(path));
        file.Write((ushort)0);
        file.Write((ushort)1);
        file.Write((ushort)images.Count);
        int offset = 6 + 16 * images.Count;
        foreach (var (size, png) in images)
        {
            // A size of 256 is written as 0, since a byte holds no more than 255.
            file.Write((byte)(size % 256));
            file.Write((byte)(size % 256));
            file.Write((byte)0);
            file.Write((byte)0);
            file.Write((ushort)1);
            file.Write((ushort)32);
            file.Write(png.Length);
            file.Write(offset);
            offset += png.Length;
        }
        foreach (var (_, png) in images)
            file.Write(png);
    }

    public static byte[] Png(Texture picture)
    {
        var info = new SKImageInfo(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var pixels = new byte[info.BytesSize];
        picture.Paint(pixels);
        using var image = SKImage.FromPixelCopy(info, pixels);
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }
}
