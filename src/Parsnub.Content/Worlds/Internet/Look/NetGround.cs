/*
 * Defines the ground styles of the Internet: an unlit painted top, a bright rim and dark banded
 * sides. Lit builds the common style and paints its texture through a callback; the others call
 * it, directly or through Tiles, and use 'with' to change a copy. GroundShapes reads PatternSize
 * as the world units one texture covers, or stretches the texture once over the piece when it is
 * 0. The painters' fixed coordinates assume a canvas 256 pixels wide.
 */
using FENWIX.Skiplane;
using SkiaSharp;
using static Parsnub.Content.Worlds.NetPalette;

namespace Parsnub.Content.Worlds;

/// <summary>The kinds of ground in the Internet. Every top is bright, so that the hero's shadow shows on it.</summary>
public static class NetGround
{
    public static GroundStyle Blue { get; } = Tiles(Cobalt, rim: Cyan);
    public static GroundStyle Aqua { get; } = Tiles(Color.Hex(0x1FB4D8), rim: Color.Hex(0xB4FAFF));
    public static GroundStyle Pink { get; } = Tiles(Color.Hex(0xE050BE), rim: Color.Hex(0xFFC2F0));
    public static GroundStyle Violet { get; } = Tiles(Color.Hex(0x8660EC), rim: Color.Hex(0xFF8CE0));
    public static GroundStyle Gold { get; } = Tiles(Color.Hex(0xF2A432), rim: Color.Hex(0xFFF0A8));
    public static GroundStyle White { get; } = Tiles(Color.Hex(0xC4D0FA), rim: Color.White);

    public static GroundStyle Circuit { get; } =
        Lit(Color.Hex(0x1FA884), rim: Phosphor, PaintTraces) with
        {
            PatternSize = 12,
            Trim = [Gadgets.Diode, Gadgets.Capacitor, Gadgets.Chip],
            TrimSpacing = 6,
        };

    /// <summary>A window laid flat, with its title bar at the far end. Use it on rectangles.</summary>
    public static GroundStyle Window { get; } = Lit(Page, rim: Color.White, PaintWindow) with { PatternSize = 0 };

    /// <summary>Striped, for what drops away.</summary>
    public static GroundStyle Corrupt { get; } =
        Lit(
            Amber,
            rim: Alarm,
            canvas =>
            {
                // Each stripe leans 128 pixels over the height of the canvas, which equals the
                // spacing, so its foot meets the head of the next stripe where the texture repeats
                // downward.
                for (int x = 0; x < Patterns.Size; x += 128)
                    canvas.Patch($"M{x} 0 h52 l128 256 h-52 Z", Color.Hex(0xFF7A45));
            }
        ) with
        {
            PatternSize = 3,
        };

    /// <summary>Lit squares, some brighter than others.</summary>
    public static GroundStyle Tiles(Color color, Color rim) =>
        Lit(
            color.Darker(0.22f),
            rim,
            canvas =>
            {
                // Four squares across a PatternSize of 8 make each square 2 units wide in the
                // world.
                const int Across = 4;
                const float Cell = Patterns.Size / Across;
                for (int i = 0; i < Across * Across; i++)
                {
                    var (x, y) = (i % Across * Cell, i / Across * Cell);
                    // Adding the row to the index shifts every other row by one, which gives a
                    // checkerboard; the index alone would give columns. Square 4 has 4 + 1 = 5,
                    // odd, and so is mixed 0.13 toward the rim. Squares 1 and 11 stand out at
                    // 0.42.
                    var tile = Color.Mix(color, rim, i is 1 or 11 ? 0.42f : (i + i / Across) % 2 * 0.13f);
                    // The inset of 2 on each side leaves a seam of 4 pixels in which the darker
                    // background shows.
                    canvas.Box(x + 2, y + 2, Cell - 4, Cell - 4, 7, Color.Mix(tile, rim, 0.3f));
                    canvas.Box(x + 6, y + 6, Cell - 12, Cell - 12, 5, tile);
                }
            }
        ) with
        {
            PatternSize = 8,
            Trim = [Gadgets.Diode, Gadgets.Bits],
            TrimSpacing = 7,
        };

    /// <summary>The key of a keyboard.</summary>
    public static GroundStyle Keycap(string legend, Color color) =>
        Lit(
            color,
            rim: color.Lighter(0.6f),
            canvas =>
            {
                canvas.Box(18, 18, 220, 220, 36, color.Lighter(0.25f));
                // Width at size 1 tells how far the legend can grow within 190 pixels. A width of
                // 2.5 gives 76, while 0.6 would give 317 and is held at 170.
                float size = MathF.Min(170, 190 / Lettering.Width(legend, 1));
                canvas.Letters(legend, 128, 128, size, Cobalt, outline: Color.White);
            }
        ) with
        {
            PatternSize = 0,
            Lip = color.Darker(0.25f),
            LipDepth = 1.6f,
        };

    /// <summary>
    /// Roughness 0 keeps the sides straight, since GroundShapes scales its random dents by it.
    /// </summary>
    static GroundStyle Lit(Color background, Color rim, Action<SKCanvas> draw) =>
        new()
        {
            Top = new() { Lit = false, Texture = Picture.Tile(Patterns.Size, background, draw) },
            Rim = rim,
            Lip = Color.Mix(rim, background, 0.35f),
            LipDepth = 0.42f,
            Bands = [Indigo, Color.Mix(Indigo, Navy, 0.55f)],
            BandHeight = 1.6f,
            Roughness = 0,
            Tag = GameTags.SurfaceMetal,
        };

    /// <summary>
    /// The traces at heights 30 and 220 leave on the right where they enter on the left, so they
    /// run on into the next tile. Each pad below sits on the end of a trace; move the two together.
    /// </summary>
    static void PaintTraces(SKCanvas canvas)
    {
        var trace = Color.Hex(0x5CE0AC);
        canvas.Stroke("M0 30 H70 L100 60 H170 L200 30 H256 M0 46 H62 L92 76 H140", trace, 4);
        canvas.Stroke("M30 100 V150 L60 180 H120 M226 90 V170 L196 200 V256 V270 M150 120 H190 V160", trace, 4);
        canvas.Stroke("M0 220 H90 L110 240 H160 M230 220 H256", trace, 4);
        foreach (var (x, y) in ((int, int)[])[(140, 76), (30, 100), (120, 180), (226, 90), (150, 120), (160, 240)])
        {
            canvas.Circle(x, y, 8, Amber.Lighter(0.3f));
            canvas.Circle(x, y, 3.5f, trace);
        }
    }

    static void PaintWindow(SKCanvas canvas)
    {
        canvas.Box(0, 0, 256, 38, 0, Cobalt.Lighter(0.1f));
        foreach (var (i, color) in ((Color[])[Phosphor, Amber, Alarm]).Index())
            canvas.Box(168 + i * 28, 9, 20, 20, 5, color);
        canvas.Box(22, 60, 72, 72, 8, Magenta.Lighter(0.5f));
        canvas.Patch("M28 126 L52 90 L66 110 L74 100 L88 126 Z", Color.White);
        for (int line = 0; line < 7; line++)
        {
            // The first three lines start at 108 to clear the picture, which ends at x = 94 and y
            // = 132. The fourth, at y = 142, is below it and starts at 22.
            float left = line < 3 ? 108 : 22;
            // The remainder ragged the right edge without chance: it cuts 0, 37, 24, 11, 48, 35
            // and 22 pixels from an edge at 234.
            canvas.Box(left, 64 + line * 26, 234 - left - line * 37 % 50, 10, 5, Cobalt.Lighter(0.62f));
        }
    }
}
