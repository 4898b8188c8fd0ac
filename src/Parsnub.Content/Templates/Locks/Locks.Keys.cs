/*
 * Makes the keys, and the walls of blocks that they open. Both sides carry the lock colour cast to
 * a number: Key writes it into its own script, while Wall leaves that to BuildWall, which sets it
 * on each block after calling the factory that Wall hands over. Meshes are made per colour, and
 * the locked block's mesh also serves as the lock on a glass case.
 */
using FENWIX.Skiplane;
using static Parsnub.Content.Templates.Assembling;
using static Parsnub.Engine.Curve;

namespace Parsnub.Content.Templates;

public static partial class Locks
{
    static readonly MeshSet<LockColor> keyMeshes = new(color =>
        (
            Shapes.Torus(0.38f, 0.15f, 10, 5).Turned(90, 0, 0).At(0, 0.55f, 0)
            + Shapes.Capsule(0.13f, 1.25f, 6).At(0, -1, 0)
            + Shapes.Cylinder(0.21f, 0.12f, 6).At(0, -0.05f, 0)
            + Shape.Many(2, i => Shapes.Box(0.4f, 0.17f, 0.16f).At(0.26f, -0.8f + 0.3f * i, 0))
        )
            .Painted(PaintOf(color).Darker(0.08f), PaintOf(color).Lighter(0.25f))
            .Turned(0, 0, -12)
    );

    /// <summary>
    /// The emblem is drawn lying flat with its top towards +Z, because Block tips it up onto the
    /// sides, where +Z becomes up and the keyhole stands upright.
    /// </summary>
    static readonly MeshSet<LockColor> lockedMeshes = new(color =>
        Block(
            color,
            (
                Shapes.Disc(0.14f, 9).At(0, 0, 0.1f)
                + Shapes.Sheet([new(0, 0.18f), new(0.13f, -0.25f), new(-0.13f, -0.25f)])
            ).Painted(Shades.Ink)
        )
    );

    /// <summary>
    /// A whole turn in each loop, so that the end meets the start without a jump.
    /// </summary>
    static readonly MotionGraph keyGraph = new MotionGraph().State(
        Motion.Loop("Turn", 2.4).Turn(Body, y: Ramp(0, 360)).Move(Body, y: Wave(0.15, 2))
    );

    /// <summary>Named for its colour, as "Gold Key". It hovers over the point, and opens every wall of that colour.</summary>
    public static SceneObject Key(LockColor color, Vector3 ground)
    {
        var key = Thing($"{color} Key", ground + Vector3.Up * 1.5f);
        // The centre is 1.5 above the ground, so the trigger reaches from 0.4 to 2.6. It sits on
        // the root, which the animation leaves alone, and so does not bob with the model.
        key.Add(new SphereCollider { Radius = 1.1f, IsTrigger = true });
        var display = key.AddChild("Display");
        var body = display.AddModel(Body, keyMeshes[color], material: Glossy).Inked(within: 70);
        display.Add(new Animator { Graph = keyGraph });
        display.Add(new BlobShadow { Radius = 0.6f, Reach = 8 });
        Glows.Halo(display, 4, PaintOf(color).WithAlpha(0.3f));
        Glows.Twinkles(display, 1.1f, PaintOf(color));
        // The sparkle is made on the root and not under the display, so hiding the display would
        // not hide it too.
        key.Add(
            new Key
            {
                LockNumber = (int)color,
                display = display,
                node_2 = body,
                particle = Effects.Sparkle(key, size: 1.6f, color: PaintOf(color)),
                clip = Sounds.Key,
            }
        );
        return key;
    }

    /// <summary>Blocks with keyholes, standing on the point and across the heading <paramref name="yaw"/>.</summary>
    public static SceneObject Wall(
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
            lockedMeshes[color],
            color,
            (animator, body) => new LockedBlock { Ani = animator, node_2 = body }
        );
}
