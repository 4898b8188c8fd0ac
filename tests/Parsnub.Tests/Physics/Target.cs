/*
 * Draws random solids for property tests and works out, from the drawn numbers alone, how far a
 * point or a segment lies from them. Of draws a Target, Build makes the engine's collider from it,
 * and DistanceTo gives the value to compare the engine's answer with. Build and DistanceTo read
 * Size separately, so a change to one must be matched in the other.
 */
using CsCheck;

namespace Parsnub.Tests;

/// <summary>A random solid, with a signed distance function that shares no code with the engine's geometry.</summary>
sealed record Target(Target.Kind Shape, Vector3 Size, int Sides, Vector3 Position, Quaternion Rotation)
{
    public enum Kind
    {
        Box,
        Prism,
        Sphere,
        Capsule,
        Mesh,
    }

    public static readonly Gen<Quaternion> Rotations = Gen.OneOf(
        Gen.Const(Quaternion.Identity),
        Between(0, 360).Select(Quaternion.FromYaw),
        Vectors(-180, 180).Select(degrees => Quaternion.Euler(degrees))
    );

    /// <summary>
    /// Picks from 10,001 evenly spaced values, both ends included, so exact limits such as 0 and
    /// 360 degrees do turn up.
    /// </summary>
    public static Gen<float> Between(float from, float to) =>
        Gen.Int[0, 10_000].Select(i => from + (to - from) * i / 10_000);

    public static Gen<Vector3> Vectors(float from, float to) =>
        Gen.Select(Between(from, to), Between(from, to), Between(from, to), (x, y, z) => new Vector3(x, y, z));

    public static Gen<Target> Of(Kind shape) =>
        Gen.Select(
            Vectors(0.5f, 8),
            Gen.Int[3, 24],
            Gen.Bool.Select(isFar => isFar ? new Vector3(400, 400, -400) : Vector3.Zero),
            Rotations,
            (size, sides, position, rotation) => new Target(shape, size, sides, position, rotation)
        );

    /// <summary>Half of the size comes from the object's scale.</summary>
    public Collider Build()
    {
        // The scale of 2 undoes this halving: a Size.X of 4 gives a sphere radius of 1 here and 2
        // in the world, which is the half.X that DistanceTo uses.
        var half = Size / 2;
        Collider collider = Shape switch
        {
            Kind.Box => new BoxCollider { Size = half },
            Kind.Prism => new ConvexCollider { Points = Solids.Prism(Sides, half.X / 2, half.Y) },
            Kind.Sphere => new SphereCollider { Radius = half.X / 2 },
            Kind.Capsule => new CapsuleCollider { Radius = half.X / 2, Height = half.X + half.Y },
            _ => new MeshCollider { Mesh = Solids.BoxMesh(half) },
        };
        Solids.Place(collider, Position, Rotation).Object.LocalScale = new Vector3(2);
        return collider;
    }

    /// <summary>From a point given relative to <see cref="Position"/>. Negative inside.</summary>
    public float DistanceTo(Vector3 offset)
    {
        var (p, half) = (Rotation.Inverted * offset, Size / 2);
        return Shape switch
        {
            Kind.Sphere => p.Length() - half.X,
            Kind.Capsule => (p with { Y = Math.Max(Math.Abs(p.Y) - half.Y, 0) }).Length() - half.X,
            Kind.Prism => Combine(new(FromPolygon(p, half.X), Math.Abs(p.Y) - half.Y, -100)),
            _ => Combine(Vector3.Abs(p) - half),
        };
    }

    /// <summary>
    /// Distance to a convex solid is convex along a straight line, which is what Least needs.
    /// </summary>
    public float DistanceTo(Vector3 a, Vector3 b) =>
        a == b ? DistanceTo(a) : Least(share => DistanceTo(Vector3.Lerp(a, b, share)));

    /// <summary>The least value of a convex function between 0 and 1.</summary>
    public static float Least(Func<float, float> function)
    {
        var (low, high) = (0f, 1f);
        while (high - low > 1e-6f)
        {
            // The least value can't lie beyond the worse of the two probes, so that third is
            // dropped. About 35 rounds reach the limit.
            var third = (high - low) / 3;
            (low, high) = function(low + third) < function(high - third) ? (low, high - third) : (low + third, high);
        }
        return function(low);
    }

    /// <summary>
    /// Outside, the positive parts form the distance: (3, 4, -1) gives 5. Inside, the nearest face
    /// counts: (-2, -1, -3) gives -1. The prism's -100 is too low to win.
    /// </summary>
    static float Combine(Vector3 beyond) =>
        Vector3.Max(beyond, Vector3.Zero).Length() + Math.Min(Math.Max(beyond.X, Math.Max(beyond.Y, beyond.Z)), 0);

    // Folds the point into the wedge of the polygon's nearest side.
    float FromPolygon(Vector3 p, float radius)
    {
        var wedge = MathF.Tau / Sides;
        // Corners lie at multiples of the wedge, so this measures from the middle of a side: with
        // 4 sides, yaw 100 becomes -35 degrees.
        var angle = (MathF.Atan2(p.X, p.Z) + MathF.Tau) % wedge - wedge / 2;
        var outward = p.Flat.Length() * MathF.Cos(angle) - radius * MathF.Cos(wedge / 2);
        var along = p.Flat.Length() * Math.Abs(MathF.Sin(angle)) - radius * MathF.Sin(wedge / 2);
        // Past the end of the side the nearest point is a corner, which happens only outside the
        // polygon.
        return along > 0 ? new Vector2(outward, along).Length() : outward;
    }
}
