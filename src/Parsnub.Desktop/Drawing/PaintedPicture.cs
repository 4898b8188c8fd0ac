using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Parsnub.Desktop;

/// <summary>
/// A texture's pixels with their mipmaps, made on any thread. A software renderer takes several times as long to make
/// mipmaps itself, and stalls the frame to do so.
/// </summary>
sealed class PaintedPicture : IDisposable
{
    readonly Scratch<uint> pixels;

    /// <param name="largest">The longest side that the graphics card takes; larger pictures are halved until they fit.</param>
    public PaintedPicture(Texture source, int largest)
    {
        Source = source;
        while (Math.Max(WidthOf(FirstLevel), HeightOf(FirstLevel)) > largest)
            FirstLevel++;
        Levels = source.IsOnlySeenLarge ? FirstLevel + 1 : int.Log2(Math.Max(source.Width, source.Height)) + 1;
        pixels = new(StartOf(Levels));
        source.Paint(MemoryMarshal.AsBytes(PixelsOf(0)));
        for (int level = 1; level < Levels; level++)
            Halve(PixelsOf(level - 1), WidthOf(level - 1), PixelsOf(level), WidthOf(level));
        if (source.IsMask)
            KeepAlphaAlone();
    }

    public Texture Source { get; }

    /// <summary>The largest level that fits on the graphics card; those before it are only steps on the way.</summary>
    public int FirstLevel { get; }

    public int Levels { get; }

    public int WidthOf(int level) => Math.Max(Source.Width >> level, 1);

    public int HeightOf(int level) => Math.Max(Source.Height >> level, 1);

    /// <summary>Four bytes a pixel, or one for a mask.</summary>
    public ReadOnlySpan<byte> BytesOf(int level) =>
        Source.IsMask
            ? MemoryMarshal.AsBytes(pixels.Span)[StartOf(level)..StartOf(level + 1)]
            : MemoryMarshal.AsBytes(PixelsOf(level));

    Span<uint> PixelsOf(int level) => pixels.Span[StartOf(level)..StartOf(level + 1)];

    public void Dispose() => pixels.Dispose();

    // Each alpha lands at or before the pixel it is read from, so the work can be done in place.
    void KeepAlphaAlone()
    {
        var all = pixels.Span;
        var alphas = MemoryMarshal.AsBytes(all);
        for (int i = 0; i < all.Length; i++)
            alphas[i] = (byte)(all[i] >> 24);
    }

    int StartOf(int level) => level == 0 ? 0 : StartOf(level - 1) + WidthOf(level - 1) * HeightOf(level - 1);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void Halve(ReadOnlySpan<uint> large, int largeWidth, Span<uint> small, int width)
    {
        var (largeHeight, height) = (large.Length / largeWidth, small.Length / width);
        for (int y = 0; y < height; y++)
        {
            int top = FirstOfPair(y, height, largeHeight);
            var upper = large[(top * largeWidth)..];
            var lower = large[(Math.Min(top + 1, largeHeight - 1) * largeWidth)..];
            for (int x = 0; x < width; x++)
            {
                int left = FirstOfPair(x, width, largeWidth);
                int right = Math.Min(left + 1, largeWidth - 1);
                small[y * width + x] = Mean(upper[left], upper[right], lower[left], lower[right]);
            }
        }
    }

    // An odd row or column is dropped from the middle, so that the picture does not creep toward one edge.
    static int FirstOfPair(int index, int count, int largeCount) =>
        2 * index + (2 * index >= count ? largeCount & 1 : 0);

    // Every other channel is summed at once, with the gaps between them to carry into.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static uint Mean(uint a, uint b, uint c, uint d)
    {
        const uint Mask = 0x00FF00FF;
        const uint Rounding = 0x00020002;
        uint even = (a & Mask) + (b & Mask) + (c & Mask) + (d & Mask) + Rounding;
        uint odd = (a >> 8 & Mask) + (b >> 8 & Mask) + (c >> 8 & Mask) + (d >> 8 & Mask) + Rounding;
        return (even >> 2 & Mask) | (odd >> 2 & Mask) << 8;
    }
}
