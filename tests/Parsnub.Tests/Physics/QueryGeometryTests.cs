/*
 * Tests casts, overlaps and penetration on random cases against distances worked out separately.
 * Check draws a Target, builds its collider, hands both to the test's callback and disables the
 * collider afterwards. The callbacks calculate relative to the target's position and add that
 * position just for the physics calls. Cases within Tolerance of touching are skipped, because
 * rounding could decide them either way.
 */
using CsCheck;
using static Parsnub.Tests.Target;

namespace Parsnub.Tests;

public sealed class QueryGeometryTests : Stage
{
    const float Tolerance = 0.001f;

    /// <summary>
    /// Taken from the enum, so a new Kind is tested without a change here. Check parses the name
    /// back.
    /// </summary>
    public static TheoryData<string> Kinds => [.. Enum.GetNames<Kind>()];

    [Theory, MemberData(nameof(Kinds))]
    public void CastsStopWhereTheShapesFirstTouch(string kind)
    {
        // A probe is half of a capsule's axis and a radius. A zero axis with radius 0 is a ray, a
        // zero axis with a radius is a sphere, and the rest are upright or tilted capsules.
        var probes = Gen.OneOf(
            Gen.Const((Vector3.Zero, 0f)),
            Gen.Select(Gen.OneOf(Gen.Const(Vector3.Zero), Gen.Const(Vector3.Up), Vectors(-1, 1)), Between(0.1f, 1.5f))
        );
        Check(
            kind,
            Gen.Select(probes, Vectors(-9, 9), Vectors(-3, 3)),
            (target, _, cast) =>
            {
                var ((half, radius), start, aim) = cast;
                var direction = (aim - start).Normalized;
                // The distance from the capsule's axis to the target, less the radius: positive
                // when apart, 0 when touching, negative when overlapping.
                float GapAt(float way) =>
                    target.DistanceTo(start + direction * way - half, start + direction * way + half) - radius;
                // Casts skip a collider they start in, so such a case has no hit to compare.
                if (GapAt(0) < Tolerance)
                    return;

                var from = target.Position + start;
                if (!Physics.CapsuleCast(from - half, from + half, radius, direction, 12, out var hit))
                {
                    // A miss is right if the probe stays clear over all 12 units. Grazing by less
                    // than Tolerance may count as either.
                    Assert.True(Least(share => GapAt(12 * share)) > -Tolerance, "The cast went through.");
                    return;
                }
                Assert.Equal(0, GapAt(hit.Distance), Tolerance);
                Assert.True(Least(share => GapAt(hit.Distance * share)) > -Tolerance, "It had touched before.");

                var point = hit.Point - target.Position;
                Assert.Equal(0, target.DistanceTo(point), Tolerance);
                // One unit out along a true surface normal lies exactly 1 from the shape. Over a
                // flat face, a tilted normal would come out nearer.
                Assert.Equal(1, target.DistanceTo(point + hit.Normal), Tolerance);
                Assert.True(Vector3.Dot(hit.Normal, direction) < 0);
            }
        );
    }

    [Theory, MemberData(nameof(Kinds))]
    public void ACapsuleOverlapsAndIsPushedJustClear(string kind)
    {
        // Disabled, so that the overlap query finds the target alone. Penetration still uses its
        // shape, at the pose it is given.
        var capsule = new SceneObject("Probe").Add(new CapsuleCollider { IsTrigger = true, Enabled = false });
        var found = new Collider[4];
        Check(
            kind,
            Gen.Select(Vectors(-3, 3), Rotations),
            (target, solid, pose) =>
            {
                var (at, half) = (pose.Item1, pose.Item2 * Vector3.Up / 2);
                float GapAt(Vector3 center) => target.DistanceTo(center - half, center + half) - 0.5f;
                var (gap, world) = (GapAt(at), target.Position + at);
                // Once the axis itself touches the target, its distance is 0 and the gap stays at
                // -0.5, however deep the capsule is.
                var isCoreInside = gap < -0.5f + Tolerance;
                if (Math.Abs(gap) < Tolerance || (isCoreInside && target.Shape == Kind.Mesh))
                    return;

                Assert.Equal(gap < 0 ? 1 : 0, Physics.OverlapCapsule(world - half, world + half, 0.5f, found));
                Assert.Equal(
                    gap < 0,
                    Physics.Penetration(capsule, world, pose.Item2, solid, out var direction, out var depth)
                );
                if (gap > 0)
                    return;
                // Moving by the reported depth must end in bare contact, neither short of it nor
                // beyond.
                Assert.Equal(0, GapAt(at + direction * depth), Tolerance);
                // With the axis outside, a gap of -0.2 means a depth of 0.2. With it inside, the
                // gap no longer tells the depth, and the check above has to do.
                if (!isCoreInside)
                    Assert.Equal(-gap, depth, Tolerance);
            }
        );
    }

