/*
 * Builds a berry bush as one mesh per leaf colour, with a trigger sphere round it and a rustling
 * sound for the component that Put adds.
 */
using FENWIX.Skiplane;
using static Parsnub.Content.Templates.Assembling;

namespace Parsnub.Content.Templates;

public static class Bushes
{
    static readonly MeshSet<Color> meshes = new(leaf =>
    {
        var crown = Clump(0.95f, leaf, 8).At(0, 0.75f, 0);
        // Steps of 92 degrees and radii of 0.62 and 0.68 in turn keep the four clumps from looking
        // regular.
        var skirt = Shape.Many(
            4,
            i =>
                Clump(0.62f + 0.06f * (i % 2), leaf.Darker(0.12f), 7)
                    .At(Vector3.FromYaw(92 * i) * 0.8f + Vector3.Up * 0.42f)
        );
        // Each shoot is set 0.85 out and then turned about the origin, so the lift to the crown's
        // centre has to come last. The tilts run through 35, 57 and 79 degrees.
        var shoots = Shape
            .Many(5, i => Shapes.Leaf(0.6f, 0.34f, 0.15f, 2).At(0, 0, 0.85f).Turned(-35 - 22 * (i % 3), 137 * i, 0))
            .At(0, 0.75f, 0);
        var berries = Shape
            .Many(6, i => Shapes.Ball(0.12f, 4).At(0, 0, 0.94f).Turned(-18 - 16 * (i % 3), 61 * i + 20, 0))
            .At(0, 0.75f, 0);
        return crown + skirt + shoots.Painted(leaf.Lighter(0.3f)).Sunny() + berries.Painted(0xFF5470);
    });

    /// <summary>A berry bush about three units across, which the hero can wade through.</summary>
    public static SceneObject Put(Vector3 ground, float size = 1, Color? leaf = null)
    {
        // The heading comes from the place, so bushes differ from each other but look the same on
        // every build: X 3 and Z 2 give 235 degrees.
        var plant = Thing("Bush", ground, yaw: 47 * (ground.X + ground.Z));
        plant.LocalScale = new(size);
        plant.Add(new MeshRenderer { Mesh = meshes[leaf ?? Color.Hex(0x3DC24F)], DrawDistance = 100 });
        plant.Add(
            new SphereCollider
            {
                Radius = 1.15f,
                Center = new(0, 0.6f, 0),
                IsTrigger = true,
            }
        );
        plant.AddSpeaker();
        plant.Add(new bush { clip = Sounds.BushRustle });
        return plant;
    }

    static Shape Clump(float radius, Color leaf, int sides) =>
        Shapes.Ball(radius, sides).Painted(leaf.Darker(0.4f), leaf.Lighter(0.16f));
}
