using Parsnub.Content;

namespace Parsnub.Playtest;

/// <summary>The real game on a hand-turned clock, with one gamepad plugged in. Any logged error ends it.</summary>
public sealed class Playthrough : IDisposable
{
    readonly Runtime runtime;
    string? firstError;

    /// <param name="dataFolder">With none, saves go to a scratch folder.</param>
    public Playthrough(string scene, int seed = 1, float fps = 61, string? dataFolder = null)
    {
        FrameSeconds = 1 / fps;
        runtime = new(
            new()
            {
                Scenes = GameContent.CreateScenes(),
                Seed = seed,
                DataFolder = dataFolder,
                Log = Note,
            }
        );
        Scenes.Load(scene);
        Pad = Input.Connect(new Gamepad("xinput"));
    }

    public Gamepad Pad { get; }

    public float FrameSeconds { get; set; }

    /// <summary>Where pictures are taken and frames measured.</summary>
    public event Action? BeforeFrame;

    /// <inheritdoc cref="BeforeFrame"/>
    public event Action? AfterFrame;

    public void Frame()
    {
        BeforeFrame?.Invoke();
        runtime.Frame(FrameSeconds);
        AfterFrame?.Invoke();
        if (firstError is not null)
            throw new PlaytestFailure($"logged an error: {firstError}") { IsLoggedError = true };
    }

    public void Dispose() => runtime.Dispose();

    void Note(LogLevel level, string text)
    {
        if (level == LogLevel.Error)
            firstError ??= text;
    }
}

/// <summary>The game, a level or a route did not do what it should.</summary>
public sealed class PlaytestFailure(string message) : Exception(message)
{
    /// <summary>The game logged an error, which fails any run, whatever it was meant to show.</summary>
    public bool IsLoggedError { get; init; }
}
