using static Parsnub.Content.Templates.Figure;
using static Parsnub.Engine.Curve;

namespace Parsnub.Content.Templates;

/// <summary>Motions of a few parts of a <see cref="Figure"/>, for layers over whatever the rest is doing.</summary>
public static class OverlayMotions
{
    public static Motion Carry { get; } =
        Motion
            .Once("Carry", 0.3)
            .TurnPair(Arm, x: Keys((0, -40), (1, -105, Ease.OutBack)), z: 4)
            .ScalePair(Arm, y: 1.45);

    public static Motion Throw { get; } =
        Motion
            .Once("Throw", 0.3)
            .TurnPair(Arm, x: Keys((0, -105), (0.3, -160), (1, -30)), z: -10)
            .ScalePair(Arm, y: 1.2 + Hops(0.6));

    /// <summary>With this many leaves left, the one just lost twirls up and is gone.</summary>
    public static Motion LeavesLeft(int count)
    {
        var motion = Motion
            .Once($"{count} Leaves", 0.7)
            .Move(Leaf(count + 1), y: Keys((0, 0), (1, 1.5, Ease.OutQuad)), x: Wobble(0.4, 1))
            .Turn(Leaf(count + 1), y: Ramp(0, 720), z: Ramp(0, 200))
            .Grow(Leaf(count + 1), Keys((0, 1), (0.2, 1.25), (0.6, 1), (1, 0.05)))
            .Show(Leaf(count + 1), (1, false));
        for (int gone = count + 2; gone <= 3; gone++)
            motion.Grow(Leaf(gone), 0.05).Show(Leaf(gone), (0, false));
        return motion;
    }
}
