/*
 * Names the shared colours of the Internet's scenery. Each is made anew when read and not stored,
 * so static initialisers in other classes can use them whatever order they run in.
 */
namespace Parsnub.Content.Worlds;

/// <summary>The colours of the Internet.</summary>
public static class NetPalette
{
    public static Color Navy => Color.Hex(0x161C58);
    public static Color Indigo => Color.Hex(0x2F36A0);
    public static Color Cobalt => Color.Hex(0x3F74F2);
    public static Color Cyan => Color.Hex(0x35E0F0);
    public static Color Magenta => Color.Hex(0xFF4FC8);
    public static Color Ultraviolet => Color.Hex(0x9466FA);
    public static Color Phosphor => Color.Hex(0x52F09A);
    public static Color Amber => Color.Hex(0xFFC23D);
    public static Color Alarm => Color.Hex(0xFF4A55);
    public static Color Page => Color.Hex(0xE4ECFF);
}
