/*
 * Builds flags on poles, cords of small flags and striped gateways from a shared set of four cloth
 * colours. Red and Blue are reusable props, while String and Arch place their geometry at once
 * through Prop.Once. Arch raises two posts and then calls String to hang the cord between their
 * tops. Both kinds of flag get their triangle from Cloth and are painted afterwards.
 */
using static Parsnub.Content.Worlds.SnowPalette;

namespace Parsnub.Content.Worlds;

/// <summary>Flags that mark the way across the white.</summary>
public static class Pennants
{
    /// <summary>
    /// Must stay above Blue: static initializers run from top to bottom, and Blue reads cloths[2]
    /// while the class is being set up.
    /// </summary>
    static readonly Color[] cloths = [Berry, Color.Hex(0xFFC933), Color.Hex(0x2F7BEA), Color.Hex(0x2FBF8A)];

    public static Prop Red { get; } = OnPole(Berry);
    public static Prop Blue { get; } = OnPole(cloths[2]);

    /// <summary>A cord of little flags that sags between two points.</summary>
    public static void String(Vector3 from, Vector3 to) =>
        Prop.Once(() =>
        {
            float length = Vector3.Distance(from, to);
            // The middle point hangs 14% of the span below the straight line. A span of 20 gives a
            // drop of 2.8 and a count of 15; short spans still ask for 4.
            var cord = Shapes.Bow(
                from,
                (from + to) / 2 + Vector3.Down * length * 0.14f,
                to,
                Math.Max(4, (int)(length / 1.3f))
            );
            // Neighbouring flags share a point of the cord, so there is one flag fewer than there
            // are points.
            return Shape.Many(
                cord.Length - 1,
                i =>
                    Cloth(cord[i], cord[i + 1], (cord[i] + cord[i + 1]) / 2 + Vector3.Down)
                        .Painted(cloths[i % cloths.Length])
            );
        });

    /// <summary>Two striped posts with a string between their tops.</summary>
    public static void Arch(Vector3 left, Vector3 right, float height = 7)
    {
        Prop.Once(() =>
        {
            var post =
                Shape.Many(
                    6,
                    i =>
                        Shapes
                            .Rod(default, Vector3.Up * height / 6, 0.22f)
                            .At(0, i * height / 6, 0)
                            .Painted(i % 2 == 0 ? Berry : Color.White)
                ) + Shapes.Ball(0.42f, 6).At(0, height, 0).Painted(Lamplight);
            return post.At(left) + post.At(right);
        });
        String(left + Vector3.Up * height, right + Vector3.Up * height);
    }

    /// <summary>
    /// The pole starts 0.4 below the foot, so it still meets ground that dips a little.
    /// </summary>
    static Prop OnPole(Color color) =>
        new(() =>
            Shapes.Rod(Vector3.Down * 0.4f, Vector3.Up * 3, 0.08f, 4).Painted(color.Darker(0.3f))
            + Cloth(new(0, 3, 0), new(0, 1.9f, 0), new(1.5f, 2.45f, 0)).Painted(color)
        )
        {
            DrawDistance = 110,
        };

    /// <summary>
    /// Takes the first three corners and lists them in both windings, so the flag shows from either
    /// side.
    /// </summary>
    static Shape Cloth(params Vector3[] corners) =>
        new Shape(
            [.. corners.Select(corner => new Vertex(corner, Vector3.Up, Vector2.Zero, Color.White))],
            [0, 1, 2, 2, 1, 0]
        );
}
