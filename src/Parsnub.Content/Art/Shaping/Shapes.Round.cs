namespace Parsnub.Content.Art;

/// <summary>The basic shapes, all white. Balls and boxes are centred on the origin; the rest stand on it.</summary>
public static partial class Shapes
{
    const float CreaseAngle = 55;

    /// <summary>Spins a profile of (radius, height), given from the bottom up, round the vertical axis. Sharp corners stay sharp.</summary>
    public static Shape Lathe(int sides, params (float Radius, float Y)[] profile) =>
        Lathe(sides, Array.ConvertAll(profile, step => (step.Radius, step.Y, Color.White)));

    /// <summary>A lathe in several colours. Give a step twice for a crisp change.</summary>
    public static Shape Lathe(int sides, params (float Radius, float Y, Color Color)[] profile)
    {
        var loft = new Loft();
        for (int i = 0; i < profile.Length; i++)
        {
            var (radius, y, color) = profile[i];
            var ring = Outlines.Circle(radius, sides).Level(y);
            loft.Ring(ring, color);
            if (
                i > 0
                && i < profile.Length - 1
                && (PointOf(i) - PointOf(i - 1)).AngleTo(PointOf(i + 1) - PointOf(i)) > CreaseAngle
            )
                loft.Ring(ring, color);
        }
        return loft.ToShape();

        Vector3 PointOf(int step) => new(profile[step].Radius, profile[step].Y, 0);
    }

    public static Shape Ball(float radius, int sides = 12) =>
        Lathe(sides, Arc(radius, 0, -90, 90, Math.Max(3, sides * 3 / 5)))
            .Each(vertex => vertex with { Normal = vertex.Position.Normalized });

    /// <summary>A ball with a radius of its own along each axis.</summary>
    public static Shape Blob(float x, float y, float z, int sides = 12) => Ball(1, sides).Scaled(x, y, z);

    /// <summary>The upper half of a ball, open below.</summary>
    public static Shape Dome(float radius, int sides = 12) =>
        Lathe(sides, Arc(radius, 0, 0, 90, Math.Max(2, sides / 3)));

    public static Shape Capsule(float radius, float height, int sides = 10)
    {
        int steps = Math.Max(2, sides / 4);
        return Lathe(sides, [.. Arc(radius, radius, -90, 0, steps), .. Arc(radius, height - radius, 0, 90, steps)]);
    }

    public static Shape Cylinder(float radius, float height, int sides = 12, float bevel = 0) =>
        bevel > 0
            ? Lathe(
                sides,
                (0, 0),
                (radius - bevel, 0),
                (radius, bevel),
                (radius, height - bevel),
                (radius - bevel, height),
                (0, height)
            )
            : Lathe(sides, (0, 0), (radius, 0), (radius, height), (0, height));

    public static Shape Cone(float radius, float height, int sides = 10) =>
        Lathe(sides, (0, 0), (radius, 0), (0, height));

    /// <summary>A ring lying flat round the origin.</summary>
    public static Shape Torus(float radius, float thickness, int sides = 16, int thicknessSides = 6) =>
        Tube([.. Outlines.Circle(radius, sides).Level(0)], _ => thickness, thicknessSides, loop: true);

    public static Shape Disc(float radius, int sides = 12) => Lathe(sides, (radius, 0), (0, 0));

    /// <summary>A stick between two points, open at both ends.</summary>
    public static Shape Rod(Vector3 from, Vector3 to, float radius, int sides = 6) =>
        Lathe(sides, (radius, 0), (radius, Vector3.Distance(from, to)))
            .Turned(Quaternion.Between(Vector3.Up, to - from))
            .At(from);

    /// <summary>A hose along a path, whose radius is asked for from 0 to 1 along it. Its ends are closed.</summary>
    public static Shape Tube(Vector3[] path, Func<float, float> radiusAt, int sides = 6, bool loop = false)
    {
        var loft = new Loft();
        var (frame, heading) = (Quaternion.Identity, Vector3.Up);
        int last = loop ? path.Length : path.Length - 1;
        for (int i = 0; i <= last; i++)
        {
            var tangent = PointOf(i + 1) - PointOf(i - 1);
            (frame, heading) = (Quaternion.Between(heading, tangent) * frame, tangent);
            var centre = PointOf(i);
            float radius = radiusAt((float)i / last);
            var tip = Enumerable.Repeat(centre + tangent.Normalized * radius * (i == 0 ? -0.5f : 0.5f), sides);
            if (i == 0 && !loop)
                loft.Ring(tip, Color.White);
            loft.Ring(Outlines.Circle(radius, sides).Level(0).Select(point => centre + frame * point), Color.White);
            if (i == last && !loop)
                loft.Ring(tip, Color.White);
        }
        return loft.ToShape();

        Vector3 PointOf(int i) => path[loop ? (i + path.Length) % path.Length : Math.Clamp(i, 0, last)];
    }

    /// <summary>Points along a bow from one point to another, pulled toward a third: the path of a tail, a stalk or a rope.</summary>
    public static Vector3[] Bow(Vector3 from, Vector3 pull, Vector3 to, int steps = 6) =>
        [
            .. Enumerable
                .Range(0, steps + 1)
                .Select(i => (float)i / steps)
                .Select(t => Vector3.Lerp(Vector3.Lerp(from, pull, t), Vector3.Lerp(pull, to, t), t)),
        ];

    /// <summary>A faceted stone of about that radius. Each seed gives another.</summary>
    public static Shape Rock(float radius, int seed, int sides = 6)
    {
        var phase = new RandomStream(seed).Direction() * 50;
        return Ball(1, sides)
            .Each(vertex =>
                vertex with
                {
                    Position =
                        vertex.Position
                        * (1 + 0.2f * Vector3.Dot(Vector3.Sin(vertex.Position * 4 + phase), new(0.5f)))
                        * radius,
                }
            )
            .Faceted();
    }

    static (float Radius, float Y)[] Arc(float radius, float centreY, float fromAngle, float toAngle, int steps) =>
        [
            .. Enumerable
                .Range(0, steps + 1)
                .Select(i => fromAngle + (toAngle - fromAngle) * i / steps)
                .Select(angle =>
                    (MathF.Abs(angle) == 90 ? 0 : radius * Maths.Cos(angle), centreY + radius * Maths.Sin(angle))
                ),
        ];
}
