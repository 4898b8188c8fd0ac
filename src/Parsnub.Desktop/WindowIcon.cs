namespace Parsnub.Desktop;

/// <summary>Hands the game's icon to SDL: the first picture, with the others as the same icon at other sizes.</summary>
static unsafe class WindowIcon
{
    public static void Set(SDL_Window* window, IReadOnlyList<Texture> pictures)
    {
        if (pictures.Count == 0)
            return;
        var icon = Surface(pictures[0]);
        foreach (var picture in pictures.Skip(1))
        {
            // The icon keeps its own hold on each of its sizes.
            var other = Surface(picture);
            SDL_AddSurfaceAlternateImage(icon, other);
            SDL_DestroySurface(other);
        }
        // A desktop that keeps no icons is no reason to stop.
        if (!SDL_SetWindowIcon(window, icon))
            Log.Notice($"The window has no icon: {SDL_GetError()}");
        SDL_DestroySurface(icon);
    }

    /// <summary>A copy in SDL's keeping, with the alpha divided out again, as SDL wants it.</summary>
    static SDL_Surface* Surface(Texture picture)
    {
        var pixels = new byte[picture.Width * picture.Height * 4];
        picture.Paint(pixels);
        for (int i = 0; i < pixels.Length; i += 4)
        {
            int alpha = pixels[i + 3];
            for (int channel = 0; channel < 3 && alpha is > 0 and < 255; channel++)
                pixels[i + channel] = (byte)Math.Min(255, pixels[i + channel] * 255 / alpha);
        }
        fixed (byte* first = pixels)
        {
            var borrowed = SDL_CreateSurfaceFrom(
                picture.Width,
                picture.Height,
                SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888,
                (nint)first,
                picture.Width * 4
            );
            var owned = SDL_DuplicateSurface(borrowed);
            SDL_DestroySurface(borrowed);
            return owned;
        }
    }
}
