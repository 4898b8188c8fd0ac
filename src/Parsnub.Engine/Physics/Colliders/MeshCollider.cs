/*
 * Makes a flat hull of each mesh triangle, with the object's scale worked in, and keeps them in a
 * tree so that a query visits only those near a box. Fit builds the tree and the local bounds, so
 * it must run before either is read.
 */
using System.Runtime.InteropServices;

namespace Parsnub.Engine;

/// <summary>A mesh's triangles, solid from both sides. It is a shell: nothing counts as inside it.</summary>
public sealed class MeshCollider : Collider
{
    readonly List<ConvexShape> near = [];
    BoundsTree<Polytope>? triangles;
    Bounds localBounds;

    public required Mesh Mesh { get; init; }

    private protected override void Fit(Vector3 scale)
    {
        var (vertices, indices) = Mesh.Data;
        Vector3 Corner(int index) => vertices[indices[index]].Position * scale;

        localBounds = Mesh.Data.Bounds.Transformed(Matrix4x4.CreateScale(scale));
        triangles = new();
        for (var i = 0; i + 2 < indices.Length; i += 3)
        {
            // A triangle that yields no hull is left out, and nothing can touch it.
            if (ConvexHull.Triangle(Corner(i), Corner(i + 1), Corner(i + 2)) is not { } hull)
                continue;
            var triangle = new Polytope(hull);
            // The corners are already scaled, so bounds at the origin match the local boxes that
            // queries bring.
            triangles.Add(triangle, i, triangle.BoundsAt(Placement.Origin));
        }
    }

    internal override ReadOnlySpan<ConvexShape> ShapesNear(Bounds localBox)
    {
        near.Clear();
        foreach (var leaf in triangles!.Query(localBox.Grown(new Vector3(ConvexShape.Slop))))
            near.Add(leaf.Item);
        return CollectionsMarshal.AsSpan(near);
    }

    internal override Bounds BoundsAt(in Placement at) => at.ToWorld(localBounds);
}
