namespace Parsnub.Desktop;

/// <summary>A window with a current OpenGL 3.3 context. It starts hidden.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    const float LargestShareOfMonitor = 0.9f;
    const string NoDisplay = "Parsnub cannot start because there is no display to open its window on.";
    const string NoOpenGl = "Parsnub cannot start because the graphics driver does not offer OpenGL 3.3.";

    readonly SDL_Window* window;
    readonly SDL_GLContextState* context;

    /// <param name="tellsOfErrors">Asks for a debug context, whose driver tells of each error as it happens.</param>
    /// <exception cref="CannotStartException">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow(Vector2 size, bool tellsOfErrors = false)
    {
        AvoidAbsentCompositor();
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw CannotStartException.After(nameof(SDL_InitSubSystem), NoDisplay);
        // With no display SDL falls back on drivers that draw for nobody.
        if (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw new CannotStartException(NoDisplay);

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);
        SDL_GL_SetAttribute(
            SDL_GLAttr.SDL_GL_CONTEXT_FLAGS,
            tellsOfErrors ? (int)SDL_GLContextFlag.SDL_GL_CONTEXT_DEBUG_FLAG : 0
        );

        const SDL_WindowFlags flags =
            SDL_WindowFlags.SDL_WINDOW_OPENGL
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        size *= MathF.Min(1, LargestShareOfMonitor * MathF.Min(MonitorSize.X / size.X, MonitorSize.Y / size.Y));
        window = SDL_CreateWindow("Parsnub", (int)size.X, (int)size.Y, flags);
        if (window == null)
            throw CannotStartException.After(nameof(SDL_CreateWindow), NoOpenGl);
        context = SDL_GL_CreateContext(window);
        if (context == null)
            throw CannotStartException.After(nameof(SDL_GL_CreateContext), NoOpenGl);

        SDL_SetWindowMinimumSize(window, 320, 180);
        // A late frame should tear rather than wait for the next refresh, where the driver allows that.
        if (!SDL_GL_SetSwapInterval(-1))
            SDL_GL_SetSwapInterval(1);
    }

    /// <summary>
    /// A Wayland compositor makes itself known through WAYLAND_DISPLAY or WAYLAND_SOCKET. Without either, SDL would
    /// still try Wayland first, and its client library prints its own complaint before X11 is tried. Then only X11
    /// can give a window, so only X11 is tried. A driver that the player names in SDL_VIDEO_DRIVER still wins.
    /// </summary>
    static void AvoidAbsentCompositor()
    {
        if (
            OperatingSystem.IsLinux()
            && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null or ""
            && Environment.GetEnvironmentVariable("WAYLAND_SOCKET") is null or ""
        )
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
    }

    public static Vector2 MonitorSize
    {
        get
        {
            var mode = SDL_GetDesktopDisplayMode(SDL_GetPrimaryDisplay());
            return mode == null ? Display.MonitorSize : new Vector2(mode->w, mode->h) * mode->pixel_density;
        }
    }

    /// <summary>The game's own icon, largest first.</summary>
    public IReadOnlyList<Texture> Icon
    {
        set => WindowIcon.Set(window, value);
    }

    public Vector2 PixelSize
    {
        get
        {
            int width,
                height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return Vector2.Max(new Vector2(width, height), Vector2.One);
        }
    }

    /// <summary>The size in the desktop's units, in which SDL reports the pointer.</summary>
    public Vector2 Size => PixelSize / SDL_GetWindowPixelDensity(window);

    public bool IsMinimized => Has(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);
    public bool HasFocus => Has(SDL_WindowFlags.SDL_WINDOW_INPUT_FOCUS);

    public bool IsShown
    {
        get;
        set
        {
            if (field != value)
                _ = (field = value) ? SDL_ShowWindow(window) : SDL_HideWindow(window);
        }
    }

    /// <summary>Borderless, at the desktop's own resolution.</summary>
    public bool IsFullScreen
    {
        get;
        set
        {
            if (field == value)
                return;
            if (value)
                CoverMonitor();
            SDL_SetWindowFullscreen(window, field = value);
        }
    }

    public bool CapturesMouse
    {
        get;
        set
        {
            if (field != value)
                SDL_SetWindowRelativeMouseMode(window, field = value);
        }
    }

    public static nint FindGlFunction(string name) => SDL_GL_GetProcAddress(name);

    public void Present() => SDL_GL_SwapWindow(window);

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    // Full screen is only a request to the window manager, and a bare X server has none to grant it.
    void CoverMonitor()
    {
        SDL_Rect monitor;
        if (!SDL_GetDisplayBounds(SDL_GetDisplayForWindow(window), &monitor))
            return;
        SDL_SetWindowPosition(window, monitor.x, monitor.y);
        SDL_SetWindowSize(window, monitor.w, monitor.h);
    }

    bool Has(SDL_WindowFlags flag) => (SDL_GetWindowFlags(window) & flag) != 0;
}
