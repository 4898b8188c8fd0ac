/*
 * Joins one SDL gamepad to one engine pad. Buttons and triggers arrive as events, while sticks are
 * polled and motors driven once a frame by the event pump. TryOpen is the way in, and Dispose
 * undoes both the connection and the opening.
 */
using static SDL.SDL_GamepadAxis;
using static SDL.SDL_GamepadButton;
using static SDL.SDL_GamepadType;

namespace Parsnub.Desktop;

/// <summary>A real pad, connected to the engine for as long as it is plugged in.</summary>
sealed unsafe class PluggedPad : IDisposable
{
    // Apart, so that a trigger resting on the threshold does not chatter.
    const float TriggerPress = 0.4f;
    const float TriggerRelease = 0.25f;

    // Renewed in every frame, so the motors stop by themselves if the game hangs.
    const uint RumbleMilliseconds = 250;

    /// <summary>
    /// Owned by this object from construction until Dispose closes it.
    /// </summary>
    readonly SDL_Gamepad* device;
    readonly Gamepad pad;
    /// <summary>
    /// Whether the last frame ran a motor, so that one more call can stop it.
    /// </summary>
    bool wasRumbling;

    PluggedPad(SDL_Gamepad* device)
    {
        this.device = device;
        pad = Input.Connect(
            new Gamepad(Family(SDL_GetGamepadType(device)))
            {
                // SDL may give no name, and an empty one stands in.
                DisplayName = SDL_GetGamepadName(device) ?? "",
                ProductName = SDL_GetJoystickName(SDL_GetGamepadJoystick(device)) ?? "",
            }
        );
        Log.Notice($"Pad plugged in: {pad.DisplayName} ({pad.Name})");
    }

    /// <summary>
    /// Null, with a line in the log, when SDL cannot open the pad; the caller then keeps no entry
    /// for it.
    /// </summary>
    public static PluggedPad? TryOpen(SDL_JoystickID id)
    {
        var device = SDL_OpenGamepad(id);
        if (device != null)
            return new PluggedPad(device);
        Log.Notice($"{nameof(SDL_OpenGamepad)} failed: {SDL_GetError()}");
        return null;
    }

    public void OnButton(in SDL_GamepadButtonEvent e)
    {
        // Buttons without a counterpart in the engine are ignored.
        if (ToButton(e.Button) is { } button)
            pad.Set(button, e.down);
    }

    public void OnAxis(in SDL_GamepadAxisEvent e)
    {
        var pull = e.value / (float)short.MaxValue;
        // Between the thresholds nothing is set, so the trigger keeps its state: a pull of 0.5
        // presses it, easing to 0.3 still holds it, and 0.2 lets go. Stick axes have no trigger
        // and stop here.
        if (ToTrigger(e.Axis) is { } trigger && pull is > TriggerPress or < TriggerRelease)
            pad.Set(trigger, pull > TriggerPress);
    }

    public void FeedSticks()
    {
        pad.Set(PadStick.Left, Read(SDL_GAMEPAD_AXIS_LEFTX, SDL_GAMEPAD_AXIS_LEFTY));
        pad.Set(PadStick.Right, Read(SDL_GAMEPAD_AXIS_RIGHTX, SDL_GAMEPAD_AXIS_RIGHTY));
    }

    public void DriveMotors()
    {
        var rumbles = pad.LowMotor > 0 || pad.HighMotor > 0;
        // The frame after rumbling ends still sends a call, with both speeds at zero, which stops
        // the motors at once instead of when the time runs out. Later idle frames send nothing.
        if (rumbles || wasRumbling)
            SDL_RumbleGamepad(device, Speed(pad.LowMotor), Speed(pad.HighMotor), RumbleMilliseconds);
        wasRumbling = rumbles;
    }

    public void Dispose()
    {
        Input.Disconnect(pad);
        SDL_CloseGamepad(device);
    }

    /// <summary>
    /// SDL's y grows downwards, so it is negated to point up. The negation is done on an int, so
    /// -32768 does not overflow; divided by 32767 it comes out a hair over 1.
    /// </summary>
    Vector2 Read(SDL_GamepadAxis x, SDL_GamepadAxis y) =>
        new Vector2(SDL_GetGamepadAxis(device, x), -SDL_GetGamepadAxis(device, y)) / short.MaxValue;

    /// <summary>
    /// Scales 0 to 1 onto SDL's full range, dropping the fraction: 0.5 gives 32767.
    /// </summary>
    static ushort Speed(float motor) => (ushort)(motor * ushort.MaxValue);

    static string Family(SDL_GamepadType type) =>
        type switch
        {
            SDL_GAMEPAD_TYPE_XBOX360 or SDL_GAMEPAD_TYPE_XBOXONE or SDL_GAMEPAD_TYPE_STANDARD => "xinput pad",
            SDL_GAMEPAD_TYPE_PS3 or SDL_GAMEPAD_TYPE_PS4 or SDL_GAMEPAD_TYPE_PS5 => "dualshock pad",
            _ => "other pad",
        };

    /// <summary>
    /// Null tells OnAxis that the axis belongs to a stick, which FeedSticks reads instead.
    /// </summary>
    static PadButton? ToTrigger(SDL_GamepadAxis axis) =>
        axis switch
        {
            SDL_GAMEPAD_AXIS_LEFT_TRIGGER => PadButton.LeftTrigger,
            SDL_GAMEPAD_AXIS_RIGHT_TRIGGER => PadButton.RightTrigger,
            _ => null,
        };

    static PadButton? ToButton(SDL_GamepadButton button) =>
        button switch
        {
            SDL_GAMEPAD_BUTTON_SOUTH => PadButton.South,
            SDL_GAMEPAD_BUTTON_EAST => PadButton.East,
            SDL_GAMEPAD_BUTTON_WEST => PadButton.West,
            SDL_GAMEPAD_BUTTON_NORTH => PadButton.North,
            SDL_GAMEPAD_BUTTON_LEFT_SHOULDER => PadButton.LeftShoulder,
            SDL_GAMEPAD_BUTTON_RIGHT_SHOULDER => PadButton.RightShoulder,
            SDL_GAMEPAD_BUTTON_START => PadButton.Start,
            SDL_GAMEPAD_BUTTON_DPAD_UP => PadButton.Up,
            SDL_GAMEPAD_BUTTON_DPAD_DOWN => PadButton.Down,
            SDL_GAMEPAD_BUTTON_DPAD_LEFT => PadButton.Left,
            SDL_GAMEPAD_BUTTON_DPAD_RIGHT => PadButton.Right,
            _ => null,
        };
}
