/*
 * Stands a striped mesh and a capsule collider of the same height on a given foot point, to make a
 * pole that can be climbed.
 */
using FENWIX.Skiplane;
using static Parsnub.Content.Templates.Assembling;

namespace Parsnub.Content.Templates;

public static class Poles
{
    const float Radius = 0.17f;

    static readonly MeshSet<float> meshes = new(height =>
    {
        // Rounding up keeps a band no longer than 0.9, and the height is then shared out evenly:
        // the default 8 gives 9 bands of about 0.89. The height must be above zero, or there is no
        // band to share it between.
        int bands = (int)MathF.Ceiling(height / 0.9f);
        float band = height / bands;
        var shaft = Shape.Many(
            bands,
            i =>
                Shapes
                    .Rod(new(0, band * i, 0), new(0, band * (i + 1), 0), Radius, 7)
                    .Painted(i % 2 == 0 ? 0xFFF3DA : 0x2FC4B2)
        );
        var knob = Shapes.Ball(0.34f, 8).Painted(Coins.Gold);
        return shaft + knob + knob.At(0, height, 0);
    });

    /// <summary>A striped pole to jump at, climb and leap from. It may hang in the air.</summary>
    public static SceneObject Put(string name, Vector3 foot, float height = 8)
    {
        var pole = Thing(name, foot);
        pole.Layer = Layers.NoGrip;
        pole.Add(
            new CapsuleCollider
            {
                Radius = Radius,
                Height = height,
                Center = Vector3.Up * height / 2,
            }
        );
        pole.AddModel("Shaft", meshes[height], material: Glossy).Inked();
        return pole.Add<Pole>().Object;
    }
}
