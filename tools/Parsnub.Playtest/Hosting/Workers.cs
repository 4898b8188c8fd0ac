using System.Diagnostics;

namespace Parsnub.Playtest;

/// <summary>A process runs one game at a time, so work is spread by starting this tool again.</summary>
static class Workers
{
    /// <summary>Runs one command line each, prints what they print in order, and says which succeeded.</summary>
    public static bool[] Run(IEnumerable<string[]> jobs)
    {
        var passed = new List<bool>();
        foreach (
            var (output, succeeded) in jobs.AsParallel()
                .AsOrdered()
                .WithMergeOptions(ParallelMergeOptions.NotBuffered)
                .Select(RunOne)
        )
        {
            Console.Write(output);
            passed.Add(succeeded);
        }
        return [.. passed];
    }

    static (string Output, bool Passed) RunOne(string[] arguments)
    {
        using var worker = Process.Start(
            new ProcessStartInfo(Environment.ProcessPath!, arguments) { RedirectStandardOutput = true }
        )!;
        string output = worker.StandardOutput.ReadToEnd();
        worker.WaitForExit();
        return (output, worker.ExitCode == 0);
    }
}
