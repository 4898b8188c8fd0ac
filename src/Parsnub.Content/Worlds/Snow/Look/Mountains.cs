using SkiaSharp;
using static Parsnub.Content.Worlds.SnowPalette;

namespace Parsnub.Content.Worlds;

/// <summary>The valley below everything in the Snow world, the peaks round it, and the sky behind them.</summary>
public static class Mountains
{
    /// <summary>Bluer than any snow that can be stood on.</summary>
    static readonly Material valley = Patterns.Of(
        Color.Hex(0x9FBCEA),
        canvas =>
            Patterns.Dapple(
                4,
                seed: 9,
                (x, y, random) =>
                {
                    float size = random.Range(22, 38);
                    canvas.Oval(x, y, size, size * 0.6f, Color.Hex(0x90AEE2));
                    canvas.Oval(x - 3, y + 5, size * 0.9f, size * 0.5f, Color.Hex(0xB0CAF0));
                }
            )
    );

    /// <summary>Each is one unit high and about 0.7 in radius.</summary>
    public static Prop[] Peaks { get; } =
    [.. Enumerable.Range(1, 4).Select(seed => new Prop(() => Peak(0.7f, 1, seed)))];

    /// <summary>Stars and the aurora by night, clouds by day, and two ranges of peaks.</summary>
    public static void PaintSkyline(SKCanvas canvas, Daylight light)
    {
        if (light.IsStarry)
        {
            canvas.Stars(180);
            Aurora(canvas, Color.Hex(0xB06CFF), degrees: 7.5f, phase: 140);
            Aurora(canvas, Color.Hex(0x4CFFB4), degrees: 4.4f, phase: 0);
        }
        else
            canvas.Clouds(6, Color.Mix(Color.White, light.Horizon, 0.3f), seed: 7);
        Range(canvas, light, count: 9, tallness: light.IsStarry ? 46 : 92, distance: 0.62f);
        Range(canvas, light, count: 15, tallness: light.IsStarry ? 26 : 58, distance: 0.45f);
        canvas.Haze(light);
    }

    /// <summary>The valley's floor with its pines, kept away from where <paramref name="isTaken"/> says, and the peaks.</summary>
    public static void Raise(Bounds extent, float height, Func<Vector3, bool> isTaken)
    {
        Floors.Plain(extent, height, valley, patternSize: 60);
        foreach (var spot in Floors.Spots(extent, height, spacing: 25, margin: 50))
        {
            if (!isTaken(spot))
                Pines.Copse.Put(spot);
        }
        Surround(extent, height);
    }

    /// <summary>A ring of peaks that grow with the level's height, too far out for anyone to fall on.</summary>
    public static void Surround(Bounds extent, float height)
    {
        float tallest = 38 + extent.Max.Y * 0.75f;
        foreach (var spot in Floors.Spots(extent, height, spacing: 66, margin: 150))
        {
            var random = new RandomStream(Terrain.SeedAt(spot));
            float room = (spot - Vector3.Clamp(spot, extent.Min, extent.Max)).Flat.Length() - 42;
            float size = MathF.Min(room / 0.7f, tallest * random.Range(0.6f, 1.1f));
            if (size > 18)
                random.Pick(Peaks).Put(spot, size);
        }
    }

    /// <summary>A faceted mountain that stands on the origin, white above a ragged snow line.</summary>
    public static Shape Peak(float radius, float height, int seed, Color? rock = null)
    {
        var random = new RandomStream(seed);
        var loft = new Loft();
        foreach (var (girth, up) in ((float, float)[])[(1, 0), (0.66f, 0.3f), (0.42f, 0.55f), (0.22f, 0.78f), (0, 1)])
        {
            var ring = Outlines.Radial(9, _ => radius * girth * random.Range(0.78f, 1.15f));
            loft.Ring(
                ring.Select(point => new Vector3(
                    point.X,
                    height * (up + MathF.Min(up, girth) * random.Range(-0.18f, 0.18f)),
                    point.Y
                )),
                Color.White
            );
        }
        var stone = rock ?? Slate.Lighter(0.14f);
        return loft.ToShape()
            .Faceted()
            .Striped(point =>
                point.Y > height * 0.43f ? Powder : Color.Mix(stone, Hollow, point.Y < height * 0.15f ? 0.35f : 0)
            );
    }

    static void Range(SKCanvas canvas, Daylight light, int count, float tallness, float distance)
    {
        float foot = Skyline.Row(-3);
        Skyline.Spread(
            count,
            seed: count,
            (x, random) =>
            {
                float high = tallness * random.Range(0.6f, 1) + 36;
                canvas.Save();
                canvas.Translate(x, foot - high);
                canvas.Scale(high * random.Range(1, 1.35f) / 100, high / 100);
                canvas.Patch(
                    "M0 0 L42 40 L52 42 L110 100 H-110 L-58 52 L-36 40 Z",
                    light.Hazy(Slate.Lighter(0.2f), distance)
                );
                canvas.Patch("M0 0 L42 40 L52 42 L110 100 H24 L6 58 L12 32 Z", light.Hazy(Slate, distance));
                canvas.Patch(
                    "M0 0 L12 32 L4 46 L-10 34 L-22 48 L-27 38 L-36 40 Z",
                    light.Hazy(Color.White, distance * 0.6f)
                );
                canvas.Patch("M0 0 L42 40 L30 38 L24 48 L12 32 Z", light.Hazy(Hollow, distance * 0.6f));
                canvas.Restore();
            }
        );
    }

    /// <summary>A curtain of rays, bright at its waving hem. Every wave fits the strip a whole number of times.</summary>
    static void Aurora(SKCanvas canvas, Color color, float degrees, float phase)
    {
        using var fade = SKShader.CreateLinearGradient(
            new(0, 0),
            new(0, -1),
            [
                color.WithAlpha(0).ToSkia(),
                color.Lighter(0.2f).WithAlpha(0.85f).ToSkia(),
                color.WithAlpha(0.3f).ToSkia(),
                color.WithAlpha(0).ToSkia(),
            ],
            [0, 0.08f, 0.4f, 1],
            SKShaderTileMode.Clamp
        );
        using var paint = new SKPaint { Shader = fade };
        for (int x = 0; x < Skyline.Width; x += 2)
        {
            float turn = 360f * x / Skyline.Width;
            float hem = degrees + 2 * Maths.Sin(2 * turn + phase) + 0.9f * Maths.Sin(7 * turn - phase);
            paint.Color = Color
                .White.WithAlpha(0.7f + 0.22f * Maths.Sin(3 * turn + phase) + 0.08f * Maths.Sin(61 * turn))
                .ToSkia();
            canvas.Save();
            canvas.Translate(x, Skyline.Row(hem));
            canvas.Scale(1, 85 + 16 * Maths.Sin(23 * turn) + 10 * Maths.Sin(53 * turn));
            canvas.DrawRect(0, -1, 2, 1, paint);
            canvas.Restore();
        }
    }
}
