using SkiaSharp;

namespace Parsnub.Content.Worlds;

/// <summary>
/// The painted distance: a strip that goes three times round the sky. The camera mostly looks down, so the strip
/// starts below the horizon, and what should be seen in play belongs within ten degrees of it.
/// </summary>
public static class Skyline
{
    public const int Width = 1440;
    public const float Lowest = -10;
    public const float Highest = 22;

    const int Height = 384;

    public static Texture Paint(Action<SKCanvas> paint) => Picture.Panorama(Width, Height, paint);

    /// <summary>The row of the strip that lies so many degrees above the horizon.</summary>
    public static float Row(float degrees) => (Highest - degrees) / (Highest - Lowest) * Height;

    /// <summary>Draws <paramref name="count"/> things spread along the strip, given their x and dice of their own, across the seam too.</summary>
    public static void Spread(int count, int seed, Action<float, RandomStream> draw)
    {
        for (int i = -2; i < count + 2; i++)
        {
            var random = new RandomStream(seed * 1000 + (i + count) % count);
            draw((i + random.Range(-0.35f, 0.35f)) * Width / count, random);
        }
    }

    extension(SKCanvas canvas)
    {
        /// <summary>Rolling hills, or with many small humps a line of trees, standing on a solid band.</summary>
        public void Humps(float degrees, int count, float tallness, Color color, int seed)
        {
            float width = (float)Width / count;
            canvas.Box(0, Row(degrees), Width, Height, 0, color);
            Spread(
                count,
                seed,
                (x, random) =>
                    canvas.Oval(
                        x,
                        Row(degrees),
                        width * random.Range(0.6f, 0.95f),
                        tallness * random.Range(0.45f, 1),
                        color
                    )
            );
        }

        public void Clouds(int count, Color color, int seed) =>
            Spread(
                count,
                seed,
                (x, random) =>
                {
                    float size = random.Range(11, 22);
                    float y = Row(random.Range(5, 15));
                    canvas.Box(x - size * 2.8f, y - size * 0.8f, size * 5.6f, size * 0.9f, size * 0.45f, color);
                    foreach (var (along, radius) in ((float, float)[])[(-1.4f, 0.75f), (-0.2f, 1.15f), (1.2f, 0.85f)])
                        canvas.Circle(x + along * size, y - radius * size, radius * size, color);
                }
            );

        public void Stars(int count) =>
            Spread(
                count,
                seed: 3,
                (x, random) =>
                    canvas.Circle(
                        x,
                        Row(random.Range(0, Highest - 1)),
                        random.Range(0.6f, 1.5f),
                        Color.White.WithAlpha(random.Range(0.4f, 1))
                    )
            );

        /// <summary>Melts all that lies below the horizon into the fog, where the level's floor takes over. Paint it last.</summary>
        public void Haze(Daylight light) => canvas.Wash(Row(1), Row(-3.5f), light.Mist.WithAlpha(0), light.Mist);
    }
}
