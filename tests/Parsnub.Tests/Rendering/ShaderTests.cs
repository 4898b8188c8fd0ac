using System.Diagnostics;
using Parsnub.Desktop;

namespace Parsnub.Tests;

/// <summary>
/// A driver compiles only the variants that a scene uses, and may forgive what another driver rejects. The reference
/// compiler is stricter, and sees every variant, each exactly as a driver is given it.
/// </summary>
public sealed class ShaderTests
{
    public static TheoryData<string, string[]> Programs()
    {
        var all = new TheoryData<string, string[]>
        {
            { "smoothing", [] },
            { "stretch", [] },
            { "trial", [] },
        };
        int every = Enum.GetValues<ShaderFeatures>().Aggregate(0, (sum, feature) => sum | (int)feature);
        for (int features = 0; features <= every; features++)
            all.Add("surface", SurfaceShader.DefinesOf((ShaderFeatures)features));
        return all;
    }

    [Theory]
    [MemberData(nameof(Programs))]
    public void EveryVariantCompilesAndLinks(string name, string[] defines)
    {
        var folder = Directory.CreateTempSubdirectory("parsnub-shader-");
        try
        {
            string[] files =
            [
                Path.Combine(folder.FullName, $"{name}.vert"),
                Path.Combine(folder.FullName, $"{name}.frag"),
            ];
            foreach (string file in files)
                File.WriteAllText(file, ShaderProgram.SourceOf(Path.GetFileName(file), defines));

            var start = new ProcessStartInfo("glslangValidator", ["-l", .. files]) { RedirectStandardOutput = true };
            using var validator = Process.Start(start)!;
            string report = validator.StandardOutput.ReadToEnd();
            validator.WaitForExit();
            Assert.True(validator.ExitCode == 0, $"{name} with {string.Join(", ", defines)}: {report}");
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
