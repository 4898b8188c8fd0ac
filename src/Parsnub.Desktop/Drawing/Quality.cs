using Silk.NET.OpenGL;

namespace Parsnub.Desktop;

/// <summary>How a picture is smoothed, and how large a texture may be. What is nearly free on a graphics card is far too
/// dear without one.</summary>
public sealed record Quality(
    int Samples,
    bool BlendsMipmaps,
    int Anisotropy,
    bool SmoothsEdges = false,
    int LargestTexture = int.MaxValue
)
{
    /// <summary>For a rasteriser that cannot afford multisampling or the finer texture filters.</summary>
    public static Quality Softened { get; } = new(Samples: 1, BlendsMipmaps: false, Anisotropy: 1, SmoothsEdges: true);

    /// <summary>What a graphics card is asked for, less what its driver lacks (<see cref="Within"/>).</summary>
    public static Quality Finest { get; } = new(Samples: 4, BlendsMipmaps: true, Anisotropy: 8);

    /// <summary>
    /// This, less whatever the driver lacks. Where it cannot multisample at all, a single pass softens the edges.
    /// </summary>
    public Quality Within(GpuReport driver)
    {
        int samples = Math.Min(Samples, driver.Samples);
        return this with
        {
            Samples = Math.Max(samples, 1),
            SmoothsEdges = SmoothsEdges || (Samples > 1 && samples < 2),
            Anisotropy = Math.Clamp(Anisotropy, 1, driver.Anisotropy),
            LargestTexture = Math.Min(LargestTexture, driver.LargestTexture),
        };
    }

    /// <summary>The best that the driver offers if it fills pixels fast enough for it, and otherwise the softened path.</summary>
    internal static Quality AffordableOn(GL gl, GpuReport driver)
    {
        var best = Finest.Within(driver);
        return FillTrial.KeepsUp(gl, best) ? best : Softened.Within(driver);
    }
}
