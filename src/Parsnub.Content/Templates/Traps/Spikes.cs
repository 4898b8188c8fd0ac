using FENWIX.Skiplane;
using static Parsnub.Content.Templates.Assembling;
using static Parsnub.Engine.Curve;

namespace Parsnub.Content.Templates;

public static class Spikes
{
    const float Height = 1.1f;
    const string Points = "Points";

    static readonly MeshSet<Vector2> beds = new(size => Barbs.Bed(size.X - 0.3f, size.Y - 0.3f, Height));

    static readonly MeshSet<Vector2> plates = new(size =>
        Shapes.Slab(Outlines.Rectangle(size.X, size.Y), 0.06f).Painted(Barbs.Warning)
        + Shapes.Sheet(Outlines.Rectangle(size.X - 0.3f, size.Y - 0.3f)).At(0, 0.075f, 0).Painted(Barbs.Iron)
    );

    // They peep out and rattle until the script's sound, at a fifth of the act; only then do they hurt.
    static readonly MotionGraph graph = new MotionGraph()
        .On("Idle", Motion.Loop("Hidden", 1).Scale(Points, y: 0.12))
        .On(
            "Out",
            Motion
                .Once("Out", TimedTrap.ActTime)
                .Scale(
                    Points,
                    y: Keys((0, 0.12), (0.04, 0.36), (0.19, 0.3), (0.22, 1.25), (0.28, 1), (0.8, 1), (0.9, 0.12))
                )
                .Move(Points, x: Wave(0.06, 5).Between(0, 0.2))
                .Show("Harm", (0.2, true), (0.82, false)),
            fade: 0
        );

    /// <summary>A bed of spikes that is always out. It is not solid.</summary>
    public static SceneObject Fixed(string name, Vector3 ground, float width = 3, float length = 3, float yaw = 0)
    {
        var spikes = Thing(name, ground, yaw);
        spikes.AddModel("Plate", plates[new(width, length)]);
        spikes.AddModel(Points, beds[new(width, length)]);
        spikes.AddHarm(new BoxCollider { Size = new(width - 0.7f, 0.8f, length - 0.7f) }, Vector3.Up * 0.4f);
        return spikes;
    }

    /// <summary>A plate whose spikes rattle for 0.4 s and are out for 1.3 s, every <paramref name="rest"/> + 2.1 seconds.</summary>
    public static SceneObject Hidden(
        string name,
        Vector3 ground,
        float width = 3,
        float length = 3,
        float rest = 1,
        float delay = 0,
        float yaw = 0
    )
    {
        var spikes = Fixed(name, ground, width, length, yaw);
        spikes.FindChild("Harm")!.Active = false;
        spikes.Add(
            new HiddenSpikes
            {
                ani = spikes.Add(new Animator { Graph = graph }),
                jumpRate = rest,
                delay = delay,
                m_audio = spikes.AddSpeaker(),
                clip = Sounds.Spikes,
            }
        );
        return spikes;
    }
}
