using Silk.NET.OpenGL;

namespace Parsnub.Desktop;

/// <summary>Draws the running scene with the OpenGL 3.3 context that is current on this thread.</summary>
public sealed class GlDrawer : IDisposable
{
    readonly GL gl;
    readonly Quality quality;
    readonly FramePainter painter;
    readonly FrameDescription frame = new();
    readonly EdgeSmoother smoother;
    readonly Strain strain = new();
    RenderTarget? target;
    RenderTarget? jagged;

    /// <param name="quality">When unset, the best that the machine can keep up.</param>
    public GlDrawer(Func<string, nint> findFunction, Quality? quality = null)
    {
        NativeHeap.KeepLargeBlocksApart();
        gl = GL.GetApi(findFunction);
        this.quality = quality ?? Quality.AffordableOn(gl);
        painter = new(gl, this.quality);
        smoother = new(gl);
    }

    /// <summary>What the last frame cost.</summary>
    public FrameStatistics Statistics => frame.Statistics;

    /// <inheritdoc cref="FramePainter.HeldCount"/>
    public int HeldCount => painter.HeldCount;

    /// <inheritdoc cref="TextureStore.PaintedLate"/>
    public int LatePictures => painter.LatePictures;

    /// <summary>Fills the window, stretching the picture if the window has more than <paramref name="maxLines"/>.</summary>
    public void Draw(int windowWidth, int windowHeight, int maxLines = 720)
    {
        strain.Note(Time.RealDelta);
        int height = Math.Min(windowHeight, maxLines);
        int width = Math.Max((int)MathF.Round(windowWidth * (float)height / windowHeight), 1);
        if (height == windowHeight && quality.Samples == 1 && !WantsDepthTexture)
            Paint(width, height, from: null, onto: null);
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
        jagged?.Dispose();
        smoother.Dispose();
        painter.Dispose();
        gl.Dispose();
    }

    static bool WantsDepthTexture => Camera.Main is { RendersDepth: true };

    RenderTarget DrawOffScreen(int width, int height, Viewpoint? from)
    {
        var picture = Sized(ref target, width, height);
        Paint(width, height, from, picture);
        picture.Resolve(WantsDepthTexture);
        return picture;
    }

    /// <param name="onto">The window when unset.</param>
    void Paint(int width, int height, Viewpoint? from, RenderTarget? onto)
    {
        painter.TakeInScene();
        frame.Compose(width, height, from);
        gl.Viewport(0, 0, (uint)width, (uint)height);

        // Only the world is smoothed: lettering has soft edges already, and would just lose its crispness.
        var rough = quality.SmoothsEdges && !strain.IsTooMuch ? Sized(ref jagged, width, height) : null;
        Bind(rough ?? onto);
        painter.PaintWorld(frame);
        if (rough is not null)
        {
            Bind(onto);
            smoother.Copy(rough);
        }
        painter.PaintOverlay(frame);
    }

    void Bind(RenderTarget? picture) => gl.BindFramebuffer(FramebufferTarget.Framebuffer, picture?.Handle ?? 0);

    RenderTarget Sized(ref RenderTarget? picture, int width, int height)
    {
        if (picture is not null && picture.Width == width && picture.Height == height)
            return picture;
        picture?.Dispose();
        return picture = new(gl, width, height, quality.Samples);
    }
}
