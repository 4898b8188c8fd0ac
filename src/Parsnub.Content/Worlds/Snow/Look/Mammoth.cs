/*
 * Sets a furry model inside a block of see-through ice. Freeze puts one box collider and two
 * renderers on a single object, so the ice is what the hero meets and the model is only seen.
 */
using static Parsnub.Content.Worlds.SnowPalette;

namespace Parsnub.Content.Worlds;

static class Mammoth
{
    static readonly Color Fur = Color.Hex(0xA8582F);
    static readonly Material glass = new() { Lit = false, Finish = Finish.Transparent };

    /// <summary>A mammoth in a solid block of clear ice, which stands on the point. It looks along -z and a little aside.</summary>
    public static void Freeze(Vector3 foot, Vector3 size)
    {
        var block = Assembling.Thing("Mammoth", foot);
        block.Layer = Layers.NoGrip;
        block.Add(new BoxCollider { Size = size, Center = Vector3.Up * size.Y / 2 });
        // Only the height sets the model's scale. It is about 11.6 tall before scaling, so
        // dividing by 13 leaves room under the top of the ice. A tall block with little width or
        // depth would let it stick out.
        block.Add(
            new MeshRenderer
            {
                Mesh = Shape.Mesh(() => Model().Scaled(size.Y / 13).Turned(0, 38, 0).At(1.5f, 0.4f, 1)),
                Still = true,
            }
        );
        block.Add(
            new MeshRenderer
            {
                Mesh = Shape.Mesh(() =>
                    Shapes
                        .RoundBox(size.X, size.Y, size.Z, 1.2f)
                        .At(0, size.Y / 2, 0)
                        .Painted(DeepIce.WithAlpha(0.45f), PaleIce.WithAlpha(0.3f))
                ),
                Material = glass,
            }
        );
    }

    static Shape Model()
    {
        // One leg serves for all four: two are placed on the +x side and Paired mirrors them.
        var leg = Shapes.Lathe(7, (1.3f, 0), (1.1f, 1), (1.5f, 5));
        var coat =
            Shapes.Blob(3.8f, 3.8f, 5, 10).At(0, 6.4f, 1.2f)
            + (leg.At(2, 0, -1.5f) + leg.At(2, 0, 3.8f) + Shapes.Blob(1.5f, 1.9f, 0.4f, 7).At(3, 8.4f, -2.8f)).Paired()
            + Shapes.Blob(2.6f, 3, 2.5f, 10).At(0, 8.6f, -3.4f)
            + Shapes.Tube(Shapes.Bow(new(0, 8, -5.2f), new(0, 2, -6), new(0, 3.6f, -7.8f)), t => 1.1f - 0.55f * t);
        var tusk = Shapes
            .Tube(Shapes.Bow(new(1.3f, 6.8f, -4.8f), new(3.6f, 2.8f, -7), new(2.6f, 7.4f, -8)), t => 0.55f - 0.42f * t)
            .Painted(0xFFF3DA);
        // The pupil reaches about 0.18 farther forward than the eyeball, so it isn't swallowed.
        var eye =
            Shapes.Ball(0.65f, 7).At(1.15f, 9.3f, -5.3f)
            + Shapes.Ball(0.28f, 6).At(1.15f, 9.3f, -5.85f).Painted(Shades.Ink);
        // The fur is painted before the tusks and eyes are added, so they keep their own colours.
        return coat.Painted(Fur.Darker(0.35f), Fur.Lighter(0.15f)) + (tusk + eye).Paired();
    }
}
