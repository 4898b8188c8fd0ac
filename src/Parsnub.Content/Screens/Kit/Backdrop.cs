namespace Parsnub.Content.Screens;

/// <summary>
/// The camera behind a menu. It widens as the canvas does, so that a point of the world stays under the same widget
/// whatever the shape of the window.
/// </summary>
public sealed class Backdrop : Component
{
    /// <summary>Canvas units from the eye to the screen.</summary>
    public const float FocalLength = 636;

    public required Canvas Canvas { get; init; }

    public static Backdrop Behind(SceneObject screen, Vector3 eye, Quaternion gaze)
    {
        var camera = new SceneObject("Main Camera") { Position = eye, Rotation = gaze };
        camera.Add<Camera>();
        return camera.Add(new Backdrop { Canvas = screen.Get<Canvas>() });
    }

    /// <summary>Where a point of the world is seen, from the middle of the canvas.</summary>
    public Vector2 ToCanvas(Vector3 point)
    {
        var seen = Object.ToLocalPoint(point);
        return seen.AsVector2() * FocalLength / seen.Z;
    }

    protected override void OnPresent() =>
        Get<Camera>().FieldOfView = 2 * MathF.Atan(Canvas.Size.Y / 2 / FocalLength) * Maths.ToDegrees;
}
