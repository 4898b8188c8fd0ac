namespace Parsnub.Engine;

/// <summary>The size of the picture. It has the window's shape, and the host scales it to fill the window.</summary>
public static class Display
{
    const int MostLines = 720;
    static readonly Vector2 DefaultSize = new(1280, MostLines);

    static int requestedLines = MostLines;

    /// <summary>The window's size in pixels. The host keeps it up to date.</summary>
    public static Vector2 WindowSize { get; set; } = DefaultSize;

    /// <summary>The main monitor's size in pixels. The host sets it.</summary>
    public static Vector2 MonitorSize { get; set; } = DefaultSize;

    /// <summary>The game has asked for the whole monitor.</summary>
    public static bool WantsFullScreen { get; private set; }

    /// <summary>The picture's size in whole pixels, in which pointer positions are given too.</summary>
    public static Vector2 Size
    {
        get
        {
            var scale = MathF.Min(1, requestedLines / WindowSize.Y);
            return Vector2.Max(Vector2.Round(WindowSize * scale), Vector2.One);
        }
    }

    public static int Width => (int)Size.X;
    public static int Height => (int)Size.Y;
    public static float Aspect => Size.X / Size.Y;

    /// <summary>The last resolution that the game asked for, if it has.</summary>
    public static (int Width, int Height)? RequestedResolution { get; private set; }

    /// <summary>Limits the picture's lines. Its width goes on following the window, so that nothing is ever stretched.</summary>
    public static void RequestResolution(int width, int height, bool fullScreen)
    {
        RequestedResolution = (width, height);
        requestedLines = Math.Clamp(height, 1, MostLines);
        WantsFullScreen = fullScreen;
    }

    internal static void Reset()
    {
        WindowSize = MonitorSize = DefaultSize;
        (requestedLines, RequestedResolution, WantsFullScreen) = (MostLines, null, false);
    }
}
