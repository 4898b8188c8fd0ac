/*
 * Builds what the boss fires: a spinning disk with two beams that start out as its children.
 * Volley assembles the disk and calls AddBeam once for each side, which points a holder from
 * beside the head at a spot on the ring. When a holder is created, its BeamAim cuts it loose and
 * turns the beam along that line, so the beams do not follow the disk.
 */
using FENWIX.Skiplane;
using static Parsnub.Content.Templates.Assembling;
using static Parsnub.Engine.Curve;

namespace Parsnub.Content.Templates;

// Each shot is a disk straight at the hero, and a beam to either side of him.
public static partial class Zorare
{
    /// <summary>Wide enough to leave room behind a deflector.</summary>
    const float BeamSpread = 19;

    /// <summary>
    /// The two smaller boxes are 0.4 thick against the body's 0.35, so they stand 0.025 proud of it
    /// above and below.
    /// </summary>
    static readonly Mesh diskMesh = Shape.Mesh(() =>
        Shapes.RoundBox(2.6f, 0.35f, 2.6f, 0.1f).Painted(Barbs.Hot)
        + Shapes.Box(1.9f, 0.4f, 1.3f).At(0, 0, 0.55f)
        + Shapes.Box(1.3f, 0.4f, 0.8f).At(0, 0, -0.92f).Painted(Barbs.Iron)
    );

    static readonly Mesh beamMesh = Shape.Mesh(() => Shapes.Blob(0.45f, 0.45f, 2.2f, 8).Painted(cyan));

    static readonly MotionGraph diskGraph = new MotionGraph().State(
        Motion.Loop("Spin", 0.4).Turn("Floppy", y: Ramp(0, 360))
    );

    static SceneObject Volley()
    {
        var disk = new SceneObject("Disk");
        disk.Add(new SphereCollider { Radius = 1, IsTrigger = true });
        disk.Add(new RigidBody { IsKinematic = true, Interpolates = false });
        disk.Add(new Hazard { harmSelf = false });
        disk.Add<ZorareDisk>();
        // The slant sits on a parent because the spin drives the rotation of "Floppy" itself. The
        // disk thus turns about its own slanted axis.
        var tilt = disk.AddChild("Tilt");
        tilt.LocalRotation = Quaternion.Euler(-20, 0, 0);
        tilt.AddModel("Floppy", diskMesh, material: Glossy).Inked(within: 80);
        tilt.Add(new Animator { Graph = diskGraph });
        disk.AddChild("Shadow").Add(new BlobShadow { Radius = 1.3f });
        AddBeam(disk, -1);
        AddBeam(disk, 1);
        return disk;
    }

    static void AddBeam(SceneObject disk, int side)
    {
        var eye = new Vector3(3 * side, HeadHeight - MuzzleHeight + 1.5f, 0);
        // Worked out for a disk at the muzzle, where the middle of the ring lies 6 behind it (+Z)
        // and 1.2 below. From there the mark is 20.5 out, 19 degrees off the disk's line: about
        // 6.7 to the side and 13.4 ahead, level with the platforms' tops.
        var mark = Vector3.FromYaw(180 - BeamSpread * side) * Reach + new Vector3(0, -MuzzleHeight, MuzzleRadius);
        var holder = disk.AddChild("Beam Holder", eye);
        holder.LocalRotation = Quaternion.Look(mark - eye);

        var beam = holder.AddChild("Beam");
        beam.Add(new SphereCollider { Radius = 0.6f, IsTrigger = true });
        beam.Add(new RigidBody { IsKinematic = true, Interpolates = false });
        beam.Add(new Hazard { harmSelf = false });
        var bolt = beam.AddModel("Bolt", beamMesh, material: Material.Unlit);
        beam.Add(
            new zorareLaser
            {
                node_3 = bolt,
                m_audio = beam.AddSpeaker(),
                clip = Sounds.LaserBurst,
                landDust = Effects.Sparkle(beam, size: 1.8f, color: cyan),
                SmokeTrail = Effects.DustTrail(bolt),
            }
        );
        holder.Add(new BeamAim { Beam = beam, Bolt = bolt });
    }

    /// <summary>Parts a beam from its disk, and sends it the way that its holder points.</summary>
    sealed class BeamAim : Component
    {
        public required SceneObject Beam { get; init; }
        public required SceneObject Bolt { get; init; }

        protected override void OnCreate()
        {
            Object.SetParent(null);
            // The beam has to turn before the bolt, which is its child and would otherwise be
            // swung away from the holder's direction.
            Beam.Rotation = zorareLaser.RotationAlong(Forward);
            Bolt.Rotation = Rotation;
        }
    }
}
