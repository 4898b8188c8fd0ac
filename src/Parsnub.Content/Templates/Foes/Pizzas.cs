/*
 * Builds two foes: a whole pizza that leaps on the spot, and a winged slice that swoops between
 * two points. The meshes, faces and motion graphs are static and shared, while Punk and Flying
 * each put together a new object tree with its own colliders, Animator and behaviour component.
 * The graphs reach the models by child name, so the names given to AddChild and AddModel must
 * agree with those in the graphs. Shapes are modelled lying flat, with Y as their thickness, and
 * then turned upright.
 */
using FENWIX.Skiplane;
using static Parsnub.Content.Templates.Assembling;
using static Parsnub.Engine.Curve;

namespace Parsnub.Content.Templates;

public static class Pizzas
{
    const string Body = "Body";
    const float Radius = 1.25f;
    const float SliceLength = 2.3f;

    static readonly Color crust = Color.Hex(0xD98A3A);
    static readonly Color cheese = Color.Hex(0xFFD24A);
    static readonly Color tomato = Color.Hex(0xE5341F);

    static readonly Mesh pieFace = Scowls.Decal(1.9f);
    static readonly Mesh sliceFace = Scowls.Decal(1.45f);

    // Topped on both sides, since it is met from both.
    static readonly Mesh pieMesh = Shape.Mesh(() =>
    {
        var half = Shapes.Lathe(
            12,
            (Radius - 0.15f, 0.08f, tomato),
            (0.93f, 0.1f, tomato),
            (0.9f, 0.12f, cheese),
            (0, 0.12f, cheese)
        );
        var front =
            half
            + Shape.Join(new[] { 72, 130, 230, 288 }.Select(yaw => Pepperoni().At(Vector3.FromYaw(yaw + 180) * 0.74f)));
        var back = half + Pepperoni() + Pepperoni().At(0, 0, 0.58f).Around(5);
        var pie = Shapes.Torus(Radius - 0.1f, 0.2f, 14, 5).Painted(crust) + front + back.Turned(180, 0, 0);
        var crest = Shape.Many(
            5,
            i => Barbs.Spike(0.22f, 0.75f - 0.1f * Math.Abs(i - 2)).At(0, Radius, 0).Turned(0, 0, 21 * (i - 2))
        );
        // The ring reaches 1.15 + 0.2 = 1.35 from its middle, which is Radius + 0.1, so this lift
        // sets its lowest edge on the origin. The crest joins after the turn because it is
        // modelled upright.
        return (pie.Turned(90, 0, 0) + crest).At(0, Radius + 0.1f, 0);
    });

    static readonly Mesh sliceMesh = Shape.Mesh(() =>
    {
        var wedge = Shapes
            .Slab([new(0, SliceLength - 0.9f), new(0.95f, -0.9f), new(-0.95f, -0.9f)], 0.24f)
            .At(0, -0.12f, 0);
        var rim = Shapes.Capsule(0.24f, 2.2f, 6).At(0, -1.1f, 0).Turned(0, 0, 90).At(0, 0, -0.9f).Painted(crust);
        var back = Pepperoni().At(0.35f, 0, -0.35f).Paired() + Pepperoni().At(0, 0, 0.3f);
        var toppings =
            Pepperoni().Scaled(0.8f, 1, 0.8f).At(0, 0, 0.75f)
            + Pepperoni().At(0.58f, 0, -0.58f).Paired()
            + back.Turned(0, 0, 180);
        // Painted before the turn, while Z still runs along the slice: the share of tomato is 0 at
        // Z = 0.6 and 0.8 at the tip, where Z is 2.3 - 0.9 = 1.4.
        return (wedge.Painted(point => Color.Mix(cheese, tomato, point.Z - 0.6f)) + rim + toppings).Turned(90, 0, 0);
    });

    /// <summary>
    /// Keyed by side, 1 or -1, which mirrors the wing when used as its X scale.
    /// </summary>
    static readonly MeshSet<int> wings = new(side =>
        Shape
            .Many(
                3,
                i =>
                    Shapes.Blob(0.62f - 0.12f * i, 0.16f, 0.07f, 6).At(0.55f - 0.1f * i, 0, 0).Turned(0, 0, 18 - 27 * i)
            )
            .Scaled(side, 1, 1)
    );

    /// <summary>
    /// The crouch presses the body down to 0.55 and the leap starts stretched at 1.4. With no fade,
    /// that jump in shape shows at once. The spin ends at 360, facing as it began.
    /// </summary>
    static readonly MotionGraph punkGraph = new MotionGraph()
        .On("idle", Motion.Once("Land", 0.7).Squash(Body, 1 - Wobble(0.5)), fade: 0)
        .On("crouch", Motion.Once("Crouch", 0.5).Squash(Body, Ramp(1, 0.55, Ease.OutQuad)).Turn(Body, z: Wave(4, 5)))
        .On(
            "jump",
            Motion
                .Once("Leap", 1.6)
                .Squash(Body, Ramp(1.4, 1, Ease.OutExpo))
                .Turn("Spinner", y: Ramp(0, 360, Ease.InOutQuad)),
            fade: 0
        )
        .Glaring();

