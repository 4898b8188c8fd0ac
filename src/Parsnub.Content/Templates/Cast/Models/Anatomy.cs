namespace Parsnub.Content.Templates;

/// <summary>Pieces that several of the cast have in common.</summary>
static class Anatomy
{
    /// <summary>Hangs down and a little out from the shoulder, and ends in a mitten with a thumb.</summary>
    public static Shape Arm(Color sleeve, Color hand, float length = 0.42f)
    {
        var limb = Shapes.Tube(
            Shapes.Bow(default, new(0, -length / 2, -0.04f), new(0, -length, 0.02f), 2),
            t => 0.085f - 0.015f * t
        );
        var mitten =
            Shapes.Blob(0.115f, 0.125f, 0.13f, 8) + Shapes.Blob(0.05f, 0.06f, 0.07f, 5).At(-0.02f, 0.04f, 0.13f);
        return (limb.Painted(sleeve) + mitten.Painted(hand).At(0, -length, 0.02f)).Turned(0, 0, 30);
    }

    /// <summary>A plump, lobed leaf on a stalk, growing upward with its broad side to the camera behind.</summary>
    public static Shape Leaf(float length, float width)
    {
        float[] widths = [0.2f, 0.17f, 0.15f, 0.16f, 0.22f, 0.66f, 0.84f, 0.74f, 0.98f, 1, 0.74f, 0.72f, 0.5f, 0];
        var loft = new Loft();
        for (int i = 0; i < widths.Length; i++)
        {
            float t = i / (widths.Length - 1f);
            float half = widths[i] * width / 2;
            float depth = MathF.Min(half, 0.03f + 0.3f * half);
            var centre = new Vector3(0, length * t - 0.06f, 0.22f * length * t * (t - 0.4f));
            var blade = Color.Mix(Color.Hex(0x1E8F3E), Color.Hex(0x3FC43A), t);
            loft.Ring(
                Outlines
                    .Circle(1, 6)
                    .Select(point => centre + new Vector3(point.X * half / 0.866f, 0, point.Y * depth)),
                point => point % 3 == 0 ? Color.Mix(blade, Color.Hex(0xC8F55A), 0.6f) : blade
            );
        }
        return loft.ToShape();
    }

    /// <summary>A neckerchief's band, with its point on the chest and its knot at the back.</summary>
    public static Shape Collar(Silhouette body, float y, Color color)
    {
        float radius = body.Surface(0, y).Z;
        var band = Shapes.Torus(radius, 0.075f, 14, 5).Scaled(1, 1.2f, 1);
        var point = Shapes.Cone(0.24f, 0.27f, 6).Scaled(1, 1, 0.3f).Turned(188, 0, 0).At(0, -0.02f, radius);
        var knot = Shapes.Ball(0.105f, 7).At(0, 0, -radius - 0.06f);
        return (band + point + knot).Painted(color).At(0, y, 0);
    }

    /// <summary>The two loose ends of the knot.</summary>
    public static Shape ScarfEnds(Color color)
    {
        var end = Shapes.Lathe(6, (0, -0.46f), (0.1f, -0.34f), (0.115f, -0.22f), (0.04f, 0)).Scaled(1, 1, 0.35f);
        return (end.Turned(14, 0, 30) + end.Scaled(0.85f).Turned(20, 0, -26)).Painted(color.Lighter(0.1f), color);
    }

    /// <summary>A thin leg from the hip down to the ground, to which a foot is added.</summary>
    public static Shape Shin(Color color) => Shapes.Rod(new(0, -0.32f, 0), new(-0.06f, 0.1f, 0), 0.075f).Painted(color);
}
