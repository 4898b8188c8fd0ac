/*
 * Makes the Internet's backdrop in two ways: PaintSkyline paints flat rain and towers onto a
 * canvas, while Lay fills the scene with a scrolling grid, server towers and cables between them.
 * Server builds one tower from Cladding's lamp walls and a roof, and levels may call it for towers
 * of their own. Random choices come from fixed seeds or from a spot's position, so the same input
 * gives the same scenery.
 */
using SkiaSharp;
using static Parsnub.Content.Worlds.NetPalette;

namespace Parsnub.Content.Worlds;

/// <summary>The grid, the servers and the traffic that lie below and behind everything in the Internet.</summary>
public static class Cyberspace
{
    /// <summary>
    /// World units covered by one repeat of the lamp texture. With eight rows to a repeat, a row is
    /// 1.5 units tall.
    /// </summary>
    const float LampPattern = 12;

    static readonly Material lamps = new()
    {
        Lit = false,
        Texture = Picture.Tile(
            128,
            Navy,
            canvas =>
            {
                var random = new RandomStream(4);
                for (int row = 0; row < 8; row++)
                {
                    canvas.Box(0, row * 16 + 2, 128, 12, 0, Color.Mix(Navy, Indigo, 0.6f));
                    // Eight slots start at 4, 20 and so on up to 116. The widest lamp, 11, then
                    // ends at 127, inside the tile, so none is cut at the seam.
                    for (int x = 4; x < 128; x += 16)
                    {
                        // About two slots in five are lit. Repeated entries in the lists weight
                        // the picks: short lamps over long ones, cyan over the other colours.
                        if (random.Range(0f, 1f) < 0.42f)
                            canvas.Box(
                                x,
                                row * 16 + 6,
                                random.Pick([4, 4, 11]),
                                4,
                                1,
                                random.Pick([Cyan, Cyan, Cobalt, Magenta])
                            );
                    }
                }
            }
        ),
    };

    public static void PaintSkyline(SKCanvas canvas, Daylight light, Color accent)
    {
        // Painted from back to front, since later strokes cover earlier ones: rain, tall faint
        // towers, lower and brighter ones, then haze over them all.
        PaintRain(canvas, accent);
        PaintTowers(canvas, count: 30, tallest: 8, Color.Mix(light.Horizon, light.Mist, 0.7f), accent.WithAlpha(0.35f));
        PaintTowers(canvas, count: 19, tallest: 4.5f, Color.Mix(light.Mist, light.Top, 0.3f), accent.WithAlpha(0.8f));
        canvas.Haze(light);
    }

    /// <summary>The moving grid, and servers and streams on it wherever <paramref name="isTaken"/> allows.</summary>
    public static void Lay(Bounds extent, float height, Daylight light, Color accent, Func<Vector3, bool> isTaken)
    {
        // The same material goes to the floor and to Flow, which must share it for the scrolling
        // to show.
        var grid = Grid(Color.Mix(light.Top, light.Mist, 0.3f), accent);
        Floors.Plain(extent, height, grid, patternSize: 14).Add(new Flow { Material = grid, Speed = new(0, -0.22f) });
        Conduits.SwitchOn();

        Vector3? last = null;
        foreach (var spot in Floors.Spots(extent, height, spacing: 36, margin: 80).Where(spot => !isTaken(spot)))
        {
            // Under the level they stay too low to be taken for a landing.
            var random = new RandomStream(Terrain.SeedAt(spot));
            // Horizontal distance outside the extent, and zero for a spot within it: 30 units past
            // the edge still counts as near and gets a low tower.
            float beyond = (spot - Vector3.Clamp(spot, extent.Min, extent.Max)).Flat.Length();
            var top = spot + Vector3.Up * (beyond < 45 ? random.Range(2, 6) : random.Range(12, 34));
            Server(top, random.Range(5f, 8f), top.Y - height, random.Pick([accent, Cyan, Magenta]));
            // Joins a tower to the one placed just before it. At 36 apart, a height difference
            // above about 25 already exceeds the limit of 44. The first tower has no predecessor
            // and is skipped.
            if (last is { } other && Vector3.Distance(top, other) < 44 && beyond > 25)
                Conduits.Arch(other, top, height: 5, accent);
            last = top;
        }
    }

