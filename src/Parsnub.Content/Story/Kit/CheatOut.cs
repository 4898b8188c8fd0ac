namespace Parsnub.Content.Story;

/// <summary>Turns a figure that crosses the picture a little toward it, or only the side of its head would show.</summary>
sealed class CheatOut : Component
{
    const float Degrees = 34;

    /// <summary>It faces its backward axis, and the figure its forward one.</summary>
    public required SceneObject Actor { get; init; }

    protected override void OnLateFrame() => Object.LocalRotation = Quaternion.FromYaw(180 - Degrees * Actor.Forward.X);
}
