/*
 * Builds a ConvexHull by growing a closed shell of triangles. Wrap rounds the points to a grid,
 * starts from a tetrahedron, and lets each point outside the shell replace the facets it sees.
 * JoinFlatFacets then merges triangles that share a plane and takes the corners from the unrounded
 * points. Throughout, facets wind so that their normals point outward, and the two facets at an
 * edge run it in opposite directions.
 */
namespace Parsnub.Engine;

/// <summary>
/// Wraps points in their convex hull, one point at a time. The points are put on a fine grid of whole numbers first:
/// a prism's cap is dozens of points in one plane, and only exact arithmetic never misjudges which side they are on.
/// </summary>
static class HullBuilder
{
    const double GridSteps = 1 << 28;
    const float SameFace = 1e-5f;

    public static ConvexHull Wrap(IReadOnlyList<Vector3> points)
    {
        var grid = ToGrid(points);
        var facets = FirstTetrahedron(grid);
        for (var point = 0; point < grid.Length; point++)
        {
            // A point inside the shell, on its surface or equal to a corner sees nothing and
            // changes nothing. That covers the tetrahedron's own corners too.
            var seen = facets.FindAll(facet => facet.Faces(grid[point]));
            var edges = seen.SelectMany(facet => facet.Edges).ToList();
            // An edge whose reverse is missing borders a facet that stays. Keeping its direction
            // makes the new facet wind outward as well.
            var horizon = edges.Except(edges.Select(edge => (edge.To, edge.From)));
            facets.RemoveAll(seen.Contains);
            facets.AddRange(horizon.Select(edge => new Facet(grid, edge.Item1, edge.Item2, point)));
        }
        return JoinFlatFacets(points, facets);
    }

    static GridPoint[] ToGrid(IReadOnlyList<Vector3> points)
    {
        // An empty list, or points that all coincide, give size zero and are refused.
        var size = points.Select(point => Vector3.Distance(point, points[0])).DefaultIfEmpty().Max();
        if (!(size > 0 && float.IsFinite(size)))
            throw NoVolume();
        long Steps(double value, double from) => (long)Math.Round((value - from) / size * GridSteps);
        var first = points[0];
        return [.. points.Select(p => new GridPoint(Steps(p.X, first.X), Steps(p.Y, first.Y), Steps(p.Z, first.Z)))];
    }

    static List<Facet> FirstTetrahedron(GridPoint[] grid)
    {
        int Farthest(Func<int, Int128> measure) => Enumerable.Range(0, grid.Length).MaxBy(measure);

        // Point 0 is the grid's origin. The picks maximise length, then area, then volume. Points
        // on one line leave a zero normal, so the check below refuses them too.
        var b = Farthest(i => grid[i].Dot(grid[i]));
        var c = Farthest(i => grid[b].Cross(grid[i]).Dot(grid[b].Cross(grid[i])));
        var normal = grid[b].Cross(grid[c]);
        var d = Farthest(i => Int128.Abs(normal.Dot(grid[i])));
        if (normal.Dot(grid[d]) == 0)
            throw NoVolume();
        // The fourth point must lie behind the first facet, or all four would face inward.
        if (normal.Dot(grid[d]) > 0)
            (b, c) = (c, b);
        return [new(grid, 0, b, c), new(grid, b, 0, d), new(grid, c, b, d), new(grid, 0, c, d)];
    }

    static ConvexHull JoinFlatFacets(IReadOnlyList<Vector3> points, List<Facet> facets)
    {
        List<Vector3> normals = [];
        Dictionary<(int From, int To), int> faceLeftOf = [];
        foreach (var facet in facets)
        {
            var normal = facet.Normal;
            var face = normals.FindIndex(known => Vector3.Distance(known, normal) < SameFace);
            if (face < 0)
            {
                face = normals.Count;
                normals.Add(normal);
            }
            foreach (var edge in facet.Edges)
                faceLeftOf[edge] = face;
        }

        // An edge within a flat face has that face on both sides and drops out; the strict
        // comparison also keeps just one direction of each crease. A cube's 12 triangles have 18
        // edges: 6 diagonals go, 12 remain.
        var creases = faceLeftOf
            .Keys.Select(edge => new HullEdge(edge.From, edge.To, faceLeftOf[edge], faceLeftOf[(edge.To, edge.From)]))
            .Where(edge => edge.LeftFace < edge.RightFace)
            .ToList();
        var used = creases.SelectMany(edge => new[] { edge.From, edge.To }).Distinct().ToList();
        return new ConvexHull(
            [.. used.Select(index => points[index])],
            [.. normals],
            [.. creases.Select(edge => edge with { From = used.IndexOf(edge.From), To = used.IndexOf(edge.To) })],
            normals.Count
        );
    }

    static ArgumentException NoVolume() => new("A convex collider needs four points that do not lie in one plane.");

    sealed class Facet(GridPoint[] grid, int a, int b, int c)
    {
        readonly GridPoint outward = (grid[b] - grid[a]).Cross(grid[c] - grid[a]);

        public (int From, int To)[] Edges => [(a, b), (b, c), (c, a)];
        public Vector3 Normal => Vector3.Normalize(new Vector3(outward.X, outward.Y, outward.Z));

        public bool Faces(GridPoint point) => outward.Dot(point - grid[a]) > 0;
    }

    /// <summary>
    /// Differences stay within about 2^29 steps, so the parts of a cross product stay near 2^59 and
    /// fit a long. Dot products of those need Int128.
    /// </summary>
    readonly record struct GridPoint(long X, long Y, long Z)
    {
        public static GridPoint operator -(GridPoint a, GridPoint b) => new(a.X - b.X, a.Y - b.Y, a.Z - b.Z);

        public GridPoint Cross(GridPoint b) => new(Y * b.Z - Z * b.Y, Z * b.X - X * b.Z, X * b.Y - Y * b.X);

        public Int128 Dot(GridPoint b) => Math.BigMul(X, b.X) + Math.BigMul(Y, b.Y) + Math.BigMul(Z, b.Z);
    }
}
