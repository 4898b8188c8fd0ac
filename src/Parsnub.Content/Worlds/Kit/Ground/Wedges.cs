namespace Parsnub.Content.Worlds;

/// <summary>The pieces of a ring-shaped arena.</summary>
public static class Wedges
{
    /// <summary>One of <paramref name="count"/> pieces, wide end toward +z, about the point <paramref name="origin"/> from the ring's middle.</summary>
    public static Vector2[] Outline(int count, float inner, float outer, float gap, float origin) =>
        Array.ConvertAll(
            Outlines.Rounded(outer - inner, outer - inner, 0.6f),
            point =>
            {
                float radius = (inner + outer) / 2 + point.Y;
                float width = 2 * radius * MathF.Tan(MathF.PI / count) - gap;
                return new Vector2(point.X * width / (outer - inner), radius - origin);
            }
        );
}
