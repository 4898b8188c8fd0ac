using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Parsnub.Engine;

/// <summary>
/// The shortest move that takes one shape out of another, and the other's surface point where they meet. Shapes that
/// are apart have their distance as a negative depth.
/// </summary>
readonly record struct ShapeOverlap(float Depth, Vector3 Normal, Vector3 Point)
{
    /// <summary>The same overlap as the other shape sees it.</summary>
    public ShapeOverlap Reversed => new(Depth, Vector3.Zero - Normal, Point - Normal * Depth);

    public static ShapeOverlap Between(ConvexShape shape, in Placement at, ConvexShape other, in Placement otherAt)
    {
        if (shape is not RoundShape && other is RoundShape)
            return Between(other, otherAt, shape, at).Reversed;

        var relative = otherAt.ToLocal(at);
        var local = shape is RoundShape round ? OfRound(round, relative, other) : OfCores(shape, relative, other);
        return new ShapeOverlap(local.Depth, otherAt.NormalToWorld(local.Normal), otherAt.ToWorld(local.Point));
    }

    static ShapeOverlap OfRound(RoundShape shape, in Placement at, ConvexShape other)
    {
        var core = shape.Core.ToWorld(at);
        var (distance, point, normal) = other.GapTo(core);
        if (distance < ConvexShape.Slop)
        {
            if (other is not RoundShape round)
                return OfCores(shape, at, other);
            (point, normal) = (round.Core.NearestTo(core).Mine, Across(core.B - core.A, round.Core.B - round.Core.A));
        }
        other.SnapToFace(ref normal);
        return new ShapeOverlap(shape.Radius + other.Radius - distance, normal, point + normal * other.Radius);
    }

    static ShapeOverlap OfCores(ConvexShape shape, in Placement at, ConvexShape other)
    {
        NarrowPhase.Collision(
            new Core(other),
            new Core(shape),
            at.Rotation,
            at.Position,
            out var point,
            out _,
            out var found,
            out _
        );

        // The search only comes close to a face's normal. Take the face's own unless that is a longer way out.
        Vector3 normal = found.LengthSquared() > 0.5f ? found : Vector3.UnitY;
        var depth = DepthAlong(normal, shape, at, other);
        var face = normal;
        if (
            other.SnapToFace(ref face)
            && DepthAlong(face, shape, at, other) is var onFace
            && onFace < depth + 5 * ConvexShape.Slop
        )
            (normal, depth) = (face, onFace);
        return new ShapeOverlap(depth, normal, point);
    }

    static float DepthAlong(Vector3 normal, ConvexShape shape, in Placement at, ConvexShape other) =>
        Vector3.Dot(other.Support(normal) - at.ToWorld(shape.Support(at.DirectionToLocal(-normal))), normal)
        + shape.Radius;

    /// <summary>A direction square to two lines, either of which may have no length.</summary>
    static Vector3 Across(Vector3 one, Vector3 other)
    {
        var longer = one.LengthSquared() > other.LengthSquared() ? one : other;
        ReadOnlySpan<Vector3> choices =
        [
            Vector3.Cross(one, other),
            Vector3.Cross(longer, Vector3.UnitX),
            Vector3.Cross(longer, Vector3.UnitZ),
        ];
        foreach (var choice in choices)
            if (choice.LengthSquared() > 1e-8f)
                return Vector3.Normalize(choice);
        return Vector3.UnitY;
    }

    readonly struct Core(ConvexShape shape) : ISupportMappable
    {
        public void SupportMap(in JVector direction, out JVector result) => result = shape.Support(direction);

        public void GetCenter(out JVector point) => point = shape.Center;
    }
}
