/*
 * Builds things that shake, drop and stay where they land: a spiked step, the same stone hung
 * overhead, and an icicle. Each builder places the block and a zone that notices the hero, adds a
 * model named Body, and ends in MakeFall, which adds the physics, shadow, harm, effects and the
 * component that runs the fall. The origin is the middle of the block, unlike that of a collapsing
 * one, so heights are converted by half the block's height on the way in.
 */
using FENWIX.Skiplane;
using static Parsnub.Content.Templates.Assembling;
using static Parsnub.Engine.Curve;

namespace Parsnub.Content.Templates;

public static partial class Blocks
{
    /// <summary>A block that touches anything has landed, so each is this much smaller than it looks.</summary>
    const float Clearance = 0.08f;
    const float FallingHeight = 2;
    const float IcicleLength = 3;

    static readonly Color granite = Color.Hex(0x9C94B8);
    static readonly Mesh stoneFace = Scowls.Decal(2);
    /// <summary>
    /// The scowl runs on an animator of its own on the model, apart from the one on the block that
    /// plays the fall.
    /// </summary>
    static readonly MotionGraph glare = new MotionGraph().State(Scowls.Plain[Mood.Determined]);

    /// <summary>
    /// The box fills only -0.6 to 1 of the 2 units of height, which leaves room below it for the
    /// spikes. Width is the whole key because the height is fixed.
    /// </summary>
    static readonly MeshSet<float> stoneMeshes = new(width =>
        Shapes
            .RoundBox(width, FallingHeight - 0.4f, width, 0.2f)
            .At(0, 0.2f, 0)
            .Painted(granite.Darker(0.3f), granite.Lighter(0.2f))
        + Cracks(width, granite.Darker(0.5f)).At(0, FallingHeight / 2, 0)
        + Barbs.Bed(width - 0.3f, width - 0.3f, 0.75f).Turned(180, 0, 0).At(0, 0.4f - FallingHeight / 2, 0)
    );

    static readonly Mesh icicleMesh = Shape.Mesh(() =>
    {
        // Drawn from its root at 0 downwards, then raised by 1.5 to center it. The tip ends at
        // -1.9 while the collider ends near -1.5, so about 0.4 of it sinks into the ground on
        // landing.
        var point = Shapes
            .Lathe(
                6,
                (0, -IcicleLength - 0.4f, Barbs.Hot),
                (0.2f, -2.3f, Color.Hex(0xFF9AB8)),
                (0.42f, -1.3f, ice),
                (0.6f, 0, ice.Lighter(0.5f))
            )
            .Faceted();
        var snow = Shapes.Blob(0.95f, 0.3f, 0.95f, 7).At(0, -0.1f, 0);
        return (point + point.Scaled(0.5f).At(0, 0, 0.55f).Around(3) + snow).At(0, IcicleLength / 2, 0);
    });

    /// <summary>
    /// Trembling makes a new motion at each read, so the grit added here does not show up in the
    /// collapsing block. "Grit" must match the name given to the debris in MakeFall.
    /// </summary>
    static readonly MotionGraph fallingGraph = new MotionGraph()
        .State(Motion.Rest)
        .On("Crumble", Trembling.Show("Grit", (0, true)))
        .On("Done", Motion.Once("Drop", 0.5).Squash(Body, 1 + Hops(0.1)));

    /// <summary>A step with spikes underneath, which drops a second after it is trodden on and stays where it lands.</summary>
    public static SceneObject Falling(string name, Vector3 top, float width = 3, float yaw = 180)
    {
        var block = Thing(name, top + Vector3.Down * (FallingHeight / 2), yaw);
        // It lies on the top and is 0.15 narrower on each side, so that brushing past the edge
        // does not set the block off.
        block.AddZone(new(width - 0.3f, 0.6f, width - 0.3f), lift: FallingHeight / 2);
        return AddStone(block, width);
    }

    /// <summary>The same block, hanging over a point. It lets go a second after the hero has come near that point.</summary>
    /// <param name="height">From the ground to its underside.</param>
    /// <param name="notice">How far to each side it notices him.</param>
    public static SceneObject Overhead(
        string name,
        Vector3 ground,
        float height = 5,
        float notice = 5,
        float width = 3,
        float yaw = 180
    ) => AddStone(Hanging(name, ground, height + FallingHeight / 2, notice, yaw), width);

    /// <summary>Like <see cref="Overhead"/>, and narrow. Its top is 3 above its tip.</summary>
    public static SceneObject Icicle(string name, Vector3 ground, float height = 4, float notice = 5)
    {
        var icicle = Hanging(name, ground, height + IcicleLength / 2, notice, yaw: 0);
        icicle.AddModel(Body, icicleMesh, material: Glossy).Inked();
        return MakeFall(icicle, new(1.1f, IcicleLength, 1.1f), ice, Sounds.IceCrack);
    }

    static SceneObject Hanging(string name, Vector3 ground, float middle, float notice, float yaw)
    {
        // The zone fills the space from the ground up to the middle of the block. With the
        // defaults of Overhead, middle is 5 + 1 = 6, and the zone is 10 by 6 by 10.
        var block = Thing(name, ground + Vector3.Up * middle, yaw);
        block.AddZone(new(2 * notice, middle, 2 * notice), lift: -middle);
        return block;
    }

    static SceneObject AddStone(SceneObject block, float width)
    {
        var body = block.AddModel(Body, stoneMeshes[width]).Inked();
        body.AddFace(stoneFace, new(0, 0.15f, width / 2 + 0.02f));
        body.Add(new Animator { Graph = glare });
        return MakeFall(block, new(width, FallingHeight, width), granite, Sounds.Crumble);
    }

    static SceneObject MakeFall(SceneObject block, Vector3 size, Color color, AudioClip crumble)
    {
        var bottom = Vector3.Down * (size.Y / 2);
        // Clearance comes off the full size, so the collider is 0.04 short on each side and does
        // not touch a neighbor placed flush against it.
        block.AddChild("Solid").Add(new BoxCollider { Size = size - new Vector3(Clearance) });
        // With gravity off it hangs in place until something sets it moving, and then it can only
        // go up or down, without tipping or drifting.
        block.Add(
            new RigidBody
            {
                UsesGravity = false,
                Mass = 50,
                Frozen = Freeze.All & ~Freeze.PositionY,
            }
        );
        block.AddChild("Shadow", bottom * 0.9f).Add(new BlobShadow { Radius = size.X * 0.65f, Reach = 14 });
        block.AddSpeaker();

        // The debris starts inactive and plays when enabled, so the crumbling motion starts it
        // just by showing it.
        var grit = Effects.Debris(block, color, bottom, 0.6f);
        (grit.Object.Name, grit.Object.Active, grit.PlayOnEnable) = ("Grit", false, true);
        // Both the collider and its hazard start disabled, so the underside hurts nobody until
        // they are switched on. It is 0.1 narrower than the block on each side, which keeps the
        // harm away from the walls.
        var underside = block.AddHarm(
            new BoxCollider { Size = new(size.X - 0.2f, 0.6f, size.Z - 0.2f), Enabled = false },
            bottom
        );
        underside.Get<Hazard>().Enabled = false;
        block.Add(
            new FallingBlock
            {
                ani = block.Add(new Animator { Graph = fallingGraph }),
                node_2 = underside,
                popDust = Effects.Dust(block, bottom, size.X * 0.7f),
                clip = crumble,
                clip2 = Sounds.BlockLand,
            }
        );
        return block;
    }
}
