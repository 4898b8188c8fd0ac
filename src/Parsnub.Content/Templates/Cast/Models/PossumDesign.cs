/*
 * Gives a second character the same set of pieces, with a snout, ears, cheeks and whiskers of its
 * own. The pear silhouette yields the body, collar and face decal, while the small shapes are
 * placed by hand in body coordinates and do not follow if its steps change. Paired shapes are
 * modelled once, on the right. The colours and the silhouette stand above Design because static
 * initialisers run in order.
 */
namespace Parsnub.Content.Templates;

/// <summary>A scruffy possum who wears three leaves in the hope of passing for a vegetable.</summary>
public static class PossumDesign
{
    const float NeckY = 0.9f;

    static readonly Color fur = Color.Hex(0xA9A2B8);
    static readonly Color darkFur = Color.Hex(0x4E4660);
    static readonly Color pale = Color.Hex(0xFBF6F0);
    static readonly Color pink = Color.Hex(0xFF9DB0);
    static readonly Color blue = Color.Hex(0x2F9BEA);

    static readonly Silhouette pear = new(
        (0, 0.22f),
        (0.32f, 0.29f),
        (0.46f, 0.54f),
        (0.41f, NeckY),
        (0.52f, 1.14f),
        (0.52f, 1.38f),
        (0.36f, 1.63f),
        (0, 1.73f)
    );

    /// <summary>
    /// Snout, ears and cheeks are joined to Body and so change colour with it; whiskers and collar
    /// are in Trim and keep theirs.
    /// </summary>
    public static FigureDesign Design { get; } =
        new()
        {
            Body = Shape.Mesh(() => pear.Solid().Painted(Coat) + Snout() + (Ear() + Cheek()).Paired()),
            Trim = Shape.Mesh(() => Anatomy.Collar(pear, NeckY, blue) + Whiskers().Paired()),
            FaceDecal = Shape.Mesh(() => pear.Decal(centreY: 1.3f, size: 0.98f)),
            Face = new(
                new()
                {
                    EyeSpread = 46,
                    EyeSize = 0.86f,
                    Mask = pale,
                    HasMouth = false,
                    IsDrowsy = true,
                }
            ),
            Arm = new(new(0.38f, 0.78f, 0.04f), () => Anatomy.Arm(darkFur, pink)),
            Leg = new(new(0.23f, 0.44f, 0), () => Anatomy.Shin(darkFur) + Paw().At(0, -0.44f, 0)),
            Tail = new(new(0, 0.42f, -0.36f), Tail),
            Scarf = new(new(0, NeckY, -0.52f), () => Anatomy.ScarfEnds(blue).Scaled(0.8f).Turned(12, 0, 0)),
            Leaf = new(new(0, 1.72f, 0), () => Anatomy.Leaf(length: 0.8f, width: 0.34f)),
        };

    // A dark streak down the back and a pale belly.
    static Color Coat(Vector3 point) =>
        point.Z > 0 && point.Y < NeckY
            ? Color.Mix(fur, pale, (point.Z - 0.2f) * 7)
            : Color.Mix(fur, darkFur, -point.Z * 1.1f - MathF.Abs(point.X) * 1.6f);

    /// <summary>
    /// Modelled standing up, then tipped 92 degrees about x, so that height becomes reach and local
    /// +z becomes down. That is why the fangs sit at +0.09 in z, and why the 0.8 scale in z makes
    /// the snout flatter rather than narrower. The 2 degrees beyond 90 let it droop slightly.
    /// </summary>
    static Shape Snout()
    {
        var muzzle = Shapes.Lathe(10, (0.25f, 0), (0.19f, 0.16f), (0.11f, 0.36f), (0.06f, 0.48f)).Painted(pale);
        var nose = Shapes.Blob(0.1f, 0.085f, 0.08f, 7).Painted(pink.Darker(0.08f)).At(0, 0.5f, -0.02f);
        var fang = Shapes.Cone(0.032f, 0.11f, 4).Turned(90, 0, 0).At(0.075f, 0.28f, 0.09f);
        return (muzzle + nose + fang.Paired()).Scaled(1, 1, 0.8f).Turned(92, 0, 0).At(0, 1.12f, 0.42f);
    }

    /// <summary>
    /// The pink blob is set 0.05 forward so that it shows in front of the dark one. Both are turned
    /// and placed as one, so they cannot drift apart.
    /// </summary>
    static Shape Ear() =>
        (
            Shapes.Blob(0.2f, 0.23f, 0.07f, 10).Painted(darkFur)
            + Shapes.Blob(0.125f, 0.15f, 0.04f, 7).Painted(pink).At(0, -0.01f, 0.05f)
        )
            .Turned(0, 15, -28)
            .At(0.52f, 1.6f, 0.06f);

    /// <summary>
    /// Two tufts laid on their sides, the second 0.1 lower and tilted 26 degrees further down.
    /// </summary>
    static Shape Cheek() =>
        Shape
            .Many(2, i => Shapes.Cone(0.11f, 0.24f, 5).Turned(0, 0, -88 - 26 * i).At(0.45f, 1.22f - 0.1f * i, 0.1f))
            .Painted(pale);

    /// <summary>
    /// Both start at the snout's height of 1.12 and end at 1.2 and 1.04, so one rises and the other
    /// falls by 0.08. They don't follow the snout if it is moved.
    /// </summary>
    static Shape Whiskers() =>
        Shape
            .Many(2, i => Shapes.Rod(new(0.09f, 1.12f, 0.76f), new(0.46f, 1.2f - 0.16f * i, 0.74f), 0.008f, 3))
            .Painted(Shades.Ink);

    /// <summary>
    /// Stands on the ground at 0 until the leg lowers it by 0.44, its joint's height. The middle
    /// toe reaches 0.04 further than its neighbours.
    /// </summary>
    static Shape Paw() =>
        (
            Shapes.Blob(0.13f, 0.085f, 0.2f, 8).At(0, 0.085f, 0.06f)
            + Shape.Many(3, i => Shapes.Ball(0.055f, 5).At(0.08f * (i - 1), 0.055f, i == 1 ? 0.26f : 0.22f))
        )
            .Painted(pink)
            .Turned(0, 14, 0);

    // The curl lies across the line of sight, so that it reads from behind.
    static Shape Tail()
    {
        Vector3[] knots =
        [
            default,
            new(0.05f, -0.16f, -0.34f),
            new(0.38f, -0.06f, -0.6f),
            new(0.66f, 0.26f, -0.62f),
            new(0.52f, 0.54f, -0.6f),
            new(0.32f, 0.42f, -0.6f),
            new(0.42f, 0.29f, -0.6f),
        ];
        // Fifteen samples over i / 14 include both ends of the spline. The colour starts to turn
        // pink 0.15 behind the joint and is fully pink by about 0.32, so the curl is pink
        // throughout.
        var curl = new Spline(knots);
        return Shapes
            .Tube([.. Enumerable.Range(0, 15).Select(i => curl.PointAt(i / 14f))], t => 0.1f - 0.07f * t, sides: 5)
            .Painted(point => Color.Mix(darkFur, pink, (-point.Z - 0.15f) * 6));
    }
}
