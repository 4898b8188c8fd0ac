namespace Parsnub.Content.Worlds;

/// <summary>The solid under a piece of ground, hanging from its convex top at the origin.</summary>
/// <param name="Taper">The size of its bottom as a share of its top: 1 for upright walls.</param>
/// <param name="Seed">Decides its small irregularities.</param>
public sealed record GroundPlan(Vector2[] Outline, float Depth, float Taper, int Seed)
{
    /// <summary>Even a tapering side starts upright, so that a hero hanging from the edge finds a wall.</summary>
    public float UprightDepth => Taper < 1 ? MathF.Min(1.2f, Depth / 2) : Depth;

    public Vector3[] Corners =>
        Taper < 1
            ?
            [
                .. Outline.Level(0),
                .. Outline.Level(-UprightDepth),
                .. Outline.Select(point => point * Taper).ToArray().Level(-Depth),
            ]
            : [.. Outline.Level(0), .. Outline.Level(-Depth)];

    /// <summary>Its width at a depth, as a share of its top.</summary>
    public float WidthAt(float depth) => Maths.Mix(1, Taper, Maths.Fraction(UprightDepth, Depth, depth));

    /// <summary>A rectangle whose corners are worn round, each by its own amount when the ground is rough.</summary>
    public static Vector2[] WornRectangle(float width, float length, float roughness, RandomStream random)
    {
        const int Steps = 3;
        float side = MathF.Min(width, length);
        return
        [
            .. Enumerable
                .Range(0, 4)
                .SelectMany(corner =>
                {
                    float worn = MathF.Min(side * random.Range(0.24f, 0.42f), random.Range(3.5f, 6));
                    float radius = Maths.Mix(MathF.Min(0.6f, side * 0.45f), worn, roughness);
                    return Outlines.Rounded(width, length, radius, Steps).Skip(corner * (Steps + 1)).Take(Steps + 1);
                }),
        ];
    }
}
