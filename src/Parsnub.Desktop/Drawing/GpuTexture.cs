using Silk.NET.OpenGL;

namespace Parsnub.Desktop;

sealed class GpuTexture : IDisposable
{
    readonly GL gl;
    readonly uint handle;

    public GpuTexture(GL gl, PaintedPicture picture, Quality quality)
    {
        this.gl = gl;
        handle = gl.GenTexture();
        Bind(unit: 0);

        // Told first how many levels will come, a driver sets their memory aside once.
        Set(GLEnum.TextureMaxLevel, picture.Levels - 1 - picture.FirstLevel);
        var (stored, given) = picture.Source.IsMask
            ? (InternalFormat.R8, PixelFormat.Red)
            : (InternalFormat.Rgba8, PixelFormat.Rgba);
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        for (int level = picture.FirstLevel; level < picture.Levels; level++)
            gl.TexImage2D<byte>(
                TextureTarget.Texture2D,
                level - picture.FirstLevel,
                stored,
                (uint)picture.WidthOf(level),
                (uint)picture.HeightOf(level),
                0,
                given,
                PixelType.UnsignedByte,
                picture.BytesOf(level)
            );
        // White with the alpha multiplied in is the alpha in every channel.
        if (picture.Source.IsMask)
            gl.TexParameter(
                GLEnum.Texture2D,
                GLEnum.TextureSwizzleRgba,
                [(int)GLEnum.Red, (int)GLEnum.Red, (int)GLEnum.Red, (int)GLEnum.Red]
            );

        var wrap = picture.Source.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge;
        Set(GLEnum.TextureWrapS, (int)wrap);
        Set(GLEnum.TextureWrapT, (int)wrap);
        // With one level the filters agree, and a software rasteriser that is told so skips each pixel's choice of level.
        var shrunk =
            picture.Levels == 1 ? GLEnum.Linear
            : quality.BlendsMipmaps ? GLEnum.LinearMipmapLinear
            : GLEnum.LinearMipmapNearest;
        Set(GLEnum.TextureMinFilter, (int)shrunk);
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
}
