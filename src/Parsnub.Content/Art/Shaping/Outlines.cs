namespace Parsnub.Content.Art;

/// <summary>Closed flat figures as (x, z) points that run clockwise seen from above.</summary>
public static class Outlines
{
    public static Vector2[] Circle(float radius, int sides) => Radial(sides, _ => radius);

    /// <summary>A figure whose radius is asked for at each heading in degrees.</summary>
    public static Vector2[] Radial(int sides, Func<float, float> radiusAt) =>
        [.. Enumerable.Range(0, sides).Select(i => 360f * i / sides).Select(yaw => Toward(yaw) * radiusAt(yaw))];

    /// <summary>A star or a cog, with a point toward +z.</summary>
    public static Vector2[] Star(int points, float outer, float inner) =>
        [.. Circle(1, points * 2).Select((direction, i) => direction * (i % 2 == 0 ? outer : inner))];

    public static Vector2[] Rectangle(float width, float depth) =>
        [
            new(width / 2, depth / 2),
            new(width / 2, -depth / 2),
            new(-width / 2, -depth / 2),
            new(-width / 2, depth / 2),
        ];

    /// <summary>A rectangle whose corners are arcs of that many steps.</summary>
    public static Vector2[] Rounded(float width, float depth, float radius, int steps = 3) =>
        [
            .. Rectangle(width - 2 * radius, depth - 2 * radius)
                .SelectMany(
                    (centre, corner) =>
                        Enumerable
                            .Range(0, steps + 1)
                            .Select(i => centre + Toward(90f * (corner + (float)i / steps)) * radius)
                ),
        ];

    static Vector2 Toward(float yaw) => new(Maths.Sin(yaw), Maths.Cos(yaw));

    static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.Y - a.Y) * (c.X - a.X) - (b.X - a.X) * (c.Y - a.Y);

    extension(Vector2[] outline)
    {
        /// <summary>Laid out in space at a height.</summary>
        public Vector3[] Level(float y) => Array.ConvertAll(outline, point => new Vector3(point.X, y, point.Y));

        /// <summary>With every edge moved outward by a distance, or inward by a negative one.</summary>
        public Vector2[] Grown(float distance) =>
            [
                .. outline.Select(
                    (point, i) =>
                    {
                        var arriving = (point - outline[(i + outline.Length - 1) % outline.Length]).Normalized;
                        var leaving = (outline[(i + 1) % outline.Length] - point).Normalized;
                        var sum = arriving + leaving;
                        return point
                            + new Vector2(-sum.Y, sum.X)
                                * distance
                                / MathF.Max(0.4f, 1 + Vector2.Dot(arriving, leaving));
                    }
                ),
            ];

        /// <summary>With points added until no edge is longer than <paramref name="longest"/>.</summary>
        public Vector2[] Divided(float longest) =>
            [
                .. outline.SelectMany(
                    (point, i) =>
                    {
                        var next = outline[(i + 1) % outline.Length];
                        int pieces = Math.Max(1, (int)MathF.Ceiling(Vector2.Distance(point, next) / longest));
                        return Enumerable
                            .Range(0, pieces)
                            .Select(piece => Vector2.Lerp(point, next, (float)piece / pieces));
                    }
                ),
            ];

        /// <summary>Whether a point lies within a convex outline.</summary>
        public bool Surrounds(Vector2 point) =>
            outline
                .Select((corner, i) => Turn(corner, outline[(i + 1) % outline.Length], point))
                .All(turn => turn >= 0);

        /// <summary>Triangles that fill it, by cutting off one ear after another.</summary>
        public int[] Triangulated()
        {
            List<int> left = [.. Enumerable.Range(0, outline.Length)];
            List<int> triangles = [];
            for (int i = 0, misses = 0; left.Count > 2 && misses < left.Count; i++)
            {
                i %= left.Count;
                var (a, b, c) = (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);
                Vector2[] ear = [outline[a], outline[b], outline[c]];
                misses++;
                if (
                    Turn(ear[0], ear[1], ear[2]) <= 1e-9f
                    || left.Any(other => !ear.Contains(outline[other]) && ear.Surrounds(outline[other]))
                )
                    continue;
                triangles.AddRange(a, b, c);
                left.RemoveAt(i);
                misses = 0;
            }
            return [.. triangles];
        }
    }
}
