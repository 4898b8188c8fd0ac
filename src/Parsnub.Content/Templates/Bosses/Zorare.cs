/*
 * Assembles the whole boss and hands its parts to the CyberZorare script. Build hangs the scaled
 * figure over the drive, then adds the lure, the head's sensor, the muzzle, the warning patch and
 * the blow, and gives them the animator with the shared motion graph. The motions switch the
 * patch, the blow and the sensor on and off, while the script receives the hazards, sounds,
 * effects and the Volley method. Distances below the figure are in model units, 4.5 times those of
 * the boss object.
 */
using FENWIX.Skiplane;
using static Parsnub.Content.Templates.Assembling;

namespace Parsnub.Content.Templates;

/// <summary>CyberZorare: the machine at giant size, over a disk drive, in the middle of a ring of platforms.</summary>
public static partial class Zorare
{
    /// <summary>How far from the middle his head comes down.</summary>
    public const float Reach = 20.5f;

    /// <summary>
    /// These four names tie the parts built here to the motions that show, tint or scale them, so
    /// both sides have to use the same constant.
    /// </summary>
    const string Lure = "Lure";
    const string Drive = "Drive";
    const string Warning = "Warning";
    const string Blow = "Blow";
    const float Size = 4.5f;
    const float HeadHeight = 11.5f;
    const float MuzzleHeight = 1.2f;
    const float MuzzleRadius = 6;
    const float BlowWidth = 10;

    /// <summary>Where deflected disks arrive, in the model's own units.</summary>
    static readonly Vector3 lureSpot = new(0, (ZorareDisk.BounceHeight - 2.5f) / Size, 0.7f);

    static readonly Color cyan = Color.Hex(0x4DF3FF);

    /// <summary>
    /// The dark slot sits at 0.3 + MuzzleHeight - 0.3, which is just the muzzle's height, and 5 out
    /// from the middle, so the muzzle at radius 6 is 1 in front of it. The turn by the stance has
    /// to match the muzzle's yaw in Build.
    /// </summary>
    static readonly Mesh driveMesh = Shape.Mesh(() =>
        (
            Shapes.RoundBox(9, 3.2f, 10, 0.6f).Painted(Color.Hex(0x8F8BB0), Color.Hex(0xC9C6DA))
            + Shapes.Box(5.4f, 0.7f, 0.3f).At(0, 0.3f, 5).Painted(Shades.Ink)
            + Shapes.Ball(0.35f, 6).At(-3.4f, -0.7f, 5).Painted(Barbs.Hot)
        )
            .At(0, MuzzleHeight - 0.3f, 0)
            .Turned(0, -CyberZorare.ShootingStance, 0)
    );

    static readonly Mesh stalkMesh = Shape.Mesh(() =>
        Shapes.Tube(Shapes.Bow(new(0, 1.2f, 0), new(0, 2.2f, -0.3f), lureSpot), _ => 0.06f, 5).Painted(Shades.Ink)
    );

    static readonly Mesh lureMesh = Shape.Mesh(() =>
        Shapes.Ball(0.42f, 10).Painted(Barbs.Warning, Color.Hex(0xFFF3A8))
        + Shapes.Torus(0.62f, 0.06f, 14, 4).Turned(70, 0, 0).Painted(Color.White)
    );

