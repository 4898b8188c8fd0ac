using FENWIX.Skiplane;

namespace Parsnub.Content.Story;

/// <summary>The cast as actors. Each stands idle until it is told otherwise, and sets off the triggers that it meets.</summary>
static class Troupe
{
    public const float Left = 270;
    public const float Right = 90;
    public const float Front = 180;

    /// <summary>An actor's origin is this far above its feet.</summary>
    public const float OriginHeight = 1;

    /// <summary>Half the thickness of a figure on its back.</summary>
    const float TumbleHeight = 0.55f;

    /// <summary>The root's scale, undone below it. A punch adds to a scale, and at 1 it would double the actor.</summary>
    const float Stiffness = 4;

    static readonly MotionGraph heroGraph = ActorGraph.For(ParsnubDesign.Design.Face);
    static readonly MotionGraph babyGraph = ActorGraph.For(BabyDesign.Design.Face);
    static readonly MotionGraph possumGraph = ActorGraph.For(PossumDesign.Design.Face);

    public static cutsceneActor Parsnub(Vector3 feet, float heading, string name = cutsceneLogic.HeroName)
    {
        var (actor, stance) = Cast(name, ParsnubDesign.Design, heroGraph, feet, heading, size: 1);
        actor.isParsnub = true;
        actor.snoozeZ = SleepLetter.Template;
        actor.Sound1 = Sounds.Snore;
        actor.birds = Emotes.Birds(stance, Vector3.Up * 2.2f);
        actor.dustParticle = Effects.Dust(stance);
        actor.sweatParticle = Effects.Sweat(stance, Vector3.Up * 1.5f);
        (actor.sweatParticle.Looping, actor.sweatParticle.Duration) = (true, 0.6f);
        return actor;
    }

    /// <param name="number">From 0. It decides the colour.</param>
    public static cutsceneActor Baby(int number, Vector3 feet, float heading)
    {
        var (actor, _) = Cast(
            $"Cutscene Baby {number + 1}",
            BabyDesign.Design,
            babyGraph,
            feet,
            heading,
            BabyDesign.Size
        );
        actor.BabyObject = actor.Object.FindDescendant(Figure.Skin);
        actor.changeMaterial = BabyDesign.Colors[number % BabyDesign.Colors.Count];

        // Or a crowd would march like one.
        actor.ani.Speed = 1.05f + 0.07f * (number % 4);
        return actor;
    }

    public static cutsceneActor Possum(Vector3 feet, float heading) =>
        Cast("Cutscene Possum", PossumDesign.Design, possumGraph, feet, heading, size: 1).Actor;

    /// <summary>Lets an actor fall and hop, with a solid box that stands on its feet.</summary>
    public static RigidBody Weigh(this cutsceneActor actor, float mass, Vector3 size, Freeze frozen = Freeze.Rotation)
    {
        AddBox(actor.Object, size, bottom: 0, isTrigger: false);
        var body = actor.Get<RigidBody>();
        (body.IsKinematic, body.Mass, body.Frozen) = (false, mass, frozen);
        return body;
    }

    /// <summary>An unseen box on the ground, which means to an actor what its tag says.</summary>
    public static SceneObject Mark(string name, string tag, Vector3 ground, Vector3 size)
    {
        var mark = new SceneObject(name) { Position = ground, Tag = tag };
        mark.AddZone(size);
        return mark;
    }

    static (cutsceneActor Actor, SceneObject Stance) Cast(
        string name,
        FigureDesign design,
        MotionGraph graph,
        Vector3 feet,
        float heading,
        float size
    )
    {
        var root = Assembling.Thing(name, feet + Vector3.Up * OriginHeight, heading + 180);
        root.LocalScale = new(Stiffness);
        root.Add(new RigidBody { IsKinematic = true });
        AddBox(root, new Vector3(0.9f, 1.9f, 0.9f) * size, bottom: -0.08f, isTrigger: true);

        var stance = root.AddChild("Stance", Vector3.Down * OriginHeight / Stiffness);
        stance.LocalScale = new(1 / Stiffness);
        stance.AddChild("Shadow", Vector3.Up / 2).Add(new BlobShadow { Radius = 0.7f * size });
        var tumbler = stance.AddChild("Tumbler", Vector3.Up * TumbleHeight);
        var figure = Figure.Build(design, "Figure", tumbler, Vector3.Down * TumbleHeight);
        figure.LocalScale = new(size);
        figure.Add(new CheatOut { Actor = root });

        var actor = new cutsceneActor
        {
            ani = figure.Add(new Animator { Graph = graph }),
            state = ActorState.Idle,
            delay = 0,
            RotationSpeed = 9,
            node5 = tumbler,
            innerObj = figure,
            exclamation = Emotes.Exclamation(stance, Vector3.Up * 2.75f * size),
        };
        return (root.Add(actor), stance);
    }

    static void AddBox(SceneObject root, Vector3 size, float bottom, bool isTrigger) =>
        root.Add(
            new BoxCollider
            {
                Size = size / Stiffness,
                Center = Vector3.Up * (bottom + size.Y / 2 - OriginHeight) / Stiffness,
                IsTrigger = isTrigger,
            }
        );
}
