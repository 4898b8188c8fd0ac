/*
 * Makes the Toxic sea and what goes with it: the painted skyline, the moving surface, wrecks and
 * floating junk, scum round the ground and poured streams. A level calls PaintSkyline for the
 * backdrop and Flood for the sea, then Scum for each place that breaks the surface. Flood gets its
 * material from Surface, which keeps one for each colour and has Marble paint it. Wrecks and
 * flotsam are picked with a random stream seeded from their spot, so the layout follows from the
 * positions.
 */
using SkiaSharp;
using static Parsnub.Content.Worlds.ToxicPalette;

namespace Parsnub.Content.Worlds;

/// <summary>The glowing sea that lies under everything in the Toxic world, and the works on its far shore.</summary>
public static class Sludge
{
    /// <summary>How many units one repeat of the surface covers.</summary>
    public const float PatternSize = 32;

    /// <summary>
    /// Side of the square sea texture. Marble takes its rows and columns from it, so the texture
    /// must be made with the same number both ways.
    /// </summary>
    const int Pixels = 512;

    /// <summary>
    /// Filled by Surface on the first request for a colour, so that seas of one colour share a
    /// texture.
    /// </summary>
    static readonly Dictionary<Color, Material> seas = [];

    /// <summary>
    /// Shared by every Pour. The flecks are 20 wide and 40 to 90 long, so they read as streaks
    /// along the fall.
    /// </summary>
    static readonly Material stream = new()
    {
        Lit = false,
        Texture = Picture.Tile(
            Patterns.Size,
            Acid,
            canvas =>
                Patterns.Dapple(
                    4,
                    seed: 1,
                    (x, y, random) =>
                        canvas.Box(x, y, 20, random.Range(40, 90), 10, random.Pick([Slime, Acid.Lighter(0.6f)]))
                )
        ),
    };

    /// <summary>
    /// Each is one prop, put down at many spots by Flood. The negative heights sink a part below
    /// the surface.
    /// </summary>
    static readonly Prop[] wrecks =
    [
        Wreck(() => Junk.HeapShape(2).Scaled(1.9f)),
        Wreck(() => Junk.HeapShape(5).Scaled(1.3f)),
        Wreck(() => Junk.ContainerShape(Cherry).Turned(26, 0, 18).At(0, -2.4f, 0)),
        Wreck(() => Junk.ContainerShape(Cobalt).Turned(-50, 0, 8).At(0, -1, 0)),
        Wreck(() => Ironwork.PipeShape(1, Rust, new(-5, -1, 0), new(-5, 4.5f, 0), new(5, 4.5f, 0), new(5, -1, 0))),
        Wreck(() => Ironwork.TankShape(4.5f, 6, Violet).Turned(12, 0, 0).At(0, -1, 0)),
        Wreck(() => Junk.CogShape(5, Rust).Turned(-70, 0, 0)),
    ];

    /// <summary>
    /// Unlike the wrecks these keep their full colours, and they have a short draw distance.
    /// </summary>
    static readonly Prop[] flotsam =
    [
        new(() => Junk.DrumShape(Violet).Turned(35, 0, 0).At(0, -0.7f, 0)) { DrawDistance = 70 },
        new(() => Junk.TyreShape(Rubber).Scaled(1.3f).Turned(8, 0, 0).At(0, -0.1f, 0)) { DrawDistance = 70 },
    ];

    public static void PaintSkyline(SKCanvas canvas, Daylight light)
    {
        // Painted from back to front, as each layer covers the last: stars, clouds, far humps,
        // cranes, works, near humps, then haze over the lot.
        if (light.IsStarry)
            canvas.Stars(140);
        canvas.Clouds(6, Color.Mix(light.Horizon, light.Top, 0.18f).Lighter(0.2f), seed: 5);
        canvas.Humps(degrees: 0, count: 11, tallness: 44, light.Hazy(Violet, 0.62f), seed: 4);
        var far = light.Hazy(Plum.Lighter(0.15f), 0.48f);
        Skyline.Spread(5, seed: 8, (x, random) => PaintCrane(canvas, x, random.Range(70, 105), far));
        Skyline.Spread(15, seed: 6, (x, random) => PaintWorks(canvas, x, random, far, light));
        // Comes after the cranes and works so that it covers their feet, which reach down to rows
        // -2 and -1.
        canvas.Humps(degrees: -1.2f, count: 46, tallness: 14, light.Hazy(Plum, 0.42f), seed: 7);
        canvas.Haze(light);
    }

