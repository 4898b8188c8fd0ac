namespace Parsnub.Content.Templates;

/// <summary>The net of light that wanders over water, as a material for each colour.</summary>
public static class Ripples
{
    /// <summary>How many units one repeat of the picture should cover.</summary>
    public const float PatternSize = 11;

    const int Pixels = 192;
    const int Cells = 4;

    static readonly Dictionary<Color, Material> materials = [];

    /// <summary>It stands still until a <see cref="Flow"/> runs it. The colour's alpha says how murky it is.</summary>
    public static Material Of(Color color) =>
        materials.TryGetValue(color, out var material)
            ? material
            : materials[color] = new()
            {
                Lit = false,
                Finish = Finish.Transparent,
                TwoSided = true,
                Queue = DrawQueue.Water,
                Texture = Net(color, sway: 0),
                SecondTexture = Net(color, sway: 150),
            };

    static Texture Net(Color color, float sway) =>
        new(Pixels, Pixels, pixels => Paint(pixels, color, sway)) { Repeats = true };

    static void Paint(Span<byte> pixels, Color color, float sway)
    {
        var random = new RandomStream(7);
        Vector2[] centres =
        [
            .. Enumerable
                .Range(0, Cells * Cells)
                .Select(i => new Vector2(i % Cells + random.Range(0, 0.75f), i / Cells + random.Range(0, 0.75f))),
        ];
        var light = color.Lighter(0.75f).WithAlpha(MathF.Max(color.A, 0.85f));

        for (int i = 0; i < Pixels * Pixels; i++)
        {
            var point = new Vector2(i % Pixels, i / Pixels) * Cells / Pixels;
            point += 0.07f * new Vector2(Maths.Sin(point.Y * 270 + sway), Maths.Sin(point.X * 360 + sway));
            float edge = DistanceToEdge(point, centres);
            var water = Color.Mix(color.Lighter(0.14f), color, edge / 0.4f);
            Picture.Set(pixels, i, Color.Mix(light, water, Maths.Fraction(0.02f, 0.09f, edge)));
        }
    }

    /// <summary>Zero where the two nearest centres are equally near. The plane wraps round, so the picture repeats.</summary>
    static float DistanceToEdge(Vector2 point, Vector2[] centres)
    {
        var (nearest, second) = (float.MaxValue, float.MaxValue);
        foreach (var centre in centres)
        {
            var offset = point - centre;
            float distance = (offset - Vector2.Round(offset / Cells) * Cells).Length();
            (nearest, second) = (MathF.Min(nearest, distance), MathF.Min(second, MathF.Max(nearest, distance)));
        }
        return second - nearest;
    }
}
