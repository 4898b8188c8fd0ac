using Silk.NET.OpenGL;
using Texture = Parsnub.Engine.Texture;

namespace Parsnub.Desktop;

sealed class GpuTexture : IDisposable
{
    readonly GL gl;
    readonly uint handle;

    public GpuTexture(GL gl, Texture source, Quality quality)
    {
        this.gl = gl;
        handle = gl.GenTexture();
        Bind(unit: 0);
        gl.TexImage2D<byte>(
            TextureTarget.Texture2D,
            0,
            InternalFormat.Rgba8,
            (uint)source.Width,
            (uint)source.Height,
            0,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            WithAlphaMultipliedIn(source.Paint())
        );
        gl.GenerateMipmap(TextureTarget.Texture2D);

        var wrap = source.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge;
        Set(GLEnum.TextureWrapS, (int)wrap);
        Set(GLEnum.TextureWrapT, (int)wrap);
        Set(
            GLEnum.TextureMinFilter,
            (int)(quality.BlendsMipmaps ? GLEnum.LinearMipmapLinear : GLEnum.LinearMipmapNearest)
        );
        if (quality.Anisotropy > 1)
            Set(GLEnum.TextureMaxAnisotropy, quality.Anisotropy);
    }

    public void Bind(int unit)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(TextureTarget.Texture2D, handle);
    }

    public void Dispose() => gl.DeleteTexture(handle);

    void Set(GLEnum parameter, int value) => gl.TexParameter(GLEnum.Texture2D, parameter, value);

    static byte[] WithAlphaMultipliedIn(byte[] pixels)
    {
        var result = new byte[pixels.Length];
        for (int i = 0; i < pixels.Length; i++)
            result[i] = (i & 3) == 3 ? pixels[i] : (byte)((pixels[i] * pixels[i | 3] + 127) / 255);
        return result;
    }
}
