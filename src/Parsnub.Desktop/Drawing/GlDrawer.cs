using Silk.NET.OpenGL;

namespace Parsnub.Desktop;

/// <summary>Draws the running scene with the OpenGL 3.3 context that is current on this thread.</summary>
public sealed class GlDrawer : IDisposable
{
    readonly GL gl;
    readonly FramePainter painter;
    readonly FrameDescription frame = new();
    readonly ScreenPass smoother;
    readonly Strain strain = new();
    readonly GlErrorWatch? errors;
    ScreenPass? stretcher;
    RenderTarget? target;
    RenderTarget? jagged;

    /// <param name="quality">When unset, the best that the machine can keep up. Either way, no more than the driver offers.</param>
    /// <param name="failsOnGlErrors">Throws after a frame in which the driver reported an error, as a test should.</param>
    public GlDrawer(Func<string, nint> findFunction, Quality? quality = null, bool failsOnGlErrors = false)
    {
        NativeHeap.KeepLargeBlocksApart();
        gl = GL.GetApi(findFunction);
        errors = failsOnGlErrors ? new(gl) : null;
        Driver = GpuReport.Read(gl);
        smoother = new(gl, "smoothing");
        Quality = (quality ?? Quality.AffordableOn(gl, Driver)).Within(Driver);
        painter = new(gl, Quality);
        errors?.ThrowIfAny("while setting up");
    }

    public GpuReport Driver { get; }

    /// <summary>The path taken.</summary>
    public Quality Quality { get; }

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
        // The picture must also fit in a texture, however wide the window.
        int fitting = (int)Math.Min((long)Quality.LargestTexture * windowHeight / windowWidth, windowHeight);
        int height = Math.Max(Math.Min(fitting, maxLines), 1);
        int width = Math.Clamp((int)MathF.Round(windowWidth * (float)height / windowHeight), 1, Quality.LargestTexture);
        if (height == windowHeight && Quality.Samples == 1 && !WantsDepthTexture)
            Paint(width, height, from: null, onto: null);
        else
            StretchOverWindow(DrawOffScreen(width, height, from: null), windowWidth, windowHeight);
        errors?.ThrowIfAny("while drawing a frame");
    }

    /// <summary>Draws a picture that is not shown.</summary>
    /// <returns>Red, green, blue and an unused byte, bottom row first.</returns>
    public byte[] Capture(int width, int height, Viewpoint? from = null)
    {
        var pixels = DrawOffScreen(width, height, from).ReadPixels();
        errors?.ThrowIfAny("while taking a picture");
        return pixels;
    }

    public void Dispose()
    {
        target?.Dispose();
        jagged?.Dispose();
        smoother.Dispose();
        stretcher?.Dispose();
        painter.Dispose();
        gl.Dispose();
    }

    // No blit may write to a multisampled framebuffer, so the picture is drawn over such a window instead.
    void StretchOverWindow(RenderTarget picture, int windowWidth, int windowHeight)
    {
        if (!Driver.WindowHasSamples)
        {
            picture.StretchOverWindow(windowWidth, windowHeight);
            return;
        }
        Bind(null);
        gl.Viewport(0, 0, (uint)windowWidth, (uint)windowHeight);
        (stretcher ??= new(gl, "stretch")).Copy(picture);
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
        var rough = Quality.SmoothsEdges && !strain.IsTooMuch ? Sized(ref jagged, width, height) : null;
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
        return picture = new(gl, width, height, Quality.Samples);
    }
}
