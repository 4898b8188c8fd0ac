namespace Parsnub.Content.Templates;

/// <summary>A round body, smoothed through (radius, height) steps given from the bottom up, that things can be laid on.</summary>
sealed class Silhouette(params (float Radius, float Y)[] steps)
{
    readonly Spline outline = new(Array.ConvertAll(steps, step => new Vector3(step.Radius, step.Y, 0)));

    public Shape Solid(int sides = 20, int rings = 16) =>
        Shapes.Lathe(
            sides,
            [
                .. Enumerable
                    .Range(0, rings + 1)
                    .Select(i => outline.PointAt((float)i / rings))
                    .Select(point => (point.X, point.Y)),
            ]
        );

    /// <summary>The point of the skin at a heading in degrees and a height.</summary>
    public Vector3 Surface(float yaw, float y)
    {
        float radius = Enumerable
            .Range(0, 200)
            .Select(i => outline.PointAt(i / 200f))
            .MinBy(point => MathF.Abs(point.Y - y))
            .X;
        return Vector3.FromYaw(yaw) * radius + Vector3.Up * y;
    }

    /// <summary>A line that runs part of the way round and thins toward its ends.</summary>
    public Shape Crease(float y, float fromYaw, float toYaw)
    {
        const int Steps = 5;
        Vector3[] path =
        [
            .. Enumerable.Range(0, Steps + 1).Select(i => Surface(float.Lerp(fromYaw, toYaw, (float)i / Steps), y)),
        ];
        return Shapes.Tube(path, t => 0.006f + 0.02f * Maths.Sin(180 * t), sides: 3);
    }

    /// <summary>The body's own front triangles, lifted just clear of it, with a square picture wrapped onto them.</summary>
    public Shape Decal(float centreY, float size)
    {
        var solid = Solid();
        float radius = Surface(0, centreY).Z;
        var front = solid.Indices.Chunk(3).Where(corners => corners.All(i => IsCovered(solid.Vertices[i].Position)));
        return new Shape(solid.Vertices, [.. front.SelectMany(corners => corners)])
            .Mapped(point =>
                new Vector2(-MathF.Atan2(point.X, point.Z) * radius, point.Y - centreY) / size + new Vector2(0.5f)
            )
            .Each(vertex => vertex with { Position = vertex.Position + vertex.Normal * 0.008f });

        bool IsCovered(Vector3 point) => point.Z > 0.01f && MathF.Abs(point.Y - centreY) < size * 0.6f;
    }
}
