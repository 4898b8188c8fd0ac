using System.Diagnostics;
using Silk.NET.OpenGL;

namespace Parsnub.Desktop;

/// <summary>
/// Times a few passes over a small picture of a textured floor, drawn as a path would draw it, whatever the driver
/// calls itself. With four samples llvmpipe took over a tenth of a millisecond a pass on 15 cores, and ten times that
/// with 8x anisotropic filtering, where a graphics card's fill rate is many times higher.
/// </summary>
sealed unsafe class FillTrial : IDisposable
{
    const int Side = 256;
    const int Passes = 8;
    const int Rounds = 3;

    /// <summary>
    /// A frame at 1280 x 720 covers its pixels about three times over, some forty of these passes. At this much each,
    /// that is a quarter of a frame at 60 Hz, which leaves the rest for shading, the processor and the driver.
    /// </summary>
    static readonly TimeSpan longestPass = TimeSpan.FromMilliseconds(0.1);

    readonly GL gl;
    readonly ShaderProgram program;
    readonly uint noVertices;
    readonly uint floor;
    readonly RenderTarget target;

    FillTrial(GL gl, Quality path)
    {
        this.gl = gl;
        program = new(gl, "trial");
        noVertices = gl.GenVertexArray();
        target = new(gl, Side, Side, path.Samples);

        // What the texture shows makes no difference to the time, so its levels are left as they come.
        floor = gl.GenTexture();
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindTexture(TextureTarget.Texture2D, floor);
        for (int level = 0; Side >> level > 0; level++)
        {
            uint side = (uint)(Side >> level);
            gl.TexImage2D(
                TextureTarget.Texture2D,
                level,
                InternalFormat.Rgba8,
                side,
                side,
                0,
                PixelFormat.Rgba,
                PixelType.UnsignedByte,
                null
            );
        }
        var filter = path.BlendsMipmaps ? GLEnum.LinearMipmapLinear : GLEnum.LinearMipmapNearest;
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMinFilter, (int)filter);
        if (path.Anisotropy > 1)
            gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMaxAnisotropy, path.Anisotropy);
    }

    /// <summary>Whether the driver draws this path fast enough for play.</summary>
    public static bool KeepsUp(GL gl, Quality path) =>
        // A driver too slow even without anisotropic filtering is never made to compile it, which on a rasteriser
        // that runs on the processor costs more than the rest of the trial.
        KeepsUpWith(gl, path with { Anisotropy = 1 }) && (path.Anisotropy == 1 || KeepsUpWith(gl, path));

    static bool KeepsUpWith(GL gl, Quality path)
    {
        using var trial = new FillTrial(gl, path);
        return trial.Time() < longestPass;
    }

    public void Dispose()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.DeleteTexture(floor);
        target.Dispose();
        gl.DeleteVertexArray(noVertices);
        program.Dispose();
    }

    /// <returns>How long a pass takes.</returns>
    TimeSpan Time()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, target.Handle);
        gl.Viewport(0, 0, Side, Side);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.CullFace);
        program.Use();
        gl.BindVertexArray(noVertices);

        // The first pass also pays for what the driver compiles when a program is first used.
        Pass();
        gl.Finish();
        // The fastest round is taken, since other work on the machine only ever slows one down.
        var fastest = TimeSpan.MaxValue;
        for (int round = 0; round < Rounds; round++)
        {
            long start = Stopwatch.GetTimestamp();
            for (int pass = 0; pass < Passes; pass++)
                Pass();
            gl.Finish();
            var spent = Stopwatch.GetElapsedTime(start);
            fastest = spent < fastest ? spent : fastest;
        }
        return fastest / Passes;
    }

    void Pass() => gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
}
