/*
 * Builds the stage for the logo show: curtain, floorboards, a beam of light and black
 * surroundings. The meshes are modelled around the spot where the light falls, and Build sets them
 * there under one object named for the spotlight. That object's animator has the states Dark, Open
 * and Close, which Lit makes from a single curve, so that the beam and the colour of the set
 * change together.
 */
using static Parsnub.Engine.Curve;

namespace Parsnub.Content.Story;

/// <summary>A little stage before a red curtain, dark until its spotlight opens.</summary>
static class Theatre
{
    const float Width = 26;
    const float Depth = 4;

    /// <summary>The edge is just before the actor's toes, so that he can fall off it.</summary>
    const float Apron = 0.9f;

    static readonly Color velvet = Color.Hex(0xC42A48);
    static readonly Color plank = Color.Hex(0xD99A56);
    static readonly Color lamplight = Color.Hex(0xFFE9A8);

    /// <summary>
    /// The folds stand 0.8 apart but are 0.96 wide, so they overlap and leave no gaps. Every second
    /// one is set back by 0.15.
    /// </summary>
    static readonly Mesh curtain = Shape.Mesh(() =>
        Shape
            .Many(33, i => Shapes.Cylinder(0.48f, 9, 8).At(0.8f * (i - 16), 0, Depth - Apron + i % 2 * 0.15f))
            .Painted(point => Vignette(velvet, point))
    );

    static readonly Mesh boards = Shape.Mesh(() =>
        Shape.Many(
            33,
            i =>
                Shapes
                    .RoundBox(0.78f, 0.3f, Depth, 0.05f)
                    .At(0.8f * (i - 16), -0.15f, Depth / 2 - Apron)
                    .Painted(point => Vignette(plank.Darker(i % 3 * 0.07f), point))
        )
    );

    /// <summary>
    /// A disc on the curtain, a disc on the floor and the beam between. The first stands at z 2.5,
    /// just clear of the folds, which reach forward to 2.62; the second lies 0.02 above the boards,
    /// so that they do not hide it.
    /// </summary>
    static readonly Mesh pool = Shape.Mesh(() =>
        Shapes.Disc(2.1f, 40).Turned(-90, 0, 0).At(0, 1.75f, Depth - Apron - 0.6f).Painted(lamplight.WithAlpha(0.3f))
        + Shapes.Disc(1, 32).Scaled(1.9f, 1, 0.85f).At(0, 0.02f, 0).Painted(lamplight.WithAlpha(0.3f))
        + Shapes.Lathe(32, (1.9f, 0), (0.5f, 8)).Scaled(1, 1, 0.45f).InsideOut().Painted(lamplight.WithAlpha(0.06f))
    );

    /// <summary>
    /// Open creeps to 0.12 in its first 0.24 s, then bursts to full in the last 0.16 s.
    /// </summary>
    static readonly MotionGraph lighting = new MotionGraph()
        .State(Lit("Dark", 1, 0))
        .State(Lit("Open", 0.4, Keys((0, 0), (0.6, 0.12), (1, 1, Ease.OutBack))))
        .State(Lit("Close", 0.35, Ramp(1, 0, Ease.InQuad)));

    /// <param name="centre">Where the light falls.</param>
    public static void Build(Vector3 centre)
    {
        new SceneObject("Atmosphere").Add(
            new Atmosphere
            {
                Sky = new() { Top = Letterbox.Black, Horizon = Letterbox.Black },
                SunDirection = new(-0.3f, 0.7f, -0.7f),
            }
        );

        var theatre = Assembling.Thing(cutsceneLogic.SpotlightName, centre);
        theatre.AddModel("Curtain", curtain);
        theatre.AddModel("Boards", boards);
        theatre.AddModel("Light", pool, material: Material.Glow);
        // Its top is at 0, level with the boards, and it ends at the same front edge, 0.9 before
        // the centre.
        theatre.Add(new BoxCollider { Size = new(Width, 1, Depth), Center = new(0, -0.5f, Depth / 2 - Apron) });
        theatre.Add(new Animator { Graph = lighting });
    }

    /// <summary>
    /// Takes the point's place on the stage, so shapes must be moved with At before they are
    /// painted. Darkening starts 1.5 from the middle and reaches 0.9 at 7.
    /// </summary>
    static Color Vignette(Color color, Vector3 point) =>
        color.Darker(0.9f * Maths.Fraction(1.5f, 7, MathF.Abs(point.X)));

    /// <summary>
    /// At light 0 the set has its full dark tint and the beam is a faded sliver; at 1 the tint is
    /// gone and the beam is at full width.
    /// </summary>
    static Motion Lit(string name, double seconds, Curve light)
    {
        var dark = new Color(0.2f, 0.22f, 0.42f);
        return Motion
            .Once(name, seconds)
            .Tint("Curtain", dark, 1 - light)
            .Tint("Boards", dark, 1 - light)
            .Scale("Light", x: 0.001 + light)
            .Fade("Light", light);
    }
}
