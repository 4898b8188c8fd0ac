using Silk.NET.OpenGL;

namespace Parsnub.Desktop;

/// <summary>What the driver of the current context says that it can do.</summary>
/// <param name="Samples">The most that both colour and depth textures can have; 1 when there is no multisampling.</param>
/// <param name="LargestTexture">The longest side of a texture, in pixels.</param>
/// <param name="Anisotropy">The finest anisotropic filtering; 1 when there is none.</param>
/// <param name="WindowHasSamples">Whether the window's own framebuffer is multisampled, which no blit may write to.</param>
public sealed record GpuReport(int Samples, int LargestTexture, int Anisotropy, bool WindowHasSamples)
{
    /// <summary>Must be read while the window's framebuffer is bound.</summary>
    internal static GpuReport Read(GL gl)
    {
        int samples = Math.Min(
            gl.GetInteger(GLEnum.MaxSamples),
            Math.Min(gl.GetInteger(GLEnum.MaxColorTextureSamples), gl.GetInteger(GLEnum.MaxDepthTextureSamples))
        );
        bool filtersAnisotropically =
            gl.IsExtensionPresent("GL_EXT_texture_filter_anisotropic")
            || gl.IsExtensionPresent("GL_ARB_texture_filter_anisotropic");
        return new(
            Samples: Math.Max(samples, 1),
            LargestTexture: gl.GetInteger(GLEnum.MaxTextureSize),
            Anisotropy: filtersAnisotropically ? Math.Max((int)gl.GetFloat(GLEnum.MaxTextureMaxAnisotropy), 1) : 1,
            WindowHasSamples: gl.GetInteger(GLEnum.SampleBuffers) > 0
        );
    }
}
