namespace Parsnub.Content.Screens;

/// <summary>The colours of menus. Yellow is kept for whatever has the focus.</summary>
public static class Tints
{
    public static Color Paper => Color.Hex(0xFFF4D6);
    public static Color Leaf => Color.Hex(0x5DBB4A);
    public static Color Sky => Color.Hex(0x4C9FE0);
    public static Color Berry => Color.Hex(0xE8605A);
    public static Color Plum => Color.Hex(0x6B4A9E);
    public static Color Focus => Color.Hex(0xFFBE1F);
    public static Color Unusable => Color.Hex(0xA9A3B3);
}
