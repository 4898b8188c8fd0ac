namespace Parsnub.Content.Art;

/// <summary>
/// A smooth skin stretched over rings of equally many points. Going from the bottom ring up, each ring runs
/// clockwise seen from above. A ring given twice makes a crease, or a crisp change of colour.
/// </summary>
public sealed class Loft
{
    readonly List<Vertex> vertices = [];
    int ringSize;

    public Loft Ring(IEnumerable<Vector3> points, Color color) => Ring(points, _ => color);

    public Loft Ring(IEnumerable<Vector3> points, Func<int, Color> colorOfPoint)
    {
        int first = vertices.Count;
        foreach (var point in points)
            vertices.Add(new(point, Vector3.Zero, Vector2.Zero, colorOfPoint(vertices.Count - first)));
        ringSize = vertices.Count - first;
        return this;
    }

    /// <param name="closed">False leaves the rings open, for a sheet.</param>
    public Shape ToShape(bool closed = true)
    {
        Vertex[] skin = [.. vertices];
        List<int> indices = [];
        for (int ring = 0; ring + ringSize < skin.Length; ring += ringSize)
        {
            for (int i = 0; i < (closed ? ringSize : ringSize - 1); i++)
            {
                int here = ring + i;
                int next = ring + (i + 1) % ringSize;
                AddQuad(skin, indices, here, next, next + ringSize, here + ringSize);
            }
        }

        for (int ring = 0; ring < skin.Length; ring += ringSize)
            FinishNormals(skin.AsSpan(ring, ringSize));
        return new(skin, [.. indices]);
    }

    static void AddQuad(Vertex[] skin, List<int> indices, int a, int b, int c, int d)
    {
        int before = indices.Count;
        AddTriangle(a, b, c);
        AddTriangle(a, c, d);
        if (indices.Count == before)
            return;

        // Weighted by area, so that a broad face stays flat and its narrow bevel does the curving.
        var normal = Vector3.Cross(skin[c].Position - skin[a].Position, skin[d].Position - skin[b].Position);
        foreach (int corner in (ReadOnlySpan<int>)[a, b, c, d])
            skin[corner].Normal += normal;

        void AddTriangle(int p, int q, int r)
        {
            if (
                Vector3.Cross(skin[q].Position - skin[p].Position, skin[r].Position - skin[p].Position).LengthSquared()
                > 1e-14f
            )
                indices.AddRange(p, q, r);
        }
    }

    static void FinishNormals(Span<Vertex> ring)
    {
        var sum = Vector3.Zero;
        bool isPoint = true;
        foreach (var vertex in ring)
        {
            sum += vertex.Normal;
            isPoint &= Vector3.DistanceSquared(vertex.Position, ring[0].Position) < 1e-10f;
        }
        foreach (ref var vertex in ring)
        {
            var normal = isPoint ? sum : vertex.Normal;
            vertex.Normal = normal == Vector3.Zero ? Vector3.Up : Vector3.Normalize(normal);
        }
    }
}
