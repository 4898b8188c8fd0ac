using FENWIX.Skiplane;
using static Parsnub.Content.Templates.Assembling;

namespace Parsnub.Content.Templates;

/// <summary>Small things that twirl in the air until they are collected.</summary>
public static class Pickups
{
    static readonly Color leafGreen = Color.Hex(0x6FDB3F);

    // On a pink heart, since leaves alone would be lost against the grass.
    static readonly Mesh leafMesh = Shape.Mesh(() =>
    {
        var leaves = Shape.Many(3, i => Shapes.Blob(0.14f, 0.3f, 0.07f, 6).At(0, 0.3f, 0).Turned(0, 0, 40 * (i - 1)));
        var heart = Shapes.Blob(0.29f, 0.46f, 0.22f, 9).Turned(0, 0, -38).At(0.14f, -0.15f, 0).Paired();
        return (leaves.At(0, 0.1f, 0).Painted(leafGreen, leafGreen.Lighter(0.5f)) + heart.Painted(0xFF4F8A)).Sunny();
    });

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
        item.Yields = Yielding.Half;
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
