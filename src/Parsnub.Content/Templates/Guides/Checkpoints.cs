/*
 * Builds a checkpoint: a pad with a pole, a flag that hangs limp until it is raised, and a
 * gate-wide trigger zone. Flag puts the objects together and hooks the Checkpoint's OnActivate,
 * which grants a retry, fires "Raise" on the Animator and plays the effects. The graph moves the
 * models by the names "Flag" and "Tail", so these must match those given to AddModel.
 */
using FENWIX.Skiplane;
using static Parsnub.Content.Templates.Assembling;
using static Parsnub.Engine.Curve;

namespace Parsnub.Content.Templates;

public static class Checkpoints
{
    const float PoleHeight = 4.4f;
    const float PoleSide = -1.25f;
    /// <summary>
    /// The flag starts at height 1 and reaches 1 + 2.7 = 3.7. Its half height of 0.62 then brings
    /// its top to 4.32, just under PoleHeight.
    /// </summary>
    const float Hoist = 2.7f;

    static readonly Color cloth = Color.Hex(0xFF5A4E);
    static readonly Color cream = Color.Hex(0xFFF3DA);

    static readonly Mesh standMesh = Shape.Mesh(() =>
    {
        var (stone, ring) = (Color.Hex(0xCFCBE0), cloth);
        // Two points at the same radius and height change the colour at a sharp edge instead of
        // blending it. The rim starts below the ground, so no gap shows under it.
        var pad = Shapes.Lathe(
            14,
            (1.7f, -0.05f, stone.Darker(0.3f)),
            (1.55f, 0.07f, stone),
            (1, 0.07f, stone),
            (1, 0.07f, ring),
            (0.72f, 0.07f, ring),
            (0.72f, 0.07f, cream),
            (0, 0.07f, cream)
        );
        var pole =
            Shapes.Lathe(8, (0.3f, 0), (0.24f, 0.3f), (0.08f, 0.42f), (0.07f, PoleHeight)).Painted(cream)
            + Shapes.Ball(0.22f, 8).At(0, PoleHeight + 0.1f, 0).Painted(Coins.Gold);
        return pad + pole.At(PoleSide, 0, 0);
    });

    static readonly Mesh flagMesh = Shape.Mesh(() =>
    {
        var root = Shapes
            .Slab([new(0.17f, 0.1f), new(0, -0.4f), new(-0.17f, 0.1f), new(0, 0.17f)], 0.09f)
            .Painted(cream);
        var leaves = Shape
            .Many(
                3,
                i =>
                    Shapes
                        .Slab([new(0, 0.3f), new(0.07f, 0.16f), new(0, 0), new(-0.07f, 0.16f)], 0.08f)
                        .Turned(0, 42 * (i - 1), 0)
            )
            .At(0, 0.005f, 0.13f);
        // The emblem is 0.09 thick and the cloth 0.05, both centred on the same plane, so one
        // emblem shows on both sides.
        return Cloth([new(0, 0.62f), new(0.95f, 0.5f), new(0.95f, -0.5f), new(0, -0.62f)])
            + (root + leaves.Painted(0x8FE84A)).At(0.52f, -0.045f, 0).Turned(-90, 0, 0);
    });

    static readonly Mesh tailMesh = Shape.Mesh(() =>
        Cloth([new(0, 0.5f), new(0.9f, 0.38f), new(0.45f, 0), new(0.9f, -0.38f), new(0, -0.5f)])
    );

    /// <summary>
    /// "Raise" ends with no limpness, the flag at Hoist and its two turns unwound to 0. "Up" holds
    /// the same values, so the change to it does not jump.
    /// </summary>
    static readonly MotionGraph graph = new MotionGraph()
        .State(Limp(Motion.Loop("Down", 3), 1).Turn("Flag", y: Wave(8)))
        .State(Flying(Motion.Loop("Up", 1.1)).Move("Flag", y: Hoist))
        .On(
            "Raise",
            Limp(Flying(Motion.Once("Rise", 0.8)), Ramp(1, 0, Ease.OutExpo))
                .Move("Flag", y: Ramp(0, Hoist, Ease.OutBounce))
                .Turn("Flag", y: Ramp(-720, 0, Ease.OutQuad)),
            then: "Up",
            fade: 0
        );

    /// <summary>A pad with a flag. The hero comes back on its middle, and it grants the retry that this takes.</summary>
    /// <param name="yaw">The way he then faces.</param>
    /// <param name="width">Of the gate that he must pass through, which is tall enough for a double jump.</param>
    public static SceneObject Flag(string name, Vector3 ground, float yaw = 0, float width = 7)
    {
        var stand = Thing(name, ground, yaw);
        stand.AddZone(new(width, 10, 4));
        var model = stand.AddModel("Stand", standMesh).Inked();
        // The tail is a child of the flag, so it rises and turns with it. It starts at 0.94, just
        // inside the flag's edge at 0.95, to leave no slit.
        model.AddModel("Flag", flagMesh, new(PoleSide + 0.05f, 1, 0)).AddModel("Tail", tailMesh, new(0.94f, 0, 0));
        var animator = model.Add(new Animator { Graph = graph });

        var confetti = Effects.Sparkle(stand, new(PoleSide, PoleHeight, 0), size: 1.6f);
        var ripple = Effects.Ripple(stand, new(0, 0.15f, 0), size: 1.5f);
        var game = stand.Add<GameController>();
        // The respawn point is 1.1 up because the hero's object is the middle of his capsule,
        // 1.005 above his feet. That sets him just over the pad's top at 0.07.
        stand
            .Add(new Checkpoint { respawn = stand.AddChild("Respawn", new(0, 1.1f, 0)), clip = Sounds.Checkpoint })
            .OnActivate.Add(() =>
            {
                game.AddRetries(1);
                animator.Fire("Raise");
                confetti.Play();
                ripple.Play();
            });
        return stand;
    }

    static Shape Cloth(Vector2[] outline) =>
        Shapes.Slab(outline, 0.05f).At(0, -0.025f, 0).Turned(-90, 0, 0).Painted(cloth);

    /// <summary>
    /// An amount of 1 shrinks the flag to 0.7 and lets it droop; 0 leaves size and angles as they
    /// were. A curve between them lets "Raise" unfold it gradually.
    /// </summary>
    static Motion Limp(Motion motion, Curve amount) =>
        motion
            .Grow("Flag", 1 - 0.3 * amount)
            .Turn("Flag", z: -14 * amount)
            .Turn("Tail", y: 50 * amount, z: -16 * amount);

    static Motion Flying(Motion motion) => motion.Turn("Flag", y: Wave(13)).Turn("Tail", y: Wave(32, lag: 0.22));
}
