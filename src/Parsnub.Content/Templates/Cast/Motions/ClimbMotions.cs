using static Parsnub.Content.Templates.Figure;
using static Parsnub.Engine.Curve;

namespace Parsnub.Content.Templates;

/// <summary>What a <see cref="Figure"/> does on walls, poles, ledges and rails.</summary>
public static class ClimbMotions
{
    // His arms are too short to reach over his head, so he hangs with his chin near the edge.
    const double HangLift = 0.72;
    const double HangBack = -0.1;
    const double HangArms = -142;

    /// <summary>The wall is behind him: he scrapes down it with one hand and one boot.</summary>
    public static Motion WallDrag { get; } =
        Motion
            .Loop("Wall Drag", 0.16)
            .Turn(Base, y: 55)
            .Move(Base, x: Wave(0.012), y: Wave(0.02, 2))
            .Turn(Centre, z: 13)
            .Squash(Centre, 1.06)
            .Turn(ArmR, x: 10, z: 105)
            .Scale(ArmR, y: 1.25)
            .Turn(ArmL, z: -45 + Wave(6))
            .Turn(LegR, z: 36)
            .Turn(LegL, x: -50)
            .Scale(Leaves, x: 0.8, y: 1.12)
            .Turn(Tail, x: 40, y: 60)
            .Turn(Scarf, x: 120 + Wave(12));

    public static Motion PoleHold { get; } =
        Hug("Pole Hold", 1.6).Squash(Body, 1 + Wave(0.025)).Turn(Leaves, x: Wave(5)).Turn(Tail, y: Wave(18));

    /// <summary>Like an inchworm: reach, then bunch up.</summary>
    public static Motion PoleClimb { get; } =
        Hug("Pole Climb", 0.42)
            .Squash(Centre, 1 + Wave(0.14))
            .TurnPair(Arm, x: Wave(-32))
            .TurnPair(Leg, x: Wave(26))
            .Turn(Leaves, x: Wave(16, 1, 0.25))
            .Turn(Tail, x: Wave(20, 1, 0.25));

    public static Motion PoleSlide { get; } =
        Hug("Pole Slide", 0.2)
            .Squash(Centre, 1.12)
            .TurnPair(Leg, z: 35)
            .Scale(Leaves, x: 0.65, y: 1.2)
            .Turn(Scarf, x: 125 + Wave(14));

    public static Motion LedgeHang { get; } =
        Hang("Ledge Hang", 1.5)
            .TurnPair(Leg, x: 8 + Wave(20), lag: 0.5)
            .Turn(Leaves, z: Wave(6))
            .Turn(Tail, y: Wave(16));

    public static Motion LedgeShuffle { get; } =
        Hang("Ledge Shuffle", 0.45)
            .Turn(Centre, z: Wave(9))
            .TurnPair(Arm, z: Wave(15), lag: 0.5)
            .TurnPair(Leg, z: 10 + Wave(22, 1, 0.15), lag: 0.5)
            .Turn(Leaves, z: Wave(15, 1, 0.2));

    /// <summary>
    /// The model is left behind while the capsule climbs, so this motion makes the whole trip itself: two units up and
    /// one forward, by a heave, a scramble and a roll.
    /// </summary>
    public static Motion LedgeClimb { get; } =
        Motion
            .Once("Ledge Climb", 1)
            .Move(
                Base,
                y: Keys((0, HangLift), (0.14, 0.45), (0.36, 1.35, Ease.OutBack), (0.48, 1.4), (0.68, 2.3), (0.84, 2)),
                z: Keys((0.25, HangBack), (0.48, 0.1), (0.84, 1))
            )
            .Turn(Centre, x: Keys((0.2, 0), (0.48, 42), (0.84, 360, Ease.OutQuad)))
            .Squash(Base, Keys((0, 1), (0.14, 1.12), (0.4, 0.94), (0.82, 1), (0.9, 0.78), (1, 1)))
            .TurnPair(Arm, x: Keys((0.14, HangArms), (0.4, -60), (0.9, 0)), z: Hops(60).Between(0.6, 1))
            .ScalePair(Arm, y: Keys((0.14, 2), (0.4, 1)))
            .Turn(LegL, x: Wave(50, 3).Between(0.1, 0.6) - Hops(60).Between(0.55, 0.85))
            .Turn(LegR, x: Wave(-50, 3).Between(0.1, 0.6) - Hops(60).Between(0.55, 0.85))
            .Turn(Leaves, x: Wobble(-40, 2).Between(0.15, 1));

    /// <summary>Side on like a surfer, arms out for balance.</summary>
    public static Motion Grind { get; } =
        Motion
            .Loop("Grind", 0.9)
            .Turn(Base, y: 68)
            .Move(Base, y: -0.1)
            .Squash(Base, 0.9 + Wave(0.025, 4))
            .Turn(Body, x: 10 + Wave(6), y: -28, z: 12)
            .TurnPair(Leg, z: 32)
            .Turn(ArmL, z: -62 + Wave(16))
            .Turn(ArmR, z: 78 + Wave(16))
            .ScalePair(Arm, y: 1.25)
            .Turn(Leaves, z: -52 + Wave(8, 5))
            .Turn(Tail, y: -45)
            .Turn(Scarf, x: 40, z: 70 + Wave(15, 6));

    static Motion Hug(string name, double seconds) =>
        Motion
            .Loop(name, seconds)
            .Turn(Centre, x: -13)
            .Move(Base, z: 0.04)
            .TurnPair(Arm, x: -100, z: -24)
            .ScalePair(Arm, y: 1.55)
            .TurnPair(Leg, x: -62, z: 26);

    static Motion Hang(string name, double seconds) =>
        Motion
            .Loop(name, seconds)
            .Move(Base, y: HangLift, z: HangBack)
            .TurnPair(Arm, x: HangArms, z: 14)
            .ScalePair(Arm, x: 1.2, y: 2, z: 1.2);
}
