namespace Parsnub.Engine;

/// <summary>A picture whose size is known at once and whose pixels are painted only when a renderer asks.</summary>
/// <param name="paint">Does the work of <see cref="Paint"/>, perhaps on a background thread.</param>
public sealed class Texture(int width, int height, Action<Span<byte>> paint)
{
    // Painted on another thread and read on the main one; a reference is always seen whole.
    volatile PaintedBounds? painted;

    public int Width => width;
    public int Height => height;

    /// <summary>Tiles beyond its edges, instead of holding their colour.</summary>
    public bool Repeats { get; init; }

    /// <summary>Is never seen at much less than its size, as a sky is not, and so needs no smaller copies.</summary>
    public bool IsOnlySeenLarge { get; init; }

    /// <summary>White throughout, in shades of see-through, and so kept as its alpha alone, in a quarter of the memory.</summary>
    public bool IsMask { get; init; }

    /// <summary>
    /// Where the picture is not clear, once it has been painted; those of a clear one are empty. Unknown until then, and
    /// for a picture that tiles.
    /// </summary>
    public PaintedBounds? Painted => painted;

    /// <summary>Writes every pixel, top row first, as red, green, blue and alpha bytes with the alpha multiplied in.</summary>
    public void Paint(Span<byte> pixels)
    {
        paint(pixels);
        if (!Repeats)
            painted = PaintedBounds.Of(pixels, width, height);
    }
}