    static readonly MotionGraph flyerGraph = new MotionGraph()
        .State(
            Motion
                .Loop("Flap", 0.4)
                .TurnPair("Wing", z: Wave(38))
                .Move(Body, y: Wave(0.08, lag: 0.4))
                .Squash(Body, 1 + Wave(0.05))
        )
        .Glaring();

    /// <summary>A whole pizza with a crest, which leaps on the spot. The hero can pass while it is in the air.</summary>
    /// <param name="every">Seconds between leaps; more than a leap lasts (2 s for a height of 5) and half a second.</param>
    /// <param name="ahead">Seconds by which its beat is early, below <paramref name="every"/> less a leap.</param>
    public static SceneObject Punk(
        string name,
        Vector3 ground,
        float yaw = 180,
        float height = 5,
        float every = 3.5f,
        float ahead = 0
    )
    {
        var pizza = Thing(name, ground + Vector3.Up * 0.02f, yaw);
        pizza.Yields = Yielding.Half;
        pizza.Layer = Layers.IgnoreCasts;
        // The solid box spans heights 0 to 2. The harmful one below is wider and deeper and spans
        // 0.2 to 2.7, so from the side he meets it first.
        pizza.Add(new BoxCollider { Size = new(1, 2, 0.5f), Center = Vector3.Up });
        var model = pizza.AddChild("Spinner").Inked();
        model.AddModel(Body, pieMesh).AddFace(pieFace, new(0, Radius + 0.1f, 0.17f));
        pizza.AddChild("Shadow", Vector3.Up).Add(new BlobShadow { Radius = Radius });
        // Only vertical movement is left free, so a leap comes down where it began. Its speed is
        // the root of 2gh: with a gravity of 10, a height of 5 gives 10, and so 2 * 10 / 10 = 2 s
        // in the air.
        pizza.Add(
            new PizzaPunk
            {
                ani = pizza.Add(new Animator { Graph = punkGraph }),
                rb = pizza.Add(new RigidBody { Frozen = Freeze.All & ~Freeze.PositionY }),
                hitBox = pizza.AddHarm(new BoxCollider { Size = new(2.1f, 2.5f, 0.7f), Center = Vector3.Up * 1.45f }),
                jumpSpeed = MathF.Sqrt(2 * Physics.Gravity.Length() * height),
                jumpRate = every,
                timer = ahead,
                m_audio = pizza.AddSpeaker(),
                clip = Sounds.PizzaLand,
                landDust = Effects.Dust(pizza, size: 1.4f),
            }
        );
        return pizza;
    }

    /// <summary>A winged slice that swoops between two points of level ground. It can be walked under only at its rests.</summary>
    /// <param name="beat">A swoop takes two beats, and the rest after it one.</param>
    public static SceneObject Flying(string name, Vector3 from, Vector3 to, float beat = 1.1f)
    {
        // After sinking by Dip the slice is still 1.6 up. Its tip hangs 1.4 below its middle,
        // which leaves 0.2 above the ground.
        const float Hover = FlyingPizza.Dip + 1.6f;

        // Of the two ways to stand across its line, it takes the one that shows its face to the south.
        var way = (to - from).Flat;
        // Heading east, at 90, it is turned to 90 + 90 = 180; heading west, at -90, to -180, which
        // is south again. A line due north or south has X = 0 and takes the -90 branch.
        bool left = way.X > 0;
        var pizza = Thing(name, from + Vector3.Up * Hover, way.Yaw + (left ? 90 : -90));
        pizza.Yields = Yielding.Half;
        var flyer = pizza.AddChild("Flyer");
        var slice = flyer.AddModel(Body, sliceMesh).Inked();
        slice.AddFace(sliceFace, new(0, 0.1f, 0.17f));
        slice.AddModel("Wing R", wings[1], new(0.7f, 0.35f, 0));
        slice.AddModel("Wing L", wings[-1], new(-0.7f, 0.35f, 0));
        flyer.Add(new Animator { Graph = flyerGraph });
        flyer.AddHarm(new SphereCollider { Radius = 0.9f });
        flyer.AddChild("Shadow").Add(new BlobShadow { Radius = 1 });
        // The distance is measured on the flat, so a difference in height between the two points
        // is ignored.
        pizza.Add(
            new FlyingPizza
            {
                body = flyer,
                distance = way.Length(),
                left = left,
                jumpRate = beat,
                curve = Ramp(0, 1, Ease.InOutQuad),
            }
        );
        return pizza;
    }

    /// <summary>
    /// Lies at 0.14, just proud of the cheese at 0.12, which would otherwise hide it.
    /// </summary>
    static Shape Pepperoni() => Shapes.Disc(0.19f, 7).At(0, 0.14f, 0).Painted(tomato.Darker(0.15f));
}
