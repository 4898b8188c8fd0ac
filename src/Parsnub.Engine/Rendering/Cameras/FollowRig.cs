namespace Parsnub.Engine;

/// <summary>Carries the main camera behind a target, in front of whatever would hide it, and shakes it.</summary>
public sealed class FollowRig : Component
{
    const float ClearanceRadius = 0.4f;
    const float ClosestDistance = 1.5f;
    const float SecondsToBackOut = 0.35f;
    const float DegreesPerGain = 0.14f;

    /// <summary>How far toward the top or bottom of the picture <see cref="LookAt"/> may stray.</summary>
    const float FramedShare = 0.75f;

    float shortfall;
    float shortfallSpeed;

    /// <summary>The camera sits behind this object and faces the way it faces.</summary>
    public SceneObject? Follow { get; set; }

    /// <summary>The camera tilts as far as it must to keep this object in the picture.</summary>
    public SceneObject? LookAt { get; set; }

    public float Distance { get; set; } = 10;

    /// <summary>The strength of the shake: 8 is about a degree.</summary>
    public float ShakeGain { get; set; }

    protected override void OnPresent()
    {
        if (Camera.Main is not { } camera || !Follow.Exists())
            return;

        var position = Follow.Position - Follow.Forward * ClearDistance(Follow.Position, -Follow.Forward);
        var rotation = Follow.Rotation;
        if (LookAt.Exists())
            rotation *= TiltToFrame(rotation.Inverted * (LookAt.Position - position), camera.FieldOfView);

        (Position, Rotation) = (position, rotation);
        (camera.Position, camera.Rotation) = (position, rotation * Shake());
    }

    // It jumps in, because a frame inside a wall is worse than a cut, and eases back out.
    float ClearDistance(Vector3 pivot, Vector3 backward)
    {
        var walls = LayerMask.Of(Layers.CameraObstructor);
        bool isBlocked = Physics.SphereCast(
            pivot,
            ClearanceRadius,
            backward,
            Distance,
            out var hit,
            walls,
            Triggers.Ignore
        );
        float needed = isBlocked ? Distance - hit.Distance : 0;
        shortfall = MathF.Max(needed, Maths.Damp(shortfall, needed, ref shortfallSpeed, SecondsToBackOut, Time.Delta));
        return MathF.Max(Distance - shortfall, MathF.Min(Distance, ClosestDistance));
    }

    static Quaternion TiltToFrame(Vector3 seen, float fieldOfView)
    {
        float above = MathF.Atan2(seen.Y, MathF.Abs(seen.Z)) * Maths.ToDegrees;
        float limit = fieldOfView / 2 * FramedShare;
        return Quaternion.Euler(Maths.Clamp(above, -limit, limit) - above, 0, 0);
    }

    Quaternion Shake() =>
        Quaternion.Euler(new Vector3(Noise(1), Noise(0.83f), Noise(1.19f) / 2) * ShakeGain * DegreesPerGain);

    // Two waves that never fall into step.
    static float Noise(float pace) =>
        0.65f * MathF.Sin(Time.Now * 47 * pace) + 0.35f * MathF.Sin(Time.Now * 83 * pace + 1.3f);
}
