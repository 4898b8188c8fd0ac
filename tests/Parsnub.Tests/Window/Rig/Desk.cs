using System.Diagnostics;

namespace Parsnub.Tests;

/// <summary>A machine to run the game on: an X server of its own, and a home for its data that is thrown away.</summary>
public sealed class Desk : IDisposable
{
    public const string Screen = "640x360";
    public static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    readonly string home = Directory.CreateTempSubdirectory("parsnub-").FullName;
    readonly Process server;
    readonly List<Process> programs = [];

    public Desk()
    {
        // With -displayfd the server picks a free number, and prints it once it is ready.
        server = Process.Start(
            new ProcessStartInfo("Xvfb", $"-displayfd 1 -noreset -screen 0 {Screen}x24")
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            }
        )!;
        Environment = new()
        {
            ["DISPLAY"] =
                ":" + (server.StandardOutput.ReadLine() ?? throw new IOException(server.StandardError.ReadToEnd())),
            // As on a build machine: Wayland's client library may be installed, with no session for it to find.
            ["WAYLAND_DISPLAY"] = null,
            ["XDG_RUNTIME_DIR"] = null,
            ["XDG_DATA_HOME"] = home,
            ["SDL_AUDIO_DRIVER"] = "disk",
            ["SDL_AUDIO_DISK_OUTPUT_FILE"] = Path.Combine(home, "sound.raw"),
        };
    }

    /// <summary>For the programs started from now on; null removes a variable.</summary>
    public Dictionary<string, string?> Environment { get; }

    public string DataFolder => Path.Combine(home, "Parsnub3D");

    /// <summary>All that has reached the sound device, left and right in turn.</summary>
    public float[] RecordedSound() =>
        System
            .Runtime.InteropServices.MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(Path.Combine(home, "sound.raw")))
            .ToArray();

    /// <summary>Starts one of the assemblies that lie beside the tests.</summary>
    public Process StartAssembly(string name, string arguments = "") =>
        Start("dotnet", $"\"{Path.Combine(AppContext.BaseDirectory, name)}.dll\" {arguments}");

    public string Xdotool(string arguments) => Run("xdotool", arguments);

    /// <summary>Runs a tool that must succeed, and gives what it printed.</summary>
    public string Run(string tool, string arguments)
    {
        var (code, output, errors) = Finish(Start(tool, arguments));
        Assert.True(code == 0, $"{tool} {arguments} failed: {errors}");
        return output;
    }

    public static (int ExitCode, string Output, string Errors) Finish(Process program)
    {
        var output = program.StandardOutput.ReadToEndAsync();
        var errors = program.StandardError.ReadToEndAsync();
        Assert.True(program.WaitForExit(Patience), $"Still running: {program.StartInfo.Arguments}");
        return (program.ExitCode, output.Result, errors.Result);
    }

    public void Dispose()
    {
        foreach (var program in programs)
        {
            program.Kill();
            program.WaitForExit();
        }
        // Asked rather than killed, so that it takes its socket away.
        Run("sh", $"-c \"kill {server.Id}\"");
        server.WaitForExit();
        programs.Append(server).ToList().ForEach(process => process.Dispose());
        Directory.Delete(home, recursive: true);
    }

    Process Start(string program, string arguments)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var (name, value) in Environment)
            start.Environment[name] = value;
        programs.Add(Process.Start(start)!);
        return programs[^1];
    }
}
