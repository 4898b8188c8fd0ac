using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Parsnub.Tests;

/// <summary>
/// A scene playing in the real window, in a process of its own. Tests wait for what they see and never for the
/// clock, since a loaded machine runs at any speed.
/// </summary>
public sealed class WindowedGame
{
    readonly Desk desk;
    readonly Process process;
    readonly BlockingCollection<Snapshot> frames = [];
    readonly ConcurrentQueue<string> errors = [];

    /// <param name="flags">Those of <see cref="WindowProgram.Run"/>.</param>
    public WindowedGame(Desk desk, string scene, string flags = "")
    {
        this.desk = desk;
        process = desk.StartAssembly("Parsnub.Tests", $"window {scene} {flags}");
        process.OutputDataReceived += (_, line) =>
        {
            if (line.Data is null)
                frames.CompleteAdding();
            else
                frames.Add(Snapshot.Parse(line.Data));
        };
        process.ErrorDataReceived += (_, line) => errors.Enqueue(line.Data ?? "");
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        Until(now => now.Frame > 5);
    }

    /// <summary>The last frame that was waited for.</summary>
    public Snapshot Now { get; private set; } = new();

    public void Hold(string key) => desk.Xdotool($"keydown {key}");

    public void Release(string key) => desk.Xdotool($"keyup {key}");

    public void Tap(string key) => desk.Xdotool($"key {key}");

    /// <summary>Gives orders to the <see cref="Probe"/>.</summary>
    public void Order(params string[] orders) => Array.ForEach(orders, process.StandardInput.WriteLine);

    /// <summary>Goes through the frames one by one, missing none, to the first in which something holds.</summary>
    public Snapshot Until(
        Func<Snapshot, bool> condition,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        var waited = Stopwatch.StartNew();
        while (waited.Elapsed < Desk.Patience && frames.TryTake(out var frame, Desk.Patience))
            if (condition(Now = frame))
                return frame;
        throw new TimeoutException($"Never saw {what}. The last frame: {Now}\n{string.Join('\n', errors)}");
    }

    /// <summary>Waits while the game's own clock runs on by that much.</summary>
    public Snapshot Seconds(float seconds)
    {
        while (frames.TryTake(out var frame))
            Now = frame;
        var end = Now.RealTime + seconds;
        return Until(now => now.RealTime >= end);
    }

    /// <summary>Does something again and again, as a player would, with a look at the screen in between.</summary>
    public void Repeat(Action act, Func<Snapshot, bool> done, [CallerArgumentExpression(nameof(done))] string what = "")
    {
        for (var waited = Stopwatch.StartNew(); !done(Seconds(0.6f)); act())
            Assert.True(waited.Elapsed < Desk.Patience, $"Never saw {what}. The last frame: {Now}");
    }

    public Snapshot UntilHeroRests()
    {
        var since = Now;
        return Until(now =>
        {
            if (Vector3.Distance(now.HeroOnCarrier, since.HeroOnCarrier) > 0.05f)
                since = now;
            return now.RealTime > since.RealTime + 0.5f;
        });
    }

    /// <summary>Closes the window, and checks that the game ends well.</summary>
    public void Close()
    {
        Order("close");
        AssertEnds();
    }

    /// <summary>Waits for the game to end well, with no error in its log.</summary>
    public void AssertEnds()
    {
        Assert.True(process.WaitForExit(Desk.Patience), "The game did not end.");
        Assert.DoesNotContain("Error:", File.ReadAllText(Path.Combine(desk.DataFolder, "parsnub.log")));
        Assert.Equal(0, process.ExitCode);
    }
}
