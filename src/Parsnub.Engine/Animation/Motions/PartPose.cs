/*
 * Blends two poses by an amount or stacks one on another, with Rest as the neutral value that
 * changes nothing when stacked.
 */
namespace Parsnub.Engine;

/// <summary>How far a part is from its rest, in everything that can be blended.</summary>
readonly record struct PartPose(Vector3 Move, Quaternion Turn, Vector3 Scale, Color Tint)
{
    public static PartPose Rest => new(Vector3.Zero, Quaternion.Identity, Vector3.One, Color.White);

    public static PartPose Mix(in PartPose from, in PartPose to, float amount) =>
        amount switch
        {
            <= 0 => from,
            >= 1 => to,
            _ => new(
                Vector3.Lerp(from.Move, to.Move, amount),
                Quaternion.Mix(from.Turn, to.Turn, amount),
                Vector3.Lerp(from.Scale, to.Scale, amount),
                Color.Mix(from.Tint, to.Tint, amount)
            ),
        };

    /// <summary>
    /// Moves add while turns, scales and tints multiply, so two scales of 2 give 4. The order of
    /// turns matters, so the operands cannot be swapped.
    /// </summary>
    public PartPose Plus(in PartPose other) =>
        new(Move + other.Move, Turn * other.Turn, Scale * other.Scale, Tint * other.Tint);
}
