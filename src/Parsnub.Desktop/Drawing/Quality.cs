using Silk.NET.OpenGL;

namespace Parsnub.Desktop;

/// <summary>How a picture is smoothed. What is nearly free on a graphics card is far too dear without one.</summary>
public sealed record Quality(int Samples, bool BlendsMipmaps, int Anisotropy, bool SmoothsEdges = false)
{
    static readonly string[] softwareRenderers = ["llvmpipe", "softpipe", "SwiftShader", "Software", "Basic Render"];

    /// <summary>For a software rasteriser.</summary>
    public static Quality Softened { get; } = new(Samples: 1, BlendsMipmaps: false, Anisotropy: 1, SmoothsEdges: true);

    /// <summary>OpenGL 3.3 promises four samples everywhere.</summary>
    public static Quality Smooth { get; } = new(Samples: 4, BlendsMipmaps: true, Anisotropy: 1);

    internal static Quality AffordableOn(GL gl)
    {
        if (softwareRenderers.Any(gl.GetStringS(StringName.Renderer).Contains))
            return Softened;
        return gl.IsExtensionPresent("GL_EXT_texture_filter_anisotropic") ? Smooth with { Anisotropy = 8 } : Smooth;
    }
}
