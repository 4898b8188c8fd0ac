namespace Parsnub.Engine;

/// <summary>Carries the main camera behind a target, in front of whatever would hide it, and shakes it.</summary>
public sealed class FollowRig : Component
{
    const float ClearanceRadius = 0.4f;
    const float ComfortableDistance = 5;
    const float LookAhead = 0.3f;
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

    /// <summary>Degrees by which it looks up from where it would, without moving.</summary>
    public float Tilt { get; set; }

    /// <summary>It skims along this height rather than go below it, for floors that are not solid.</summary>
    public float LowestHeight { get; set; } = float.NegativeInfinity;

    /// <summary>How far <see cref="LookAt"/> reaches above and below its middle: its feet stand this far down.</summary>
    public float LookAtReach { get; set; } = 1;

    /// <summary>The strength of the shake: 8 is about a degree.</summary>
    public float ShakeGain { get; set; }

    protected override void OnPresent() => CatchUp();

    /// <summary>Moves the camera now, for those who cannot wait for the end of the frame.</summary>
    public void CatchUp()
    {
        if (Camera.Main is not { } camera || !Follow.Exists())
            return;

        var (position, rotation) = PoseBehind(Follow);
        position.Y = MathF.Max(position.Y, LowestHeight);
        rotation *= Quaternion.Euler(-Tilt, 0, 0);
        if (LookAt.Exists())
            rotation *= TiltToFrame(rotation.Inverted * (LookAt.Position - position), camera.FieldOfView);

        (Position, Rotation) = (position, rotation);
        (camera.Position, camera.Rotation) = (position, rotation * Shake());
        camera.SightCut = LookAt.Exists()
            ? new(position, LookAt.Position, LookAt.Position.Y - LookAtReach)
            : SightCut.None;
    }

    (Vector3, Quaternion) PoseBehind(SceneObject target)
    {
        // It jumps in, because a frame inside a wall is worse than a cut, and eases back out.
        float needed = Distance - Clearance(target.Position, -target.Forward, Distance);
        shortfall = MathF.Max(needed, Maths.Damp(shortfall, needed, ref shortfallSpeed, SecondsToBackOut, Time.Delta));
        float distance = MathF.Max(Distance - shortfall, 0);
        var position = target.Position - target.Forward * distance;

        // With its back to a wall it climbs and looks down, instead of ending up inside the target.
        float crowding = MathF.Min(Distance, ComfortableDistance) - distance;
        if (crowding <= 0)
            return (position, target.Rotation);
        position += Vector3.Up * Clearance(position, Vector3.Up, crowding);
        var seen = target.Rotation.Inverted * (target.Position - position);
        float dip = MathF.Atan2(-seen.Y, seen.Z + LookAhead * crowding) * Maths.ToDegrees;
        return (position, target.Rotation * Quaternion.Euler(dip, 0, 0));
    }

    /// <summary>How far the camera can go that way, stopping just short of a wall so that it can slide along it.</summary>
    static float Clearance(Vector3 from, Vector3 direction, float wanted)
    {
        var walls = LayerMask.Of(Layers.CameraObstructor, Layers.SheerWall);
        return Physics.SphereCast(from, ClearanceRadius, direction, wanted, out var hit, walls, Triggers.Ignore)
            ? MathF.Max(hit.Distance - Physics.ContactOffset, 0)
            : wanted;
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
