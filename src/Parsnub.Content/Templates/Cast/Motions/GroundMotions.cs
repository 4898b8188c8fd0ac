/*
 * Holds the motions for standing, moving, resting and riding as static values, each built once
 * from curves on the named parts of a Figure. Walk and Run come from Stride, Crawl and Lie Low
 * from Prone, so a change to either helper alters both of its motions. Key times are fractions of
 * the motion's length, and Between fits a curve into such a span. Loops use whole wave cycles and
 * matching end keys so that they join without a jump. Several of the others end in a held pose and
 * leave it to the next motion to undo it.
 */
using static Parsnub.Content.Templates.Figure;
using static Parsnub.Engine.Curve;

namespace Parsnub.Content.Templates;

/// <summary>What a <see cref="Figure"/> does with its feet on the ground.</summary>
public static class GroundMotions
{
    /// <summary>Breathes, then glances over each shoulder: the camera is behind him and should meet his face.</summary>
    public static Motion Idle { get; } = MakeIdle();

    /// <summary>
    /// Also played by the Baby's graph, so a change here shows there too.
    /// </summary>
    public static Motion Walk { get; } = Stride("Walk", seconds: 0.44, reach: 52, lean: 7, bounce: 0.13);

    /// <summary>
    /// Keeps Walk's 0.44 seconds, so the speed shows in the longer reach, the deeper lean and the
    /// higher bounce, not in quicker steps. Stride makes a new motion for each call, so the extra
    /// turns here leave Walk alone.
    /// </summary>
    public static Motion Run { get; } =
        Stride("Run", seconds: 0.44, reach: 72, lean: 20, bounce: 0.17).TurnPair(Arm, z: 18).Turn(Leaves, x: -16);

    /// <summary>
    /// Tips back past -24 and settles there, with the boots thrust forward. The arms circle twice,
    /// and a lag of 0.25 is then half a cycle, so they windmill against each other.
    /// </summary>
    public static Motion Brake { get; } =
        Motion
            .Once("Brake", 0.35)
            .Turn(Base, x: Keys((0, 0), (0.4, -24, Ease.OutBack)), y: 22)
            .Squash(Base, 0.9 + Wobble(0.06))
            .Turn(LegL, x: -42)
            .Turn(LegR, x: -8)
            .TurnPair(Arm, x: Wave(40, 2), z: 85, lag: 0.25)
            .Turn(Leaves, x: Keys((0, 0), (0.4, 62, Ease.OutBack)))
            .Turn(Scarf, x: 70);

    /// <summary>
    /// Drops to 0.52 within 0.1 seconds, rebounds to 0.65 and settles at 0.6, where it ends.
    /// </summary>
    public static Motion Crouch { get; } =
        Motion
            .Once("Crouch", 0.4)
            .Squash(Base, Keys((0, 0.9), (0.25, 0.52), (0.6, 0.65), (1, 0.6)))
            .Turn(Body, x: 8)
            .TurnPair(Leg, y: 30, z: 24)
            .TurnPair(Arm, x: -35, z: 95)
            .Turn(Leaves, x: -24 + Wobble(30, 2))
            .Turn(Tail, x: 25);

    public static Motion Crawl { get; } = Prone("Crawl", effort: 1);

    /// <summary>
    /// The same pose and length as Crawl with 0.08 of its movement: the arms swing 38 x 0.08, about
    /// 3 degrees. Only the tail keeps its full sway, since Prone does not scale it.
    /// </summary>
    public static Motion LieLow { get; } = Prone("Lie Low", effort: 0.08);

