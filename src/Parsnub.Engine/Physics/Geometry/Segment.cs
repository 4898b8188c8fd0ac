namespace Parsnub.Engine;

/// <summary>The line through the middle of a capsule. A sphere's has no length.</summary>
public readonly record struct Segment(Vector3 A, Vector3 B)
{
    public Segment Moved(Vector3 offset) => new(A + offset, B + offset);

    public Bounds BoundsWithin(float radius) => new Bounds(A, A).Including(B).Grown(new Vector3(radius));

    internal Segment ToWorld(in Placement from) => new(from.ToWorld(A), from.ToWorld(B));

    internal Segment ToLocal(in Placement of) => new(of.ToLocal(A), of.ToLocal(B));

    public Vector3 NearestTo(Vector3 point)
    {
        var along = B - A;
        var lengthSquared = along.LengthSquared();
        return lengthSquared < 1e-12f ? A : A + along * Math.Clamp(Vector3.Dot(point - A, along) / lengthSquared, 0, 1);
    }

    public (Vector3 Mine, Vector3 Theirs) NearestTo(in Segment other)
    {
        // Cross products stay accurate for nearly parallel lines, where the usual dot products cancel out.
        Vector3 along = B - A,
            otherAlong = other.B - other.A,
            across = Vector3.Cross(along, otherAlong);
        var area = across.LengthSquared();
        var share = area < 1e-20f ? 0 : Vector3.Dot(Vector3.Cross(other.A - A, otherAlong), across) / area;
        var theirs = other.NearestTo(A + along * Math.Clamp(share, 0, 1));
        return (NearestTo(theirs), theirs);
    }
}
