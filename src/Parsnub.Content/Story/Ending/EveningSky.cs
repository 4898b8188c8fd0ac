/*
 * Paints the dusk sky as four panoramas that differ only in the size of their stars. Build shows
 * the first through an Atmosphere and gives all four to EndSkyboxAnim on the same object. Frame
 * wraps each painting in a Sky, and Paint places things by degrees of elevation through Row.
 */
using SkiaSharp;

namespace Parsnub.Content.Story;

/// <summary>Dusk over the garden, painted high enough for a camera that looks up, with stars that twinkle in four frames.</summary>
static class EveningSky
{
    const int Width = 1440;
    const int Height = 720;
    const float Lowest = -5;
    const float Highest = 55;

    static readonly Color horizon = Color.Hex(0xFFA784);
    static readonly Color hills = Color.Hex(0x6A5AA8);
    static readonly Color starlight = Color.Hex(0xFFF3C4);
    /// <summary>
    /// Has to stay below the colours, which Frame reads while this field is being set.
    /// </summary>
    static readonly Sky[] frames = [.. Enumerable.Range(0, 4).Select(Frame)];

    public static void Build()
    {
        var air = new SceneObject("Atmosphere");
        air.Add(
            new Atmosphere
            {
                Sky = frames[0],
                FogStart = 120,
                FogEnd = 240,
                SunDirection = new(0.3f, 0.7f, -0.65f),
            }
        );
        air.Add(
            new EndSkyboxAnim
            {
                sky1 = frames[0],
                sky2 = frames[1],
                sky3 = frames[2],
                sky4 = frames[3],
            }
        );
    }

    static Sky Frame(int frame) =>
        new()
        {
            Top = Color.Hex(0x2C2F86),
            Horizon = horizon,
            Bottom = hills,
            Panorama = Picture.Panorama(Width, Height, canvas => Paint(canvas, frame)),
            PanoramaFrom = Lowest,
            PanoramaTo = Highest,
            HazeLine = -20,
        };

    static void Paint(SKCanvas canvas, int frame)
    {
        // Every frame starts from the same seed and draws the same numbers in the same order, so
        // the stars keep their places.
        var random = new RandomStream(11);
        for (int star = 0; star < 240; star++)
        {
            var (x, y) = (random.Range(10, Width - 10), random.Range(10, Row(9)));
            // The frame moves the sine on by a quarter turn, so a star's size goes through 1, 1.3,
            // 1 and 0.7 times its own. Adding the star's index puts neighbours out of step.
            float size = random.Range(0.8f, 2) * (1 + 0.3f * Maths.Sin(90 * (frame + star)));
            canvas.Circle(x, y, size, starlight);
        }
        // Hills 0 and 12 sit on the two side edges with the same height of 62, so the panorama's
        // ends meet. The + 12 keeps the remainder from going negative at -1.
        for (int hill = -1; hill <= 12; hill++)
            canvas.Oval(hill * Width / 12f, Row(-3), 110, 62 + (hill + 12) % 3 * 14, hills);
    }

    /// <summary>
    /// Twelve pixels to a degree, counted from the top: 55 gives 0, 9 gives 552 and -5 gives 720.
    /// </summary>
    static float Row(float degrees) => (Highest - degrees) / (Highest - Lowest) * Height;
}
