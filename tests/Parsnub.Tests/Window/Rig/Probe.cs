/*
 * Carries out at most one order and prints one snapshot in each presented frame. A background
 * thread does nothing but move lines from the standard input into a queue, and the game and SDL
 * are touched only from the component's own callbacks. Obey turns an order into an SDL event, a
 * pointer move or a change to the virtual pad. When the input ends, the reader queues a last
 * "close", so the game does not outlive its test.
 */
using System.Collections.Concurrent;
using FENWIX.Skiplane;
using SDL;
using static SDL.SDL3;

namespace Parsnub.Tests;

/// <summary>
/// A test's eyes inside the window's process, and its hands for what xdotool cannot do. It reports on the standard
/// output, and takes orders from the standard input, which reach the game only as SDL's events.
/// </summary>
sealed unsafe class Probe : Component
{
    /// <summary>
    /// Filled by the reader thread and emptied by OnPresent, first in, first out.
    /// </summary>
    readonly ConcurrentQueue<string> orders = [];
    /// <summary>
    /// The game time of the latest scene load, from which SceneTime is counted.
    /// </summary>
    float sceneBegan;

    protected override void OnCreate()
    {
        // The reports have to go on after the first scene is left.
        Object.KeepAcrossScenes();
        Scenes.Loaded.Add(() => sceneBegan = Time.Now);
        // ReadLine blocks until a line comes, which would freeze the game on its own thread. It
        // gives null at the end of the input.
        new Thread(() =>
        {
            while (Console.ReadLine() is { } order)
                orders.Enqueue(order);
            // The test has gone.
            orders.Enqueue("close");
        })
        {
            // A thread still waiting for input must not keep the process alive.
            IsBackground = true,
        }.Start();
    }

    protected override void OnPresent()
    {
        // One to a frame, because SDL samples a virtual pad and would miss a press that came with its release.
        if (orders.TryDequeue(out var order))
            Obey(order.Split(' '));

        var hero = Find.Named("Parsnub");
        // With no hero in the scene, its values fall back to zero or null. Among buttons of one
        // name only the first is kept, because ToDictionary throws on a repeated key.
        var snapshot = new Snapshot
        {
            Frame = Time.FrameCount,
            RealTime = Time.RealNow,
            Scene = Scenes.ActiveName,
            SceneTime = Time.Now - sceneBegan,
            IsPaused = Time.Scale == 0,
            IsLoading = GameLoader.instance?.isLoading ?? false,
            Buttons = Find.All<Button>()
                .ToList()
                .Where(button => button is { Enabled: true, Interactable: true })
                .DistinctBy(button => button.Object.Name)
                .ToDictionary(button => button.Object.Name, button => button.Get<LayoutRect>().ScreenArea.Centre),
            Focus = FocusSystem.Current?.Selected?.Name,
            PictureSize = Display.Size,
            Pointer = Input.Mouse.Position,
            IsMouseCaptured = SDL_GetWindowRelativeMouseMode(SDL_GL_GetCurrentWindow()),
            CameraYaw = Camera.Main?.Rotation.Yaw ?? 0,
            Hero = hero?.Position ?? default,
            HeroYaw = hero?.Rotation.Yaw ?? 0,
            Carrier = hero?.Parent?.Name,
            HeroOnCarrier = hero?.LocalPosition ?? default,
            Pad = Input.Gamepad?.Name,
            Motors = VirtualPad.Motors,
        };
        Console.WriteLine(snapshot.ToLine());
    }

    static void Obey(string[] order)
    {
        // The patterns also check the number of words, so an order with one too few or too many
        // ends in the exception.
        switch (order)
        {
            case ["plug", var vendor, var product]:
                VirtualPad.Plug(Convert.ToUInt16(vendor, 16), Convert.ToUInt16(product, 16));
                break;
            case ["unplug"]:
                VirtualPad.Unplug();
                break;
            // The name completes SDL's constant, whatever its case: "dpad_down" becomes
            // SDL_GAMEPAD_BUTTON_DPAD_DOWN. Any state but "down" releases the button.
            case ["button", var name, var state]:
                VirtualPad.Set(Enum.Parse<SDL_GamepadButton>($"SDL_GAMEPAD_BUTTON_{name}", true), state == "down");
                break;
            case ["axis", var name, var value]:
                VirtualPad.Set(Enum.Parse<SDL_GamepadAxis>($"SDL_GAMEPAD_AXIS_{name}", true), float.Parse(value));
                break;
            // SDL takes finger positions as fractions of the window, from 0 to 1.
            case ["finger", var finger, var change, var x, var y]:
                var touch = new SDL_TouchFingerEvent
                {
                    type = Enum.Parse<SDL_EventType>($"SDL_EVENT_FINGER_{change}", true),
                    fingerID = (SDL_FingerID)ulong.Parse(finger),
                    x = float.Parse(x),
                    y = float.Parse(y),
                };
                Push(new SDL_Event { tfinger = touch });
                break;
            // Names may contain spaces, so the words after "point" are joined again.
            case ["point", .. var name]:
                var pixel = Find.Required(string.Join(' ', name)).Get<LayoutRect>().ScreenArea.Centre;
                // The picture counts Y from the bottom and SDL from the top, and the two may
                // differ in size. With a 960x720 picture in a 1200x900 window, pixel (480, 180)
                // becomes (480, 540) and then (600, 675).
                var inWindow = new Vector2(pixel.X, Display.Size.Y - pixel.Y) * Display.WindowSize / Display.Size;
                SDL_WarpMouseInWindow(SDL_GL_GetCurrentWindow(), inWindow.X, inWindow.Y);
                break;
            // Only the event is sent; the X server's own focus stays where it was.
            case ["blur"]:
                Push(new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST });
                break;
            case ["close"]:
                Push(new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT });
                break;
            default:
                throw new ArgumentException($"Unknown order: {string.Join(' ', order)}");
        }
    }

    /// <summary>
    /// SDL copies the event into its queue, so the address of a parameter is enough.
    /// </summary>
    static void Push(SDL_Event e) => SDL_PushEvent(&e);
}