    [Fact]
    public void BoxesAreSeparatedAlongTheBestOfTheirFifteenAxes()
    {
        var box = new SceneObject("Probe").Add(new BoxCollider { Enabled = false });
        var found = new Collider[4];
        Check(
            nameof(Kind.Box),
            Gen.Select(Vectors(-3, 3), Rotations, Vectors(0.3f, 3)),
            (target, solid, probe) =>
            {
                (var at, var rotation, box.Size) = probe;
                Vector3[] Axes(Quaternion turn) => [turn * Vector3.UnitX, turn * Vector3.UnitY, turn * Vector3.UnitZ];
                // How far the probe must move along the axis to clear the target; negative if it
                // is already clear. For aligned unit boxes 0.8 apart on X, this is 0.5 - 0.3 = 0.2
                // along X.
                float DepthAlong(Vector3 axis) =>
                    Solids.Corners(target.Size).Max(corner => Vector3.Dot(target.Rotation * corner, axis))
                    - Solids.Corners(box.Size).Min(corner => Vector3.Dot(at + rotation * corner, axis));
                var (mine, theirs) = (Axes(rotation), Axes(target.Rotation));
                // Nine cross products of edges and three face axes from each box make fifteen.
                // Parallel edges give a product near zero, which cannot be normalized and is
                // dropped. The least depth, tried both ways along each axis, is the shortest push,
                // and a negative one means that some axis separates the boxes.
                var expected = mine.SelectMany(a => theirs.Select(b => Vector3.Cross(a, b)))
                    .Where(axis => axis.Length() > 1e-4f)
                    .Concat([.. mine, .. theirs])
                    .Min(axis => Math.Min(DepthAlong(axis.Normalized), DepthAlong(-axis.Normalized)));
                if (Math.Abs(expected) < Tolerance)
                    return;

                var world = target.Position + at;
                Assert.Equal(expected > 0 ? 1 : 0, Physics.OverlapBox(world, box.Size / 2, rotation, found));
                Assert.Equal(
                    expected > 0,
                    Physics.Penetration(box, world, rotation, solid, out var direction, out var depth)
                );
                if (expected < 0)
                    return;
                Assert.Equal(expected, depth, Tolerance);
                // Two axes can tie, so the direction is judged by its depth and not compared with
                // one certain axis.
                Assert.Equal(expected, DepthAlong(direction), Tolerance);
            }
        );
    }

    [Theory]
    [InlineData(0.3f)]
    [InlineData(400.3f)]
    public void LevelFloorsAndTheirSeamsPointExactlyUp(float far)
    {
        var start = new Vector3(far);
        Solids.TiledFloor(start, tiles: 6);
        // Lowered by half its height of 1.3, so its top is level with the tiles, and it overlaps
        // the last of them.
        Solids.Place(
            new ConvexCollider { Points = Solids.Prism(17, 3, 1.3f) },
            start + new Vector3(26, -0.65f, 0),
            Quaternion.FromYaw(31)
        );

        foreach (var direction in new[] { Vector3.Down, new Vector3(0.6f, -0.8f, 0) })
            for (int i = 0; i < 7 * 400; i++)
            {
                // Hair's breadths to either side of each seam, and of the diagonal of the mesh's top.
                var aside = (i % 400 - 200) * 0.0002f;
                // The first 400 rays fall around X = 10, inside a tile, and each later 400 around
                // a seam. For i = 1300 the seam is 3 and aside is -0.02, which gives 11.98.
                var floor = start + new Vector3(i / 400 is var seam and > 0 ? 4 * seam + aside : 10 + aside, 0, 0);
                var above = floor - direction * 2;
                // Raised by the radius, so that sphere and capsule touch the floor after the same
                // 2 units as the ray.
                var center = above + Vector3.Up * 0.5f;

                Assert.True(Physics.RayCast(above, direction, 3, out var ray));
                Assert.True(Physics.SphereCast(center, 0.5f, direction, 3, out var sphere));
                Assert.True(Physics.CapsuleCast(center + Vector3.Up, center, 0.5f, direction, 3, out var capsule));
                foreach (var hit in new[] { ray, sphere, capsule })
                {
                    Assert.Equal(Vector3.Up, hit.Normal);
                    Assert.Equal(2, hit.Distance, Tolerance);
                }
            }
    }

    /// <summary>
    /// Runs on one thread, because the cases share one scene.
    /// </summary>
    static void Check<T>(string kind, Gen<T> cases, Action<Target, Collider, T> check) =>
        Gen.Select(Of(Enum.Parse<Kind>(kind)), cases)
            .Sample(
                (target, input) =>
                {
                    var solid = target.Build();
                    try
                    {
                        check(target, solid, input);
                    }
                    finally
                    {
                        // Done even when a check throws, as CsCheck then goes on with smaller
                        // cases, which must not meet this collider.
                        solid.Enabled = false;
                    }
                },
                iter: 1500,
                threads: 1
            );
}
