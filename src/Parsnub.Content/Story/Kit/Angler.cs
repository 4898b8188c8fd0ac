using FENWIX.Skiplane;
using static Parsnub.Engine.Curve;

namespace Parsnub.Content.Story;

/// <summary>Zorare with his fishing rod, and on its line the one thing that no Baby can resist: a golden dummy.</summary>
sealed class Angler
{
    static readonly Color gold = Color.Hex(0xFFC61F);

    /// <summary>From the glove that holds the rod.</summary>
    static readonly Vector3 rodTip = new(-2.1f, 2.5f, 0);

    static readonly Mesh rod = Shape.Mesh(() =>
        Shapes
            .Tube(Shapes.Bow(new(0.25f, -0.4f, 0), new(-0.9f, 2.3f, 0), rodTip), t => 0.07f - 0.04f * t, 5)
            .Painted(0xB9733E)
    );

    static readonly Mesh dummy = Shape.Mesh(() =>
        Shapes.Torus(0.27f, 0.075f, 14, 6).Turned(90, 0, 0).At(0, 0.42f, 0).Painted(gold)
        + Shapes.Blob(0.55f, 0.12f, 0.42f).Painted(gold)
        + Shapes.Ball(0.17f, 8).At(0, 0.12f, 0).Painted(0xFF4FC3)
        + Shapes
            .Lathe(10, (0, -0.75f), (0.2f, -0.66f), (0.26f, -0.48f), (0.14f, -0.24f), (0.15f, 0))
            .Painted(gold.Lighter(0.45f))
    );

    static readonly MotionGraph swing = new MotionGraph().State(
        Motion.Loop("Swing", 1.3).Turn(Motion.Self, z: Wave(16), x: 14).Move(Motion.Self, x: Wave(0.12))
    );

    readonly Animator zorare;
    readonly AudioSource voice;

    /// <param name="roll">Tips the axes of <see cref="Lure"/>, along which the director moves it, but nothing that is seen.</param>
    public Angler(Vector3 point, float roll = 0)
    {
        // A punch adds to a scale, so a large one is only jiggled by it.
        const float Stiffness = 7;
        Lure = new SceneObject("Popup")
        {
            Position = point,
            Rotation = Quaternion.Euler(0, 0, roll),
            LocalScale = new(Stiffness),
        };
        var level = new SceneObject("Level", Lure)
        {
            LocalRotation = Lure.Rotation.Inverted,
            LocalScale = new(1 / Stiffness),
        };

        var bait = level.AddModel("Dummy", dummy, material: Assembling.Glossy).Inked();
        bait.Add(new Animator { Graph = swing });
        Glows.Halo(level, size: 3, gold.WithAlpha(0.5f));
        Glows.Twinkles(level, radius: 0.9f, gold);

        var machine = ZorareModel.Build("Zorare", level);
        (machine.LocalPosition, machine.LocalRotation) = (new(-3.5f, 0.9f, 0.9f), Quaternion.FromYaw(168));
        zorare = machine.Add(new Animator { Graph = ZorareModel.Graph });
        voice = machine.Add<AudioSource>();
        var tip = machine.FindDescendant($"{ZorareModel.Glove} L")!.AddModel("Rod", rod).AddChild("Tip", rodTip);
        tip.Add(
            new DrawLineBetweenTwoObjects { Target = bait.AddChild("Knot", Vector3.Up * 0.7f), LineThickness = 0.04f }
        );
    }

    /// <summary>Its origin is the dummy. Zorare is to its left, and goes where it goes.</summary>
    public SceneObject Lure { get; }

    public void Laugh()
    {
        zorare.Fire("Laugh");
        voice.PlayEffect(Sounds.ZorareLaugh);
    }

    public void Fly(Vector3 to, float seconds, Ease ease = Ease.InOutQuad) => Tween.MoveTo(Lure, to, seconds, ease);
}
