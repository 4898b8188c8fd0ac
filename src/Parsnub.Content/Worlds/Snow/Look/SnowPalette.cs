/*
 * Holds the colours that the snow world's models, ground and lamps take in by a static import. A
 * change here therefore shows in many places at once.
 */
namespace Parsnub.Content.Worlds;

public static class SnowPalette
{
    /// <summary>Just short of white, which leaves room for rims and flakes to be brighter.</summary>
    public static readonly Color Powder = Color.Hex(0xE9F2FD);
    /// <summary>
    /// The shade of snow: mixed into Powder at 0.3 to 0.42 for dents, bars and the snowmen's
    /// bodies.
    /// </summary>
    public static readonly Color Hollow = Color.Hex(0xB9D2F4);
    public static readonly Color PaleIce = Color.Hex(0xA6E6FA);
    public static readonly Color DeepIce = Color.Hex(0x3FA4E6);
    public static readonly Color Slate = Color.Hex(0x66719F);
    public static readonly Color Needles = Color.Hex(0x17806B);
    public static readonly Color Larch = Color.Hex(0xC98A50);
    public static readonly Color Beam = Color.Hex(0x70422F);
    public static readonly Color Iron = Color.Hex(0x39365C);
    public static readonly Color Flame = Color.Hex(0xFF9A2E);
    public static readonly Color Lamplight = Color.Hex(0xFFD878);
    public static readonly Color Berry = Color.Hex(0xE63946);
}
