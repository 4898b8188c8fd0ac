using System.Runtime.InteropServices;

namespace Parsnub.Engine;

/// <summary>
/// One pass of a frame. Whatever moves is written into one buffer, already in place, so any number of parts that
/// follow each other with the same look cost a single draw.
/// </summary>
public sealed class Batch(View view)
{
    readonly List<DrawCall> calls = [];
    Look look = new(Material.Flat);
    int runStart;

    public View View => view;

    /// <summary>What is added here is painted with the look in use.</summary>
    public Geometry Geometry { get; } = new();

    public ReadOnlySpan<DrawCall> Calls
    {
        get
        {
            EndRun();
            return CollectionsMarshal.AsSpan(calls);
        }
    }

    /// <summary>The meshes in view that a shadow can fall on.</summary>
    internal List<(Bounds Bounds, MeshRenderer Renderer)> Surfaces { get; } = [];

    /// <summary>How much of what is added now gives way to the camera's subject.</summary>
    internal Yielding Yielding { get; set; }

    public void Use(in Look next)
    {
        var wanted = next with
        {
            Yield = next.HidesWhatIsBehind && !next.Material.IsBackdrop ? SightCut.ShareOf(Yielding) : 0,
        };
        if (wanted == look)
            return;
        EndRun();
        look = wanted;
    }

    public void Add(Mesh mesh, in Matrix4x4 toWorld, Color tint) => Geometry.Add(mesh, toWorld, tint);

    /// <summary>Adds the whole of the picture in use.</summary>
    public void Add(Vector3 bottomLeft, Vector3 bottomRight, Vector3 topRight, Vector3 topLeft, Color color) =>
        Add(new Quad(look.Texture, bottomLeft, bottomRight, topRight, topLeft, Vector2.Zero, Vector2.One, color));

    public void Add(in Quad quad)
    {
        if (quad.Texture != look.Texture)
            Use(look with { Texture = quad.Texture });

        var normal = Vector3.Cross(quad.TopLeft - quad.BottomLeft, quad.BottomRight - quad.BottomLeft);
        var (low, high, color) = (quad.UvBottomLeft, quad.UvTopRight, quad.Color.Packed);
        int first = Geometry.Add(new(quad.BottomLeft, normal, low, color));
        Geometry.Add(new(quad.BottomRight, normal, new(high.X, low.Y), color));
        Geometry.Add(new(quad.TopRight, normal, high, color));
        Geometry.Add(new(quad.TopLeft, normal, new(low.X, high.Y), color));
        Geometry.AddQuad(first, first + 1, first + 2, first + 3);
    }

    /// <param name="yields">Whether it is in reach of the sight cut, and so gives way as its look says.</param>
    internal void Add(StillChunk chunk, bool yields)
    {
        EndRun();
        var look = yields ? chunk.Look : chunk.Look with { Yield = 0 };
        calls.Add(new(chunk.Geometry, 0, chunk.Geometry.Indices.Length, look));
    }

    internal void Clear()
    {
        calls.Clear();
        Surfaces.Clear();
        Yielding = Yielding.Wholly;
        Geometry.Clear();
        runStart = 0;
    }

    void EndRun()
    {
        int end = Geometry.Indices.Length;
        if (end > runStart)
            calls.Add(new(Geometry, runStart, end - runStart, look));
        runStart = end;
    }
}
