using SkiaSharp;

namespace Parsnub.Content.Screens;

/// <summary>The pictures that panels and buttons are made of. They are pale, to be tinted, and stretch inside their borders.</summary>
public static class Skin
{
    public const float PanelBorder = 44;
    public const float ButtonBorder = 25;
    public const float RingBorder = 32;
    const float PixelsPerUnit = 2;

    static readonly Color Shadow = Shades.Ink.WithAlpha(0.3f);

    public static Sprite Panel { get; } =
        Paint(96, 96, canvas => Slab(canvas, 0, 0, 96, 96, radius: 28, lip: 7, Color.White));

    public static Sprite Button { get; } =
        Paint(
            56,
            56,
            canvas =>
            {
                Slab(canvas, 0, 0, 56, 56, radius: 17, lip: 5, Color.Hex(0xEFEFEF));
                canvas.Box(8, 6, 40, 14, 9, Color.White);
            }
        );

    /// <summary>A plain rounded plate, without outline or shadow. It stretches like a button.</summary>
    public static Sprite Plate { get; } = Paint(56, 56, canvas => canvas.Box(0.5f, 0.5f, 55, 55, 22, Color.White));

    /// <summary>Goes round whatever has the focus.</summary>
    public static Sprite Ring { get; } =
        Paint(
            72,
            72,
            canvas =>
            {
                using var ink = Brushes.Pen(Shades.Ink, 9);
                using var light = Brushes.Pen(Color.White, 5);
                canvas.DrawRoundRect(5, 5, 62, 62, 22, 22, ink);
                canvas.DrawRoundRect(5, 5, 62, 62, 22, 22, light);
            }
        );

    /// <summary>A picture drawn in canvas units from its top left corner, and sharp at any size of window.</summary>
    public static Sprite Paint(float width, float height, Action<SKCanvas> draw) =>
        new(
            Picture.Paint(
                (int)(width * PixelsPerUnit),
                (int)(height * PixelsPerUnit),
                canvas =>
                {
                    canvas.Scale(PixelsPerUnit);
                    draw(canvas);
                }
            ),
            PixelsPerUnit
        );

    /// <summary>A line of glossy title lettering, as a picture just big enough for it.</summary>
    public static Sprite Headline(string text, float size, Color color)
    {
        float width = MathF.Ceiling(Lettering.Width(text, size) + size * 0.4f);
        float height = MathF.Ceiling(size * 1.4f);
        return Paint(width, height, canvas => canvas.Headline(text, width / 2, height * 0.42f, size, color));
    }

    /// <summary>Fills a box with an outlined, rounded slab, the darker lip that gives it thickness, and its shadow.</summary>
    public static void Slab(
        SKCanvas canvas,
        float x,
        float y,
        float width,
        float height,
        float radius,
        float lip,
        Color color
    )
    {
        const float Ink = 3;
        float drop = lip * 0.8f;
        var (innerWidth, innerHeight) = (width - 2 * Ink - 1, height - 2 * Ink - drop - 1);
        canvas.Box(x + 0.5f, y + drop, width - 1, height - drop - 0.5f, radius + Ink, Shadow);
        canvas.Box(x + Ink + 0.5f, y + Ink + 0.5f, innerWidth, innerHeight, radius, color.Darker(0.28f), Ink);
        canvas.Box(x + Ink + 0.5f, y + Ink + 0.5f, innerWidth, innerHeight - lip, radius, color);
    }
}
