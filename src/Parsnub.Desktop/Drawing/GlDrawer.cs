using Silk.NET.OpenGL;

namespace Parsnub.Desktop;

/// <summary>Draws the running scene with the OpenGL 3.3 context that is current on this thread.</summary>
public sealed class GlDrawer : IDisposable
{
    readonly GL gl;
    readonly Quality quality;
    readonly FramePainter painter;
    readonly FrameDescription frame = new();
    RenderTarget? target;

    /// <param name="quality">When unset, the best that the machine can keep up.</param>
    public GlDrawer(Func<string, nint> findFunction, Quality? quality = null)
    {
        gl = GL.GetApi(findFunction);
        this.quality = quality ?? Quality.AffordableOn(gl);
        painter = new(gl, this.quality);
    }

    /// <summary>What the last frame cost.</summary>
    public FrameStatistics Statistics => frame.Statistics;

    /// <inheritdoc cref="FramePainter.HeldCount"/>
    public int HeldCount => painter.HeldCount;

    /// <summary>Fills the window, stretching the picture if the window has more than <paramref name="maxLines"/>.</summary>
    public void Draw(int windowWidth, int windowHeight, int maxLines = 720)
    {
        int height = Math.Min(windowHeight, maxLines);
        int width = Math.Max((int)MathF.Round(windowWidth * (float)height / windowHeight), 1);
        if (height == windowHeight && quality.Samples == 1 && !WantsDepthTexture)
        {
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
            Paint(width, height, from: null);
        }
        else
            DrawOffScreen(width, height, from: null).StretchOverWindow(windowWidth, windowHeight);
    }

    /// <summary>Draws a picture that is not shown.</summary>
    /// <returns>Red, green, blue and an unused byte, bottom row first.</returns>
    public byte[] Capture(int width, int height, Viewpoint? from = null) =>
        DrawOffScreen(width, height, from).ReadPixels();

    public void Dispose()
    {
        target?.Dispose();
        painter.Dispose();
        gl.Dispose();
    }

    static bool WantsDepthTexture => Camera.Main is { RendersDepth: true };

    RenderTarget DrawOffScreen(int width, int height, Viewpoint? from)
    {
        if (target is null || target.Width != width || target.Height != height)
        {
            target?.Dispose();
            target = new(gl, width, height, quality.Samples);
        }
        target.Bind();
        Paint(width, height, from);
        target.Resolve(WantsDepthTexture);
        return target;
    }

    void Paint(int width, int height, Viewpoint? from)
    {
        frame.Compose(width, height, from);
        painter.Paint(frame, width, height);
    }
}
