/*
 * Builds a doughnut that stands upright on two feet, with its hole as a fanged mouth and its scowl
 * on the ring above. Patrolling makes the enemy and its route, then AddBody and AddFace dress it.
 */
using FENWIX.Skiplane;
using static Parsnub.Content.Templates.Assembling;
using static Parsnub.Engine.Curve;

namespace Parsnub.Content.Templates;

public static partial class Enemies
{
    static readonly Mesh doughnutFace = Scowls.Decal(1.65f, bend: 3);

    static readonly Mesh doughnutMesh = Shape.Mesh(() =>
    {
        const float Ring = 0.58f;
        int[] sweets = [0xFFFFFF, 0x53D8FF, 0xFFE34D, 0x7BE85A];
        var dough = Shapes.Torus(Ring, 0.36f, 14).Painted(0xE9A24E);
        var icing = Shapes.Torus(Ring, 0.345f, 14).Scaled(1, 1.22f, 1).Painted(0xFF5FA8);
        // The ring is modelled flat and then stood up, which turns its underside to the front.
        // Sprinkles 0 to 6 land there, from yaw 78 to 282, leaving the top clear for the face; the
        // other eleven go round the back. Number 3, for example, sits at yaw 180, the bottom, at
        // radius 0.5.
        var sprinkles = Shape.Many(
            18,
            i =>
                Shapes
                    .Rod(new(-0.08f, 0, 0), new(0.08f, 0, 0), 0.035f, 3)
                    .Turned(0, 67 * i, 0)
                    .At(Vector3.FromYaw(i < 7 ? 78 + 34 * i : 33 * i) * (Ring + 0.08f * (i % 3 - 1)))
                    .At(0, i < 7 ? -0.38f : 0.38f, 0)
                    .Painted(sweets[i % sweets.Length])
        );

        // The hole is its mouth.
        var fang = Shapes.Cone(0.085f, 0.2f, 4);
        var fangs = fang.Turned(180, 0, 0).At(0.12f, 0.22f, 0.14f).Paired() + fang.At(0, -0.25f, 0.14f);
        return ((dough + icing + sprinkles).Turned(-90, 0, 0) + fangs).At(0, 1.18f, 0);
    });

    /// <summary>
    /// The moving state comes before the Always state, which would otherwise hide it.
    /// </summary>
    static readonly MotionGraph doughnutGraph = new MotionGraph()
        .While(moving, Waddle(0.62, lean: 5))
        .While(When.Always, Breathing)
        .Glaring(Scowls.Mouthless);

    /// <summary>The plain enemy. It paces from where it stands through the points of its beat, and round again.</summary>
    public static SceneObject Doughnut(string name, Vector3 ground, params Vector3[] beat)
    {
        var enemy = Patrolling(name, ground, beat, doughnutGraph, Tuning());
        AddBody(enemy, doughnutMesh, Barbs.Hot).AddFace(doughnutFace, new(0, 1.57f, 0.44f), Scowls.Mouthless);
        return enemy.Object;
    }
}
