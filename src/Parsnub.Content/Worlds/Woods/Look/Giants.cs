using FENWIX.Skiplane;
using static Parsnub.Content.Worlds.WoodsPalette;

namespace Parsnub.Content.Worlds;

/// <summary>The looks of mushrooms, flowers and treetops that are ground. Each stalk hangs from the top at the origin.</summary>
public static class Giants
{
    // No cap is red: red ones bounce.
    public static GroundStyle VioletCap { get; } = Cap(Color.Hex(0x9A62E0));
    public static GroundStyle HoneyCap { get; } = Cap(Color.Hex(0xF2A93B));
    public static GroundStyle BlueCap { get; } = Cap(Color.Hex(0x4FA3E8));

    public static GroundStyle DaisyBloom { get; } = Bloom(Color.Hex(0xFFFDF5), Color.Hex(0xFFC92E));
    public static GroundStyle PinkBloom { get; } = Bloom(Color.Hex(0xFF8FBF), Color.Hex(0xFFE680));
    public static GroundStyle BlueBloom { get; } = Bloom(Color.Hex(0x8F9BFF), Cream);
    public static GroundStyle SunflowerBloom { get; } = Bloom(Color.Hex(0xFFCB1F), Color.Hex(0x8F5A30));

    public static GroundStyle Foliage { get; } = WoodsGround.Turf(Leaf) with { Bands = [DeepLeaf], Drips = 0.8f };

    public static Shape MushroomStalk(float radius, float height)
    {
        float girth = 0.7f + radius * 0.2f;
        var gills = Shapes
            .Lathe(20, (girth, -2.2f - radius * 0.15f), (radius - 0.1f, -0.9f))
            .Striped(point => (int)(point.Yaw / 18) % 2 == 0 ? Cream : Color.Hex(0xEBCDA8));
        var stalk = Shapes.Lathe(
            10,
            (girth * 1.7f, -height),
            (girth * 1.2f, -height * 0.6f),
            (girth * 0.9f, -7),
            (girth * 1.6f, -6.5f),
            (girth * 0.95f, -5.2f),
            (girth, -2)
        );
        return gills + stalk.Painted(Color.Hex(0xD9B896), Cream);
    }

    public static Shape FlowerStalk(float radius, float height, Color petals)
    {
        var fringe = Shapes
            .Leaf(radius * 0.45f + 1.2f, radius * 0.62f, droop: 1.6f, steps: 3)
            .At(0, -0.4f, radius * 0.8f)
            .Around(12)
            .Painted(petals.Darker(0.12f), petals);
        var cup = Shapes
            .Lathe(8, (0.6f, -3.4f), (radius * 0.4f, -1.9f), (radius * 0.85f, -0.6f))
            .Painted(DeepLeaf, Leaf);
        var stem = Shapes
            .Tube(Shapes.Bow(new(2, -height, 0), new(-2.5f, -height / 2, 0), new(0, -3, 0), 5), t => 0.85f - t * 0.25f)
            .Painted(DeepLeaf, Leaf);
        var leaves = Shape
            .Many(
                2,
                i =>
                    Shapes
                        .Leaf(8, 3.6f, droop: 3)
                        .Turned(-35, 70 + i * 190, 0)
                        .At(-0.7f, -height * (0.45f + i * 0.14f), 0)
            )
            .Painted(DeepLeaf, Leaf);
        return fringe + cup + stem + leaves;
    }

    public static Shape UnderCrown(float radius, float height) =>
        Trees.Trunk(0.8f + radius * 0.12f, height - 2).At(0, -height, 0)
        + Shapes
            .Blob(radius * 0.62f, 2, radius * 0.62f, 7)
            .At(0, -2.3f, radius * 0.55f)
            .Around(5)
            .Painted(DeepLeaf.Darker(0.2f), Leaf);

    static GroundStyle Cap(Color color) =>
        new()
        {
            Top = Patterns.Of(
                color,
                canvas =>
                    Patterns.Dapple(
                        3,
                        seed: 8,
                        (x, y, random) => canvas.Circle(x, y, random.Range(12, 24), Color.Mix(color, Cream, 0.7f))
                    )
            ),
            PatternSize = 12,
            Rim = color.Lighter(0.2f),
            Lip = color.Darker(0.08f),
            LipDepth = 0.9f,
            Drips = 0.3f,
            Bands = [Cream],
            Roughness = 0,
            Tag = GameTags.SurfaceGrass,
        };

    static GroundStyle Bloom(Color petals, Color heart) =>
        new()
        {
            Top = Patterns.Of(
                petals.Darker(0.14f),
                canvas =>
                {
                    for (int petal = 0; petal < 12; petal++)
                    {
                        canvas.Oval(128, 46, 19, 45, petals);
                        canvas.RotateDegrees(30, 128, 128);
                    }
                    canvas.Circle(128, 128, 58, heart.Darker(0.15f));
                    canvas.Circle(128, 128, 53, heart);
                    for (int seed = 1; seed < 70; seed++)
                        canvas.Circle(
                            128 + Maths.Sin(seed * 137.5f) * MathF.Sqrt(seed) * 5.8f,
                            128 + Maths.Cos(seed * 137.5f) * MathF.Sqrt(seed) * 5.8f,
                            2.2f,
                            heart.Darker(0.22f)
                        );
                }
            ),
            PatternSize = 0,
            Rim = petals,
            Lip = petals.Darker(0.08f),
            Bands = [Leaf],
            Roughness = 0,
            Tag = GameTags.SurfaceGrass,
        };
}
