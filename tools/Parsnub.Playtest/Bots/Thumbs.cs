namespace Parsnub.Playtest;

/// <summary>
/// The bot's only way into the game. Whatever is not asked for again in a frame is let go. A clumsy player's
/// faults come in here, between what the bot asks for and what the pad gets.
/// </summary>
public sealed class Thumbs(Gamepad pad, Clumsiness? faults = null)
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
    Vector2 committedLeft;
    Vector2 committedRight;

    public bool IsHeld(PadButton button) => (held & Bit(button)) != 0;

    public void Hold(PadButton button) => wanted |= Bit(button);

    /// <summary>Presses the button; one that is down already comes up first, so ask again in the next frame.</summary>
    public void Tap(PadButton button)
    {
        if (!IsHeld(button))
            Hold(button);
    }

    /// <summary>Pushes the left stick as it lies under the thumb, for poles, ledges and menus.</summary>
    public void Push(float x, float y) => left = Misjudged(new(x, y));

    /// <summary>Pushes the left stick toward a direction in the world.</summary>
    public void Steer(Vector3 direction)
    {
        float yaw = faults is null ? -CameraYaw : faults.Misjudgement - CameraYaw;
        var seen = Quaternion.FromYaw(yaw) * direction.Flat.Normalized;
        left = new(PastDeadZone(seen.X), PastDeadZone(seen.Z));
    }

    /// <summary>Brings the camera round to a direction, as unhurriedly as a player would.</summary>
    public void Look(Vector3 direction)
    {
        float turn = Maths.AngleBetween(CameraYaw, direction.Yaw);
        if (MathF.Abs(turn) > 12)
            right = new(Math.Clamp(turn / 70, -0.8f, 0.8f), 0);
    }

    /// <summary>A new move begins, which a clumsy player notices late.</summary>
    public void BeginMove() => faults?.BeginMove(moving: committedLeft != Vector2.Zero);

    /// <summary>Hands this frame's wishes to the pad.</summary>
    public void Commit()
    {
        if (faults is { IsCarryingOn: true })
            (wanted, left, right) = (held, committedLeft, committedRight);
        else if (faults is not null)
            wanted = faults.Jump((wanted & Bit(Jump)) != 0, IsHeld(Jump)) ? wanted | Bit(Jump) : wanted & ~Bit(Jump);
        foreach (var button in buttons)
        {
            if (((wanted ^ held) & Bit(button)) != 0)
                pad.Set(button, (wanted & Bit(button)) != 0);
        }
        pad.Set(PadStick.Left, left);
        pad.Set(PadStick.Right, right);
        (held, committedLeft, committedRight) = (wanted, left, right);
        (wanted, left, right) = (0, default, default);
    }

    /// <summary>The stick turned by as much as the thumb misjudges it.</summary>
    Vector2 Misjudged(Vector2 stick)
    {
        if (faults is null || stick == Vector2.Zero)
            return stick;
        float turn = faults.Misjudgement * Maths.ToRadians;
        var (sin, cos) = MathF.SinCos(turn);
        return new(stick.X * cos + stick.Y * sin, stick.Y * cos - stick.X * sin);
    }

    static float CameraYaw => Camera.Main?.Rotation.Yaw ?? 0;

    // The game takes a dead zone off each axis, which would bend every direction toward the nearer axis.
    static float PastDeadZone(float axis) =>
        MathF.Abs(axis) < 0.01f ? 0 : MathF.CopySign(Input.DeadZone + MathF.Abs(axis) * 0.8f, axis);

    static int Bit(PadButton button) => 1 << (int)button;
}