    /// <summary>A tower of lamps with a lit roof. It is not solid.</summary>
    public static void Server(Vector3 top, float width, float height, Color color)
    {
        // The walls hang down from the top. The roof is a rim grown 0.15 beyond them and a darker
        // slab drawn in by 0.5.
        var outline = Outlines.Rectangle(width, width);
        Cladding(outline, 0, height).Put(top, scale: 1, yaw: 0);
        new Prop(() =>
            Shapes.Slab(outline.Grown(0.15f), 0.4f).Painted(color.Darker(0.2f))
            + Shapes.Slab(outline.Grown(-0.5f), 0.7f).Painted(Color.Mix(Navy, color, 0.25f))
        )
        {
            Material = Material.Unlit,
        }.Put(top, scale: 1, yaw: 0);
    }

    /// <summary>Rows of lamps round an outline, between two depths below the origin.</summary>
    public static Prop Cladding(Vector2[] outline, float from, float to) =>
        new(() =>
        {
            // Running length of the walls so far, so that each wall's lamps start where the last
            // wall's ended. It relies on the walls being made in index order.
            float along = 0;
            return Shape.Many(
                outline.Length,
                i =>
                {
                    var (a, b) = (outline[i], outline[(i + 1) % outline.Length]);
                    // Start is a copy taken before along grows, so the mapping below keeps this
                    // wall's own value.
                    var (start, width) = (along, Vector2.Distance(a, b));
                    var (middle, outward) = ((a + b) / 2, new Vector3(b.Y - a.Y, 0, a.X - b.X));
                    // Flips the normal if it points at the origin, so the outline may run either
                    // way round, but the origin must lie inside it. An edge from (2, 2) to (2, -2)
                    // gives x -4 with its middle at x 2; the product is negative, so it becomes 4.
                    outward *= MathF.Sign(outward.X * middle.X + outward.Z * middle.Y);
                    along += width;
                    // Texture coordinates are set before the turn, while x still runs along the
                    // wall and y is depth below the origin. Walls that face along x are darkened
                    // by up to 0.3, which gives unlit towers some shape.
                    return Shapes
                        .Card(width, to - from)
                        .At(0, -(from + to) / 2, 0)
                        .Mapped(point => new Vector2(start + width / 2 + point.X, point.Y) / LampPattern)
                        .Painted(Color.White.Darker(0.3f * MathF.Abs(outward.Normalized.X)))
                        .Turned(0, (-outward).Yaw, 0)
                        .At(middle.X, 0, middle.Y);
                }
            );
        })
        {
            Material = lamps,
        };

    static Material Grid(Color ground, Color line) =>
        new()
        {
            Lit = false,
            Texture = Picture.Tile(
                128,
                ground,
                canvas =>
                {
                    // The wide faint stroke goes first as a glow under the sharp line. Lay repeats
                    // the tile every 14 units, so the weaker middle lines fall 7 units from the
                    // main ones.
                    canvas.Stroke("M0 0 H128 M0 0 V128", line.WithAlpha(0.12f), 14);
                    canvas.Stroke("M0 0 H128 M0 0 V128", line.WithAlpha(0.7f), 3);
                    canvas.Stroke("M0 64 H128 M64 0 V128", line.WithAlpha(0.14f), 2);
                    canvas.Circle(0, 0, 4, line.Lighter(0.5f));
                }
            ),
        };

    static void PaintRain(SKCanvas canvas, Color color) =>
        Skyline.Spread(
            56,
            seed: 5,
            (x, random) =>
            {
                float head = Skyline.Row(random.Range(3f, 15f));
                // Nine marks trail up from the head, 9 pixels apart, fading from 0.6 to 0.08.
                // Beyond ten marks the alpha would drop below zero.
                for (int i = 0; i < 9; i++)
                    canvas.Box(x, head - i * 9, 2.5f, random.Pick([3, 6]), 0, color.WithAlpha(0.6f - i * 0.065f));
            }
        );

    /// <summary>
    /// The count is also the seed, so changing it rearranges the towers as well as adding or
    /// removing some.
    /// </summary>
    static void PaintTowers(SKCanvas canvas, int count, float tallest, Color wall, Color lamp) =>
        Skyline.Spread(
            count,
            seed: count,
            (x, random) =>
            {
                float width = random.Range(20f, 42f);
                float top = Skyline.Row(tallest * random.Range(0.2f, 1));
                canvas.Box(x, top, width, 300, 0, wall);
                canvas.Box(x, top, width, 2, 0, lamp);
                // A lamp starts at most half the width in and is at most 0.4 of the width long, so
                // it ends within 0.9 of the wall.
                for (float y = top + 8; y < Skyline.Row(-1); y += 8)
                    canvas.Box(x + random.Range(3, width / 2), y, random.Range(2, width / 2.5f), 2, 0, lamp);
            }
        );
}
