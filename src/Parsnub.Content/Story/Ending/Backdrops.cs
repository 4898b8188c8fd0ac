/*
 * Paints a backdrop for each of five worlds and hangs them half a unit apart behind the road, so
 * that a farther one shows where a nearer one has faded. Cloth does the painting, and Fuming uses
 * it to make three frames of bubbles for the toxic world. Build pairs the pictures with
 * endCamera.Areas by index and hands the renderers, in the same order, to Stagehand. Each late
 * frame, Stagehand reads their alphas and switches off the sheets that can't show.
 */
using Parsnub.Content.Worlds;
using SkiaSharp;

namespace Parsnub.Content.Story;

/// <summary>The five worlds' skylines as painted cloths, hung one behind another.</summary>
static class Backdrops
{
    const float Distance = 48;
    const float PixelsPerUnit = 8;

    static readonly Sprite internet = Cloth(
        NetLight.Neon,
        (canvas, light) => Cyberspace.PaintSkyline(canvas, light, NetPalette.Cyan)
    );
    static readonly Sprite snow = Cloth(SnowLight.Bluebird, Mountains.PaintSkyline);
    static readonly Sprite[] toxic = [Fuming(0), Fuming(1), Fuming(2)];
    static readonly Sprite beach = Cloth(BeachLight.Noon, Seascape.PaintSkyline);
    static readonly Sprite forest = Cloth(Daylight.Afternoon, Forest.PaintSkyline);

    /// <summary>
    /// All five renderers share this material. It has to be transparent for a sheet's alpha to let
    /// the next one through, and lighting or fog would alter the painted colours.
    /// </summary>
    static readonly Material cloth = new()
    {
        Lit = false,
        Fogged = false,
        Finish = Finish.Transparent,
        TwoSided = true,
    };

    public static void Build()
    {
        // The order must match endCamera.Areas, and it also sets the depth: 48 for the first, 50
        // for the last. Stagehand relies on that to have the nearest first.
        Sprite[] pictures = [internet, snow, toxic[0], beach, forest];
        var cloths = new SpriteRenderer[pictures.Length];
        foreach (var (i, picture) in pictures.Index())
        {
            var backdrop = Assembling.Thing(endCamera.Areas[i].Backdrop, new(0, 1.5f, Distance + i * 0.5f));
            cloths[i] = backdrop.Add(new SpriteRenderer { Sprite = picture, Material = cloth });
            backdrop.Add(
                picture == toxic[0]
                    ? new endBG
                    {
                        toxic = true,
                        frame1 = toxic[0],
                        frame2 = toxic[1],
                        frame3 = toxic[2],
                    }
                    : new endBG()
            );
        }
        new SceneObject("Stagehand").Add(new Stagehand { Cloths = cloths });
    }

    static Sprite Cloth(Daylight light, Action<SKCanvas, Daylight> paint) =>
        new(
            Skyline.Paint(canvas =>
            {
                canvas.Wash(0, Skyline.Row(0), light.Top, light.Horizon);
                paint(canvas, light);
            }),
            PixelsPerUnit
        )
        {
            // Puts the pivot on the painted horizon, so the horizon hangs at the object's height
            // of 1.5. Rows count downwards and pivots upwards, hence the 1 minus: a horizon three
            // quarters of the way down gives 0.25.
            Pivot = new(0.5f, 1 - Skyline.Row(0) / Skyline.Row(Skyline.Lowest)),
        };

    /// <summary>Bubbles that rise by a third of their spacing from each frame to the next.</summary>
    static Sprite Fuming(int frame) =>
        Cloth(
            Smog.Amber,
            (canvas, light) =>
            {
                Sludge.PaintSkyline(canvas, light);
                Skyline.Spread(
                    14,
                    seed: 5,
                    (x, random) =>
                    {
                        // The fixed seed gives the same columns and feet in all three frames, so
                        // only the bubbles move. Frame 0 draws steps 0, 1 and 2, and frame 1 draws
                        // 1/3, 4/3 and 7/3, each 16/3 higher than before.
                        float foot = Skyline.Row(random.Range(-1, 2));
                        for (float step = frame / 3f; step < 3; step++)
                            canvas.Circle(
                                x + 3 * MathF.Sin(3 * step),
                                foot - 16 * step,
                                2 + 1.3f * step,
                                ToxicPalette.Acid.WithAlpha(0.8f - step / 4)
                            );
                    }
                );
            }
        );

    /// <summary>Draws only the cloths that can be seen: five sheets across the screen would cost more than the whole parade.</summary>
    sealed class Stagehand : Component
    {
        /// <summary>Nearest first.</summary>
        public required SpriteRenderer[] Cloths { get; init; }

        protected override void OnLateFrame()
        {
            bool isCovered = false;
            foreach (var sheet in Cloths)
            {
                // Alpha decides here, not Enabled, so a sheet switched off comes back when its
                // alpha or those before it change. Alphas of 0, 0.4, 1, 1, 1 leave just the second
                // and third sheets on.
                sheet.Enabled = !isCovered && sheet.Color.A > 0;
                isCovered |= sheet.Color.A >= 1;
            }
        }
    }
}
