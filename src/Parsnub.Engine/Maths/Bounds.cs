/*
 * An axis-aligned box kept as two corners, from which centre and size are worked out on demand.
 * Every operation returns a new box. The tests and merges rely on Min not exceeding Max on any
 * axis, which the constructor does not check.
 */
namespace Parsnub.Engine;

/// <summary>A box along the world's axes. Its faces count as inside.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) / 2;
    public Vector3 Size => Max - Min;
    public Vector3 Extents => Size / 2;

    public static Bounds Around(Vector3 center, Vector3 size) => new(center - size / 2, center + size / 2);

    public static Bounds Of(ReadOnlySpan<Vector3> points)
    {
        // Starting at the first point keeps the origin out of the box; no points give a zero-size
        // box at the origin.
        var bounds = points.IsEmpty ? default : new Bounds(points[0], points[0]);
        foreach (var point in points)
            bounds = bounds.Including(point);
        return bounds;
    }

    public bool Contains(Vector3 point) =>
        Vector3.LessThanOrEqualAll(Min, point) && Vector3.LessThanOrEqualAll(point, Max);

    public bool Intersects(Bounds other) =>
        Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    public Vector3 ClosestPoint(Vector3 point) => Vector3.Clamp(point, Min, Max);

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public Bounds Moved(Vector3 offset) => new(Min + offset, Max + offset);

    public Bounds Grown(Vector3 margin) => new(Min - margin, Max + margin);

    /// <summary>The smallest box that holds this one after it has been moved by <paramref name="matrix"/>.</summary>
    public Bounds Transformed(in Matrix4x4 matrix)
    {
        var size = Size;
        // Each matrix row is where one axis lands, and absolute values add up its reach whatever
        // its sign. A quarter turn about y makes size (4, 1, 2) into (2, 1, 4).
        var reach =
            Vector3.Abs(new(matrix.M11, matrix.M12, matrix.M13)) * size.X
            + Vector3.Abs(new(matrix.M21, matrix.M22, matrix.M23)) * size.Y
            + Vector3.Abs(new(matrix.M31, matrix.M32, matrix.M33)) * size.Z;
        return Around(Vector3.Transform(Center, matrix), reach);
    }
}
