/*
 * Builds an ice-cream sundae that sleeps, starts up and then gives chase. Its behaviour is a list
 * of three states, and the graph picks body motion and face from the State number, so the list and
 * those numbers must change together. The exclamation mark, the skid dust and the surprise clip
 * are handed to the Enemy for it to use.
 */
using FENWIX.Skiplane;
using static Parsnub.Content.Templates.Assembling;
using static Parsnub.Engine.Curve;

namespace Parsnub.Content.Templates;

public static partial class Enemies
{
    static readonly Mesh sundaeFace = Scowls.Decal(1.45f, bend: 0.72f);

    static readonly Sprite exclamationMark = new(
        Picture.Paint(
            64,
            128,
            canvas =>
            {
                // Canvas y grows downwards, so the wedge is wide at the top and the dot below it
                // completes the mark.
                canvas.Patch("M12 10 H52 L42 82 H22 Z", Barbs.Hot, ink: 6);
                canvas.Circle(32, 107, 13, Barbs.Hot, ink: 6);
            }
        )
    );

    static readonly Mesh sundaeMesh = Shape.Mesh(() =>
    {
        var (glass, fudge) = (Color.Hex(0x62CFF2), Color.Hex(0x6B3520));
        var cup = Shapes
            .Lathe(10, (0, 0.3f), (0.42f, 0.3f), (0.14f, 0.46f), (0.5f, 0.62f), (0.72f, 0.92f), (0.82f, 1), (0, 1))
            .Painted(glass.Darker(0.2f), glass.Lighter(0.35f));
        var scoop = Shapes
            .Blob(0.68f, 0.7f, 0.68f, 10)
            .At(0, 1.36f, 0)
            .Painted(Color.Hex(0xFF7FA6), Color.Hex(0xFFB3C7));
        // Flattens the dome to 0.62 of its height and moves just its rim, which the test on y
        // picks out. The cosine makes six drips: at yaw 0, 60, 120 and so on the rim hangs 0.07
        // lower, and midway between them it rises by as much.
        var sauce = Shapes
            .Dome(0.52f, 12)
            .Warped(point =>
                point with
                {
                    Y = point.Y * 0.62f - (point.Y < 0.01f ? 0.07f * Maths.Cos(6 * point.Yaw) : 0),
                }
            )
            .At(0, 1.84f, -0.04f)
            .Painted(fudge);
        var cream = Shapes.Lathe(7, (0.3f, 2.06f), (0.33f, 2.16f), (0.12f, 2.32f));
        var cherry =
            Shapes.Ball(0.18f, 6).At(0, 2.42f, 0).Painted(0xE3122F)
            + Shapes.Rod(new(0, 2.55f, 0), new(0.14f, 2.82f, 0), 0.025f, 3).Painted(0x3E8A2E);
        var wafer = Shapes
            .Rod(new(-0.35f, 1.6f, -0.25f), new(-0.82f, 2.4f, -0.35f), 0.11f, 5)
            .TwoSided()
            .Painted(0xE8B266);
        return cup + scoop + sauce + cream + cherry + wafer;
    });

    /// <summary>
    /// These numbers are positions in the list of states given to Make: 0 is the first
    /// IdleEnemyState and 2 the second, which is why the same type is listed twice.
    /// </summary>
    static readonly When dozing = When.Is("State", 0);
    static readonly When startled = When.Is("State", 2);

    /// <summary>
    /// The start leans back 15 degrees for 0.56 s and ends at 12 degrees forward, the lean of the
    /// waddle, so the run takes over without a jolt. Always must stay last in each layer, or it
    /// would hide the states after it.
    /// </summary>
    static readonly MotionGraph sundaeGraph = new MotionGraph()
        .While(dozing, Motion.Loop("Doze", 2.6).Squash(Body, 1 + Wave(0.05)).Turn(Body, x: 5 + Wave(3)))
        .While(
            startled,
            Motion.Once("Start", 0.8).Squash(Body, 1 + Wobble(0.45)).Turn(Body, x: Keys((0, -15), (0.7, -15), (1, 12)))
        )
        .While(When.Always, Waddle(0.3, lean: 12))
        .Layer()
        .While(dozing, Scowls.Plain[Mood.Asleep])
        .While(startled, Scowls.Plain[Mood.Startled])
        .While(When.Always, Scowls.Plain[Mood.Determined]);

    /// <summary>Dozes until the hero is within 10 units, then runs after him, a little slower than he walks.</summary>
    public static SceneObject Sundae(string name, Vector3 ground, float yaw = 180, float speed = 5)
    {
        // The 9 replaces the 4 that Tuning sets for contact push-back.
        var tuning = Tuning();
        (tuning.followTopSpeed, tuning.contactPushBackForce) = (speed, 9);
        var enemy = Make(
            name,
            ground,
            yaw,
            sundaeGraph,
            tuning,
            typeof(IdleEnemyState),
            typeof(FollowEnemyState),
            typeof(IdleEnemyState)
        );
        AddBody(enemy, sundaeMesh, Barbs.Hot).AddFace(sundaeFace, new(0, 1.4f, 0.72f));

        // A child of the enemy and not of its model, so the squashing does not distort it. It
        // hangs 3.7 above the feet, clear of the cherry's stalk.
        var mark = enemy.Object.AddChild("Exclamation", Vector3.Up * 2.7f);
        mark.Add<faceCamera>();
        enemy.exclamation = mark.Add(new SpriteRenderer { Sprite = exclamationMark, Enabled = false });
        enemy.skid = Effects.DustTrail(enemy.Object, new(0, -0.9f, -0.4f));
        (enemy.isSundae, enemy.ExplodeClip) = (true, Sounds.SundaeSurprise);
        return enemy.Object;
    }
}
