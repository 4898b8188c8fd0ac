/*
 * Lays a flat sheet of water over a level's extent and gives it movement, a zone and splashes.
 * Fill takes the daylight's material from a shared cache, or on first use paints its two pictures
 * through Swell, then hangs the flows, the zone and the splash components on the floor it has
 * laid. The two pictures differ in which crests they draw. Other beach scenery measures its
 * waterlines from the sea level held here.
 */
using SkiaSharp;
using static Parsnub.Content.Worlds.BeachPalette;

namespace Parsnub.Content.Worlds;

/// <summary>The open sea. It swallows what falls in with a splash; the level's kill zone lies just under it.</summary>
public static class Sea
{
    public const float Level = 0;

    /// <summary>
    /// Static, so seas built in the same daylight share one material and its pictures are painted
    /// once.
    /// </summary>
    static readonly Dictionary<Daylight, Material> waters = [];

    public static void Fill(Bounds extent, Daylight light)
    {
        if (!waters.TryGetValue(light, out var water))
            waters[light] = water = new()
            {
                Lit = false,
                Texture = Swell(light, lift: 0),
                SecondTexture = Swell(light, lift: 1),
            };

        var sea = Floors.Plain(extent, Level, water, patternSize: 34);
        sea.Add(
            new Flow
            {
                Material = water,
                Speed = new(0.012f, -0.03f),
                Shimmer = 110,
            }
        );
        sea.Add(new Flow { Material = Shores.Surf, Speed = new(0, -0.2f) });

        // Deep enough that wading along a strand makes no splash.
        sea.AddZone(extent.Size.Flat + new Vector3(300, 4, 300), lift: -4.7f);
        // The inner Add runs first, because canSplash is given the Template of the Splashes
        // component that it returns.
        sea.Add(new canSplash { splash = sea.Add(new Splashes { Color = Sailcloth }).Template });
    }

    /// <summary>Every other crest is up in one of the two pictures, and down in the other.</summary>
    static Texture Swell(Daylight light, int lift)
    {
        var water = Color.Mix(DeepSea * light.Sun, light.Top, 0.42f);
        var crest = Color.Mix(Color.White, light.Horizon, 0.6f);
        return Picture.Tile(
            512,
            water,
            canvas =>
            {
                canvas.Scale(2);
                // Fixed seeds put the same troughs in both pictures, so that they differ in their
                // crests alone.
                Patterns.Dapple(
                    4,
                    seed: 1,
                    (x, y, random) => Trough(canvas, x, y, random.Range(26, 40), water.Darker(0.1f))
                );
                Patterns.Dapple(
                    5,
                    seed: 2,
                    (x, y, random) => Trough(canvas, x, y, random.Range(14, 26), Color.Mix(water, light.Mist, 0.25f))
                );
                int count = 0;
                Patterns.Dapple(
                    6,
                    seed: 3,
                    (x, y, _) =>
                    {
                        // The count rises on each call, drawn or not: lift 0 draws crests 0, 2, 4
                        // and lift 1 draws 1, 3, 5. Whole-number coordinates keep a culture's
                        // decimal comma out of the path text.
                        if (count++ % 2 == lift)
                            canvas.Stroke(
                                $"M{(int)x} {(int)y} q4 0 7 4 q3 -4 7 -4 q3 0 5 2",
                                crest.WithAlpha(0.8f),
                                1.5f
                            );
                    }
                );
            }
        );
    }

    static void Trough(SKCanvas canvas, float x, float y, float length, Color color)
    {
        // The lower bar is shifted right: a length of 30 spans x - 30 to x + 30 above and x - 12
        // to x + 39 below.
        canvas.Box(x - length, y, 2 * length, 11, 5.5f, color);
        canvas.Box(x - length * 0.4f, y + 8, 1.7f * length, 10, 5, color);
    }
}
