using FENWIX.Skiplane;
using static Parsnub.Content.Templates.Assembling;
using static Parsnub.Engine.Curve;

namespace Parsnub.Content.Templates;

/// <summary>Blocks that give way, and do not come back.</summary>
public static partial class Blocks
{
    const string Body = "Body";

    static Color ice => Color.Hex(0x8FDFFF);

    static Motion Trembling =>
        Motion
            .Once("Crumble", 1)
            .Move(Body, x: Wave(0.09, 11) * Ramp(0.4, 1), z: Wave(0.07, 8))
            .Turn(Body, z: Wave(2, 7));

    /// <summary>Jagged lines that run out from the middle of a square top.</summary>
    static Shape Cracks(float width, Color color)
    {
        Vector2[] crack =
        [
            new(-0.03f, 0),
            new(0.07f, 0.32f),
            new(-0.12f, 0.58f),
            new(0.05f, 0.92f),
            new(-0.04f, 0.58f),
            new(0.17f, 0.32f),
            new(0.05f, 0),
        ];
        var one = Shapes.Sheet(crack).Scaled(width * 0.45f).At(0, 0.015f, 0).Painted(color);
        return Shape.Many(5, i => one.Turned(0, 72 * i + 17 * (i % 3), 0));
    }
}
