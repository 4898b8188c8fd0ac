/*
 * Builds balloons that launch the hero and then come back. Put makes a trigger with a drifting
 * skin, a string and a burst of shreds, and passes the animator and the shreds to the Balloon
 * script. The graph drifts by default, and its "Pop" and "Appear" entries shrink the skin away and
 * bring it back.
 */
using FENWIX.Skiplane;
using static Parsnub.Content.Templates.Assembling;
using static Parsnub.Engine.Curve;

namespace Parsnub.Content.Templates;

public static class Balloons
{
    /// <summary>
    /// Makes the mesh for one colour. The warp widens the ball to 1.13 times at the top and narrows
    /// it to 0.87 at the bottom, which gives the pear shape, and the knot closes the narrow end.
    /// </summary>
    static readonly MeshSet<Color> skins = new(color =>
    {
        var skin = Shapes
            .Ball(1, 12)
            .Warped(point => point * new Vector3(1 + 0.13f * point.Y, 1.15f, 1 + 0.13f * point.Y));
        var knot = Shapes.Cone(0.2f, 0.28f, 6).At(0, -1.36f, 0);

        // Chevrons that say which way it sends him.
        var chevron = Shapes.Tube(
            [new(-0.36f, 0.05f, -0.91f), new(0, 0.42f, -0.96f), new(0.36f, 0.05f, -0.91f)],
            _ => 0.085f,
            4
        );
        // The chevrons join after the painting, so they do not take on the balloon's colour.
        return (skin + knot).Painted(color.Darker(0.2f), color.Lighter(0.15f)) + chevron.Around(4);
    });

    static readonly Mesh stringMesh = Shape.Mesh(() =>
        Shapes.Tube(
            [.. Enumerable.Range(0, 7).Select(i => new Vector3(0.13f * Maths.Sin(100 * i), -0.27f * i, 0))],
            _ => 0.03f,
            3
        )
    );

    /// <summary>
    /// Pop swells to 1.45 and then steps straight to 0 on its last key, and Appear grows from 0, so
    /// the skin does not jump between them. The string is a child of the skin and vanishes with it.
    /// </summary>
    static readonly MotionGraph graph = new MotionGraph()
        .State(
            Motion
                .Loop("Drift", 3.2)
                .Move("Skin", y: Wave(0.14))
                .Turn("Skin", z: Wave(6, lag: 0.2))
                .Turn("String", z: Wave(16, lag: 0.4))
        )
        .On("Pop", Motion.Once("Pop", 0.09).Grow("Skin", Keys((0, 1), (0.9, 1.45), (1, 0, Ease.Step))), fade: 0)
        .On("Appear", Motion.Once("Appear", 0.45).Grow("Skin", Ramp(0, 1, Ease.OutBack)), then: "Drift", fade: 0);

    /// <summary>Bounces the hero up at a touch from any side, and is gone for six seconds.</summary>
    /// <param name="force">The launch speed: 25 lifts him by 8 units.</param>
    public static SceneObject Put(string name, Vector3 centre, Color? color = null, float force = 25)
    {
        var rubber = color ?? Color.Hex(0xFF4F7A);
        var balloon = Thing(name, centre);
        // Sits on the root, so the drift of the skin does not move the area that launches him.
        balloon.Add(new SphereCollider { Radius = 1.2f, IsTrigger = true });
        var skin = balloon.AddModel("Skin", skins[rubber], material: Glossy).Inked();
        skin.AddModel("String", stringMesh, new(0, -1.35f, 0), Glossy);

        // Attached to the balloon and not to the skin, since the pop would scale the shreds down
        // to nothing.
        var shreds = Effects.Leaves(balloon, size: 1.3f);
        (shreds.Shape, shreds.Burst, shreds.Colors) = (new EmitterShape.Sphere(1), 14, [rubber, rubber.Lighter(0.4f)]);
        Effects.Ripple(shreds.Object, size: 1.4f).LiesFlat = false;

        balloon.AddSpeaker();
        var animator = balloon.Add(new Animator { Graph = graph });
        return balloon
            .Add(
                new Balloon
                {
                    force = force,
                    clip = Sounds.BalloonPop,
                    ani = animator,
                    popDust = shreds,
                }
            )
            .Object;
    }
}
