/*
 * Builds a glass case that shuts off a spot until its lock is opened. Case puts the lid's
 * collider, the sparkle and the LockedBlock script on the root, and the frame, pane, walls and
 * locks under one body. The script gets the animator and that body, and the graph's "unlock"
 * trigger lifts, shakes and shrinks the body with all that hangs from it. The colour, cast to a
 * number, is what ties a case to its key.
 */
using FENWIX.Skiplane;
using static Parsnub.Content.Templates.Assembling;
using static Parsnub.Engine.Curve;

namespace Parsnub.Content.Templates;

public static partial class Locks
{
    /// <summary>Wide enough to keep the hero from starting the closing talk through the wall.</summary>
    const float CaseWidth = 7;
    const float CaseHeight = 5;

    static readonly Material glass = new() { Finish = Finish.Transparent, Gloss = 1 };

    static readonly Mesh paneMesh = Shape.Mesh(() =>
        Shapes
            .RoundBox(CaseWidth, CaseHeight, CaseWidth, 0.5f)
            .At(0, CaseHeight / 2, 0)
            .Painted(Color.Hex(0x7FD8FF, 0.2f), Color.Hex(0xDFF6FF, 0.5f))
    );

    /// <summary>
    /// Rail and post are modelled for one side only, and Around(4) makes the other three. The lid
    /// spans heights 4.5 to 5.1, so its top is level with that of the collider in Case.
    /// </summary>
    static readonly MeshSet<LockColor> caseMeshes = new(color =>
    {
        const float Half = CaseWidth / 2;
        var rail = Shapes.RoundBox(CaseWidth + 0.4f, 0.45f, 0.45f, 0.12f).At(0, 0.2f, Half);
        var post = Shapes.Rod(new(Half - 0.1f, 0, Half - 0.1f), new(Half - 0.1f, CaseHeight, Half - 0.1f), 0.2f);
        var lid = Shapes.RoundBox(CaseWidth + 0.5f, 0.6f, CaseWidth + 0.5f, 0.22f).At(0, CaseHeight - 0.2f, 0);
        return ((rail + post).Around(4) + lid).Painted(PaintOf(color).Darker(0.15f), PaintOf(color));
    });

    static readonly MotionGraph caseGraph = new MotionGraph()
        .State(Motion.Rest)
        .On(
            "unlock",
            Motion
                .Once("Lift", 0.6)
                .Move(Body, y: Keys((0.4, 0), (1, 7, Ease.InQuad)))
                .Turn(Body, z: Wave(3, 5))
                .Grow(Body, Keys((0.7, 1), (1, 0.3)))
                .Show("Sparkle", (0.8, true))
        );

    /// <summary>A glass lunchbox upside down over the point, which only its key takes away. There is no way over it or round it.</summary>
    public static SceneObject Case(string name, LockColor color, Vector3 ground, float yaw = 0)
    {
        var box = Thing(name, ground, yaw);
        box.Layer = Layers.NoGrip;
        box.Add(new BoxCollider { Size = new(CaseWidth, 0.5f, CaseWidth), Center = Vector3.Up * (CaseHeight - 0.15f) });
        var body = box.AddModel(Body, caseMeshes[color], material: Glossy);
        body.AddModel("Glass", paneMesh, material: glass);
        for (int side = 0; side < 4; side++)
        {
            // Each wall's centre is 3.3 out, so with its thickness of 0.4 it fills 3.1 to 3.5 and
            // ends flush with the pane. At the full width of 7 the walls overlap at the corners
            // and leave no gap.
            var wall = body.AddChild("Wall", Vector3.FromYaw(90 * side) * (CaseWidth / 2 - 0.2f));
            (wall.Layer, wall.LocalRotation) = (Layers.NoGrip, Quaternion.FromYaw(90 * side));
            wall.Add(
                new BoxCollider { Size = new(CaseWidth, CaseHeight, 0.4f), Center = Vector3.Up * (CaseHeight / 2) }
            );
            wall.AddModel("Lock", lockedMeshes[color], new(0, CaseHeight - 0.8f, 0.3f)).LocalScale = new(
                1.8f,
                1.8f,
                0.6f
            );
        }

        // Stays inactive until the clip shows "Sparkle" at 0.8; being enabled is then what plays
        // it. It belongs to the root, so it does not rise or shrink with the body.
        var sparkle = Effects.Sparkle(box, Vector3.Up * 3, size: 3, color: PaintOf(color));
        (sparkle.PlayOnEnable, sparkle.Object.Active) = (true, false);
        box.Add(
            new LockedBlock
            {
                LockNumber = (int)color,
                Ani = box.Add(new Animator { Graph = caseGraph }),
                node_2 = body,
                clip = Sounds.Unlock,
            }
        );
        return box;
    }
}
