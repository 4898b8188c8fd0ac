namespace Parsnub.Engine;

/// <summary>Where a picture is taken from, with no camera in the scene needed.</summary>
public readonly record struct Viewpoint(
    Vector3 Position,
    Quaternion Rotation,
    float FieldOfView = 50,
    float Near = 0.3f,
    float Far = 1500
)
{
    public static Viewpoint Looking(Vector3 from, Vector3 at, float fieldOfView = 50) =>
        new(from, Quaternion.Look(at - from), fieldOfView);
}
