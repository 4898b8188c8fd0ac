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
        var pose = new SurfacePose(toWorld);
        int first = vertices.Count;

        var source = mesh.Packed.Vertices;
        var placed = Extend(vertices, source.Length);
        for (int i = 0; i < source.Length; i++)
        {
            ref readonly var vertex = ref source[i];
            placed[i] = new(pose.Point(vertex.Position), pose.Normal(vertex.Normal), vertex.Uv, vertex.Color);
        }
        if (tint != Color.White)
        {
            var originals = mesh.Data.Vertices;
            for (int i = 0; i < originals.Length; i++)
                placed[i].Color = (originals[i].Color * tint).Packed;
        }

        var corners = mesh.Data.Indices;
        var added = Extend(indices, corners.Length);
        for (int i = 0; i < corners.Length; i++)
            added[i] = first + corners[i];
        if (pose.IsMirrored)
            added.Reverse();
    }

    internal static Geometry Of(MeshData mesh)
    {
        var geometry = new Geometry();
        foreach (var vertex in mesh.Vertices)
            geometry.Add(new(vertex.Position, vertex.Normal, vertex.Uv, vertex.Color.Packed));
        geometry.indices.AddRange(mesh.Indices);
        return geometry;
    }

    static Span<T> Extend<T>(List<T> list, int count)
    {
        CollectionsMarshal.SetCount(list, list.Count + count);
        return CollectionsMarshal.AsSpan(list)[^count..];
    }
}
