/*
 * Supplies the materials, creatures and pool builder with which the other half of Level14 lays its
 * course. Basin does most of the work: it fills a pool, sinks a floor beneath the surface, closes
 * it in with two low ends and two craggy sides, and returns the floor. Callers measure from that
 * floor, so an object placed at the pool's depth sits at the surface.
 */
using static Parsnub.Content.Worlds.BeachPalette;
using static Parsnub.Content.Worlds.Flotsam;
using static Parsnub.Content.Worlds.Palms;
using static Parsnub.Content.Worlds.Seaside;

namespace Parsnub.Content.Worlds;

// The rock pools and what lives in them.
sealed partial class Level14
{
    const float RimWidth = 5;

    /// <summary>
    /// Static fields initialise in the order they are written, so this must stay above seabed,
    /// which copies it.
    /// </summary>
    static readonly GroundStyle crag = BeachGround.Rock with { Drips = 0, BandHeight = 3.5f, TrimSpacing = 9 };

    /// <summary>Sand as it looks under water, which also tells a diver that he is.</summary>
    static readonly GroundStyle seabed = crag with
    {
        Top = Patterns.Of(
            Color.Hex(0x9CEBDD),
            canvas =>
                Patterns.Dapple(
                    5,
                    seed: 1,
                    (x, y, random) =>
                        canvas.Stroke(
                            $"M{(int)x} {(int)y} q10 {(int)random.Range(-14, 14)} 20 0 t20 6",
                            Color.Hex(0xD6FBEE),
                            3.5f
                        )
                )
        ),
        Trim = [],
    };

    static readonly Mesh shoal = Shape.Mesh(() =>
    {
        var fish = Shapes.Blob(0.4f, 0.25f, 0.1f, 5) + Shapes.Cone(0.22f, 0.35f, 3).Turned(0, 0, -90).At(-0.65f, 0, 0);
        // Each fish is moved out from the centre first and turned second, so the turn spreads the
        // five along an arc from 0 to 88 degrees. Their heads point along the circle, and the yaw
        // that Basin adds over time carries them round head first.
        return Shape.Many(
            5,
            i => fish.Painted(i % 2 == 0 ? Lemon : Candy).At(0, i % 3 * 0.45f, 2.2f + i % 2 * 0.7f).Turned(0, i * 22, 0)
        );
    });

    static readonly Mesh urchin = Shape.Mesh(() =>
        Shapes.Ball(0.6f, 7).Painted(0x5A2A80) + Barbs.Bristles(0.6f, 0.55f)
    );

    /// <summary>
    /// The harm sphere of 0.8 reaches a little past the 0.6 ball into its spines.
    /// </summary>
    static void Urchin(Vector3 centre) =>
        Assembling.Thing("Urchin", centre).AddModel("Spines", urchin).AddHarm(new SphereCollider { Radius = 0.8f });

    static void Current(Vector3 from, Vector3 to, float force, float radius = 2.2f) =>
        Fields.Wind("Current", from, to, radius, force);

    static Shape Conch()
    {
        // Ten points make one turn. The radius shrinks from 2.2 to 0.03 at the last point, i = 35;
        // a 37th point would make it negative. The height still climbs there, to about 14.1.
        Vector3[] coil =
        [
            .. Enumerable
                .Range(0, 36)
                .Select(i =>
                    Vector3.FromYaw(90 + i * 36) * (2.2f - i * 0.062f) + Vector3.Up * (3 + i * 0.52f - i * i * 0.0058f)
                ),
        ];
        var shell = Shapes
            .Tube(coil, t => 3.3f - 3 * t, 10)
            .Each(vertex => vertex with { Color = Color.Mix(Candy, Sailcloth, 0.4f + vertex.Normal.Y) });
        var mouth = (Shapes.Torus(2.3f, 0.5f, 12, 5).Painted(Sailcloth) + Shapes.Disc(2.3f).Painted(Coral.Darker(0.5f)))
            .Turned(0, 0, -90)
            .At(5.3f, 2.7f, 0);
        // Spikes sit on alternate coil points, the last at index 22. Their 72 degree step is twice
        // the coil's 36, which keeps each one pointing outward; change the two together.
        var spikes = Shape
            .Many(12, i => Shapes.Cone(1.3f, 5.4f - i * 0.25f, 5).Turned(70, 90 + i * 72, 0).At(coil[i * 2]))
            .Painted(Coral.Lighter(0.4f));
        return shell + mouth + spikes;
    }

    /// <summary>A pool with low ends and craggy sides, lying along one of the world's axes. Returns its floor.</summary>
    Place Basin(string name, Vector3 surface, float width, float length, float depth, float yaw)
    {
        var turn = Quaternion.FromYaw(yaw);
        // Waters.Pool gets no yaw, so the size is rotated instead: the Raft Pool, 20 by 44 at yaw
        // 90, becomes 47 along x and 23 along z. This holds just for multiples of 90. The extra 3
        // carries water and floor 1.5 under the rim on each side.
        var water = Vector3.Abs(turn * new Vector3(width + 3, 0, length + 3));
        Waters.Pool(name, surface, water.X, water.Z, depth, Lagoon);
        var floor = Island(
            $"{name} Floor",
            surface + Vector3.Down * depth,
            Outlines.Rectangle(width + 3, length + 3),
            yaw,
            seabed
        );
        foreach (float along in (float[])[-0.25f, 0.3f])
            Roamer
                .Put(
                    floor.At(0, length * along, up: 2),
                    shoal,
                    4,
                    time => Matrix4x4.Pose(default, Quaternion.FromYaw(time * 40), Vector3.One)
                )
                .DrawDistance = 45;

        // One crag for each 13 of length, rounded up: 26 gives 2, 28 gives 3 and 50 gives 4.
        int crags = (int)MathF.Ceiling(length / 13);
        foreach (int side in (int[])[-1, 1])
        {
            Island(
                $"{name} {(side < 0 ? "Near" : "Far")} End",
                floor.At(0, side * (length + RimWidth) / 2, up: depth + 0.7f),
                width + 2 * RimWidth - 1,
                RimWidth,
                yaw,
                crag
            );
            for (int i = 0; i < crags; i++)
            {
                // Adding 1 keeps the left side of % from going below zero when side is -1. Rises
                // run 1.2, 2.5, 3.8 on one side and 3.8, 1.2, 2.5 on the other, so facing crags
                // differ in height.
                float rise = 1.2f + (i + side + 1) % 3 * 1.3f;
                var top = floor.At(
                    side * (width + RimWidth + i % 2 * 0.5f) / 2,
                    length * ((i + 0.5f) / crags - 0.5f),
                    up: depth + rise
                );
                // Each crag is 4 longer than its share of the side, so neighbours overlap and
                // leave no gap.
                Island("Crag", top, RimWidth, length / crags + 4, yaw, crag)
                    .Plant(i % 2 == 0 ? Staghorn : Kelp, (0, 0));
                // The index runs from 0 to 3, so Reef needs at least four entries.
                floor.Plant(Reef[(i + side + 1) % 4], (side * (width / 2 - 1), length * ((i + 0.3f) / crags - 0.5f)));
            }
        }
        return floor.Strew((int)(width * length / 90), Reef);
    }
}
