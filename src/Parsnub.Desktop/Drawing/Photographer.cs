namespace Parsnub.Desktop;

/// <summary>Takes pictures of the running scene through a window that is never shown. Use it on one thread.</summary>
public sealed class Photographer : IDisposable
{
    readonly GameWindow window = new(new Vector2(64), tellsOfErrors: true);

    /// <param name="quality">
    /// When unset, the finest that the driver offers, as a player with a graphics card sees the game. Every error that
    /// the driver reports is thrown.
    /// </param>
    /// <exception cref="CannotStartException">There is no display, or no OpenGL 3.3.</exception>
    public Photographer(Quality? quality = null) =>
        Drawer = new(GameWindow.FindGlFunction, quality ?? Quality.Finest, failsOnGlErrors: true);

    public GlDrawer Drawer { get; }

    /// <summary>A picture the size of the <see cref="Display"/>, from the main camera unless told otherwise.</summary>
    public Photo Take(Viewpoint? from = null) => Take(Display.Width, Display.Height, from);

    public Photo Take(int width, int height, Viewpoint? from = null) =>
        new(width, height, Drawer.Capture(width, height, from), Drawer.Statistics);

    public void Dispose()
    {
        Drawer.Dispose();
        window.Dispose();
    }
}
