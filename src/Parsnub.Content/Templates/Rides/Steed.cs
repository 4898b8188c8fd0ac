/*
 * Builds the rideable burger, the component that lets the hero ride him, and the start and finish
 * zones of the ride. Build assembles the parts through AddLooks, adds the animator and sounds, and
 * then changes the rider's health. The motion graph moves the parts by name, so the names in
 * AddLooks and in the graph must agree. Hoofbeats watches the animator and plays steps while the
 * walk runs.
 */
using FENWIX.Skiplane;
using static Parsnub.Content.Templates.Assembling;
using static Parsnub.Engine.Curve;

namespace Parsnub.Content.Templates;

/// <summary>The Dududazeder, a burger on four legs whose top bun is his upper jaw, and the lines that his ride runs between.</summary>
public static class Steed
{
    /// <summary>
    /// Sets both the length of the walk loop and the time between hoofbeats, so that sound and legs
    /// stay in step when it is changed.
    /// </summary>
    const float StrideSeconds = 0.3f;

    static readonly Color bun = Color.Hex(0xF2A648);
    static readonly Color patty = Color.Hex(0x7B4228);
    static readonly Color cream = Color.Hex(0xFFF6DC);
    static readonly Color saddle = Color.Hex(0x2D55B8);

    static readonly Mesh body = Shape.Mesh(() =>
        Shapes.Lathe(16, (0, -0.3f), (1.5f, -0.25f), (1.85f, 0), (1.85f, 0.25f), (0, 0.25f)).Painted(bun)
        + Shapes.Blob(2.05f, 0.3f, 2.05f, 14).At(0, 0.42f, 0).Painted(patty)
        + Shapes.Box(3.2f, 0.08f, 3.2f).At(0, 0.68f, 0).Painted(0xFFD23E)
    );

    /// <summary>
    /// The whole bun is moved 1.5 forward of its origin, and AddLooks places that origin at z -1.5.
    /// The two cancel out, so the bun sits centred on the body but hinges at its back edge, and
    /// turning it opens the jaw.
    /// </summary>
    static readonly Mesh head = Shape.Mesh(() =>
        (
            (Shapes.Dome(1, 16).Scaled(1.95f, 1.05f, 1.95f) + Shapes.Disc(1.95f, 16).InsideOut()).Painted(
                bun,
                bun.Darker(0.12f)
            )
            + Shapes.Blob(0.5f, 0.12f, 0.45f, 6).Turned(18, 0, 0).At(0, 0, 1.8f).Around(11).Painted(0x5CCB4A)
            + Shapes.Blob(0.07f, 0.05f, 0.14f, 4).Turned(32, 0, 0).At(0, 0.69f, 1.5f).Around(13).Painted(cream)
            + Shapes.Box(0.36f, 0.4f, 0.14f).At(0.75f, -0.2f, 1.85f).Paired().Painted(Color.White)
            + Shapes.Blob(0.07f, 0.11f, 0.06f, 5).At(0.2f, 0.4f, 1.8f).Paired().Painted(patty)
            + Shapes.Blob(0.8f, 0.16f, 0.85f, 10).At(0, 0.98f, -0.1f).Painted(saddle)
        ).At(0, 0, 1.5f)
    );

    static readonly Mesh eye = Shape.Mesh(() =>
        Shapes.Ball(0.55f, 10).Painted(Color.White)
        + Shapes.Blob(0.24f, 0.24f, 0.12f, 8).At(0, 0, 0.48f).Painted(Shades.Ink)
        + Shapes.Ball(0.07f, 5).At(0.08f, 0.09f, 0.58f).Painted(Color.White)
    );

    static readonly Mesh tongue = Shape.Mesh(() => Shapes.Blob(0.5f, 0.12f, 0.95f, 8).At(0, 0, 0.6f).Painted(0xFF6F8E));

    /// <summary>
    /// The leg hangs below its origin and so swings from the hip. Its sole is at -0.9, and the
    /// trunk is set 0.9 up, which puts the feet on the ground.
    /// </summary>
    static readonly Mesh leg = Shape.Mesh(() =>
        Shapes.Box(0.36f, 0.8f, 0.36f).At(0, -0.3f, 0).Painted(0xFFDD66)
        + Shapes.Blob(0.36f, 0.22f, 0.52f, 7).At(0, -0.68f, 0.14f).Painted(0xE8402F)
    );

    static readonly Mesh tail = Shape.Mesh(() => Shapes.Capsule(0.24f, 1.3f, 7).Turned(-55, 0, 0).Painted(0x3E9B3A));

