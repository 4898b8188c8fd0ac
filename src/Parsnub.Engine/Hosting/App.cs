namespace Parsnub.Engine;

/// <summary>What the game knows of the machine that it runs on, and what it may ask of its host.</summary>
public static class App
{
    public static PlatformKind Platform { get; private set; }

    public static bool IsDesktop => Platform is PlatformKind.Linux or PlatformKind.Windows or PlatformKind.Mac;
    public static bool IsPhone => Platform is PlatformKind.Android or PlatformKind.IPhone;
    public static bool IsPlayStation => Platform is PlatformKind.PlayStation4 or PlatformKind.PlayStation5;

    /// <summary>Frames a second that the host should not exceed.</summary>
    public static int TargetFrameRate { get; set; }

    public static bool QuitRequested { get; private set; }

    /// <summary>Asks the host to end the game after this frame.</summary>
    public static void Quit() => QuitRequested = true;

    internal static void Reset(PlatformKind platform) =>
        (Platform, TargetFrameRate, QuitRequested) = (platform, 60, false);
}

public enum PlatformKind
{
    Linux,
    Windows,
    Mac,
    Web,
    Android,
    IPhone,
    Switch,
    XboxOne,
    PlayStation4,
    PlayStation5,
}
