/*
 * Builds the radish from static meshes for body, leaves and face. One silhouette shapes the solid,
 * its creases and the decal, so changing its points moves all three, while the sweatband and scarf
 * ends sit at fixed heights and have to be moved by hand. Build hangs the leaves and the face
 * under the trunk, so they follow when it moves.
 */
namespace Parsnub.Content.Templates;

/// <summary>A long white radish with a sweatband. He stands on his tip at the origin, six tall, and faces +z.</summary>
public static class DaikonModel
{
    public const string Body = "Root";
    public const string Leaves = "Greens";
    public const float Height = 6;

    static readonly Color flesh = Color.Hex(0xF8F8F0);
    static readonly Color shoulder = Color.Hex(0xC6E68C);

    static readonly Silhouette root = new(
        (0, 0),
        (0.5f, 0.5f),
        (1, 1.7f),
        (1.3f, 3.2f),
        (1.4f, 4.6f),
        (1.2f, 5.5f),
        (0.6f, 5.95f),
        (0, Height)
    );

    static readonly Mesh body = Shape.Mesh(() =>
        root.Solid().Painted(point => Color.Mix(flesh, shoulder, Maths.Fraction(4.7f, 5.7f, point.Y)))
        + Shapes.Torus(1.3f, 0.14f, 16, 5).Scaled(1, 1.9f, 1).At(0, 5.15f, 0).Painted(0xEE3F3A)
        + Anatomy.ScarfEnds(Color.Hex(0xEE3F3A)).Scaled(2.6f).At(0, 5.15f, -1.45f)
        + Shape
            .Join(root.Crease(2.5f, 10, 70), root.Crease(1.9f, -70, -5), root.Crease(1.2f, 0, 60))
            .Painted(flesh.Darker(0.35f))
    );

    /// <summary>
    /// Five leaves lean out by 34 degrees around a sixth, slightly longer one that stands upright.
    /// </summary>
    static readonly Mesh leaves = Shape.Mesh(() =>
        Anatomy.Leaf(length: 3, width: 1.1f).Turned(34, 0, 0).Around(5) + Anatomy.Leaf(length: 3.2f, width: 1.1f)
    );

    static readonly Mesh decal = Shape.Mesh(() => root.Decal(centreY: 3.75f, size: 2.7f));

    /// <summary>Its expressions are those of <see cref="Scowls.Plain"/>.</summary>
    public static SceneObject Build(string name, SceneObject? parent)
    {
        var daikon = new SceneObject(name, parent);
        var trunk = daikon.AddModel(Body, body);
        // Starts the stalks at 5.9, just below the top at 6, so that their ends are sunk in the
        // body.
        trunk.AddModel(Leaves, leaves, new(0, Height - 0.1f, 0));
        trunk.AddFace(decal, default);
        Effects.Ink(daikon);
        return daikon;
    }
}
