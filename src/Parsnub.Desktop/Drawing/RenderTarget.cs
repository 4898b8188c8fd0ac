/*
 * Holds an off-screen picture with colour and depth textures, and a second, multisampled pair when
 * more than one sample is asked for. Drawing goes to the multisampled pair if there is one, while
 * sampling, stretching and reading back use the plain pair. Resolve carries the picture from one
 * to the other, so with several samples it has to run after drawing and before those uses. The
 * size is fixed for the object's life.
 */
using Silk.NET.OpenGL;

namespace Parsnub.Desktop;

/// <summary>A picture to draw into that is not the window's own.</summary>
sealed unsafe class RenderTarget : IDisposable
{
    readonly GL gl;
    readonly Framebuffer plain;
    readonly Framebuffer? multisampled;

    public RenderTarget(GL gl, int width, int height, int samples)
    {
        (this.gl, Width, Height) = (gl, width, height);
        // Make reads the size and the context, so both are set before this.
        plain = Make(samples: 1);
        multisampled = samples > 1 ? Make(samples) : null;
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>The framebuffer to draw into.</summary>
    public uint Handle => (multisampled ?? plain).Handle;

    public void BindAsTexture()
    {
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindTexture(TextureTarget.Texture2D, plain.Color);
        // Only level 0 exists, and the default filter expects mipmaps, without which the texture
        // would be incomplete.
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureWrapT, (int)GLEnum.ClampToEdge);
    }

    /// <summary>Blends each pixel's samples into one. Depth is kept in its texture only when that is asked for.</summary>
    public void Resolve(bool keepDepth)
    {
        // With one sample the drawing went straight into the plain textures, depth included, so
        // there is nothing to copy.
        if (multisampled is null)
            return;
        var what = ClearBufferMask.ColorBufferBit | (keepDepth ? ClearBufferMask.DepthBufferBit : 0);
        // A blit that includes depth must use the nearest filter, and one that resolves samples
        // must not change the size.
        Copy(multisampled.Value.Handle, plain.Handle, Width, Height, what, BlitFramebufferFilter.Nearest);
    }

    public void StretchOverWindow(int width, int height) =>
        Copy(plain.Handle, 0, width, height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Linear);

    /// <summary>Red, green, blue and an unused byte, bottom row first.</summary>
    public byte[] ReadPixels()
    {
        // Four bytes a pixel, so 2 x 2 takes 16. Such rows also meet the default four-byte pack
        // alignment without padding.
        var pixels = new byte[Width * Height * 4];
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, plain.Handle);
        gl.ReadPixels<byte>(0, 0, (uint)Width, (uint)Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        return pixels;
    }

    public void Dispose()
    {
        Free(plain);
        if (multisampled is { } other)
            Free(other);
    }

    void Copy(uint from, uint to, int width, int height, ClearBufferMask what, BlitFramebufferFilter filter)
    {
        // Both bindings stay changed afterwards, so the next drawing has to bind its own
        // framebuffer.
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, from);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, to);
        gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, width, height, what, filter);
    }

    /// <summary>
    /// Leaves the new framebuffer bound, so a caller binds its target after making one, not before.
    /// </summary>
    Framebuffer Make(int samples)
    {
        uint handle = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, handle);
        uint color = Attach(GLEnum.ColorAttachment0, GLEnum.Rgba8, GLEnum.Rgba, samples);
        uint depth = Attach(GLEnum.DepthAttachment, GLEnum.DepthComponent24, GLEnum.DepthComponent, samples);
        if (gl.CheckFramebufferStatus(FramebufferTarget.Framebuffer) is var status and not GLEnum.FramebufferComplete)
            throw new InvalidOperationException($"glCheckFramebufferStatus gave {status} for {Width} x {Height}.");
        return new(handle, color, depth);
    }

    uint Attach(GLEnum attachment, GLEnum storage, GLEnum format, int samples)
    {
        uint texture = gl.GenTexture();
        var kind = samples > 1 ? GLEnum.Texture2DMultisample : GLEnum.Texture2D;
        gl.BindTexture(kind, texture);
        // Colour and depth must agree in sample count and in fixed sample locations, or the
        // framebuffer is incomplete.
        if (samples > 1)
            gl.TexImage2DMultisample(kind, (uint)samples, storage, (uint)Width, (uint)Height, true);
        else
            gl.TexImage2D(kind, 0, (int)storage, (uint)Width, (uint)Height, 0, format, GLEnum.UnsignedByte, null);
        gl.FramebufferTexture2D(GLEnum.Framebuffer, attachment, kind, texture, 0);
        return texture;
    }

    void Free(Framebuffer buffer)
    {
        gl.DeleteFramebuffer(buffer.Handle);
        gl.DeleteTextures([buffer.Color, buffer.Depth]);
    }

    readonly record struct Framebuffer(uint Handle, uint Color, uint Depth);
}
