using System.CommandLine;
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
        var command = new Command(
            "bench",
            "Measures each scene in a real window at 1280 x 720, a level along its route."
        )
        {
            CommonOptions.Scenes,
            stride,
        };
        command.SetAction(line =>
        {
            using var window = new GameWindow(new(1280, 720)) { IsShown = true };
            using var drawer = new GlDrawer(GameWindow.FindGlFunction);
            using var sound = SoundDevice.TryOpen();
            Console.WriteLine(
                $"Window of {window.PixelSize.X} x {window.PixelSize.Y}; times in ms, bytes for the median frame."
            );
            Console.WriteLine(Meter.Heading);

            bool allPassed = true;
            foreach (string scene in CommonOptions.ChosenScenes(line))
            {
                var meter = new Meter(window, drawer, line.GetValue(stride));
                var (passed, report) = Tour.Take(scene, seed: 1, meter.Watch);
                Console.WriteLine(passed ? meter.Row(scene) : report);
                allPassed &= passed;
            }
            Console.WriteLine(
                $"Peak memory {System.Diagnostics.Process.GetCurrentProcess().PeakWorkingSet64 >> 20} MB."
            );
            return allPassed ? 0 : 1;
        });
        return command;
    }
}
