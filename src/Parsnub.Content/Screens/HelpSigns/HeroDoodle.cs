using SkiaSharp;

namespace Parsnub.Content.Screens;

/// <summary>The hero from head to foot, in few enough strokes to be read from afar. He is 140 pixels tall.</summary>
static class HeroDoodle
{
    static readonly Color skin = Color.Hex(0xFFEFBC);
    static readonly Color red = Color.Hex(0xEE3F3A);

    /// <param name="y">Where his soles are.</param>
    /// <param name="lean">Degrees; he looks the way that he leans.</param>
    /// <param name="stride">From -1 to 1: which boot is up.</param>
    public static void Paint(
        SKCanvas canvas,
        float x,
        float y,
        float scale,
        float lean = 0,
        float stride = 0,
        bool isCheering = false
    )
    {
        using var _ = canvas.At(x, y, scale, lean);
        canvas.Sprout(0, -102, 0.5f);
        canvas.Mirrored(
            0,
            () =>
            {
                string arm = isCheering ? "M22 -50 L46 -70" : "M18 -46 L36 -32";
                canvas.Stroke(arm, Shades.Ink, 17);
                canvas.Stroke(arm, skin, 9);
            }
        );
        canvas.Solid(
            "M0 -104 C-48 -108 -42 -70 -26 -48 Q-14 -14 0 -12 Q14 -14 26 -48 C42 -70 48 -108 0 -104 Z",
            skin,
            shade: 6
        );
        canvas.Box(-28, -18 - MathF.Max(0, 12 * stride), 23, 15, 7, red, 4);
        canvas.Box(5, -18 - MathF.Max(0, -12 * stride), 23, 15, 7, red, 4);
        canvas.Patch("M-27 -52 Q0 -44 27 -52 L23 -42 L0 -28 L-23 -42 Z", red, 3.5f);

        float look = lean * 0.3f;
        foreach (float eye in (float[])[look - 13, look + 13])
        {
            canvas.Oval(eye, -80, 9, 12, Color.White, 2.5f);
            canvas.Oval(eye + look * 0.6f, -79, 5, 7, Shades.Ink);
        }
        canvas.Translate(look, 0);
        canvas.Stroke("M-7 -61 Q0 -54 7 -61", Shades.Ink, 3.5f);
    }
}
