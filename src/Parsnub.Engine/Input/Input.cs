using System.Runtime.InteropServices;

namespace Parsnub.Engine;

/// <summary>The devices. The window, the tests and the bot all feed these; the game reads them or actions over them.</summary>
public static class Input
{
    public const float DeadZone = 0.125f;

    static readonly List<Gamepad> pads = [];

    public static Keyboard Keyboard { get; private set; } = new();
    public static Mouse Mouse { get; private set; } = new();
    public static Touchscreen Touchscreen { get; private set; } = new();

    /// <summary>The pad that was plugged in or used most recently, if there is one.</summary>
    public static Gamepad? Gamepad { get; private set; }

    public static ReadOnlySpan<Gamepad> Gamepads => CollectionsMarshal.AsSpan(pads);

    internal static OnScreenPad OnScreenPad { get; private set; } = new();

    public static bool IsHeld(KeyboardKey key) => Keyboard.IsHeld(key);

    public static bool IsHeld(MouseButton button) => Mouse.IsHeld(button);

    public static bool IsHeld(PadButton button) => Gamepad?.IsHeld(button) ?? false;

    public static bool WasPressed(KeyboardKey key) => Keyboard.WasPressed(key);

    public static bool WasPressed(MouseButton button) => Mouse.WasPressed(button);

    public static bool WasPressed(PadButton button) => Gamepad?.WasPressed(button) ?? false;

    public static bool WasReleased(KeyboardKey key) => Keyboard.WasReleased(key);

    public static bool WasReleased(MouseButton button) => Mouse.WasReleased(button);

    public static bool WasReleased(PadButton button) => Gamepad?.WasReleased(button) ?? false;

    /// <summary>
    /// One press does one thing: whoever acts on a press calls this, and nobody after them sees this frame's presses.
    /// Actions go on ignoring those buttons until they have been let go.
    /// </summary>
    public static void ConsumePresses()
    {
        Keyboard.ConsumePresses();
        Mouse.ConsumePresses();
        foreach (var pad in pads)
            pad.ConsumePresses();
    }

    /// <summary>Whether a pad is the virtual one that the on-screen controls feed.</summary>
    public static bool IsOnScreen(Gamepad pad) => OnScreenPad.Is(pad);

    /// <summary>Plugs a pad in and makes it the current one.</summary>
    public static Gamepad Connect(Gamepad pad)
    {
        ConnectIdle(pad);
        return Gamepad = pad;
    }

    public static void Disconnect(Gamepad pad)
    {
        pads.Remove(pad);
        if (Gamepad == pad)
            Gamepad = pads.FindLast(static other => !OnScreenPad.Is(other));
    }

    /// <summary>Lets go of everything, for a host that will not hear about the releases.</summary>
    public static void ReleaseAll()
    {
        Keyboard.ReleaseAll();
        Mouse.ReleaseAll();
        Touchscreen.ReleaseAll();
        foreach (var pad in pads)
            pad.ReleaseAll();
    }

    /// <summary>Plugs in a pad that becomes the current one only when it is used.</summary>
    internal static void ConnectIdle(Gamepad pad)
    {
        if (!pads.Contains(pad))
            pads.Add(pad);
    }

    internal static void BeginFrame()
    {
        Keyboard.BeginFrame();
        Mouse.BeginFrame();
        Touchscreen.BeginFrame();
        foreach (var pad in pads)
        {
            pad.BeginFrame();
            if (pad.WasUsed)
                Gamepad = pad;
        }
    }

    internal static void Reset()
    {
        (Keyboard, Mouse, Touchscreen, OnScreenPad, Gamepad) = (new(), new(), new(), new(), null);
        pads.Clear();
    }
}
