/*
 * Builds birds from named parts that one motion graph moves. Pigeon hangs a head and two wings on
 * a body, colours them from a single feather colour, and hands the animator and a take-off sound
 * to the Bird component. The graph finds the parts by name, so a part renamed in Pigeon must be
 * renamed in the graph too. Flock only works out places and headings, and calls Pigeon for each.
 */
using FENWIX.Skiplane;
using static Parsnub.Content.Templates.Assembling;
using static Parsnub.Engine.Curve;

namespace Parsnub.Content.Templates;

public static class Birds
{
    const float SeenFrom = 60;

    static readonly Color slate = Color.Hex(0x9AA6D6);
    static readonly Color orange = Color.Hex(0xFF9A3C);

    static readonly MeshSet<Color> bodies = new(feathers =>
        Shapes.Blob(0.27f, 0.27f, 0.36f, 7).Turned(-18, 0, 0).Painted(feathers.Lighter(0.5f), feathers)
        + Shapes.Blob(0.16f, 0.04f, 0.26f, 4).Turned(18, 0, 0).At(0, 0.05f, -0.42f).Painted(feathers.Darker(0.45f))
        + Shapes.Rod(new(0.1f, -0.2f, 0.02f), new(0.1f, -0.42f, 0.04f), 0.03f, 3).Paired().Painted(orange)
    );

    /// <summary>
    /// The eye is two discs, the dark one raised by 0.006 so that it doesn't flicker against the
    /// larger one beneath. It is shaped on one side and then paired.
    /// </summary>
    static readonly MeshSet<Color> heads = new(feathers =>
        Shapes
            .Blob(0.17f, 0.22f, 0.18f, 6)
            .At(0, 0.16f, 0.03f)
            .Painted(Color.Mix(feathers, Color.Hex(0x2FD0A8), 0.8f), feathers)
        + Shapes.Cone(0.06f, 0.17f, 4).Turned(98, 0, 0).At(0, 0.19f, 0.17f).Painted(orange)
        + (Shapes.Disc(0.07f, 6) + Shapes.Disc(0.04f, 5).At(0, 0.006f, 0).Painted(Shades.Ink))
            .Turned(0, 0, -80)
            .Turned(0, -30, 0)
            .At(0.135f, 0.24f, 0.11f)
            .Paired()
    );

    static readonly MeshSet<Color> wings = new(feathers =>
        Shapes.Blob(0.05f, 0.17f, 0.29f, 5).At(0, -0.12f, -0.08f).Painted(feathers.Darker(0.45f), feathers.Darker(0.1f))
    );

    /// <summary>
    /// The wing mesh hangs folded at rest. Flying therefore lifts it by 95 degrees, stretches it
    /// 2.2 times and beats it 55 degrees to either side of that.
    /// </summary>
    static readonly MotionGraph graph = new MotionGraph()
        .On(
            "Idle",
            Motion
                .Loop("Idle", 2.2)
                .Turn("Head", y: Keys((0, 0), (0.1, 35), (0.4, 35), (0.5, -35), (0.85, -35), (1, 0)))
        )
        .On(
            "Peck",
            Motion
                .Once("Peck", 0.7)
                .Turn("Body", x: Keys((0, 0), (0.2, 42), (0.8, 42), (1, 0)))
                .Turn("Head", x: Hops(55, 3))
        )
        .On(
            "Fly",
            Motion
                .Loop("Fly", 0.2)
                .Turn("Body", x: -15)
                .Move("Body", y: Wave(0.05))
                .TurnPair("Wing", z: 95 + Wave(55))
                .ScalePair("Wing", y: 2.2)
        );

    /// <summary>A pigeon that flies off when the hero is within 8 units. White feathers make it a gull.</summary>
    public static SceneObject Pigeon(Vector3 ground, float yaw = 180, Color? feathers = null)
    {
        var color = feathers ?? slate;
        var bird = Thing("Bird", ground, yaw);
        var body = bird.AddModel("Body", bodies[color], new(0, 0.42f, 0));
        body.AddModel("Head", heads[color], new(0, 0.14f, 0.2f));
        body.AddModel("Wing R", wings[color], new(0.26f, 0.16f, 0));
        body.AddModel("Wing L", wings[color], new(-0.26f, 0.16f, 0));
        // Must follow the adding of head and wings: a part hung on the body later would miss this
        // limit.
        foreach (var part in body.CollectInTree<MeshRenderer>([]))
            part.DrawDistance = SeenFrom;
        body.Inked(within: 22);

        bird.AddSpeaker();
        bird.Add(new Bird { ani = bird.Add(new Animator { Graph = graph }), clip = Sounds.BirdTakeOff });
        return bird;
    }

    /// <summary>Pigeons scattered over level ground.</summary>
    public static void Flock(Vector3 centre, int count = 4, float radius = 2, Color? feathers = null)
    {
        // Turning by the golden angle keeps neighbours apart, and the square root spreads the
        // birds evenly by area. Four birds in a radius of 2 stand about 0.71, 1.22, 1.58 and 1.87
        // from the centre. The added half keeps the first off the centre and the last inside the
        // radius.
        const float GoldenAngle = 137.5f;
        for (int i = 0; i < count; i++)
            Pigeon(
                centre + Vector3.FromYaw(GoldenAngle * i) * radius * MathF.Sqrt((i + 0.5f) / count),
                100 + 83 * i,
                feathers
            );
    }
}
