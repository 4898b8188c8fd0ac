namespace Parsnub.Engine;

/// <summary>Joins two corners of a hull, between two of its faces.</summary>
readonly record struct HullEdge(int From, int To, int LeftFace, int RightFace);

/// <summary>
/// The corners, outward normals and edges of a convex solid. Normals past <see cref="FaceCount"/> belong to no face:
/// they fence in a lone triangle.
/// </summary>
sealed record ConvexHull(Vector3[] Corners, Vector3[] Normals, HullEdge[] Edges, int FaceCount)
{
    static readonly HullEdge[] TriangleEdges = [new(0, 1, 0, 1), new(1, 2, 0, 1), new(2, 0, 0, 1)];

    public static ConvexHull UnitCube { get; } =
        HullBuilder.Wrap([
            .. Enumerable.Range(0, 8).Select(i => new Vector3(i & 1, i >> 1 & 1, i >> 2) - new Vector3(0.5f)),
        ]);

    /// <summary>A triangle that is solid from both sides, or null when it has no area.</summary>
    public static ConvexHull? Triangle(Vector3 a, Vector3 b, Vector3 c)
    {
        var across = Vector3.Cross(b - a, c - a);
        if (across.LengthSquared() < 1e-12f)
            return null;
        var normal = Vector3.Normalize(across);
        Vector3 Fence(Vector3 edge) => Vector3.Normalize(Vector3.Cross(edge, normal));
        return new ConvexHull([a, b, c], [normal, -normal, Fence(b - a), Fence(c - b), Fence(a - c)], TriangleEdges, 2);
    }
}
