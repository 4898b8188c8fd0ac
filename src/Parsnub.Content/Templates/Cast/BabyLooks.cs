namespace Parsnub.Content.Templates;

/// <summary>Both forms of the Baby under its object, with what its script needs to choose one and to colour it.</summary>
public sealed class BabyLooks
{
    static readonly MotionGraph babyGraph = BabyMotions.GraphFor(BabyDesign.Design.Face);
    static readonly MotionGraph possumGraph = BabyMotions.GraphFor(PossumDesign.Design.Face);

    /// <param name="feet">Where it stands, in the space of <paramref name="baby"/>.</param>
    /// <param name="forcePossum">Makes the possum the form that the animator on the object itself moves.</param>
    public BabyLooks(SceneObject baby, Vector3 feet = default, bool forcePossum = false)
    {
        // An animator takes the first parts of each name that it finds, so the form that it moves is built first.
        if (forcePossum)
            (PossumModel, BabyModel) = (AddPossum(baby, feet), AddBaby(baby, feet));
        else
            (BabyModel, PossumModel) = (AddBaby(baby, feet), AddPossum(baby, feet));

        Animator = baby.Add(new Animator { Graph = forcePossum ? possumGraph : babyGraph });
        PossumAnimator = forcePossum ? Animator : PossumModel.Add(new Animator { Graph = possumGraph });
        Skin = BabyModel.FindDescendant(Figure.Skin)!;
        LandDust = Effects.Dust(baby, feet);
        baby.AddChild("Shadow", feet + Vector3.Up / 2).Add(new BlobShadow { Radius = 0.6f });
    }

    public SceneObject BabyModel { get; }
    public SceneObject PossumModel { get; }
    public Animator Animator { get; }
    public Animator PossumAnimator { get; }

    /// <summary>The part whose renderer takes one of <see cref="BabyDesign.Colors"/>.</summary>
    public SceneObject Skin { get; }

    public ParticleSystem LandDust { get; }

    static SceneObject AddBaby(SceneObject baby, Vector3 feet) =>
        Shrunk(Figure.Build(BabyDesign.Design, "Baby Model", baby, feet));

    static SceneObject AddPossum(SceneObject baby, Vector3 feet)
    {
        var possum = Figure.Build(PossumDesign.Design, "Baby Possum Model", baby, feet);
        possum
            .FindDescendant(Figure.Skin)!
            .AddChild("Dummy", new(0, 0.94f, 0.62f))
            .Add(new MeshRenderer { Mesh = BabyDesign.Dummy });
        return Shrunk(possum);
    }

    static SceneObject Shrunk(SceneObject figure)
    {
        figure.LocalScale = new(BabyDesign.Size);
        return figure;
    }
}