    /// <summary>The sea with wrecks in it, kept away from where <paramref name="isTaken"/> says of a point and a radius.</summary>
    public static void Flood(Bounds extent, float height, Color color, Func<Vector3, float, bool> isTaken)
    {
        var sea = Surface(color);
        // Flow is given the very material that the plain is drawn with; with another one the sea
        // would stand still.
        Floors.Plain(extent, height, sea, PatternSize).Add(new Flow { Material = sea, Speed = new(0.012f, 0.007f) });
        // Wrecks ask for 25 of clear room where flotsam asks for 8, and keep a wider margin, 70
        // against 20.
        foreach (var spot in Floors.Spots(extent, height, spacing: 37, margin: 70).Where(spot => !isTaken(spot, 25)))
            new RandomStream(Terrain.SeedAt(spot)).Pick(wrecks).Put(spot);
        foreach (var spot in Floors.Spots(extent, height, spacing: 25, margin: 20).Where(spot => !isTaken(spot, 8)))
            new RandomStream(Terrain.SeedAt(spot)).Pick(flotsam).Put(spot);
        // No isTaken test here, so fumes are set under the ground as well. The width of 34 matches
        // the spacing, so that neighbouring patches meet.
        foreach (var spot in Floors.Spots(extent, height, spacing: 34, margin: 20))
            Fumes.Simmer(spot, width: 34, color.Lighter(0.25f));
    }

    /// <summary>
    /// Repeats has to be on, since one texture is laid over and over across the sea; Marble paints
    /// it so that its edges meet.
    /// </summary>
    public static Material Surface(Color color) =>
        seas.TryGetValue(color, out var sea)
            ? sea
            : seas[color] = new()
            {
                Lit = false,
                Texture = new(Pixels, Pixels, pixels => Marble(pixels, color)) { Repeats = true },
            };

    /// <summary>A bright scum round ground that stands in the sea.</summary>
    public static void Scum(Place place, float height, Color color) =>
        Prop.Once(
            () =>
            {
                // Grown past the ground so that a rim shows, then cut into short steps to give the
                // wave below enough points to bend.
                var edge = place.Outline.Grown(0.75f).Divided(1.6f);
                // Moves each point in or out by up to 0.25, less than the 0.75 of growth, so the
                // rim narrows but does not vanish. The sine takes the point's index in radians.
                var wavy = edge.Select((point, i) => point + point.Normalized * 0.25f * MathF.Sin(i * 1.9f)).ToArray();
                // The outline is in the place's own frame, hence the turn by its yaw. The lift of
                // 0.12 keeps the sheet from flickering against the sea.
                return Shapes
                    .Sheet(wavy)
                    .Turned(0, place.Object.Rotation.Yaw, 0)
                    .At(place.Top with { Y = height + 0.12f })
                    .Painted(color.Lighter(0.62f));
            },
            Material.Unlit
        );

    /// <summary>A stream that arcs from a mouth down to a height.</summary>
    public static void Pour(Vector3 mouth, float yaw, float radius, float height)
    {
        // The corner of the arc lies level with the mouth and straight above the foot, so the
        // stream sets out flat and ends falling. With a radius of 1.5 it lands 6 out from the
        // mouth.
        var pull = mouth + Vector3.FromYaw(yaw) * radius * 4;
        var foot = pull with { Y = height };
        var fall = new SceneObject("Pour");
        fall.Add(
            new MeshRenderer
            {
                Material = stream,
                Mesh = Shape.Mesh(() =>
                    Shapes
                        .Tube(Shapes.Bow(mouth, pull, foot, 7), _ => radius, 7)
                        .Mapped(point => new((point.X + point.Z) / 5, (point.Y - Vector3.Distance(point, mouth)) / 18))
                ),
            }
        );
        // Scrolls the second texture coordinate. Mapped makes that fall with height and with
        // distance from the mouth, so the streaks also run along the flat start of the stream.
        fall.Add(new Flow { Material = stream, Speed = new(0, -0.7f) });
        Fumes.Froth(foot, radius * 1.8f, Acid);
    }

