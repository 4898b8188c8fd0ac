namespace Parsnub.Engine;

/// <summary>How each block of a transition comes and goes.</summary>
public sealed class TransitionBlock : Component
{
    /// <summary>A full-grown block's size in cells. A diamond needs a little over 2 to close the gaps.</summary>
    public float FullSize { get; init; } = 1;

    /// <summary>The degrees to which it rocks from side to side while it grows.</summary>
    public float Wiggle { get; init; }

    /// <summary>Its size in cells and its roll in degrees, from absent at 0 to full-grown and upright at 1.</summary>
    internal (float Size, float Roll) PoseAt(float growth) =>
        (FullSize * Maths.Smooth(growth), Wiggle * Maths.Sin(growth * 540) * (1 - growth));
}
