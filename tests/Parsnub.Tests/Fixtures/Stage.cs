namespace Parsnub.Tests;

/// <summary>The real engine with a hand-turned clock. A logged error fails the test, unless the test takes it.</summary>
public class Stage : IDisposable
{
    readonly List<string> errors = [];
    readonly Runtime runtime;

    public Stage(RuntimeOptions? options = null, float fps = 61)
    {
        FrameSeconds = 1 / fps;
        runtime = new Runtime((options ?? new()) with { Log = Record });
    }

    public float FrameSeconds { get; set; }

    /// <summary>Loads a scene and runs its first frame.</summary>
    public Stage Load(Action build, string name = "Test")
    {
        Scenes.Catalog.Add(name, build);
        return Load(name);
    }

    public Stage Load(string name)
    {
        Scenes.Load(name);
        Frames(1);
        return this;
    }

    public void Frames(int count)
    {
        for (int i = 0; i < count; i++)
            runtime.Frame(FrameSeconds);
    }

    /// <summary>Runs for that long on the host's clock, paused or not.</summary>
    public void Seconds(float seconds) => Frames((int)MathF.Round(seconds / FrameSeconds));

    /// <summary>Runs until something holds, and returns how long that took.</summary>
    public float Until(
        Func<bool> condition,
        float limit = 10,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        float elapsed = 0;
        for (; !condition(); elapsed += FrameSeconds)
        {
            if (elapsed > limit)
                Assert.Fail($"Still not so after {limit} s: {what}");
            Frames(1);
        }
        return elapsed;
    }

    /// <summary>The bytes allocated while running that many frames.</summary>
    public long AllocatedOver(int frames)
    {
        long before = Allocated.Mark();
        Frames(frames);
        return Allocated.Since(before);
    }

    /// <summary>Hands over the errors so far, for a test that expects some.</summary>
    public string[] TakeErrors()
    {
        string[] taken = [.. errors];
        errors.Clear();
        return taken;
    }

    public virtual void Dispose()
    {
        runtime.Dispose();
        GC.SuppressFinalize(this);
        if (errors.Count > 0)
            Assert.Fail($"{errors.Count} logged errors, the first: {errors[0]}");
    }

    void Record(LogLevel level, string text)
    {
        if (level == LogLevel.Error)
            errors.Add(text);
    }
}
