/*
 * Turns keys, mouse buttons and pad buttons into one form that InputAction can combine: it ORs
 * each Button and takes the longest Value. Subclasses override what they supply; nothing is
 * cached, so readings follow the devices' current frame.
 */
namespace Parsnub.Engine;

/// <summary>One way to work an action. A key, mouse button or pad button converts to one by itself.</summary>
public abstract record Binding
{
    public static implicit operator Binding(KeyboardKey key) => new KeyBinding(key);

    public static implicit operator Binding(MouseButton button) => new MouseButtonBinding(button);

    public static implicit operator Binding(PadButton button) => new PadButtonBinding(button);

    internal abstract string Device { get; }
    internal virtual ButtonReading Button => ButtonReading.None;
    internal virtual Vector2 Value => Vector2.Zero;

    /// <summary>
    /// A consumed press reads as None even in the frame of its release. Otherwise a tap gives Held
    /// | Pressed = 3 in one frame, then Released = 4 in the next.
    /// </summary>
    private protected static ButtonReading Read(in ButtonState button) =>
        button.IsConsumed
            ? ButtonReading.None
            : (button.IsHeld ? ButtonReading.Held : 0)
                | (button.WasPressed ? ButtonReading.Pressed : 0)
                | (button.WasReleased ? ButtonReading.Released : 0);
}

[Flags]
enum ButtonReading
{
    None = 0,
    Held = 1,
    Pressed = 2,
    Released = 4,
}

public sealed record KeyBinding(KeyboardKey Key) : Binding
{
    internal override string Device => Input.Keyboard.Name;
    internal override ButtonReading Button => Read(Input.Keyboard[Key]);
}

public sealed record MouseButtonBinding(MouseButton Which) : Binding
{
    internal override string Device => Input.Mouse.Name;
    internal override ButtonReading Button => Read(Input.Mouse[Which]);
}

public sealed record PadButtonBinding(PadButton Which) : Binding
{
    internal override string Device => nameof(Gamepad);

    internal override ButtonReading Button
    {
        get
        {
            var reading = ButtonReading.None;
            // Merges every connected pad, not just the current one. Letting go on one while
            // another holds gives Held | Released = 5, which InputAction.WasReleased does not
            // count.
            foreach (var pad in Input.Gamepads)
                reading |= Read(pad[Which]);
            return reading;
        }
    }
}
