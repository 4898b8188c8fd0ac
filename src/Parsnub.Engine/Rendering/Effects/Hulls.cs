/*
 * Welds a mesh's vertices by rounded position, sums their normals, then renumbers the triangles to
 * match, leaving texture coordinates and colour at zero.
 */
using System.Runtime.InteropServices;

namespace Parsnub.Engine;

static class Hulls
{
    /// <summary>Joins the corners that share a place and averages their normals, so that swelling opens no cracks.</summary>
    public static Geometry Of(MeshData mesh)
    {
        // Places match in steps of 1/2000 unit: 0.1 and 0.1002 both round to 200 and join.
        const float grid = 2000;
        Dictionary<Vector3, int> cornerAt = [];
        List<DrawVertex> corners = [];
        var joined = new int[mesh.Vertices.Length];
        for (int i = 0; i < joined.Length; i++)
        {
            var vertex = mesh.Vertices[i];
            var place = Vector3.Round(vertex.Position * grid);
            if (cornerAt.TryAdd(place, corners.Count))
                corners.Add(new(vertex.Position, default, default, 0));
            joined[i] = cornerAt[place];
            // The sum keeps its length, so swelling by a set width needs it normalised first. The
            // span is taken anew each time, since adding a corner may move the list's storage.
            CollectionsMarshal.AsSpan(corners)[joined[i]].Normal += vertex.Normal;
        }

        var hull = new Geometry();
        hull.Reserve(corners.Count, mesh.Indices.Length);
        foreach (var corner in corners)
            hull.Add(corner);
        // Corner order is kept, so each triangle still faces as it did in the mesh.
        for (int i = 0; i < mesh.Indices.Length; i += 3)
            hull.AddTriangle(joined[mesh.Indices[i]], joined[mesh.Indices[i + 1]], joined[mesh.Indices[i + 2]]);
        return hull;
    }
}
