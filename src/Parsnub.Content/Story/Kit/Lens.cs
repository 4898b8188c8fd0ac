namespace Parsnub.Content.Story;

/// <summary>
/// Keeps what is between the bars the same on every screen: a taller one shows more bar and not a larger picture,
/// and a wider one shows more at the sides.
/// </summary>
sealed class Lens : Component
{
    /// <summary>From bottom to top of a screen of 16 by 9.</summary>
    const float FieldOfView = 36;

    public required Canvas Letterbox { get; init; }

    protected override void OnLateFrame()
    {
        float tallness = Letterbox.Size.Y / Letterbox.LeastHeight;
        Get<Camera>().FieldOfView =
            2 * MathF.Atan(MathF.Tan(FieldOfView / 2 * Maths.ToRadians) * tallness) * Maths.ToDegrees;
    }
}
