using FENWIX.Skiplane;
using Parsnub.Content.Worlds;
using SkiaSharp;

namespace Parsnub.Content.Screens;

/// <summary>A picture of each level for the level list: its world in its own light, the hero, and what he will meet.</summary>
public static partial class Postcards
{
    public const float Width = 232;
    public const float Height = 136;

    const float GroundLine = 112;

    // For each world: the distance, as path data, and its colour; then the ground's top and side.
    static readonly (string Skyline, int Distance, int Top, int Side)[] worlds =
    [
        ("M0 84 Q30 50 66 80 Q90 60 112 78 Q160 36 200 74 Q218 62 232 70 V136 H0 Z", 0x3AA56A, 0x74CF3E, 0xB9733E),
        ("M0 76 H30 Q48 56 70 76 H232 V136 H0 Z", 0x14B8D4, 0xFFE08A, 0xE0A95A),
        (
            "M0 80 H16 V44 H26 V80 H48 V62 L66 74 V62 L84 74 V88 H150 V36 H128 V30 H196 V36 H158 V70 H204 V50 H214 V78 H232 V136 H0 Z",
            0x5B3A86,
            0x9BE03A,
            0x8A4A3A
        ),
        ("M0 86 L36 40 L70 80 L100 56 L126 82 L176 26 L232 84 V136 H0 Z", 0x8FB4E8, 0xFFFFFF, 0x7F93C0),
        (
            "M0 70 H20 V48 H42 V82 H60 V60 H84 V90 H130 V42 H154 V74 H180 V54 H208 V80 H232 V136 H0 Z",
            0x3346C8,
            0x4DF3FF,
            0x1B2266
        ),
    ];

    public static Sprite Of(int level, Daylight light) =>
        Skin.Paint(
            Width,
            Height,
            canvas =>
            {
                var world = worlds[(level - 1) / Progress.LevelsPerWorld];
                using var frame = new SKRoundRect(new(3, 3, Width - 3, Height - 3), 16);
                canvas.Box(3, 3, Width - 6, Height - 6, 16, Shades.Ink, ink: 3);
                canvas.ClipRoundRect(frame, antialias: true);
                canvas.Wash(0, 90, light.Top, light.Horizon);

                // Every other card sees the distance from the other side, so that neighbours differ.
                using (canvas.At(0, 0))
                {
                    canvas.Scale(level % 2 == 0 ? -1 : 1, 1, Width / 2, 0);
                    canvas.Patch(world.Skyline, light.Hazy(Color.Hex(world.Distance), 0.35f));
                }
                canvas.Box(-5, GroundLine, Width + 10, 40, 0, Color.Hex(world.Side), 2.5f);
                canvas.Box(-5, GroundLine, Width + 10, 9, 0, Color.Hex(world.Top));

                bool isLeaping = level % 3 == 0;
                HeroDoodle.Paint(
                    canvas,
                    58,
                    GroundLine + (isLeaping ? -12 : 1),
                    0.48f,
                    lean: 4 + level % 3 * 4,
                    stride: 1,
                    isLeaping
                );
                using (canvas.At(150, GroundLine))
                    subjects[level - 1](canvas);
                canvas.Letters($"{level}", 24, 21, 26, Color.White);
            }
        );
}
