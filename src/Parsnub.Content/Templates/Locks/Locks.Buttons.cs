/*
 * Builds red floor buttons and the walls they open. Button and ButtonWall are tied together by
 * LockColor alone: the button carries it as a number, and the wall passes it to BuildWall along
 * with blocks that show a small red button. BuildWall gets a function that makes a ButtonBlock
 * from an animator and a body. Collars and blocks are cached by colour, while the cap is one mesh
 * for all.
 */
using FENWIX.Skiplane;
using static Parsnub.Content.Templates.Assembling;
using static Parsnub.Engine.Curve;

namespace Parsnub.Content.Templates;

public static partial class Locks
{
    /// <summary>
    /// Shared by the cap and the disc on the blocks, so that the two are seen to match.
    /// </summary>
    static readonly Color buttonRed = Color.Hex(0xF2303A);

    /// <summary>
    /// The profile climbs to a rim at 0.14, then drops inside to 0.04 at radius 1.1, a well that
    /// the cap's foot just fills.
    /// </summary>
    static readonly MeshSet<LockColor> collarMeshes = new(color =>
        Shapes
            .Lathe(16, (1.6f, 0), (1.45f, 0.14f), (1.15f, 0.14f), (1.1f, 0.04f))
            .Painted(PaintOf(color).Darker(0.2f), PaintOf(color))
    );

    static readonly Mesh capMesh = Shape.Mesh(() =>
        Shapes
            .Lathe(16, (1.1f, 0), (1.08f, 0.3f), (0.85f, 0.46f), (0, 0.52f))
            .Painted(buttonRed.Darker(0.25f), buttonRed.Lighter(0.1f))
    );

    /// <summary>
    /// The red disc is 0.05 smaller than the ink one beneath, which leaves a dark outline; the
    /// 0.008 keeps them from flickering.
    /// </summary>
    static readonly MeshSet<LockColor> buttonBlockMeshes = new(color =>
        Block(
            color,
            Shapes.Disc(0.29f, 10).Painted(Shades.Ink) + Shapes.Disc(0.24f, 10).At(0, 0.008f, 0).Painted(buttonRed)
        )
    );

    /// <summary>
    /// Pressed, the cap shrinks from 0.52 to about 0.1 high, below the collar's rim at 0.14. The
    /// motions find the cap by the name Body, so the model must carry it.
    /// </summary>
    static readonly MotionGraph buttonGraph = new MotionGraph()
        .State(Motion.Rest)
        .On("Down", Motion.Once("Down", 0.12).Scale(Body, y: Ramp(1, 0.2)).Tint(Body, Color.Hex(0xB0A0B0), 1), fade: 0)
        .On("Up", Motion.Once("Up", 0.5).Scale(Body, y: 1 + Wobble(0.6)));

    /// <summary>A red button in a collar of its group's colour. It is not solid, so that a crate slides onto it.</summary>
    public static SceneObject Button(string name, LockColor color, Vector3 ground)
    {
        var button = Thing(name, ground);
        // Smaller than the cap, so brushing the edge does not count. A crate 2.2 wide, coming
        // square on, reaches the zone when its middle is 1.75 away (1.1 + 0.65).
        button.AddZone(new(1.3f, 0.7f, 1.3f));
        button.AddModel("Collar", collarMeshes[color]);
        button.AddModel(Body, capMesh, material: Glossy).Inked();
        button.AddSpeaker();
        // The number is the colour's place in the enum, from Gold at 0 to Green at 3. The animator
        // is added while the initializer runs, so it is on the object before RedButton.
        button.Add(
            new RedButton
            {
                LockNumber = (int)color,
                Ani = button.Add(new Animator { Graph = buttonGraph }),
                clip = Sounds.ButtonPress,
            }
        );
        return button;
    }

    /// <summary>Like <see cref="Wall"/>, but it opens when all the buttons of its colour are down together.</summary>
    public static SceneObject ButtonWall(
        string name,
        LockColor color,
        Vector3 ground,
        int wide = 3,
        int high = 2,
        float yaw = 0,
        float size = 2
    ) =>
        BuildWall(
            Thing(name, ground, yaw),
            (wide, high, size),
            buttonBlockMeshes[color],
            color,
            (animator, body) => new ButtonBlock { Ani = animator, node_2 = body }
        );
}
