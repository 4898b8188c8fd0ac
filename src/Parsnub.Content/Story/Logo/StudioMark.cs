/*
 * Paints the frames of the studio's mark and registers each as a sprite under the path that
 * qmvlogo gives it. Register hands Assets a function for each frame, which calls Paint with the
 * frame's share of the way from 0 to 1. Paint draws from back to front, so the order of its steps
 * decides what covers what.
 */
using Parsnub.Content.Screens;
using SkiaSharp;

namespace Parsnub.Content.Story;

/// <summary>The mark of Seven Bonks: a sleeping root, whose leaves jump up among seven stars.</summary>
static class StudioMark
{
    const int Stars = 7;

    static readonly Color cream = Color.Hex(0xFFEFBC);
    static readonly Color gold = Color.Hex(0xFFD23C);

    public static void Register()
    {
        // FrameLimit is the last frame, not the count, hence the + 1: the last one gets a bonk of
        // exactly 1.
        foreach (int frame in Enumerable.Range(0, qmvlogo.FrameLimit + 1))
            Assets.Register(
                qmvlogo.PathOf(frame),
                () =>
                    new Sprite(
                        Picture.Paint(768, 512, canvas => Paint(canvas, (float)frame / qmvlogo.FrameLimit)),
                        pixelsPerUnit: 120
                    )
            );
    }

    /// <param name="bonk">From 0, asleep, to 1, seeing stars.</param>
    static void Paint(SKCanvas canvas, float bonk)
    {
        canvas.Headline("SEVEN BONKS", 384, 420, 104, cream, bounce: bonk);

        // The headline used canvas coordinates; from here on 0, 0 is the middle of the disc.
        canvas.Translate(384, 190);
        canvas.Circle(0, 0, 158, cream);
        canvas.Circle(0, 0, 146, Tints.Plum);
        float rise = Ease.OutBack.At(bonk);
        // The middle leaf comes last, to lie on top. As rise goes from 0 to 1, the side leaves
        // lift from 78 to 42 degrees and the middle one straightens from 30 to 0.
        foreach (int side in (int[])[-1, 1, 0])
        {
            canvas.Save();
            canvas.RotateDegrees(side * (78 - 36 * rise) + 30 * (1 - rise) * (1 - side * side));
            canvas.Scale(0.75f + 0.25f * rise);
            canvas.Patch("M0 0 C-34 -36 -20 -70 0 -84 C20 -70 34 -36 0 0 Z", Tints.Leaf, ink: 5);
            canvas.Restore();
        }
        canvas.Patch(
            "M0 -14 C70 -14 88 24 76 58 C64 92 24 118 0 136 C-24 118 -64 92 -76 58 C-88 24 -70 -14 0 -14 Z",
            cream,
            ink: 5
        );
        canvas.Stroke(
            bonk == 0
                ? "M-46 38 q14 16 28 0 M18 38 q14 16 28 0"
                : "M-44 28 l22 22 m0 -22 l-22 22 M22 28 l22 22 m0 -22 l-22 22",
            Shades.Ink,
            8
        );
        canvas.Oval(0, 78, 7 + 6 * bonk, 7 + 8 * bonk, Shades.Ink);

        for (int i = 0; i < Stars; i++)
        {
            canvas.Save();
            // Stars / 2 is 3 in whole numbers, so the seven fan out evenly from -87 to 87 degrees.
            canvas.RotateDegrees(29 * (i - Stars / 2));
            canvas.Translate(0, -112);
            canvas.Scale(Maths.Mix(0.7f, 1.1f, rise));
            canvas.Patch(
                "M0 -20 L6 -7 L20 -6 L10 4 L12 18 L0 11 L-12 18 L-10 4 L-20 -6 L-6 -7 Z",
                Color.Mix(Tints.Plum.Darker(0.3f), gold, bonk)
            );
            canvas.Restore();
        }
    }
}