    /// <summary>
    /// Winds up 25 degrees one way, then whips round to -720, two full turns, so he ends facing as
    /// he began. The stretch to -650 is linear to keep the speed even, and the arms are at their
    /// longest, 1.7, for most of it.
    /// </summary>
    public static Motion Spin { get; } =
        Motion
            .Once("Spin", 0.5)
            .Turn(Base, y: Keys((0, 0), (0.08, 25), (0.8, -650, Ease.Linear), (1, -720, Ease.OutQuad)))
            .Squash(Base, Keys((0, 1), (0.1, 0.78), (0.35, 1.14), (1, 1)))
            .Turn(Body, z: Hops(9))
            .TurnPair(Arm, z: Keys((0, 0), (0.2, 68), (0.85, 68), (1, 20)))
            .ScalePair(Arm, y: Keys((0, 1), (0.25, 1.7), (0.8, 1.7), (1, 1)))
            .Turn(LegL, z: -Hops(60))
            .Scale(Leaves, x: 1 + Hops(0.7), y: 1 - Hops(0.3), z: 1 + Hops(0.7))
            .Turn(Scarf, x: 60);

    /// <summary>
    /// Ends leaning at 52 and stretched to 1.1 rather than upright, so the pose runs on into
    /// whatever follows.
    /// </summary>
    public static Motion Dash { get; } =
        Motion
            .Once("Dash", 0.3)
            .Turn(Centre, x: Keys((0, 10), (0.25, 52, Ease.OutBack)))
            .Squash(Centre, Keys((0, 0.8), (0.25, 1.28), (1, 1.1)))
            .Move(Base, y: -0.1)
            .TurnPair(Arm, x: 45, z: 20)
            .Turn(LegL, x: 45)
            .Turn(LegR, x: -65)
            .Turn(Leaves, x: -75 + Wave(8, 3))
            .Turn(Scarf, x: 25 + Wave(15, 3));

    /// <summary>Teeters, keels over backward and bounces, boots in the air.</summary>
    public static Motion Die { get; } =
        Motion
            .Once("Die", 1)
            .Turn(Base, y: Keys((0, 0), (0.4, 200, Ease.OutQuad)))
            .Turn(Centre, x: Keys((0, 0), (0.25, 14), (0.85, -84, Ease.OutBounce)))
            .Move(Centre, y: Keys((0.25, 0), (0.85, -0.45, Ease.OutBounce)))
            .TurnPair(Arm, z: Keys((0, 10), (0.4, 110), (0.8, 60)))
            .TurnPair(Leg, x: Keys((0.3, 0), (0.6, -100), (1, -62, Ease.OutBounce)), z: 16)
            .Turn(Tail, x: Keys((0.3, 0), (0.6, -70)));

    /// <summary>Only his leaves show, rustling; now and then he peeps out.</summary>
    public static Motion Buried { get; } =
        Motion
            .Loop("Buried", 3.2)
            .Move(Base, y: Keys((0.42, -1.02), (0.48, -1.1), (0.58, -0.4, Ease.OutBack), (0.88, -0.4), (0.94, -1.02)))
            .Turn(Base, y: Keys((0.56, 0), (0.64, 165), (0.8, 165), (0.9, -20), (1, 0)))
            .Turn(Leaves, z: Wobble(24, 4).Between(0, 0.4), x: Wobble(25).Between(0.52, 0.85));

    /// <summary>Flat on his back, belly rising with each snore.</summary>
    public static Motion Sleep { get; } =
        Motion
            .Loop("Sleep", 2.4)
            .Turn(Base, y: 60)
            .Turn(Centre, x: -80)
            .Move(Centre, y: -0.42)
            .Scale(Body, x: 1 + Wave(0.03, 2), z: 1 + Wave(0.07, 2))
            .TurnPair(Arm, x: -70 + Wave(8, 2), z: -15)
            .Turn(LegL, x: -55 + Wobble(25).Between(0.6, 0.9))
            .Turn(LegR, x: -35)
            .Turn(Tail, x: -50, y: Wave(10))
            .Turn(Leaves, x: Wave(8, 2, 0.2));

    /// <summary>Astride a mount, one hand on the reins and one in the air.</summary>
    public static Motion Ride { get; } =
        Motion
            .Loop("Ride", 0.7)
            .Move(Base, y: 0.45 + Hops(0.2, 2))
            .Squash(Base, 1 + Wave(0.07, 2, 0.15))
            .Turn(Body, x: 8 + Wave(7, 2))
            .TurnPair(Leg, x: -55 + Wave(12, 2), z: 42)
            .Turn(ArmL, x: -75, z: 15)
            .Turn(ArmR, x: Wave(22), z: 92 + Wave(14, 1, 0.25))
            .Grow(ArmR, 1.35)
            .Turn(Leaves, x: -28 + Wave(16, 2, 0.25))
            .Turn(Scarf, x: 60 + Wave(18, 4));

