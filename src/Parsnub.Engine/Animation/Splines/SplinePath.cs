namespace Parsnub.Engine;

/// <summary>Places a spline in the scene. The spline is in the object's own space; every answer is in the world's.</summary>
public sealed class SplinePath : Component
{
    public required Spline Spline { get; init; }

    public bool IsClosed => Spline.IsClosed;

    public Vector3 PointAt(float t) => Object.ToWorldPoint(Spline.PointAt(t));

    public Vector3 TangentAt(float t) => Vector3.TransformNormal(Spline.TangentAt(t), Object.WorldMatrix).Normalized;

    public Vector3 UpAt(float t) => Object.ToWorldDirection(Spline.UpAt(t));

    /// <inheritdoc cref="Spline.Nearest"/>
    public Vector3 Nearest(Vector3 point, out float t) =>
        Object.ToWorldPoint(Spline.Nearest(Object.ToLocalPoint(point), out t));
}