    /// <param name="centre">The middle of the ring, level with the platforms' tops.</param>
    public static CyberZorare Build(Vector3 centre, float yaw, SceneObject[] platforms)
    {
        var boss = Thing(CyberZorare.ObjectName, centre, yaw);
        boss.Yields = Yielding.Half;
        var speaker = boss.Add<AudioSource>();
        var machine = ZorareModel.Build("Figure", boss);
        (machine.LocalPosition, machine.LocalScale) = (Vector3.Up * HeadHeight, new(Size));
        machine.Get<Outline>().DrawDistance = 120;
        boss.AddModel(Drive, driveMesh, material: Glossy).Inked(within: 120);
        AddLure(machine.FindDescendant(ZorareModel.Head)!);
        AddSensor(machine.FindDescendant(ZorareModel.Screen)!, boss, speaker);

        // The drive is askew by as much as his stance, so disks fly straight at the hero.
        var muzzle = boss.AddChild(
            "Muzzle",
            Vector3.FromYaw(-CyberZorare.ShootingStance) * MuzzleRadius + Vector3.Up * MuzzleHeight
        );
        // Faces back toward the middle, so outward is the muzzle's -Z. AddBeam relies on this when
        // it places the middle of the ring at +Z.
        muzzle.LocalRotation = Quaternion.FromYaw(180 - CyberZorare.ShootingStance);

        // The patch, the blow and the landing dust share the spot at Reach, where the smash brings
        // the figure down. The patch is given 11 against the blow's 10, so the warning covers
        // slightly more than the harm.
        Warnings.Patch(boss, Warning, Vector3.Forward * Reach, new(BlowWidth + 1), Sounds.ZorareLaugh);
        var blow = boss.AddChild(Blow, Vector3.Forward * Reach);
        // Off until the smash shows it, from just before the impact until he lifts again. Left on,
        // it would harm the hero on that spot at other times.
        blow.Active = false;
        var smoke = Effects.DustTrail(boss, Vector3.Up * 11, size: 5);
        (smoke.Rate, smoke.Lifetime, smoke.Colors) = (4, (1.6f, 2.2f), [Barbs.Iron, Barbs.Iron.Lighter(0.3f)]);

        boss.Add(new Animator { Graph = graph });
        // The first two hazards hang on the boss and not on the figure, so they stay put while he
        // dives. The blow's box is 3 high with its centre at 1.5, so it stands on the platforms'
        // level. The last explosions climb in a spiral: each is 137 degrees round from the one
        // before and 2 higher, from 3 at i = 0 to 17 at i = 7.
        return boss.Add(
            new CyberZorare
            {
                cameraTarget = boss,
                platforms = platforms,
                listy = [.. Enumerable.Range(0, platforms.Length)],
                laser = new(Volley),
                dummyFloppy = muzzle,
                haz1 = boss.AddHarm(new SphereCollider { Radius = 4.5f }).Get<Hazard>(),
                haz2 = boss.AddHarm(new SphereCollider { Radius = 5 }, Vector3.Up * HeadHeight).Get<Hazard>(),
                haz3 = blow.AddHarm(new BoxCollider { Size = new(BlowWidth, 3, BlowWidth) }, Vector3.Up * 1.5f)
                    .Get<Hazard>(),
                m_audio = speaker,
                hurt_snd = Sounds.ZorareHurt,
                shoot_snd = Sounds.ZorareShoot,
                explode_snd = Sounds.Explosion,
                bounce_snd = Sounds.DiskBounce,
                explosion = Effects.Explosion(boss, Vector3.Up * HeadHeight + lureSpot * Size, size: 3),
                endExploders =
                [
                    .. Enumerable
                        .Range(0, 8)
                        .Select(i =>
                            Effects.Explosion(boss, Vector3.FromYaw(137 * i) * 6.5f + Vector3.Up * (3 + 2 * i), size: 2)
                        ),
                ],
                smoke = smoke,
            }
        );
    }

    /// <summary>What he dangles is also the one place where he can be hurt.</summary>
    static void AddLure(SceneObject head)
    {
        // Hung below the head, so that the target moves with every pose. The trigger's radius of
        // 0.8 is nearly twice the drawn ball's 0.42, which makes the lure easier to hit than it
        // looks.
        var lure = head.AddModel("Stalk", stalkMesh).AddModel(Lure, lureMesh, lureSpot, Glossy);
        lure.Tag = GameTags.Boss;
        lure.Add(new SphereCollider { Radius = 0.8f, IsTrigger = true });
    }

    /// <summary>
    /// Puts a trigger on the screen, so that it travels with the head. It starts disabled, and the
    /// smash finds it by CyberZorare.HeadName and enables it from the dive until the lift. The dust
    /// belongs to the boss instead, at the spot where the head lands.
    /// </summary>
    static void AddSensor(SceneObject screen, SceneObject boss, AudioSource speaker)
    {
        var front = screen.AddChild(CyberZorare.HeadName);
        front.Add(
            new SphereCollider
            {
                Radius = 0.5f,
                IsTrigger = true,
                Enabled = false,
            }
        );
        front.Add(new RigidBody { IsKinematic = true, Interpolates = false });
        front.Add(
            new CyberZorareHead
            {
                m_audio = speaker,
                clip = Sounds.ZorareSmash,
                landDust = Effects.Dust(boss, Vector3.Forward * Reach, size: 6),
            }
        );
    }
}
