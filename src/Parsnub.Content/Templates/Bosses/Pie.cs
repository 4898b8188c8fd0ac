using FENWIX.Skiplane;
using static Parsnub.Content.Templates.Assembling;

namespace Parsnub.Content.Templates;

/// <summary>The pie boss, who stands in the middle of a ring of containers. All heights are the world's, once he has risen.</summary>
public static partial class Pie
{
    /// <summary>The top of the ring: a punched container stays just clear of a sea at 0.</summary>
    public const float DeckHeight = 9.6f;
    public const float InnerRadius = 14;
    public const float OuterRadius = 27;

    /// <summary>How far from the middle his fist comes down.</summary>
    public const float Reach = 17.5f;

    /// <summary>Where barrels arrive: out of his reach, so that one counts only once the hero has shoved it.</summary>
    public const float BarrelRadius = 22.8f;

    const float RiseHeight = 9;
    const float LaneWidth = 5.5f;

    /// <summary>A bounce punches the scale of the landing by whole units, which a large scale turns into a wobble.</summary>
    const float LandingScale = 6;

    public static Vector3 Centre => PieBoss.RisenPosition with { Y = DeckHeight };

    public static SceneObject Build(float yaw)
    {
        var boss = Thing(PieBoss.ObjectName, PieBoss.RisenPosition + Vector3.Down * RiseHeight, yaw);
        boss.Yields = Yielding.Half;
        var landing = boss.AddChild(Landing, Vector3.Down * PieBoss.RisenPosition.Y);
        landing.LocalScale = new(LandingScale);
        var stage = landing.AddChild("Stage");
        stage.LocalScale = new(1 / LandingScale);

        AddModel(stage);
        stage.AddChild(Heat).AddHarm(new SphereCollider { Radius = CrustRadius }, Vector3.Up * RimHeight);
        AddLane(stage);
        ArmFist(stage, boss);
        AddLanding(landing, stage);

        boss.Add(new Animator { Graph = graph });
        boss.Add(new PieBoss { barrel = new(Barrel), cameraTarget = boss });
        return boss;
    }

    /// <summary>The strip that a punch will splatter, lit during the wind-up.</summary>
    static void AddLane(SceneObject stage)
    {
        var middle = new Vector3(0, DeckHeight, (InnerRadius + OuterRadius) / 2);
        const float Length = OuterRadius - InnerRadius;
        Warnings.Patch(stage, Warning, middle, new(LaneWidth, Length), Sounds.BossRoar);

        var splat = stage.AddChild(Splat, middle);
        splat.Active = false;
        splat.AddHarm(new BoxCollider { Size = new(LaneWidth - 0.8f, 2, Length) }, Vector3.Up);
        var jam = stage.AddModel(Jam, jamMesh, middle, Glossy);
        jam.Active = false;
    }

    static void ArmFist(SceneObject stage, SceneObject boss)
    {
        var knuckles = stage.FindDescendant($"{Fist} R")!.AddChild(Knuckles);
        knuckles.Add(
            new SphereCollider
            {
                Radius = FistRadius + 0.3f,
                IsTrigger = true,
                Enabled = false,
            }
        );
        knuckles.Add(new RigidBody { IsKinematic = true, Interpolates = false });
        knuckles.Add(
            new PieBossFist
            {
                boss = boss,
                m_audio = knuckles.Add<AudioSource>(),
                clip = Sounds.ContainerPunch,
                clip2 = Sounds.BarrelHit,
                clip3 = Sounds.BossHurt,
                landDust = Effects.Dust(stage, new(0, DeckHeight, Reach), size: 4),
            }
        );
    }

    static void AddLanding(SceneObject landing, SceneObject stage) =>
        landing.Add(
            new BossThud
            {
                Enabled = false,
                pieBoss = true,
                head = stage.AddChild("Key Spot", Vector3.Up * (DeckHeight + 4)),
                bosskey = new(() => Locks.Key(LockColor.Gold, Vector3.Zero)),
                Thud = Sounds.BossThud,
                clip = Sounds.Bounce,
                landDust = Effects.Dust(stage, Vector3.Up * DeckHeight, size: 10),

                // It fills the pit up to just under the deck, so that no leap at the key ends in the sea.
                col = landing.Add(
                    new BoxCollider
                    {
                        Size = new Vector3(2 * InnerRadius, 6, 2 * InnerRadius) / LandingScale,
                        Center = Vector3.Up * (DeckHeight - 4) / LandingScale,
                        IsTrigger = true,
                        Enabled = false,
                    }
                ),
            }
        );

    static SceneObject Barrel()
    {
        var barrel = new SceneObject("Barrel") { Tag = GameTags.Boss, Layer = Layers.NoGrip };
        var model = barrel.AddModel("Drum", barrelMesh, material: Glossy).Inked(within: 90);
        Glows.Halo(model, 8, Barbs.Warning.WithAlpha(0.35f));
        Effects.Sparks(model, Vector3.Up * 1.9f, size: 1.5f).PlayOnEnable = true;
        barrel.Add(
            new RigidBody
            {
                Mass = 1.2f,
                Drag = 1.5f,
                Frozen = Freeze.Rotation,
            }
        );
        barrel.Add(
            new PieBossBarrel
            {
                node6 = model,
                box = barrel.Add(new BoxCollider { Size = new(2.4f, 3, 2.4f) }),
                explosion = Effects.Explosion(barrel, size: 2.6f),
            }
        );
        return barrel;
    }
}