    /// <summary>
    /// Motion names shared with RideDududazeder come from its constants, and Hoofbeats compares
    /// against the walk's, so they should not be replaced by plain text. A pair track such as
    /// "Foreleg" drives the two parts named "Foreleg R" and "Foreleg L". In the walk, fore and hind
    /// legs swing opposite ways.
    /// </summary>
    static readonly MotionGraph graph = new MotionGraph()
        .On(
            "Idle",
            Motion
                .Loop(RideDududazeder.IdleMotion, 1.6)
                .Move("Body", y: Wave(0.05, 3))
                .Turn("Head", x: -9 + Wave(5, 3))
                .Turn("Tongue", x: 28 + Wave(10, 3))
                .Turn("Tail", y: Wave(35, 4))
                .ScalePair("Eye", y: Keys((0, 1), (0.86, 1), (0.92, 0.15), (1, 1)))
        )
        .On(
            "Walk",
            Motion
                .Loop(RideDududazeder.WalkMotion, StrideSeconds)
                .Move("Body", y: Hops(0.16))
                .Turn("Body", x: Wave(4), z: Wave(3, lag: 0.25))
                .Turn("Head", x: -4 + Wave(3))
                .Turn("Tongue", x: 10 + Wave(18), y: 55)
                .Turn("Tail", y: Wave(30))
                .TurnPair("Foreleg", x: Wave(60), lag: 0.15)
                .TurnPair("Hind Leg", x: -Wave(60), lag: 0.15)
        )
        .On(
            "Jump",
            Motion
                .Loop(RideDududazeder.JumpMotion, 0.3)
                .Turn("Body", x: -8)
                .Turn("Head", x: -10)
                .Turn("Tail", x: Wave(20))
                .TurnPair("Foreleg", x: -70 + Wave(12), z: 25)
                .TurnPair("Hind Leg", x: 70 + Wave(12), z: 25)
        )
        .On(
            "Skid",
            Motion
                .Loop("Dududazeder Skid", 0.2)
                .Turn("Body", x: -14, z: Wave(2))
                .Turn("Head", x: -26)
                .TurnPair("Foreleg", x: -45)
                .TurnPair("Hind Leg", x: -35)
        );

    /// <summary>He faces along -z, as his course must run. Any hit stops him for good, so his rider gets one leaf.</summary>
    public static SceneObject Build(Vector3 ground, Player rider)
    {
        var steed = Thing(RideDududazeder.SteedName, ground, yaw: 180);
        steed.Tag = GameTags.Dududazeder;
        AddLooks(steed);
        steed.Add(
            new CapsuleCollider
            {
                Radius = 1.9f,
                Height = 3.8f,
                Center = Vector3.Up,
                IsTrigger = true,
            }
        );
        steed.Add(new Animator { Graph = graph });
        steed.Add(new LookAtTarget { RotationSpeed = 4 });
        steed.AddSpeaker();
        // It reads the animator and the audio source of this object, so both have to be here as
        // well.
        steed.Add<Hoofbeats>();

        rider.Object.Add(new RideDududazeder { skidClip = Sounds.Skid, bounceClip = Sounds.Bounce });
        var health = rider.Get<Health>();
        // Reset comes after the new limits, so that the rider starts on the single leaf and not on
        // the health he had before.
        health.initial = health.max = 1;
        health.Reset();
        return steed;
    }

    /// <summary>Catches a hero who would rather walk.</summary>
    public static void StartLine(Vector3 ground) => Line("Ride Start", ground).Add<Dududazeder>();

    /// <summary>
    /// The tag is the one that DaikonChase gives its own end line, so both kinds of ride end by the
    /// same mark. The zone is 4 deep and centred on the point, so it is entered 2 units early.
    /// </summary>
    public static void FinishLine(Vector3 ground) => Line(GameTags.RideEnd, ground).Tag = GameTags.RideEnd;

    static SceneObject Line(string name, Vector3 ground) => Thing(name, ground).AddZone(new(80, 60, 4)).Object;

    static void AddLooks(SceneObject steed)
    {
        var trunk = steed.AddModel("Body", body, new(0, 0.9f, 0));
        // Placed from inside the trunk, as the tongue, tail and legs are, so it follows the body's
        // bobbing and leaning.
        var top = trunk.AddModel("Head", head, new(0, 0.76f, -1.5f));
        // The eyes belong to the head and lift with the jaw. They differ in height and tilt on
        // purpose of looks, so they are set one by one and not mirrored.
        top.AddModel("Eye R", eye, new(0.62f, 1.05f, 2.75f)).LocalRotation = Quaternion.Euler(0, 16, 0);
        top.AddModel("Eye L", eye, new(-0.62f, 0.95f, 2.75f)).LocalRotation = Quaternion.Euler(-14, -16, 0);
        trunk.AddModel("Tongue", tongue, new(0, 0.85f, 1.45f));
        trunk.AddModel("Tail", tail, new(0, 0.5f, -1.8f));
        foreach (var (side, x) in (ReadOnlySpan<(string, float)>)[("R", 1.25f), ("L", -1.25f)])
        {
            trunk.AddModel($"Foreleg {side}", leg, new(x, 0, 1));
            trunk.AddModel($"Hind Leg {side}", leg, new(x, 0, -1));
        }
        trunk.Inked();
        // The shadow hangs from the steed and not from the trunk, so the hops of the body do not
        // move it.
        steed.AddChild("Steed Shadow", Vector3.Up).Add(new BlobShadow { Radius = 2.1f });
    }

    /// <summary>
    /// Plays two steps to a stride, one each 0.15 seconds for a stride of 0.3, switching between
    /// two sounds.
    /// </summary>
    sealed class Hoofbeats : Component
    {
        float sinceBeat;
        bool isHind;

        protected override void OnFrame()
        {
            // The order matters: outside the walk the count is not reached, so the time since the
            // last beat stands still and carries on with the next walk.
            if (Get<Animator>().CurrentMotion() != RideDududazeder.WalkMotion || !sinceBeat.CountTo(StrideSeconds / 2))
                return;
            (sinceBeat, isHind) = (0, !isHind);
            Get<AudioSource>().PlayEffect(isHind ? Sounds.RideStep2 : Sounds.RideStep);
        }
    }
}
