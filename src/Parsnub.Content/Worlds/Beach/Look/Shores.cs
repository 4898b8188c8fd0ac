/*
 * Makes the places where land meets water, and the surf and spray that mark them. Strand builds a
 * whole sloping beach with its own foam, while BreakOn adds foam and spray to an existing place,
 * but only if its walls go straight down into the sea. Foam lays a still ring just above sea level
 * whose movement comes from the shared Surf material, which the sea scrolls. Spray sets up a
 * particle system and a Breaker that fires it from time to time.
 */
using static Parsnub.Content.Worlds.BeachPalette;

namespace Parsnub.Content.Worlds;

/// <summary>Where land meets the sea: sloping sand, surf and spray.</summary>
public static class Shores
{
    /// <summary>From the edge of a strand's top to the water.</summary>
    public const float SlopeWidth = 3.5f;

    /// <summary>Lines of foam, which the sea rolls toward the land.</summary>
    public static Material Surf { get; } =
        new()
        {
            Lit = false,
            Finish = Finish.Transparent,
            Queue = DrawQueue.Shadow,
            Texture = Picture.Tile(
                128,
                Color.Hex(0x4FE6DC, 0.62f),
                canvas => canvas.Stroke("M0 60 q16 -16 32 0 t32 0 t32 0 t32 0", Color.White, 22)
            ),
        };

    public static Place Strand(string name, Vector3 top, float width, float length, float yaw = 0)
    {
        const float Wade = 0.4f;
        var outline = GroundPlan.WornRectangle(width, length, roughness: 1, new(Terrain.SeedAt(top)));
        // The top has to be above the sea: the drop is a divisor below, and the slope is measured
        // in shares of it.
        float drop = top.Y - Sea.Level;
        var style = BeachGround.Sand;

        // The slope goes on a little under the water, where the deep begins.
        Vector3[] Ring(float share) => outline.Grown(SlopeWidth * share).Level(-drop * share);
        // The share at which the slope is 0.4 under water. A drop of 2 gives 1.2, so the toe lies
        // 4.2 out from the edge and 2.4 below the top.
        float toe = 1 + Wade / drop;

        var strand = Assembling.Thing(name, top, yaw);
        (strand.Tag, strand.Layer) = (style.Tag, Layers.CameraObstructor);
        // A convex hull of the top and toe rings covers the whole slope, since it runs straight
        // between them.
        strand.Add(new ConvexCollider { Points = [.. Ring(0), .. Ring(toe)] });
        var mesh = Shape.Mesh(() =>
        {
            // The colour tints the sand's texture: wet up to share 0.72, blending to untinted at
            // 0.62.
            var wet = Color.Hex(0xE2CCB8);
            var slope = new Loft()
                .Ring(Ring(toe), wet)
                .Ring(Ring(0.72f), wet)
                .Ring(Ring(0.62f), Color.White)
                .Ring(Ring(0), Color.White)
                .ToShape();
            return (slope + Shapes.Sheet(outline)).Mapped(point => new Vector2(point.X, point.Z) / style.PatternSize);
        });
        strand.Add(
            new MeshRenderer
            {
                Mesh = mesh,
                Material = style.Top,
                Still = true,
            }
        );

        // Growing by the full slope width gives share 1, which is where the slope crosses sea
        // level.
        Foam(top, yaw, outline.Grown(SlopeWidth), width: 4.5f);
        return new Place(strand, outline).Strew((int)(width + length) / 4, style.Trim);
    }

    /// <summary>Surf and spray round ground whose upright walls go down into the sea.</summary>
    public static void BreakOn(Place place)
    {
        // The short circuit matters, because the collider is there to be tested only when TryGet
        // has succeeded.
        if (!place.Object.TryGet(out ConvexCollider? solid) || !StandsInTheSea(place, solid))
            return;
        Foam(place.Top, place.Object.Rotation.Yaw, place.Outline.Grown(-0.3f), width: 3.2f);
        Spray(place.EdgeToward(place.Top + new Vector3(-30, 0, -50), inset: -0.3f));
    }

    /// <summary>A ring of surf round a waterline, which is measured from a point.</summary>
    public static void Foam(Vector3 centre, float yaw, Vector2[] waterline, float width) =>
        Assembling
            .Thing("Surf", centre with { Y = Sea.Level + 0.05f }, yaw)
            .Add(
                new MeshRenderer
                {
                    Mesh = Shape.Mesh(() => FoamShape(waterline, width)),
                    Material = Surf,
                    Still = true,
                }
            );

    /// <summary>Now and then a wave bursts here.</summary>
    public static void Spray(Vector3 point)
    {
        var spray = Effects.Splash(
            Assembling.Thing("Spray", point with { Y = Sea.Level }),
            size: 1.6f,
            color: Sailcloth
        );
        spray.DrawDistance = 70;
        spray.Object.Add(
            new Breaker { Spray = spray, Period = new RandomStream(Terrain.SeedAt(point)).Range(2.5f, 5) }
        );
    }

    /// <summary>
    /// Looks at the collider's last point, which must be under water and directly below the
    /// outline's last point. This relies on colliders that list their lowest ring last and in
    /// outline order. The exact comparison turns away a strand, whose toe has been grown outward,
    /// and a hull, whose keel has been scaled in; both make their own foam.
    /// </summary>
    static bool StandsInTheSea(Place place, ConvexCollider solid)
    {
        var foot = solid.Points[^1];
        return place.Object.ToWorldPoint(foot).Y < Sea.Level && new Vector2(foot.X, foot.Z) == place.Outline[^1];
    }

    static Shape FoamShape(Vector2[] waterline, float width)
    {
        var ring = new Loft()
            .Ring(waterline.Grown(width).Level(0), Color.White.WithAlpha(0))
            .Ring(waterline.Grown(width * 0.4f).Level(0), Color.White)
            .Ring(waterline.Grown(-0.3f).Level(0), Color.White)
            .ToShape();
        // These are the offsets of the three rings above, in the same order. Vertices come ring by
        // ring, so the index divided by the outline's length picks the ring: with 10 points,
        // vertex 23 belongs to ring 2. The second texture coordinate thus measures distance from
        // the shore, so the foam lines run along it.
        float[] outward = [width, width * 0.4f, -0.3f];
        return new(
            [
                .. ring.Vertices.Select(
                    (vertex, i) =>
                        vertex with
                        {
                            Uv = new(
                                (vertex.Position.X + vertex.Position.Z * 0.8f) / 14,
                                outward[i / waterline.Length] / 1.7f
                            ),
                        }
                ),
            ],
            ring.Indices
        );
    }

    /// <summary>
    /// Counts frames up to the period and then plays the spray if the main camera is within its
    /// draw distance.
    /// </summary>
    sealed class Breaker : Component
    {
        float timer;

        public required ParticleSystem Spray { get; init; }
        public required float Period { get; init; }

        protected override void OnFrame()
        {
            if (!timer.CountTo(Period))
                return;
            // Reset before the camera test, so a wave that nobody is near is skipped and not held
            // back until someone comes.
            timer = 0;
            if (Camera.Main is { } camera && Vector3.Distance(camera.Position, Position) < Spray.DrawDistance)
                Spray.Play();
        }
    }
}
