namespace Parsnub.Engine;

/// <summary>A corner of a triangle. <paramref name="Uv"/> has its origin at the picture's bottom left.</summary>
public record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Color Color);

/// <summary>Triangles, three indices each. For corners a, b, c the cross product (b - a) × (c - a) points outward.</summary>
public sealed record MeshData(Vertex[] Vertices, int[] Indices)
{
    public Bounds Bounds { get; } = Bounds.Of(Array.ConvertAll(Vertices, vertex => vertex.Position));

    public int TriangleCount => Indices.Length / 3;
}

/// <summary>Geometry that is made when it is first needed, so a run without a window never pays for it.</summary>
public sealed class Mesh(Func<MeshData> make)
{
    readonly Lazy<MeshData> data = new(make);

    public MeshData Data => data.Value;

    /// <summary>The vertices in the form that is drawn.</summary>
    internal DrawVertex[] PackedVertices =>
        field ??= Array.ConvertAll(
            Data.Vertices,
            vertex => new DrawVertex(vertex.Position, vertex.Normal, vertex.Uv, vertex.Color.Packed)
        );

    /// <summary>The same triangles with smoothed normals, to be swollen into an outline.</summary>
    internal Geometry Hull => field ??= Hulls.Of(Data);
}
