using FENWIX.Skiplane;
using static Parsnub.Content.Templates.Assembling;
using static Parsnub.Engine.Curve;

namespace Parsnub.Content.Templates;

/// <summary>
/// The boss of the Woods. It runs straight at the hero and leaps now and then; only the spiked ball that its button
/// drops can hurt it, and each hit costs it one of its three olives.
/// </summary>
public static partial class Sandwich
{
    public const string Name = "Sandwich Boss";
    public const string ButtonName = "Boss Button";

    const float Lift = 0.6f;
    const float BallRadius = 1.25f;

    static readonly Mesh ballMesh = Shape.Mesh(() =>
        Shapes.Ball(BallRadius, 12).Painted(Barbs.Iron, Barbs.Iron.Lighter(0.3f)) + Barbs.Bristles(BallRadius, 1.05f)
    );

    static readonly MotionGraph ballGraph = new MotionGraph()
        .State(Motion.Once("Appear", 0.35).Grow(Motion.Self, Ramp(0, 1, Ease.OutBack)))
        .Layer()
        .State(Motion.Loop("Turn", 5).Turn(Motion.Self, y: Ramp(0, 360)));

    /// <summary>The boss and its button, which needs floor at all of <see cref="RedButton.DropOffsets"/>.</summary>
    public static Enemy Build(Vector3 ground, float yaw, Vector3 buttonGround)
    {
        var tuning = new EnemyStats
        {
            // Not much slower than the hero's run, so that a lure is a race and a wide berth costs time.
            followTopSpeed = 5.8f,
            followAcceleration = 8,
            rotationSpeed = 220,
            contactPushBackForce = 14,
        };
        var enemy = ChaserBody.Build(Name, ground, yaw, Motions.Graph, tuning, radius: 1.9f, height: 6.6f, Lift);
        var boss = enemy.Object;
        (enemy.FizzClip, enemy.ExplodeClip) = (Sounds.BossJump, Sounds.BossLand);
        enemy.skid = Effects.Dust(boss, Vector3.Down * Lift, size: 4);
        boss.Get<BossLogic>().isSandwichBoss = true;

        // The hazard needs a collider when it is created, which may be before the mover has made its own.
        boss.Add(
            new SphereCollider
            {
                Radius = 0.5f,
                Center = Vector3.Up,
                IsTrigger = true,
            }
        );
        boss.Add(new Hazard { harmSelf = false });

        Dress(boss.FindChild(ChaserBody.Whole)!);
        ReactToBlows(enemy);
        AddRemains(enemy);

        var button = Locks.Button(ButtonName, LockColor.Gold, buttonGround).Get<RedButton>();
        button.Object.LocalScale = new(1.5f);
        (button.boss, button.Drop, button.bossHealth) = (true, new(SpikedBall), boss.Get<Health>());
        return enemy;
    }

    /// <summary>Any blow sends it flying, but only one that costs an olive may look and sound as if it hurt.</summary>
    static void ReactToBlows(Enemy enemy)
    {
        var boss = enemy.Object;
        ParticleSystem[] scraps =
        [
            .. ((Color[])[crumb, lettuce, tomato]).Select(color =>
                Effects.Debris(boss, color, Vector3.Up * 3, size: 1.7f)
            ),
        ];
        var health = boss.Get<Health>();
        int olives = health.initial;
        enemy.enemyEvents.OnDamage.Add(() =>
        {
            bool isWounded = health.current < olives;
            olives = health.current;
            boss.Get<Animator>().Set(Wounded, isWounded);
            enemy.BossClip = isWounded ? Sounds.BossHurt : Sounds.Bounce;
            if (isWounded)
                Array.ForEach(scraps, scrap => scrap.Play());
        });
    }

    /// <summary>Fallen on its back it is solid, and as springy as fresh bread.</summary>
    static void AddRemains(Enemy enemy)
    {
        var remains = enemy.Object.AddChild(Remains, Vector3.Down * Lift);
        (remains.Active, remains.Layer) = (false, Layers.NoGrip);
        remains.Add(new BoxCollider { Size = new(4.6f, 2.2f, 5.8f), Center = Vector3.Up * 1.1f });
        var back = remains.AddZone(new(4.6f, 0.5f, 5.8f), lift: 2.2f);
        back.Enabled = false;
        enemy.Object.Add(
            new BossThud
            {
                Enabled = false,
                col = back,
                Thud = Sounds.BossThud,
                clip = Sounds.Bounce,
                landDust = Effects.Dust(enemy.Object, Vector3.Down * Lift, size: 5),
            }
        );
        enemy.enemyEvents.OnDie.Add(() =>
        {
            // The hero's feet would rebound off these before he reached the bread.
            enemy.jerkCollider.Remove();
            enemy.Get<SphereCollider>().Remove();
            enemy.m_audio.PlayEffect(Sounds.BossRoar);
        });
    }

    static SceneObject SpikedBall()
    {
        var ball = new SceneObject("Spiked Ball") { Layer = Layers.NoGrip };
        ball.Add(new BoxCollider { Size = new(2 * BallRadius + 0.5f), IsTrigger = true });
        ball.Add<Hazard>();

        // It only ever falls, so that nobody can roll it off the arena.
        ball.Add(new RigidBody { Frozen = Freeze.Rotation | Freeze.PositionX | Freeze.PositionZ });
        var core = ball.AddChild("Core");
        core.Layer = Layers.NoGrip;
        core.Add(new SphereCollider { Radius = BallRadius });
        core.AddModel("Model", ballMesh, material: Glossy).Inked(within: 90).Add(new Animator { Graph = ballGraph });
        core.AddChild("Shadow").Add(new BlobShadow { Radius = 1.9f, Reach = 10 });
        Effects.Puff(ball, size: 2).PlayOnEnable = true;
        ball.Add(
            new subBossSpikedBall
            {
                ball = core,
                popDust = Effects.Explosion(ball, size: 1.3f),
                landDust = Effects.Dust(ball, Vector3.Down * BallRadius, size: 2.5f),
                thud = Sounds.SpikedBallThud,
                explode = Sounds.Explosion,
            }
        );
        return ball;
    }
}
