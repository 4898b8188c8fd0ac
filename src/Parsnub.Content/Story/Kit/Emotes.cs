/*
 * Builds the signs that float over an actor: a quivering exclamation mark, and a ring of circling
 * canaries. Each builder hangs a new object under the given parent, adds shared meshes and gives
 * it an Animator. The motions find their parts by name, so the names in quiver and circle must
 * match those given to the children.
 */
using FENWIX.Skiplane;
using static Parsnub.Engine.Curve;

namespace Parsnub.Content.Story;

/// <summary>What appears over an actor's head.</summary>
static class Emotes
{
    /// <summary>
    /// Used for both the motion's tracks and the models, so that each canary has a track of its own
    /// name.
    /// </summary>
    const int BirdCount = 3;

    static readonly Color yellow = Color.Hex(0xFFD23C);

    static readonly Mesh mark = Shape.Mesh(() =>
        (
            Shapes.Lathe(8, (0, 0.26f), (0.07f, 0.3f), (0.15f, 0.76f), (0, 0.88f))
            + Shapes.Ball(0.1f, 8).At(0, 0.08f, 0)
        ).Painted(yellow)
    );

    static readonly Mesh canary = Shape.Mesh(() =>
        (Shapes.Blob(0.12f, 0.12f, 0.17f, 6) + Shapes.Ball(0.1f, 6).At(0, 0.1f, 0.12f)).Painted(yellow)
        + Shapes.Blob(0.16f, 0.025f, 0.08f, 4).At(0.16f, 0, 0).Turned(0, 0, 40).Paired().Painted(yellow.Lighter(0.4f))
        + Shapes.Cone(0.04f, 0.1f, 4).Turned(90, 0, 0).At(0, 0.09f, 0.2f).Painted(0xFF7A2A)
        + Shapes.Ball(0.022f, 4).At(0.07f, 0.14f, 0.17f).Paired().Painted(Shades.Ink)
    );

    static readonly MotionGraph quiver = new MotionGraph().State(
        Motion.Loop("Quiver", 0.3).Squash("Mark", 1 + Wave(0.12)).Turn("Mark", z: Wave(7, 1, 0.25))
    );

    /// <summary>
    /// Starts from the ring's full turn and adds a bob and a flutter for each canary, offset by a
    /// third of a cycle so that they do not bob together.
    /// </summary>
    static readonly MotionGraph circle = new MotionGraph().State(
        Enumerable
            .Range(0, BirdCount)
            .Aggregate(
                Motion.Loop("Circle", 1).Turn("Ring", y: Ramp(0, 360)),
                (motion, i) =>
                    motion.Move($"Canary {i}", y: Wave(0.08, 2, i / 3.0)).Squash($"Canary {i}", 1 + Wave(0.15, 7))
            )
    );

    public static SceneObject Exclamation(SceneObject parent, Vector3 at)
    {
        var exclamation = parent.AddChild("Exclamation", at);
        Effects.Ink(exclamation.AddModel("Mark", mark, material: Material.Unlit));
        exclamation.Add(new Animator { Graph = quiver });
        exclamation.Add<NoRotate>();
        return exclamation;
    }

    public static SceneObject Birds(SceneObject parent, Vector3 at)
    {
        var birds = parent.AddChild("Birds", at);
        var ring = birds.AddChild("Ring");
        for (int i = 0; i < BirdCount; i++)
        {
            // Gives 0, 120 and 240 degrees. The further 90 turns each beak along the circle, the
            // way the ring spins.
            float yaw = 360f * i / BirdCount;
            ring.AddModel($"Canary {i}", canary, Vector3.FromYaw(yaw) * 0.8f).LocalRotation = Quaternion.FromYaw(
                yaw + 90
            );
        }
        // The ring has no mesh of its own, so this waits until the canaries are under it.
        Effects.Ink(ring);
        birds.Add(new Animator { Graph = circle });
        birds.Add<AlwaysUpright>();
        return birds;
    }
}
