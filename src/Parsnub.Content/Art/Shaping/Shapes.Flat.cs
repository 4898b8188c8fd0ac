namespace Parsnub.Content.Art;

public static partial class Shapes
{
    /// <summary>Twelve sharp triangles, for small or distant things.</summary>
    public static Shape Box(float x, float y, float z) => Slab(Outlines.Rectangle(x, z), y).At(0, -y / 2, 0);

    /// <summary>A box with softened edges. One step is a chamfer that shades as round; more steps round the silhouette too.</summary>
    public static Shape RoundBox(float x, float y, float z, float radius, int steps = 1)
    {
        radius = MathF.Min(radius, MathF.Min(x, MathF.Min(y, z)) * 0.499f);
        var core = new Vector3(x, y, z) / 2 - new Vector3(radius);
        var loft = new Loft();
        for (int i = 0; i < 2 * (steps + 1); i++)
        {
            bool upper = i > steps;
            float angle = 90f * (upper ? i - 1 : i) / steps - 90;
            float reach = MathF.Max(0, radius * Maths.Cos(angle));
            float height = (upper ? core.Y : -core.Y) + radius * Maths.Sin(angle);
            loft.Ring(
                Outlines.Rounded(2 * (core.X + reach), 2 * (core.Z + reach), reach, steps).Level(height),
                Color.White
            );
        }

        var lid = Sheet(Outlines.Rectangle(2 * core.X, 2 * core.Z)).At(0, y / 2, 0);
        var sides = loft.ToShape()
            .Each(vertex =>
                vertex with
                {
                    Normal = (vertex.Position - Vector3.Clamp(vertex.Position, -core, core)).Normalized,
                }
            );
        return sides + lid + lid.Scaled(1, -1, 1);
    }

    /// <summary>An outline given thickness, standing on the origin: a biscuit, a star, a slice. Turn it by -90 about x to stand it up.</summary>
    public static Shape Slab(Vector2[] outline, float thickness, float bevel = 0)
    {
        var inner = outline.Grown(-bevel);
        var lids = Sheet(inner).At(0, thickness, 0) + Sheet(inner).InsideOut();
        if (bevel == 0)
            return lids
                + new Loft()
                    .Ring(outline.Level(0), Color.White)
                    .Ring(outline.Level(thickness), Color.White)
                    .ToShape()
                    .Faceted();

        return lids
            + new Loft()
                .Ring(inner.Level(0), Color.White)
                .Ring(outline.Level(bevel), Color.White)
                .Ring(outline.Level(thickness - bevel), Color.White)
                .Ring(inner.Level(thickness), Color.White)
                .ToShape();
    }

    /// <summary>The inside of an outline, level and facing up.</summary>
    public static Shape Sheet(Vector2[] outline) =>
        new(
            [.. outline.Level(0).Select(point => new Vertex(point, Vector3.Up, Vector2.Zero, Color.White))],
            outline.Triangulated()
        );

    /// <summary>An upright rectangle round the origin that shows a whole picture to someone looking along +z.</summary>
    public static Shape Card(float width, float height) =>
        Sheet(Outlines.Rectangle(width, height))
            .Mapped(point => new(point.X / width + 0.5f, point.Z / height + 0.5f))
            .Turned(-90, 0, 0);

    /// <summary>A leaf or feather that grows along +z from the origin, folded along its rib, with its tip dropped by <paramref name="droop"/>.</summary>
    public static Shape Leaf(float length, float width, float droop = 0, int steps = 4)
    {
        var loft = new Loft();
        for (int i = 0; i <= steps; i++)
        {
            float t = (float)i / steps;
            float half = width / 2 * MathF.Max(0, Maths.Sin(180 * MathF.Pow(t, 0.85f)));
            var rib = new Vector3(0, -droop * t * t, length * t);
            loft.Ring(
                [rib + new Vector3(half, half * 0.35f, 0), rib, rib + new Vector3(-half, half * 0.35f, 0)],
                Color.White
            );
        }
        return loft.ToShape(closed: false).TwoSided();
    }
}
