/*
 * Draws the chart from the bottom up in pixels: heading, percentage lines, then ten slots for each
 * world with a bar wherever there are tries. The vertical scale and the slot width are worked out
 * once and shared by lines, labels and bars, so these stay aligned. The finished bitmap is written
 * as a PNG, replacing any file at that path.
 */
using Parsnub.Content.Art;
using SkiaSharp;

namespace Parsnub.Playtest;

/// <summary>The share of clumsy tries that cleared each level, as a bar for each level, coloured by its world.</summary>
static class ClearRatePlot
{
    const int Width = 1400;
    const int Height = 560;
    const float Left = 70;
    const float Right = 20;
    const float Top = 70;
    const float Bottom = 90;
    const int LevelsInWorld = 10;

    static readonly (string Name, int Colour)[] worlds =
    [
        ("Woods", 0x5FA64A),
        ("Beach", 0xE3B84F),
        ("Toxic", 0x9A5BC9),
        ("Snow", 0x5DB4E0),
        ("Internet", 0xE0579A),
    ];

    public static void Save(IReadOnlyList<ClearRate> rates, string path)
    {
        using var picture = new SKBitmap(Width, Height);
        using var canvas = new SKCanvas(picture);
        canvas.Clear(Color.Hex(0xFFF8E8).ToSkia());
        // The heading names the largest number of tries, as levels may differ; an empty list gives
        // 0, where Max alone would throw.
        int tries = rates.Count > 0 ? rates.Max(rate => rate.Tries) : 0;
        canvas.Letters($"Clear rate of a clumsy player, {tries} tries at each level", Width / 2f, 32, 30, Color.White);

        float floor = Height - Bottom;
        float tall = floor - Top;
        using var grid = new SKPaint { Color = Color.Hex(0xD8CDB8).ToSkia(), StrokeWidth = 1 };
        using var aim = new SKPaint
        {
            Color = Shades.Ink.ToSkia(),
            StrokeWidth = 2,
            PathEffect = SKPathEffect.CreateDash([8, 6], 0),
        };
        foreach (int percent in new[] { 0, 25, 50, 75, 90, 100 })
        {
            // The picture's y grows downward, so shares are taken off the floor: 90% lies at 470 -
            // 400 * 0.9 = 110.
            float y = floor - tall * percent / 100;
            canvas.DrawLine(Left, y, Width - Right, y, percent == 90 ? aim : grid);
            canvas.Letters($"{percent}%", Left / 2, y + 6, 20, Color.White);
        }

        // One empty slot parts neighbouring worlds and none follows the last: 5 * 11 - 1 = 54
        // slots of about 24 pixels.
        float slot = (Width - Left - Right) / (worlds.Length * (LevelsInWorld + 1) - 1);
        using var bar = new SKPaint { IsAntialias = true };
        foreach (var (world, (name, colour)) in worlds.Index())
        {
            float start = Left + world * (LevelsInWorld + 1) * slot;
            canvas.Letters(name, start + LevelsInWorld * slot / 2, Height - 22, 26, Color.Hex(colour));
            for (int i = 0; i < LevelsInWorld; i++)
            {
                int level = world * LevelsInWorld + i + 1;
                float x = start + i * slot;
                canvas.Letters($"{level}", x + slot / 2, floor + 26, 18, Color.White);
                // A level without tries keeps its number but gets no bar. If a level is listed
                // twice, the first entry counts.
                if (rates.FirstOrDefault(rate => rate.Level == level) is not { Tries: > 0 } rate)
                    continue;
                bar.Color = Color.Hex(colour).ToSkia();
                // A level tried but never cleared still shows a sliver 3 pixels high, which sets
                // it apart from one not tried.
                float height = MathF.Max(tall * rate.Share, 3);
                canvas.DrawRoundRect(SKRect.Create(x + 3, floor - height, slot - 6, height), 4, 4, bar);
            }
        }

        // The full path gives even a bare file name a folder to create.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var output = File.Create(path);
        picture.Encode(output, SKEncodedImageFormat.Png, 100);
    }
}
