/*
 * Gives the Toxic world one shared set of colours, which the ground, props, sea and skyline read
 * by bare name through a static using. A change here shows wherever that colour is used.
 */
namespace Parsnub.Content.Worlds;

public static class ToxicPalette
{
    /// <summary>
    /// Static fields are filled in the order written. Paints reads some of these colours, so it
    /// must stay below them or it would hold default values.
    /// </summary>
    public static readonly Color Violet = Color.Hex(0x9B6BE0);
    public static readonly Color Plum = Color.Hex(0x5E3A9E);
    public static readonly Color Rust = Color.Hex(0xD9692F);
    public static readonly Color Acid = Color.Hex(0xA6F02E);
    public static readonly Color Slime = Color.Hex(0x5CC92B);
    public static readonly Color Teal = Color.Hex(0x2BBFB5);
    public static readonly Color Caution = Color.Hex(0xFFCB2E);
    public static readonly Color Cherry = Color.Hex(0xEE4450);
    public static readonly Color Bubblegum = Color.Hex(0xF76FB4);
    public static readonly Color Cobalt = Color.Hex(0x4A7DE8);
    public static readonly Color Steel = Color.Hex(0xA9A6CF);
    public static readonly Color Iron = Color.Hex(0x554C7E);
    public static readonly Color Rubber = Color.Hex(0x3D3357);
    public static readonly Color Enamel = Color.Hex(0xFFF1DC);

    /// <summary>What drums, containers and wrecks come in.</summary>
    public static readonly Color[] Paints = [Teal, Rust, Caution, Bubblegum, Cobalt, Cherry];
}
