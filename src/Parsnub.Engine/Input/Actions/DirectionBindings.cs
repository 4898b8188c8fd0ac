namespace Parsnub.Engine;

/// <summary>Four buttons that make a direction of length 1, times <see cref="Scale"/>.</summary>
public sealed record CrossBinding(Binding Up, Binding Down, Binding Left, Binding Right) : Binding
{
    public Vector2 Scale { get; init; } = Vector2.One;

    internal override string Device => Up.Device;

    internal override Vector2 Value
    {
        get
        {
            var direction = new Vector2(Held(Right) - Held(Left), Held(Up) - Held(Down));
            return direction == Vector2.Zero ? direction : Vector2.Normalize(direction) * Scale;
        }
    }

    static int Held(Binding binding) => (binding.Button & ButtonReading.Held) != 0 ? 1 : 0;
}

/// <summary>A stick of any pad. Its dead zone is cut out first, or a large scale would magnify its drift.</summary>
public sealed record StickBinding(PadStick Stick) : Binding
{
    public Vector2 Scale { get; init; } = Vector2.One;

    internal override string Device => nameof(Gamepad);

    internal override Vector2 Value
    {
        get
        {
            var furthest = Vector2.Zero;
            foreach (var pad in Input.Gamepads)
                if (pad.Read(Stick).LengthSquared() > furthest.LengthSquared())
                    furthest = pad.Read(Stick);
            return furthest.Length() > Input.DeadZone ? furthest * Scale : Vector2.Zero;
        }
    }
}

/// <summary>The mouse's motion in this frame. Reading it asks the host to capture the pointer.</summary>
public sealed record MouseMotionBinding(Vector2 Scale) : Binding
{
    internal override string Device => Input.Mouse.Name;

    internal override Vector2 Value
    {
        get
        {
            Input.Mouse.NoteMotionRead();
            return Input.Mouse.Motion * Scale;
        }
    }
}
