using SkiaSharp;
using static Parsnub.Content.Worlds.WoodsPalette;

namespace Parsnub.Content.Worlds;

/// <summary>The forest that lies below and behind everything in the Woods.</summary>
public static class Forest
{
    static readonly Material floor = Patterns.Of(
        DeepLeaf.Darker(0.3f),
        canvas =>
            Patterns.Dapple(
                5,
                seed: 9,
                (x, y, random) =>
                {
                    float radius = random.Range(19, 27);
                    var leaves = Color.Mix(DeepLeaf, Leaf, random.Range(0, 0.6f));
                    canvas.Circle(x, y, radius, leaves.Darker(0.2f));
                    canvas.Circle(x - 3, y + 3, radius * 0.74f, leaves.Darker(0.08f));
                }
            )
    );

    public static void PaintSkyline(SKCanvas canvas, Daylight light)
    {
        if (light.IsStarry)
            canvas.Stars(160);
        else
            canvas.Clouds(7, Color.Mix(Color.White, light.Horizon, 0.25f), seed: 2);
        canvas.Humps(degrees: 0.5f, count: 7, tallness: 66, light.Hazy(Color.Hex(0x5A8FE0), 0.55f), seed: 1);
        canvas.Humps(degrees: 0, count: 13, tallness: 38, light.Hazy(Color.Hex(0x2FA590), 0.55f), seed: 2);
        canvas.Humps(degrees: -0.6f, count: 70, tallness: 18, light.Hazy(DeepLeaf, 0.5f), seed: 3);
        canvas.Haze(light);
    }

    /// <summary>Treetops and a winding brook, kept away from where <paramref name="isTaken"/> says.</summary>
    public static void Grow(Bounds extent, float height, Func<Vector3, bool> isTaken, Prop[]? trees = null)
    {
        Floors.Plain(extent, height, floor, patternSize: 46);

        float BrookAt(float z) => extent.Center.X + 26 * MathF.Sin(z / 37) + 9 * MathF.Sin(z / 15 + 1);
        Prop.Once(() =>
        {
            var water = new Loft();
            for (float z = extent.Min.Z - 200; z < extent.Max.Z + 200; z += 5)
            {
                var middle = new Vector3(BrookAt(z), height + 0.3f, z);
                water.Ring(
                    ((float[])[4.6f, 3.6f, 0, -3.6f, -4.6f]).Select(x => middle + Vector3.Right * x),
                    i =>
                        i is 0 or 4 ? Cream
                        : i == 2 ? Brook.Darker(0.15f)
                        : Brook
                );
            }
            return water.ToShape(closed: false);
        });

        foreach (var spot in Floors.Spots(extent, height, spacing: 15, margin: 55))
        {
            if (MathF.Abs(spot.X - BrookAt(spot.Z)) > 9 && !isTaken(spot))
                new RandomStream(Terrain.SeedAt(spot)).Pick(trees ?? Trees.Canopy).Put(spot);
        }
    }
}
