/*
 * Checks how a wished-for Quality shrinks to what a GpuReport offers, and how PaintedPicture skips
 * levels of a picture that is too large. Drivers pairs made-up reports, built by Driver, with the
 * Quality that Within should return for Finest. The picture test needs no driver, since the
 * largest size is passed in.
 */
using Parsnub.Desktop;

namespace Parsnub.Tests;

/// <summary>A path asks for what it would like, and gets what the driver has.</summary>
public sealed class QualityTests
{
    public static TheoryData<GpuReport, Quality> Drivers() =>
        new()
        {
            { Driver(samples: 8, anisotropy: 16), Quality.Finest with { LargestTexture = 16384 } },
            { Driver(samples: 2, anisotropy: 4), new(2, BlendsMipmaps: true, Anisotropy: 4, LargestTexture: 16384) },
            // No multisampling at all: the pass that softens edges takes its place.
            { Driver(samples: 1, anisotropy: 1), new(1, true, 1, SmoothsEdges: true, LargestTexture: 16384) },
            { Driver(samples: 4, anisotropy: 16, largest: 1024), Quality.Finest with { LargestTexture = 1024 } },
        };

    [Theory]
    [MemberData(nameof(Drivers))]
    public void TheFinestPathGivesWayToWhatTheDriverLacks(GpuReport driver, Quality expected) =>
        Assert.Equal(expected, Quality.Finest.Within(driver));

    [Fact]
    public void TheSoftenedPathLooksTheSameOnEveryDriver()
    {
        // The most and the least able driver give the same result, so only the texture limit comes
        // from the report.
        foreach (var driver in new[] { Driver(8, 16), Driver(1, 1) })
            Assert.Equal(Quality.Softened with { LargestTexture = 16384 }, Quality.Softened.Within(driver));
    }

    [Fact]
    public void APictureLargerThanTheDriverTakesIsHalvedUntilItFits()
    {
        var stripe = new Texture(256, 64, pixels => pixels.Fill(0xFF));
        using var mipmapped = new PaintedPicture(stripe, largest: 64);
        // Two halvings take 256x64 to 64x16, so level 2 comes first. Levels counts from level 0:
        // 256 halves down to 1 in 9 levels.
        Assert.Equal((2, 9), (mipmapped.FirstLevel, mipmapped.Levels));
        Assert.Equal((64, 16), (mipmapped.WidthOf(mipmapped.FirstLevel), mipmapped.HeightOf(mipmapped.FirstLevel)));
        Assert.All(mipmapped.BytesOf(mipmapped.FirstLevel).ToArray(), value => Assert.Equal(0xFF, value));

        var sky = new Texture(256, 64, pixels => pixels.Fill(0xFF)) { IsOnlySeenLarge = true };
        using var large = new PaintedPicture(sky, largest: 100);
        // 128 is still over 100, so level 2 is first again. Seen only large, the picture has no
        // levels below it: 0 to 2 make 3.
        Assert.Equal((2, 3), (large.FirstLevel, large.Levels));
    }

    static GpuReport Driver(int samples, int anisotropy, int largest = 16384) =>
        new(samples, largest, anisotropy, WindowHasSamples: false);
}
