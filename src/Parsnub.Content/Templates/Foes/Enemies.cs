using FENWIX.Skiplane;
using static Parsnub.Content.Templates.Assembling;
using static Parsnub.Engine.Curve;

namespace Parsnub.Content.Templates;

/// <summary>Junk food that walks. None can be beaten: each hurts from the side and bounces a hero who lands on it.</summary>
public static partial class Enemies
{
    public const float Height = 2;

    const string Body = "Body";
    const string Foot = "Foot";

    static readonly When moving = When.Above("Lateral Speed", 0.3f);

    static readonly MeshSet<Color> shoes = new(color =>
        Shapes.Blob(0.24f, 0.17f, 0.34f, 6).At(0, 0.15f, 0.1f).Painted(color)
        + Shapes.Rod(new(0, 0.2f, 0), new(0, 0.46f, 0), 0.07f, 4).Painted(Shades.Ink)
    );

    static Motion Breathing => Motion.Loop("Idle", 1.5).Squash(Body, 1 + Wave(0.035));

    static Motion Waddle(double seconds, double lean) =>
        Motion
            .Loop("Waddle", seconds)
            .Move(Body, y: Hops(0.13, 2))
            .Turn(Body, x: lean, z: Wave(8))
            .Squash(Body, 1 + Wave(0.06, 2, 0.25))
            .MovePair(Foot, y: 0.09 + Wave(0.09, lag: 0.75), z: Wave(0.3), lag: 0.5);

    /// <summary>The model stands on its origin. What it hands back is the part that squashes and carries the face.</summary>
    static SceneObject AddBody(Enemy enemy, Mesh mesh, Color? shoe = null)
    {
        var model = enemy.ani!.Object;
        if (shoe is { } color)
        {
            model.AddModel($"{Foot} R", shoes[color], new(0.36f, 0, 0));
            model.AddModel($"{Foot} L", shoes[color], new(-0.36f, 0, 0));
        }
        return model.AddModel(Body, mesh, material: Glossy);
    }

    static Enemy Make(
        string name,
        Vector3 ground,
        float yaw,
        MotionGraph graph,
        EnemyStats tuning,
        params Type[] states
    )
    {
        var foe = Thing(name, ground + Vector3.Up * (Height / 2 + Physics.ContactOffset), yaw);
        foe.Yields = Yielding.Half;
        var animator = foe.AddChild("Model", Vector3.Down * (Height / 2)).Inked().Add(new Animator { Graph = graph });
        foe.AddChild("Shadow").Add(new BlobShadow { Radius = 0.9f, Reach = 10 });

        foe.Add(new EnemyStatsManager { stats = [tuning] });
        foe.Add(new EnemyStateManager { states = [.. states.Select(state => state.FullName!)] });
        foe.Add<Health>();
        foe.Add(new EntityController { radius = 0.7f, height = Height });
        var enemy = foe.Add(new Enemy { ani = animator, m_audio = foe.AddSpeaker() });
        foe.Add(new EnemyAnimator { animator = animator });
        return enemy;
    }

    /// <summary>One that goes round its start and the points of its beat, or stands facing -z if it has none.</summary>
    static Enemy Patrolling(string name, Vector3 ground, Vector3[] beat, MotionGraph graph, EnemyStats tuning)
    {
        if (beat is not [var first, ..])
            return Make(name, ground, 180, graph, tuning, typeof(IdleEnemyState));
        var enemy = Make(name, ground, (first - ground).Yaw, graph, tuning, typeof(WaypointEnemyState));
        enemy.Object.AddPath(WaypointMode.Loop, wait: 0.5f, [.. beat, ground]);
        return enemy;
    }

    /// <summary>A recoil of under a unit, so that a bump does not throw it off its ledge.</summary>
    static EnemyStats Tuning() => new() { contactPushBackForce = 4, rotationSpeed = 420 };
}
