/*
 * Holds the colours shared by the beach's grounds, props and buildings, and deals out five of them
 * in turn through Festive. Festive drops the sign of its index before wrapping it, so 3 and -3
 * both give Candy, and 5 starts again at Coral. The one index it can't take is int.MinValue, on
 * which Math.Abs throws. Reordering its list repaints whatever picks by number.
 */
namespace Parsnub.Content.Worlds;

public static class BeachPalette
{
    public static readonly Color Sand = Color.Hex(0xFBD884);
    public static readonly Color WetSand = Color.Hex(0xE0AE62);
    public static readonly Color Sandstone = Color.Hex(0xEBA35C);
    public static readonly Color Slate = Color.Hex(0x8C8FBE);
    public static readonly Color DeepSea = Color.Hex(0x0880CC);
    public static readonly Color Turquoise = Color.Hex(0x22CDC4);
    public static readonly Color Coral = Color.Hex(0xFF5F55);
    public static readonly Color Lemon = Color.Hex(0xFFD23C);
    public static readonly Color Candy = Color.Hex(0xFF8CBB);
    public static readonly Color Navy = Color.Hex(0x2D55B8);
    public static readonly Color Sailcloth = Color.Hex(0xFFF8E8);
    public static readonly Color Frond = Color.Hex(0x35B954);
    public static readonly Color Plank = Color.Hex(0xDDA468);
    public static readonly Color Tar = Color.Hex(0x74492F);

    /// <summary>Water to swim in.</summary>
    public static readonly Color Lagoon = Color.Hex(0x2BE0D2, 0.42f);

    /// <summary>The paints of huts, flags and balloons, to be taken in turn.</summary>
    public static Color Festive(int i) =>
        ((ReadOnlySpan<Color>)[Coral, Lemon, Turquoise, Candy, Navy])[Math.Abs(i) % 5];
}
