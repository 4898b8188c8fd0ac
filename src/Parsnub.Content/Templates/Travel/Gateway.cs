using FENWIX.Skiplane;
using static Parsnub.Engine.Curve;

namespace Parsnub.Content.Templates;

/// <summary>The ring through which the Baby and the hero leave for the last world.</summary>
public static class Gateway
{
    const float Radius = 7;
    const float CentreHeight = 4.6f;

    /// <summary>The hero leaps at six units from the origin. With the ring this far before it, he goes through in mid-air.</summary>
    const float Setback = 2;

    static readonly Color navy = Color.Hex(0x141A52);
    static readonly Color cyan = Color.Hex(0x3CF0FF);
    static readonly Color magenta = Color.Hex(0xFF4FD8);

    static readonly Mesh frameMesh = Shape.Mesh(() =>
        (
            Shapes.Torus(Radius, 0.8f, 24).Painted(navy.Lighter(0.15f))
            + Shapes.RoundBox(1.4f, 2, 2.2f, 0.25f).At(0, 0, Radius).Around(10).Painted(cyan)
        ).Turned(-90, 0, 0)
    );

    static readonly Mesh swirlMesh = Shape.Mesh(() =>
        (
            Shapes.Lathe(24, (Radius, 0, magenta), (Radius * 0.6f, 0, navy), (0, 0, cyan))
            + Shape
                .Many(
                    9,
                    i =>
                        Shapes
                            .Sheet(Outlines.Rectangle(0.2f + i * 0.09f, 0.2f + i * 0.09f))
                            .At(0, 0.03f, 1 + i * 0.6f)
                            .Turned(0, i * 17, 0)
                            .Painted(i % 2 == 0 ? cyan : Color.White)
                )
                .Around(4)
        )
            .Turned(-90, 0, 0)
            .TwoSided()
    );

    static readonly MotionGraph graph = new MotionGraph().State(Motion.Loop("Whirl", 5).Turn("Swirl", z: Ramp(0, 360)));

    public static SceneObject Build(Vector3 ground, float yaw)
    {
        var gateway = Assembling.Thing(
            ExitDance.GatewayName,
            ground + Vector3.FromYaw(yaw) * Setback + Vector3.Up,
            yaw
        );
        var ring = gateway.AddModel("Ring", frameMesh, new(0, CentreHeight - 1, -Setback), Assembling.Glossy);
        ring.AddModel("Swirl", swirlMesh, material: Material.Unlit);
        Glows.Twinkles(ring, Radius, cyan);
        gateway.Add(new Animator { Graph = graph });

        // Just behind the swirl, so that whoever it stops is out of sight.
        var threshold = ring.AddChild("Threshold", Vector3.Forward * 2.2f);
        threshold.Tag = GameTags.RideEnd;
        threshold.Add(new BoxCollider { Size = new(2 * Radius, 2 * Radius, 2), IsTrigger = true });
        return gateway;
    }
}
