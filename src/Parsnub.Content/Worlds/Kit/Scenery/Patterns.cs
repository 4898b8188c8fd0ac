using SkiaSharp;

namespace Parsnub.Content.Worlds;

/// <summary>Soft repeating patterns for the tops of ground, by which speed and distance can be read.</summary>
public static class Patterns
{
    public const int Size = 256;

    public static Material Of(Color background, Action<SKCanvas> draw) =>
        new() { Texture = Picture.Tile(Size, background, draw) };

    /// <summary>Draws one thing in each cell of a loose grid, given its x, y and dice.</summary>
    public static void Dapple(int across, int seed, Action<float, float, RandomStream> draw)
    {
        var random = new RandomStream(seed);
        for (int i = 0; i < across * across; i++)
        {
            float stagger = i / across % 2 * 0.5f;
            draw(
                (i % across + stagger + random.Range(-0.28f, 0.28f)) * Size / across,
                (i / across + random.Range(-0.28f, 0.28f)) * Size / across,
                random
            );
        }
    }
}
