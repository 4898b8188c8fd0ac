/// <summary>A line that a script draws through points: of one colour, and narrowing from one width to another.</summary>
public static class Cables
{
    /// <summary>Makes the line as an object of its own, its texture repeating once in each end width of length.</summary>
    public static LineRenderer Draw(
        string name,
        List<Vector3> points,
        Material material,
        Color color,
        float startWidth,
        float endWidth
    )
    {
        var line = new SceneObject(name).Add(
            new LineRenderer
            {
                Points = points,
                Material = material,
                StartWidth = startWidth,
                EndWidth = endWidth,
                StartColor = color,
                EndColor = color,
            }
        );
        if (endWidth > 0)
            line.OwnMaterial.Tiling = new(1 / endWidth, 1);
        return line;
    }
}
