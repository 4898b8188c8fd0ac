namespace Parsnub.Engine;

/// <summary>
/// Something that the player can do, under a name. It keeps no state but its switch, so switching it off and on
/// within a frame neither loses a press nor repeats one. While it is off it reads as untouched.
/// </summary>
public sealed class InputAction(string name, params Binding[] bindings)
{
    public string Name { get; } = name;
    public IReadOnlyList<Binding> Bindings => bindings;
    public bool Enabled { get; private set; }

    public bool IsHeld => (Reading & ButtonReading.Held) != 0;
    public bool WasPressed => (Reading & ButtonReading.Pressed) != 0;

    /// <summary>The last of its buttons was let go in this frame.</summary>
    public bool WasReleased => Reading == ButtonReading.Released;

    /// <summary>The direction of whichever binding is pushed furthest, scaled and not clamped.</summary>
    public Vector2 Value => Furthest().Value;

    /// <summary>"Keyboard", "Mouse" or "Gamepad": where <see cref="Value"/> comes from. Null while that is zero.</summary>
    public string? ActiveDevice => Furthest().Device;

    ButtonReading Reading
    {
        get
        {
            var reading = ButtonReading.None;
            if (Enabled)
                foreach (var binding in bindings)
                    reading |= binding.Button;
            return reading;
        }
    }

    public void Enable() => Enabled = true;

    public void Disable() => Enabled = false;

    (Vector2 Value, string? Device) Furthest()
    {
        (Vector2 Value, string? Device) furthest = default;
        if (!Enabled)
            return furthest;
        foreach (var binding in bindings)
            if (binding.Value is var value && value.LengthSquared() > furthest.Value.LengthSquared())
                furthest = (value, binding.Device);
        return furthest;
    }
}
