namespace Parsnub.Engine;

/// <summary>
/// One running game. A host makes it, feeds the devices and turns <see cref="Frame"/>. The engine's services are
/// static, so a process runs one at a time, and making a new one starts every service afresh.
/// </summary>
public sealed class Runtime : IDisposable
{
    public Runtime(RuntimeOptions options)
    {
        Log.Reset(options.Log);
        Time.Reset(options.UtcNow);
        Rng.Reset(options.Seed);
        App.Reset(options.Platform);
        Display.Reset();
        OnlineServices.Reset();
        DataFolder.Reset(options.DataFolder);
        Preferences.Reset();
        Input.Reset();
        Widgets.Reset();
        Lifecycle.Reset();
        Routines.Reset();
        Mixer.Reset();
        Physics.Reset();
        Scenes.Reset(options.Scenes);
        Starting?.Invoke();
    }

    /// <summary>Raised by every new run, for a game that has statics of its own to reset.</summary>
    public static event Action? Starting;

    /// <summary>Advances the game by one frame that took <paramref name="seconds"/> on the host's clock.</summary>
    public void Frame(float seconds)
    {
        Time.BeginFrame(seconds);
        Input.BeginFrame();
        // The last frame's picture, which a new scene paints its textures for, is done.
        ClipWorkshop.ReleaseLongClips();
        Scenes.ContinueLoading();
        Lifecycle.RunFirstFrames();
        Widgets.ReadInput();

        while (Time.BeginFixedStep())
        {
            Physics.BeginStep();
            Lifecycle.Run(Phase.FixedStep);
            Physics.Step();
        }
        Physics.Interpolate();

        Lifecycle.Run(Phase.Frame);
        Routines.Resume();
        Lifecycle.Run(Phase.Animate);
        Lifecycle.Run(Phase.LateFrame);
        Lifecycle.Run(Phase.Present);
        Mixer.Listen(ears: Camera.Main?.Object);
        Routines.ResumeAtEndOfFrame();
        Lifecycle.DestroyDoomed();
    }

    public void Dispose()
    {
        Scenes.UnloadEverything();
        DataFolder.DeleteIfScratch();
    }
}
