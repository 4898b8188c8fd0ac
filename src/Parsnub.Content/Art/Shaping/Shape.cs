namespace Parsnub.Content.Art;

/// <summary>
/// A piece of a model. Start from one of <see cref="Shapes"/>, move and paint it, and add pieces with +.
/// Every operation returns a new shape, so one piece can be used many times.
/// </summary>
public sealed partial class Shape(Vertex[] vertices, int[] indices)
{
    public static Shape Empty { get; } = new([], []);

    public Vertex[] Vertices => vertices;
    public int[] Indices => indices;
    public Bounds Bounds => Bounds.Of(Array.ConvertAll(vertices, vertex => vertex.Position));

    /// <summary>A mesh that is shaped only when something first draws it.</summary>
    public static Mesh Mesh(Func<Shape> make) => new(() => make().ToData());

    public static Shape operator +(Shape a, Shape b) => Join(a, b);

    public static Shape Join(params IEnumerable<Shape> pieces)
    {
        List<Vertex> allVertices = [];
        List<int> allIndices = [];
        foreach (var piece in pieces)
        {
            foreach (int index in piece.Indices)
                allIndices.Add(allVertices.Count + index);
            allVertices.AddRange(piece.Vertices);
        }
        return new([.. allVertices], [.. allIndices]);
    }

    /// <summary>Joins <paramref name="count"/> pieces, each made from its number.</summary>
    public static Shape Many(int count, Func<int, Shape> piece) => Join(Enumerable.Range(0, count).Select(piece));

    public MeshData ToData() => new(vertices, indices);

    public Shape At(float x, float y, float z) => At(new Vector3(x, y, z));

    public Shape At(Vector3 offset) => Each(vertex => vertex with { Position = vertex.Position + offset });

    /// <summary>Turned about the origin by Euler angles in degrees.</summary>
    public Shape Turned(float x, float y, float z) => Turned(Quaternion.Euler(x, y, z));

    public Shape Turned(Quaternion turn) =>
        Each(vertex => vertex with { Position = turn * vertex.Position, Normal = turn * vertex.Normal });

    public Shape Scaled(float factor) => Scaled(factor, factor, factor);

    public Shape Scaled(Vector3 factors) => Scaled(factors.X, factors.Y, factors.Z);

    /// <summary>A negative factor mirrors.</summary>
    public Shape Scaled(float x, float y, float z)
    {
        var factors = new Vector3(x, y, z);
        var scaled = Each(vertex =>
            vertex with
            {
                Position = vertex.Position * factors,
                Normal = (vertex.Normal / factors).Normalized,
            }
        );
        return x * y * z < 0 ? new(scaled.Vertices, [.. Enumerable.Reverse(indices)]) : scaled;
    }

    /// <summary>Together with its mirror image across x = 0: eyes, arms, wheels.</summary>
    public Shape Paired() => this + Scaled(-1, 1, 1);

    /// <summary>Repeated evenly round the vertical axis.</summary>
    public Shape Around(int count) => Many(count, i => Turned(0, 360f * i / count, 0));

    /// <summary>Seen from within instead of from outside.</summary>
    public Shape InsideOut() =>
        new(Each(vertex => vertex with { Normal = -vertex.Normal }).Vertices, [.. Enumerable.Reverse(indices)]);

    /// <summary>With a back, for leaves, flags and other things without thickness.</summary>
    public Shape TwoSided() => this + InsideOut();

    /// <summary>Bends, tapers or dents the shape by moving every point; the normals follow.</summary>
    public Shape Warped(Func<Vector3, Vector3> move) =>
        Each(vertex =>
        {
            const float Step = 0.01f;
            var frame = Quaternion.Look(vertex.Normal);
            var moved = move(vertex.Position);
            var across = (move(vertex.Position + frame * Vector3.Right * Step) - moved) / Step;
            var along = (move(vertex.Position + frame * Vector3.Up * Step) - moved) / Step;
            var normal = Vector3.Cross(across, along).Normalized;
            return vertex with { Position = moved, Normal = normal == Vector3.Zero ? vertex.Normal : normal };
        });

    /// <summary>With every triangle flat, for rocks, ice and crystals.</summary>
    public Shape Faceted()
    {
        var corners = Array.ConvertAll(indices, index => vertices[index]);
        for (int i = 0; i < corners.Length; i += 3)
        {
            var normal = Vector3.Cross(
                corners[i + 1].Position - corners[i].Position,
                corners[i + 2].Position - corners[i].Position
            );
            corners[i].Normal = corners[i + 1].Normal = corners[i + 2].Normal = (normal * 1000).Normalized;
        }
        return new(corners, [.. Enumerable.Range(0, corners.Length)]);
    }

    /// <summary>Gives every point a place in the texture.</summary>
    public Shape Mapped(Func<Vector3, Vector2> uvAt) => Each(vertex => vertex with { Uv = uvAt(vertex.Position) });

    public Shape Each(Converter<Vertex, Vertex> change) => new(Array.ConvertAll(vertices, change), indices);
}
