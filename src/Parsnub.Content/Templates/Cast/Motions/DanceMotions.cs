using static Parsnub.Content.Templates.Figure;
using static Parsnub.Engine.Curve;

namespace Parsnub.Content.Templates;

/// <summary>The steps of the dance that ends a level.</summary>
public static class DanceMotions
{
    /// <summary>The camera is on the hero's left; the dancers turn by this much to show it their faces.</summary>
    public const double TowardCamera = 60;

    public static Motion Flip { get; } =
        Motion
            .Once("Dance Flip", 0.7)
            .Turn(Base, y: -TowardCamera)
            .Turn(Centre, x: Keys((0, 10), (0.85, -360)))
            .Squash(Centre, Keys((0, 0.75), (0.15, 1.22), (0.5, 0.84), (1, 1)))
            .TurnPair(Arm, z: Keys((0, 20), (0.25, 105, Ease.OutBack)))
            .TurnPair(Leg, x: -Hops(65), z: Hops(25))
            .Turn(Leaves, x: Hops(50));

    /// <summary>A star jump with a pirouette.</summary>
    public static Motion Leap { get; } =
        Motion
            .Once("Dance Leap", 0.7)
            .Turn(Base, y: Ramp(0, 360, Ease.OutQuad).Between(0, 0.6) - TowardCamera)
            .Squash(Base, Keys((0, 0.7), (0.2, 1.3, Ease.OutQuad), (0.7, 1.04)))
            .TurnPair(Arm, z: Keys((0, 0), (0.35, 100, Ease.OutBack)))
            .ScalePair(Arm, y: 1.35)
            .TurnPair(Leg, z: Keys((0.1, 0), (0.5, 42, Ease.OutBack)))
            .Scale(Leaves, x: Keys((0, 0.6), (0.6, 1.3, Ease.OutBack)))
            .Turn(Scarf, x: 50);

    /// <summary>Coiled and trembling before the lift-off.</summary>
    public static Motion Coil { get; } =
        Motion
            .Once("Dance Coil", 0.5)
            .Turn(Base, y: -TowardCamera)
            .Squash(Base, Keys((0, 1), (0.25, 0.66), (1, 0.55)))
            .Turn(Body, z: Wave(3, 7))
            .TurnPair(Arm, x: 65, z: 25)
            .TurnPair(Leg, z: 22)
            .Turn(Leaves, z: Wave(12, 7, 0.2));
}
