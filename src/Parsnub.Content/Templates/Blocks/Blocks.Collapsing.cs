/*
 * Builds square blocks that shake, flash white and vanish after the hero has stepped on them. The
 * public builders choose a color and a crumbling sound, then hand over to MakeCollapse, which
 * assembles the zone, collider, model, effects and animator and gives them to the one component
 * that runs the collapse. The origin of a block is the middle of its top, so its parts reach down
 * from there.
 */
using FENWIX.Skiplane;
using static Parsnub.Content.Templates.Assembling;
using static Parsnub.Engine.Curve;

namespace Parsnub.Content.Templates;

public static partial class Blocks
{
    static readonly MeshSet<(Vector3 Size, Color Color)> crackedMeshes = new(block =>
    {
        // One quarter is copied four times about the middle, which fills the block only while X
        // and Z are equal, as the builders ensure by passing width for both.
        var (size, color) = block;
        var quarter = Shapes
            .RoundBox(size.X / 2, size.Y, size.Z / 2, 0.12f)
            .Painted(color.Darker(0.35f), color.Lighter(0.15f))
            .At(size.X / 4, -size.Y / 2, size.Z / 4);
        return quarter.Around(4) + Cracks(size.X, color.Darker(0.5f));
    });

    /// <summary>
    /// Slightly larger than a unit block, so that it covers the model: scaled to 3 by 1 by 3 it is
    /// 3.06 wide and its top is at 0.02, just above the cracks at 0.015.
    /// </summary>
    static readonly Mesh flashMesh = Shape.Mesh(() => Shapes.Box(1.02f, 1.04f, 1.02f).At(0, -0.5f, 0));

    /// <summary>
    /// Times within a motion are fractions of its length, so the flash is on for 0.5 of 0.3 s,
    /// which is 0.15 s.
    /// </summary>
    static readonly MotionGraph collapsingGraph = new MotionGraph()
        .State(Motion.Rest)
        .On("Crumble", Trembling)
        .On("White", Motion.Once("White", 0.3).Show("Flash", (0, true), (0.5, false)), fade: 0);

    /// <summary>A cracked step that is gone a second after the hero last stepped onto it.</summary>
    /// <param name="smashable">A boulder, or anything else that hurts, destroys it at a touch.</param>
    public static SceneObject Collapsing(
        string name,
        Vector3 top,
        float width = 3,
        float height = 1,
        bool smashable = false,
        Color? color = null
    ) =>
        MakeCollapse(
            Thing(name, top),
            new(width, height, width),
            smashable,
            color ?? Color.Hex(0xE0A15C),
            Sounds.Crumble
        );

    /// <summary>A <see cref="Collapsing"/> block of ice.</summary>
    public static SceneObject Ice(
        string name,
        Vector3 top,
        float width = 3,
        float height = 1,
        bool smashable = false
    ) => MakeCollapse(Thing(name, top), new(width, height, width), smashable, ice, Sounds.IceCrack);

    static SceneObject MakeCollapse(SceneObject block, Vector3 size, bool smashable, Color color, AudioClip crumble)
    {
        const float Skin = 0.4f;
        // The zone runs from the underside to 0.4 above the top. Without that margin a hero
        // standing on the collider would not reach into it.
        block.AddZone(size with { Y = size.Y + Skin }, lift: -size.Y);
        block.AddSpeaker();

        var solid = block.AddChild("Solid");
        solid.Add(new BoxCollider { Size = size, Center = Vector3.Down * (size.Y / 2) });
        var flash = solid
            .AddModel(Body, crackedMeshes[(size, color)])
            .AddModel("Flash", flashMesh, material: Material.Unlit);
        (flash.LocalScale, flash.Active) = (size, false);

        var debris = Effects.Debris(block, color, Vector3.Down * (size.Y / 2), size.X / 2);
        Effects.Puff(debris.Object, size: size.X / 2);
        // The sound slots are the other way round from those of FallingBlock: here the crumbling
        // goes into clip2.
        block.Add(
            new CollpasingBlock
            {
                ani = block.Add(new Animator { Graph = collapsingGraph }),
                node_2 = solid,
                popDust = debris,
                Level36 = smashable,
                clip = Sounds.BlockVanish,
                clip2 = crumble,
            }
        );
        return block;
    }
}
