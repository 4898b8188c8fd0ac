using Parsnub.Desktop;

namespace Parsnub.Tests;

/// <summary>The far end of a <see cref="DriverTests"/> case: a picture of the <see cref="Gallery"/> in a process whose
/// driver was chosen by its environment.</summary>
static class GalleryProgram
{
    /// <param name="path">"finest" for the best that the driver offers, "softened" for the path without a card.</param>
    /// <returns>0, having saved the picture as a PNG file and printed the path taken.</returns>
    public static int Run(string path, string file)
    {
        using var stage = new Stage();
        using var photographer = new Photographer(path == "softened" ? Quality.Softened : null);
        stage.Load(Gallery.Build).Seconds(2);
        photographer.Take().Save(file);
        Console.WriteLine(photographer.Drawer.Quality);
        return 0;
    }
}
