using FENWIX.Skiplane;
using static Parsnub.Content.Templates.Assembling;
using static Parsnub.Engine.Curve;

namespace Parsnub.Content.Templates;

public static class Boulders
{
    public const float Radius = 1.5f;

    const float Drop = 0.8f;

    static readonly Color granite = Color.Hex(0x8A7F9E);

    static readonly MeshSet<Color> meshes = new(color =>
        Shapes.Ball(Radius - 0.08f, 9).Painted(color.Darker(0.2f), color.Lighter(0.15f)).Faceted()
        + Barbs.Bristles(Radius, 0.62f)
    );

    static readonly MeshSet<Color> caveMeshes = new(color =>
        Shape
            .Many(7, i => Shapes.Rock(1.35f, seed: i).At(0, 3.1f, 0).Turned(0, 0, 36 * (i - 3)).At(0, 1.6f, 0))
            .Painted(color.Darker(0.3f), color.Lighter(0.1f))
        + Shapes.Blob(3.1f, 4.4f, 1.6f, 8).At(0, 0.6f, -2.1f).Painted(color.Darker(0.25f), color)
        + Shapes.Blob(2.7f, 3.6f, 0.2f, 8).At(0, 0.7f, -0.5f).Painted(Shades.Ink)
    );

    // The script turns it by 10 degrees a unit; a ball of this size needs 38 not to seem to skid.
    static readonly MotionGraph graph = new MotionGraph()
        .State(Motion.Loop("Roll", 360 / (Maths.ToDegrees / Radius - 10)).Turn("Rock", x: Ramp(0, 360)))
        .Layer()
        .State(Motion.Once("Appear", 1.5).Grow("Rock", Ramp(0.2, 1, Ease.OutQuad)));

    /// <summary>A cave mouth, not solid, out of which boulders roll along the heading. They must end by falling off an edge.</summary>
    /// <param name="ahead">Seconds by which its beat is early, after the first boulder.</param>
    public static SceneObject Source(
        string name,
        Vector3 ground,
        float yaw = 180,
        float every = 4,
        float speed = 5,
        float ahead = 0,
        Color? color = null
    )
    {
        var source = Thing(name, ground + Vector3.Up * (Radius + Drop), yaw);
        Cave(ground, yaw, color);
        source.Add(
            new BoulderGenerator
            {
                boulder = new(() => One("Boulder", Vector3.Zero, 0, speed, color)),
                frequency = every,
                timer = ahead,
            }
        );
        return source;
    }

    /// <summary>The cave mouth alone, which is only for looks.</summary>
    public static SceneObject Cave(Vector3 ground, float yaw = 180, Color? color = null) =>
        Thing("Cave", ground, yaw).Add(new MeshRenderer { Mesh = caveMeshes[color ?? granite], Still = true }).Object;

    /// <summary>One boulder, which sets off as the level starts.</summary>
    public static SceneObject One(string name, Vector3 ground, float yaw = 180, float speed = 5, Color? color = null)
    {
        var boulder = Thing(name, ground + Vector3.Up * (Radius + Drop), yaw);
        boulder.Layer = Layers.IgnoreCasts;
        boulder.Add(new SphereCollider { Radius = Radius - 0.1f });
        boulder.Add(
            new RigidBody
            {
                Mass = 100,
                Frozen = Freeze.Rotation,
                Interpolates = false,
            }
        );
        boulder.AddHarm(new SphereCollider { Radius = Radius });
        boulder.AddChild("Shadow").Add(new BlobShadow { Radius = Radius, Reach = 15 });
        boulder.AddSpeaker();

        var node = boulder.AddChild("Node").Inked();
        node.AddModel("Rock", meshes[color ?? granite]);

        // So its motions are timed in units rolled.
        node.Add(new Animator { Graph = graph, Speed = speed });
        boulder.Add(
            new Boulder
            {
                speed = speed,
                node = node,
                Thud = Sounds.BoulderThud,
                landDust = Effects.Dust(boulder, Vector3.Down * Radius, 2),
            }
        );
        return boulder;
    }
}
