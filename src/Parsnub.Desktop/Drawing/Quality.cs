using Silk.NET.OpenGL;

namespace Parsnub.Desktop;

/// <summary>The smoothing that is nearly free on a graphics card and far too dear without one.</summary>
public sealed record Quality(int Samples, bool BlendsMipmaps, int Anisotropy)
{
    static readonly string[] softwareRenderers = ["llvmpipe", "softpipe", "SwiftShader", "Software", "Basic Render"];

    public static Quality Fast { get; } = new(Samples: 1, BlendsMipmaps: false, Anisotropy: 1);

    /// <summary>OpenGL 3.3 promises four samples everywhere.</summary>
    public static Quality Smooth { get; } = new(Samples: 4, BlendsMipmaps: true, Anisotropy: 1);

    internal static Quality AffordableOn(GL gl)
    {
        if (softwareRenderers.Any(gl.GetStringS(StringName.Renderer).Contains))
            return Fast;
        return gl.IsExtensionPresent("GL_EXT_texture_filter_anisotropic") ? Smooth with { Anisotropy = 8 } : Smooth;
    }
}
