namespace Parsnub.Engine;

/// <summary>A picture whose size is known at once and whose pixels are painted only when a renderer asks.</summary>
public sealed class Texture(int width, int height, Func<byte[]> paint)
{
    public int Width => width;
    public int Height => height;

    /// <summary>Tiles beyond its edges, instead of holding their colour.</summary>
    public bool Repeats { get; init; }

    /// <summary>Red, green, blue and alpha (not multiplied in) bytes, top row first. The caller keeps the result.</summary>
    public byte[] Paint() => paint();
}
