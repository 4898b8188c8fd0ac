/*
 * Assembles a doorway from a solid frame, an unlit sheet of digits that a scroller moves, and
 * sparks. The root carries a large scale and the model under it the inverse, so whatever is to
 * keep its modelled size belongs under the model and not under the root.
 */
using FENWIX.Skiplane;
using SkiaSharp;
using static Parsnub.Content.Templates.Assembling;

namespace Parsnub.Content.Templates;

/// <summary>The way into the Internet: a doorway full of falling digits. It is only for looks.</summary>
public static class Gateways
{
    const float Width = 3.6f;
    const float Height = 4.2f;

    /// <summary>The root's scale, undone below it. A punch adds to a scale, and at 1 it would double the gateway.</summary>
    const float Stiffness = 5;

    static readonly Color casing = Color.Hex(0xC9C6DA);
    static readonly Color cyan = Color.Hex(0x4DF3FF);
    static readonly Color pink = Color.Hex(0xFF4FC3);

    static readonly Material digits = new()
    {
        Lit = false,
        TwoSided = true,
        Texture = Picture.Tile(256, Color.Hex(0x2F36C0), PaintDigits),
    };

    static readonly Mesh curtain = Shape.Mesh(() => Shapes.Card(Width, Height).At(0, Height / 2, 0));

    /// <summary>
    /// The posts' inner edges are at 2 - 0.35 = 1.65, inside the curtain's half width of 1.8, so
    /// they cover its sides. The lintel spans 4.05 to 4.95 and covers its top at 4.2.
    /// </summary>
    static readonly Mesh frame = Shape.Mesh(() =>
        Shapes
            .RoundBox(0.7f, Height, 0.9f, 0.15f)
            .At(Width / 2 + 0.2f, Height / 2, 0)
            .Paired()
            .Painted(casing.Darker(0.2f), casing)
        + Shapes.RoundBox(Width + 1.6f, 0.9f, 1.2f, 0.2f).At(0, Height + 0.3f, 0).Painted(0x6B4A9E)
        + Shape.Many(
            5,
            i =>
                Shapes
                    .Blob(0.15f, 0.15f, 0.68f, 6)
                    .At(0.7f * (i - 2), Height + 0.3f, 0)
                    .Painted(i % 2 == 0 ? cyan : pink)
        )
        + Shapes.Capsule(0.11f, 1.6f, 6).Turned(0, 0, -14).At(1.9f, Height + 0.6f, 0).Paired().Painted(Shades.Ink)
    );

    /// <param name="yaw">The heading of someone who walks through it.</param>
    public static SceneObject Build(string name, Vector3 ground, float yaw)
    {
        var gateway = Thing(name, ground, yaw);
        gateway.LocalScale = new(Stiffness);
        var model = gateway.AddModel("Frame of Gateway", frame, material: Glossy).Inked();
        // The scales multiply to 5 * 1/5 = 1. A punch that adds 1 to the root makes that 6/5 = 1.2
        // instead of 2.
        model.LocalScale = new(1 / Stiffness);
        var sheet = model.AddModel("Digits", curtain, material: digits);
        sheet.Add(new scroller { quad = sheet, scrollSpeed = 0.35f });
        Glows.Twinkles(model.AddChild("Sparks", Vector3.Up * Height / 2), radius: 2, cyan);
        return gateway;
    }

    static void PaintDigits(SKCanvas canvas)
    {
        var random = new RandomStream(7);
        // Rows are 51.2 apart, a fifth of the tile, so five fill its height. Each column starts 17
        // lower than the last to break up the rows; the lowest digit, in column 5, is at 204.8 +
        // 85 = 289.8, past the 256 edge.
        for (int column = 0; column < 6; column++)
        for (int row = 0; row < 5; row++)
            canvas.Letters(
                random.Pick(["0", "1"]),
                (column + 0.5f) * 256 / 6,
                row * 51.2f + column * 17,
                44,
                column % 3 == 1 ? pink : cyan,
                outline: default(Color)
            );
    }
}
