namespace Parsnub.Engine;

/// <summary>The rectangle of a painted picture outside which every pixel is clear, in whole pixels, top row first.</summary>
public sealed record PaintedBounds(int Left, int Top, int Right, int Bottom)
{
    /// <summary>The bounds of a picture that is clear throughout.</summary>
    public static PaintedBounds Nothing { get; } = new(0, 0, 0, 0);

    public bool IsEmpty => Right <= Left || Bottom <= Top;

    /// <param name="pixels">Four bytes a pixel with the alpha multiplied in, so that a clear one is all zeros.</param>
    public static PaintedBounds Of(ReadOnlySpan<byte> pixels, int width, int height)
    {
        int stride = 4 * width;
        int top = 0;
        while (top < height && IsClear(pixels, stride, top))
            top++;
        if (top == height)
            return Nothing;
        int bottom = height;
        while (IsClear(pixels, stride, bottom - 1))
            bottom--;

        int left = stride;
        int right = 0;
        for (int row = top; row < bottom; row++)
        {
            var line = pixels.Slice(row * stride, stride);
            int first = line.IndexOfAnyExcept((byte)0);
            if (first < 0)
                continue;
            left = Math.Min(left, first);
            right = Math.Max(right, line.LastIndexOfAnyExcept((byte)0));
        }
        return new(left / 4, top, right / 4 + 1, bottom);
    }

    /// <summary>
    /// The painted part with a margin, in texture coordinates, which run up from the bottom row. Beyond it, no filter
    /// that reaches <paramref name="reach"/> pixels can pick up any colour.
    /// </summary>
    public Rect Around(float reach, int width, int height)
    {
        if (IsEmpty)
            return default;
        var size = new Vector2(width, height);
        var min = Vector2.Max((new Vector2(Left, height - Bottom) - new Vector2(reach)) / size, Vector2.Zero);
        var max = Vector2.Min((new Vector2(Right, height - Top) + new Vector2(reach)) / size, Vector2.One);
        return new(min, max);
    }

    static bool IsClear(ReadOnlySpan<byte> pixels, int stride, int row) =>
        !pixels.Slice(row * stride, stride).ContainsAnyExcept((byte)0);
}