    /// <summary>Sunk in the colour of the distance, so that it is not mistaken for somewhere to land.</summary>
    static Prop Wreck(Func<Shape> shape) =>
        new(() => shape().Each(vertex => vertex with { Color = Color.Mix(vertex.Color, Plum.Lighter(0.15f), 0.45f) }));

    /// <summary>The contours of a stirred surface, from murky hollows up to glowing ridges.</summary>
    static void Marble(Span<byte> pixels, Color color)
    {
        // Contours must stay in rising order of From, because the loop below lays each over the
        // ones before it.
        var murk = Color.Mix(color * new Color(0.3f, 0.62f, 0.8f), Color.Hex(0x146E86), 0.4f);
        (float From, Color Color)[] contours =
        [
            (-0.95f, Color.Mix(murk, color, 0.28f)),
            (-0.25f, Color.Mix(murk, color, 0.62f)),
            (0.15f, color),
            (0.42f, color.Lighter(0.62f)),
            (0.54f, color),
            (1.05f, Color.Mix(murk, color, 0.62f)),
        ];
        for (int i = 0; i < Pixels * Pixels; i++)
        {
            // Turns column and row into degrees, so pixel 640 (column 128, row 1) gives x = 90 and
            // y = 0.7. The waves below use whole multiples of these angles, so that they close
            // after 360 and the tile has no seam.
            var (x, y) = (i % Pixels * 360f / Pixels, i / Pixels * 360f / Pixels);
            (x, y) = (x + 26 * Maths.Sin(2 * y) + 9 * Maths.Sin(5 * y + x), y + 24 * Maths.Sin(3 * x + 40));
            float level = Maths.Sin(2 * x + y) + 0.7f * Maths.Sin(2 * y - x + 70);
            // Each contour blends in over 0.06 of level, which relies on Mix holding its weight
            // between 0 and 1. At level 0.48 the weight for 0.42 is 1 and for 0.54 is -1, so the
            // bright ridge shows; at 0.6 the plain colour has covered it again.
            var shade = murk;
            foreach (var (from, next) in contours)
                shade = Color.Mix(shade, next, (level - from) / 0.06f);
            Picture.Set(pixels, i, shade);
        }
    }

    static void PaintWorks(SKCanvas canvas, float x, RandomStream random, Color color, Daylight light)
    {
        float ground = Skyline.Row(-1);
        var (width, height, stack) = (random.Range(40, 70), random.Range(22, 42), random.Range(55, 95));
        // Smoke goes first so that the stack covers its root. The puffs drift 0, 4, 16 and 36
        // sideways while they rise by 9 each, which bends the plume.
        for (int puff = 0; puff < 4; puff++)
            canvas.Circle(
                x + 6 + puff * puff * 4,
                ground - stack - 6 - puff * 9,
                5 + puff * 2.4f,
                light.Horizon.Lighter(0.3f)
            );
        canvas.Box(x, ground - stack, 9, stack, 1, color);
        canvas.Box(x, ground - stack + 9, 9, 6, 0, color.Lighter(0.3f));
        // Runs 20 below the ground row so that no sky shows under the hall.
        canvas.Box(x - 12, ground - height, width, height + 20, 2, color);
        canvas.Circle(x + width, ground - 12, random.Range(12, 22), color);
        // A window starts short of x + width - 20 and is 4.5 wide, so it ends inside the wall at x
        // + width - 12. A width of 40 gives three.
        for (float window = x - 6; window < x + width - 20; window += 9)
            canvas.Box(window, ground - height + 7, 4.5f, 5, 1, light.IsStarry ? Acid : color.Lighter(0.35f));
    }

    static void PaintCrane(SKCanvas canvas, float x, float height, Color color)
    {
        // Rows grow downwards, so a taller crane has a smaller top. This is the row of the jib;
        // the mast goes 14 higher to hold the stays.
        float top = Skyline.Row(0) - height;
        canvas.Line(x, top - 14, x, Skyline.Row(-2), color, 5);
        canvas.Line(x - 22, top, x + 62, top, color, 4);
        canvas.Line(x, top - 14, x + 58, top, color, 1.5f);
        canvas.Line(x, top - 14, x - 20, top, color, 1.5f);
        canvas.Line(x + 48, top, x + 48, top + 26, color, 1.5f);
        canvas.Box(x + 39, top + 26, 18, 9, 1, color);
        canvas.Box(x - 24, top, 11, 9, 1, color);
    }
}
