/*
 * Builds toadstool springs: a coiled stalk with a spotted cap on top, a solid collider, and a
 * Spring script that receives the launch speed, the sound and the animator. Stretched turns a
 * single curve into matching moves of stalk and cap, for the idle sway as well as for the bounce.
 * The animator sits on the model alone, so the collider keeps its shape while the spring
 * stretches.
 */
using FENWIX.Skiplane;
using static Parsnub.Content.Templates.Assembling;
using static Parsnub.Engine.Curve;

namespace Parsnub.Content.Templates;

public static class Springs
{
    /// <summary>From the ground to the top of the cap.</summary>
    public const float Height = 1.35f;

    const float Radius = 1.25f;
    const float StalkHeight = 0.86f;

    static readonly Color red = Color.Hex(0xF5403A);
    static readonly Color cream = Color.Hex(0xFFF3DA);

    static readonly Mesh stalkMesh = Shape.Mesh(() =>
    {
        // Eight points make a turn, so 21 steps of 45 degrees wind about 2.6 times. The coil ends
        // at 0.08 + 0.86 = 0.94, a little inside the cap, which hides its open end.
        Vector3[] coil =
        [
            .. Enumerable
                .Range(0, 22)
                .Select(i => Vector3.FromYaw(45 * i) * 0.66f + Vector3.Up * (0.08f + StalkHeight * i / 21)),
        ];
        return Shapes.Tube(coil, _ => 0.11f, 4).Painted(cream.Darker(0.15f), cream)
            + Shapes.Lathe(10, (0.95f, 0), (0.85f, 0.08f), (0, 0.08f)).Painted(red.Darker(0.6f));
    });

    static readonly Mesh capMesh = Shape.Mesh(() =>
    {
        // Presses the dome's height from 1.25 to 0.49, a factor of 0.392, so that the cap set on
        // the stalk at 0.86 reaches Height.
        const float Flatten = (Height - StalkHeight) / Radius;
        var spot = Shapes.Lathe(8, (0.26f, Radius - 0.03f), (0, Radius + 0.04f)).Painted(cream);
        // One spot on top and two rings of five. The lower ring is turned by 36 degrees, half of
        // the 72 between spots, so it falls between those of the upper one.
        var spots =
            spot.Scaled(1.3f, 1, 1.3f)
            + spot.Turned(42, 0, 0).Around(5)
            + spot.Scaled(0.7f, 1, 1).Turned(68, 36, 0).Around(5);
        var gills = Shapes.Lathe(
            15,
            (0, -0.04f, cream.Darker(0.3f)),
            (Radius - 0.15f, -0.12f, cream),
            (Radius, 0, red.Darker(0.2f))
        );
        // The spots are joined to the dome before it is flattened, so they stay on its surface.
        // The gills are left out of the scaling and keep their depth.
        return gills
            + (Shapes.Dome(Radius, 15).Painted(red.Darker(0.12f), red.Lighter(0.08f)) + spots).Scaled(1, Flatten, 1);
    });

    static readonly MotionGraph graph = new MotionGraph()
        .On("Idle", Stretched(Motion.Loop("Idle", 1.3), Wave(0.09)))
        .On("Boing", Stretched(Motion.Once("Boing", 0.9), Wobble(1.3, 3.5)), fade: 0);

    /// <summary>For things that carry a spring about.</summary>
    public static Template Template { get; } = new(() => Toadstool("Spring", Vector3.Zero));

    /// <param name="force">The launch speed: 25 lifts the hero by 8 units, 30 by 11.6 and 35 by 16.</param>
    public static SceneObject Toadstool(string name, Vector3 ground, float force = 25)
    {
        var spring = Thing(name, ground);
        spring.Layer = Layers.NoGrip;

        // Flat on top, since only a landing within a step of its highest point counts.
        var rim = Outlines.Circle(Radius - 0.1f, 10);
        spring.Add(new ConvexCollider { Points = [.. rim.Level(0), .. rim.Level(Height)] });

        var model = spring.AddChild("Model").Inked();
        model.AddModel("Stalk", stalkMesh);
        model.AddModel("Cap", capMesh, Vector3.Up * StalkHeight, Glossy);
        spring.AddSpeaker();
        spring.Add(
            new Spring
            {
                force = force,
                clip = Sounds.Spring,
                ani = model.Add(new Animator { Graph = graph }),
            }
        );
        return spring;
    }

    /// <summary>
    /// The cap rises by as much as the stalk's top does, so the two never part: at 0.09 the stalk
    /// is 1.09 times as tall and the cap moves up by 0.86 * 0.09 = 0.077. The cap's own squash
    /// follows at about a third of the strength.
    /// </summary>
    static Motion Stretched(Motion motion, Curve by) =>
        motion.Scale("Stalk", y: 1 + by).Move("Cap", y: StalkHeight * by).Squash("Cap", 1 + 0.35 * by);
}
