using FENWIX.Skiplane;

namespace Parsnub.Content.Templates;

/// <summary>All that is seen of the hero, built under his object, whose origin is the centre of his capsule.</summary>
public sealed class HeroLooks
{
    static readonly Vector3 feet = Vector3.Down;
    static readonly Vector3 justAboveFeet = new(0, -0.9f, 0);

    public HeroLooks(SceneObject hero)
    {
        // It is left on the ledge while he climbs, away from him, and must still never give way.
        Skin = hero.AddChild("Model");
        Skin.Yields = Yielding.Never;
        Parsnub = AddFigure(ParsnubDesign.Design, "Parsnub Model", HeroGraph.Parsnub);
        Possum = AddFigure(PossumDesign.Design, "Possum Model", HeroGraph.Possum);
        Glider = Skin.AddChild("Glider");
        GliderTrails = GliderModel.Build(Glider);
        SpinTrail = hero.AddChild("Spin Trail");
        Effects.Ribbon(SpinTrail, Color.Hex(0xFFE45C), width: 0.45f, seconds: 0.18f).Spacing = 0.05f;
        Powder = hero.AddChild("Powder", new(0, -0.8f, 0));
        Effects.Ribbon(Powder, Color.White.WithAlpha(0.7f), width: 0.4f, seconds: 0.25f);

        WalkDust = Effects.DustTrail(hero, justAboveFeet);
        LandDust = Effects.Dust(hero, justAboveFeet);
        RideLandDust = Effects.Dust(hero, new(0, -3.2f, 0), size: 2.4f);
        DashDust = Effects.Puff(hero, new(0, -0.4f, -0.5f), size: 0.8f);
        SpeedTrails = Effects.SpeedLines(hero, Vector3.Forward);
        GrindTrails = Effects.Sparks(hero, new(0, -1.1f, -0.2f));
        Sweat = Effects.Sweat(hero, new(0, 0.6f, 0));
        Leaves = Effects.Leaves(hero);
        EmergeDust = Effects.Debris(hero, StartDirt.Soil, new(0, -0.6f, 0), size: 1.1f);
        Effects.Dust(EmergeDust.Object, size: 1.6f).Colors = [StartDirt.Soil.Lighter(0.45f)];
    }

    /// <summary>Holds both figures and the glider: what leans, and what a ledge climb leaves behind.</summary>
    public SceneObject Skin { get; }

    public Animator Parsnub { get; }
    public Animator Possum { get; }
    public SceneObject Glider { get; }
    public TrailRenderer[] GliderTrails { get; }
    public SceneObject SpinTrail { get; }

    /// <summary>The loose snow that streams from his heels.</summary>
    public SceneObject Powder { get; }

    public ParticleSystem WalkDust { get; }
    public ParticleSystem LandDust { get; }
    public ParticleSystem RideLandDust { get; }
    public ParticleSystem DashDust { get; }
    public ParticleSystem SpeedTrails { get; }
    public ParticleSystem GrindTrails { get; }
    public ParticleSystem Sweat { get; }
    public ParticleSystem Leaves { get; }
    public ParticleSystem EmergeDust { get; }

    /// <summary>The right hand of whichever of the two is being played.</summary>
    public SceneObject Hand => Played.FindDescendant(Figure.Hand)!;

    /// <summary>The body of whichever of the two is being played.</summary>
    public Renderer Body => Played.FindDescendant(Figure.Skin)!.Get<Renderer>();

    SceneObject Played => (Game.possum_mode ? Possum : Parsnub).Object;

    Animator AddFigure(FigureDesign design, string name, MotionGraph graph)
    {
        var animator = Figure.Build(design, name, Skin, feet).Add(new Animator { Graph = graph });
        animator.Set("Underground", true);
        animator.Set("Health", 3);
        return animator;
    }
}
