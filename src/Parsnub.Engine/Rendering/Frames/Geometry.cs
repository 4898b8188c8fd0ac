using System.Runtime.InteropServices;

namespace Parsnub.Engine;

/// <summary>A vertex as the graphics card takes it.</summary>
[StructLayout(LayoutKind.Sequential)]
public record struct DrawVertex(Vector3 Position, Vector3 Normal, Vector2 Uv, uint Color);

/// <summary>Triangles ready to be drawn. It keeps its memory when cleared, so refilling it allocates nothing.</summary>
public sealed class Geometry
{
    readonly List<DrawVertex> vertices = [];
    readonly List<int> indices = [];

    public ReadOnlySpan<DrawVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);

    /// <summary>Changes at each refill, so that a copy on the graphics card can tell that it is out of date.</summary>
    public int Version { get; private set; }

    public void Clear()
    {
        vertices.Clear();
        indices.Clear();
        Version++;
    }

    /// <summary>Returns the vertex's index.</summary>
    public int Add(in DrawVertex vertex)
    {
        vertices.Add(vertex);
        return vertices.Count - 1;
    }

    public void AddTriangle(int a, int b, int c) => indices.AddRange(a, b, c);

    /// <summary>Seen from its front, the corners go bottom left, bottom right, top right, top left.</summary>
    public void AddQuad(int a, int b, int c, int d) => indices.AddRange(a, c, b, a, d, c);

    public void Add(Mesh mesh, in Matrix4x4 toWorld, Color tint)
    {
        if (tint != Color.White)
        {
            Add(mesh.Data, toWorld, tint);
            return;
        }

        var pose = new SurfacePose(toWorld);
        AddCorners(mesh.Data.Indices, pose);
        var source = mesh.PackedVertices;
        var placed = Extend(vertices, source.Length);
        for (int i = 0; i < source.Length; i++)
        {
            ref readonly var vertex = ref source[i];
            placed[i] = new(pose.Point(vertex.Position), pose.Normal(vertex.Normal), vertex.Uv, vertex.Color);
        }
    }

    /// <summary>Slower than adding the mesh itself, but keeps no packed copy of it: for what is added only once.</summary>
    internal void Add(MeshData mesh, in Matrix4x4 toWorld, Color tint)
    {
        var pose = new SurfacePose(toWorld);
        AddCorners(mesh.Indices, pose);
        var placed = Extend(vertices, mesh.Vertices.Length);
        for (int i = 0; i < placed.Length; i++)
        {
            ref readonly var vertex = ref mesh.Vertices[i];
            placed[i] = new(
                pose.Point(vertex.Position),
                pose.Normal(vertex.Normal),
                vertex.Uv,
                (vertex.Color * tint).Packed
            );
        }
    }

    /// <summary>Makes just enough room, where growing by itself it would take up to twice that.</summary>
    internal void Reserve(int vertexCount, int indexCount)
    {
        vertices.Capacity = Math.Max(vertices.Capacity, vertexCount);
        indices.Capacity = Math.Max(indices.Capacity, indexCount);
    }

    /// <summary>Adds the triangles of the vertices that come next.</summary>
    void AddCorners(int[] corners, in SurfacePose pose)
    {
        int first = vertices.Count;
        var added = Extend(indices, corners.Length);
        for (int i = 0; i < corners.Length; i++)
            added[i] = first + corners[i];
        if (pose.IsMirrored)
            added.Reverse();
    }

    static Span<T> Extend<T>(List<T> list, int count)
    {
        CollectionsMarshal.SetCount(list, list.Count + count);
        return CollectionsMarshal.AsSpan(list)[^count..];
    }
}
