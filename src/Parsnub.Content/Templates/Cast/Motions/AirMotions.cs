/*
 * Holds the airborne and swimming motions as static values, each built once from curves laid on
 * the named parts of a Figure. Key times are fractions of the motion's length, not seconds. A loop
 * has to end as it began, hence the whole numbers of wave cycles and the ramps of a full 360
 * degrees. Somersault, Land and Emerge are layers for playing over another motion, so their turns
 * are offsets from 0 and their scales are factors around 1.
 */
using static Parsnub.Content.Templates.Figure;
using static Parsnub.Engine.Curve;

namespace Parsnub.Content.Templates;

/// <summary>What a <see cref="Figure"/> does in the air and in water.</summary>
public static class AirMotions
{
    /// <summary>
    /// Starts squat at 0.75 and shoots up to 1.3 in a fifth of the time, 0.09 seconds, before
    /// easing to 1. The limbs are turned one by one because the pose is lopsided: the right arm and
    /// left knee lead while the others trail at fixed angles.
    /// </summary>
    public static Motion Jump { get; } =
        Motion
            .Once("Jump", 0.45)
            .Squash(Base, Keys((0, 0.75), (0.2, 1.3, Ease.OutQuad), (1, 1)))
            .Turn(Body, x: -6, z: 6)
            .Turn(ArmR, z: Keys((0, 30), (0.35, 102, Ease.OutBack)))
            .Grow(ArmR, 1.4)
            .Turn(ArmL, x: 35, z: -12)
            .Turn(LegL, x: Keys((0, 0), (0.4, -70, Ease.OutBack)))
            .Turn(LegR, x: 32)
            .Turn(Leaves, x: Keys((0, 0), (0.25, -42), (1, -4)))
            .Turn(Tail, x: -25);

    /// <summary>
    /// The arms flap together twice a loop. The legs kick in turn, because a lag of half the loop
    /// puts one at the opposite point of its single wave.
    /// </summary>
    public static Motion Fall { get; } =
        Motion
            .Loop("Fall", 0.4)
            .Squash(Centre, 1.05)
            .Turn(Body, x: 6)
            .TurnPair(Arm, z: 88 + Wave(24, 2))
            .TurnPair(Leg, x: Wave(32), z: 16, lag: 0.5)
            .Scale(Leaves, x: 0.72, y: 1.2)
            .Turn(Leaves, z: Wave(7, 2))
            .Turn(Tail, x: 35)
            .Turn(Scarf, x: 115 + Wave(16, 2));

    /// <summary>Added on top of the second jump.</summary>
    public static Motion Somersault { get; } =
        Motion
            .Once("Somersault", 0.5)
            .Turn(Centre, x: Ramp(0, 360, Ease.OutQuad))
            .Squash(Centre, 1 - Hops(0.25))
            .TurnPair(Leg, x: -Hops(60))
            .Turn(Leaves, x: -Hops(45));

    /// <summary>Added on top of whatever follows a landing.</summary>
    public static Motion Land { get; } =
        Motion
            .Once("Land", 0.45)
            .Squash(Base, 1 - Wobble(0.42, 1.5))
            .TurnPair(Arm, z: Wobble(50, 1))
            .Scale(Leaves, x: 1 + Wobble(0.5, 2), y: 1 - Wobble(0.4, 2));

    /// <summary>Added on top of the leap out of the mound.</summary>
    public static Motion Emerge { get; } = Motion.Once("Emerge", 0.6).Turn(Base, y: Ramp(0, 720, Ease.OutQuad));

    /// <summary>
    /// The turn begins 12 degrees forward, overshoots to -372 and settles at -360, which looks the
    /// same as 0, so he finishes upright. He is tucked to 0.78 while the legs are drawn up at 0.4,
    /// and opens out to 1.1 as the arms spread at 0.9.
    /// </summary>
    public static Motion Backflip { get; } =
        Motion
            .Once("Backflip", 1.05)
            .Squash(Centre, Keys((0, 0.7), (0.12, 1.3), (0.4, 0.78), (0.7, 0.85), (0.9, 1.1), (1, 1)))
            .Turn(Centre, x: Keys((0, 12), (0.85, -372), (1, -360)))
            .TurnPair(Arm, x: Keys((0, 40), (0.15, -150), (0.45, -60), (0.85, 0)), z: Keys((0.6, 0), (0.9, 85)))
            .TurnPair(Leg, x: Keys((0.1, 20), (0.4, -85), (0.85, 0)))
            .Turn(Leaves, x: Hops(55))
            .Turn(Scarf, x: 60);

    /// <summary>
    /// The lean and the drop are both on Centre and hold for the whole loop; only small waves move
    /// on top of them. The legs kick between 12 and 40 degrees, half a loop apart.
    /// </summary>
    public static Motion Dive { get; } =
        Motion
            .Loop("Dive", 0.3)
            .Move(Centre, y: -0.38)
            .Turn(Centre, x: 70)
            .Squash(Centre, 1.14)
            .Turn(Body, y: Wave(4))
            .TurnPair(Arm, z: 112)
            .ScalePair(Arm, y: 1.4)
            .TurnPair(Leg, x: 26 + Wave(14), z: 10, lag: 0.5)
            .Turn(Leaves, x: -72 + Wave(7, 2))
            .Turn(Tail, x: -30)
            .Turn(Scarf, x: 15 + Wave(12, 2));

