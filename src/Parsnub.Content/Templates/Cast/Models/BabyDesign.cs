/*
 * Describes the baby as a FigureDesign, from which Figure.Build makes the jointed model. Body,
 * trim and face are modelled in place above the ground, while arms, legs, tail, scarf and leaf are
 * modelled around their own joint and given its position. Only the right arm and leg are
 * described, since Figure mirrors them for the left.
 */
namespace Parsnub.Content.Templates;

/// <summary>A round little radish with a nappy and a dummy. Its body is white, to be dyed by one of <see cref="Colors"/>.</summary>
public static class BabyDesign
{
    /// <summary>Beside the hero; the design itself is full size, so that it can share his motions.</summary>
    public const float Size = 0.76f;

    static readonly Color cream = Color.Hex(0xFFF3DC);
    static readonly Color teal = Color.Hex(0x4FD0D8);

    /// <summary>
    /// Pairs of radius and height. The bulb starts at 0.24 to leave room for the legs, and the face
    /// decal is cut from the same outline, so it follows any change.
    /// </summary>
    static readonly Silhouette bulb = new(
        (0, 0.24f),
        (0.36f, 0.33f),
        (0.62f, 0.66f),
        (0.72f, 1.06f),
        (0.6f, 1.46f),
        (0.28f, 1.7f),
        (0, 1.76f)
    );

    /// <summary>Radish, carrot, swede, blue potato and beet.</summary>
    public static IReadOnlyList<Material> Colors { get; } =
    [
        .. new[] { 0xFF8FAB, 0xFFA23E, 0xFFDD55, 0x86C8FF, 0xBB8AF0 }.Select(rgb => new Material
        {
            Color = Color.Hex(rgb),
        }),
    ];

    /// <summary>
    /// The face has no mouth because the dummy sits there. Nappy and dummy are in the trim, apart
    /// from the white body, so that dyeing the body need not colour them.
    /// </summary>
    public static FigureDesign Design { get; } =
        new()
        {
            Body = Shape.Mesh(() => bulb.Solid().Painted(Color.White, Color.White.Darker(0.08f))),
            Trim = Shape.Mesh(() => Nappy() + ShapeDummy().At(0, 0.88f, 0.72f)),
            FaceDecal = Shape.Mesh(() => bulb.Decal(centreY: 1.1f, size: 1.3f)),
            Face = new(
                new()
                {
                    EyeSpread = 50,
                    EyeSize = 1.1f,
                    PupilSize = 1.3f,
                    HasMouth = false,
                }
            ),
            Arm = new(new(0.62f, 0.82f, 0.1f), () => Anatomy.Arm(cream, cream, length: 0.26f).Turned(0, 0, 14)),
            Leg = new(new(0.26f, 0.44f, 0), () => Anatomy.Shin(cream) + Bootee().At(0, -0.44f, 0)),
            Tail = new(new(0, 0.42f, -0.44f), Rootlet),
            Scarf = new(new(0, 0.66f, -0.66f), () => Anatomy.ScarfEnds(Color.White).Scaled(0.6f)),
            Leaf = new(new(0, 1.75f, 0), () => Anatomy.Leaf(length: 0.66f, width: 0.34f)),
        };

    /// <summary>Facing +z from the origin.</summary>
    public static Mesh Dummy { get; } = Shape.Mesh(ShapeDummy);

    /// <summary>
    /// Shaped around the origin so that it serves both as the loose Dummy and, moved to the mouth,
    /// as part of the trim.
    /// </summary>
    static Shape ShapeDummy() =>
        Shapes.Blob(0.19f, 0.13f, 0.05f, 10).Painted(teal)
        + Shapes.Ball(0.07f, 6).Painted(cream).At(0, 0, 0.06f)
        + Shapes.Torus(0.095f, 0.026f, 10, 4).Turned(62, 0, 0).Painted(0xFFD54A).At(0, -0.08f, 0.13f);

    /// <summary>
    /// Has to stay outside the bulb: at a height of 0.6 it is 0.635 wide from the middle, against
    /// roughly 0.57 for the body. The ring covers its upper edge.
    /// </summary>
    static Shape Nappy() =>
        Shapes.Lathe(16, (0, 0.2f), (0.3f, 0.25f), (0.52f, 0.42f), (0.635f, 0.6f))
        + Shapes.Torus(0.615f, 0.05f, 16, 4).At(0, 0.61f, 0);

    /// <summary>
    /// The sole is at 0.13 - 0.13 = 0. The leg lowers it by 0.44 from a joint 0.44 high, which sets
    /// it on the ground.
    /// </summary>
    static Shape Bootee() => Shapes.Blob(0.16f, 0.13f, 0.21f, 8).At(0, 0.13f, 0.06f).Turned(0, 16, 0).Painted(teal);

    /// <summary>
    /// Tapers from 0.088 at the joint to 0.008 at the tip.
    /// </summary>
    static Shape Rootlet() =>
        Shapes
            .Tube(Shapes.Bow(default, new(0, -0.2f, -0.25f), new(0, 0.04f, -0.36f), 4), t => 0.08f * (1.1f - t), 5)
            .Painted(cream);
}
