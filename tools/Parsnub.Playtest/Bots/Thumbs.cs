namespace Parsnub.Playtest;

/// <summary>The bot's only way into the game. Whatever is not asked for again in a frame is let go.</summary>
public sealed class Thumbs(Gamepad pad)
{
    public const PadButton Jump = PadButton.South;
    public const PadButton Dash = PadButton.East;
    public const PadButton Spin = PadButton.West;
    public const PadButton PickAndDrop = PadButton.North;
    public const PadButton Glide = PadButton.RightShoulder;
    public const PadButton AirDive = PadButton.LeftShoulder;
    public const PadButton Down = PadButton.LeftTrigger;
    public const PadButton Run = PadButton.RightTrigger;

    static readonly PadButton[] buttons = Enum.GetValues<PadButton>();

    int wanted;
    int held;
    Vector2 left;
    Vector2 right;

    public bool IsHeld(PadButton button) => (held & Bit(button)) != 0;

    public void Hold(PadButton button) => wanted |= Bit(button);

    /// <summary>Presses the button; one that is down already comes up first, so ask again in the next frame.</summary>
    public void Tap(PadButton button)
    {
        if (!IsHeld(button))
            Hold(button);
    }

    /// <summary>Pushes the left stick as it lies under the thumb, for poles, ledges and menus.</summary>
    public void Push(float x, float y) => left = new(x, y);

    /// <summary>Pushes the left stick toward a direction in the world.</summary>
    public void Steer(Vector3 direction)
    {
        var seen = Quaternion.FromYaw(-CameraYaw) * direction.Flat.Normalized;
        left = new(PastDeadZone(seen.X), PastDeadZone(seen.Z));
    }

    /// <summary>Brings the camera round to a direction, as unhurriedly as a player would.</summary>
    public void Look(Vector3 direction)
    {
        float turn = Maths.AngleBetween(CameraYaw, direction.Yaw);
        if (MathF.Abs(turn) > 12)
            right = new(Math.Clamp(turn / 70, -0.8f, 0.8f), 0);
    }

    /// <summary>Hands this frame's wishes to the pad.</summary>
    public void Commit()
    {
        foreach (var button in buttons)
        {
            if (((wanted ^ held) & Bit(button)) != 0)
                pad.Set(button, (wanted & Bit(button)) != 0);
        }
        pad.Set(PadStick.Left, left);
        pad.Set(PadStick.Right, right);
        (held, wanted, left, right) = (wanted, 0, default, default);
    }

    static float CameraYaw => Camera.Main?.Rotation.Yaw ?? 0;

    // The game takes a dead zone off each axis, which would bend every direction toward the nearer axis.
    static float PastDeadZone(float axis) =>
        MathF.Abs(axis) < 0.01f ? 0 : MathF.CopySign(Input.DeadZone + MathF.Abs(axis) * 0.8f, axis);

    static int Bit(PadButton button) => 1 << (int)button;
}
