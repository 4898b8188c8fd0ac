using Key = Parsnub.Engine.KeyboardKey;

namespace Parsnub.Content.Templates;

/// <summary>The hero's actions and what works them. Each call makes a fresh set, switched off.</summary>
public static class Controls
{
    static readonly Vector2 DegreesPerSecond = new(170, 90);

    // A key is all or nothing, so it turns at about half the stick's full pace: slow enough to let go where one wants,
    // and still round in under four seconds. Tilting crosses its whole range in two.
    static readonly Vector2 DegreesPerSecondByKeys = new(90, 45);
    static readonly Vector2 DegreesPerMouseCount = new(0.14f, 0.1f);

    public static InputActions Standard() =>
        Layout(jump: PadButton.South, dash: PadButton.East, spin: PadButton.West, pickAndDrop: PadButton.North);

    /// <summary>That console's pads have their lettered buttons mirrored, so each move keeps its letter.</summary>
    public static InputActions Switch() =>
        Layout(jump: PadButton.East, dash: PadButton.South, spin: PadButton.North, pickAndDrop: PadButton.West);

    static InputActions Layout(PadButton jump, PadButton dash, PadButton spin, PadButton pickAndDrop)
    {
        // One button means "down" in whatever state the hero is.
        Binding[] down = [Key.LeftCtrl, Key.C, PadButton.LeftTrigger];

        return new(
            new(
                "Movement",
                new CrossBinding(Key.W, Key.S, Key.A, Key.D),
                new CrossBinding(PadButton.Up, PadButton.Down, PadButton.Left, PadButton.Right),
                new StickBinding(PadStick.Left)
            ),
            new(
                "Look",
                new MouseMotionBinding(DegreesPerMouseCount),
                new CrossBinding(Key.Up, Key.Down, Key.Left, Key.Right) { Scale = DegreesPerSecondByKeys },
                new StickBinding(PadStick.Right) { Scale = DegreesPerSecond }
            ),
            new("Jump", Key.Space, jump),
            new("Run", Key.LeftShift, PadButton.RightTrigger),
            new("Dash", Key.Q, dash),
            new("Spin", MouseButton.Left, Key.F, spin),
            new("PickAndDrop", Key.E, pickAndDrop),
            new("Glide", MouseButton.Right, Key.G, PadButton.RightShoulder),
            new("AirDive", Key.R, PadButton.LeftShoulder),
            new("Crouch", down),
            new("Stomp", down),
            new("Dive", down),
            new("ReleaseLedge", down),
            new("Grind Brake", down),
            new("Pause", Key.Escape, PadButton.Start)
        );
    }
}
