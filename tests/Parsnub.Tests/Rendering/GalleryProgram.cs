using Parsnub.Desktop;
using SDL;
using static SDL.SDL3;

namespace Parsnub.Tests;

/// <summary>The far end of a <see cref="DriverTests"/> case: the <see cref="Gallery"/> in a process whose driver was
/// chosen by its environment.</summary>
static class GalleryProgram
{
    /// <param name="path">
    /// "finest" for the best that the driver offers, "softened" for the path without a card, each saved to the file;
    /// "multisampled-window" to draw the softened path, stretched, into a window that has samples of its own.
    /// </param>
    /// <returns>0, having printed the driver's report and the path taken.</returns>
    public static int Run(string path, string file)
    {
        using var stage = new Stage();
        if (path == "multisampled-window")
            return IntoMultisampledWindow(stage);

        using var photographer = new Photographer(path == "softened" ? Quality.Softened : null);
        stage.Load(Gallery.Build).Seconds(2);
        photographer.Take().Save(file);
        Console.WriteLine($"{photographer.Drawer.Driver} {photographer.Drawer.Quality}");
        return 0;
    }

    static unsafe int IntoMultisampledWindow(Stage stage)
    {
        // The window's own initialisation only counts up from this one, which keeps the attributes.
        SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_MULTISAMPLEBUFFERS, 1);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_MULTISAMPLESAMPLES, 4);
        using var window = new GameWindow(new(320, 180), tellsOfErrors: true);
        using var drawer = new GlDrawer(GameWindow.FindGlFunction, Quality.Softened, failsOnGlErrors: true);
        stage.Load(Gallery.Build).Seconds(1);
        var size = window.PixelSize;
        // Fewer lines than the window has, so that the picture is drawn apart and stretched over it.
        drawer.Draw((int)size.X, (int)size.Y, maxLines: (int)size.Y / 2);
        window.Present();
        Console.WriteLine($"{drawer.Driver} {drawer.Quality}");
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
        return 0;
    }
}
