using System.Diagnostics;
using SkiaSharp;

namespace Parsnub.Tests;

/// <summary>
/// The <see cref="Gallery"/> drawn by each of Mesa's drivers, which between them offer every path that a graphics card
/// could be given. Each runs in a process of its own, as a driver is chosen when the process starts.
/// </summary>
public sealed class DriverTests : IDisposable
{
    const string CpuDriver = "LIBGL_ALWAYS_SOFTWARE=1";
    const string Zink = "LIBGL_ALWAYS_SOFTWARE=1 MESA_LOADER_DRIVER_OVERRIDE=zink";
    const string NoAnisotropy =
        "LIBGL_ALWAYS_SOFTWARE=1 MESA_EXTENSION_OVERRIDE=-GL_EXT_texture_filter_anisotropic,-GL_ARB_texture_filter_anisotropic";

    // Offers one sample, so multisampling must give way to the pass that softens edges.
    const string OneSample = "LIBGL_ALWAYS_SOFTWARE=1 GALLIUM_DRIVER=softpipe";

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("parsnub-drivers-");

    public void Dispose() => folder.Delete(recursive: true);

    [Theory]
    [InlineData(CpuDriver, "finest", "Samples = 4, BlendsMipmaps = True, Anisotropy = 8, SmoothsEdges = False")]
    [InlineData(NoAnisotropy, "finest", "Samples = 4, BlendsMipmaps = True, Anisotropy = 1, SmoothsEdges = False")]
    [InlineData(OneSample, "finest", "Samples = 1, BlendsMipmaps = True, Anisotropy = 8, SmoothsEdges = True")]
    [InlineData(CpuDriver, "softened", "Samples = 1, BlendsMipmaps = False, Anisotropy = 1, SmoothsEdges = True")]
    public void EachPathDrawsWithoutAnError(string driver, string path, string expected)
    {
        var (printed, _) = Draw(driver, path);
        Assert.Contains(expected, printed);
    }

    [Fact]
    public void AMultisampledWindowIsDrawnOverRatherThanBlittedTo()
    {
        var (printed, _) = Draw(CpuDriver, "multisampled-window");
        Assert.Contains("WindowHasSamples = True", printed);
    }

    /// <summary>
    /// The two share the rasteriser's sampling code but not its setup, so a fault in how a path drives OpenGL tends to
    /// show in one only. Here they agree to the byte; the tolerance is for the rounding of another processor's vector
    /// width. The least of the gallery's kinds of drawing covers over 500 pixels (<see cref="PictureTests"/>), so a
    /// kind drawn wrong or not at all is more than 0.05 % of this picture.
    /// </summary>
    [Theory]
    [InlineData("finest")]
    [InlineData("softened")]
    public void ZinkDrawsAsTheCpuDriverDoes(string path)
    {
        var (_, expected) = Draw(CpuDriver, path);
        var (_, actual) = Draw(Zink, path);
        using (expected)
        using (actual)
        {
            var (apart, mean) = Compare(expected, actual);
            Assert.True(
                apart < 0.0005 && mean < 0.5 / 255,
                $"{apart:P2} of pixels apart, by {mean * 255:0.00} on average"
            );
        }
    }

    /// <returns>What the program printed, and its picture.</returns>
    (string Printed, SKBitmap Picture) Draw(string driver, string path)
    {
        string file = Path.Combine(folder.FullName, $"{Guid.NewGuid()}.png");
        var start = new ProcessStartInfo(
            "dotnet",
            [Path.Combine(AppContext.BaseDirectory, "Parsnub.Tests.dll"), "gallery", path, file]
        )
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var setting in driver.Split(' '))
            start.Environment[setting.Split('=')[0]] = setting.Split('=', 2)[1].Replace(',', ' ');
        using var program = Process.Start(start)!;
        var printed = program.StandardOutput.ReadToEndAsync();
        var errors = program.StandardError.ReadToEndAsync();
        Assert.True(program.WaitForExit(TimeSpan.FromMinutes(2)), $"Still drawing under {driver}");
        Assert.True(program.ExitCode == 0, $"Under {driver}: {printed.Result}{errors.Result}");
        return (printed.Result, File.Exists(file) ? SKBitmap.Decode(file) : new());
    }

    /// <returns>The share of pixels whose channels differ by more than a tenth, and the mean difference of all.</returns>
    static (double Apart, double Mean) Compare(SKBitmap expected, SKBitmap actual)
    {
        Assert.Equal((expected.Width, expected.Height), (actual.Width, actual.Height));
        long apart = 0;
        double sum = 0;
        for (int y = 0; y < expected.Height; y++)
        for (int x = 0; x < expected.Width; x++)
        {
            var (a, b) = (expected.GetPixel(x, y), actual.GetPixel(x, y));
            int most = Math.Max(
                Math.Abs(a.Red - b.Red),
                Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue))
            );
            apart += most > 25 ? 1 : 0;
            sum += (Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue)) / (3 * 255.0);
        }
        double count = expected.Width * expected.Height;
        return (apart / count, sum / count);
    }
}
