using FENWIX.Skiplane;

namespace Parsnub.Content.Templates;

/// <summary>What the two bosses that chase the hero have in common.</summary>
static class ChaserBody
{
    public const string Whole = "Whole";
    public const string Body = "Body";
    public const string Arm = "Arm";

    public static Template Key { get; } =
        new(() =>
        {
            var key = Locks.Key(LockColor.Gold, Vector3.Zero);
            key.LocalScale = new(1.7f);
            return key;
        });

    /// <summary>An enemy that follows the hero, with an empty <see cref="Whole"/> at its feet for the model.</summary>
    /// <param name="lift">How far its origin is above its feet.</param>
    public static Enemy Build(
        string name,
        Vector3 ground,
        float yaw,
        MotionGraph graph,
        EnemyStats tuning,
        float radius,
        float height,
        float lift
    )
    {
        var boss = Assembling.Thing(name, ground + Vector3.Up * (lift + Physics.ContactOffset), yaw);
        boss.Yields = Yielding.Half;
        boss.AddChild(Whole, Vector3.Down * lift).Inked(within: 90);
        boss.AddChild("Shadow", Vector3.Up * (1 - lift)).Add(new BlobShadow { Radius = radius * 1.5f, Reach = 20 });
        var animator = boss.Add(new Animator { Graph = graph });

        boss.Add(new EnemyStatsManager { stats = [tuning] });
        boss.Add(new EnemyStateManager { states = [typeof(FollowEnemyState).FullName!] });
        boss.Add<Health>();
        boss.Add(
            new EntityController
            {
                radius = radius,
                height = height,
                center = Vector3.Up * (height / 2 - lift),
            }
        );

        // Heard from anywhere in the arena, so that a wind-up behind the camera still warns.
        var enemy = boss.Add(
            new Enemy
            {
                isBoss = true,
                ani = animator,
                m_audio = boss.Add<AudioSource>(),
                bosskey = Key,
            }
        );
        boss.Add(new EnemyAnimator { animator = animator });
        boss.Add(new BossLogic { ani = animator });
        return enemy;
    }

    /// <summary>A thin arm with a white glove, hanging from the origin and out to the right.</summary>
    public static Shape ArmShape(Color sleeve) =>
        Shapes.Tube(Shapes.Bow(Vector3.Zero, new(1.1f, -0.1f, 0), new(1.1f, -1.4f, 0.2f), 4), _ => 0.2f).Painted(sleeve)
        + (Shapes.Ball(0.55f, 8) + Shapes.Ball(0.24f, 6).At(-0.35f, 0.15f, 0.35f))
            .At(1.1f, -1.75f, 0.25f)
            .Painted(Color.White);
}
