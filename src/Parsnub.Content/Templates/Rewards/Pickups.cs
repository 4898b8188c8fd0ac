using FENWIX.Skiplane;
using static Parsnub.Content.Templates.Assembling;

namespace Parsnub.Content.Templates;

/// <summary>Small things that twirl in the air until they are collected.</summary>
public static class Pickups
{
    static readonly Color leafGreen = Color.Hex(0x6FDB3F);

    static readonly Mesh leafMesh = Shape.Mesh(() =>
        Shape
            .Many(3, i => Shapes.Blob(0.19f, 0.42f, 0.09f, 8).At(0, 0.42f, 0).Turned(0, 0, 46 * (i - 1)))
            .Painted(leafGreen.Darker(0.3f), leafGreen.Lighter(0.3f))
            .At(0, -0.35f, 0) + Shapes.Ball(0.17f, 6).At(0, -0.36f, 0).Painted(0xFFF3DA)
    );

    /// <summary>A sprig that gives the hero back one of his leaves.</summary>
    public static SceneObject Leaf(Vector3 feet) => BuildLeaf(feet + Vector3.Up).Object;

    internal static Collectable BuildLeaf(Vector3 centre)
    {
        var leaf = Build("Leaf", centre, leafMesh, Sounds.Heal, leafGreen);
        Glows.Twinkles(leaf.display, 0.6f, leafGreen);
        leaf.onCollect.Add(leaf.Object.Add<PlayerController>().AddHealth);
        return leaf;
    }

    internal static Collectable Build(string name, Vector3 centre, Mesh mesh, AudioClip sound, Color sparkle)
    {
        var item = Thing(name, centre);
        item.Add(new SphereCollider { Radius = 0.7f, IsTrigger = true });
        return item.Add(
            new Collectable
            {
                display = item.AddChild("Display").Add(new Twirler { Mesh = mesh }).Object,
                particle = Effects.Sparkle(item, size: 0.8f, color: sparkle),
                clip = sound,
                randomizeInitialDirection = false,
            }
        );
    }
}
