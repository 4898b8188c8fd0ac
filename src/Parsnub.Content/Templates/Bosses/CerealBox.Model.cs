/*
 * Holds the shapes of the cereal box boss and puts them together in Dress, which serves both the
 * living boss and its flattened remains. The model stands on y = 0 and looks along +z. Arms, face
 * and print hang from the body, so they follow when a motion bends or squashes it.
 */
namespace Parsnub.Content.Templates;

// A red carton with its flaps up, hoops spilling from the top and a spoon in its fist.
public static partial class CerealBox
{
    static readonly Color card = Color.Hex(0xF0503C);

    /// <summary>
    /// The order matters: the banner and headings use index 1 and the strawberry's leaves index 2.
    /// </summary>
    public static Color[] HoopColors { get; } =
    [Color.Hex(0xFF8FAB), Color.Hex(0xFFD23E), Color.Hex(0x6FDB8A), Color.Hex(0xB08CFF)];

    static readonly Mesh hoopMesh = Shape.Mesh(() => Shapes.Torus(0.6f, 0.3f, 7, 4));
    static readonly Mesh faceMesh = BossFace.Decal(5.4f);
    static readonly Mesh leftArm = Shape.Mesh(() => ChaserBody.ArmShape(Shades.Ink).Scaled(-1, 1, 1));

    static readonly Mesh rightArm = Shape.Mesh(() =>
        ChaserBody.ArmShape(Shades.Ink) + Worlds.Tableware.Spoon().Scaled(7.5f).At(1.1f, -1.75f, -1)
    );

    /// <summary>
    /// Each flap is shifted by half its length before it is turned, so it tilts about its edge. Odd
    /// hoops sit 0.35 higher and 0.7 further back, and the fifth repeats the first color.
    /// </summary>
    static readonly Mesh bodyMesh = Shape.Mesh(() =>
        Shapes.RoundBox(5.6f, 7.6f, 2.6f, 0.16f).At(0, 3.8f, 0).Painted(card.Darker(0.2f), card)
        + Shapes.Box(1.6f, 0.12f, 2.4f).At(0.8f, 0, 0).Turned(0, 0, 42).At(2.7f, 7.55f, 0).Painted(0xE2C08D).Paired()
        + Shape.Many(
            5,
            i =>
                Shapes
                    .Torus(0.42f, 0.22f, 8, 5)
                    .Turned(70, i * 25 - 50, 0)
                    .At(i * 0.95f - 1.9f, 7.9f + i % 2 * 0.35f, 0.5f - i % 2 * 0.7f)
                    .Painted(HoopColors[i % 4])
        )
    );

    /// <summary>
    /// The motions find these parts by name, so a renamed part would stop moving.
    /// </summary>
    static void Dress(SceneObject whole)
    {
        var body = whole.AddModel(ChaserBody.Body, bodyMesh);
        AddPrint(body);
        body.AddModel(BossFace.Part, faceMesh, new(0, 3.1f, 1.34f), Motions.Face.Material);
        body.AddModel($"{ChaserBody.Arm} R", rightArm, new(2.7f, 4, 0.4f));
        body.AddModel($"{ChaserBody.Arm} L", leftArm, new(-2.7f, 4, 0.4f));
    }
}
