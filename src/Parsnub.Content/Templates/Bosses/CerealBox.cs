using FENWIX.Skiplane;

namespace Parsnub.Content.Templates;

/// <summary>
/// The boss of the Snow. It hops after the hero and swipes with a spoon, and is beaten from afar: three crates on three
/// buttons, then a fourth button that drops a frozen strawberry on it.
/// </summary>
public static partial class CerealBox
{
    const float Height = 8.2f;
    const float Lift = Height / 2;
    const float BerryRadius = 3.2f;

    static readonly Mesh berryMesh = Shape.Mesh(() =>
        Worlds.Tableware.Strawberry(14).Turned(0, 0, 25).Scaled(BerryRadius)
    );

    /// <param name="pace">How fast it hops after the hero, who runs 7.5 a second.</param>
    /// <param name="buttons">Four points of the floor, in the order in which their buttons come up.</param>
    public static CerealBoss Build(
        Vector3 ground,
        float yaw,
        float pace,
        Vector3[] buttons,
        SceneObject wayIn,
        SceneObject wayOut
    )
    {
        var tuning = new EnemyStats
        {
            followTopSpeed = pace,
            followAcceleration = 18,
            rotationSpeed = 130,
            contactPushBackForce = 8,
        };
        var enemy = ChaserBody.Build(
            CerealBoss.ObjectName,
            ground,
            yaw,
            Motions.Graph,
            tuning,
            radius: 2.2f,
            Height,
            Lift
        );
        var boss = enemy.Object;
        (enemy.isCereal, enemy.FizzClip, enemy.BossClip) = (true, Sounds.BossJump, Sounds.CerealLand);
        (enemy.ScrapeClip, enemy.ExplodeClip) = (Sounds.CerealScrape, Sounds.CerealSwing);
        enemy.skid = Effects.Dust(boss, Vector3.Down * Lift, size: 4);
        enemy.entityEvents.OnGroundEnter.Add(() => enemy.skid.Play());

        // Unlike the hero it is stopped by fences that casts ignore.
        boss.Get<EntityController>().collisionLayer = LayerMask.All;

        var (swept, sweep) = (new Vector3(0, -Lift, 3.8f), new Vector2(7, 5.4f));
        Warnings.Patch(boss, Warning, swept, sweep);
        var swipe = boss.AddChild(Swipe, swept + Vector3.Up);
        swipe.Active = false;
        swipe.Add(new BoxCollider { Size = new(sweep.X, 2, sweep.Y) });
        swipe.Add(new Hazard { harmSelf = false });
        Dress(boss.FindChild(ChaserBody.Whole)!);
        boss.Add(new Flinch { Spill = Spill(boss, Vector3.Up * Lift) });
        // Its remains are made only once it is beaten.
        boss.Add(new PicturesAhead { Pictures = [Motions.Face.Beaten] });

        var placed = buttons.Select((point, i) => Button($"Boss Button {i}", point)).ToArray();
        return boss.Add(
            new CerealBoss
            {
                button0 = placed[0],
                button1 = placed[1],
                button2 = placed[2],
                button3 = placed[3],
                crate = new(Crate),
                boulder = new(Strawberry),
                deadguy = new(Remains),
                Thud = Sounds.BossThud,
                cameraTarget = boss,
                bridge = wayOut,
                startBridge = wayIn,
            }
        );
    }

    static SceneObject Button(string name, Vector3 ground)
    {
        var button = Locks.Button(name, LockColor.Gold, ground).Get<RedButton>();
        button.Object.LocalScale = new(1.5f);
        (button.boss, button.bossNumber, button.hidden) = (true, RedButton.CerealNumber, true);
        return button.Object;
    }

    static SceneObject Crate()
    {
        var box = Crates.Pushable("Boss Crate", Vector3.Zero);
        box.Add<SquareUp>();
        Glows.Twinkles(box, 2.2f, Barbs.Warning);
        return box;
    }

    static SceneObject Strawberry()
    {
        var berry = new SceneObject("Strawberry") { Tag = GameTags.RideEnd, Layer = Layers.NoGrip };
        berry.Add(new SphereCollider { Radius = BerryRadius - 0.4f });
        berry.Add(new RigidBody { Mass = 50, Frozen = Freeze.Rotation | Freeze.PositionX | Freeze.PositionZ });
        berry.Add<AudioSource>();
        berry.AddModel("Model", berryMesh, material: Assembling.Glossy).Inked(within: 120);
        berry.AddChild("Shadow").Add(new BlobShadow { Radius = 5, Reach = 90 });
        return berry;
    }

    static SceneObject Remains()
    {
        var remains = new SceneObject("Flat Cereal");
        Dress(remains.AddChild(ChaserBody.Whole, Vector3.Down * Lift).Inked(within: 120));
        remains.Add(new Animator { Graph = Motions.Flattened });
        Spill(remains, Vector3.Zero).PlayOnEnable = true;
        Effects.Dust(remains, Vector3.Down * Lift, size: 6).PlayOnEnable = true;
        return remains;
    }

    static ParticleSystem Spill(SceneObject owner, Vector3 at)
    {
        var spill = Effects.Debris(owner, Color.White, at, size: 1.6f);
        (spill.Mesh, spill.Colors, spill.Burst, spill.Lifetime) = (hoopMesh, HoopColors, 36, (1.2f, 1.7f));
        return spill;
    }

    /// <summary>A crate appears facing as the boss does. Met corner first, it would shed the hero instead of moving.</summary>
    sealed class SquareUp : Component
    {
        protected override void OnFirstFrame() => Rotation = Quaternion.Identity;
    }

    /// <summary>Shows the fight's progress: it winces and loses some hoops at each crate, and cowers once it is beaten.</summary>
    sealed class Flinch : Component
    {
        int stage = 1;

        public required ParticleSystem Spill { get; init; }

        protected override void OnFrame()
        {
            var (boss, animator) = (Get<CerealBoss>(), Get<Animator>());
            animator.Set("Beaten", boss.dieGo);
            if (boss.stage <= stage)
                return;
            stage = boss.stage;
            animator.Fire("Crate In");
            Spill.Play();
            this.TakeAudio().PlayEffect(Sounds.BossHurt);
        }
    }
}
