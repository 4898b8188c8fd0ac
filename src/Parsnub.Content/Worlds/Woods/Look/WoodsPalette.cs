/*
 * Holds the colours that the woods are painted with, each built once from a six-digit hex number
 * when the class is first used and fixed from then on, so a change here reaches all that reads the
 * field.
 */
namespace Parsnub.Content.Worlds;

public static class WoodsPalette
{
    public static readonly Color Grass = Color.Hex(0x6ACB45);
    public static readonly Color Leaf = Color.Hex(0x3FB24A);
    public static readonly Color DeepLeaf = Color.Hex(0x1F8A55);
    public static readonly Color Amber = Color.Hex(0xF5A62E);
    public static readonly Color Blossom = Color.Hex(0xFFA9C9);
    public static readonly Color Earth = Color.Hex(0xB9733E);
    public static readonly Color Bark = Color.Hex(0x8A5230);
    public static readonly Color Sapwood = Color.Hex(0xF2C884);
    public static readonly Color Stone = Color.Hex(0xA3B0D0);
    public static readonly Color Toadstool = Color.Hex(0xEE3F3A);
    public static readonly Color Cream = Color.Hex(0xFFF3DA);
    public static readonly Color Brook = Color.Hex(0x4FC4EE);
}
