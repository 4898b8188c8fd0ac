/*
 * Starts this assembly again as a process that saves without end, kills it at a random moment, and
 * then loads the same folder here to see what survived. SaveForEver is that endless loop, and its
 * printed counts tell the test which saves were complete.
 */
using System.Diagnostics;
using FENWIX.Skiplane;

namespace Parsnub.Tests;

public class KilledSaveTests
{
    [Fact]
    public void AProcessKilledWhileSavingNeverLosesWhatItHadSaved()
    {
        using var folder = new SaveFolder();
        var dice = new RandomStream(1);
        for (int kill = 0; kill < 100; kill++)
        {
            using var saver = Process.Start(
                new ProcessStartInfo(
                    "dotnet",
                    [typeof(KilledSaveTests).Assembly.Location, "save-for-ever", folder.Root]
                )
                {
                    RedirectStandardOutput = true,
                }
            )!;
            // Waiting for the first count ensures that something has been saved before the kill.
            string first = saver.StandardOutput.ReadLine()!;
            Thread.SpinWait(dice.Whole(0, 300_000));
            saver.Kill();
            saver.WaitForExit();

            int saved = $"{first}\n{saver.StandardOutput.ReadToEnd()}"
                .Split('\n', StringSplitOptions.RemoveEmptyEntries)
                .Max(int.Parse);
            using var restarted = folder.Start();
            // A count is printed only after its saves, so the kill may fall between the two: with
            // 605 printed last, the file may already hold 606.
            Assert.InRange(Game.levelTimes[0], saved, saved + 1);
            Assert.NotNull(GameSaver.Required.Load(0));
        }
    }

    /// <summary>Counts up in a best time, and prints each count once both saves are on the disk.</summary>
    public static int SaveForEver(string root)
    {
        using var stage = new SaveFolder(root).Start();
        while (true)
        {
            Game.levelTimes[0]++;
            Game.Required.Get<Saver>().saveGame();
            Game.Required.RequestSaving();
            Console.WriteLine(Game.levelTimes[0]);
        }
    }
}
