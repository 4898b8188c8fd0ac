/*
 * Gives one character the meshes, joints and face settings that FigureDesign asks for. One
 * silhouette yields the body, the face decal, the creases and the collar, so a change to its steps
 * reshapes all four. Static initialisers run from top to bottom, so the colours and the silhouette
 * stand above Design, whose shapes read them.
 */
namespace Parsnub.Content.Templates;

/// <summary>A pale root in garden boots and a neckerchief, whose red keeps him in sight on sand and snow.</summary>
public static class ParsnubDesign
{
    /// <summary>
    /// Shared by a silhouette step, the collar and the scarf's joint, so that the neckerchief keeps
    /// to one ring of the body.
    /// </summary>
    const float NeckY = 0.84f;

    static readonly Color skin = Color.Hex(0xFFEFBC);
    static readonly Color tan = Color.Hex(0xE9BE7E);
    static readonly Color red = Color.Hex(0xEE3F3A);

    static readonly Silhouette root = new(
        (0, 0.2f),
        (0.17f, 0.3f),
        (0.3f, 0.54f),
        (0.41f, NeckY),
        (0.53f, 1.12f),
        (0.585f, 1.4f),
        (0.5f, 1.64f),
        (0.27f, 1.76f),
        (0, 1.74f)
    );

    public static FigureDesign Design { get; } =
        new()
        {
            Body = Shape.Mesh(() => root.Solid().Painted(point => Color.Mix(tan, skin, point.Y))),
            Trim = Shape.Mesh(() => Creases() + Crown() + Anatomy.Collar(root, NeckY, red)),
            FaceDecal = Shape.Mesh(() => root.Decal(centreY: 1.26f, size: 1.02f)),
            Face = new(new() { EyeSize = 1.1f, EyeSpread = 44 }),
            Arm = new(new(0.34f, 0.76f, 0.02f), () => Anatomy.Arm(skin, skin)),
            Leg = new(new(0.2f, 0.44f, 0), () => Anatomy.Shin(tan) + Boot().At(0, -0.44f, 0)),
            Tail = new(new(0, 0.36f, -0.08f), Taproot),
            Scarf = new(new(0, NeckY, -0.5f), () => Anatomy.ScarfEnds(red)),
            Leaf = new(new(0, 1.76f, 0), () => Anatomy.Leaf(length: 0.98f, width: 0.42f)),
        };

    /// <summary>
    /// Heading 0 is the front. The first four creases keep to the sides and back, clear of the
    /// face; the last crosses the front, but below the decal.
    /// </summary>
    static Shape Creases() =>
        Shape
            .Join(
                root.Crease(1.52f, 95, 165),
                root.Crease(1.36f, 185, 262),
                root.Crease(1.17f, 112, 178),
                root.Crease(1.04f, 205, 255),
                root.Crease(0.52f, -45, 35)
            )
            .Painted(tan.Darker(0.1f));

    static Shape Crown() => Shapes.Dome(0.2f, 8).Scaled(1, 0.55f, 1).Painted(0x8CCB4A).At(0, 1.73f, 0);

    /// <summary>
    /// Stands on the ground at 0. The leg lowers it by 0.44, the height of the leg's joint, so
    /// those two numbers must change together.
    /// </summary>
    static Shape Boot()
    {
        var toe = Shapes.Blob(0.145f, 0.11f, 0.22f, 9).At(0, 0.12f, 0.07f).Painted(red);
        var shaft = Shapes.Lathe(8, (0.11f, 0.1f), (0.125f, 0.27f), (0, 0.28f)).Painted(red);
        var sole = Shapes.Cylinder(0.145f, 0.05f, 9).Scaled(1, 1, 1.5f).At(0, 0, 0.07f).Painted(0xFFD54A);
        return (toe + shaft + sole).Turned(0, 12, 0);
    }

    /// <summary>
    /// Begins at the origin, which is the joint, and thins from 0.1485 to 0.0135.
    /// </summary>
    static Shape Taproot() =>
        Shapes
            .Tube(Shapes.Bow(default, new(0, -0.38f, -0.36f), new(0.04f, -0.02f, -0.58f)), t => 0.135f * (1.1f - t))
            .Painted(Color.Mix(tan, skin, 0.3f));
}
