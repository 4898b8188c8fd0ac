/*
 * Builds a carton of fries that moves by hopping. The beat decides which single state drives it:
 * none makes it follow the hero, any points make it patrol. The graph rests in Idle and plays Hop
 * on request, squashing the carton and tossing the chips separately.
 */
using FENWIX.Skiplane;
using static Parsnub.Content.Templates.Assembling;
using static Parsnub.Engine.Curve;

namespace Parsnub.Content.Templates;

public static partial class Enemies
{
    static readonly Mesh friesFace = Scowls.Decal(1.5f);

    static readonly Mesh cartonMesh = Shape.Mesh(() =>
    {
        var red = Color.Hex(0xEE2F35);
        var carton = Shapes.RoundBox(1.15f, 1.35f, 0.9f, 0.12f).At(0, 0.675f, 0).Painted(red.Darker(0.2f), red);
        var band = Shapes.RoundBox(1.2f, 0.16f, 0.95f, 0.06f).At(0, 1.3f, 0).Painted(0xFFF3DA);
        // Widens the carton towards its top: the factor is 0.9 at the foot and about 1.25 at y =
        // 1.35.
        return (carton + band).Warped(point => point with { X = point.X * (0.9f + 0.26f * point.Y) });
    });

    static readonly Mesh chipsMesh = Shape.Mesh(() =>
        Shape.Many(
            10,
            i =>
            {
                // Two rows of five, with across running from -2 to 2, fan outwards. Chip 4 stands
                // at x = 0.54, tilted 12 degrees; i * 7 % 4 staggers the heights.
                float across = i % 5 - 2;
                return Shapes
                    .Box(0.2f, 1, 0.2f)
                    .Painted(Color.Hex(0xF2A21F), Color.Hex(0xFFE566))
                    .Turned(i < 5 ? 6 : -6, 20 * i, 0)
                    .Turned(0, 0, -6 * across)
                    .At(0.27f * across, 0.16f + 0.09f * (i * 7 % 4), i < 5 ? 0.18f : -0.18f);
            }
        )
    );

    // The script takes off 0.2 s after it has asked for the hop, and lands 0.46 s later.
    static readonly MotionGraph friesGraph = new MotionGraph()
        .On("Idle", Breathing)
        .On(
            "Hop",
            Motion
                .Once("Hop", 1)
                .Squash(Body, Keys((0, 1), (0.17, 0.6), (0.25, 1.3), (0.6, 1), (0.7, 0.7), (0.85, 1.08), (1, 1)))
                .Move("Chips", y: Keys((0.3, 0), (0.6, 0.4), (0.72, -0.1), (0.9, 0))),
            then: "Idle",
            fade: 0.03f
        )
        .Glaring();

    /// <summary>Hops two units at a time: round its beat or, without one, after a hero who has come within 9 units.</summary>
    public static SceneObject Fries(string name, Vector3 ground, params Vector3[] beat)
    {
        var tuning = Tuning();
        // Both pairs are set because either the waypoint or the follow state may be in charge.
        tuning.waypointAcceleration = tuning.followAcceleration = 40;
        tuning.waypointTopSpeed = tuning.followTopSpeed = 4.5f;
        (tuning.deceleration, tuning.spotRange) = (70, 9);
        var enemy = beat is []
            ? Make(name, ground, 180, friesGraph, tuning, typeof(FollowEnemyState))
            : Patrolling(name, ground, beat, friesGraph, tuning);
        enemy.isFries = true;

        var body = AddBody(enemy, cartonMesh);
        // The name must match the one that the Hop motion moves. As a child of the body, the chips
        // also take part in its squash.
        body.AddModel("Chips", chipsMesh, Vector3.Up * 1.35f);
        body.AddFace(friesFace, new(0, 0.66f, 0.49f));

        // The enemy's origin is at half its height, so this puts the dust at its feet.
        var dust = Effects.Dust(enemy.Object, Vector3.Down * (Height / 2), 0.8f);
        enemy.entityEvents.OnGroundEnter.Add(dust.Play);
        enemy.entityEvents.OnGroundExit.Add(() => enemy.m_audio.PlayEffect(Sounds.EnemyHop));
        return enemy.Object;
    }
}
