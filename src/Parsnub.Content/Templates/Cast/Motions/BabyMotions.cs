/*
 * Builds the motion graph that animates the Baby, from three motions of its own and the walk in
 * GroundMotions. GraphFor makes those three afresh on each call and has the given face wear a mood
 * with each; Walk is the shared static motion and goes in without one.
 */
using static Parsnub.Content.Templates.Figure;
using static Parsnub.Engine.Curve;

namespace Parsnub.Content.Templates;

/// <summary>What the Baby does at a level's exit, in either of its forms.</summary>
public static class BabyMotions
{
    public static MotionGraph GraphFor(Face face) =>
        new MotionGraph()
            .On("idle", face.Wear(Mood.Happy, Idle()))
            .State(face.Wear(Mood.Joyful, Jump()))
            .State(face.Wear(Mood.Straining, Crouch()))
            .On("walkGo", GroundMotions.Walk);

    /// <summary>Rocks from foot to foot, then bounces and waves, so as to be seen from across the level.</summary>
    static Motion Idle() =>
        Motion
            .Loop("Idle", 4.5)
            .Turn(Base, z: Wave(6, 3).Between(0, 0.6))
            .Move(Base, y: Hops(0.5, 3).Between(0.64, 0.94))
            .Squash(Base, 1 + Wave(0.025, 6) - Hops(0.22).Between(0.59, 0.66) - Wobble(0.3, 1.5).Between(0.93, 1))
            .TurnPair(Arm, z: Keys((0.58, 0), (0.66, 80), (0.92, 80), (1, 0)) + Wave(22, 7).Between(0.64, 0.94))
            .Turn(Leaves, z: Wave(11, 5, 0.2))
            .Turn(Tail, y: Wave(25, 9));

    /// <summary>
    /// Turns by plus TowardCamera, where DanceMotions turns by minus, so the two face opposite
    /// ways. Three kicks with a lag of 0.17 come to about half a cycle, which alternates the legs.
    /// </summary>
    static Motion Jump() =>
        Motion
            .Once("Jump", 0.7)
            .Squash(Base, Keys((0, 0.65), (0.2, 1.3, Ease.OutQuad), (0.6, 0.96), (1, 1.08)))
            .Turn(Base, y: DanceMotions.TowardCamera + Wobble(30, 2))
            .TurnPair(Arm, z: Keys((0, 0), (0.3, 85, Ease.OutBack)) + Wave(18, 4))
            .TurnPair(Leg, x: Wave(35, 3), z: 25, lag: 0.17)
            .Turn(Leaves, x: Wobble(-35, 2));

    /// <summary>
    /// Sinks quickly to 0.68, then slowly to 0.58, and ends down there. The seven quick shakes of
    /// body and leaves show the strain.
    /// </summary>
    static Motion Crouch() =>
        Motion
            .Once("Crouch", 0.5)
            .Turn(Base, y: DanceMotions.TowardCamera)
            .Squash(Base, Keys((0, 1), (0.25, 0.68), (1, 0.58)))
            .Turn(Body, z: Wave(4, 7))
            .TurnPair(Arm, x: 50)
            .Turn(Leaves, z: Wave(14, 7, 0.2));
}
