/*
 * Checks that the solids made by Shapes have no gaps and that their triangles and normals face
 * outward, by adding up each solid's volume from its triangles and comparing it with the expected
 * one.
 */
using Parsnub.Content.Art;

namespace Parsnub.Tests;

public class ShapeTests
{
    /// <summary>
    /// The volumes are those of the ideal solids, such as 4π/3 = 4.19 for the ball, and flat facets
    /// stray a little, hence the 4 percent allowed. Mirroring would turn triangles inside out if
    /// their order were kept.
    /// </summary>
    static readonly Dictionary<string, (Shape Shape, float Volume)> solids = new()
    {
        ["ball"] = (Shapes.Ball(1, 32), 4.19f),
        ["mirrored blob"] = (Shapes.Blob(1, 2, 1, 32).Scaled(-1, 1, 1), 8.38f),
        ["cylinder"] = (Shapes.Cylinder(1, 2, 32, bevel: 0.05f), 6.28f),
        ["rounded box"] = (Shapes.RoundBox(1, 2, 3, 0.1f, steps: 2), 5.95f),
        ["torus"] = (Shapes.Torus(2, 0.5f, 32, 24), 9.87f),
        ["star"] = (Shapes.Slab(Outlines.Star(5, 2, 1), 1), 5.88f),
        ["sheared box"] = (Shapes.Box(1, 2, 3).Warped(point => point with { X = point.X + point.Y }), 6),
    };

    public static TheoryData<string> Names => [.. solids.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void Solids_are_closed_and_face_outward(string name)
    {
        var (shape, expected) = solids[name];
        float volume = 0;
        foreach (var corners in shape.Indices.Select(index => shape.Vertices[index]).Chunk(3))
        {
            var outward = Vector3.Cross(
                corners[1].Position - corners[0].Position,
                corners[2].Position - corners[0].Position
            );
            // Adds the signed volume of the tetrahedron between the triangle and the point (-5,
            // -5, -5). For a closed solid that point makes no difference, but with a gap it shifts
            // the sum.
            volume += Vector3.Dot(corners[0].Position + new Vector3(5), outward) / 6;
            Assert.All(corners, corner => Assert.True(Vector3.Dot(corner.Normal, outward) > 0));
        }
        Assert.Equal(expected, volume, expected * 0.04f);
    }
}
