/*
 * Stands between SDL and the engine's input on each turn of the game's loop. BeforeFrame drains
 * the event queue into the keyboard, mouse, touchscreen and pads, so the game sees fresh input;
 * AfterFrame then passes on what the game has decided about rumble and mouse capture. The pads
 * that are plugged in are kept by joystick id: one enters the table when SDL announces it and
 * leaves, disposed, when it is unplugged.
 */
using static SDL.SDL_EventType;

namespace Parsnub.Desktop;

/// <summary>Carries SDL's events to the engine's devices, and the game's wishes back to the motors and the pointer.</summary>
sealed unsafe class EventPump : IDisposable
{
    readonly GameWindow window;
    readonly Dictionary<SDL_JoystickID, PluggedPad> pads = [];

    public EventPump(GameWindow window)
    {
        this.window = window;
        // A finger must not click the mouse as well: the left button is the spin.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        // Without the pad subsystem the game goes on with its other devices.
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD))
            Log.Notice($"Running without pads: {SDL_GetError()}");

        using var touchDevices = SDL_GetTouchDevices();
        // A null list makes the comparison false, so the loop is skipped.
        for (var i = 0; i < touchDevices?.Count; i++)
            Input.Touchscreen.IsPresent |= IsScreen(touchDevices[i]);
    }

    /// <summary>
    /// Call before the game's frame, from the thread that runs the loop.
    /// </summary>
    public void BeforeFrame()
    {
        SDL_Event e;
        while (SDL_PollEvent(&e))
            Handle(e);
        // Sticks are read once the queue is empty, so pads added or removed just now are already
        // accounted for.
        foreach (var pad in pads.Values)
            pad.FeedSticks();
        Display.WindowSize = window.PixelSize;
    }

    public void AfterFrame()
    {
        foreach (var pad in pads.Values)
            pad.DriveMotors();
        // Capture ends with the loss of focus even if the game still wants it, which frees the
        // pointer for other windows.
        window.CapturesMouse = Input.Mouse.WantsCapture && window.HasFocus;
        if (window.CapturesMouse)
            Input.Mouse.PointAt(Mouse.Nowhere);
    }

    /// <summary>
    /// Pads unplugged earlier have left the table and were disposed then, so none is closed twice.
    /// </summary>
    public void Dispose()
    {
        foreach (var pad in pads.Values)
            pad.Dispose();
    }

    /// <summary>
    /// An event that matches no case, or whose guard fails, is dropped.
    /// </summary>
    void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_QUIT:
                App.Quit();
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                Input.ReleaseAll();
                break;
            // Repeats of a held key are skipped, so a key goes down once for each press.
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when !e.key.repeat:
                Input.Keyboard.Set(e.key.scancode.ToKey(), e.key.down);
                break;

            // Must come before the plain motion case, which would otherwise take these events too.
            // Captured motion counts as movement rather than a position, with y turned to point
            // up.
            case SDL_EVENT_MOUSE_MOTION when window.CapturesMouse:
                Input.Mouse.Push(new Vector2(e.motion.xrel, -e.motion.yrel));
                break;
            case SDL_EVENT_MOUSE_MOTION:
                // At (200, 150) in a window of 800 x 600 the fraction is (0.25, 0.25), which lands
                // a quarter across and three quarters up the picture.
                Input.Mouse.PointAt(ToPicture(new Vector2(e.motion.x, e.motion.y) / window.Size));
                break;
            case SDL_EVENT_WINDOW_MOUSE_LEAVE:
                Input.Mouse.PointAt(Mouse.Nowhere);
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP:
                OnMouseButton(e.button);
                break;

            case SDL_EVENT_FINGER_DOWN
            or SDL_EVENT_FINGER_MOTION when IsScreen(e.tfinger.touchID):
                Input.Touchscreen.Set(Finger(e.tfinger), ToPicture(new Vector2(e.tfinger.x, e.tfinger.y)));
                break;
            // Lifted without asking for the kind of device.
            case SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                Input.Touchscreen.Lift(Finger(e.tfinger));
                break;

            // The guard keeps a pad announced twice from being opened twice.
            case SDL_EVENT_GAMEPAD_ADDED when !pads.ContainsKey(e.gdevice.which):
                if (PluggedPad.TryOpen(e.gdevice.which) is { } added)
                    pads.Add(e.gdevice.which, added);
                break;
            case SDL_EVENT_GAMEPAD_REMOVED when pads.Remove(e.gdevice.which, out var removed):
                removed.Dispose();
                break;
            case SDL_EVENT_GAMEPAD_BUTTON_DOWN or SDL_EVENT_GAMEPAD_BUTTON_UP:
                // Null for a pad that could not be opened, whose events are then ignored.
                pads.GetValueOrDefault(e.gbutton.which)?.OnButton(e.gbutton);
                break;
            case SDL_EVENT_GAMEPAD_AXIS_MOTION:
                pads.GetValueOrDefault(e.gaxis.which)?.OnAxis(e.gaxis);
                break;
        }
    }

    void OnMouseButton(in SDL_MouseButtonEvent e)
    {
        // Moves the pointer before the button changes, so a click lands where it was made even
        // without a motion event first.
        if (!window.CapturesMouse)
            Input.Mouse.PointAt(ToPicture(new Vector2(e.x, e.y) / window.Size));
        if (e.Button is SDLButton.SDL_BUTTON_LEFT)
            Input.Mouse.Set(MouseButton.Left, e.down);
        else if (e.Button is SDLButton.SDL_BUTTON_RIGHT)
            Input.Mouse.Set(MouseButton.Right, e.down);
    }

    // A laptop's touchpad reports fingers too.
    static bool IsScreen(SDL_TouchID device) =>
        SDL_GetTouchDeviceType(device)
            is not (
                SDL_TouchDeviceType.SDL_TOUCH_DEVICE_INDIRECT_ABSOLUTE
                or SDL_TouchDeviceType.SDL_TOUCH_DEVICE_INDIRECT_RELATIVE
            );

    // Never negative: the game takes -1 for "no finger".
    static int Finger(in SDL_TouchFingerEvent e) => (int)((ulong)e.fingerID & int.MaxValue);

    /// <summary>From fractions of the window, y down, to the picture's pixels, y up.</summary>
    static Vector2 ToPicture(Vector2 fraction) => new Vector2(fraction.X, 1 - fraction.Y) * Display.Size;
}
