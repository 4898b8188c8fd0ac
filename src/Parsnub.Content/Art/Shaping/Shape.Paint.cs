namespace Parsnub.Content.Art;

public sealed partial class Shape
{
    public Shape Painted(Color color) => Each(vertex => vertex with { Color = color });

    public Shape Painted(int rgb) => Painted(Color.Hex(rgb));

    /// <summary>Colours blend smoothly between the points.</summary>
    public Shape Painted(Func<Vector3, Color> colorAt) =>
        Each(vertex => vertex with { Color = colorAt(vertex.Position) });

    /// <summary>A blend from its lowest point to its highest.</summary>
    public Shape Painted(Color bottom, Color top)
    {
        var bounds = Bounds;
        return Painted(point => Color.Mix(bottom, top, Maths.Fraction(bounds.Min.Y, bounds.Max.Y, point.Y)));
    }

    /// <summary>One colour to a triangle, chosen at its middle: crisp stripes and patches.</summary>
    public Shape Striped(Func<Vector3, Color> colorAt)
    {
        var corners = Array.ConvertAll(Indices, index => Vertices[index]);
        for (int i = 0; i < corners.Length; i += 3)
        {
            var color = colorAt((corners[i].Position + corners[i + 1].Position + corners[i + 2].Position) / 3);
            corners[i].Color = corners[i + 1].Color = corners[i + 2].Color = color;
        }
        return new(corners, [.. Enumerable.Range(0, corners.Length)]);
    }

    /// <summary>Lit as if its sides leaned to the sky, so that it stays bright whichever way it turns.</summary>
    public Shape Sunny() => Each(vertex => vertex with { Normal = (vertex.Normal + Vector3.Up * 0.9f).Normalized });

    /// <summary>Darker toward the base, which seats a thing on the ground.</summary>
    public Shape Grounded(float amount = 0.3f)
    {
        var bounds = Bounds;
        return Each(vertex =>
            vertex with
            {
                Color = vertex.Color.Darker(
                    amount * (1 - Maths.Fraction(bounds.Min.Y, bounds.Max.Y, vertex.Position.Y))
                ),
            }
        );
    }
}
