/*
 * Measures how long frames take by touring the chosen scenes in a real window. One window, drawer
 * and sound device serve the whole run, and a fresh meter watches each scene's tour. It prints the
 * start-up time first, then a row for each scene that is passed or the tour's report for one that
 * is not.
 */
using System.CommandLine;
using System.Diagnostics;
using Parsnub.Content;
using Parsnub.Desktop;

namespace Parsnub.Playtest;

static class BenchVerb
{
    public static Command Command()
    {
        var stride = new Option<int>("--stride")
        {
            Description = "Draws one frame in so many; all are simulated.",
            DefaultValueFactory = _ => 10,
        };
        var finest = new Option<bool>("--finest")
        {
            Description =
                "Takes the finest path that the driver offers, as on a graphics card, without timing it first.",
        };
        var command = new Command(
            "bench",
            "Measures each scene in a real window at 1280 x 720, a level along its route."
        )
        {
            CommonOptions.Scenes,
            stride,
            finest,
        };
        command.SetAction(line =>
        {
            // The window comes before the drawer, which looks up its GL functions through it; they
            // are disposed in the reverse order.
            using var window = new GameWindow(new(1280, 720)) { IsShown = true };
            using var drawer = new GlDrawer(
                GameWindow.FindGlFunction,
                line.GetValue(finest) ? Quality.Finest : null,
                failsOnGlErrors: true
            );
            // A player hears the game, so what its sound costs is measured even where there is nothing to play it on.
            using var sound = SoundDevice.TryOpen() ?? SoundDevice.OpenSilent();
            Console.WriteLine(
                $"Window of {window.PixelSize.X} x {window.PixelSize.Y}; times in ms, bytes for the median frame."
            );
            Console.WriteLine($"{drawer.Driver}; {drawer.Quality}.");
            // The start-up runs while this line is being put together, so its first frame is drawn
            // before any scene is metered.
            Console.WriteLine(
                $"Start-up, to the first frame of {GameContent.FirstScene}: {StartUp(window, drawer):0}."
            );
            Console.WriteLine(Meter.Heading);

            bool allPassed = true;
            foreach (string scene in CommonOptions.ChosenScenes(line))
            {
                var meter = new Meter(window, drawer, line.GetValue(stride));
                // The seed is fixed at 1, so that runs can be compared.
                var (passed, report) = Tour.Take(scene, seed: 1, meter.Watch);
                Console.WriteLine(passed ? meter.Row(scene) : report);
                // A failed scene does not stop the rest, but the exit code is then 1.
                allPassed &= passed;
            }
            return allPassed ? 0 : 1;
        });
        return command;
    }

    /// <summary>Starts as the game does, so that the first scene measured is not charged for it.</summary>
    static double StartUp(GameWindow window, GlDrawer drawer)
    {
        // It is disposed on return, before the first tour starts.
        using var game = new Playthrough(GameContent.FirstScene);
        game.Frame();
        drawer.Draw((int)window.PixelSize.X, (int)window.PixelSize.Y);
        window.Present();
        using var process = Process.GetCurrentProcess();
        // Counted from the start of the process, so it takes in the runtime's loading and the
        // opening of the window, not just this method.
        return (DateTime.Now - process.StartTime).TotalMilliseconds;
    }
}
