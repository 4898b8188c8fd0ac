/*
 * Builds a sand castle with no solid collider, only a zone that notices the hero, and a separate
 * flag that can drop when the castle slumps. One component on the castle holds the flag, the dust
 * and the sound and brings them together. The origin is on the ground, and size scales the zone,
 * both models, the dust and the height of the flag alike.
 */
using FENWIX.Skiplane;
using static Parsnub.Content.Templates.Assembling;
using static Parsnub.Engine.Curve;

namespace Parsnub.Content.Templates;

public static partial class Blocks
{
    const float KeepHeight = 1.9f;

    static readonly Color sand = Color.Hex(0xEBB65E);

    /// <summary>
    /// The gate is added after the rest has been painted, so it keeps its own dark color. The
    /// merlons sink 0.01 into the top of the keep, which leaves no gap under them.
    /// </summary>
    static readonly Mesh castleMesh = Shape.Mesh(() =>
    {
        var turret = Shapes.Lathe(7, (0.4f, 0), (0.3f, 1.05f), (0.38f, 1.08f), (0, 1.6f)).At(0.72f, 0, 0.72f);
        var keep = Shapes.Lathe(8, (0.55f, 0.7f), (0.45f, 1.65f), (0.58f, 1.7f), (0.58f, KeepHeight), (0, KeepHeight));
        var merlon = Shapes.Box(0.26f, 0.22f, 0.16f).At(0, KeepHeight + 0.1f, 0.48f);
        var gate = Shapes.Blob(0.24f, 0.5f, 0.04f, 6).At(0, 0.05f, -0.75f).Painted(sand.Darker(0.65f));
        return (Shapes.Box(1.5f, 0.8f, 1.5f).At(0, 0.4f, 0) + turret.Around(4) + keep + merlon.Around(5)).Painted(
                sand.Darker(0.2f),
                sand.Lighter(0.3f)
            ) + gate;
    });

    /// <summary>
    /// The sheet is laid out flat and turned upright, and it is two-sided because it has no
    /// thickness and would otherwise vanish from behind.
    /// </summary>
    static readonly Mesh pennantMesh = Shape.Mesh(() =>
        Shapes.Rod(default, Vector3.Up * 1.1f, 0.035f, 4)
        + Shapes.Sheet([new(0, 1.1f), new(0.65f, 0.88f), new(0, 0.66f)]).Turned(-90, 0, 0).TwoSided().Painted(0x2FA8F5)
    );

    /// <summary>Harmless and not solid: it slumps when the hero walks into it, and its flag drops.</summary>
    public static SceneObject SandCastle(Vector3 ground, float size = 1, float yaw = 0)
    {
        var castle = Thing("Sand Castle", ground, yaw);
        castle.AddZone(new Vector3(2, KeepHeight, 2) * size);
        castle.AddModel(Body, castleMesh).Inked(within: 30).LocalScale = new(size);
        castle.AddSpeaker();

        // The flag is an object of its own and not a child, so what happens to the castle's model
        // does not move it. It starts on top of the keep, at 1.9 times size.
        var flag = Thing("Sand Castle Flag", ground + Vector3.Up * (KeepHeight * size), yaw);
        flag.Layer = Layers.IgnoreCasts;
        flag.AddModel("Pennant", pennantMesh).LocalScale = new(size);
        flag.Add(new SphereCollider { Radius = 0.2f });
        // It hovers without gravity until released, and then moves only straight up or down.
        flag.Add(new RigidBody { UsesGravity = false, Frozen = Freeze.All & ~Freeze.PositionY });

        var dust = Effects.Dust(castle, size: 1.6f * size);
        dust.Colors = [sand, sand.Lighter(0.5f)];
        castle.Add(
            new SandCastle
            {
                dust = dust,
                flag = flag,
                clip = Sounds.SandCollapse,
            }
        );
        return castle;
    }
}