    /// <summary>Two tucked turns, then he rears up over his target.</summary>
    public static Motion StompWindUp { get; } =
        Motion
            .Once("Stomp Wind-Up", 0.8)
            .Turn(Centre, x: Keys((0, 0), (0.12, -30), (0.72, 720)))
            .Move(Base, y: Keys((0, 0), (0.7, 0.25), (1, 0.6)))
            .Squash(Centre, Keys((0, 1), (0.2, 0.74), (0.7, 0.74), (0.85, 1.1), (1, 0.8)))
            .TurnPair(Arm, x: Keys((0.65, -70), (0.85, 0)), z: Keys((0.65, -10), (0.85, 100)))
            .TurnPair(Leg, x: -85, z: Keys((0.65, 0), (0.85, 30)))
            .Turn(Leaves, x: Keys((0, 0), (0.25, -70), (0.7, -70), (0.9, 0, Ease.OutBack)));

    /// <summary>Root first, like a drill.</summary>
    public static Motion StompPlunge { get; } =
        Motion
            .Loop("Stomp Plunge", 0.2)
            .Squash(Centre, 1.45)
            .Turn(Base, y: Ramp(0, 360))
            .TurnPair(Arm, z: 104)
            .TurnPair(Leg, z: 105)
            .Scale(Leaves, x: 0.5, y: 1.2)
            .Turn(Tail, x: -70)
            .Turn(Scarf, x: 130);

    /// <summary>
    /// Ends at a squash of 0.7 and still 0.14 down, so the motion that follows has to bring him
    /// back to full height.
    /// </summary>
    public static Motion StompLand { get; } =
        Motion
            .Once("Stomp Land", 0.5)
            .Move(Base, y: -0.14)
            .Squash(Base, Keys((0, 0.45), (0.3, 0.55), (0.6, 1.02), (1, 0.7)))
            .TurnPair(Leg, x: -80, y: 35)
            .TurnPair(Arm, z: 60 + Wobble(40))
            .Turn(Leaves, z: Wobble(35))
            .Turn(Tail, x: 30);

    /// <summary>Hangs by both hands from the glider, legs dangling.</summary>
    public static Motion Glide { get; } =
        Motion
            .Loop("Glide", 1.4)
            .Turn(Body, x: 4)
            .Squash(Body, 1.04 + Wave(0.015, 2))
            .TurnPair(Arm, z: 112)
            .ScalePair(Arm, y: 1.5)
            .TurnPair(Leg, x: 30 + Wave(24, 2), z: 6, lag: 0.25)
            .Turn(Leaves, x: -26 + Wave(7, 5))
            .Turn(Tail, y: Wave(20))
            .Turn(Scarf, x: 75 + Wave(14, 6));

    /// <summary>
    /// The limbs flail three times, so a lag of 0.17 is 3 x 0.17 = 0.51 of a cycle and sets left
    /// against right. He ends still leaning at -24, which leaves the recovery to the next motion.
    /// </summary>
    public static Motion Hurt { get; } =
        Motion
            .Once("Hurt", 0.6)
            .Turn(Centre, x: Keys((0, 0), (0.2, -42, Ease.OutBack), (1, -24)), z: Wobble(20))
            .Squash(Centre, 1 + Wobble(0.3))
            .TurnPair(Arm, x: -45 + Wave(30, 3), z: 65, lag: 0.17)
            .TurnPair(Leg, x: -45 + Wave(22, 3), z: 24, lag: 0.17)
            .Turn(Leaves, x: 35 + Wobble(40))
            .Turn(Scarf, x: 80);

    /// <summary>
    /// Each arm goes right round once a loop, and 360 meets 0 without a jump. With three kicks a
    /// loop, a lag of 0.5 is one and a half cycles, so the legs still move against each other.
    /// </summary>
    public static Motion Swim { get; } =
        Motion
            .Loop("Swim", 0.8)
            .Move(Base, y: 0.22 + Wave(0.04, 2))
            .Turn(Centre, x: 36)
            .Turn(Body, y: Wave(20))
            .TurnPair(Arm, x: Ramp(0, 360), z: 30, lag: 0.5)
            .ScalePair(Arm, y: 1.3)
            .TurnPair(Leg, x: 35 + Wave(32, 3), lag: 0.5)
            .Turn(Leaves, x: -42, z: Wave(14, 1, 0.2))
            .Turn(Tail, y: Wave(30, 2));

    /// <summary>
    /// Two kicks a loop with a lag of 0.25 make half a cycle, so the legs alternate. The bob keeps
    /// Base between 0.11 and 0.25 up.
    /// </summary>
    public static Motion TreadWater { get; } =
        Motion
            .Loop("Tread Water", 1.3)
            .Move(Base, y: 0.18 + Wave(0.07))
            .Turn(Centre, x: -8, z: Wave(4, 1, 0.25))
            .TurnPair(Arm, y: Wave(35, 2), z: 62)
            .TurnPair(Leg, x: Wave(35, 2), lag: 0.25)
            .Turn(Leaves, x: Wave(9, 1, 0.2))
            .Turn(Scarf, x: 55);
}