    /// <summary>
    /// Kept in a method so that one glance curve can drive two parts.
    /// </summary>
    static Motion MakeIdle()
    {
        // Looks to one side from 0.42 to 0.54 of the loop, about 0.84 seconds, then to the other,
        // and is back at 0 by 0.82. The ends are both 0, so the loop joins.
        var glance = Keys(
            (0.36, 0),
            (0.42, 62, Ease.OutBack),
            (0.54, 62),
            (0.62, -62, Ease.OutBack),
            (0.74, -62),
            (0.82, 0)
        );
        // Base takes 0.8 of the glance and Body all of it on top: 49.6 + 62 = 111.6 degrees,
        // enough to bring the face round toward the back. The leaves wobble once for each swing,
        // and the three foot taps wait until 0.84, when the glance is over. Breathing, arms and
        // leaves share five cycles, the last two slightly out of step.
        return Motion
            .Loop("Idle", 7)
            .Squash(Body, 1 + Wave(0.03, 5))
            .Turn(Base, y: 0.8 * glance)
            .Turn(Body, y: glance, z: Wave(2, 2))
            .TurnPair(Arm, z: Wave(6, 5, 0.15))
            .Turn(LegR, x: -Hops(22, 3).Between(0.84, 0.98))
            .Turn(Leaves, x: Wave(5, 5, 0.2), z: Wobble(16).Between(0.38, 0.56) - Wobble(20).Between(0.57, 0.78))
            .Turn(Tail, y: Wave(14, 4))
            .Turn(Scarf, z: Wave(7, 3));
    }

    // A waddle: the roll, and the leaves that trail behind it, are what shows from behind.
    static Motion Stride(string name, double seconds, double reach, double lean, double bounce) =>
        Motion
            .Loop(name, seconds)
            .Move(Base, y: Hops(bounce, 2))
            .Squash(Base, 1 + Wave(0.055, 2, 0.2))
            .Turn(Body, x: lean, y: Wave(11), z: Wave(7, 1, 0.1))
            .TurnPair(Leg, x: Wave(reach), lag: 0.5)
            .MovePair(Leg, y: 0.03 + Wave(0.07, 1, 0.25), z: Wave(-0.1), lag: 0.5)
            .TurnPair(Arm, x: Wave(-reach), z: 16, lag: 0.5)
            .Turn(Leaves, x: -16 + Wave(11, 2, 0.35), z: Wave(13, 1, 0.3))
            .Turn(Tail, y: Wave(26, 1, 0.2))
            .Turn(Scarf, x: 42 + Wave(16, 2, 0.3), z: Wave(16, 1, 0.3));

    /// <summary>
    /// Effort scales the swings but not the fixed angles, so any value keeps the same flat pose:
    /// Centre tipped 54 and lowered by 0.34. Arms and legs have waves of opposite sign, and the lag
    /// of 0.5 sets left against right, so diagonal limbs work together as in a crawl.
    /// </summary>
    static Motion Prone(string name, double effort) =>
        Motion
            .Loop(name, 0.6)
            .Squash(Base, 0.8)
            .Turn(Base, y: Wave(9 * effort))
            .Move(Centre, y: -0.34 + Hops(0.04 * effort, 2))
            .Turn(Centre, x: 54)
            .Turn(Body, y: Wave(10 * effort, 1, 0.25))
            .TurnPair(Arm, x: -85 + Wave(38 * effort), z: 14, lag: 0.5)
            .TurnPair(Leg, x: -12 - Wave(34 * effort), z: 22, lag: 0.5)
            .Turn(Leaves, x: -38, z: Wave(14 * effort, 1, 0.2))
            .Turn(Tail, x: -25, y: Wave(28));
}
