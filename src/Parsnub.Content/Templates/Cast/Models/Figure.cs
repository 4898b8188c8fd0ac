namespace Parsnub.Content.Templates;

/// <summary>
/// The jointed model that the whole cast shares, so that any of them can play any motion. It stands on its origin,
/// faces +z and is about two units tall. It has no animator: each use adds one with its own graph.
/// </summary>
public static class Figure
{
    /// <summary>At the feet: squashes and turns the whole figure against the ground.</summary>
    public const string Base = "Base";

    /// <summary>At the centre of mass: what flips turn about.</summary>
    public const string Centre = "Centre";

    /// <summary>At the hips: everything but the legs.</summary>
    public const string Body = "Body";

    /// <summary>The part that draws the body.</summary>
    public const string Skin = "Skin";

    public const string Features = "Features";
    public const string Arm = "Arm";
    public const string ArmL = "Arm L";
    public const string ArmR = "Arm R";
    public const string Hand = "Hand";
    public const string Leg = "Leg";
    public const string LegL = "Leg L";
    public const string LegR = "Leg R";
    public const string Tail = "Tail";
    public const string Scarf = "Scarf";
    public const string Leaves = "Leaves";

    static readonly Vector3 centreOfMass = new(0, 1, 0);
    static readonly Vector3 hips = new(0, 0.44f, 0);
    static readonly Vector3 mirror = new(-1, 1, 1);
    static readonly Vector3[] leafTilts = [new(10, 0, 0), new(-16, -14, 48), new(-16, 14, -48)];

    /// <summary>Leaf 1 is the middle one; there are three.</summary>
    public static string Leaf(int number) => $"Leaf {number}";

    /// <summary>A soft sheen, which also keeps them out of the deepest shade.</summary>
    public const float Gloss = 0.3f;

    static readonly Material satin = new() { Gloss = Gloss };

    public static SceneObject Build(FigureDesign design, string name, SceneObject? parent, Vector3 feet = default)
    {
        var figure = new SceneObject(name, parent) { LocalPosition = feet };
        Effects.Ink(figure);

        var centre = figure.AddChild(Base).AddChild(Centre, centreOfMass);
        AddPair(centre, centreOfMass, Leg, design.Leg);

        var body = centre.AddChild(Body, hips - centreOfMass);
        AddPart(body, Skin, -hips, design.Body);
        AddPart(body, "Trim", -hips, design.Trim);
        AddPart(body, Features, -hips, design.FaceDecal).Material = design.Face.Material;
        AddPart(body, Tail, design.Tail.Joint - hips, design.Tail.Mesh);
        AddPart(body, Scarf, design.Scarf.Joint - hips, design.Scarf.Mesh);
        AddPair(body, hips, Arm, design.Arm).AddChild(Hand, new(0.22f, -0.38f, 0));

        var leaves = body.AddChild(Leaves, design.Leaf.Joint - hips);
        foreach (var (i, tilt) in leafTilts.Index())
            AddPart(leaves, Leaf(i + 1), default, design.Leaf.Mesh).Object.LocalRotation = Quaternion.Euler(tilt);
        return figure;
    }

    static MeshRenderer AddPart(SceneObject parent, string name, Vector3 at, Mesh mesh) =>
        parent.AddChild(name, at).Add(new MeshRenderer { Mesh = mesh, Material = satin });

    /// <returns>The right one.</returns>
    static SceneObject AddPair(SceneObject parent, Vector3 parentJoint, string pair, FigureDesign.Piece piece)
    {
        AddPart(parent, $"{pair} L", piece.Joint * mirror - parentJoint, piece.Mirrored);
        return AddPart(parent, $"{pair} R", piece.Joint - parentJoint, piece.Mesh).Object;
    }
}
