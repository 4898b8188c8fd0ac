/*
 * Measures time and allocation between the game's hooks before and after each frame, and sums them
 * up as a table row. Measure reads the clock once before drawing and once after presenting, so
 * simulation and whole frame are told apart. Row needs at least one measured frame, since the
 * average of an empty list throws.
 */
using System.Diagnostics;
using Parsnub.Desktop;

namespace Parsnub.Playtest;

/// <summary>Times the frames of one scene. The first, which builds the scene and its looks, is the load.</summary>
sealed class Meter(GameWindow window, GlDrawer drawer, int stride)
{
    public const string Heading =
        "scene               load    sim  bytes  allocating  triangles  draws  median    p99  worst  late  gc ms  heap MB  peak MB";

    readonly List<double> simulation = [];
    readonly List<double> frames = [];
    readonly List<double> bytes = [];
    TimeSpan pausedBeforePlay;
    double load;
    long startedAt;
    long allocatedBefore;
    int mostTriangles;
    int mostDraws;

    public void Watch(Playthrough game, Bot bot)
    {
        // The allocation count is that of the current thread, so both hooks must run on the same
        // one.
        game.BeforeFrame += () =>
            (startedAt, allocatedBefore) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        game.AfterFrame += Measure;
    }

    /// <summary>
    /// The parts are evaluated from left to right: collection pauses are read before the forced
    /// collection that precedes the heap size, so its own pause is not counted.
    /// </summary>
    public string Row(string scene) =>
        $"{scene, -18}{load, 6:0}{Percentile(simulation, 50), 7:0.00}{Percentile(bytes, 50), 7:0}{bytes.Average(count => count > 0 ? 1 : 0), 12:0.0%}"
        + $"{mostTriangles, 11}{mostDraws, 7}{Percentile(frames, 50), 8:0.0}{Percentile(frames, 99), 7:0.0}"
        + $"{Percentile(frames, 100), 7:0.0}{drawer.LatePictures, 6}{(GC.GetTotalPauseDuration() - pausedBeforePlay).TotalMilliseconds, 7:0}{GC.GetTotalMemory(forceFullCollection: true) >> 20, 9}{PeakMemory >> 20, 9}";

    /// <summary>The most that the process has held at any moment so far, shared libraries included.</summary>
    static long PeakMemory
    {
        get
        {
            using var process = Process.GetCurrentProcess();
            return process.PeakWorkingSet64;
        }
    }

    double Elapsed => Stopwatch.GetElapsedTime(startedAt).TotalMilliseconds;

    void Measure()
    {
        double simulated = Elapsed;
        // The count is taken before this frame is added, so the first is drawn whatever the
        // stride; with a stride of 3, frames 0, 3 and 6 are.
        bool isDrawn = simulation.Count % stride == 0;
        if (isDrawn)
        {
            drawer.Draw((int)window.PixelSize.X, (int)window.PixelSize.Y);
            window.Present();
        }

        var (whole, allocated) = (Elapsed, GC.GetAllocatedBytesForCurrentThread() - allocatedBefore);
        simulation.Add(simulated);
        bytes.Add(allocated);
        // The first frame stays out of the frame times but does count in the simulation times and
        // bytes.
        if (simulation.Count == 1)
            (load, pausedBeforePlay) = (whole, GC.GetTotalPauseDuration());
        else if (isDrawn)
            frames.Add(whole);
        mostTriangles = Math.Max(mostTriangles, drawer.Statistics.Triangles);
        mostDraws = Math.Max(mostDraws, drawer.Statistics.Draws);
    }

    /// <summary>
    /// Rounds the rank down: for the 99th of 200 samples, 199 * 99 / 100 gives index 197. An empty
    /// list gives 0.
    /// </summary>
    static double Percentile(List<double> samples, int percent) =>
        samples.Order().ElementAtOrDefault((samples.Count - 1) * percent / 100);
}
