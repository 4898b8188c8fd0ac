namespace Parsnub.Content.Worlds;

/// <summary>The sea or floor under a level, and what stands on it.</summary>
public static class Floors
{
    /// <summary>Past the level's edge by more than the fog reaches.</summary>
    const float Margin = 260;

    /// <summary>A level sheet to the horizon, whose texture repeats every <paramref name="patternSize"/> units.</summary>
    public static SceneObject Plain(Bounds extent, float height, Material material, float patternSize)
    {
        var floor = new SceneObject("Floor") { Position = extent.Center with { Y = height } };
        var outline = Outlines.Rectangle(extent.Size.X + 2 * Margin, extent.Size.Z + 2 * Margin);
        floor.Add(
            new MeshRenderer
            {
                Mesh = Shape.Mesh(() =>
                    Shapes.Sheet(outline).Mapped(point => new Vector2(point.X, point.Z) / patternSize)
                ),
                Material = material,
            }
        );
        return floor;
    }

    /// <summary>Points about <paramref name="spacing"/> apart, under a level and <paramref name="margin"/> beyond it.</summary>
    public static IEnumerable<Vector3> Spots(Bounds extent, float height, float spacing, float margin)
    {
        var random = new RandomStream((int)spacing);
        for (float x = extent.Min.X - margin; x < extent.Max.X + margin; x += spacing)
        {
            for (float z = extent.Min.Z - margin; z < extent.Max.Z + margin; z += spacing)
                yield return new Vector3(x, height, z)
                    + new Vector3(random.Range(-0.45f, 0.45f), 0, random.Range(-0.45f, 0.45f)) * spacing;
        }
    }
}
