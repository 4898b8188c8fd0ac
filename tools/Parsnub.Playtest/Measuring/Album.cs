/*
 * Photographs a scene while it is played and gathers the pictures on one sheet. Watch hooks into
 * the game's frames; whenever a shot is due, the picture is written to disk and its path joins a
 * shared list. SaveContactSheet reads those files back in list order, so it is to be called once
 * the run is over.
 */
using Parsnub.Desktop;
using SkiaSharp;

namespace Parsnub.Playtest;

/// <summary>The pictures of one scene, saved as <c>stem-01.png</c> and so on, with the contact sheet as <c>stem.png</c>.</summary>
sealed class Album(Photographer photographer, string stem, float interval, int width)
{
    const int Columns = 4;
    const int CellWidth = 480;
    const int Height = 720;

    readonly List<string> files = [];

    // The transition covers the first second.
    float nextShot = 1.6f;

    public int MostTriangles { get; private set; }
    public int MostDraws { get; private set; }

    /// <summary>
    /// Keeps the shape of the shots in whole pixels: a width of 1280 gives 480 * 720 / 1280 = 270.
    /// </summary>
    int CellHeight => CellWidth * Height / width;

    public void Watch(Playthrough game, Bot bot)
    {
        Display.WindowSize = new(width, Height);
        game.AfterFrame += () =>
        {
            if (Time.RealNow < nextShot)
                return;
            // Moves on by one interval, not to the present, so after a long frame the shots owed
            // follow one per frame.
            nextShot += interval;
            // The view from above takes place 0 in the list, so the shots after it count from 01;
            // without it they start at 00.
            if (files.Count == 0 && Find.Named("Parsnub") is not null)
                TakeFromAbove();

            var photo = photographer.Take(width, Height);
            MostTriangles = Math.Max(MostTriangles, photo.Statistics.Triangles);
            MostDraws = Math.Max(MostDraws, photo.Statistics.Draws);
            Keep(photo, $"{files.Count:00}");
        };
    }

    public void SaveContactSheet()
    {
        // Rows are rounded up, so 5 pictures need (5 + 3) / 4 = 2. At least one row keeps the
        // bitmap from having no height.
        using var sheet = new SKBitmap(
            Columns * CellWidth,
            Math.Max(1, (files.Count + Columns - 1) / Columns) * CellHeight
        );
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(SKColors.Black);
        foreach (var (i, file) in files.Index())
        {
            using var picture = SKImage.FromEncodedData(file);
            var cell = SKRect.Create(i % Columns * CellWidth, i / Columns * CellHeight, CellWidth - 2, CellHeight - 2);
            canvas.DrawImage(picture, cell, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        }
        using var output = File.Create($"{stem}.png");
        sheet.Encode(output, SKEncodedImageFormat.Png, 100);
    }

    void TakeFromAbove()
    {
        var solids = Find.All<Collider>().ToList().Where(collider => !collider.IsTrigger);
        var extent = Bounds.Of([.. solids.Select(collider => collider.Position)]);
        float span = MathF.Max(extent.Size.X, extent.Size.Z) + 30;

        // From so far off the fog would hide it all.
        var air = Atmosphere.Current!;
        var fog = (air.FogStart, air.FogEnd, air.HazeThickest);
        (air.FogStart, air.FogEnd, air.HazeThickest) = (span * 1.3f, span * 4, 0);
        // Looks across the longer side of the level. With 20 by 100 along Z, span is 130 and the
        // eye stands 71.5 to the side, 84.5 up and 13 back.
        var eye =
            extent.Center
            + new Vector3(
                extent.Size.Z > extent.Size.X ? 0.55f : 0.05f,
                0.65f,
                extent.Size.Z > extent.Size.X ? -0.1f : -0.55f
            ) * span;
        Keep(photographer.Take(Viewpoint.Looking(eye, extent.Center)), "above");
        (air.FogStart, air.FogEnd, air.HazeThickest) = fog;
    }

    void Keep(Photo photo, string label)
    {
        files.Add($"{stem}-{label}.png");
        photo.Save(files[^1]);
    }
}
