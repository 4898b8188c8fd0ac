/*
 * Builds a goat that walks a path, from a body with a head, face and four legs hung on it. Put
 * adds the collider, rigid body and path to the root, then the models, and last the Goat
 * component, which receives the animator, dust and sounds. The motion graph moves the models by
 * name, so the names given in Put and those in the graph must agree. The collider stays on the
 * root, so the animation of the body doesn't move it.
 */
using FENWIX.Skiplane;
using static Parsnub.Content.Templates.Assembling;
using static Parsnub.Engine.Curve;

namespace Parsnub.Content.Templates;

public static class Goats
{
    /// <summary>
    /// Names both the model and its motion tracks, which would lose the body if the two differed.
    /// </summary>
    const string Body = "Body";

    static readonly Color wool = Color.Hex(0xF3E3C8);
    static readonly Color horn = Color.Hex(0x8A5A3A);

    static readonly Mesh face = Scowls.Decal(0.95f, bend: 0.4f);

    static readonly Mesh bodyMesh = Shape.Mesh(() =>
        Shapes.Blob(0.52f, 0.5f, 0.82f, 8).Painted(wool.Darker(0.22f), wool)
        + Shapes.Rod(new(0, 0.1f, 0.5f), new(0, 0.6f, 0.78f), 0.24f).Painted(wool)
        + Shapes.Cone(0.13f, 0.4f, 4).Turned(-35, 0, 0).At(0, 0.25f, -0.68f).Painted(horn)
        + Shapes.Ball(0.13f, 5).At(0, 0.1f, 0.9f).Painted(Coins.Gold)
    );

    static readonly Mesh headMesh = Shape.Mesh(() =>
        Shapes.Blob(0.36f, 0.38f, 0.36f, 8).Painted(wool)
        + Shapes.Blob(0.22f, 0.18f, 0.3f, 6).At(0, -0.2f, 0.32f).Painted(wool.Lighter(0.5f))
        + Shapes.Blob(0.1f, 0.06f, 0.06f, 4).At(0, -0.13f, 0.6f).Painted(0xE87B8C)
        + Shapes.Cone(0.11f, 0.4f, 4).Turned(172, 0, 0).At(0, -0.32f, 0.36f).Painted(horn.Lighter(0.4f))
        + Shapes
            .Blob(0.24f, 0.09f, 0.06f, 5)
            .Turned(0, 0, -20)
            .At(0.5f, 0.05f, -0.05f)
            .Paired()
            .Painted(wool.Darker(0.2f))
        + Shapes
            .Tube(
                Shapes.Bow(new(0.16f, 0.28f, 0), new(0.24f, 0.95f, -0.1f), new(0.36f, 0.6f, -0.62f), 5),
                t => 0.12f - 0.1f * t,
                4
            )
            .Paired()
            .Painted(horn)
    );

    /// <summary>
    /// The leg hangs down from its origin, so turning it swings it from the hip. The two rings at
    /// -0.6 share a place but not a colour, which makes a sharp edge between hoof and wool.
    /// </summary>
    static readonly Mesh legMesh = Shape.Mesh(() =>
        Shapes.Lathe(5, (0.13f, -0.75f, horn), (0.1f, -0.6f, horn), (0.1f, -0.6f, wool), (0.15f, 0, wool.Darker(0.2f)))
    );

    /// <summary>
    /// In the walk, a lag of half a cycle sets left against right, and the opposite sign sets hind
    /// against fore, so diagonal legs swing together as in a trot. The face has a layer to itself,
    /// apart from the states of the body.
    /// </summary>
    static readonly MotionGraph graph = new MotionGraph()
        .On("idle", Motion.Loop("Chew", 2).Turn("Head", x: 12 + Wave(5, 5), y: Wave(18)))
        .On(
            "walk",
            Motion
                .Loop("Walk", 0.55)
                .Move(Body, y: Hops(0.07, 2))
                .Turn("Head", x: Wave(5, 2))
                .TurnPair("Fore", x: Wave(28), lag: 0.5)
                .TurnPair("Hind", x: Wave(-28), lag: 0.5)
        )
        .On(
            "jump",
            Motion
                .Once("Jump", 1.6)
                .Turn(Body, x: Ramp(-30, 25))
                .Squash(Body, 1 + Wobble(0.3))
                .TurnPair("Fore", x: -60 + Wave(15, 6))
                .TurnPair("Hind", x: 60 + Wave(15, 6))
        )
        .Layer()
        .State(Scowls.Mouthless[Mood.Content]);

    /// <summary>Ambles to and fro along its walk. Within 8 units of the hero it bounds straight away from him, for good.</summary>
    public static SceneObject Put(string name, Vector3 ground, params Vector3[] walk)
    {
        // The points of the walk are positions in the world, like the ground. With none given the
        // goat faces 180.
        var goat = Thing(name, ground, walk is [var first, ..] ? (first - ground).Yaw : 180);
        goat.Layer = Layers.NoGrip;
        goat.Add(new BoxCollider { Size = new(1, 1.5f, 1.5f), Center = Vector3.Up * 0.75f });
        goat.Add(
            new RigidBody
            {
                Mass = 11,
                Frozen = Freeze.Rotation,
                Interpolates = false,
            }
        );
        // The ground comes first, so that the goat starts on its path and comes back to where it
        // was put.
        goat.AddPath(WaypointMode.PingPong, wait: 1.5f, [ground, .. walk]);

        // The heights belong together: the body at 1.05 less 0.3 puts the hips at 0.75, which is
        // the length of a leg, so the hooves just touch the ground. Change one and the others must
        // follow.
        var body = goat.AddModel(Body, bodyMesh, Vector3.Up * 1.05f).Inked();
        body.AddModel("Head", headMesh, new(0, 0.72f, 0.82f)).AddFace(face, new(0, 0.02f, 0.39f), Scowls.Mouthless);
        foreach (var (pair, z) in new[] { ("Fore", 0.45f), ("Hind", -0.45f) })
        {
            body.AddModel($"{pair} R", legMesh, new(0.27f, -0.3f, z));
            body.AddModel($"{pair} L", legMesh, new(-0.27f, -0.3f, z));
        }
        goat.AddChild("Shadow", Vector3.Up).Add(new BlobShadow { Radius = 0.9f, Reach = 10 });
        // The animator, dust and speaker are made while this initializer runs, so they are on the
        // goat before the Goat component is added.
        goat.Add(
            new Goat
            {
                ani = goat.Add(new Animator { Graph = graph }),
                RotationSpeed = 6,
                landDust = Effects.Dust(goat),
                m_audio = goat.AddSpeaker(),
                baa = Sounds.GoatBaa,
                bounce = Sounds.GoatBounce,
                fall = Sounds.GoatFall,
            }
        );
        return goat;
    }
}
