using System.Runtime.InteropServices;

namespace Parsnub.Desktop;

/// <summary>Runs a game in a real window, with real devices, until it quits or the window is closed.</summary>
public static class DesktopHost
{
    const string DataFolderName = "Parsnub3D";

    static PlatformKind Platform =>
        OperatingSystem.IsWindows() ? PlatformKind.Windows
        : OperatingSystem.IsMacOS() ? PlatformKind.Mac
        : PlatformKind.Linux;

    /// <summary>Plays, and gives the process's exit code.</summary>
    /// <param name="windowed">Stays in a resizable window whatever the game asks for.</param>
    /// <param name="icon">The window's icon, largest first.</param>
    /// <param name="failsOnGlErrors">Crashes on any error that the graphics driver reports, as a test should.</param>
    public static int Run(
        SceneCatalog scenes,
        string firstScene,
        bool windowed,
        IReadOnlyList<Texture> icon,
        bool failsOnGlErrors = false
    )
    {
        var dataFolder = SDL_GetPrefPath("", DataFolderName);
        using var log = new LogFile(dataFolder);
        var options = new RuntimeOptions
        {
            Scenes = scenes,
            Seed = Random.Shared.Next(),
            Platform = Platform,
            DataFolder = dataFolder,
            Log = log.Write,
        };
        using var terminate = QuitOn(PosixSignal.SIGTERM);
        using var interrupt = QuitOn(PosixSignal.SIGINT);
        try
        {
            using var runtime = new Runtime(options);
            Log.Notice($"Starting with seed {options.Seed}.");
            // So that a log shows where the player was when something went wrong.
            Scenes.Loaded.Add(() => Log.Notice($"Entered {Scenes.ActiveName}."));
            if (dataFolder is null)
                Log.Warning($"There is no data folder, so progress will not be kept: {SDL_GetError()}");
            Scenes.Load(firstScene);
            Play(runtime, windowed, icon, failsOnGlErrors);
            return 0;
        }
        catch (CannotStartException exception)
        {
            Log.Notice(exception.Message);
            Console.Error.WriteLine(exception.Message);
            return 1;
        }
        catch (Exception exception)
        {
            Log.Error($"The game has crashed: {exception}");
            return 1;
        }
        finally
        {
            SDL_Quit();
        }
    }

    static void Play(Runtime runtime, bool windowed, IReadOnlyList<Texture> icon, bool failsOnGlErrors)
    {
        using var window = new GameWindow(Display.Size, tellsOfErrors: failsOnGlErrors) { Icon = icon };
        using var drawer = new GlDrawer(GameWindow.FindGlFunction, failsOnGlErrors: failsOnGlErrors);
        Log.Notice($"Drawing with {drawer.Quality}, where the driver offers {drawer.Driver}.");
        using var events = new EventPump(window);
        using var sound = SoundDevice.TryOpen();
        var pacer = new FramePacer();

        Display.MonitorSize = GameWindow.MonitorSize;
        while (!App.QuitRequested)
        {
            var seconds = pacer.WaitForFrame(App.TargetFrameRate);
            events.BeforeFrame();
            runtime.Frame(seconds);
            events.AfterFrame();

            // The window is first shown only now, so that a game that starts full screen never flashes a small one.
            window.IsFullScreen = Display.WantsFullScreen && !windowed;
            window.IsShown = true;
            if (window.IsMinimized)
                continue;
            var pixels = window.PixelSize;
            drawer.Draw((int)pixels.X, (int)pixels.Y, maxLines: Display.Height);
            window.Present();
        }
    }

    /// <summary>The first signal ends the game in good order, with the motors off; a second one kills it.</summary>
    static PosixSignalRegistration QuitOn(PosixSignal signal) =>
        PosixSignalRegistration.Create(
            signal,
            context =>
            {
                context.Cancel = !App.QuitRequested;
                App.Quit();
            }
        );
}
