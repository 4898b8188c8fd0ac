/*
 * Shapes the sandwich boss's meshes and hangs them on the figure that Build hands to Dress. Slice
 * and Filling make the parts of the body mesh, while arms, feet, face and olives are separate
 * objects so that the motions can move them by name. Feet hang from the figure and the rest from
 * the body, which can therefore hop and tilt without lifting the feet.
 */
namespace Parsnub.Content.Templates;

// Two slices stood on end, with the filling bulging out all round.
public static partial class Sandwich
{
    const string Foot = "Foot";
    const string Olive = "Olive";

    static readonly Color crust = Color.Hex(0xC9803A);
    static readonly Color crumb = Color.Hex(0xFFE9B8);
    static readonly Color lettuce = Color.Hex(0x5CC93F);
    static readonly Color tomato = Color.Hex(0xEE3F3A);

    /// <summary>
    /// A slice is 0.7 thick with its front at z = 0, so these fill 0.45 to 1.15 and -1.15 to -0.45,
    /// leaving a gap of 0.9 for the filling.
    /// </summary>
    static readonly Mesh bodyMesh = Shape.Mesh(() => Slice().At(0, 0, 1.15f) + Slice().At(0, 0, -0.45f) + Filling());
    static readonly Mesh faceMesh = BossFace.Decal(4.7f);
    static readonly Mesh rightArm = Shape.Mesh(() => ChaserBody.ArmShape(crust.Darker(0.3f)));
    static readonly Mesh leftArm = Shape.Mesh(() => ChaserBody.ArmShape(crust.Darker(0.3f)).Scaled(-1, 1, 1));

    /// <summary>
    /// The leg reaches up to 1.4 while the body starts at 0.95; the overlap hides the joint even
    /// when Run hops the body by 0.35.
    /// </summary>
    static readonly Mesh footMesh = Shape.Mesh(() =>
        Shapes.Blob(0.62f, 0.4f, 1, 8).At(0, 0.36f, 0.35f).Painted(Color.Hex(0x3C7A2C), Color.Hex(0x76B23C))
        + Shapes.Rod(new(0, 0.4f, 0), new(0, 1.4f, 0), 0.2f).Painted(crust.Darker(0.3f))
    );

    static readonly Mesh oliveMesh = Shape.Mesh(() =>
        Shapes.Cone(0.1f, 2.2f, 5).Painted(crumb)
        + Shapes.Blob(0.46f, 0.42f, 0.56f, 8).At(0, 1.15f, 0).Painted(0x8FAE35)
        + Shapes.Ball(0.22f, 6).At(0, 1.15f, 0.43f).Painted(tomato)
    );

    static void Dress(SceneObject figure)
    {
        figure.AddModel($"{Foot} R", footMesh, new(1.2f, 0, 0));
        figure.AddModel($"{Foot} L", footMesh, new(-1.2f, 0, 0));
        var body = figure.AddModel(ChaserBody.Body, bodyMesh, Vector3.Up * 0.95f);
        // The crumb's front lies at 1.15 + 0.03 = 1.18, so 1.22 keeps the face just ahead of it.
        body.AddModel(BossFace.Part, faceMesh, new(0, 2.75f, 1.22f), Motions.Face.Material);
        body.AddModel($"{ChaserBody.Arm} R", rightArm, new(2.3f, 2.9f, 0.6f));
        body.AddModel($"{ChaserBody.Arm} L", leftArm, new(-2.3f, 2.9f, 0.6f));
        for (int i = 0; i < 3; i++)
        {
            // Gives 0, 1, -1 for i = 0, 1, 2: olive 1 stands in the middle. As the highest number
            // is hidden first, the middle one is the last to go.
            var side = (i + 1) % 3 - 1;
            body.AddModel($"{Olive} {i + 1}", oliveMesh, new(side * 1.2f, 5.3f, 0.3f), Assembling.Glossy)
                .Turn(new(0, 0, side * -18));
        }
    }

    /// <summary>Upright on the origin, with its front at z = 0.</summary>
    static Shape Slice()
    {
        Vector2[] half =
        [
            new(1.1f, 5.65f),
            new(2.1f, 5.45f),
            new(2.65f, 5),
            new(2.8f, 4.4f),
            new(2.6f, 3.9f),
            new(2.25f, 3.65f),
            new(2.3f, 0.45f),
            new(2.15f, 0.12f),
            new(1.8f, 0),
        ];
        // The mirrored half runs backwards, bottom to top, so that the 18 points form one loop
        // that does not cross itself.
        Vector2[] outline = [.. half, .. Enumerable.Reverse(half).Select(point => point with { X = -point.X })];
        // The crumb is 0.3 smaller all round but 0.06 thicker, and stands out 0.03 on both faces,
        // so the crust shows only as a rim.
        var soft = Shapes.Slab(outline.Grown(-0.3f), 0.76f).At(0, -0.03f, 0).Painted(crumb);
        return (Shapes.Slab(outline, 0.7f, bevel: 0.14f).Painted(crust) + soft).Turned(-90, 0, 0);
    }

    static Shape Filling()
    {
        var leaves = Shape.Many(
            15,
            i =>
            {
                // Fifteen steps of 24 degrees close the circle. The clamp flattens its sides to
                // follow the bread: leaf 4, at 96 degrees, would sit at x = 2.98 and is held at
                // 2.25.
                float angle = 24 * i;
                return Shapes
                    .Blob(0.85f, 0.85f, 0.24f, 6)
                    .Turned(i % 2 * 30 - 15, i % 3 * 14 - 14, 0)
                    .At(Maths.Clamp(3 * Maths.Sin(angle), -2.25f, 2.25f), 3 + 2.35f * Maths.Cos(angle), 0.2f)
                    .Painted(lettuce.Lighter(0.2f * (i % 2)));
            }
        );
        // Tilted so that its corners, about 3.25 from the centre, poke out past the bread, which
        // is 2.8 wide each way.
        var cheese = Shapes.Box(4.6f, 4.6f, 0.16f).Turned(0, 0, 38).At(0, 2.9f, -0.05f).Painted(0xFFD23E);
        var slice = Shapes.Cylinder(1.2f, 0.3f, 10, bevel: 0.08f).Turned(-90, 0, 0).Painted(tomato);
        return leaves + cheese + (slice.At(1.8f, 1.2f, -0.12f) + slice.At(1.9f, 4.5f, -0.12f)).Paired();
    }
}
